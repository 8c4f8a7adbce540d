using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The game's title in gold pixel letters, outlined in ink over a violet drop shadow.</summary>
public static class TitleArt
{
    public const string Title = "Title";
    public const string Text = "SEVENFOLD";

    /// <summary>Room for the ink border on every side, in pixels; the shadow takes one more below and to the right.</summary>
    private const int Margin = 2;

    /// <summary>How far the shadow falls below and to the right, in pixels.</summary>
    private const int ShadowOffset = 1;

    public static int Width => PixelFont.Measure(Text) + Margin * 2 + ShadowOffset;

    public const int Height = PixelFont.Height + Margin * 2 + ShadowOffset;

    public static PixelImage[] Make()
    {
        int w = Width, h = Height;
        var ink = new bool[w, h];
        for (int i = 0; i < Text.Length; i++)
            for (int y = 0; y < PixelFont.Height; y++)
                for (int x = 0; x < PixelFont.Width; x++)
                    if (PixelFont.Ink(Text[i], x, y)) ink[Margin + i * (PixelFont.Width + 1) + x, Margin + y] = true;

        var image = new PixelImage(Title, w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (ink[x, y]) image[x, y] = Palette.Mix(Palette.GoldLight, Palette.GoldDark, (y - Margin) / (float)(PixelFont.Height - 1));
                else if (Near(ink, x, y, 0, 0)) image[x, y] = Palette.Ink;
                else if (Near(ink, x, y, ShadowOffset, ShadowOffset)) image[x, y] = Palette.Violet;
            }
        return [image];
    }

    /// <summary>True when ink lies within one pixel of (x − dx, y − dy).</summary>
    private static bool Near(bool[,] ink, int x, int y, int dx, int dy)
    {
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int nx = x - dx + i, ny = y - dy + j;
                if (nx >= 0 && ny >= 0 && nx < ink.GetLength(0) && ny < ink.GetLength(1) && ink[nx, ny]) return true;
            }
        return false;
    }
}
