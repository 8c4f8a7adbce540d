using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// How the UI canvas sits in a window: scaled evenly to fit (letterboxed) and centred. The pointer and
/// the host both map through this, so what is drawn is what is hit.
/// </summary>
public readonly struct CanvasMapping
{
    public CanvasMapping(Vector2 windowSize) : this(windowSize, UiCanvas.ReferenceSize) { }

    public CanvasMapping(Vector2 windowSize, Vector2 referenceSize)
    {
        WindowSize = windowSize;
        ReferenceSize = referenceSize;
        float scale = MathF.Min(windowSize.X / referenceSize.X, windowSize.Y / referenceSize.Y);
        Scale = float.IsFinite(scale) && scale > 0f ? scale : 0f;
        Offset = (windowSize - referenceSize * Scale) / 2f;
    }

    public Vector2 WindowSize { get; }

    public Vector2 ReferenceSize { get; }

    /// <summary>Window pixels per canvas unit; 0 when the window has no area.</summary>
    public float Scale { get; }

    /// <summary>Window pixel of the canvas's top-left corner.</summary>
    public Vector2 Offset { get; }

    public bool IsValid => Scale > 0f;

    public Vector2 ScreenToCanvas(Vector2 screen) => IsValid ? (screen - Offset) / Scale : Vector2.Zero;

    public Vector2 CanvasToScreen(Vector2 canvas) => Offset + canvas * Scale;

    public RectF CanvasToScreen(RectF canvas) =>
        new(Offset.X + canvas.X * Scale, Offset.Y + canvas.Y * Scale, canvas.Width * Scale, canvas.Height * Scale);
}
