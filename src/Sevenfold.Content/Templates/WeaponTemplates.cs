using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The player's four projectiles (tagged "BulletShot": straight shots that end in an enemy, at a wall with a
/// puff at their nose, or out of the camera's view), their muzzle flashes and hit flashes, the wall puff and
/// the burst of a dying enemy. Every effect removes itself.
/// </summary>
public static class WeaponTemplates
{
    /// <summary>Flight speed of each shot type, 1 to 4, in world units a second.</summary>
    private static readonly float[] Speeds = [14f, 16f, 12f, 18f];

    /// <summary>Picture size of a shot in world units (10 × 7 pixels at 16 to the unit).</summary>
    private static readonly Vector2 ShotSize = new(10f / 16f, 7f / 16f);
    private static readonly Vector2 ShotBox = new(0.5f, 0.3f);

    /// <summary>The wall puff appears this far ahead of a shot's centre.</summary>
    private const float NoseAhead = 0.3f;

    private static readonly Vector2 FlashSize = new(0.5f);
    private static readonly Vector2 HitSize = new(0.75f);
    private static readonly Vector2 PuffSize = new(0.5f);
    private static readonly Vector2 BurstSize = new(1.6f);

    /// <summary>Seconds each effect stays.</summary>
    private const float FlashSeconds = 0.12f, HitSeconds = 0.15f, PuffSeconds = 0.25f;

    private const float BurstFramesPerSecond = 12f;
    private const int EffectOrder = 12;

    private static readonly Template[] Shots = Build(type => new Template("Shot " + type, scene => Shot(scene, type)) { ReusesCopies = true });
    private static readonly Template[] Flashes = Build(type => Effect("Firing Effect " + type, WeaponArt.Flashes[type - 1], FlashSize, FlashSeconds));
    private static readonly Template[] Hits = Build(type => Effect("Hit Effect " + type, WeaponArt.Flashes[type - 1], HitSize, HitSeconds));

    /// <summary>The projectile of shot type 1 to 4.</summary>
    public static Template Shot(int type) => Shots[type - 1];

    /// <summary>The muzzle flash of shot type 1 to 4.</summary>
    public static Template Flash(int type) => Flashes[type - 1];

    public static Template WallPuff { get; } = Effect("Wall Puff", WeaponArt.WallPuff, PuffSize, PuffSeconds);

    public static Template DeathBurst { get; } = new("Death Burst", scene =>
    {
        var clip = new AnimationClip("Burst", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], BurstFramesPerSecond, loop: false);
        var burst = scene.CreateObject("Death Burst");
        burst.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = BurstSize, Order = EffectOrder });
        burst.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        burst.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return burst;
    }) { ReusesCopies = true };

    /// <summary>Gives the weapon its four projectiles and firing effects.</summary>
    public static void Arm(ArmaPrefab weapon)
    {
        weapon.bulletPrefab1 = Shot(1);
        weapon.bulletPrefab2 = Shot(2);
        weapon.bulletPrefab3 = Shot(3);
        weapon.bulletPrefab4 = Shot(4);
        weapon.powerEffect1 = Flash(1);
        weapon.powerEffect2 = Flash(2);
        weapon.powerEffect3 = Flash(3);
        weapon.powerEffect4 = Flash(4);
    }

    private static SceneObject Shot(Scene scene, int type)
    {
        var shot = scene.CreateObject("Shot " + type);
        shot.Tag = Tags.BulletShot;
        var body = shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        shot.Add(new BoxCollider { Size = ShotBox, IsTrigger = true });
        shot.Add(new SpriteRenderer { Sprite = WeaponArt.Shots[type - 1], Size = ShotSize, Order = EffectOrder });
        shot.Add(new Tiro { speed = Speeds[type - 1], rb = body, impactEffect = Hits[type - 1] });
        var nose = scene.CreateObject("Shot Nose", shot);
        nose.LocalPosition = new Vector3(NoseAhead, 0f, 0f);
        shot.Add(new Tiro_DestroyByLayer { groundEffect = WallPuff, pointBoom = nose });
        shot.Add(new Tiro_DestroyByOutGameView());
        return shot;
    }

    private static Template Effect(string name, string sprite, Vector2 size, float seconds) => new(name, scene =>
    {
        var effect = scene.CreateObject(name);
        effect.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = EffectOrder });
        effect.Add(new PowerEffect_Destroy { lifeTime = seconds });
        return effect;
    }) { ReusesCopies = true };

    private static Template[] Build(Func<int, Template> make)
    {
        var templates = new Template[ArmaPrefab.ShotTypes];
        for (int type = 1; type <= templates.Length; type++) templates[type - 1] = make(type);
        return templates;
    }
}
