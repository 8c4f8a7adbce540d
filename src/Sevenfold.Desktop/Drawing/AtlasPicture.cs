using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>One picture of the sprite library: the atlas page it lies on and where on it.</summary>
public readonly record struct AtlasPicture(Texture2D Page, Rectangle Source)
{
    public float Width => Source.Width;

    public float Height => Source.Height;

    /// <summary>The source rectangle for drawing: mirrored in x, or its left <paramref name="fill"/> part only.</summary>
    public Rectangle Drawn(bool mirrored = false, float fill = 1f) =>
        new(Source.X, Source.Y, (mirrored ? -Source.Width : Source.Width) * fill, Source.Height);
}
