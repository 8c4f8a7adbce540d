using Sevenfold.Engine;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Enemies.Critters;

/// <summary>
/// A soup fly flying back and forth like the bat. One player shot or one touch of the player bursts it: it
/// counts 1 into its group, stops, leaves <see cref="effectBoom"/> and <see cref="flyFly"/> is gone. A fly that
/// is shot and touched in one step, or touched again before it is gone, bursts and counts once. Every fixed
/// step it spends in a "DisableEnemy" zone counts 5 into the group.
/// </summary>
public class SoupFlyController : FlyingCritter
{
    /// <summary>What a fixed step in a removal zone counts into the group.</summary>
    private const float RemovalZoneCount = 5f;

    /// <summary>The fly's object, destroyed when it bursts.</summary>
    public SceneObject flyFly = null!;

    public Template effectBoom = null!;

    public MultipleObjectDestroy countDie = null!;

    private bool burst;

    /// <summary>True once the fly has burst.</summary>
    public bool Burst => burst;

    protected override void OnShown()
    {
        if (!burst) base.OnShown();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (burst || other.Tag != Tags.Player && other.Tag != Tags.BulletShot) return;
        burst = true;
        countDie.CountDestroyed(1f);
        StopFlight();
        Spawn(effectBoom, Object.Position, Object.Euler);
        Destroy(flyFly);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.DisableEnemy) countDie.CountDestroyed(RemovalZoneCount);
    }
}
