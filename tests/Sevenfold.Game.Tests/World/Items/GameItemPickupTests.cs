/*
 * Checks what one touch of a tagged trigger does to GameItemController: progress, counter, flag,
 * notice and the objects that appear or vanish. ItemWorld.Touch places the trigger on the player
 * for a fixed step, so the cases go through the real collision path. The shares are checked per
 * item, per kind and for the whole game, which has to end at exactly 100.
 */
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Game.Tests.World.Items;

public class GameItemPickupTests
{
    /// <summary>
    /// Number seven comes first, in the middle and last, to show that its larger share belongs to
    /// the item and not to the seventh find.
    /// </summary>
    public static TheoryData<int[]> HolyFireOrders() => new()
    {
        new[] { 7, 1, 2, 3, 4, 5, 6 },
        new[] { 1, 2, 3, 7, 4, 5, 6 },
        new[] { 6, 5, 4, 3, 2, 1, 7 },
    };

    [Theory]
    [MemberData(nameof(HolyFireOrders))]
    public void The_seventh_holy_fire_gives_7_percent_whenever_it_is_found_and_the_others_3(int[] order)
    {
        var world = new ItemWorld();
        var gains = new List<int>();
        foreach (int n in order)
        {
            // The gain is the difference around one touch, so each item's share is seen
            // separately: six times 3 plus 7 makes 25.
            int before = world.Items.ProgressGame;
            world.Touch("HolyFire" + n);
            gains.Add(world.Items.ProgressGame - before);
        }

        Assert.Equal(order.Select(n => n == 7 ? 7 : 3), gains);
        Assert.Equal(25, world.Items.ProgressGame);
        Assert.Equal("25%", world.Text("progressText"));
        Assert.True(world.Items.finalHolyFire);
    }

    [Theory]
    [InlineData("HolyFire", "holyfireText", 25)]
    [InlineData("ArcoIris", "arcoirisText", 25)]
    [InlineData("Bau", "bauText", 10)]
    [InlineData("ChoirLady", "choirladyText", 10)]
    [InlineData("Livro", "livrosText", 10)]
    [InlineData("Chord", "chordsText", 10)]
    public void A_whole_kind_found_last_item_first_adds_its_share_and_counts_to_seven(string kind, string label, int share)
    {
        var world = new ItemWorld();

        // Reversed, so item seven comes first and the counter cannot depend on the numbers
        // arriving in order.
        world.TouchAll(ItemWorld.Tags(kind).Reverse());

        Assert.Equal(share, world.Items.ProgressGame);
        Assert.Equal("7", world.Text(label));
    }

    [Fact]
    public void Every_item_and_the_boss_ending_bring_the_game_to_100_percent()
    {
        var world = new ItemWorld();

        world.CollectSixKinds().Touch("Cavaleiros");
        int beforeEnding = world.Items.ProgressGame;
        world.Items.EndGameBoss();

        // Two kinds give 25 each and four give 10 each, which is 90, and the knight adds 2. The
        // boss ending supplies the remaining 8.
        Assert.Equal(92, beforeEnding);
        Assert.Equal(100, world.Items.ProgressGame);
        Assert.Equal("100%", world.Text("progressText"));
        Assert.Equal("1", world.Text("cavaleirosText"));
        // The share table must add up to 100 together with the ending, so raising one share means
        // lowering another.
        Assert.Equal(100, GameItemController.Pickups.Sum(p => p.Share) + ItemPickup.BossEndingProgress);
    }

    /// <summary>
    /// Flags and notices do not follow the tag in a regular way: Livro1 sets BookOff1, Chord2 sets
    /// QuennetOn, and chests and chords have a notice for each place, while holy fires share one.
    /// </summary>
    [Theory]
    [InlineData("HolyFire2", "HolyFireOff2", "FolderHolyFire")]
    [InlineData("ArcoIris6", "ArcoIrisOff6", "FolderRainbow")]
    [InlineData("Bau1", "Villa1", "FolderSomovorWestChest")]
    [InlineData("Bau3", "Villa3", "FolderKraniceChest")]
    [InlineData("Bau4", "Villa4", "FolderGromaromChest")]
    [InlineData("Bau7", "Villa7", "FolderXovurXamaChest")]
    [InlineData("ChoirLady5", "ChoirLadyOff5", "FolderChoirLady")]
    [InlineData("Livro1", "BookOff1", "FolderBooks")]
    [InlineData("Chord2", "QuennetOn", "FolderSomovorEastChord")]
    [InlineData("Chord4", "TernwickOn", "FolderGromaromChord")]
    [InlineData("Chord6", "BrimmelOn", "FolderVolpumorChord")]
    [InlineData("Cavaleiros", "CavaleiroOff", "FolderKnight")]
    public void A_pickup_sets_its_flag_and_shows_only_its_own_notice(string tag, string flag, string notice)
    {
        var world = new ItemWorld();

        world.Touch(tag);

        Assert.True(world.Field<bool>(flag));
        // Comparing the whole list of visible notices catches a second one shown by mistake.
        Assert.Equal([notice], ItemWorld.Notices.Where(world.Shown));
    }

    [Theory]
    [InlineData("HolyFire3", "", "FolderHolyFire3")]
    [InlineData("ArcoIris1", "", "FolderArcoIris1")]
    [InlineData("Livro7", "", "FolderBook7")]
    [InlineData("Bau2", "", "npcWarriorVila2 FolderBau2")]
    [InlineData("ChoirLady4", "RescueChoirLady4", "FolderChoirLady4")]
    [InlineData("Chord1", "personOrvan", "FolderChord1")]
    [InlineData("Chord5", "personSelvant", "FolderChord5")]
    [InlineData("Chord7", "personGanthor", "FolderChord7")]
    [InlineData("Cavaleiros", "", "HellDoor GhostNegativeDoor LordProposal FolderCavaleiro")]
    public void A_pickup_brings_the_world_up_to_date(string tag, string appear, string vanish)
    {
        var world = new ItemWorld();
        // ItemWorld starts these objects shown, so they are hidden first; otherwise the check
        // would pass without the touch doing anything.
        foreach (string name in appear.Split(' ', StringSplitOptions.RemoveEmptyEntries)) world.Runner.Find(name).SetShown(false);

        world.Touch(tag);

        Assert.All(appear.Split(' ', StringSplitOptions.RemoveEmptyEntries), name => Assert.True(world.Shown(name), name));
        // This split keeps empty entries, so each row must name at least one vanishing object.
        Assert.All(vanish.Split(' '), name => Assert.False(world.Shown(name), name));
    }

    [Fact]
    public void A_touch_by_an_untagged_collider_changes_nothing()
    {
        var world = new ItemWorld();

        // Near misses are included: an item number above seven and a kind without a number must
        // match nothing.
        world.Touch("Untagged").Touch("HolyFire8").Touch("Bau");

        Assert.Equal(0, world.Items.ProgressGame);
        Assert.DoesNotContain(ItemWorld.Notices, notice => world.Shown(notice));
        Assert.True(world.Shown("FolderHolyFire1"));
    }

    [Fact]
    public void Counts_set_in_the_scene_start_from_zero()
    {
        // The callback runs before the first step, so these values stand for ones set in the scene
        // when the controller starts.
        var world = new ItemWorld(items =>
        {
            items.countBaus = 3;
            items.countCavaleiros = 1;
            items.ProgressGame = 40;
            items.Villa2 = true;
        });

        Assert.Equal(0, world.Items.countBaus);
        Assert.Equal(0, world.Items.countCavaleiros);
        Assert.Equal(0, world.Items.ProgressGame);
        // Only the counters and the progress are reset. The flag survives, yet its guard still
        // stands, so starting up does not apply flags to the world.
        Assert.True(world.Items.Villa2);
        Assert.True(world.Shown("npcWarriorVila2"));
    }
}
