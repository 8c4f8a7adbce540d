/*
 * Checks the region of Somovor in two ways. The first tests parse its room files into a Walkway
 * and ask it, without running a game, what a player can reach, fall into or get stuck in. The
 * others start a headless game, place or walk the player with held input, and run until something
 * happens or a time limit passes. FromStart and NewGame build a fresh model or game for each test,
 * so no state passes from one test to the next.
 */
using System.Numerics;
using Sevenfold.Content.Ui;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

public class SomovorTests
{
    /// <summary>
    /// Takes the room files whose path starts with World/Somovor/, so a new room in that folder
    /// joins the walk tests without a change here. Each call parses the files again.
    /// </summary>
    private static Walkway FromStart() =>
        Walkway.FromNewGame([.. WorldFiles.All().Where(f => f.File.StartsWith("World/Somovor/", StringComparison.Ordinal)).Select(f => RoomParser.Parse(f.File, f.Text))]);

    [Fact]
    public void Every_room_of_the_world_is_reached_on_foot_or_by_boat_from_the_new_game_start()
    {
        var walk = FromStart();

        // Turns the unvisited rooms into names before the check, so a failure lists the rooms that
        // cannot be reached.
        Assert.Empty(walk.Rooms.Where(r => !walk.Visited(r)).Select(r => r.Name));
    }

    [Fact]
    public void From_everywhere_a_player_can_get_to_there_is_a_way_back_to_the_start_on_foot()
    {
        Assert.Empty(FromStart().Traps());
    }

    [Fact]
    public void Every_story_item_chest_chord_and_coin_is_within_a_players_reach()
    {
        var walk = FromStart();

        // Keeps the things of a collected kind that the walk cannot touch and writes each as room
        // name and id, so a failure says what to move and where.
        var beyond = walk.Things.Where(t => WorldReport.Collected.Contains(t.Thing.Kind) && !walk.Touches(t.At)).Select(t => $"{t.Room.Name}: {t.Thing.Id}");
        Assert.Empty(beyond);
    }

    [Fact]
    public void No_gap_the_player_must_jump_is_as_wide_as_his_longest_jump_of_three_cells()
    {
        // The bound of 3 matches the grid cases below, where a gap of two cells is crossed and one
        // of three is not.
        Assert.Empty(FromStart().Gaps(wider: 3));
    }

    [Fact]
    public void No_deadly_tile_lies_where_a_jump_falling_short_or_long_lands_but_the_lake_the_boatman_carries_the_player_over()
    {
        // The rooms of the boat crossing, where deadly landings are allowed because the boat takes
        // the player over. The names are compared whole, so "Lake" does not cover "Lakeshore" and
        // each needs its own entry.
        string[] lake = ["Lakeshore", "Lake", "FarShore"];

        // Each landing is a text that begins with its room's name and a space; the slice up to the
        // first space gives the name to look up, so "Lake ..." gives "Lake" and is dropped. Room
        // names must therefore hold no space.
        var landings = FromStart().Landings("Deadly").Where(at => !lake.Contains(at[..at.IndexOf(' ')])).ToList();

        Assert.Empty(landings);
    }

    /// <summary>A ledge two cells up is in a jump's reach, three is not; a gap of two cells is, three is not. Rows top first, '/' between.</summary>
    [Theory]
    [InlineData("....###/......./###....", 5.5f, 3f, true)]
    [InlineData("....###/......./......./###....", 5.5f, 4f, false)]
    [InlineData("###..###", 6.5f, 1f, true)]
    [InlineData("###...###", 7.5f, 1f, false)]
    public void The_walk_reaches_ledges_and_gaps_a_jump_covers_and_no_further(string grid, float coinX, float coinY, bool reached)
    {
        // Writes a small room file around the grid, with one coin as the target. In the first case
        // the floor is the bottom row, with its top at height 1, and the ledge is the third row
        // up, with its top at 3, where the coin lies: a climb of two. The second case has one more
        // empty row, so the coin at 4 is three up. In the last two the coin lies on the floor
        // beyond the gap, at height 1.
        string room = $"room Yard\norigin 0 0\nsize 10 8\narea A\nmusic A\ncamera 0 0 10 8\nfill .\ngrid\n{grid.Replace('/', '\n')}\nend\nthings\n" +
            $"coin far at {coinX} {coinY} coin=1\n";
        // The walk starts at x 0.5 on top of the bottom row, whose first cell is solid in all four
        // grids.
        var walk = new Walkway([("yard.room", room)], new Vector2(0.5f, 1f));

        Assert.Equal(reached, walk.Touches(walk.Things.Single().At));
    }

    /// <summary>
    /// Returns with the tutorial film still playing, which the film test needs; tests that go on to
    /// play from the start click the skip button themselves.
    /// </summary>
    private static HeadlessRunner NewGame()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        return runner;
    }

    [Fact]
    public void A_new_game_starts_in_SomovorWest_with_the_camera_on_the_player_and_the_tutorial_film_which_skip_hides()
    {
        var runner = NewGame();
        runner.Step();

        var player = runner.Get<PlayerController>().Object;
        var camera = runner.Find("Main Camera");
        Assert.InRange(Vector3.Distance(runner.Find("New Game Start").Position, player.Position), 0f, 0.2f);
        // The bounds are 96 units apart and are world positions, so moving the room in the world
        // means changing them too.
        Assert.InRange(player.Position.X, -1440f, -1344f);
        // The camera may stand level with the player or up to 8 units ahead of him to the east,
        // but not behind him.
        Assert.InRange(camera.Position.X - player.Position.X, 0f, 8f);
        var film = runner.Get<FilmPlayer>();
        Assert.True(film.IsPlaying);

        runner.Button("Skip Button").Click();
        runner.Step();

        Assert.False(film.IsPlaying);
    }

    /// <summary>Walked into from the ledge west of it, with the health the shop's free first level gives; with the pit assist it costs nothing.</summary>
    [Theory]
    [InlineData("West Gate Brambles", 3f, false, 40)]
    [InlineData("Mill Cave Brambles", 1f, false, 40)]
    [InlineData("Lake Caves Brambles 1", 1f, false, 40)]
    [InlineData("West Gate Brambles", 3f, true, 50)]
    public void Walking_into_a_bramble_pit_costs_the_first_tier_and_stands_the_player_back_on_the_ledge_he_left(string pit, float depth, bool assist, int health)
    {
        var runner = NewGame();
        runner.Runtime.Assists.PitsWithoutDamage = assist;
        runner.Button("Skip Button").Click();
        var stats = runner.Get<PlayerStats>();
        // Health and its maximum are both set to 50, so an expected 40 means the pit took 10, and
        // 50 means it took nothing.
        stats.playerHealth = stats.maxHealth = 50;
        var player = runner.Get<PlayerController>().Object;
        var brambles = runner.Find(pit).Position;
        // The depth is how far the ledge lies above the brambles' own position. For the West Gate
        // pit it is 3, so the player starts 3 units west of the brambles and 3.7 above them.
        player.Position = new Vector3(brambles.X - 3f, brambles.Y + depth + 0.7f, 0f);
        runner.Run(0.5f);

        // Stopped as the pit hurts, or, when it takes nothing, as it lifts him back onto the ledge in one step.
        float lastY = player.Position.Y;
        // Reports a rise of more than 0.8 since the last time it was asked. The tuple works out
        // both right-hand values before it assigns, so the comparison still uses the old lastY;
        // split into two statements in the wrong order, it would compare the height with itself.
        bool Returned()
        {
            (bool lifted, lastY) = (player.Position.Y > lastY + 0.8f, player.Position.Y);
            return lifted;
        }
        // Walks east until the pit has hurt him or lifted him. Releasing the key at that moment
        // matters: still held, it would walk him back into the brambles during the last second.
        // With the assist on, health stays at 50, so only the lift can end the walk early.
        runner.Hold("Horizontal", 1f).RunUntil(() => stats.playerHealth < 50 || Returned(), maxSeconds: 3f).Hold("Horizontal", 0f).Run(1f);

        Assert.Equal(health, stats.playerHealth);
        Assert.True(stats.playerIsAlive);
        // He must stand west of the brambles, between 3.5 and 0.5 units from them, and at most 1
        // unit above the ledge's height, which rules out a return to some other place.
        Assert.InRange(player.Position.X, brambles.X - 3.5f, brambles.X - 0.5f);
        Assert.InRange(player.Position.Y, brambles.Y + depth, brambles.Y + depth + 1f);
    }

    /// <summary>
    /// A new game starts from the design's values: no shop level, the first shot type, damage 0 and health 10. The
    /// shopkeeper stands in view a few steps ahead with nothing that hurts on the way, and the first damage and
    /// health levels cost nothing there.
    /// </summary>
    [Fact]
    public void A_new_game_starts_from_the_start_values_and_the_shopkeeper_in_view_ahead_gives_the_first_attack_and_health()
    {
        var runner = NewGame();
        runner.Button("Skip Button").Click();
        runner.Run(0.5f);
        var stats = runner.Get<PlayerStats>();
        var shop = runner.Get<StatsModifier>();
        var player = runner.Get<PlayerController>().Object;

        Assert.Equal((0.8f, 0, 0f, 10, 10, 30), (stats.delayTime, stats.playerDamage, stats.maxDamage, stats.playerHealth, stats.maxHealth, stats.playerRecovery));
        // Reads the shop's public bool fields by reflection and expects typeShot1 to be the only
        // true one, so a bool field added later is checked too, without a change here.
        Assert.Equal(["typeShot1"], typeof(StatsModifier).GetFields().Where(f => f.FieldType == typeof(bool) && (bool)f.GetValue(shop)!).Select(f => f.Name));
        // The fire button stays hidden while the player's damage is 0; the end of the test finds
        // it shown once the first attack level is bought.
        Assert.False(runner.Find("Fire Button").ShownSelf);
        var keeper = runner.Find("Shopkeeper").Position;
        Assert.InRange(keeper.X - player.Position.X, 1f, 6f);
        Assert.InRange(keeper.X - runner.Find("Main Camera").Position.X, -10f, 10f);

        var prompt = runner.Get<ShopNavigator>().openPrompt;
        // Walks until the shop's prompt shows, not for a fixed time. The health check that
        // follows, still 10, proves that nothing hurt him on the way.
        runner.Hold("Horizontal", 1f).RunUntil(() => prompt.ShownInScene, maxSeconds: 3f);
        runner.Hold("Horizontal", 0f).Run(0.3f);
        Assert.Equal(10, stats.playerHealth);
        runner.Press(ShopScreen.ShopAction).Step();
        runner.Click(runner.Button("Shop Button Damage1"));
        runner.Click(runner.Button("Shop Button Life1"));
        runner.Press("Cancel").Step();

        // Damage goes from 0 to 10 and both health values from 10 to 50, while the wallet holds 0
        // at the end.
        Assert.Equal((10, 50, 50, 0), (stats.playerDamage, stats.playerHealth, stats.maxHealth, runner.Get<CashWallet>().cash));
        Assert.True(runner.Find("Fire Button").ShownSelf);
    }

    /// <summary>
    /// Each case starts at the entry of the arena's own room, so the road to it need not be played.
    /// The sub-boss must be hidden before the walk, or seeing it afterwards would not show that
    /// walking in brought it out.
    /// </summary>
    [Theory]
    [InlineData("ViperFields", "West Fields Sub-boss", "West Fields Arena Barrier", "West Fields Viper")]
    [InlineData("OldMill", "Old Mill Sub-boss", "Old Mill Arena Barrier", "Old Mill Fire Lady")]
    [InlineData("UpperFields", "Upper Fields Sub-boss", "Upper Fields Arena Barrier", "Upper Fields Viper")]
    [InlineData("OldBridge", "Old Bridge Sub-boss", "Old Bridge Arena Barrier", "Old Bridge Fire Lady")]
    public void Walking_west_into_an_arena_closes_its_barrier_and_brings_out_its_sub_boss(string room, string subBoss, string barrier, string fighter)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(0.5f);
        Assert.False(runner.Find(subBoss).ShownSelf);

        runner.Hold("Horizontal", -1f).RunUntil(() => runner.Find(subBoss).ShownSelf, maxSeconds: 5f);

        Assert.True(runner.Find(subBoss).ShownSelf);
        Assert.True(runner.Find(barrier).ShownSelf);
        Assert.True(runner.Find(fighter).ShownInScene);
    }

    [Fact]
    public void A_new_player_skips_the_film_walks_east_through_SomovorWest_and_opening_the_chest_sends_the_guard_away()
    {
        var runner = NewGame();
        runner.Step();
        runner.Button("Skip Button").Click();
        var wallet = runner.Get<CashWallet>();

        // The chest's folder going from view is the sign that it was opened, and walking east is
        // all it takes; the guard must be gone by then too.
        runner.Hold("Horizontal", 1f).RunUntil(() => !runner.Find("FolderBau1").ShownSelf, maxSeconds: 8f);

        Assert.False(runner.Find("FolderBau1").ShownSelf);
        Assert.False(runner.Find("npcWarriorVila1").ShownSelf);
        // The player stands still for two seconds so that the coins from the chest can get to the
        // wallet before it is read.
        runner.Hold("Horizontal", 0f).Run(2f);
        Assert.True(wallet.cash > 0, "the chest's coins were not picked up");
    }

    [Fact]
    public void The_boatman_carries_a_player_who_boards_at_the_lake_shore_across_to_the_far_shore_alive()
    {
        var runner = NewGame();
        runner.Step();
        runner.Button("Skip Button").Click();
        var boat = runner.Find("Boat");
        var landing = runner.Find("EndBarco Landing").Position;
        var player = runner.Get<PlayerController>();
        // On the deck, into the boatman at its bow.
        player.Object.Position = boat.Position + new Vector3(0.9f, 0.9f, 0f);

        // Waits until the boat is within 3 units of the landing, then runs one second more, so the
        // checks see where it comes to rest: short of the landing or at it, not past it.
        runner.RunUntil(() => boat.Position.X > landing.X - 3f, maxSeconds: 40f).Run(1f);

        Assert.InRange(boat.Position.X, landing.X - 3f, landing.X);
        Assert.InRange(player.Object.Position.X, landing.X - 4f, landing.X + 2f);
        Assert.True(runner.Get<PlayerStats>().playerIsAlive);
    }

    [Fact]
    public void A_rider_who_keeps_walking_east_on_the_boat_stays_aboard_and_walks_ashore_at_the_landing()
    {
        var runner = NewGame();
        runner.Step();
        runner.Button("Skip Button").Click();
        var boat = runner.Find("Boat");
        var landing = runner.Find("EndBarco Landing").Position;
        var player = runner.Get<PlayerController>();
        // He starts 1 unit behind the boat's position, away from the bow, and the key stays down
        // for the whole crossing, so he pushes east all the way.
        player.Object.Position = boat.Position + new Vector3(-1f, 0.9f, 0f);

        runner.Hold("Horizontal", 1f).RunUntil(() => player.Object.Position.X > landing.X + 2f, maxSeconds: 45f);

        // Two checks with their own messages tell the two failures apart: a rider who died on the
        // way and one who lived but did not get ashore.
        Assert.True(runner.Get<PlayerStats>().playerIsAlive, "the rider walked off the bow into the lake");
        Assert.True(player.Object.Position.X > landing.X + 2f, "the rider never walked ashore");
    }

    /// <summary>
    /// The number is the village's index in the travel point's record: SomovorWest is 1 and
    /// SomovorEast is 0, not the order in which the road meets them.
    /// </summary>
    [Theory]
    [InlineData("Somovor West Stone", 1)]
    [InlineData("Somovor East Stone", 0)]
    public void Walking_onto_a_villages_travel_stone_marks_it_reached(string stone, int village)
    {
        var runner = NewGame();
        var travel = runner.Get<FastTravelPoint>();
        // Moves the player far from both stones first and checks that the village is not yet
        // marked, so the mark found later must come from standing on the stone.
        runner.Get<PlayerController>().Object.Position = new Vector3(-1500f, -99f, 0f);
        runner.Run(0.1f);
        Assert.False(travel.Reached(village));

        runner.Get<PlayerController>().Object.Position = runner.Find(stone).Position + new Vector3(0f, 0.7f, 0f);
        runner.Run(0.2f);

        Assert.True(travel.Reached(village));
    }
}
