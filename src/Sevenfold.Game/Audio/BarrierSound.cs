using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// Sits on a barrier: it slams when shown and hums away when hidden, but only for its own showing and
/// hiding, not for its area waking or going to sleep round it.
/// </summary>
public sealed class BarrierSound : Behaviour
{
    /// <summary>Whether the barrier's last going away was its own (an opening), not its area's.</summary>
    private bool opened;

    protected override void Awake() => opened = !Object.ShownSelf;

    protected override void OnShown()
    {
        if (opened) ActionSounds.Play(ActionSounds.BarrierShut);
        opened = false;
    }

    protected override void OnHidden()
    {
        opened = !Object.ShownSelf;
        if (opened) ActionSounds.Play(ActionSounds.BarrierOpen);
    }
}
