using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The quarry's props, standing on their bottom row: a timber crane with its hook, a scaffold of two decks and a stack of cut blocks.</summary>
public static class QuarryPropArt
{
    public const string Crane = "PropCrane";
    public const string Scaffold = "PropScaffold";
    public const string Blocks = "PropBlocks";

    private static readonly uint Timber = Palette.Mix(Palette.Brown, Palette.BrownDark, 0.4f);
    private static readonly uint TimberLight = Palette.Mix(Palette.Brown, Palette.Parchment, 0.3f);
    private static readonly uint Stone = Palette.Mix(Palette.Parchment, Palette.Brown, 0.45f);
    private static readonly uint StoneShade = Palette.Mix(Palette.Brown, Palette.SteelDark, 0.5f);

    public static PixelImage[] Make() => [MakeCrane(), MakeScaffold(), MakeBlocks()];

    /// <summary>A mast braced on a foot, the jib over to the right, a cable with its hook and a block hanging on it.</summary>
    private static PixelImage MakeCrane()
    {
        var image = new PixelImage(Crane, 48, 64);
        image.Fill(4, 60, 16, 4, Palette.Ink);
        image.Fill(5, 61, 14, 2, Timber);
        image.Fill(10, 4, 5, 57, Palette.Ink);
        image.Fill(11, 4, 3, 57, Timber);
        for (int y = 8; y < 60; y += 6)
        {
            image.Fill(11, y, 3, 1, TimberLight);
            image[10, y + 1] = Timber;
        }
        image.Fill(2, 2, 46, 4, Palette.Ink);
        image.Fill(3, 3, 44, 2, Timber);
        image.Fill(3, 3, 44, 1, TimberLight);
        for (int x = 14; x < 44; x += 4) image[x, 5] = Palette.Ink;
        // The stay from the mast's head to the jib's tip, and the counterweight behind.
        for (int i = 0; i < 30; i++) image[14 + i, 1 + (i < 15 ? 0 : 1)] = Palette.SteelDark;
        image.Fill(1, 6, 8, 6, Palette.Ink);
        image.Fill(2, 7, 6, 4, StoneShade);
        image.Fill(42, 6, 1, 26, Palette.SteelDark);
        image.Fill(40, 32, 5, 2, Palette.Steel);
        image[40, 34] = Palette.Steel;
        image.Fill(36, 35, 12, 9, Palette.Ink);
        image.Fill(37, 36, 10, 7, Stone);
        image.Fill(37, 42, 10, 1, StoneShade);
        return image;
    }

    /// <summary>Two decks of planks on four posts, cross-braced, a lamp hung under the top deck.</summary>
    private static PixelImage MakeScaffold()
    {
        var image = new PixelImage(Scaffold, 32, 48);
        foreach (int x in (int[])[1, 15, 28])
        {
            image.Fill(x, 0, 3, 48, Palette.Ink);
            image.Fill(x + 1, 0, 1, 48, Timber);
        }
        foreach (int y in (int[])[2, 24])
        {
            image.Fill(0, y, 32, 4, Palette.Ink);
            image.Fill(1, y + 1, 30, 2, Timber);
            image.Fill(1, y + 1, 30, 1, TimberLight);
        }
        for (int i = 0; i < 18; i++)
        {
            image[3 + i * 12 / 18, 6 + i] = Timber;
            image[27 - i * 12 / 18, 28 + i] = Timber;
        }
        image.Fill(20, 6, 1, 4, Palette.SteelDark);
        image.Fill(19, 10, 3, 3, Palette.Flame);
        image[20, 11] = Palette.FlameLight;
        return image;
    }

    /// <summary>Three squared blocks of cut stone, the top one set askew.</summary>
    private static PixelImage MakeBlocks()
    {
        var image = new PixelImage(Blocks, 34, 24);
        void Block(int x, int y, int w, int h)
        {
            image.Fill(x, y, w, h, Palette.Ink);
            image.Fill(x + 1, y + 1, w - 2, h - 2, Stone);
            image.Fill(x + 1, y + h - 3, w - 2, 2, StoneShade);
            image.Fill(x + 1, y + 1, w - 2, 1, Palette.Parchment);
            image[x + w / 3, y + h / 2] = StoneShade;
            image[x + 2 * w / 3, y + h / 2 - 1] = StoneShade;
        }
        Block(0, 12, 18, 12);
        Block(17, 13, 17, 11);
        Block(7, 1, 16, 12);
        return image;
    }
}
