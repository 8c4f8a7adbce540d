using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// One camera's mapping from the game's world (y up) to window pixels (y down). The only place the
/// world's y is turned round.
/// </summary>
public readonly struct ViewTransform
{
    private readonly Vector2 eye;
    private readonly Vector2 half;

    public ViewTransform(Camera camera, RectF pixels)
    {
        Pixels = pixels;
        var p = camera.Object.Position;
        eye = new Vector2(p.X, p.Y);
        float aspect = pixels.Height > 0f ? pixels.Width / pixels.Height : 0f;
        half = new Vector2(camera.OrthographicSize * aspect, camera.OrthographicSize);
        PixelsPerUnit = half.Y > 0f ? pixels.Height / (2f * half.Y) : 0f;
    }

    public RectF Pixels { get; }

    public float PixelsPerUnit { get; }

    public bool IsValid => PixelsPerUnit > 0f && Pixels.Width > 0f;

    public Vector2 WorldToScreen(Vector2 world) => new(
        Pixels.X + (world.X - eye.X + half.X) * PixelsPerUnit,
        Pixels.Y + (eye.Y + half.Y - world.Y) * PixelsPerUnit);

    /// <summary>A world angle (counter-clockwise) as raylib's clockwise screen rotation.</summary>
    public static float ScreenRotation(float worldDegrees) => -worldDegrees;
}
