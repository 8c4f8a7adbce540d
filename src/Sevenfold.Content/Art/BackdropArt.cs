using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The far scenery behind each kind of ground, two layers a kind: a far one (hills, ridges, cave walls) and a
/// nearer one (roofs, trees, columns, reeds). Each strip repeats seamlessly side by side and is drawn in the
/// dusk's muted colours so it never reads as ground to stand on.
/// </summary>
public static class BackdropArt
{
    public const int Width = 128, Height = 64;

    /// <summary>The cave's far layer is a whole wall of rock, tall enough to hide the sky from anywhere in a cave.</summary>
    public const int CaveWallHeight = 768;

    /// <summary>Width of one strip in world units.</summary>
    public const float WidthUnits = Width / 16f;

    public static readonly string[] Kinds = ["Village", "Forest", "Cave", "Shore"];

    public static string Far(string kind) => "Backdrop" + kind + "Far";

    public static string Near(string kind) => "Backdrop" + kind + "Near";

    /// <summary>A strip's height in world units.</summary>
    public static float HeightUnits(string sprite) => (sprite == Far("Cave") ? CaveWallHeight : Height) / 16f;

    public static PixelImage[] Make()
    {
        uint farColour = Palette.Mix(Palette.Dusk, Palette.Violet, 0.45f), nearColour = Palette.Mix(Palette.Dusk, Palette.Ink, 0.35f);
        uint caveFar = Palette.Mix(Palette.Night, Palette.VioletDark, 0.6f), caveNear = Palette.Mix(Palette.Night, Palette.Ink, 0.4f);
        return
        [
            Ridge(Far("Village"), farColour, 34, [(1, 9f), (3, 4f)]),
            Roofs(Near("Village"), nearColour),
            Ridge(Far("Forest"), farColour, 30, [(2, 10f), (5, 3f)]),
            Trees(Near("Forest"), nearColour),
            CaveWall(Far("Cave"), caveFar, [(2, 8f), (7, 3f)]),
            Columns(Near("Cave"), caveNear),
            Ridge(Far("Shore"), farColour, 44, [(1, 5f), (4, 2f)]),
            Reeds(Near("Shore"), nearColour),
        ];
    }

    /// <summary>A skyline filled down to the bottom: sine waves whose periods divide the width, so strips join.</summary>
    private static PixelImage Ridge(string name, uint colour, int baseline, (int Waves, float Amplitude)[] shape)
    {
        var image = new PixelImage(name, Width, Height);
        for (int x = 0; x < Width; x++)
        {
            int top = baseline - (int)Wave(x, shape);
            for (int y = Math.Max(0, top); y < Height; y++) image[x, y] = colour;
        }
        return image;
    }

    /// <summary>A wall of cave rock, cracked and speckled, with rock hanging from its top.</summary>
    private static PixelImage CaveWall(string name, uint colour, (int Waves, float Amplitude)[] shape)
    {
        var image = new PixelImage(name, Width, CaveWallHeight);
        uint crack = Palette.Mix(colour, Palette.Ink, 0.5f), speck = Palette.Mix(colour, Palette.Violet, 0.35f);
        image.Fill(0, 0, Width, CaveWallHeight, colour);
        for (int x = 0; x < Width; x++)
        {
            int reach = 14 + (int)Wave(x, shape);
            for (int y = 0; y < reach; y++) image[x, y] = crack;
        }
        for (int i = 0; i < 90; i++)
        {
            int x = (i * 53 + 7) % Width, y = 20 + (i * 97) % (CaveWallHeight - 30);
            image[x, y] = speck;
            if (i % 3 == 0) image.Fill(x, y, 1 + i % 5, 1, crack);
        }
        return image;
    }

    private static float Wave(int x, (int Waves, float Amplitude)[] shape)
    {
        float h = 0f;
        foreach (var (waves, amplitude) in shape) h += amplitude * (1f + MathF.Sin(x * waves * MathF.Tau / Width)) / 2f;
        return h;
    }

    /// <summary>House roofs and a chimney or two against the sky, standing on a solid band.</summary>
    private static PixelImage Roofs(string name, uint colour)
    {
        var image = new PixelImage(name, Width, Height);
        image.Fill(0, 52, Width, Height - 52, colour);
        (int X, int W, int H)[] houses = [(4, 22, 18), (34, 28, 24), (70, 18, 14), (96, 26, 20)];
        foreach (var (x, w, h) in houses)
        {
            int wallTop = 52 - h / 2;
            image.Fill(x, wallTop, w, 52 - wallTop, colour);
            for (int row = 0; row <= w / 2 + 2; row++)
            {
                int y = wallTop - row;
                image.Fill(x - 2 + row, y, w + 4 - 2 * row, 1, colour);
            }
            image.Fill(x + w - 6, wallTop - h / 2 - 2, 3, h / 2, colour);
            // Lit windows.
            image.Fill(x + 4, wallTop + 4, 3, 3, Palette.WithAlpha(Palette.GoldDark, 0xC0));
        }
        return image;
    }

    /// <summary>Pointed pines of two heights on a band of undergrowth.</summary>
    private static PixelImage Trees(string name, uint colour)
    {
        var image = new PixelImage(name, Width, Height);
        image.Fill(0, 54, Width, Height - 54, colour);
        (int X, int H)[] pines = [(8, 36), (22, 26), (38, 44), (55, 30), (70, 40), (86, 24), (100, 46), (117, 32)];
        foreach (var (x, h) in pines)
        {
            for (int row = 0; row < h; row++)
            {
                int half = row * 7 / h + (row % 6 < 2 ? 1 : 0);
                image.Fill(x - half, 54 - h + row, 2 * half + 1, 1, colour);
            }
            image.Fill(x - 1, 54, 3, 4, colour);
        }
        return image;
    }

    /// <summary>Stalactites and stalagmites met into columns.</summary>
    private static PixelImage Columns(string name, uint colour)
    {
        var image = new PixelImage(name, Width, Height);
        (int X, int W)[] columns = [(10, 10), (48, 14), (90, 8)];
        foreach (var (x, w) in columns)
            for (int y = 0; y < Height; y++)
            {
                int pinch = (int)(w / 3f * MathF.Sin(y * MathF.PI / Height));
                image.Fill(x + pinch / 2, y, w - pinch, 1, colour);
            }
        (int X, int L)[] drips = [(28, 12), (36, 7), (66, 16), (76, 9), (110, 14), (120, 6)];
        foreach (var (x, l) in drips)
            for (int y = 0; y < l; y++) image.Fill(x - (l - y) / 5, y, 1 + 2 * ((l - y) / 5), 1, colour);
        return image;
    }

    /// <summary>Reeds and a jetty post over still water.</summary>
    private static PixelImage Reeds(string name, uint colour)
    {
        var image = new PixelImage(name, Width, Height);
        image.Fill(0, 58, Width, Height - 58, colour);
        for (int x = 2; x < Width; x += 5)
        {
            int h = 8 + (x * 7 % 11);
            image.Fill(x, 58 - h, 1, h, colour);
            image.Fill(x - 1, 58 - h, 3, 3, colour);
        }
        image.Fill(60, 38, 3, 20, colour);
        image.Fill(52, 40, 20, 2, colour);
        return image;
    }
}
