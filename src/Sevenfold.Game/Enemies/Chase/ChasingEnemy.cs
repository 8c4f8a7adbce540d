using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// The chase walk every walking enemy shares: it turns to face the player and pushes its body along x
/// towards them, up to a speed limit, and leaves y to gravity. Facing is an absolute rotation about the
/// vertical axis (0° right, 180° left), so any number of turns leaves it exactly one of the two. Not awake,
/// the enemy holds still (<see cref="IdleHold"/>). A controller derives from this, calls
/// <see cref="EnemyMoviment"/> or <see cref="IdleHold"/> from its own frame step and reads
/// <see cref="Pose"/> for its look.
/// </summary>
public abstract class ChasingEnemy<TAwake> : EnemyController<TAwake> where TAwake : ActivationZone
{
    /// <summary>Drag while the walk pushes, and while the enemy holds still.</summary>
    private const float WalkDrag = 2f, HoldDrag = 10f;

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
    protected virtual float CappedDrag => 1f;

    /// <summary>The picture to show: idle, walking, or attacking just now.</summary>
    public string Pose => attackPose > 0f ? AttackPose : !IsAwake ? IdlePose : MathF.Abs(rb.Velocity.X) >= WalkingFrom ? WalkPose : IdlePose;

    /// <summary>True while the activation zone says the player is near.</summary>
    protected abstract bool IsAwake { get; }

    protected override void Start() => rb = Object.Require<Body>();

    /// <summary>The chase walk, one step.</summary>
    public void EnemyMoviment()
    {
        if (playerPosition.Position.X > rb.Position.X && !facingRight || playerPosition.Position.X < rb.Position.X && facingRight) Flip();
        if (playerPosition.Position.X > rb.Position.X) Push(1f);
        if (playerPosition.Position.X < rb.Position.X) Push(-1f);
        var velocity = rb.Velocity;
        if (MathF.Abs(velocity.X) >= maxSpeed)
        {
            rb.Velocity = new Vector2(maxSpeed * (velocity.X < 0f ? -1f : 1f), velocity.Y);
            rb.Drag = CappedDrag;
        }
    }

    /// <summary>Turns round: the rotation is set, never added to.</summary>
    public void Flip()
    {
        facingRight = !facingRight;
        Object.Euler = new Vector3(0f, facingRight ? 0f : 180f, 0f);
    }

    /// <summary>Holds the enemy still, with <paramref name="gravityScale"/> pinning it (or not) to the ground.</summary>
    public void IdleHold(float gravityScale)
    {
        rb.Drag = HoldDrag;
        rb.Velocity = Vector2.Zero;
        rb.GravityScale = gravityScale;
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

    private void Push(float direction)
    {
        rb.AddForce(new Vector2(moveSpeed * direction, 0f));
        rb.Drag = WalkDrag;
    }
}
