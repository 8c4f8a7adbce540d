using Sevenfold.Engine;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// One row of the ancient mage's fight cycle: an optional walking force, the staff pose it takes (the pose
/// object shown and the one hidden), whether it shoots, and the seconds it then waits.
/// </summary>
public readonly record struct AncientMageStep(
    float? MoveSpeed,
    Func<EnemyController_TheBoss_AncientMage, SceneObject>? Show,
    Func<EnemyController_TheBoss_AncientMage, SceneObject>? Hide,
    bool Shot,
    float Wait);
