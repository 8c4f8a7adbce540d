using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Shows a UI object only while this world object is shown, so a screen's piece that belongs to something of the world
/// (a boss's name over its health bar) comes and goes with it.
/// </summary>
public sealed class ShownAlong : Behaviour
{
    public SceneObject target = null!;

    protected override void OnShown() => target.SetShown(true);

    protected override void OnHidden() => target.SetShown(false);
}
