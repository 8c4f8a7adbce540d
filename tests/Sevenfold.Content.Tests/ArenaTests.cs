/*
 * Plays the arena fights of "Game 1" headlessly, from the closing of an arena around the player to
 * the fall of its sub-boss. Most tests set the player's position directly and put a hand-made shot
 * on the enemy, which keeps them quick and exact; the last one instead walks, turns and fires
 * through the input axes and buttons. Open gathers an arena's objects from the world index and
 * WalkIn moves the player across its gate, so a test calls them in that order. The generals of the
 * pit are tested separately, as they have no gate to cross.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Content.Tests;

public class ArenaTests
{
    /// <summary>Each arena room, the game camera's fight slot its gate fills, and the sound its sub-boss dies with.</summary>
    public static TheoryData<string, string, string> Arenas => new()
    {
        { "KraniceCliffArena", "Viper1", "EnemyDeathMonsterAhh" },
        { "KraniceUnderTownArena", "FireLady1", "SubBossLady" },
        { "TramatyeHillRoadArena", "Viper4", "EnemyDeathMonsterAhh" },
        { "TramatyeTerraceArena", "FireLady4", "SubBossLady" },
        { "GromaromShelfArena", "Viper5", "EnemyDeathMonsterAhh" },
        { "GromaromPitArena", "FireLady5", "SubBossLady" },
        { "VolpumorTunnelArena", "Viper6", "EnemyDeathMonsterAhh" },
        { "VolpumorFloodedHallArena", "FireLady6", "SubBossLady" },
        { "XovurOuterRuinsArena", "Viper7", "EnemyDeathMonsterAhh" },
        { "XovurInnerGateArena", "FireLady7", "SubBossLady" },
    };

    /// <summary>
    /// The objects of one room that a fight touches, held as references, so a test can read their
    /// shown state again after the game has run on.
    /// </summary>
    private sealed record Arena(HeadlessRunner Runner, Room Room, SceneObject Entry, SceneObject Gate, SceneObject Barrier, SceneObject SubBoss, SceneObject Camera, SceneObject Drop)
    {
        /// <summary>On the arena's floor, <paramref name="past"/> units beyond its gate on the way in from its entry.</summary>
        public Vector3 At(float past) => new(Gate.Position.X + past * MathF.Sign(Gate.Position.X - Entry.Position.X), Gate.Position.Y + 0.6f, 0f);
    }

    /// <summary>
    /// Only looks things up and changes nothing in the scene. Single demands exactly one thing of
    /// each kind in the room, so a missing or doubled gate, barrier or reward point fails here and
    /// not later in a test.
    /// </summary>
    private static Arena Open(HeadlessRunner runner, string room)
    {
        var world = runner.Scene.FindBehaviour<WorldIndex>()!.World;
        var r = world.Rooms.Single(x => x.Name == room);
        SceneObject Thing(string kind) => world.Things.Single(t => t.Room == r && t.Thing.Kind == kind).Object;
        return new Arena(runner, r, Thing("entry"), Thing("arenaGate"), Thing("barrier"), Thing("subBoss"), Thing("arenaCamera"), Thing("point"));
    }

    /// <summary>
    /// Crosses the gate in three stops: before it, on it and beyond it. With the entry at X 10 and
    /// the gate at 20 they are 14.5, 20 and 26.5; with the entry at 30 the sign flips and they are
    /// 25.5, 20 and 13.5. The short run after each stop lets the game see the player there, which a
    /// single jump past the gate would not.
    /// </summary>
    private static void WalkIn(Arena arena, SceneObject player)
    {
        foreach (float x in new[] { -5.5f, 0f, 6.5f })
        {
            player.Position = arena.At(x);
            arena.Runner.Run(0.1f);
        }
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void A_sub_boss_fought_in_its_arena_falls_once_with_its_coins_sound_and_effect_and_opens_the_barrier(string room, string slot, string sound)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>().Object;
        var arena = Open(runner, room);
        var mainCamera = runner.Find("Main Camera");
        var camera = runner.Get<CameraController>();
        // The slot in each row is the name of a public field of CameraController, read by
        // reflection. Renaming such a field compiles but breaks this line, so the rows must be
        // changed with it.
        Assert.Same(arena.Gate.Get<SubBossSpawn>(), typeof(CameraController).GetField(slot)!.GetValue(camera));

        WalkIn(arena, player);
        Assert.True(arena.Barrier.ShownSelf && arena.SubBoss.ShownSelf && arena.Camera.ShownSelf);
        Assert.False(mainCamera.ShownSelf);
        runner.Run(1f);
        Assert.True(arena.SubBoss.GetInChildren<EnemyAwake_Mages>()!.spellPlayer);

        var health = arena.SubBoss.GetInChildren<EnemyHealth>()!;
        var fighter = health.Object;
        // Damage equal to the enemy's whole EnemyMana lets a single hit decide the fight, so the
        // checks below concern what follows the fall and not its length.
        player.Get<PlayerStats>()!.playerDamage = health.EnemyMana;
        var shot = runner.Scene.CreateObject("Shot");
        shot.Tag = "BulletShot";
        shot.Position = fighter.Position;
        // The shot does not fly: it is a small kinematic trigger laid on the fighter. Its tag,
        // position and components are all set before WakeTree brings it into the running scene.
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
        runner.Scene.WakeTree(shot);
        runner.Run(0.5f);

        Assert.False(arena.SubBoss.ShownSelf);
        Assert.False(arena.Barrier.ShownSelf);
        Assert.True(mainCamera.ShownSelf);
        // One reward: its coins side by side over the arena's reward point, the only coins in the arena.
        var drop = Open(runner, room).Drop.Position;
        // Coins are recognised by a tag starting with "Drop" and counted only within 6 units of
        // the reward point, which leaves out coins elsewhere in the world.
        var coins = runner.Scene.Objects.Where(o => o.Exists && o.Tag.StartsWith("Drop") && Vector3.Distance(o.Position, drop) < 6f).ToList();
        Assert.InRange(coins.Count, 1, 6);
        // The allowed spread grows with the number of coins: three may span 0.45 × 2 + 0.5 = 1.4
        // units, and a lone coin trivially spans 0.
        Assert.InRange(coins.Max(c => c.Position.X) - coins.Min(c => c.Position.X), 0f, 0.45f * (coins.Count - 1) + 0.5f);
        // Single fails on two as well as on none, so a death handled twice would show up here and
        // in the sound check.
        Assert.Single(runner.Scene.Objects, o => o.Exists && o.Name.EndsWith(" Fallen"));
        Assert.Single(runner.Sounds, s => s == sound);
    }

    [Fact]
    public void A_load_reopens_every_arena_that_was_closed()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>().Object;
        var arenas = Arenas.Select(row => Open(runner, (string)row[0])).ToList();
        // The arenas are all closed in one game before the reset, so the single ResetCamera call
        // below has to reopen every one of them and not just the last entered.
        foreach (var arena in arenas) WalkIn(arena, player);
        Assert.All(arenas, a => Assert.True(a.Barrier.ShownSelf && a.SubBoss.ShownSelf));

        runner.Get<CameraController>().ResetCamera();
        runner.Step();

        Assert.All(arenas, a => Assert.Equal((false, false, false), (a.Barrier.ShownSelf, a.SubBoss.ShownSelf, a.Camera.ShownSelf)));
        Assert.True(runner.Find("Main Camera").ShownSelf);
    }

    /// <summary>
    /// The number is where the player stands, in units from the room's left origin, and the flag
    /// tells whether the general starts hidden behind an object named "Asleep". After the fight
    /// opens the player is sent to the far side: from 50 he goes to 2, and from 16 to 66, since 35
    /// divides the two cases.
    /// </summary>
    [Theory]
    [InlineData("Burrowing General", 50f, false)]
    [InlineData("Death-myth General", 16f, true)]
    public void A_general_in_the_pit_wakes_fights_and_falls_with_its_coins(string name, float standAt, bool sleeps)
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        var player = runner.Get<PlayerController>().Object;
        var stats = player.Get<PlayerStats>()!;
        var general = runner.Find(name);
        var health = general.Get<EnemyHealth>()!;
        var room = runner.Scene.FindBehaviour<WorldIndex>()!.World.Rooms.Single(r => r.Name == "GeneralsPit");

        Assert.Equal(!sleeps, general.ShownSelf);
        player.Position = new Vector3(room.Origin.X + standAt, room.Origin.Y + 4.6f, 0f);
        runner.Run(4f);
        Assert.True(general.ShownSelf);
        if (sleeps) Assert.False(runner.Find(name + " Asleep").ShownSelf);
        Assert.True(general.GetInChildren<EnemyAwake_Mages>()!.spellPlayer);
        // Nothing in the test lowers the health itself, so a value under 100 has to come from the
        // four seconds spent near the general.
        Assert.True(stats.playerHealth < 100, "its attacks reach a player standing by it");

        // Well away, so the player picks none of the coins up.
        player.Position = new Vector3(room.Origin.X + (standAt > 35f ? 66f : 2f), room.Origin.Y + 4.6f, 0f);
        // Health is filled up again after the attacks, so the player does not go into the last
        // half second already weakened.
        stats.playerHealth = 100;
        stats.playerDamage = health.EnemyMana;
        var shot = runner.Scene.CreateObject("Shot");
        shot.Tag = "BulletShot";
        shot.Position = general.Position;
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
        runner.Scene.WakeTree(shot);
        runner.Run(0.5f);

        Assert.False(general.Exists);
        Assert.Single(runner.Sounds, s => s == "EnemyDeathGeral");
        // The general no longer exists by now, so the shot, which was created at his position,
        // serves as the mark of where he fell.
        Assert.Contains(runner.Scene.Objects, o => o.Exists && o.Tag.StartsWith("Drop") && Vector3.Distance(o.Position, shot.Position) < 3f);
    }

    [Theory]
    [InlineData("KraniceCliffArena", "KraniceCliffArena Viper", "CLIFF PATH VIPER", "EnemyDeathMonsterAhh")]
    [InlineData("KraniceUnderTownArena", "KraniceUnderTownArena Fire Lady", "SEA CAVE FIRE LADY", "SubBossLady")]
    public void A_player_started_in_an_arena_takes_the_pedestals_walks_in_and_shoots_the_sub_boss_down_under_its_titled_health_bar(
        string room, string name, string title, string sound)
    {
        // The game is opened by hand here because OpenedOn would step it once with the player at
        // his usual start, before PlaceAtEntry has moved him.
        var runner = ContentGame.Installed();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(0.5f);
        var fighter = runner.Find(name);
        var arena = Open(runner, room);
        // Both rows name arenas that are entered towards the right, so a row for one entered
        // leftwards would need its own direction.
        runner.Hold("Horizontal", 1f).RunUntil(() => arena.SubBoss.ShownSelf, maxSeconds: 5f);
        runner.Hold("Horizontal", 0f);
        var stats = runner.Get<PlayerStats>();
        var player = runner.Find("Player");
        // Checks that the pedestals were really taken on the way in; the shots below rely on the
        // damage the player has by now, as this test never sets it.
        Assert.Equal(25, stats.playerDamage);
        var barName = runner.Find(name + " Name");
        Assert.True(barName.ShownInScene, "the sub-boss's name did not show under its health bar");
        Assert.Equal(title, barName.Require<UiLabel>().Text);

        // The scripted player turns to the sub-boss before each shot and is kept on its feet: dodging is not what is tested.
        for (int shot = 0; shot < 100 && arena.SubBoss.ShownSelf; shot++)
        {
            stats.playerHealth = stats.maxHealth;
            // One step with the axis held turns the player, and releasing it at once keeps him
            // from walking on into the enemy. The 0.85 seconds after each press space the shots
            // out; with the limit of 100 shots, a fight that cannot be won ends after about 85
            // seconds and fails on the check below.
            runner.Hold("Horizontal", MathF.Sign(fighter.Position.X - player.Position.X)).Step();
            runner.Hold("Horizontal", 0f);
            runner.Press("Fire");
            runner.Run(0.85f);
        }

        Assert.False(arena.SubBoss.ShownSelf);
        Assert.False(arena.Barrier.ShownSelf);
        Assert.True(runner.Find("Main Camera").ShownSelf);
        Assert.Single(runner.Sounds, s => s == sound);
    }
}
