using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// The crossroad skeleton: chases while the player is near, attacking every <see cref="enemyAttackRate"/>
/// seconds, and plants two pairs of traps with a laugh each: the first pair first after rate + 7 s and then
/// every rate + 7 s, the second first after rate + 27 s and then every rate + 12 s. The three timers count
/// only while the player is near; away, the skeleton is pinned and they stand where they were.
/// </summary>
public class EnemyController_Crossroad : ChasingEnemy<EnemyAwake_Mages>
{
    /// <summary>Seconds the trap timers add to the attack rate: first round of both, then the repeat of the second.</summary>
    private const float FirstTrapsAfter = 7f, SecondTrapsFirstAfter = 27f, SecondTrapsAfter = 12f;

    /// <summary>Seconds between attacks; the trap timers are counted from it too.</summary>
    public float enemyAttackRate;

    private float enemyReload;
    private float trap1Reload;
    private float trap2Reload;

    [Optional] public EnemyStats_Crossroad enemyInfo = null!;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    public Template skelletonAttack = null!;

    public Template skelletonTrap = null!;

    /// <summary>Where the traps appear: 1 and 3 for the first pair, 2 and 4 for the second.</summary>
    public SceneObject trapPosition1 = null!, trapPosition2 = null!, trapPosition3 = null!, trapPosition4 = null!;

    public Template magesDeathEffect = null!;

    public float EnemyReload => enemyReload;

    public float Trap1Reload => trap1Reload;

    public float Trap2Reload => trap2Reload;

    protected override DeathRow Row => DeathRows.Crossroad;

    protected override Template? DeathEffect => magesDeathEffect;


    protected override void Start()
    {
        base.Start();
        enemyReload = enemyAttackRate;
        trap1Reload = enemyAttackRate + FirstTrapsAfter;
        trap2Reload = enemyAttackRate + SecondTrapsFirstAfter;
    }

    protected override void Frame()
    {
        TickPose();
        if (!WalkOrHold()) return;

        if (Due(ref enemyReload))
        {
            Strike(skelletonAttack);
            enemyReload = enemyAttackRate;
        }

        if (Due(ref trap1Reload))
        {
            Plant("CrossroadLaugh1", trapPosition1, trapPosition3);
            trap1Reload = enemyAttackRate + FirstTrapsAfter;
        }

        if (Due(ref trap2Reload))
        {
            Plant("CrossroadLaugh2", trapPosition2, trapPosition4);
            trap2Reload = enemyAttackRate + SecondTrapsAfter;
        }
    }

    private void Plant(string laugh, SceneObject first, SceneObject second)
    {
        AudioManager.PlaySound(laugh);
        Emit(skelletonTrap, first.Position, first.Euler);
        Emit(skelletonTrap, second.Position, second.Euler);
    }
}
