using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// The fire lizard turret: it stands still and, while the player is near, fires <see cref="magesAttack"/> from
/// three muzzles on three timers of their own. Muzzle 1 waits its full rate first; muzzles 2 and 3 fire in the
/// first awake frame. Away from the player all three timers stand still. Its health is its own: each player
/// shot takes the player's current damage, and from the frame that finds it at or below zero it dies, near
/// the player or not, leaving only its death effect. It pays no heed to "DisableEnemy" zones.
/// </summary>
public class Enemy_FirezardController : EnemyController<EnemyAwake_Mages>
{
    public const int Muzzles = 3;

    /// <summary>Seconds before a shot that its muzzle glows.</summary>
    public const float ChargeSeconds = 0.5f;

    /// <summary>Seconds between the shots of muzzle 1, 2 and 3.</summary>
    public float enemyAttackRate1, enemyAttackRate2, enemyAttackRate3;

    private float enemyReload1, enemyReload2, enemyReload3;

    /// <summary>The muzzles: each shot takes its muzzle's position and rotation.</summary>
    public SceneObject shoot1 = null!, shoot2 = null!, shoot3 = null!;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    /// <summary>The player; the turret does not aim, so it is never read.</summary>
    [Optional] public SceneObject playerPosition = null!;

    public Template magesAttack = null!;

    public Template magesDeathEffect = null!;

    public PlayerStats playerAttack = null!;

    private int enemyMana;

    /// <summary>Health at start.</summary>
    public int enemyFullHealth;

    /// <summary>Unread: the turret hurts only through its shots.</summary>
    public int enemyAttackPower;

    /// <summary>Current health; it may be below zero.</summary>
    public int EnemyMana => enemyMana;

    protected override DeathRow Row => DeathRows.Firezard;

    protected override Template? DeathEffect => magesDeathEffect;

    /// <summary>Seconds left until muzzle <paramref name="muzzle"/> (1 to 3) fires.</summary>
    public float Reload(int muzzle) => ReloadOf(muzzle);

    /// <summary>True while the player is near and muzzle <paramref name="muzzle"/> is about to fire.</summary>
    public bool Charging(int muzzle) => enemyStart.spellPlayer && ReloadOf(muzzle) <= ChargeSeconds;

    protected override void Start()
    {
        enemyReload1 = enemyAttackRate1;
        enemyMana = enemyFullHealth;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.BulletShot) enemyMana -= playerAttack.playerDamage;
    }

    protected override void Frame()
    {
        if (enemyStart.spellPlayer)
            for (int muzzle = 1; muzzle <= Muzzles; muzzle++)
            {
                ref float reload = ref ReloadOf(muzzle);
                if (reload <= 0f)
                {
                    var point = Muzzle(muzzle);
                    Emit(magesAttack, point.Position, point.Euler);
                    reload = Rate(muzzle);
                }
                else reload -= Time.FrameTime;
            }
        if (enemyMana <= 0) Death();
    }

    private ref float ReloadOf(int muzzle)
    {
        switch (muzzle)
        {
            case 1: return ref enemyReload1;
            case 2: return ref enemyReload2;
            case 3: return ref enemyReload3;
            default: throw new ArgumentOutOfRangeException(nameof(muzzle));
        }
    }

    private float Rate(int muzzle) => muzzle switch { 1 => enemyAttackRate1, 2 => enemyAttackRate2, _ => enemyAttackRate3 };

    private SceneObject Muzzle(int muzzle) => muzzle switch { 1 => shoot1, 2 => shoot2, _ => shoot3 };
}
