using System.Numerics;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws the debug view over a world view, above the shade and under the HUD: the outlines the scene's
/// <see cref="DebugOverlay"/> gathers for what the camera shows, each kind in a colour of its own (solid colliders
/// green, triggers orange, tile boxes blue, room and area bounds grey), in lines two pixels wide.
/// </summary>
public sealed class DebugViewRenderer
{
    private const float Thickness = 2f;

    private static readonly Color Solid = new(80, 240, 120, 255), Trigger = new(255, 170, 40, 255),
        TileBox = new(90, 170, 255, 255), Bounds = new(230, 230, 240, 220);

    public void Draw(Camera camera, RectF pixels)
    {
        var view = new ViewTransform(camera, pixels, onWholePixels: true);
        if (!view.IsValid) return;
        var overlay = camera.Scene.DebugView;
        overlay.Collect(camera.Scene, camera.VisibleArea);
        var points = overlay.Points;
        var outlines = overlay.Outlines;
        int x0 = (int)MathF.Floor(pixels.X), y0 = (int)MathF.Floor(pixels.Y);
        Raylib.BeginScissorMode(x0, y0, (int)MathF.Ceiling(pixels.X + pixels.Width) - x0, (int)MathF.Ceiling(pixels.Y + pixels.Height) - y0);
        for (int i = 0; i < outlines.Count; i++)
        {
            var o = outlines[i];
            var colour = ColourOf(o.Kind);
            float r = o.Radius * view.PixelsPerUnit;
            if (o.Count == 1)
            {
                Circle(view.WorldToScreen(points[o.Start]), r, colour);
                continue;
            }
            if (o.Count == 2)
            {
                Segment(view.WorldToScreen(points[o.Start]), view.WorldToScreen(points[o.Start + 1]), r, colour);
                continue;
            }
            for (int k = 0; k < o.Count; k++)
            {
                var a = view.WorldToScreen(points[o.Start + k]);
                var b = view.WorldToScreen(points[o.Start + (k + 1) % o.Count]);
                Raylib.DrawLineEx(a, b, Thickness, colour);
            }
        }
        Raylib.EndScissorMode();
    }

    private static Color ColourOf(OutlineKind kind) => kind switch
    {
        OutlineKind.Solid => Solid,
        OutlineKind.Trigger => Trigger,
        OutlineKind.TileBox => TileBox,
        _ => Bounds,
    };

    private static void Circle(Vector2 centre, float r, Color colour)
    {
        if (r <= 0f) return;
        Raylib.DrawRing(centre, r - Thickness / 2f, r + Thickness / 2f, 0f, 360f, 24, colour);
    }

    /// <summary>A segment; swept by a radius it is a capsule: its two ends' circles and the two sides joining them.</summary>
    private static void Segment(Vector2 a, Vector2 b, float r, Color colour)
    {
        if (r <= 0f)
        {
            Raylib.DrawLineEx(a, b, Thickness, colour);
            return;
        }
        Circle(a, r, colour);
        Circle(b, r, colour);
        var along = b - a;
        if (along.LengthSquared() <= 0f) return;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * r;
        Raylib.DrawLineEx(a + side, b + side, Thickness, colour);
        Raylib.DrawLineEx(a - side, b - side, Thickness, colour);
    }
}
