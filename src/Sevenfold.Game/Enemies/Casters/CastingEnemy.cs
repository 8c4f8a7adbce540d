using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// A walking caster that casts <see cref="magesAttack"/> at itself, facing its way, every
/// <see cref="enemyAttackRate"/> seconds of awake time. Away from the player its cast timer stands still, so
/// on waking it casts only when the time that was left has run out. A timer that fires is reset, not
/// counted down, in that frame.
/// </summary>
public abstract class CastingEnemy<THealth> : WalkingCaster<THealth> where THealth : EnemyHealth
{
    /// <summary>Seconds between casts.</summary>
    public float enemyAttackRate;

    private float enemyReload;

    /// <summary>The cast, spawned at the caster.</summary>
    public Template magesAttack = null!;

    /// <summary>Seconds left until the next cast.</summary>
    public float EnemyReload => enemyReload;

    protected override bool AboutToAttack => enemyReload <= ChargeSeconds;

    protected override void Start()
    {
        base.Start();
        enemyReload = enemyAttackRate;
    }

    protected override void Frame() => WalkAndStrike(ref enemyReload, enemyAttackRate, magesAttack);
}
