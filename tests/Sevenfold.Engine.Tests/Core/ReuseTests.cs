using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Core;

/// <summary>
/// Templates that reuse their copies: a copy nobody was given comes back instead of a new one, and nothing a
/// player or a caller can see tells the two apart; a copy someone was given is never brought back.
/// </summary>
public class ReuseTests
{
    private const float Frame = 1f / 60f;

    /// <summary>What the sparks of one scene share with the test: who woke, and a switch that ends them all.</summary>
    private sealed class Sparks
    {
        public readonly List<Spark> Woke = new();
        public bool EndNow;
    }

    /// <summary>Falls, ticks a countdown and ends itself; it tells the test when it wakes.</summary>
    private sealed class Spark : Behaviour, IResettable
    {
        public Sparks Shared = null!;
        public int Lifetime = 20;
        public float FuseSeconds;
        public int Ticks;

        protected override void Awake() => Shared.Woke.Add(this);

        protected override void Start()
        {
            if (FuseSeconds > 0f) Destroy(Object, FuseSeconds);
        }

        protected override void Frame()
        {
            if (++Ticks == Lifetime || Shared.EndNow) Destroy(Object);
        }

        public void ResetToBuilt(Behaviour asBuilt) => Ticks = ((Spark)asBuilt).Ticks;
    }

    /// <summary>Reads its spark's ticks each frame: what it sees depends on which of the two steps first.</summary>
    private sealed class Echo : Behaviour, IResettable
    {
        public Spark Spark = null!;
        public int Seen;

        protected override void Frame() => Seen = Spark.Ticks;

        public void ResetToBuilt(Behaviour asBuilt) => Seen = ((Echo)asBuilt).Seen;
    }

    /// <summary>Emits a spark every few frames, at places that vary.</summary>
    private sealed class Emitter : Behaviour
    {
        public Template Spark = null!;
        public int Every = 3;
        private int frames;

        protected override void Frame()
        {
            if (frames++ % Every == 0) Emit(Spark, new Vector3(frames % 7, 3f + frames % 3, 0f), new Vector3(0f, frames % 2 * 180f, 0f));
        }
    }

    /// <summary>Keeps what entered it, as any game zone may.</summary>
    private sealed class Keeper : Behaviour
    {
        public SceneObject? Kept;

        protected override void OnTriggerEnter(Collider other)
        {
            if (!other.IsTrigger) Kept ??= other.Object;
        }
    }

    /// <summary>Counts what enters it and keeps none of it.</summary>
    private sealed class Counter : Behaviour, IKeepsNothingTouched
    {
        public int Entered;

        protected override void OnTriggerEnter(Collider other) => Entered++;
    }

    private static Template SparkTemplate(Sparks shared, bool reuse, float fuse = 0f, int lifetime = 20) => new("spark", s =>
    {
        // The glow is made between the spark's own behaviours, so creation order is not tree order.
        var root = s.CreateObject("spark");
        root.Add(new Body { Kind = BodyKind.Dynamic });
        var glow = s.CreateObject("glow", root);
        glow.Add(new BoxCollider { Size = new Vector2(0.6f), IsTrigger = true });
        glow.Add(new SpriteRenderer { Sprite = "glow", Order = 2 });
        var echo = glow.Add(new Echo());
        root.Add(new CircleCollider { Radius = 0.2f });
        root.Add(new SpriteRenderer { Sprite = "spark", Order = 3 });
        echo.Spark = root.Add(new Spark { Shared = shared, FuseSeconds = fuse, Lifetime = lifetime });
        return root;
    })
    { ReusesCopies = reuse };

    private static void Ground(Scene s)
    {
        var ground = s.CreateObject("ground");
        ground.Position = new Vector3(3f, -0.5f, 0f);
        ground.Add(new BoxCollider { Size = new Vector2(20f, 1f) });
    }

    [Fact]
    public void Reused_copies_play_out_exactly_as_copies_built_anew()
    {
        (HeadlessRunner Run, Sparks Shared) Open(bool reuse)
        {
            var shared = new Sparks();
            var run = HeadlessRunner.With(s =>
            {
                Ground(s);
                s.CreateObject("emitter").Add(new Emitter { Spark = SparkTemplate(shared, reuse) });
            });
            return (run, shared);
        }

        var (built, builtSparks) = Open(reuse: false);
        var (reused, reusedSparks) = Open(reuse: true);
        for (int i = 0; i < 240; i++)
        {
            built.Step(Frame);
            reused.Step(Frame);
            Assert.Equal(StateHash.Of(built.Runtime), StateHash.Of(reused.Runtime));
        }

        Assert.Equal(built.Scene.DrawnSprites.Count, reused.Scene.DrawnSprites.Count);
        Assert.Equal(builtSparks.Woke.Count, reusedSparks.Woke.Count);
        Assert.Equal(builtSparks.Woke.Count, builtSparks.Woke.Distinct().Count());
        // Seven sparks live at once (one every three frames for twenty frames): no more are ever made.
        Assert.InRange(reusedSparks.Woke.Distinct().Count(), 7, 8);
    }

    public static TheoryData<string> WaysToHoldACopy => new() { "spawned", "found", "found behaviour", "scene list", "contact", "ray" };

    [Theory]
    [MemberData(nameof(WaysToHoldACopy))]
    public void A_copy_someone_was_given_stays_gone_for_ever(string way)
    {
        var shared = new Sparks();
        var spark = SparkTemplate(shared, reuse: true);
        Keeper? keeper = null;
        var run = HeadlessRunner.With(s =>
        {
            Ground(s);
            if (way != "contact") return;
            var zone = s.CreateObject("zone");
            zone.Position = new Vector3(0f, 3f, 0f);
            zone.Add(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = true });
            keeper = zone.Add(new Keeper());
        });
        if (way == "spawned") run.Scene.Spawn(spark, new Vector3(0f, 3f, 0f), Vector3.Zero);
        else run.Scene.Emit(spark, new Vector3(0f, 3f, 0f), Vector3.Zero);
        run.Frames(2, Frame);
        var held = way switch
        {
            "spawned" or "found" => run.Scene.Find("spark")!,
            "found behaviour" => run.Scene.FindBehaviour<Spark>()!.Object,
            "scene list" => run.Scene.Objects[^2],
            "contact" => keeper!.Kept!,
            _ => run.Scene.Physics.Raycast(new Vector2(0f, 6f), -Vector2.UnitY, 10f)!.Value.Collider.Object,
        };
        var heldSpark = held.Require<Spark>();
        run.Frames(30, Frame);
        Assert.False(held.Exists);

        var emitter = run.Scene.CreateObject("emitter");
        emitter.Add(new Emitter { Spark = spark, Every = 1 });
        run.Scene.WakeTree(emitter);
        for (int i = 0; i < 120; i++)
        {
            run.Step(Frame);
            Assert.False(held.Exists);
            Assert.False(heldSpark.IsActive);
        }
        Assert.True(shared.Woke.Count(s => s.IsActive) > 10);
        Assert.DoesNotContain(heldSpark, shared.Woke.Skip(1));
    }

    [Fact]
    public void A_delayed_destruction_asked_for_in_one_life_does_not_end_the_next()
    {
        var shared = new Sparks();
        var spark = SparkTemplate(shared, reuse: true, fuse: 1f, lifetime: int.MaxValue);
        var run = HeadlessRunner.With(Ground);
        run.Scene.Emit(spark, new Vector3(0f, 3f, 0f), Vector3.Zero);
        run.Step(Frame);
        shared.EndNow = true;
        run.Step(Frame);
        shared.EndNow = false;
        run.Run(0.5f, Frame);
        run.Scene.Emit(spark, new Vector3(0f, 3f, 0f), Vector3.Zero);
        var second = shared.Woke[^1];
        Assert.Same(shared.Woke[0], second);

        // The first life's fuse falls due at one second; the second life's burns until one and a half.
        run.Run(0.7f, Frame);
        Assert.True(second.IsActive);
        run.Run(0.4f, Frame);
        Assert.False(second.IsActive);
    }

    [Fact]
    public void A_copy_that_touched_only_what_keeps_nothing_comes_back()
    {
        var shared = new Sparks();
        var spark = SparkTemplate(shared, reuse: true, lifetime: 30);
        Counter counter = null!;
        var run = HeadlessRunner.With(s =>
        {
            Ground(s);
            var zone = s.CreateObject("zone");
            zone.Position = new Vector3(0f, 3f, 0f);
            zone.Add(new BoxCollider { Size = new Vector2(0.5f), IsTrigger = true });
            counter = zone.Add(new Counter());
        });
        run.Scene.Emit(spark, new Vector3(0f, 3f, 0f), Vector3.Zero);
        run.Frames(40, Frame);
        run.Scene.Emit(spark, new Vector3(0f, 3f, 0f), Vector3.Zero);
        run.Frames(2, Frame);

        Assert.True(counter.Entered >= 2);
        Assert.Equal(2, shared.Woke.Count);
        Assert.Same(shared.Woke[0], shared.Woke[1]);
    }
}
