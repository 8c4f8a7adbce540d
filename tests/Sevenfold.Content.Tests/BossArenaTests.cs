/*
 * Plays the three great boss fights through the player's own input in a headless game. Each test
 * starts at an arena's entry and holds the horizontal axis inwards until the boss is shown, which
 * is the sign that the arena has closed. From there the tests look at the cameras, barriers and
 * health bars, at a death followed by a load, and at the way each boss moves and attacks. Scene
 * objects are found by name, so the names in the rows have to match those in the content.
 */
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class BossArenaTests
{
    private static HeadlessRunner StartedIn(string room) => ContentGame.Installed().StartedIn(room, 0.5f);

    /// <summary>
    /// The last value is the direction of the way in on the horizontal axis; the Berserker's arena
    /// is entered leftwards, hence its -1.
    /// </summary>
    [Theory]
    [InlineData("StaffBossArena", "Staff Boss", "Staff Arena Camera", "Staff Arena Barrier", 1f)]
    [InlineData("BerserkerArena", "Berserker Boss", "Berserker Arena Camera", "Berserker Arena Barrier", -1f)]
    [InlineData("SinBossArena", "Sin Boss", "Sin Arena Camera", "Sin Arena Barrier", 1f)]
    public void Walking_in_past_the_gate_closes_the_arena_and_brings_out_the_boss_with_its_camera_and_full_health_bar(
        string room, string boss, string camera, string barrier, float inwards)
    {
        var runner = StartedIn(room);
        var file = runner.Find(boss);
        // The boss must be hidden before the walk, or the wait below would be over at once and
        // prove nothing about the gate.
        Assert.False(file.ShownSelf);

        runner.Hold("Horizontal", inwards).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f).Run(0.5f);

        Assert.Equal(25, runner.Get<PlayerStats>().playerDamage);
        Assert.True(runner.Find(barrier).ShownSelf);
        Assert.True(runner.Find(camera).ShownSelf);
        Assert.False(runner.Find("Main Camera").ShownSelf);
        var bar = runner.Find(boss + " Health Bar");
        Assert.True(bar.ShownInScene);
        // Shown is the part of the bar that is filled, so 1 is a boss with all his health.
        Assert.Equal(1f, bar.Get<BossHealthBar>()!.Shown);
        var name = runner.Find(boss + " Name");
        Assert.True(name.ShownInScene);
        Assert.Equal(boss.ToUpperInvariant(), name.Require<UiLabel>().Text);
    }

    /// <summary>The player is 0.9 units tall: at 1280 × 720 he stands 48 pixels or more in every arena's view, which keeps him in it.</summary>
    [Theory]
    [InlineData("StaffBossArena", "Staff Boss", "Staff Arena Camera", 1f)]
    [InlineData("BerserkerArena", "Berserker Boss", "Berserker Arena Camera", -1f)]
    [InlineData("SinBossArena", "Sin Boss", "Sin Arena Camera", 1f)]
    public void The_arena_camera_draws_the_fighters_tall_and_follows_the_player_across_the_arena(string room, string boss, string camera, float inwards)
    {
        var runner = StartedIn(room);
        var file = runner.Find(boss);
        // The player walks on for two seconds after the boss appears, which takes him away from
        // the gate, so a camera that stayed where it was could lose him. The second at rest lets
        // the view settle before it is measured.
        runner.Hold("Horizontal", inwards).RunUntil(() => file.ShownSelf, maxSeconds: 5f).Run(2f).Hold("Horizontal", 0f).Run(1f);

        var view = runner.Find(camera).Require<Camera>();
        var player = runner.Get<PlayerController>().Object.Position;
        // OrthographicSize is half the height of the view in world units. At 6.75 a unit is 720 /
        // 13.5 = 53.3 pixels and the player just reaches 48; any larger size fails.
        float pixelsPerUnit = 720f / (2f * view.OrthographicSize);
        Assert.True(0.9f * pixelsPerUnit >= 48f, $"the player stands {0.9f * pixelsPerUnit:0} pixels tall");
        var eye = view.Eye;
        // Half the width is half the height times 16/9, so a size of 6 reaches about 10.7 units to
        // either side of the eye.
        Assert.InRange(player.X, eye.X - view.OrthographicSize * 16f / 9f, eye.X + view.OrthographicSize * 16f / 9f);
        Assert.InRange(player.Y, eye.Y - view.OrthographicSize, eye.Y + view.OrthographicSize);
    }

    [Theory]
    [InlineData("StaffBossArena", "Staff Boss", "Staff Arena Camera", "Staff Arena Barrier", 1f)]
    [InlineData("BerserkerArena", "Berserker Boss", "Berserker Arena Camera", "Berserker Arena Barrier", -1f)]
    [InlineData("SinBossArena", "Sin Boss", "Sin Arena Camera", "Sin Arena Barrier", 1f)]
    public void Dying_in_the_fight_and_loading_a_save_brings_back_the_game_camera_and_the_arena_as_it_started(
        string room, string boss, string camera, string barrier, float inwards)
    {
        using var game = new SlotGame();
        var runner = game.Runner;
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(0.5f);
        // The save is made before the player crosses the gate, so loading it must bring back an
        // arena that is still open.
        game.One.SaveSaveSave();
        var file = runner.Find(boss);
        runner.Hold("Horizontal", inwards).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f).Run(0.5f);

        // Death is forced by emptying the health, and the step gives the game a frame to react to
        // it before the load buttons are clicked.
        game.Stats.playerHealth = 0;
        runner.Step();
        runner.Click(runner.Button("Game Over Load Button"));
        runner.Click(runner.Button("Game Over Load Slot 1 Button"));
        runner.Run(0.5f);

        Assert.False(file.ShownSelf);
        Assert.False(runner.Find(barrier).ShownSelf);
        Assert.False(runner.Find(camera).ShownSelf);
        var view = runner.Find("Main Camera");
        Assert.True(view.ShownSelf);
        var half = view.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        // The main camera must also be near the player and not merely shown: his X has to lie
        // within half a view's width of it.
        Assert.InRange(view.Position.X - runner.Find("Player").Position.X, -half.X, half.X);

        // Walking in again opens the fight afresh.
        runner.Hold("Horizontal", inwards).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        Assert.True(runner.Find(barrier).ShownSelf);
        Assert.True(runner.Find(camera).ShownSelf);
    }

    [Fact]
    public void The_staff_boss_is_shot_down_by_the_player_and_the_arena_opens_again()
    {
        var runner = StartedIn("StaffBossArena");
        var file = runner.Find("Staff Boss");
        runner.Hold("Horizontal", 1f).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f);
        var bar = runner.Find("Staff Boss Health Bar");
        // Starting at a full bar makes the range check at the end fail if the fight is over before
        // the reading at shot 30 is taken.
        float halfWay = 1f;

        var stats = runner.Get<PlayerStats>();
        var player = runner.Find("Player");
        var boss = runner.Get<EnemyController_TheBoss>().Object;

        // The scripted player turns to the boss before each shot and is kept on its feet: dodging is not what is tested.
        for (int shot = 0; shot < 200 && file.ShownSelf; shot++)
        {
            stats.playerHealth = stats.maxHealth;
            runner.Hold("Horizontal", MathF.Sign(boss.Position.X - player.Position.X)).Step();
            runner.Hold("Horizontal", 0f);
            runner.Press("Fire");
            runner.Run(0.85f);
            // This is read after the 31st shot, as the count starts at 0. The bar must by then lie
            // between 0.1 and 0.9, which shows that it falls bit by bit with the hits.
            if (shot == 30) halfWay = bar.Get<BossHealthBar>()!.Shown;
        }

        Assert.False(file.ShownSelf);
        Assert.Single(runner.Sounds, s => s == Resource("SubBossLady"));
        Assert.False(runner.Find("Staff Arena Barrier").ShownSelf);
        Assert.True(runner.Find("Main Camera").ShownSelf);
        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Name == "Boss Burst");
        Assert.InRange(halfWay, 0.1f, 0.9f);
        Assert.False(bar.ShownInScene);
    }

    [Fact]
    public void The_berserker_runs_between_its_arena_walls_and_stops_for_its_attack_at_the_sixth()
    {
        var runner = StartedIn("BerserkerArena");
        var file = runner.Find("Berserker Boss");
        runner.Hold("Horizontal", -1f).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f);
        var boss = runner.Get<EnemyController_TheBoss_Berserker>();
        float west = runner.Find("Berserker West Wall").Position.X, east = runner.Find("Berserker East Wall").Position.X;
        // The extremes start at the opposite ends of the float range, so the first position seen
        // replaces both.
        float leftmost = float.MaxValue, rightmost = float.MinValue;

        // The condition also does the recording: each time it is asked, it widens the range the
        // boss has covered, until countIn reads 7.
        runner.RunUntil(() =>
        {
            float x = boss.Object.Position.X;
            leftmost = MathF.Min(leftmost, x);
            rightmost = MathF.Max(rightmost, x);
            return boss.countIn == 7f;
        }, maxSeconds: 30f);
        var stoppedAt = boss.Object.Position;
        runner.Run(3.5f);

        Assert.InRange(leftmost, west - 2f, west + 2f);
        Assert.InRange(rightmost, east - 2f, east + 2f);
        // Exact equality is meant: in the 3.5 seconds of the attack the boss may not move at all.
        Assert.Equal(stoppedAt, boss.Object.Position);
        Assert.Equal(10, runner.Scene.Objects.Count(o => o.Name.StartsWith("Berserker Boss Berserker Orb") && o.ShownSelf));
    }

    [Fact]
    public void The_sin_boss_surfaces_at_its_holes_and_shoots_as_it_dives()
    {
        var runner = StartedIn("SinBossArena");
        var file = runner.Find("Sin Boss");
        runner.Hold("Horizontal", 1f).RunUntil(() => file.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f);
        var boss = runner.Get<EnemyController_TheBoss_Sin>().Object;

        // Up at a hole, it walks towards the player until it dives again.
        runner.Run(2.1f);
        // The waits add up from the moment the boss appeared: he must be at hole 1 after about 2.1
        // seconds and at hole 4 after about 4.1. The half unit either way leaves room for the
        // steps he walks while he is up.
        Assert.InRange(boss.Position.X - runner.Find("Sin Hole 1").Position.X, -0.5f, 0.5f);
        runner.Run(2f);
        Assert.InRange(boss.Position.X - runner.Find("Sin Hole 4").Position.X, -0.5f, 0.5f);

        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Name == "Sin Shot");
        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Name == "Dig Dust");
    }

    /// <summary>
    /// Turns a key of the audio table into the resource name that the runner's list of sounds is
    /// compared with. Single throws if the key is missing or entered twice.
    /// </summary>
    private static string Resource(string key) => Game.Audio.AudioManager.Table.Single(e => e.Key == key).Resource;
}
