using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>Gromarom's backdrop: the quarry's cut faces stepping down in dusty haze, and the scaffolds and cranes in front of them.</summary>
public static partial class BackdropArt
{
    private static readonly uint Dust = Palette.Mix(FarColour, Palette.Parchment, 0.22f);
    private static readonly uint DustRim = Palette.Mix(Dust, Palette.Parchment, 0.35f);

    /// <summary>Benches cut square into the far wall, each a few pixels lower than the last, with far cranes on the highest.</summary>
    private static PixelImage QuarryFaces()
    {
        var image = Strip(Far("Quarry"), FarSkirt, FarMid);
        (int From, int Top)[] benches = [(0, 16), (40, 22), (72, 10), (110, 26), (150, 18), (196, 30), (224, 16)];
        for (int b = 0; b < benches.Length; b++)
        {
            var (from, top) = benches[b];
            int to = b + 1 < benches.Length ? benches[b + 1].From : Width;
            image.Fill(from, top, to - from, Height - top, Dust);
            image.Fill(from, top, to - from, 1, DustRim);
            image.Fill(from, top, 1, Height - top, DustRim);
            // The drill lines down each face, the marks of the cutting.
            for (int x = from + 3; x < to - 1; x += 5)
                for (int y = top + 3; y < Height; y += 2) image[x, y] = FarMid;
            // A lower bench in front, in the haze's darker step.
            int low = top + 18;
            if (low < Height) image.Fill(from, low, to - from, Height - low, FarLow);
        }
        foreach (int x in (int[])[80, 160, 232]) FarCrane(image, x, benches.First(b => b.From <= x && x < b.From + 40).Top);
        return image;
    }

    private static void FarCrane(PixelImage image, int x, int ground)
    {
        int top = Math.Max(2, ground - 22);
        image.Fill(x, top, 2, ground - top, FarColour);
        image.Fill(x - 10, top, 24, 1, FarColour);
        image.Fill(x + 12, top + 1, 1, 6, FarRim);
        image.Fill(x + 11, top + 7, 3, 2, FarColour);
    }

    /// <summary>Timber scaffolds and a crane with its hook in front of the face, lamps hung on the rails.</summary>
    private static PixelImage Scaffolds(string name)
    {
        const int Band = 50;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        image.Fill(0, Band, Width, 1, NearRim);
        uint lamp = Palette.Mix(Palette.GoldDark, Palette.Flame, 0.4f);
        (int X, int W, int H)[] frames = [(8, 34, 30), (60, 26, 20), (150, 40, 36), (210, 28, 24)];
        foreach (var (x, w, h) in frames)
        {
            int top = Band - h;
            for (int post = x; post <= x + w; post += w / 2) image.Fill(post, top, 2, h, NearColour);
            for (int deck = top; deck < Band; deck += 10)
            {
                image.Fill(x, deck, w + 2, 2, NearColour);
                image.Fill(x, deck, w + 2, 1, NearRim);
                // Cross-braces between the decks.
                for (int i = 0; i < Math.Min(10, w / 2); i++)
                {
                    image[x + 2 + i * w / 20, deck + i] = NearRim;
                    image[x + w - i * w / 20, deck + i] = NearColour;
                }
            }
            image.Fill(x + w / 2 - 1, top + 3, 2, 2, lamp);
        }
        // The crane: a lattice mast, its jib across and a hook hanging on its cable.
        const int MastX = 112, JibY = 6;
        image.Fill(MastX, JibY, 3, Band - JibY, NearColour);
        for (int y = JibY + 2; y < Band; y += 4) image[MastX + 1, y] = NearRim;
        image.Fill(MastX - 24, JibY, 52, 2, NearColour);
        image.Fill(MastX - 24, JibY, 52, 1, NearRim);
        image.Fill(MastX + 24, JibY + 2, 1, 20, NearRim);
        image.Fill(MastX + 22, JibY + 22, 5, 3, NearColour);
        image.Fill(MastX - 22, JibY + 2, 6, 5, NearColour);
        return image;
    }
}
