using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The three final announcements as full-screen pictures (96 × 54, drawn at twenty canvas units to the
/// pixel): the knight and the new lord before a castle, the council of the seven singers at dawn, and the
/// shadow lord on his throne under a red moon.
/// </summary>
public static class PosterArt
{
    public const string KnightLord = "PosterKnightLord";
    public const string Council = "PosterCouncil";
    public const string SombrioLord = "PosterSombrioLord";

    public const int Width = 96, Height = 54;

    /// <summary>The top of the ground strip the figures stand on.</summary>
    private const int GroundY = 44;

    public static PixelImage[] Make(IReadOnlyList<PixelImage> figures)
    {
        PixelImage Find(string name)
        {
            foreach (var image in figures)
                if (image.Name == name) return image;
            throw new ArgumentException($"No picture '{name}' to draw on a poster.");
        }

        var knight = Sky(KnightLord, Palette.Night, Palette.Violet, Palette.GrassDark);
        DrawCastle(knight);
        Blit(knight, Find(FigureArt.Knight), 36, GroundY - 16 * 2 + 2, 2);
        Blit(knight, Find(ItemArt.Knight), 62, GroundY - 14, 1);
        Banner(knight, Palette.Gold);

        var council = Sky(Council, Palette.Gold, Palette.Parchment, Palette.Grass);
        for (int x = 0; x < Width; x += 8) council.Fill(x, 0, 3, GroundY, Palette.WithAlpha(Palette.GoldLight, 0x60));
        for (int n = 1; n <= ItemArt.Villages; n++) Blit(council, Find(ItemArt.Singer(n)), 2 + (n - 1) * 13, GroundY - 16, 1);
        Banner(council, Palette.Teal);

        var shadow = Sky(SombrioLord, Palette.Ink, Palette.EmberDark, Palette.Ink);
        shadow.Fill(70, 6, 10, 10, Palette.Ember);
        shadow.Fill(72, 4, 6, 14, Palette.Ember);
        shadow.Fill(34, GroundY - 34, 28, 34, Palette.VioletDark);
        shadow.Fill(38, GroundY - 38, 4, 4, Palette.VioletDark);
        shadow.Fill(54, GroundY - 38, 4, 4, Palette.VioletDark);
        Blit(shadow, Find(FigureArt.Mage), 36, GroundY - 32, 2, Palette.Ink);
        Banner(shadow, Palette.Ember);

        return [knight, council, shadow];
    }

    private static PixelImage Sky(string name, uint top, uint bottom, uint ground)
    {
        var image = new PixelImage(name, Width, Height);
        for (int y = 0; y < GroundY; y++) image.Fill(0, y, Width, 1, Palette.Mix(top, bottom, y / (float)GroundY));
        image.Fill(0, GroundY, Width, Height - GroundY, ground);
        image.Fill(0, GroundY, Width, 1, Palette.Ink);
        return image;
    }

    private static void DrawCastle(PixelImage image)
    {
        image.Fill(8, 20, 80, GroundY - 20, Palette.Dusk);
        for (int x = 8; x < 88; x += 6) image.Fill(x, 17, 3, 3, Palette.Dusk);
        image.Fill(4, 10, 12, GroundY - 10, Palette.VioletDark);
        image.Fill(80, 10, 12, GroundY - 10, Palette.VioletDark);
        image.Fill(44, 28, 8, GroundY - 28, Palette.Ink);
        foreach (int x in new[] { 8, 84 }) image.Fill(x, 16, 3, 4, Palette.FlameLight);
    }

    /// <summary>A frame of the poster's colour round the picture.</summary>
    private static void Banner(PixelImage image, uint colour)
    {
        image.Fill(0, 0, Width, 2, colour);
        image.Fill(0, Height - 2, Width, 2, colour);
        image.Fill(0, 0, 2, Height, colour);
        image.Fill(Width - 2, 0, 2, Height, colour);
    }

    /// <summary>Copies the opaque pixels of a picture, each as a square of <paramref name="scale"/>; a tint replaces every colour but ink.</summary>
    private static void Blit(PixelImage target, PixelImage source, int left, int top, int scale, uint? tint = null)
    {
        for (int y = 0; y < source.Height; y++)
            for (int x = 0; x < source.Width; x++)
            {
                uint colour = source[x, y];
                if ((colour & 0xFF) == 0) continue;
                if (tint is uint t && colour != Palette.Ink) colour = Palette.Mix(colour, t, 0.6f);
                target.Fill(left + x * scale, top + y * scale, scale, scale, colour);
            }
    }
}
