using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.SubBosses;

/// <summary>
/// The viper: a sub-boss that chases the player while its flying staff circles the arena, and every
/// <see cref="enemyAttackRate"/> seconds of awake time (counted from the end of the last one) takes the staff
/// back for a fire blast: three seconds charging, three blasting, still chasing, and run to the end even if
/// the player leaves. Then the staff flies again from the top of its loop (shown again, the staff starts it
/// itself; this start then finds it going).
/// A viper hidden mid-blast (the arena reset by a load) would come back with the blast's looks stuck and the
/// staff gone for good; when shown again it ends that blast first.
/// </summary>
public class EnemyController_Viper : ChasingEnemy<EnemyAwake_Mages>
{
    /// <summary>Seconds of charging, then of blasting.</summary>
    public const float ChargeSeconds = 3f, BlastSeconds = 3f;

    /// <summary>Seconds between fire blasts.</summary>
    public float enemyAttackRate;

    private float enemyReload;

    /// <summary>The flying staff's component, on <see cref="cajadoWeapon"/>.</summary>
    public EnemyController_ViperCajado cajadoScript = null!;

    [Optional] public EnemyStats_Viper enemyInfo = null!;

    /// <summary>The viper's two looks.</summary>
    public SceneObject normalMode = null!, attackMode = null!;

    public SceneObject cajadoWeapon = null!;

    /// <summary>The fire by the staff, the charging fire, and the blast.</summary>
    public SceneObject fireIdle = null!, fireLoading = null!, fireBlast = null!;

    private bool megaAttack;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    public SceneObject dropPosition = null!;

    public Template deadEffect = null!;

    public SceneObject subBossFile = null!;

    /// <summary>Seconds left until the next fire blast.</summary>
    public float EnemyReload => enemyReload;

    /// <summary>True while a fire blast is under way.</summary>
    public bool Blasting => megaAttack;

    protected override DeathRow Row => DeathRows.Viper;

    protected override SceneObject? DropPoint => dropPosition;

    protected override Template? DeathEffect => deadEffect;

    protected override SceneObject? SecondHidden => subBossFile;


    protected override void Start()
    {
        base.Start();
        enemyReload = enemyAttackRate;
    }

    protected override void OnShown()
    {
        if (megaAttack) EndBlast();
    }

    protected override void Frame()
    {
        TickPose();
        if (!WalkOrHold()) return;
        if (enemyReload <= 0f && !megaAttack)
        {
            megaAttack = true;
            StartRoutine(Viper());
        }
        else enemyReload -= Time.FrameTime;
    }

    /// <summary>The fire blast.</summary>
    public IEnumerable<Wait> Viper()
    {
        cajadoWeapon.SetShown(false);
        fireIdle.SetShown(false);
        fireLoading.SetShown(true);
        yield return Wait.Seconds(ChargeSeconds);
        normalMode.SetShown(false);
        fireLoading.SetShown(false);
        attackMode.SetShown(true);
        fireBlast.SetShown(true);
        yield return Wait.Seconds(BlastSeconds);
        EndBlast();
    }

    private void EndBlast()
    {
        cajadoWeapon.SetShown(true);
        fireIdle.SetShown(true);
        fireLoading.SetShown(false);
        normalMode.SetShown(true);
        attackMode.SetShown(false);
        fireBlast.SetShown(false);
        megaAttack = false;
        cajadoScript.CajadoMovement();
        enemyReload = enemyAttackRate;
    }
}
