using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// The player's weapon. A press of the fire button pays <c>playerDamage / 5</c> (whole numbers) from the
/// power level and fires one projectile and one firing effect of every shot type whose shop flag is set,
/// types 1 to 4 in order. <see cref="shot"/> stays true from a paid press until the fire button's cool-down
/// takes it, and while it is true the power level does not regenerate.
/// </summary>
public class ArmaPrefab : Behaviour
{
    public const int ShotTypes = 4;

    private const string AttackSoundKey = "AttackSound";
    private const string AttackParameter = "AttackBool";

    /// <summary>Whole damage points per point of power a shot costs.</summary>
    private const int DamagePerPowerPoint = 5;

    /// <summary>The shop state; its flags <c>typeShot1</c> to <c>typeShot4</c> choose what a shot fires.</summary>
    public StatsModifier bulletSprite = null!;

    /// <summary>Where projectiles appear; its right-hand direction is the way they fly.</summary>
    public SceneObject firePoint = null!;

    public Template? bulletPrefab1;
    public Template? bulletPrefab2;
    public Template? bulletPrefab3;
    public Template? bulletPrefab4;

    public bool shot;

    public PlayerStats statsLink = null!;
    public Animator animator = null!;

    /// <summary>Seconds "AttackBool" stays raised after a shot.</summary>
    private readonly float delayAnim = 0.3f;

    /// <summary>The attack poses made so far; one is free again once its routine ends.</summary>
    private readonly List<AttackPulse> pulses = new();

    public SceneObject effectPoint = null!;

    public Template? powerEffect1;
    public Template? powerEffect2;
    public Template? powerEffect3;
    public Template? powerEffect4;

    /// <summary>What one press costs from the power level.</summary>
    public float ShotCost => statsLink.playerDamage / DamagePerPowerPoint;

    /// <summary>The fire button's press; the cool-down's <see cref="Bullet_Delay.UpdateShotB"/> follows it.</summary>
    public void ButtonShoot()
    {
        float cost = ShotCost;
        if (statsLink.maxDamage - cost < 0f) return;
        shot = true;
        statsLink.maxDamage -= cost;
        Shoot();
        RunRoutine(AnimatorShot());
    }

    /// <summary>Fires every shot type whose flag is set, reading each flag as it comes.</summary>
    public void Shoot()
    {
        for (int type = 1; type <= ShotTypes; type++)
        {
            if (!TypeShot(type)) continue;
            AudioManager.PlaySound(AttackSoundKey);
            var bullet = BulletPrefab(type);
            if (bullet != null) Emit(bullet, firePoint.Position, firePoint.Euler);
            var effect = PowerEffect(type);
            if (effect != null) Emit(effect, effectPoint.Position, effectPoint.Euler);
        }
    }

    /// <summary>The attack pose of one shot: a pose whose routine has ended, or a new one while all are running.</summary>
    public IEnumerable<Wait> AnimatorShot()
    {
        foreach (var pulse in pulses)
            if (!pulse.InUse) return pulse;
        var made = new AttackPulse(this, AttackParameter, delayAnim);
        pulses.Add(made);
        return made;
    }

    /// <summary>The projectile template of shot type 1 to 4.</summary>
    public Template? BulletPrefab(int type) => type switch
    {
        1 => bulletPrefab1,
        2 => bulletPrefab2,
        3 => bulletPrefab3,
        4 => bulletPrefab4,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>The firing-effect template of shot type 1 to 4.</summary>
    public Template? PowerEffect(int type) => type switch
    {
        1 => powerEffect1,
        2 => powerEffect2,
        3 => powerEffect3,
        4 => powerEffect4,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private bool TypeShot(int type) => type switch
    {
        1 => bulletSprite.typeShot1,
        2 => bulletSprite.typeShot2,
        3 => bulletSprite.typeShot3,
        4 => bulletSprite.typeShot4,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
