using Sevenfold.Engine;

namespace Sevenfold.Game.World.Travel;

/// <summary>
/// An area's zone: the player walking in wakes the area's content and hides what stands in for it from afar;
/// walking out puts it back to sleep. Each zone acts alone, so two zones of one area overlapping do not
/// know of each other.
/// </summary>
public sealed class AreaOpenAndClose : Behaviour, IKeepsNothingTouched
{
    public SceneObject area = null!;

    public SceneObject DisableFull = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        area.SetShown(true);
        DisableFull.SetShown(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        area.SetShown(false);
        DisableFull.SetShown(true);
    }
}
