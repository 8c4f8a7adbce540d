using Sevenfold.Engine;

namespace Sevenfold.Game.Bosses;

/// <summary>Sits on a boss's reward: when the defeat shows the reward, the arena's barrier opens again.</summary>
public sealed class ArenaRelease : Behaviour
{
    public SceneObject barrier = null!;

    protected override void OnShown() => barrier.SetShown(false);
}
