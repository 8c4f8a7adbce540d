using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The boatman's flat river boat: a plank hull with a gold rail, a lantern post at the stern.</summary>
public static class BoatArt
{
    public const string Boat = "Boat";
    public const int Width = 48, Height = 14;

    public static PixelImage[] Make()
    {
        var image = new PixelImage(Boat, Width, Height);
        image.Fill(44, 0, 3, 2, Palette.FlameLight);
        image.Fill(44, 2, 3, 1, Palette.Flame);
        image.Fill(45, 3, 1, 4, Palette.BrownDark);
        for (int y = 7; y < Height; y++)
        {
            // The hull narrows towards its keel, one pixel in from each end per row.
            int inset = y - 7;
            image.Fill(inset, y, Width - 2 * inset, 1, y % 2 == 0 ? Palette.Brown : Palette.BrownDark);
            image[inset, y] = Palette.Ink;
            image[Width - 1 - inset, y] = Palette.Ink;
        }
        image.Fill(0, 7, Width, 1, Palette.GoldDark);
        image.Fill(6, Height - 1, Width - 12, 1, Palette.Ink);
        for (int x = 6; x < Width - 6; x += 8) image.Fill(x, 9, 1, 3, Palette.Ink);
        return [image];
    }
}
