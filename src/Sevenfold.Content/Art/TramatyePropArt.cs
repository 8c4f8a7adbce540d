using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>Tramatye's props, standing on their bottom row: a hilltop windmill whose four sails turn on the wind.</summary>
public static class TramatyePropArt
{
    public const string Windmill = "PropWindmill";

    /// <summary>The sails turn a quarter of their symmetry each frame, so four frames make one smooth turn.</summary>
    public const int SailFrames = 4;

    private const int W = 64, H = 96, HubX = 32, HubY = 26, SailLength = 30;

    private static readonly uint Stone = Palette.Mix(Palette.Parchment, Palette.Brown, 0.25f);
    private static readonly uint StoneShade = Palette.Mix(Palette.Parchment, Palette.Brown, 0.6f);
    private static readonly uint Cloth = Palette.Mix(Palette.Parchment, Palette.White, 0.4f);

    public static PixelImage[] Make()
    {
        var frames = new PixelImage[SailFrames];
        for (int f = 0; f < SailFrames; f++) frames[f] = MakeWindmill(f);
        return frames;
    }

    /// <summary>A round tower of whitewashed sandstone narrowing to a red cap, a door and two windows, the sails on a hub at the cap.</summary>
    private static PixelImage MakeWindmill(int frame)
    {
        var image = new PixelImage(Looks.Name(Windmill, 0, frame), W, H);
        const int Foot = H - 1, Top = 30;
        for (int y = Top; y <= Foot; y++)
        {
            // The tower widens from its cap to its foot, lit from the left.
            int half = 9 + (y - Top) * 7 / (Foot - Top);
            image.Fill(HubX - half - 1, y, 2 * half + 2, 1, Palette.Ink);
            image.Fill(HubX - half, y, 2 * half, 1, Stone);
            image.Fill(HubX + half / 3, y, half - half / 3, 1, StoneShade);
            if (y % 9 == 0) image.Fill(HubX - half, y, 2 * half, 1, StoneShade);
        }
        for (int y = 14; y < Top; y++)
        {
            int half = 1 + (y - 14) * 10 / (Top - 14);
            image.Fill(HubX - half - 1, y, 2 * half + 2, 1, Palette.Ink);
            image.Fill(HubX - half, y, 2 * half, 1, y < Top - 3 ? Palette.Ember : Palette.EmberDark);
        }
        image.Fill(HubX - 5, Foot - 14, 10, 14, Palette.Ink);
        image.Fill(HubX - 4, Foot - 13, 8, 13, Palette.BrownDark);
        image.Fill(HubX - 4, Foot - 13, 8, 1, Palette.Brown);
        foreach (int y in (int[])[44, 62])
        {
            image.Fill(HubX - 3, y, 6, 7, Palette.Ink);
            image.Fill(HubX - 2, y + 1, 4, 5, Palette.Mix(Palette.FlameLight, Palette.GoldDark, 0.3f));
        }
        for (int arm = 0; arm < 4; arm++) Sail(image, (arm + frame / (float)SailFrames) * MathF.PI / 2f);
        image.Fill(HubX - 2, HubY - 2, 5, 5, Palette.Ink);
        image.Fill(HubX - 1, HubY - 1, 3, 3, Palette.GoldDark);
        return image;
    }

    /// <summary>One arm from the hub: a spar with a lattice of cloth on its trailing side.</summary>
    private static void Sail(PixelImage image, float angle)
    {
        float dx = MathF.Cos(angle), dy = MathF.Sin(angle), nx = -dy, ny = dx;
        for (int i = 3; i <= SailLength; i++)
        {
            for (int w = 1; w <= 6 && i > 8; w++)
            {
                uint colour = (i % 5 == 0 || w == 6) ? Palette.BrownDark : Cloth;
                image[(int)MathF.Round(HubX + dx * i + nx * w), (int)MathF.Round(HubY + dy * i + ny * w)] = colour;
            }
            image[(int)MathF.Round(HubX + dx * i), (int)MathF.Round(HubY + dy * i)] = Palette.Brown;
        }
    }
}
