using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// What the bosses share on top of every enemy's death: the reward is an object already placed in the arena
/// (<see cref="rewardDrop"/>), shown at the defeat (the coin template of every enemy, when set, drops where the
/// boss fell as well), and the boss leaves by hiding the object that holds it, so a camera reset can bring it
/// back whole.
/// </summary>
public abstract class BossController<TAwake> : EnemyController<TAwake> where TAwake : ActivationZone
{
    /// <summary>The arena's reward, shown at the defeat.</summary>
    public new SceneObject? rewardDrop;

    protected override void RevealReward() => rewardDrop?.SetShown(true);
}
