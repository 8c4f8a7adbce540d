/*
 * Holds room files and built worlds to the game's own tables of tags, damage tiers and layers. One
 * group of tests loads a tiny fixture room with a single varying thing and compares the loader's
 * error with the expected file, line and reason. The others open each of the two worlds and
 * compare its objects' tags and its collision matrix with those tables.
 */
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>The tags, damage tiers and layers the game knows, as rooms and built scenes meet them.</summary>
public class VocabularyTests
{
    /// <summary>
    /// THING must stay on the sixteenth line, blank lines counted, because ThingLine is compared
    /// with the line the loader reports. Point p comes before it so that the spawner rows have a
    /// point to name.
    /// </summary>
    private const string Room = """
        room Fixture
        origin 0 0
        size 8 3
        area Test
        music Test
        camera 0 0 8 3
        fill .

        grid
        ........
        ########
        end

        things
        point p at 6.5 1
        THING
        """;

    /// <summary>The line of THING in <see cref="Room"/>.</summary>
    private const int ThingLine = 16;

    private static void Load(string thing) =>
        HeadlessRunner.With(scene => WorldLoader.Load(scene, [("fixture.room", Room.Replace("THING", thing))], new WorldServices()));

    private static string Tiers => string.Join(", ", DamageTiers.Tags);

    private static string Known => string.Join(", ", Tags.All);

    [Theory]
    [InlineData("hazard h at 2.5 1 tag=LVL1", null)]
    [InlineData("hazard h at 2.5 1 tag=LVL12", null)]
    [InlineData("hazard h at 2.5 1 tag=LVL666 flame=true", null)]
    [InlineData("hazard h at 2.5 1 tag=Fire4", null)]
    [InlineData("hazard h at 2.5 1 tag=Fire11", null)]
    [InlineData("hazard h at 2.5 1 tag=LVL13", "'tag': 'LVL13' is not a damage tier; the tiers are TIERS")]
    [InlineData("hazard h at 2.5 1 tag=LVL0", "'tag': 'LVL0' is not a damage tier; the tiers are TIERS")]
    [InlineData("hazard h at 2.5 1 tag=Fire3", "'tag': 'Fire3' is not a damage tier; the tiers are TIERS")]
    [InlineData("hazard h at 2.5 1 tag=Fire12", "'tag': 'Fire12' is not a damage tier; the tiers are TIERS")]
    [InlineData("hazard h at 2.5 1 tag=lvl1", "'tag': 'lvl1' is not a damage tier; the tiers are TIERS")]
    [InlineData("hazard h at 2.5 1 tag=Deadly", "'tag': 'Deadly' is not a damage tier; the tiers are TIERS")]
    [InlineData("spawner s at 2.5 1 width=2 figure=Tag11 point=p", null)]
    [InlineData("spawner s at 2.5 1 width=2 figure=TagBarrel point=p", null)]
    [InlineData("spawner s at 2.5 1 width=2 figure=Tag12 point=p", "'figure': 'Tag12' is not a tag the game knows; the tags are KNOWN")]
    [InlineData("spawner s at 2.5 1 width=2 figure=Enemies point=p", "'figure': 'Enemies' is not a tag the game knows; the tags are KNOWN")]
    public void A_room_whose_tag_the_game_does_not_know_fails_to_load_naming_its_file_line_and_the_known_tags(string thing, string? reason)
    {
        // A null reason marks a thing that must load, and the row passes if nothing is thrown.
        if (reason == null)
        {
            Load(thing);
            return;
        }

        var error = Assert.Throws<RoomFormatException>(() => Load(thing));

        // Attribute arguments must be constants, so the rows write TIERS and KNOWN where the
        // message lists the tables, and the real lists are filled in here.
        Assert.Equal(("fixture.room", ThingLine, reason.Replace("TIERS", Tiers).Replace("KNOWN", Known)), (error.File, error.Line, error.Reason));
    }

    [Fact]
    public void The_tiers_are_the_hits_and_fires_the_player_is_hurt_by()
    {
        // The comparison is ordered, so moving a tier within the table fails as surely as adding
        // or dropping one.
        Assert.Equal(["LVL1", "LVL2", "LVL3", "LVL4", "LVL5", "LVL6", "LVL7", "LVL8", "LVL9", "LVL10", "LVL11", "LVL12", "LVL666",
            "Fire4", "Fire5", "Fire6", "Fire7", "Fire8", "Fire9", "Fire10", "Fire11"], DamageTiers.Tags);
        Assert.All(DamageTiers.Tags, tag => Assert.True(Tags.IsKnown(tag), tag));
    }

    public static TheoryData<int> Worlds => new() { GameContent.Game1Index, GameContent.TrainingIndex };

    /// <summary>Every object of both worlds as built and a second into play, tile hazards included, carries a tag of the table or none.</summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_tag_a_built_world_carries_is_one_the_game_knows(int scene)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(scene);
        runner.Run(1f);

        var unknown = runner.Scene.Objects.Where(o => o.Tag != "Untagged" && !Tags.IsKnown(o.Tag)).Select(o => $"{o.Name}: {o.Tag}").ToList();

        Assert.Empty(unknown);
        // These two lookups keep the empty list above from passing on a world that carries hardly
        // any tags.
        Assert.Contains(runner.Scene.Objects, o => o.Tag == Tags.Deadly);
        Assert.Contains(runner.Scene.Objects, o => o.Tag == DamageTiers.Hit(1));
    }

    /// <summary>
    /// Opening a world sets the whole collision matrix from the layer table: a pair of layers meets unless either's rule
    /// keeps them apart, so two rules that disagree about a pair fail here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Worlds))]
    public void A_world_opens_with_the_collision_matrix_of_the_layer_table(int scene)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(scene);
        var physics = runner.Scene.Physics;

        // Both orders of a pair are visited, so the matrix is also shown to be symmetric. A rule
        // on one side is enough: if a's rule misses b and b has no rule, Allows(a, b) is false and
        // the pair must not collide.
        for (int a = 0; a < 32; a++)
            for (int b = 0; b < 32; b++)
                Assert.True((Allows(a, b) && Allows(b, a)) == physics.LayersCollide(a, b), $"layers {a} and {b}");
    }

    /// <summary>
    /// Reads one side's rule only. A layer without a rule allows every other; otherwise the other
    /// layer must be in MeetsOnly, when that is set, and must not be in Misses.
    /// </summary>
    private static bool Allows(int layer, int other)
    {
        var rule = Layers.All.FirstOrDefault(r => r.Layer == layer);
        if (rule == null) return true;
        if (rule.MeetsOnly is { } only && !only.Contains(other)) return false;
        return rule.Misses?.Contains(other) != true;
    }
}
