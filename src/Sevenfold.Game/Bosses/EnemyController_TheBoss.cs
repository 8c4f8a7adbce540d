using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// The staff boss: it faces the player, walks towards the player under a speed cap, and runs the
/// <see cref="StaffTimetable"/> of staff poses for as long as it is shown. The timetable runs whether the
/// player is near or not; the activation zone only decides whether the boss turns and walks.
/// </summary>
public class EnemyController_TheBoss : BossController<EnemyAwake_Mages>
{
    /// <summary>Walking force while a firing or raised-staff pose lets it walk.</summary>
    private const float WalkForce = 5f;

    /// <summary>Horizontal speed cap, units a second.</summary>
    private const float SpeedCap = 10f;

    public Body rb = null!;
    private float moveSpeed;
    private float maxSpeed;
    public bool facingRight = true;

    /// <summary>Seconds from one shot to the next while firing.</summary>
    public float enemyAttackRate = 1f;

    private float enemyReload;
    public bool shooting;
    public SceneObject? cajadoDown;
    public SceneObject? shootingPosition;
    public SceneObject? cajadoSpear;
    public SceneObject? cajadoUp;
    public SceneObject? cajadoShield;
    public SceneObject? loadingflameBall;
    public SceneObject? flameBall;

    /// <summary>How long one spear thrust lasts, seconds.</summary>
    public float fastMove = 0.1f;

    public SceneObject playerPosition = null!;
    public Template? magesAttack;
    public Template? BossEffect;
    public SceneObject? BossFile;

    private readonly SceneObject?[] poseObjects = new SceneObject?[StaffTimetable.ObjectCount];
    private Routine? bossAttack;
    private bool started;

    protected override DeathRow Row => BossRows.TheBoss;

    protected override Template? DeathEffect => BossEffect;

    protected override SceneObject? SecondHidden => BossFile;

    protected override void OnShown()
    {
        if (!started) BeginOnce();
        bossAttack = StartRoutine(BossAttack());
    }

    protected override void OnHidden() => StopRoutine(bossAttack);

    // The one-time start values belong to the first showing, which comes before the timetable's first step.
    private void BeginOnce()
    {
        started = true;
        rb ??= Object.Require<Body>();
        moveSpeed = WalkForce;
        maxSpeed = SpeedCap;
        enemyReload = enemyAttackRate;
        shooting = false;
        poseObjects[StaffTimetable.Down] = cajadoDown;
        poseObjects[StaffTimetable.Spear] = cajadoSpear;
        poseObjects[StaffTimetable.Up] = cajadoUp;
        poseObjects[StaffTimetable.Shield] = cajadoShield;
        poseObjects[StaffTimetable.LoadingBall] = loadingflameBall;
        poseObjects[StaffTimetable.Ball] = flameBall;
    }

    protected override void Frame()
    {
        if (enemyStart.spellPlayer) Facing.Towards(Object, ref facingRight, playerPosition.Position.X, rb.Position.X);
        else
        {
            ChaseWalk.Hold(rb);
            moveSpeed = 0f;
        }

        if (!shooting) return;
        if (enemyReload <= 0f)
        {
            if (magesAttack != null && shootingPosition != null)
                Emit(magesAttack, shootingPosition.Position, shootingPosition.Euler);
            enemyReload = enemyAttackRate;
        }
        else enemyReload -= Time.FrameTime;
    }

    protected override void FixedStep() => ChaseWalk.PushOrStand(rb, playerPosition.Position.X, moveSpeed, maxSpeed);

    public void Flip() => Facing.Turn(Object, ref facingRight);

    private IEnumerable<Wait> BossAttack()
    {
        while (true)
        {
            var steps = StaffTimetable.Steps;
            for (int i = 0; i < steps.Count; i++)
            {
                var (pose, seconds) = steps[i];
                Apply(pose);
                yield return Wait.Seconds(pose == StaffPose.SpearThrust ? fastMove : seconds);
            }
        }
    }

    private void Apply(StaffPose pose)
    {
        if (pose == StaffPose.None) return;
        for (int i = 0; i < poseObjects.Length; i++) poseObjects[i]?.SetShown(StaffTimetable.Shown(pose, i));
        switch (pose)
        {
            case StaffPose.Firing:
                moveSpeed = WalkForce;
                shooting = true;
                break;
            case StaffPose.SpearThrust:
                shooting = false;
                break;
            case StaffPose.Charging or StaffPose.ShieldAndFlameBall:
                moveSpeed = 0f;
                shooting = false;
                break;
            case StaffPose.RaisedStaff:
                moveSpeed = WalkForce;
                shooting = false;
                break;
        }
    }
}
