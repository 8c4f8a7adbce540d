using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// The kamikaze crawler: chases the player while near and pinned to the ground while not; touching the
/// player it explodes, taking its health component's <c>enemyAttackPower</c> off the player's health and
/// leaving no reward. Exploding, dying or being cleared, it counts once into its group counter.
/// </summary>
public class EnemyController_noBug : ChasingEnemy<EnemyAwake>
{
    public EnemyStats_noBug enemyInfo = null!;

    public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    /// <summary>Where the reward of a crawler shot dead appears.</summary>
    public SceneObject dropPosition = null!;

    /// <summary>The explosion left where the crawler blew up.</summary>
    public Template kamikaziEffect = null!;

    public MultipleObjectDestroy countDie = null!;

    private bool exploded;

    protected override DeathRow Row => DeathRows.NoBug;

    protected override SceneObject? DropPoint => dropPosition;

    protected override float CappedDrag => 0f;


    protected override void CountRemoval() => countDie.CountDestroyed(1f);

    protected override void Frame() => WalkOrHold();

    protected override void OnTriggerEnter(Collider other)
    {
        if (exploded || other.Tag != Tags.Player) return;
        exploded = true;
        AudioManager.PlaySound("EnemiesKamikazeDeath");
        if (!lifeStats.SparedByMercy())
        {
            lifeStats.playerHealth -= enemyInfo.enemyAttackPower;
            lifeStats.UpdatePlayerHealth();
        }
        countDie.CountDestroyed(1f);
        Spawn(kamikaziEffect, Object.Position, Object.Euler);
        Destroy(Object);
        enemyStart.Enabled = false;
        // Gone in this blast: shots landing in the same frame must not kill it a second time.
        enemyInfo.Enabled = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!exploded) base.OnTriggerStay(other);
    }
}
