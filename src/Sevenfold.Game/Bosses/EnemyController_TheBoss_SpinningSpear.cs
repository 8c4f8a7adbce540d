using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// A spear that turns by itself once per showing: 360 steps, <see cref="rotateSpeed"/> seconds apart, step i
/// turning the body to 2 × <see cref="spinSpeed"/> × i degrees. It rests at the last angle; nothing turns it back.
/// </summary>
public class EnemyController_TheBoss_SpinningSpear : Behaviour
{
    public const int Steps = 360;

    public Body rb = null!;

    /// <summary>Degrees; each step adds twice this to the angle.</summary>
    public float spinSpeed = 1f;

    /// <summary>Seconds between two steps.</summary>
    public float rotateSpeed = 0.02f;

    private Routine? spinning;

    protected override void OnShown() => spinning = StartRoutine(DoRotate());

    protected override void OnHidden() => StopRoutine(spinning);

    private IEnumerable<Wait> DoRotate()
    {
        for (int i = 0; i < Steps; i++)
        {
            var e = rb.Object.Euler;
            rb.Object.Euler = new Vector3(e.X, e.Y, 2f * spinSpeed * i);
            yield return Wait.Seconds(rotateSpeed);
        }
    }
}
