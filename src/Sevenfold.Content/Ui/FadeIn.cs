using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// An image that darkens in from clear each time it is shown, over <see cref="seconds"/> of game time, so a screen
/// that waits before its first words (the endings' credits) lets the game behind it fade away rather than cut to black.
/// </summary>
public sealed class FadeIn : Behaviour
{
    public UiImage image = null!;
    public float seconds = 1f;

    private Rgba full;
    private float shown;

    protected override void Awake() => full = image.Color;

    protected override void OnShown()
    {
        shown = 0f;
        image.Color = full.WithAlpha(0);
    }

    protected override void Frame()
    {
        if (shown >= seconds) return;
        shown = MathF.Min(seconds, shown + Time.FrameTime);
        image.Color = full.WithAlpha((byte)(full.A * shown / seconds));
    }
}
