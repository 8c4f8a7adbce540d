using Sevenfold.Engine;

namespace Sevenfold.Game.Save;

/// <summary>
/// A one-line notice about the save slots ("Saved to slot 2", "Slot 3 could not be read"). It counts real
/// time, so a notice given in the paused menu clears there too.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    /// <summary>Seconds of real time a notice stays up.</summary>
    public const float ShownSeconds = 3f;

    public UiLabel text = null!;

    private float remaining;

    /// <summary>The notice on screen, or null when none is.</summary>
    public string? Shown => Object.ShownSelf ? text.Text : null;

    public void Show(string message)
    {
        text.Text = message;
        remaining = ShownSeconds;
        Object.SetShown(true);
    }

    protected override void Frame()
    {
        remaining -= Time.RealFrameTime;
        if (remaining <= 0f) Object.SetShown(false);
    }
}
