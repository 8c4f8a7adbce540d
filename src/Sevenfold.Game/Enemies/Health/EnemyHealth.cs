using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Health;

/// <summary>
/// An enemy's health, shared by every <c>EnemyStats_</c> kind. Each player projectile (tag "BulletShot")
/// entering the trigger takes the player's current <c>playerDamage</c>, with no clamp and no pause between
/// hits, so several hits in one step all count. From the next frame on, while health is at or below zero,
/// every frame calls the controller's <see cref="IEnemyController.Death"/>; the controller ends those calls
/// by destroying or hiding the object this component sits on (or one above it).
/// Ordinary enemies fill up once, when they first run; sub-bosses and bosses fill up every time they are
/// shown. A kind adds its controller field (named as the kind names it) and, for two bosses, a phase hook
/// that tests health for equality after the death check.
/// </summary>
public abstract class EnemyHealth : Behaviour, IKeepsNothingTouched
{
    public PlayerStats playerAttack = null!;

    private int enemyMana;

    /// <summary>Health after a refill.</summary>
    public int enemyFullHealth;

    /// <summary>Damage the kamikaze crawler deals on contact; no other kind reads it.</summary>
    public int enemyAttackPower;

    /// <summary>Current health; it may be below zero.</summary>
    public int EnemyMana => enemyMana;

    /// <summary>The controller whose death this component calls.</summary>
    protected abstract IEnemyController Controller { get; }

    /// <summary>True for the kinds that come back at full health every time they are shown.</summary>
    protected virtual bool RefillsOnShowing => false;

    protected override void OnShown()
    {
        if (RefillsOnShowing) Refill();
    }

    protected override void Start()
    {
        if (!RefillsOnShowing) Refill();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.BulletShot) enemyMana -= playerAttack.playerDamage;
    }

    protected override void Frame()
    {
        if (enemyMana <= 0) Controller.Death();
        AfterDeathCheck(enemyMana);
    }

    /// <summary>The bosses' phase hook, given health as it stands after the death check.</summary>
    protected virtual void AfterDeathCheck(int health) { }

    private void Refill() => enemyMana = enemyFullHealth;
}
