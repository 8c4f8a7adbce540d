using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.Tests.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Tests.World.Weapon;

/// <summary>
/// A player figure held still with the weapon, its fire and effect points, templates that leave objects named
/// "Bullet 1".."Bullet 4" and "Effect 1".."Effect 4", and a fire button wired as the HUD wires it (shoot, then
/// cool-down). The statistics and the shop state are plain instances, so no regeneration or clamp runs.
/// </summary>
public sealed class WeaponRig
{
    public static readonly Vector3 PlayerAt = new(0f, 2f, 0f);
    public static readonly Vector3 FirePointLocal = new(0.5f, 0.1f, 0f);
    public static readonly Vector3 EffectPointLocal = new(0.7f, 0.2f, 0f);

    public WeaponRig(int damage, float power, float facingY = 0f, float delay = 0.8f)
    {
        Stats = new PlayerStats { playerDamage = damage, maxDamage = power, delayTime = delay };
        Shop = new StatsModifier();
        Runner = HeadlessRunner.With(scene =>
        {
            PlayerWorld.AddSoundTable(scene);

            Player = scene.CreateObject("Player");
            Player.Position = PlayerAt;
            Player.Euler = new Vector3(0f, facingY, 0f);
            Animator = Player.Add<Animator>();
            Weapon = Player.Add(new ArmaPrefab
            {
                bulletSprite = Shop,
                statsLink = Stats,
                animator = Animator,
                firePoint = Point(scene, "Fire Point", FirePointLocal),
                effectPoint = Point(scene, "Flash Point", EffectPointLocal),
                bulletPrefab1 = Named("Bullet 1"), bulletPrefab2 = Named("Bullet 2"),
                bulletPrefab3 = Named("Bullet 3"), bulletPrefab4 = Named("Bullet 4"),
                powerEffect1 = Named("Effect 1"), powerEffect2 = Named("Effect 2"),
                powerEffect3 = Named("Effect 3"), powerEffect4 = Named("Effect 4"),
            });

            var canvas = scene.CreateObject("Canvas");
            canvas.Add<UiCanvas>();
            var fire = scene.CreateObject("Fire Button", canvas);
            fire.Add(new UiRect { Center = new Vector2(1500f, 900f), Size = new Vector2(200f, 100f) });
            fire.Add<UiImage>();
            Button = fire.Add<UiButton>();
            Cooldown = fire.Add(new Bullet_Delay { fireButton = Button, armaPrefab = Weapon, playerStats = Stats });
            Button.AddClick(Weapon.ButtonShoot);
            Button.AddClick(Cooldown.UpdateShotB);
        });
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }
    public PlayerStats Stats { get; }
    public StatsModifier Shop { get; }
    public SceneObject Player { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public ArmaPrefab Weapon { get; private set; } = null!;
    public UiButton Button { get; private set; } = null!;
    public Bullet_Delay Cooldown { get; private set; } = null!;

    public WeaponRig Press()
    {
        Runner.Click(Button);
        return this;
    }

    /// <summary>How many times "AttackSound" has played.</summary>
    public int AttackSounds => PlayerWorld.Played(Runner, "AttackSound");

    /// <summary>Names of the spawned bullets and effects, in the order they were made.</summary>
    public string[] Spawned() =>
        Runner.Scene.Objects.Where(o => o.Exists && (o.Name.StartsWith("Bullet ") || o.Name.StartsWith("Effect "))).Select(o => o.Name).ToArray();

    public SceneObject Find(string name) => Runner.Find(name);

    private static Template Named(string name) => new(name, scene => scene.CreateObject(name));

    private SceneObject Point(Scene scene, string name, Vector3 local)
    {
        var point = scene.CreateObject(name, Player);
        point.LocalPosition = local;
        return point;
    }
}
