using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Casters;

/// <summary>
/// The fire breather: chases the player and breathes fire whether or not they are near, its flame
/// <see cref="magesAttack"/> shown for <see cref="delayFire"/> seconds and then put out for
/// <see cref="RestSeconds"/>, round and round. The breath runs while the breather is out; if its area falls
/// asleep it begins again, with a flame, when it wakes.
/// </summary>
public class EnemyController_FireBreathe : WalkingCaster<EnemyStats_FireBreathe>
{
    /// <summary>Seconds the flame is out between two breaths.</summary>
    public const float RestSeconds = 1f;

    /// <summary>Seconds a flame burns.</summary>
    public float delayFire;

    /// <summary>The flame, shown and hidden.</summary>
    public SceneObject magesAttack = null!;

    private float restEnds = float.NegativeInfinity;

    protected override DeathRow Row => DeathRows.FireBreathe;

    protected override bool AboutToAttack => !magesAttack.ShownSelf && Time.Now >= restEnds - ChargeSeconds;

    protected override void OnShown() => StartRoutine(Breath());

    protected override void Frame()
    {
        TickPose();
        WalkOrHold();
    }

    private IEnumerable<Wait> Breath()
    {
        while (true)
        {
            magesAttack.SetShown(true);
            yield return Wait.Seconds(delayFire);
            magesAttack.SetShown(false);
            restEnds = Time.Now + RestSeconds;
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
