using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The game-over ending's full-screen pictures (96 × 54, twenty canvas units to the pixel): the lord of hell
/// rising out of a lava field under a red sky, and his fire, a wall of flame drawn over that picture with the
/// sky left clear so he still shows through.
/// </summary>
public static class EndingArt
{
    public const string HellLord = "EndingHellLord";
    public const string HellLordFire = "EndingHellLordFire";

    public const int Width = 96, Height = 54;

    private const int LavaY = 42;

    public static PixelImage[] Make() => [Lord(), Fire()];

    private static PixelImage Lord()
    {
        var image = new PixelImage(HellLord, Width, Height);
        for (int y = 0; y < LavaY; y++) image.Fill(0, y, Width, 1, Palette.Mix(Palette.Ink, Palette.EmberDark, y / (float)LavaY));
        // Far crags.
        for (int x = 0; x < Width; x += 12) image.Fill(x, LavaY - 6 - x % 5, 8, 6 + x % 5, Palette.Night);

        // The lord: horns, a head with burning eyes, shoulders wider than the screen's middle, arms raised.
        const int cx = Width / 2;
        image.Fill(cx - 22, 26, 44, LavaY - 26, Palette.Ink);
        image.Fill(cx - 16, 20, 32, 8, Palette.Ink);
        image.Fill(cx - 8, 8, 16, 14, Palette.Ink);
        image.Fill(cx - 12, 4, 3, 8, Palette.Ink);
        image.Fill(cx - 14, 1, 3, 5, Palette.Ink);
        image.Fill(cx + 9, 4, 3, 8, Palette.Ink);
        image.Fill(cx + 11, 1, 3, 5, Palette.Ink);
        image.Fill(cx - 5, 13, 3, 2, Palette.FlameLight);
        image.Fill(cx + 2, 13, 3, 2, Palette.FlameLight);
        image.Fill(cx - 4, 18, 8, 1, Palette.Ember);
        image.Fill(cx - 30, 12, 8, 18, Palette.Ink);
        image.Fill(cx + 22, 12, 8, 18, Palette.Ink);
        image.Fill(cx - 32, 8, 4, 5, Palette.Ink);
        image.Fill(cx + 28, 8, 4, 5, Palette.Ink);
        // Glowing cracks across his chest.
        image.Fill(cx - 1, 24, 2, 12, Palette.Ember);
        image.Fill(cx - 10, 30, 20, 1, Palette.Ember);

        for (int y = LavaY; y < Height; y++) image.Fill(0, y, Width, 1, Palette.Mix(Palette.Flame, Palette.EmberDark, (y - LavaY) / (float)(Height - LavaY)));
        for (int x = 3; x < Width; x += 9) image.Fill(x, LavaY + 3 + x % 4, 4, 1, Palette.FlameLight);
        return image;
    }

    private static PixelImage Fire()
    {
        var image = new PixelImage(HellLordFire, Width, Height);
        // Tongues of fire of uneven height rise from the lava; the sky stays clear.
        for (int x = 0; x < Width; x++)
        {
            int height = 14 + (x * 7 % 11) + (x * 3 % 5) * 2;
            int top = Height - height;
            image.Fill(x, top, 1, height, Palette.Ember);
            image.Fill(x, top + 3, 1, height - 3, Palette.Flame);
            image.Fill(x, top + 8, 1, Math.Max(0, height - 8), Palette.FlameLight);
        }
        return image;
    }
}
