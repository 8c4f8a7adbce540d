using System.Numerics;
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Tests.Player;

/// <summary>
/// The smallest scene the player components run in: the sound table, a floor, the player (body, box,
/// controller, statistics, hurt trigger, purse, animator), the shop state, the weapon and a joystick. Every
/// other reference is a fresh object named after its field, so tests can watch what is shown.
/// </summary>
public sealed class PlayerWorld
{
    public const int GroundLayer = Layers.Ground;

    /// <summary>Player's box: one unit tall, standing with its feet at y = 0 when placed at y = 0.5.</summary>
    public static readonly Vector2 PlayerSize = new(0.6f, 1f);

    private PlayerWorld(BodyKind playerBody, Vector3 start, bool floor, Action<Scene, PlayerWorld>? extra)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            AddSoundTable(scene);
            if (floor) AddBox(scene, "Floor", new Vector3(0f, -0.5f, 0f), new Vector2(60f, 1f), trigger: false, layer: GroundLayer);

            var player = scene.CreateObject("Player");
            player.Tag = "Player";
            player.Position = start;
            Body = player.Add(new Body { Kind = playerBody });
            player.Add(new BoxCollider { Size = PlayerSize });
            Animator = player.Add<Animator>();
            Controller = player.Add(new PlayerController
            {
                moveSpeed = 40f,
                maxSpeed = 6f,
                jumpforce = 10f,
                jumpDownForce = 2.5f,
                groundLayer = LayerMask.Of(GroundLayer),
                groundLength = 0.6f,
                colliderOffset = new Vector3(0.25f, 0f, 0f),
                animator = Animator,
            });
            Stats = player.Add(new PlayerStats());
            Damage = player.Add(new PlayerDamageTaken { playerMana = Stats });
            Wallet = player.Add(new CashWallet());

            Shop = scene.CreateObject("Shop").Add(new StatsModifier());
            Weapon = scene.CreateObject("Weapon").Add(new ArmaPrefab());
            Stats.statsModifier = Shop;
            Stats.playerBody = Controller;
            Stats.boolShot = Weapon;

            var canvas = scene.CreateObject("Canvas");
            canvas.Add<UiCanvas>();
            var joyBase = scene.CreateObject("Joystick", canvas);
            joyBase.Add(new UiRect { Center = JoystickCentre, Size = JoystickSize });
            joyBase.Add<UiImage>();
            Joystick = joyBase.Add<JoyButtons>();
            var knob = scene.CreateObject("Knob", joyBase);
            knob.Add(new UiRect { Size = JoystickSize / 2f });
            knob.Add<UiImage>();
            Controller.joystickDirecional = Joystick;

            foreach (var b in new Behaviour[] { Controller, Stats, Wallet }) FillReferences(scene, b);
            extra?.Invoke(scene, this);
        });
        Runner.Step();
    }

    public static readonly Vector2 JoystickCentre = new(300f, 800f);
    public static readonly Vector2 JoystickSize = new(200f, 200f);

    public HeadlessRunner Runner { get; }
    public Body Body { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public PlayerController Controller { get; private set; } = null!;
    public PlayerStats Stats { get; private set; } = null!;
    public PlayerDamageTaken Damage { get; private set; } = null!;
    public CashWallet Wallet { get; private set; } = null!;
    public StatsModifier Shop { get; private set; } = null!;
    public ArmaPrefab Weapon { get; private set; } = null!;
    public JoyButtons Joystick { get; private set; } = null!;

    /// <summary>A player standing on a floor, moved by physics.</summary>
    public static PlayerWorld OnFloor(Action<Scene, PlayerWorld>? extra = null) =>
        new(BodyKind.Dynamic, new Vector3(0f, 0.5f, 0f), floor: true, extra);

    /// <summary>A player held still in the air by a kinematic body, for contacts and numbers.</summary>
    public static PlayerWorld HeldStill(Action<Scene, PlayerWorld>? extra = null) =>
        new(BodyKind.Kinematic, new Vector3(0f, 5f, 0f), floor: false, extra);

    /// <summary>A player with a dynamic body and nothing below.</summary>
    public static PlayerWorld InTheAir() => new(BodyKind.Dynamic, new Vector3(0f, 20f, 0f), floor: false, null);

    public SceneObject Object(string name) => Runner.Find(name);

    /// <summary>How many times the sound of a key has played.</summary>
    public int Played(string key) => Played(Runner, key);

    /// <summary>How many times the sound of a key has played in a runner's game.</summary>
    public static int Played(HeadlessRunner runner, string key)
    {
        string resource = AudioManager.Table.Single(e => e.Key == key).Resource;
        return runner.Sounds.Count(s => s == resource);
    }

    public static SceneObject AddBox(Scene scene, string name, Vector3 position, Vector2 size, bool trigger, string tag = "Untagged", int layer = 0)
    {
        var box = scene.CreateObject(name);
        box.Tag = tag;
        box.Layer = layer;
        box.Position = position;
        box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
        return box;
    }

    /// <summary>A short clip for every key of the sound table, and the object that plays them.</summary>
    public static void AddSoundTable(Scene scene)
    {
        foreach (var (_, resource) in AudioManager.Table)
            scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
        var audio = scene.CreateObject("Audio");
        audio.Add<AudioSource>();
        audio.Add<AudioManager>();
    }

    /// <summary>Gives every unset object, label, button and coin reference a fresh object named after the field.</summary>
    private static void FillReferences(Scene scene, Behaviour behaviour)
    {
        foreach (FieldInfo field in behaviour.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.GetValue(behaviour) != null) continue;
            if (field.FieldType == typeof(SceneObject)) field.SetValue(behaviour, scene.CreateObject(field.Name));
            else if (field.FieldType == typeof(UiLabel)) field.SetValue(behaviour, scene.CreateObject(field.Name).Add<UiLabel>());
            else if (field.FieldType == typeof(AudioOstSettings))
                field.SetValue(behaviour, scene.CreateObject(field.Name).Add(new AudioOstSettings { CavesFolder = scene.CreateObject("CavesFolder") }));
            else if (field.FieldType == typeof(CoinController)) field.SetValue(behaviour, scene.CreateObject(field.Name).Add<CoinController>());
        }
    }
}
