/*
 * Computes the star emblem from geometry. Make tests each pixel centre against Outline with
 * InStar, then colours inside pixels with Shade and inks the outside pixels that Touches finds
 * beside them. The helpers measure from the centre with y pointing up, while the image and the
 * inside array use columns and rows.
 */
using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The studio emblem of the start card: a seven-pointed gold star, outlined, with a lit upper half.</summary>
public static class LogoArt
{
    public const string Emblem = "LogoEmblem";

    /// <summary>Width and height in pixels.</summary>
    public const int Size = 33;
    /// <summary>
    /// Must stay below 16, the distance from the centre to the edge pixels, so that a ring of
    /// pixels is left for the ink.
    /// </summary>
    private const float OuterRadius = 15.5f;
    private const float InnerRadius = 7f;
    private const int Points = 7;

    public static PixelImage[] Make()
    {
        var image = new PixelImage(Emblem, Size, Size);
        var inside = new bool[Size, Size];
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                inside[x, y] = InStar(x - c, c - y);
        // Needs a second pass, because Touches also looks at pixels to the right and below.
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                if (inside[x, y]) image[x, y] = Shade(x - c, c - y);
                else if (Touches(inside, x, y)) image[x, y] = Palette.Ink;
            }
        return [image];
    }

    private static readonly Vector2[] Outline = StarOutline();

    /// <summary>Tips and notches in turn, the first tip straight up.</summary>
    private static Vector2[] StarOutline()
    {
        var corners = new Vector2[Points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // Corners are π/7 apart, about 25.7°: corner 0 is (0, 15.5), corner 1 about (-3.0,
            // 6.3).
            float angle = MathF.PI / 2f + i * MathF.PI / Points;
            float radius = i % 2 == 0 ? OuterRadius : InnerRadius;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
        return corners;
    }

    /// <summary>Even-odd test against the outline.</summary>
    private static bool InStar(float x, float y)
    {
        bool inside = false;
        for (int i = 0, j = Outline.Length - 1; i < Outline.Length; j = i++)
        {
            var a = Outline[i];
            var b = Outline[j];
            // Counts edges crossed to the right. The first test skips level edges, so the division
            // never meets zero. At (0, 15) only the crossing near x = 0.17 counts, so the point is
            // inside.
            if ((a.Y > y) != (b.Y > y) && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    private static uint Shade(float x, float y)
    {
        float r = MathF.Sqrt(x * x + y * y);
        if (r < 2.5f) return Palette.White;
        // The dividing line tilts: at x = 10 pixels are lit above y = -3, at x = -10 above 3.
        bool lit = y > -x * 0.3f;
        return lit ? Palette.Mix(Palette.GoldLight, Palette.Gold, r / OuterRadius) : Palette.Mix(Palette.Gold, Palette.GoldDark, r / OuterRadius);
    }

    private static bool Touches(bool[,] inside, int x, int y)
    {
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                // Diagonal neighbours count too, and the bounds are tested before the array is
                // read.
                if (nx >= 0 && ny >= 0 && nx < Size && ny < Size && inside[nx, ny]) return true;
            }
        return false;
    }
}
