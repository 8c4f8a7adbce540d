/*
 * Checks one region from two sides: its map files, measured as geometry, and the running game,
 * played headless. The geometry tests read Walk, a walkway built once and shared, so they must
 * leave it unchanged. The playing tests open the game scene, place the player where something
 * should happen, let game time pass and then look at the scene. The coin and travel tests use
 * both, comparing scene positions with room bounds from Walk, so map and scene must keep the same
 * world coordinates.
 */
using System.Numerics;
using Sevenfold.Content.Ui;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Shop;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>Kranice, the third village's region, walked to from the new game's start over Somovor and the cliff road.</summary>
public class KraniceTests
{
    private const string Folder = "World/Kranice/";

    private static readonly string[] Collected = ["pickup", "chest", "chord", "coin"];

    /// <summary>The map's framing of Kranice, which holds all its rooms.</summary>
    private static readonly (Vector2 Min, Vector2 Max) Framing = (new(-1857f, -387f), new(-1341f, -97f));

    /// <summary>
    /// Built on first use and kept for the tests that follow. An exception thrown while building is
    /// kept too, so one bad map file fails every test that reads Walk.
    /// </summary>
    private static readonly Lazy<Walkway> Walk = new(() =>
    {
        // Two passes: the first walkway begins at the origin only so that its things can be
        // searched for the start, and the second walks from where that start lies. Single throws
        // unless these files hold exactly one thing with the id "start".
        var files = Files(f => f.StartsWith("World/Somovor/", StringComparison.Ordinal));
        return new Walkway(files, new Walkway(files, Vector2.Zero).Things.Single(t => t.Thing.Id == "start").At);
    });

    private static List<(string File, string Text)> Files(Func<string, bool> besides) =>
        [.. WorldFiles.All().Where(f => f.File.StartsWith(Folder, StringComparison.Ordinal) || besides(f.File))];

    private static bool InKranice(Room room) => room.File.StartsWith(Folder, StringComparison.Ordinal);

    [Fact]
    public void Every_room_of_Kranice_is_reached_on_foot_from_the_new_game_start()
    {
        var walk = Walk.Value;

        // Guards the next assertion, which would pass on an empty list if the folder constant no
        // longer matched any room.
        Assert.True(walk.Rooms.Count(InKranice) >= 16, "Kranice has fewer than sixteen rooms");
        Assert.Empty(walk.Rooms.Where(r => InKranice(r) && !walk.Visited(r)).Select(r => r.Name));
    }

    [Fact]
    public void From_everywhere_in_Somovor_and_Kranice_there_is_a_way_back_to_the_start_on_foot()
    {
        Assert.Empty(Walk.Value.Traps());
    }

    [Fact]
    public void Every_story_item_chest_chord_and_coin_of_Kranice_is_within_a_players_reach()
    {
        var walk = Walk.Value;

        // Walk also holds Somovor's rooms, hence the filter by room; what is out of reach is
        // listed by room and id, so a failure says what to move.
        var beyond = walk.Things.Where(t => InKranice(t.Room) && Collected.Contains(t.Thing.Kind) && !walk.Touches(t.At)).Select(t => $"{t.Room.Name}: {t.Thing.Id}");
        Assert.Empty(beyond);
    }

    [Fact]
    public void Every_room_of_Kranice_lies_inside_its_map_framing_and_holds_nothing_deadly()
    {
        foreach (var room in Walk.Value.Rooms.Where(InKranice))
        {
            // Rooms may touch the frame, as the bounds are inclusive. The frame is 516 wide and
            // 290 high, so a room 48 wide may start no further east than x -1389.
            Assert.True(room.Origin.X >= Framing.Min.X && room.Origin.Y >= Framing.Min.Y
                && room.Origin.X + room.Width <= Framing.Max.X && room.Origin.Y + room.Height <= Framing.Max.Y, $"{room.Name} lies outside the framing");
            // A character is looked up among the tiles first and the sets second; one found in
            // neither yields null and passes as not deadly.
            Assert.DoesNotContain(room.Rows.SelectMany(r => r), c => (TileLegend.Tiles.TryGetValue(c, out var t) ? t.Tag : TileLegend.Sets.TryGetValue(c, out var s) ? s.Tag : null) == "Deadly");
        }
    }

    [Fact]
    public void The_coins_lying_in_Kranice_and_its_chest_pay_for_the_levels_the_plan_has_a_player_buy_there_without_a_fight()
    {
        var runner = NewGame();
        var rooms = Walk.Value.Rooms.Where(InKranice).ToList();
        bool Inside(SceneObject o) => rooms.Any(r => o.Position.X >= r.Origin.X && o.Position.X <= r.Origin.X + r.Width
            && o.Position.Y >= r.Origin.Y && o.Position.Y <= r.Origin.Y + r.Height);
        // Summed before the chest is touched, so its coins are not counted twice; the sum is of
        // coin values, not of coins.
        int lying = runner.Scene.FindBehaviours<CoinController>().Where(c => Inside(c.Object)).Sum(c => c.coinPrize);
        var chest = runner.Find("FolderBau3");
        runner.Get<PlayerController>().Object.Position = chest.Position + new Vector3(0f, 0.7f, 0f);
        int before = runner.Scene.FindBehaviours<CoinController>().Sum(c => c.coinPrize);
        runner.Run(1f);
        // Coins picked up during the second only move from the scene to the purse, so adding both
        // keeps them counted. With 100 lying before, 120 lying after and 10 in the purse, the
        // chest gave 30. This holds because a new game starts with an empty purse.
        int spilled = runner.Scene.FindBehaviours<CoinController>().Sum(c => c.coinPrize) + runner.Get<CashWallet>().cash - before;
        // Prices are read from a separate scene holding only the shop setup, apart from the game
        // being played.
        var prices = HeadlessRunner.With(scene => scene.CreateObject("Prices").Add<ButtonShop_Setup>()).Get<ButtonShop_Setup>();

        int cost = EconomyPlan.Road.Single(stage => stage.Region == "Kranice").Levels.Sum(prices.PriceOf);
        Assert.True(lying + spilled >= cost, $"Kranice's levels cost {cost}; it holds {lying} lying about and {spilled} in its chest");
    }

    private static HeadlessRunner NewGame()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        return runner;
    }

    [Fact]
    public void Walking_onto_the_Kranice_stone_marks_it_reached_and_travel_to_Kranice_lands_at_its_own_stone()
    {
        const int Kranice = 3;
        var runner = NewGame();
        var travel = runner.Get<FastTravelPoint>();
        var player = runner.Get<PlayerController>();
        Assert.False(travel.Reached(Kranice));

        player.Object.Position = runner.Find("Kranice Stone").Position + new Vector3(0f, 0.7f, 0f);
        runner.Run(0.2f);
        Assert.True(travel.Reached(Kranice));
        // Moved off the stone first, so that ending beside it can only come from the travel.
        player.Object.Position = runner.Find("New Game Start").Position;
        runner.Run(0.2f);
        player.TravelKranice();
        runner.Run(0.2f);

        Assert.InRange(Vector3.Distance(runner.Find("Kranice Stone").Position, player.Object.Position), 0f, 1.5f);
        // The upper bounds are exclusive, unlike the coin test's: a point on the edge two rooms
        // share belongs to one of them, and Single does not throw.
        Assert.Equal("Kranice", Walk.Value.Rooms.Single(r => player.Object.Position.X >= r.Origin.X && player.Object.Position.X < r.Origin.X + r.Width
            && player.Object.Position.Y >= r.Origin.Y && player.Object.Position.Y < r.Origin.Y + r.Height).Name);
    }

    [Fact]
    public void Kranices_shopkeeper_opens_the_one_shop()
    {
        var runner = NewGame();
        var screen = runner.Get<ShopNavigator>();
        runner.Get<PlayerController>().Object.Position = runner.Find("Kranice Shopkeeper").Position + new Vector3(0f, 0.7f, 0f);
        runner.Run(0.3f);

        runner.Press(ShopScreen.ShopAction).Step();

        Assert.True(screen.Object.ShownInScene);
    }

    [Fact]
    public void In_Kranice_the_talk_button_shows_and_a_tap_says_one_of_the_towns_own_lines()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "Kranice"));
        runner.Run(1f);

        var talk = Assert.Single(runner.Scene.FindBehaviours<Talk_DialogueRandom>(), t => t.Object.ShownInScene);
        talk.ButtonClickOn();
        runner.Step();

        // The line is picked at random, so only the prefix its name shares with the town's other
        // lines is checked.
        Assert.StartsWith("kranice.talk.", talk.ChatText!.Name, StringComparison.Ordinal);
        Assert.True(talk.ChatText.ShownInScene);
    }

    [Fact]
    public void Coming_back_from_Kranice_through_the_old_mills_west_wall_the_mills_gate_closes_the_barrier_ahead_and_brings_out_its_fire_lady()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "CliffGate"));
        runner.Run(0.5f);
        var subBoss = runner.Find("Old Mill Sub-boss");
        Assert.False(subBoss.ShownSelf);

        // Entered from CliffGate, on the mill's west side, the player holds right until the
        // sub-boss shows or ten seconds pass.
        runner.Hold("Horizontal", 1f).RunUntil(() => subBoss.ShownSelf, maxSeconds: 10f);

        var player = runner.Get<PlayerController>().Object.Position;
        var barrier = runner.Find("Old Mill Arena Barrier");
        Assert.True(subBoss.ShownSelf);
        Assert.True(barrier.ShownSelf);
        // He walks towards growing x, so a barrier at a greater x stands in front of him.
        Assert.True(barrier.Position.X > player.X, "the barrier closed behind the player, not ahead of him");
    }

    [Theory]
    [InlineData("KraniceCliffArena", "KraniceCliffArena Sub-boss", "KraniceCliffArena Barrier", "KraniceCliffArena Viper")]
    [InlineData("KraniceUnderTownArena", "KraniceUnderTownArena Sub-boss", "KraniceUnderTownArena Barrier", "KraniceUnderTownArena Fire Lady")]
    public void Walking_east_into_a_Kranice_arena_closes_its_barrier_and_brings_out_its_sub_boss(string room, string subBoss, string barrier, string fighter)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(0.5f);
        // Hidden at first, so the later check proves that walking in brought it out.
        Assert.False(runner.Find(subBoss).ShownSelf);

        runner.Hold("Horizontal", 1f).RunUntil(() => runner.Find(subBoss).ShownSelf, maxSeconds: 5f);

        Assert.True(runner.Find(subBoss).ShownSelf);
        Assert.True(runner.Find(barrier).ShownSelf);
        Assert.True(runner.Find(fighter).ShownInScene);
    }
}
