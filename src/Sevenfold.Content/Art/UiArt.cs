using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// Buttons, panels and backdrops, made by code at sizes that scale to their canvas rectangles by whole
/// numbers, so every pixel stays square.
/// </summary>
public static class UiArt
{
    public const string Button = "UiButton";
    public const string PauseButton = "UiPauseButton";
    public const string Panel = "UiPanel";
    public const string Backdrop = "UiBackdrop";

    /// <summary>The backdrop without its strip of ground: the sky behind the game's world, which has ground of its own.</summary>
    public const string Sky = "UiSky";

    /// <summary>Picture sizes in pixels; the canvas rectangles are whole multiples of them.</summary>
    public const int ButtonWidth = 48, ButtonHeight = 12;
    public const int IconSize = 12;
    public const int PanelWidth = 64, PanelHeight = 40;
    public const int BackdropWidth = 96, BackdropHeight = 54;

    /// <summary>How far the button's top row is lit towards white, 0..1.</summary>
    private const float ShineStrength = 0.56f;

    /// <summary>Stars scattered over the backdrop's sky, as (x, y) pixels.</summary>
    private static readonly (int X, int Y)[] Stars =
    [
        (5, 4), (13, 9), (22, 3), (31, 12), (40, 6), (47, 15), (55, 2), (63, 10), (70, 5), (78, 13),
        (86, 4), (91, 11), (9, 17), (27, 20), (59, 19), (83, 21), (36, 1), (74, 18), (17, 24), (50, 23),
    ];

    public static PixelImage[] Make() => [MakeButton(), MakePauseButton(), MakePanel(), MakeBackdrop(Backdrop, withGround: true), MakeBackdrop(Sky, withGround: false)];

    private static PixelImage MakeButton()
    {
        var image = Framed(Button, ButtonWidth, ButtonHeight, Palette.Lilac, Palette.VioletDark);
        // The shine is mixed into the face, not see-through: the sky's stars must not show through a button.
        image.Fill(2, 2, ButtonWidth - 4, 1, Palette.Mix(Palette.Lilac, Palette.White, ShineStrength));
        return image;
    }

    private static PixelImage MakePauseButton()
    {
        var image = Framed(PauseButton, IconSize, IconSize, Palette.Lilac, Palette.VioletDark);
        image.Fill(4, 3, 1, 6, Palette.White);
        image.Fill(7, 3, 1, 6, Palette.White);
        return image;
    }

    private static PixelImage MakePanel()
    {
        var image = Framed(Panel, PanelWidth, PanelHeight, Palette.Dusk, Palette.Night);
        image.Fill(3, 3, PanelWidth - 6, 1, Palette.GoldDark);
        image.Fill(3, PanelHeight - 4, PanelWidth - 6, 1, Palette.GoldDark);
        return image;
    }

    /// <summary>Night sky over two ranges of hills and, for the menu, a strip of ground the figures stand on.</summary>
    private static PixelImage MakeBackdrop(string name, bool withGround)
    {
        var image = new PixelImage(name, BackdropWidth, BackdropHeight);
        for (int y = 0; y < BackdropHeight; y++)
            image.Fill(0, y, BackdropWidth, 1, Palette.Mix(Palette.Night, Palette.Violet, y / (float)BackdropHeight));
        foreach (var (x, y) in Stars) image[x, y] = y % 3 == 0 ? Palette.GoldLight : Palette.White;
        // Over the world the moon rides higher and left of the icon buttons, clear of the far hills on the road.
        var (mx, my) = withGround ? (78, 9) : (60, 5);
        Disc(image, mx, my, 4, Palette.Parchment);
        // The crescent's dark side is the sky itself, row by row, so no disc of another shade shows round it.
        for (int y = -3; y <= 3; y++)
            for (int x = -3; x <= 3; x++)
                if (x * x + y * y <= 9) image[mx + 2 + x, my - 1 + y] = Palette.Mix(Palette.Night, Palette.Violet, (my - 1 + y) / (float)BackdropHeight);
        for (int x = 0; x < BackdropWidth; x++)
        {
            int far = 34 + (int)MathF.Round(3f * MathF.Sin(x * 0.11f) + 2f * MathF.Sin(x * 0.29f + 1f));
            int near = 40 + (int)MathF.Round(2.5f * MathF.Sin(x * 0.17f + 2f) + 1.5f * MathF.Sin(x * 0.41f));
            image.Fill(x, far, 1, BackdropHeight - far, Palette.VioletDark);
            image.Fill(x, near, 1, BackdropHeight - near, Palette.Dusk);
        }
        if (!withGround) return image;
        image.Fill(0, 46, BackdropWidth, 1, Palette.Grass);
        image.Fill(0, 47, BackdropWidth, 1, Palette.GrassDark);
        image.Fill(0, 48, BackdropWidth, BackdropHeight - 48, Palette.BrownDark);
        return image;
    }

    /// <summary>An ink outline, a gold border, and a body shading from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    private static PixelImage Framed(string name, int w, int h, uint top, uint bottom)
    {
        var image = new PixelImage(name, w, h);
        image.Fill(1, 0, w - 2, h, Palette.Ink);
        image.Fill(0, 1, w, h - 2, Palette.Ink);
        image.Fill(1, 1, w - 2, h - 2, Palette.Gold);
        image.Fill(1, h - 2, w - 2, 1, Palette.GoldDark);
        for (int y = 2; y < h - 2; y++)
            image.Fill(2, y, w - 4, 1, Palette.Mix(top, bottom, (y - 2) / (float)Math.Max(1, h - 5)));
        return image;
    }

    private static void Disc(PixelImage image, int cx, int cy, int r, uint colour)
    {
        for (int y = -r; y <= r; y++)
            for (int x = -r; x <= r; x++)
                if (x * x + y * y <= r * r) image[cx + x, cy + y] = colour;
    }
}
