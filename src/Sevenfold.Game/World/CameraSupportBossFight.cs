using Sevenfold.Engine;

namespace Sevenfold.Game.World;

/// <summary>Shown for the length of a fight: while it is shown the fight's camera replaces the main one.</summary>
public sealed class CameraSupportBossFight : Behaviour
{
    public SceneObject mainCamera = null!;
    public SceneObject subBossCamera = null!;

    protected override void OnShown()
    {
        mainCamera.SetShown(false);
        subBossCamera.SetShown(true);
    }

    protected override void OnHidden()
    {
        mainCamera.SetShown(true);
        subBossCamera.SetShown(false);
    }
}
