using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// The chase walk every walking enemy shares (<see cref="ChaseWalk"/>): it turns to face the player and pushes
/// its body along x towards them, up to a speed limit, and leaves y to gravity. Not awake, the enemy holds still
/// (<see cref="IdleHold"/>). A controller derives from this, starts its frame step with
/// <see cref="WalkOrHold"/> (or calls <see cref="EnemyMoviment"/> and <see cref="IdleHold"/> itself) and reads
/// <see cref="Pose"/> for its look.
/// </summary>
public abstract class ChasingEnemy<TAwake> : EnemyController<TAwake> where TAwake : ActivationZone
{
    /// <summary>Gravity while pinned to the ground away from the player, and while chasing.</summary>
    private const float PinnedGravity = 100f, ChasingGravity = 1f;

    /// <summary>Seconds the attack pose shows after an attack is spawned.</summary>
    private const float AttackPoseSeconds = 0.4f;

    /// <summary>Below this horizontal speed (units a second) a chasing enemy looks as if it stands.</summary>
    private const float WalkingFrom = 0.1f;

    public const string IdlePose = "Idle", WalkPose = "Walk", AttackPose = "Attack";

    /// <summary>The enemy's body, found on its own object at start.</summary>
    public Body rb = null!;

    /// <summary>Force a step of the walk applies.</summary>
    public float moveSpeed;

    /// <summary>Horizontal speed limit, units a second.</summary>
    public float maxSpeed;

    public bool facingRight = true;

    /// <summary>The player, chased.</summary>
    public SceneObject playerPosition = null!;

    private float attackPose;

    /// <summary>Drag once the speed limit is reached: none for the kamikaze crawler, 1 for the others.</summary>
    protected virtual float CappedDrag => ChaseWalk.CappedDrag;

    /// <summary>The picture to show: idle, walking, or attacking just now.</summary>
    public string Pose => attackPose > 0f ? AttackPose : !IsAwake ? IdlePose : MathF.Abs(rb.Velocity.X) >= WalkingFrom ? WalkPose : IdlePose;

    /// <summary>True while the activation zone says the player is near.</summary>
    protected bool IsAwake => enemyStart.IsPlayerNear;

    protected override void Start() => rb = Object.Require<Body>();

    /// <summary>The chase walk, one step.</summary>
    public void EnemyMoviment() =>
        ChaseWalk.Step(Object, ref facingRight, rb, playerPosition.Position.X, moveSpeed, maxSpeed, CappedDrag);

    /// <summary>Turns round: the rotation is set, never added to.</summary>
    public void Flip() => Facing.Turn(Object, ref facingRight);

    /// <summary>Holds the enemy still, with <paramref name="gravityScale"/> pinning it (or not) to the ground.</summary>
    public void IdleHold(float gravityScale)
    {
        ChaseWalk.Hold(rb);
        rb.GravityScale = gravityScale;
    }

    /// <summary>
    /// The frame's walk: the chase walk under gravity 1 while awake, else held still and pinned to the ground;
    /// true when awake, so the enemy may go on to attack.
    /// </summary>
    protected bool WalkOrHold()
    {
        if (!IsAwake)
        {
            IdleHold(PinnedGravity);
            return false;
        }
        EnemyMoviment();
        rb.GravityScale = ChasingGravity;
        return true;
    }

    /// <summary>
    /// A countdown of the frame step: true when found at or below zero (the caller acts and resets it), else it
    /// runs down by the frame's time.
    /// </summary>
    protected bool Due(ref float countdown)
    {
        if (countdown <= 0f) return true;
        countdown -= Time.FrameTime;
        return false;
    }

    /// <summary>
    /// The frame of an enemy that walks and strikes on one timer: the walk, and while awake the countdown, which
    /// spawns <paramref name="attack"/> and starts again from <paramref name="rate"/> when it runs out.
    /// </summary>
    protected void WalkAndStrike(ref float reload, float rate, Template attack)
    {
        TickPose();
        if (!WalkOrHold() || !Due(ref reload)) return;
        Strike(attack);
        reload = rate;
    }

    /// <summary>Spawns an attack at the enemy, facing its way, and shows the attack pose.</summary>
    protected void Strike(Template attack)
    {
        Emit(attack, Object.Position, Object.Euler);
        attackPose = AttackPoseSeconds;
    }

    /// <summary>Lets the attack pose run out; controllers call it once a frame.</summary>
    protected void TickPose()
    {
        if (attackPose > 0f) attackPose -= Time.FrameTime;
    }
}
