using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// What the three walking casters share: the chase walk of <see cref="ChasingEnemy{TAwake}.WalkOrHold"/>, their
/// death effect, the unused <see cref="Jump"/>, and
/// <see cref="Picture"/>, the pose the look shows, which turns to <see cref="ChargePose"/> just before an attack
/// so the player sees it coming.
/// </summary>
public abstract class WalkingCaster<THealth> : ChasingEnemy<EnemyAwake_Mages> where THealth : EnemyHealth
{
    /// <summary>Upward impulse of a jump.</summary>
    private const float JumpImpulse = 10f;

    /// <summary>Seconds before an attack that the caster shows it is about to strike.</summary>
    public const float ChargeSeconds = 0.5f;

    public const string ChargePose = "Charge";

    [Optional] public THealth enemyInfo = null!;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    public Template magesDeathEffect = null!;

    /// <summary>The pose to draw: the walk's, or the wind-up before an attack.</summary>
    public string Picture => IsAwake && AboutToAttack ? ChargePose : Pose;

    /// <summary>True in the moments before this caster's next attack.</summary>
    protected abstract bool AboutToAttack { get; }


    protected override Template? DeathEffect => magesDeathEffect;

    /// <summary>Sets the vertical speed to 0 and pushes the caster up; no component calls it.</summary>
    public void Jump()
    {
        rb.Velocity = new Vector2(rb.Velocity.X, 0f);
        rb.AddImpulse(new Vector2(0f, JumpImpulse));
    }
}
