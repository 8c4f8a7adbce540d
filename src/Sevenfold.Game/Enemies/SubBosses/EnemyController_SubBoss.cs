using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.SubBosses;

/// <summary>
/// The fire lady: a sub-boss that chases the player and casts every <see cref="enemyAttackRate"/> seconds of
/// awake time. Her cast timer is set once, when she first appears, so hiding and showing her again (a load,
/// then the gate) leaves whatever was left of it; her health is what comes back full.
/// </summary>
public class EnemyController_SubBoss : ChasingEnemy<EnemyAwake_Mages>
{
    /// <summary>Seconds between casts.</summary>
    public float enemyAttackRate;

    private float enemyReload;

    [Optional] public EnemyStats_SubBoss enemyInfo = null!;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    /// <summary>Where her reward appears.</summary>
    public SceneObject dropPosition = null!;

    /// <summary>The cast, spawned at her.</summary>
    public Template magesAttack = null!;

    public Template ladyfireEffect = null!;

    /// <summary>Hidden with her group at her death.</summary>
    public SceneObject subBossFile = null!;

    /// <summary>Seconds left until the next cast.</summary>
    public float EnemyReload => enemyReload;

    protected override DeathRow Row => DeathRows.SubBoss;

    protected override SceneObject? DropPoint => dropPosition;

    protected override Template? DeathEffect => ladyfireEffect;

    protected override SceneObject? SecondHidden => subBossFile;


    protected override void Start()
    {
        base.Start();
        enemyReload = enemyAttackRate;
    }

    protected override void Frame() => WalkAndStrike(ref enemyReload, enemyAttackRate, magesAttack);
}
