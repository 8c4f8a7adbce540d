/*
 * Tests the story collectibles in a small scene built for the purpose, and the collection panel in
 * the real game as well. Build lays a floor, a player and the items of Placed, and returns them as
 * a Yard; a test then teleports the player onto an item with StandAt and reads banners, counters
 * and shown objects by name. Each test builds its own yard, so counts begin at zero. Labels and
 * visibility are read only after the runner has advanced, since the frames bring them up to date.
 */
using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Content.Tests;

public class StoryItemsTests
{
    private const int Ground = 8;

    /// <summary>Far from everything placed, so only a teleport makes a touch.</summary>
    private static readonly Vector3 Away = new(-50f, 0.5f, 0f);

    /// <summary>Each placed thing stands on its own spot along the floor.</summary>
    private static readonly StoryPlacement[] Placed =
    [
        new("FolderHolyFire1", new(0f, 0f, 0f)),
        new("FolderArcoIris7", new(5f, 0f, 0f)),
        new("FolderBau1", new(10f, 0f, 0f)),
        new("FolderChoirLady2", new(15f, 0f, 0f)),
        new("FolderBook3", new(20f, 0f, 0f)),
        new("FolderChord1", new(25f, 0f, 0f)),
        new("FolderCavaleiro", new(30f, 0f, 0f)),
        new("npcWarriorVila1", new(12f, 0f, 0f)),
        new("personOrvan", new(27f, 0f, 0f)),
        new("RescueChoirLady2", new(17f, 0f, 0f)),
        new("HellDoor", new(35f, 0f, 0f)),
    ];

    /// <summary>
    /// Bundles the running scene with the two objects the tests act on, so that they need not look
    /// them up again.
    /// </summary>
    private sealed record Yard(HeadlessRunner Runner, SceneObject Player, GameItemController Items)
    {
        public void StandAt(Vector3 at)
        {
            // The spots in Placed lie at floor level, and half a unit up puts the feet of the
            // one-unit-high player on the floor. The short run gives the touch time to register.
            Player.Position = at + new Vector3(0f, 0.5f, 0f);
            Runner.Run(0.1f);
        }

        public string Text(string name) => Runner.Find(name).Require<UiLabel>().Text;
    }

    private static Yard Build()
    {
        var runner = ContentGame.Installed();
        GameContent.InstallWorldAssets(runner.Runtime);
        // Both are assigned inside the scene callback, so they may be read only after it has run;
        // the Yard is therefore made after the scene is opened and stepped.
        SceneObject player = null!;
        GameItemController items = null!;
        runner.Runtime.AddScene(SceneDefinition.Simple("Story Yard", scene =>
        {
            var audio = scene.CreateObject("Audio Manager");
            audio.Add<AudioSource>();
            audio.Add<AudioManager>();
            var floor = scene.CreateObject("Floor");
            floor.Layer = Ground;
            // Centred half a unit down and one unit thick, the floor has its top at y = 0, the
            // height of the spots in Placed.
            floor.Position = new Vector3(0f, -0.5f, 0f);
            floor.Add(new BoxCollider { Size = new Vector2(200f, 1f) });
            player = scene.CreateObject("Player");
            player.Tag = "Player";
            player.Position = Away;
            player.Add(new Body { Kind = BodyKind.Kinematic });
            player.Add(new BoxCollider { Size = new Vector2(0.6f, 1f) });
            // The controller is there because the items need a reference to it, but it is disabled
            // so that it does not move the player; position changes come from the tests alone.
            var look = player.Add(new PlayerController { Enabled = false });
            items = StoryItems.Build(scene, player, look);
            foreach (var placement in Placed) StoryItems.Place(items, placement, Ground);
        }));
        runner.Runtime.Open("Story Yard");
        runner.Step();
        return new Yard(runner, player, items);
    }

    /// <summary>
    /// An empty string in the last two columns means nothing to check there. The caption counts
    /// finds, not the number in the object's name: FolderArcoIris7 alone reads 1 / 7.
    /// </summary>
    [Theory]
    [InlineData("FolderHolyFire1", "FolderHolyFire", "HOLY FIRE 1 / 7", "HOLY FIRES Count", "1", "3%", "", "")]
    [InlineData("FolderArcoIris7", "FolderRainbow", "RAINBOW 1 / 7", "RAINBOWS Count", "1", "7%", "", "")]
    [InlineData("FolderBau1", "FolderSomovorWestChest", "SOMOVOR WEST CHEST 1 / 7", "CHESTS Count", "1", "1%", "FolderBau1 Opened", "npcWarriorVila1")]
    [InlineData("FolderChoirLady2", "FolderChoirLady", "CHOIR LADY FREED 1 / 7", "CHOIR LADIES Count", "1", "1%", "RescueChoirLady2", "")]
    [InlineData("FolderBook3", "FolderBooks", "BOOK 1 / 7", "BOOKS Count", "1", "1%", "", "")]
    [InlineData("FolderChord1", "FolderSomovorWestChord", "ORVAN SINGS AGAIN", "CHORDS Count", "1", "1%", "personOrvan", "")]
    [InlineData("FolderCavaleiro", "FolderKnight", "THE KNIGHT JOINS YOU", "KNIGHT Count", "1", "2%", "", "HellDoor")]
    public void Walking_into_a_story_item_shows_its_banner_counts_it_and_changes_the_world(
        string pickup, string banner, string caption, string countLabel, string count, string progress, string appears, string leaves)
    {
        var yard = Build();
        var at = yard.Runner.Find(pickup).Position;
        // Read before the touch, because afterwards the object is shown in either case and the
        // change could not be proved.
        bool wasHidden = appears.Length > 0 && !yard.Runner.Find(appears).ShownSelf;

        yard.StandAt(at);

        Assert.False(yard.Runner.Find(pickup).ShownSelf);
        Assert.True(yard.Runner.Find(banner).ShownSelf);
        Assert.Equal(caption, yard.Text(banner + " Text"));
        Assert.Equal(count, yard.Text(countLabel));
        Assert.Equal(progress, yard.Text("Collection Progress"));
        Assert.Contains(yard.Runner.Scene.Objects, o => o.Exists && o.Name == "Item Sparkle");
        // The sound is looked up by key in the audio table, so renaming its resource does not
        // break the test, while a missing or doubled key throws.
        Assert.Contains(AudioManager.Table.Single(e => e.Key == ItemFlourish.SoundKey).Resource, yard.Runner.Sounds);
        if (appears.Length > 0)
        {
            // Objects whose name ends in Opened are excused from having been hidden beforehand;
            // for them only the state after the touch counts.
            Assert.True(wasHidden || appears.EndsWith("Opened", StringComparison.Ordinal), appears + " was there before");
            Assert.True(yard.Runner.Find(appears).ShownSelf, appears);
        }
        if (leaves.Length > 0) Assert.False(yard.Runner.Find(leaves).ShownSelf, leaves);

        // StandAt has already used 0.1 s of the banner's time, so a full ShownSeconds more takes
        // it past its end.
        yard.Runner.Run(NoticeBanner.ShownSeconds);
        Assert.False(yard.Runner.Find(banner).ShownSelf);
    }

    [Fact]
    public void The_chest_spills_coins_that_come_to_rest_round_it_and_the_banner_counts_a_second_find_while_it_is_up()
    {
        var yard = Build();

        yard.StandAt(yard.Runner.Find("FolderHolyFire1").Position);
        // The counter is changed directly, without a second pickup, to show that a banner already
        // up follows the count instead of keeping the caption it opened with.
        yard.Items.countHolyFire = 2;
        yard.Runner.Step();
        string recounted = yard.Text("FolderHolyFire Text");
        yard.StandAt(yard.Runner.Find("FolderBau1").Position);
        // The player leaves at once, so he is not standing among the coins while they fall and
        // settle.
        yard.StandAt(Away);
        yard.Runner.Run(3f);

        Assert.Equal("HOLY FIRE 2 / 7", recounted);
        var coins = yard.Runner.Scene.Objects.Where(o => o.Exists && o.Name.StartsWith("Coin Drop", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(coins);
        // The chest stands at x = 10, so a coin may roll up to 6 units either way; a height
        // between 0 and 1 shows that it neither fell through the floor nor hangs in the air.
        Assert.All(coins, c => Assert.True(c.Position.Y is > 0f and < 1f && c.Position.X is > 4f and < 16f, $"{c.Name} at {c.Position}"));
    }

    [Fact]
    public void The_collection_key_opens_and_closes_the_panel_and_the_book_button_does_the_same()
    {
        var yard = Build();
        var panel = yard.Runner.Find("Collection Panel");

        yard.Runner.Press(CollectionPanel.ToggleAction);
        bool openedByKey = panel.ShownSelf;
        yard.Runner.Press(CollectionPanel.ToggleAction);
        bool closedByKey = !panel.ShownSelf;
        // The key has left the panel closed, so this click has to open it.
        yard.Runner.Click(yard.Runner.Button("Collection Button"));

        Assert.True(openedByKey);
        Assert.True(closedByKey);
        Assert.True(panel.ShownSelf);
    }

    [Fact]
    public void The_boss_ending_shows_the_poster_the_story_chose()
    {
        var yard = Build();

        // The ending is reached first and its outcome chosen second; the step then lets the
        // posters and the progress label catch up.
        yard.Items.EndGameBoss();
        yard.Items.FinalGovernment();
        yard.Runner.Step();

        Assert.True(yard.Runner.Find("posterFinalKnightLord").ShownSelf);
        Assert.False(yard.Runner.Find("posterFinalCouncil").ShownSelf);
        // Nothing was picked up in this yard, so the whole 8% comes from the ending.
        Assert.Equal("8%", yard.Text("Collection Progress"));
    }

    [Fact]
    public void Everything_the_story_yard_draws_is_in_the_sprite_library_and_every_reference_is_set()
    {
        var yard = Build();

        foreach (var b in yard.Runner.Scene.Behaviours)
        {
            // Other behaviours, and images without a sprite, give null and are passed over.
            string? sprite = b switch { UiImage i => i.Sprite, SpriteRenderer r => r.Sprite, _ => null };
            if (sprite != null) Assert.True(yard.Runner.Runtime.Sprites.Contains(sprite), sprite);
        }
        // Reflection covers the controller's public fields, so a newly added reference is checked
        // without touching this test. Value types are skipped because they cannot be left unset in
        // this sense.
        foreach (var field in typeof(GameItemController).GetFields())
            if (!field.FieldType.IsValueType) Assert.True(field.GetValue(yard.Items) != null, field.Name);
    }

    [Fact]
    public void In_game_1_the_collection_key_shows_nothing_collected_yet()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);

        runner.Press(CollectionPanel.ToggleAction);

        // ShownInScene is asked here, not the panel's own flag, so a hidden parent would fail the
        // test too.
        Assert.True(runner.Find("Collection Panel").ShownInScene);
        Assert.Equal("0", runner.Find("HOLY FIRES Count").Require<UiLabel>().Text);
        Assert.Equal("0%", runner.Find("Collection Progress").Require<UiLabel>().Text);
        Assert.Equal(0, runner.Get<GameItemController>().ProgressGame);
    }
}
