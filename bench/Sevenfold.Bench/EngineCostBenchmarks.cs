using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Bench;

/// <summary>
/// A headless 1/60 s frame of a world of rooms side by side, each about one screen of play: ground and
/// blocks, trigger zones, tile sprites, resting crates and a few ticking behaviours. In the first room a
/// player-like body walks and turns every half second, a gate's trigger is switched off and on again every
/// half second, ten projectiles fly, and (unless
/// <see cref="Effects"/> is <see cref="EffectKind.None"/>) two short-lived effects are spawned and two
/// destroyed every frame, each a body with a trigger and a sprite, and a glow below it: built anew each
/// time, or reused from the copies destroyed before. The frame with effects minus the frame without,
/// halved, is the cost of one spawn and destroy pair.
/// </summary>
[MemoryDiagnoser]
public class EngineCostBenchmarks
{
    private const float FrameLength = 1f / 60f;
    private const int FramesPerInvoke = 60;
    private const float RoomWidth = 24f;
    private const int TilesPerRoom = 48;
    private const int ZonesPerRoom = 4;
    private const int CratesPerRoom = 3;
    private const int TickersPerRoom = 6;
    private const int Projectiles = 10;

    private HeadlessRunner run = null!;

    [Params(1, 200)]
    public int Rooms { get; set; }

    public enum EffectKind { None, Built, Reused }

    [Params(EffectKind.None, EffectKind.Built, EffectKind.Reused)]
    public EffectKind Effects { get; set; }

    /// <summary>Effects spawned (and, six frames on, destroyed) a frame: the two, and forty to read the
    /// cost of one spawn and destroy pair as the difference between them, above the noise of the frame.</summary>
    [Params(2, 40)]
    public int EffectsPerFrame { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        run = HeadlessRunner.With(Build);
        run.Frames(300, FrameLength); // crates settle, the first effects come and go
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerInvoke; i++) run.Step(FrameLength);
    }

    private void Build(Scene s)
    {
        for (int room = 0; room < Rooms; room++) BuildRoom(s, room * RoomWidth);

        var player = s.CreateObject("player");
        player.Position = new Vector3(4f, 1.2f, 0f);
        player.Add(new Body { Kind = BodyKind.Dynamic });
        player.Add(new CapsuleCollider { Size = new Vector2(0.6f, 1.3f) });
        player.Add(new SpriteRenderer { Sprite = "player", Order = 10 });
        player.Add(new Walker());

        var gate = s.CreateObject("gate");
        gate.Position = new Vector3(14f, 1f, 0f);
        gate.Add(new BoxCollider { Size = new Vector2(0.5f, 2f), IsTrigger = true });
        gate.Add(new Blinker());

        var camera = s.CreateObject("camera");
        camera.Position = new Vector3(12f, 6f, -10f);
        camera.Add(new Camera { OrthographicSize = 6.75f });

        for (int i = 0; i < Projectiles; i++)
        {
            var shot = s.CreateObject("shot");
            shot.Layer = 2;
            shot.Position = new Vector3(1f + i, 3f + i * 0.3f, 0f);
            shot.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            shot.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true });
            shot.Add(new SpriteRenderer { Sprite = "shot", Order = 5 });
            shot.Add(new Projectile());
        }

        if (Effects != EffectKind.None)
        {
            var effect = new Template("effect", BuildEffect) { ReusesCopies = Effects == EffectKind.Reused };
            s.CreateObject("effects").Add(new EffectSpawner { Effect = effect, PerFrame = EffectsPerFrame });
        }
    }

    private static void BuildRoom(Scene s, float x)
    {
        var ground = s.CreateObject("ground");
        ground.Position = new Vector3(x + RoomWidth / 2f, -0.5f, 0f);
        ground.Add(new Body { Kind = BodyKind.Static });
        ground.Add(new BoxCollider { Size = new Vector2(RoomWidth, 1f) });

        var block = s.CreateObject("block");
        block.Position = new Vector3(x + 18f, 1f, 0f);
        block.Add(new BoxCollider { Size = new Vector2(2f, 2f) });

        for (int i = 0; i < TilesPerRoom; i++)
        {
            var tile = s.CreateObject("tile");
            tile.Position = new Vector3(x + i % RoomWidth + 0.5f, i < RoomWidth ? -0.5f : 9.5f, 0f);
            tile.Add(new SpriteRenderer { Sprite = "tile", Order = i % 3 });
        }

        for (int i = 0; i < ZonesPerRoom; i++)
        {
            var zone = s.CreateObject("zone");
            zone.Position = new Vector3(x + 3f + i * 5f, 1f, 0f);
            zone.Add(new BoxCollider { Size = new Vector2(1.5f, 2f), IsTrigger = true });
            zone.Add(new ZoneCounter());
        }

        for (int i = 0; i < CratesPerRoom; i++)
        {
            var crate = s.CreateObject("crate");
            crate.Position = new Vector3(x + 8f + i * 2f, 0.5f, 0f);
            crate.Add(new Body { Kind = BodyKind.Dynamic });
            crate.Add(new BoxCollider { Size = new Vector2(0.9f, 0.9f) });
            crate.Add(new SpriteRenderer { Sprite = "crate", Order = 4 });
        }

        for (int i = 0; i < TickersPerRoom; i++) s.CreateObject("ticker").Add(new Ticker());
    }

    private static SceneObject BuildEffect(Scene s)
    {
        var root = s.CreateObject("effect");
        root.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
        root.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        root.Add(new SpriteRenderer { Sprite = "burst", Order = 8 });
        root.Add(new Fade());
        var glow = s.CreateObject("glow", root);
        glow.Add(new SpriteRenderer { Sprite = "glow", Order = 7 });
        return root;
    }

    /// <summary>Walks at a steady speed and turns round every half second.</summary>
    private sealed class Walker : Behaviour
    {
        private const float Speed = 6f;
        private const float TurnEvery = 0.5f;
        private Body body = null!;
        private float untilTurn = TurnEvery;
        private bool left;

        protected override void Start() => body = Object.Require<Body>();

        protected override void FixedStep()
        {
            untilTurn -= Time.FrameTime;
            if (untilTurn <= 0f)
            {
                untilTurn += TurnEvery;
                left = !left;
                Object.Euler = new Vector3(0f, left ? 180f : 0f, 0f);
            }
            body.Velocity = new Vector2(left ? -Speed : Speed, body.Velocity.Y);
        }
    }

    /// <summary>Switches its object's collider off and on again every half second.</summary>
    private sealed class Blinker : Behaviour
    {
        private const float SwitchEvery = 0.5f;
        private Collider gate = null!;
        private float untilSwitch = SwitchEvery;

        protected override void Start() => gate = Object.Require<Collider>();

        protected override void FixedStep()
        {
            untilSwitch -= Time.FrameTime;
            if (untilSwitch > 0f) return;
            untilSwitch += SwitchEvery;
            gate.Enabled = !gate.Enabled;
        }
    }

    /// <summary>Flies across the first room and comes back to its start.</summary>
    private sealed class Projectile : Behaviour
    {
        private const float Speed = 12f;
        private const float Range = 20f;
        private Body body = null!;
        private Vector2 from;

        protected override void Start()
        {
            body = Object.Require<Body>();
            from = body.Position;
        }

        protected override void FixedStep()
        {
            if (body.Position.X - from.X > Range) body.Position = from;
            body.Velocity = new Vector2(Speed, 0f);
        }
    }

    /// <summary>
    /// Spawns effects every frame above the player, clear of the zones; each ends itself six frames on. They take
    /// their places in turn on a grid wide enough that no two alive at once overlap, so what is measured is the
    /// spawning and destroying rather than contacts between the effects.
    /// </summary>
    private sealed class EffectSpawner : Behaviour
    {
        private const int Columns = 60, Rows = 5;
        private const float Spacing = 0.45f;

        public Template Effect = null!;
        public int PerFrame;
        private int spawned;

        protected override void Frame()
        {
            for (int i = 0; i < PerFrame; i++, spawned++)
                Emit(Effect, new Vector3(2f + spawned % Columns * Spacing, 4f + spawned / Columns % Rows * Spacing, 0f));
        }
    }

    /// <summary>An effect's countdown: it ticks once a frame and ends its object after six frames.</summary>
    private sealed class Fade : Behaviour, IResettable
    {
        private const int Lifetime = 6;
        public int Ticks;

        protected override void Frame()
        {
            if (++Ticks == Lifetime) Destroy(Object);
        }

        public void ResetToBuilt(Behaviour asBuilt) => Ticks = 0;
    }

    private sealed class ZoneCounter : Behaviour
    {
        public int Entered;

        protected override void OnTriggerEnter(Collider other) => Entered++;
    }

    private sealed class Ticker : Behaviour
    {
        public float Elapsed;

        protected override void Frame() => Elapsed += Time.FrameTime;
    }
}
