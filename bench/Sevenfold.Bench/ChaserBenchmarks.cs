using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Bench;

/// <summary>
/// One 1/60 s frame of "Game 1" headless, side by side: the proving ground alone (the player walking), and
/// the same with 30 chasing ground enemies awake on the enemy yard's floor, all hunting a lure that sweeps
/// back and forth across them so they keep walking and turning. In <see cref="Scenario.Chasing"/> they are
/// crawlers and skeletons whose attacks are held off, so nothing is spawned; in <see cref="Scenario.AllKinds"/>
/// the four kinds fight as in the game (diggers burrowing and coming up, attacks and traps appearing), so what
/// their effects cost shows next to it. The player walks on the fort road, away from the yard: walking from the start
/// he would open SomovorWest's chest, whose spill of coins (once a game) is not what a frame of enemies costs.
/// </summary>
[MemoryDiagnoser]
public class ChaserBenchmarks
{
    private const int FramesPerInvoke = 60;
    private const int FramesPerLeg = 120;
    private const int Chasers = 30;

    /// <summary>The lure sweeps this stretch of the yard's floor (world x), at this speed in units a second.</summary>
    private const float SweepFrom = -85f, SweepTo = -25f, SweepSpeed = 6f, FloorY = 0.5f;

    /// <summary>The fort road between its ledges and the fort's wall: nothing there to talk to, pick up or be hurt by.</summary>
    private static readonly Vector2 QuietStretch = new(-831f, -99.35f);

    /// <summary>Never reached in a run: attacks held off.</summary>
    private const float Never = 1e9f;

    public enum Scenario { Walking, Chasing, AllKinds }

    [Params(Scenario.Walking, Scenario.Chasing, Scenario.AllKinds)]
    public Scenario Case;

    private HeadlessRunner runner = null!;
    private SceneObject lure = null!;
    private readonly List<SceneObject> chasers = new();
    private int frame;
    private float lureX = SweepFrom, lureDirection = 1f;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        runner.Get<FilmPlayer>().Skip();
        runner.Get<PlayerController>().Object.Position = new Vector3(QuietStretch, 0f);
        if (Case != Scenario.Walking) Build(runner.Scene, runner.Get<PlayerStats>());
        runner.Frames(300);
        if (Case != Scenario.Walking) CheckAllChase();
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerInvoke; i++)
        {
            if (frame % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
            if (Case != Scenario.Walking) SweepLure();
            frame++;
            runner.Step();
        }
    }

    private void SweepLure()
    {
        lureX += lureDirection * SweepSpeed / 60f;
        if (lureX > SweepTo || lureX < SweepFrom) lureDirection = -lureDirection;
        lure.Position = new Vector3(lureX, FloorY, 0f);
    }

    private void Build(Scene scene, PlayerStats stats)
    {
        Layers.SetUp(scene.Physics);
        lure = scene.Spawn(new Template("Lure", s => s.CreateObject("Lure")), new Vector3(SweepFrom, FloorY, 0f), Vector3.Zero);
        var counter = scene.Spawn(new Template("Bench Counter", s =>
        {
            var o = s.CreateObject("Bench Counter");
            o.Add(new MultipleObjectDestroy { limiteNumber = Never, objectFolder = o });
            return o;
        }), Vector3.Zero, Vector3.Zero).Require<MultipleObjectDestroy>();
        for (int i = 0; i < Chasers; i++)
        {
            var at = new Vector2(SweepFrom + 2f + i * (SweepTo - SweepFrom - 4f) / (Chasers - 1), FloorY);
            int kind = Case == Scenario.Chasing ? i % 2 * 3 : i % 4;
            SceneObject enemy = null!;
            // The group stands at the origin, so what is built in it keeps its world place.
            scene.Spawn(new Template("Bench Chaser", s =>
            {
                var group = s.CreateObject("Bench Chaser");
                enemy = Chaser(s, kind, at, stats, counter, group);
                return group;
            }), Vector3.Zero, Vector3.Zero);
            chasers.Add(enemy);
        }
    }

    private SceneObject Chaser(Scene scene, int kind, Vector2 at, PlayerStats stats, MultipleObjectDestroy counter, SceneObject group)
    {
        var holes = new[] { -3f, -1f, 1f, 3f };
        SceneObject Hole(int n)
        {
            var hole = ChaserTemplates.DigHole(scene, "Bench Hole", at + new Vector2(holes[n], 0f), 0.5f);
            hole.SetParent(group);
            return hole;
        }
        var enemy = kind switch
        {
            0 => ChaserTemplates.Crawler(scene, "Bench Crawler", at, lure, stats, counter),
            1 => ChaserTemplates.Digger(scene, "Bench Digger", at, lure, stats, [Hole(0), Hole(1), Hole(2), Hole(3)]),
            2 => ChaserTemplates.Reptile(scene, "Bench Reptile", at, lure, stats, [Hole(0), Hole(3)]),
            _ => ChaserTemplates.Skeleton(scene, "Bench Skeleton", at, lure, stats, [Hole(0), Hole(1), Hole(2), Hole(3)]),
        };
        enemy.SetParent(group);
        switch (enemy.Behaviours.First(b => b is EnemyController_noBug or EnemyController_Crossroad or EnemyController_Medium or EnemyController_Reptile))
        {
            case EnemyController_noBug crawler:
                crawler.enemyStart.followPlayer = true;
                break;
            case EnemyController_Crossroad skeleton:
                skeleton.enemyStart.spellPlayer = true;
                if (Case == Scenario.Chasing) skeleton.enemyAttackRate = Never;
                break;
            case EnemyController_Medium digger:
                digger.enemyStart.spellPlayer = true;
                break;
            case EnemyController_Reptile reptile:
                reptile.enemyStart.spellPlayer = true;
                break;
        }
        return enemy;
    }

    /// <summary>The figures mean what they say only if every enemy is still there and walking.</summary>
    private void CheckAllChase()
    {
        int walking = 0;
        foreach (var chaser in chasers)
        {
            if (!chaser.Exists) throw new InvalidOperationException("A chaser of the bench is gone.");
            if (MathF.Abs(chaser.Require<Body>().Velocity.X) > 0.1f) walking++;
        }
        if (walking < Chasers / 2) throw new InvalidOperationException($"Only {walking} of the chasers are walking.");
    }
}
