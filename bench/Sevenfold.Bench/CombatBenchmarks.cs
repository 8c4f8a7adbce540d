using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Bench;

/// <summary>
/// One 1/60 s frame of "Game 1" headless, side by side: the proving ground alone (the player walking); the
/// same with a fight going on above the shelf (40 returning shots flying back and forth through two rows of
/// 5 practice targets, so every target takes hits every few frames, nothing spawned or destroyed); that
/// fight frozen, the same shots standing still and never turning (so the cost of turning shows); and
/// the fight with the player firing a straight shot (and its flash) every frame into a target, where each ends.
/// </summary>
[MemoryDiagnoser]
public class CombatBenchmarks
{
    private const int FramesPerInvoke = 60;
    private const int FramesPerLeg = 120;
    private const int Targets = 10;
    private const int Shots = 40;

    /// <summary>The two rows of targets float over the east floor, clear of the shelf, the barrier and the spawners.</summary>
    private const float RowFromX = 18f, RowY = 8f, RowSpacing = 5f, TargetSpacing = 4f;
    private const int TargetsPerRow = 5;

    /// <summary>Returning shots turn every quarter second at 8 units a second, so each sweeps 2 units, through one target.</summary>
    private const float ShotSpeed = 8f, TurnSeconds = 0.25f;

    /// <summary>Never reached: neither the returning shots nor the targets ever end.</summary>
    private const float NeverByCounting = 2.5f;

    /// <summary>Seconds between turns long enough that a shot never turns again after its first.</summary>
    private const float NeverTurning = 1e6f;

    public enum Scenario { Walking, Fight, FightWithoutTurns, FightWhileFiring }

    [Params(Scenario.Walking, Scenario.Fight, Scenario.FightWithoutTurns, Scenario.FightWhileFiring)]
    public Scenario Case;

    private bool Firing => Case == Scenario.FightWhileFiring;

    private readonly List<EnemyHealth> fightTargets = new();
    private HeadlessRunner runner = null!;
    private ArmaPrefab weapon = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step(); // the starter kit's upgrade pass has run, so the damage set below stays
        var stats = runner.Get<PlayerStats>();
        weapon = runner.Get<ArmaPrefab>();
        if (Case != Scenario.Walking) BuildFight(runner.Scene, stats, Case != Scenario.FightWithoutTurns, fightTargets);
        runner.Frames(300);
        if (Case != Scenario.Walking) CheckEveryTargetIsHit();
        if (Firing) AimAtTheRow();
    }

    /// <summary>The fight measures what it says only if every target has been taking hits.</summary>
    private void CheckEveryTargetIsHit()
    {
        foreach (var health in fightTargets)
            if (health.EnemyMana == int.MaxValue) throw new InvalidOperationException("A target of the fight is never hit.");
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerInvoke; i++)
        {
            if (Firing) weapon.ButtonShoot();
            else if (frame % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
            frame++;
            runner.Step();
        }
    }

    private static void BuildFight(Scene scene, PlayerStats stats, bool moving, List<EnemyHealth> targets)
    {
        stats.playerDamage = 1;
        var target = PracticeTargets.Create(stats);
        for (int i = 0; i < Targets; i++)
        {
            var copy = scene.Spawn(target, TargetAt(i), Vector3.Zero);
            var health = copy.Require<EnemyStats_Medium>();
            health.enemyFullHealth = int.MaxValue;
            targets.Add(health);
        }
        var returning = new Template("Returning Shot", s => moving ? ReturningShot(s, ShotSpeed, TurnSeconds) : ReturningShot(s, 0f, NeverTurning));
        for (int i = 0; i < Shots; i++)
        {
            // Four shots a target, a little apart, half of them starting the other way.
            var at = TargetAt(i % Targets) + new Vector3(i / Targets * 0.6f - 0.9f, 0.5f, 0f);
            scene.Spawn(returning, at, new Vector3(0f, i % 2 * 180f, 0f));
        }
    }

    private static Vector3 TargetAt(int i) =>
        new(RowFromX + i % TargetsPerRow * TargetSpacing, RowY + i / TargetsPerRow * RowSpacing, 0f);

    private static SceneObject ReturningShot(Scene scene, float speed, float turnSeconds)
    {
        var shot = scene.CreateObject("Returning Shot");
        shot.Tag = Tags.BulletShot;
        var body = shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        shot.Add(new BoxCollider { Size = new Vector2(0.5f, 0.3f), IsTrigger = true });
        shot.Add(new SpriteRenderer { Sprite = WeaponArt.Star, Size = new Vector2(0.6f, 0.4f) });
        shot.Add(new Tiro_Boomerang { speed = speed, directionChange = turnSeconds, rb = body, lifeTime = NeverByCounting });
        return shot;
    }

    /// <summary>
    /// Puts the fire point at the row's height, facing it, so every straight shot ends in the first target;
    /// damage below 5 makes every shot free.
    /// </summary>
    private void AimAtTheRow()
    {
        weapon.statsLink.playerDamage = 1;
        weapon.firePoint.SetParent(null);
        weapon.firePoint.Position = TargetAt(0) + new Vector3(-3f, 0.8f, 0f);
        weapon.firePoint.Euler = Vector3.Zero;
    }
}
