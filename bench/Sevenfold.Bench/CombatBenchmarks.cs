using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Bench;

/// <summary>
/// One 1/60 s frame of "Game 1" headless, side by side: the proving ground alone (the player walking), the
/// same with a fight going on above the shelf (40 returning shots flying back and forth through a row of
/// 10 practice targets, so every target takes hits every few frames, nothing spawned or destroyed), and the
/// fight with the player firing a straight shot (and its flash) every frame into the row, where each ends.
/// </summary>
[MemoryDiagnoser]
public class CombatBenchmarks
{
    private const int FramesPerInvoke = 60;
    private const int FramesPerLeg = 120;
    private const int Targets = 10;
    private const int Shots = 40;

    /// <summary>The row of targets floats over the east floor, clear of the shelf, the barrier and the spawners.</summary>
    private const float RowFromX = 18f, RowY = 8f, TargetSpacing = 2f;

    /// <summary>Returning shots turn every half second at 8 units a second, so each sweeps 4 units, two targets.</summary>
    private const float ShotSpeed = 8f, TurnSeconds = 0.5f;

    /// <summary>Never reached: neither the returning shots nor the targets ever end.</summary>
    private const float NeverByCounting = 2.5f;

    public enum Scenario { Walking, Fight, FightWhileFiring }

    [Params(Scenario.Walking, Scenario.Fight, Scenario.FightWhileFiring)]
    public Scenario Case;

    private bool Firing => Case == Scenario.FightWhileFiring;

    private HeadlessRunner runner = null!;
    private ArmaPrefab weapon = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        runner.Runtime.Open(GameContent.Game1Index);
        var stats = runner.Get<PlayerStats>();
        weapon = runner.Get<ArmaPrefab>();
        if (Case != Scenario.Walking) BuildFight(runner.Scene, stats);
        runner.Frames(300);
        if (Firing) AimAtTheRow();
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

    private static void BuildFight(Scene scene, PlayerStats stats)
    {
        stats.playerDamage = 1;
        var target = PracticeTargets.Create(stats);
        for (int i = 0; i < Targets; i++)
        {
            var copy = scene.Spawn(target, new Vector3(RowFromX + i * TargetSpacing, RowY, 0f), Vector3.Zero);
            copy.Require<EnemyStats_Medium>().enemyFullHealth = int.MaxValue;
        }
        var returning = new Template("Returning Shot", ReturningShot);
        for (int i = 0; i < Shots; i++)
        {
            float x = RowFromX + (i % Targets) * TargetSpacing + i / Targets * 0.4f;
            scene.Spawn(returning, new Vector3(x, RowY + 0.3f, 0f), new Vector3(0f, i % 2 * 180f, 0f));
        }
    }

    private static SceneObject ReturningShot(Scene scene)
    {
        var shot = scene.CreateObject("Returning Shot");
        shot.Tag = WeaponTemplates.ShotTag;
        var body = shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        shot.Add(new BoxCollider { Size = new Vector2(0.5f, 0.3f), IsTrigger = true });
        shot.Add(new SpriteRenderer { Sprite = WeaponArt.Star, Size = new Vector2(0.6f, 0.4f) });
        shot.Add(new Tiro_Boomerang { speed = ShotSpeed, directionChange = TurnSeconds, rb = body, lifeTime = NeverByCounting });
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
        weapon.firePoint.Position = new Vector3(RowFromX - 3f, RowY + 0.5f, 0f);
        weapon.firePoint.Euler = Vector3.Zero;
    }
}
