/*
 * Measures the engine's per-frame cost by stepping one prebuilt scene. Setup builds it through
 * Build and warms it up, and Frame then keeps advancing the same runner, so state carries over
 * from one invocation to the next. Shuttle drives the bodies by setting their velocity in the
 * fixed step, while ZoneCounter and Ticker do only token work in their callbacks.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Bench;

/// <summary>
/// A headless scene of 1,000 shown behaviours, 300 dynamic bodies sweeping back and forth through 100
/// trigger zones: time and allocation per 1/60 s frame once the scene has settled.
/// </summary>
[MemoryDiagnoser]
public class SceneBenchmarks
{
    private const float FrameLength = 1f / 60f;
    private const int FramesPerInvoke = 60;
    private const int Lanes = 30;
    private const int BodiesPerLane = 10;
    private const int ZoneRows = 10;
    private const int ZoneColumns = 10;
    private const int Tickers = 600;

    private HeadlessRunner run = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The 600 warm-up frames simulate 10 seconds, so object creation and Start calls stay out
        // of the measurement.
        run = HeadlessRunner.With(Build);
        run.Frames(600, FrameLength);
    }

    /// <summary>
    /// BenchmarkDotNet divides each invocation by this count, so results read per frame; it must
    /// match the loop below.
    /// </summary>
    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerInvoke; i++) run.Step(FrameLength);
    }

    private static void Build(Scene s)
    {
        var ground = s.CreateObject("ground");
        ground.Position = new Vector3(15f, -1f, 0f);
        ground.Add(new BoxCollider { Size = new Vector2(60f, 1f) });

        for (int lane = 0; lane < Lanes; lane++)
        {
            for (int k = 0; k < BodiesPerLane; k++)
            {
                var o = s.CreateObject("body");
                o.Position = new Vector3(k * 3f, lane * 1.5f, 0f);
                // Without gravity each body keeps its lane's height.
                o.Add(new Body { GravityScale = 0f });
                o.Add(new CircleCollider { Radius = 0.4f });
                o.Add(new Shuttle());
            }
        }

        for (int row = 0; row < ZoneRows; row++)
        {
            for (int col = 0; col < ZoneColumns; col++)
            {
                var z = s.CreateObject("zone");
                // Rows 4.5 apart fall on every third lane (0, 3, 6 and so on), and columns sit
                // midway between neighbouring bodies.
                z.Position = new Vector3(col * 3f + 1.5f, row * 4.5f, 0f);
                z.Add(new BoxCollider { Size = new Vector2(1f, 1f), IsTrigger = true });
                z.Add(new ZoneCounter());
            }
        }

        for (int i = 0; i < Tickers; i++) s.CreateObject("ticker").Add(new Ticker());
    }

    /// <summary>Sweeps its body left and right; every body in step, so lanes never collide.</summary>
    private sealed class Shuttle : Behaviour
    {
        private const float Speed = 2f;
        private Body body = null!;

        protected override void Start() => body = Object.Require<Body>();

        /// <summary>
        /// Speed 2 over angular rate 2 gives a swing of 1 unit each way, repeating about every 3.14
        /// s.
        /// </summary>
        protected override void FixedStep() => body.Velocity = new Vector2(MathF.Cos(Time.Now * 2f) * Speed, 0f);
    }

    /// <summary>Counts what passes through.</summary>
    private sealed class ZoneCounter : Behaviour
    {
        public int Entered;
        public int Inside;

        protected override void OnTriggerEnter(Collider other) => Entered++;

        protected override void OnTriggerStay(Collider other) => Inside++;

        /// <summary>
        /// Clearing here keeps Inside to the stays reported since the previous frame, while Entered
        /// keeps growing.
        /// </summary>
        protected override void Frame() => Inside = 0;
    }

    /// <summary>A trivial per-frame behaviour.</summary>
    private sealed class Ticker : Behaviour
    {
        public float Elapsed;

        protected override void Frame() => Elapsed += Time.FrameTime;
    }
}
