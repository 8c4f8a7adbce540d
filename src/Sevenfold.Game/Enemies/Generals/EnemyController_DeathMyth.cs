using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Generals;

/// <summary>
/// The death-myth general: a walker with three attacks on timers counted from one rate. The basic attack
/// every rate; the ghost attack (a flaming skull, then the ghost) first at rate + 5 s and then every two
/// rates; the big flame attack first at rate + 11 s: three seconds standing still behind the shield, then
/// three seconds of big flames, after which all three timers start again from their first values. During
/// the big flame attack it neither attacks nor launches ghosts; their timers run on meanwhile. The shield is
/// still up in the frame the flames come out and down from the next.
/// </summary>
public class EnemyController_DeathMyth : ChasingEnemy<EnemyAwake_Mages>
{
    /// <summary>Seconds the ghost and big flame timers first add to the rate.</summary>
    public const float GhostFirstAfter = 5f, BigFlameFirstAfter = 11f;

    /// <summary>Rates between two ghost attacks.</summary>
    private const float GhostEvery = 2f;

    /// <summary>Seconds of the shield, then of the flames.</summary>
    public const float ShieldSeconds = 3f, FlameSeconds = 3f;

    /// <summary>Seconds between basic attacks; all three timers are counted from it.</summary>
    public float enemyAttackRate;

    private float enemyReload;
    private float ghostReload;
    private bool strong;

    [Optional] public EnemyStats_DeathMyth enemyInfo = null!;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    public Template reptileAttack = null!;

    /// <summary>The flaming skull of the ghost attack, and where it appears.</summary>
    public Template fireSkull = null!;

    public SceneObject skullPosition = null!;

    public Template ghostAttack = null!;

    public Template magesDeathEffect = null!;

    /// <summary>The shield and its companion, shown in the first half of the big flame attack.</summary>
    public SceneObject shieldDeath = null!, bigFlameDeath = null!;

    private float bigFlameReload;
    private bool bigBig;

    /// <summary>The big flames, shown in the second half.</summary>
    public SceneObject attackBigFlames = null!;

    private bool doTheBig;
    private bool doTheShield;

    private Routine? ghostLaunch;

    public float EnemyReload => enemyReload;

    public float GhostReload => ghostReload;

    public float BigFlameReload => bigFlameReload;

    /// <summary>True for the whole big flame attack.</summary>
    public bool BigFlameAttack => bigBig;

    protected override DeathRow Row => DeathRows.DeathMyth;

    protected override Template? DeathEffect => magesDeathEffect;

    protected override Routine? RoutineToStop => ghostLaunch;


    protected override void Start()
    {
        base.Start();
        RestartTimers();
    }

    protected override void Frame()
    {
        TickPose();
        if (enemyStart.spellPlayer)
        {
            if (bigBig) rb.Velocity = Vector2.Zero;
            else EnemyMoviment();
            rb.GravityScale = 1f;

            if (enemyReload <= 0f && !strong && !bigBig)
            {
                Strike(reptileAttack);
                enemyReload = enemyAttackRate;
            }
            else enemyReload -= Time.FrameTime;

            if (ghostReload <= 0f && !bigBig)
            {
                strong = true;
                Spawn(fireSkull, skullPosition.Position, skullPosition.Euler);
                ghostLaunch = StartRoutine(StrongAttack());
            }
            else ghostReload -= Time.FrameTime;

            if (bigFlameReload <= 0f && !bigBig)
            {
                bigBig = true;
                StartRoutine(StrongBig());
            }
            else bigFlameReload -= Time.FrameTime;
        }
        else
        {
            ChaseWalk.Hold(rb);
        }

        shieldDeath.SetShown(doTheShield);
        bigFlameDeath.SetShown(doTheShield);
        if (doTheBig) doTheShield = false;
        attackBigFlames.SetShown(doTheBig);
    }

    /// <summary>The ghost follows its skull in the same frame.</summary>
    public IEnumerable<Wait> StrongAttack()
    {
        Spawn(ghostAttack, Object.Position, Object.Euler);
        strong = false;
        ghostReload = GhostEvery * enemyAttackRate;
        yield break;
    }

    /// <summary>The big flame attack: shield, flames, then every timer from the start. It runs on if the player leaves.</summary>
    public IEnumerable<Wait> StrongBig()
    {
        doTheShield = true;
        yield return Wait.Seconds(ShieldSeconds);
        doTheBig = true;
        yield return Wait.Seconds(FlameSeconds);
        doTheBig = false;
        RestartTimers();
        bigBig = false;
    }

    private void RestartTimers()
    {
        enemyReload = enemyAttackRate;
        ghostReload = enemyAttackRate + GhostFirstAfter;
        bigFlameReload = enemyAttackRate + BigFlameFirstAfter;
    }
}
