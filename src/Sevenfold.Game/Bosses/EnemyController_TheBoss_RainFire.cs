using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// A fire rain over the staff boss's arena: every time its object is shown it drops <see cref="firesCount"/>
/// fireballs, <see cref="spawnWait"/> seconds apart, each at a whole-number x of the arena's stretch and at the
/// stretch's height, with the rain object's own rotation. Hiding it stops the series.
/// </summary>
public class EnemyController_TheBoss_RainFire : Behaviour
{
    /// <summary>The stretch the fireballs fall from, world units: x from the first up to but not including the second.</summary>
    public const int FromX = -601, ToX = -564;

    /// <summary>Height the fireballs appear at, world units.</summary>
    public const float Height = -640f;

    public Template? fireBall;
    public int firesCount;
    public float spawnWait = 0.5f;

    private Routine? rain;

    protected override void OnShown() => rain = StartRoutine(RainFire());

    protected override void OnHidden() => StopRoutine(rain);

    private IEnumerable<Wait> RainFire()
    {
        for (int i = 0; i < firesCount; i++)
        {
            if (fireBall != null) Spawn(fireBall, new Vector3(Random.Range(FromX, ToX), Height, 0f), Object.Euler);
            yield return Wait.Seconds(spawnWait);
        }
    }
}
