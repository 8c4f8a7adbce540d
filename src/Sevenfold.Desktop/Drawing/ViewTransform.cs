using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// One camera's mapping from the game's world (y up) to window pixels (y down). The only place the
/// world's y is turned round.
/// </summary>
public readonly struct ViewTransform
{
    /// <summary>Where the world's origin lands in the window, pixels.</summary>
    private readonly Vector2 origin;

    /// <param name="onWholePixels">
    /// Lands the world's origin on a whole pixel, so a scrolling camera moves the whole world by whole pixels and
    /// every picture keeps the same pixels from frame to frame instead of shimmering.
    /// </param>
    public ViewTransform(Camera camera, RectF pixels, bool onWholePixels = false)
    {
        Pixels = pixels;
        var p = camera.Eye;
        float aspect = pixels.Height > 0f ? pixels.Width / pixels.Height : 0f;
        var half = new Vector2(camera.OrthographicSize * aspect, camera.OrthographicSize);
        PixelsPerUnit = half.Y > 0f ? pixels.Height / (2f * half.Y) : 0f;
        origin = new Vector2(pixels.X + (half.X - p.X) * PixelsPerUnit, pixels.Y + (half.Y + p.Y) * PixelsPerUnit);
        if (onWholePixels) origin = new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y));
    }

    public RectF Pixels { get; }

    public float PixelsPerUnit { get; }

    public bool IsValid => PixelsPerUnit > 0f && Pixels.Width > 0f;

    public Vector2 WorldToScreen(Vector2 world) => new(origin.X + world.X * PixelsPerUnit, origin.Y - world.Y * PixelsPerUnit);

    /// <summary>A world point on the nearest whole pixel: edges that meet in the world meet on screen, with no seam.</summary>
    public Vector2 WorldToPixel(Vector2 world)
    {
        var at = WorldToScreen(world);
        return new Vector2(MathF.Round(at.X), MathF.Round(at.Y));
    }

    /// <summary>A world angle (counter-clockwise) as raylib's clockwise screen rotation.</summary>
    public static float ScreenRotation(float worldDegrees) => -worldDegrees;
}
