using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Shows a UI object only while this world object is shown, so a button that belongs to one place (the TALK button of
/// a village) sleeps with that place's area instead of staying on screen everywhere.
/// </summary>
public sealed class ShownAlong : Behaviour
{
    public SceneObject target = null!;

    protected override void OnShown() => target.SetShown(true);

    protected override void OnHidden() => target.SetShown(false);
}
