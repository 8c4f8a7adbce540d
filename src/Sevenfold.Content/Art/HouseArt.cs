using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// Houses and props of the villages and the wilds, drawn standing on their bottom row: two houses, a well, a
/// fence, a lamp post, a pine, a stack of crates and the villages' save booth.
/// </summary>
public static class HouseArt
{
    public const string House = "PropHouse";
    public const string Cottage = "PropCottage";
    public const string Well = "PropWell";
    public const string Fence = "PropFence";
    public const string Lamp = "PropLamp";
    public const string Pine = "PropPine";
    public const string Crates = "PropCrates";
    public const string SaveBooth = "PropSaveBooth";

    /// <summary>Every prop by the name a room file gives it.</summary>
    public static readonly IReadOnlyDictionary<string, string> ByName = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["house"] = House, ["cottage"] = Cottage, ["well"] = Well, ["fence"] = Fence, ["lamp"] = Lamp, ["pine"] = Pine, ["crates"] = Crates,
    };

    public static PixelImage[] Make() =>
    [
        Home(House, 56, 48, Palette.Parchment, Palette.EmberDark, chimney: true),
        Home(Cottage, 40, 38, Palette.Steel, Palette.BlueDark, chimney: false),
        MakeWell(),
        MakeFence(),
        MakeLamp(),
        MakePine(),
        MakeCrates(),
        MakeBooth(),
    ];

    /// <summary>A little roofed shrine on a stone step, a lit lantern hanging over an open ledger.</summary>
    private static PixelImage MakeBooth()
    {
        var image = new PixelImage(SaveBooth, 28, 40);
        // The stone step.
        image.Fill(1, 35, 26, 5, Palette.Ink);
        image.Fill(2, 36, 24, 3, Palette.SteelDark);
        for (int x = 4; x < 26; x += 7) image.Fill(x, 36, 1, 3, Palette.Ink);
        image.Fill(2, 36, 24, 1, Palette.Steel);
        // Two posts and the back wall between them.
        image.Fill(4, 12, 3, 23, Palette.BrownDark);
        image.Fill(21, 12, 3, 23, Palette.BrownDark);
        image.Fill(7, 12, 14, 23, Palette.Ink);
        image.Fill(8, 13, 12, 21, Palette.VioletDark);
        // The lantern on its chain.
        image.Fill(13, 12, 2, 4, Palette.SteelDark);
        image.Fill(11, 16, 6, 7, Palette.Ink);
        image.Fill(12, 17, 4, 5, Palette.FlameLight);
        image.Fill(13, 18, 2, 3, Palette.White);
        // The lectern and its open ledger.
        image.Fill(11, 28, 6, 7, Palette.Brown);
        image.Fill(12, 28, 1, 7, Palette.BrownDark);
        image.Fill(8, 25, 12, 3, Palette.Ink);
        image.Fill(9, 25, 5, 2, Palette.Parchment);
        image.Fill(14, 25, 5, 2, Palette.Parchment);
        image[13, 25] = Palette.GoldDark;
        // The roof, stepping in a pixel a row, with a gold finial.
        for (int row = 0; row < 10; row++)
        {
            int inset = 10 - row;
            image.Fill(inset, row + 2, 28 - 2 * inset, 1, row == 0 ? Palette.Ink : Palette.EmberDark);
            image[inset, row + 2] = Palette.Ink;
            image[27 - inset, row + 2] = Palette.Ink;
            if (row % 3 == 2) image.Fill(inset + 1, row + 2, 26 - 2 * inset, 1, Palette.Mix(Palette.EmberDark, Palette.Ink, 0.4f));
        }
        image.Fill(0, 11, 28, 2, Palette.Ink);
        image.Fill(13, 0, 2, 3, Palette.Gold);
        return image;
    }

    /// <summary>Timber-framed walls under a pitched roof, a door and two lit windows.</summary>
    private static PixelImage Home(string name, int w, int h, uint wall, uint roof, bool chimney)
    {
        var image = new PixelImage(name, w, h);
        int eaves = h * 2 / 5;
        image.Fill(3, eaves, w - 6, h - eaves, Palette.Ink);
        image.Fill(4, eaves + 1, w - 8, h - eaves - 1, wall);
        // Timber frame.
        for (int x = 4; x < w - 4; x += 9) image.Fill(x, eaves + 1, 2, h - eaves - 1, Palette.BrownDark);
        image.Fill(4, eaves + 1, w - 8, 2, Palette.BrownDark);
        // The roof steps in two pixels a row.
        for (int row = 0; row < eaves; row++)
        {
            int inset = (eaves - row) * (w / 2) / eaves;
            image.Fill(inset, row, w - 2 * inset, 1, row == 0 ? Palette.Ink : roof);
            image[inset, row] = Palette.Ink;
            image[w - 1 - inset, row] = Palette.Ink;
            if (row % 3 == 2) image.Fill(inset + 1, row, w - 2 * inset - 2, 1, Palette.Mix(roof, Palette.Ink, 0.4f));
        }
        image.Fill(0, eaves - 1, w, 2, Palette.Ink);
        if (chimney) image.Fill(w - 16, 2, 5, eaves - 6, Palette.SteelDark);
        // Door and windows.
        int door = w / 2 - 4;
        image.Fill(door, h - 14, 9, 14, Palette.Ink);
        image.Fill(door + 1, h - 13, 7, 13, Palette.Brown);
        image[door + 6, h - 7] = Palette.Gold;
        image.Fill(8, eaves + 6, 8, 7, Palette.Ink);
        image.Fill(9, eaves + 7, 6, 5, Palette.FlameLight);
        image.Fill(w - 16, eaves + 6, 8, 7, Palette.Ink);
        image.Fill(w - 15, eaves + 7, 6, 5, Palette.FlameLight);
        return image;
    }

    private static PixelImage MakeWell()
    {
        var image = new PixelImage(Well, 24, 28);
        image.Fill(2, 16, 20, 12, Palette.Ink);
        image.Fill(3, 17, 18, 11, Palette.SteelDark);
        for (int x = 3; x < 21; x += 5) image.Fill(x, 17, 1, 11, Palette.Steel);
        image.Fill(4, 4, 2, 12, Palette.BrownDark);
        image.Fill(18, 4, 2, 12, Palette.BrownDark);
        for (int row = 0; row < 5; row++) image.Fill(row * 2, row, 24 - row * 4, 1, Palette.EmberDark);
        image.Fill(11, 5, 2, 8, Palette.Parchment);
        image.Fill(10, 12, 4, 3, Palette.Brown);
        return image;
    }

    private static PixelImage MakeFence()
    {
        var image = new PixelImage(Fence, 32, 14);
        for (int x = 1; x < 32; x += 8)
        {
            image.Fill(x, 1, 4, 13, Palette.BrownDark);
            image.Fill(x + 1, 0, 2, 13, Palette.Brown);
        }
        image.Fill(0, 4, 32, 2, Palette.Brown);
        image.Fill(0, 9, 32, 2, Palette.Brown);
        return image;
    }

    private static PixelImage MakeLamp()
    {
        var image = new PixelImage(Lamp, 10, 36);
        image.Fill(4, 8, 2, 28, Palette.Ink);
        image.Fill(2, 33, 6, 3, Palette.Ink);
        image.Fill(1, 1, 8, 8, Palette.Ink);
        image.Fill(2, 2, 6, 6, Palette.FlameLight);
        image.Fill(3, 3, 4, 4, Palette.White);
        image.Fill(0, 0, 10, 1, Palette.Ink);
        return image;
    }

    private static PixelImage MakePine()
    {
        var image = new PixelImage(Pine, 32, 56);
        for (int row = 0; row < 46; row++)
        {
            int half = 2 + row * 13 / 46 - (row % 9 < 3 ? 2 : 0);
            image.Fill(16 - half, row, 2 * half, 1, row % 9 < 3 ? Palette.GrassDark : Palette.Grass);
            image[16 - half, row] = Palette.Ink;
            image[15 + half, row] = Palette.Ink;
        }
        image.Fill(13, 46, 6, 10, Palette.BrownDark);
        image.Fill(14, 46, 2, 10, Palette.Brown);
        return image;
    }

    private static PixelImage MakeCrates()
    {
        var image = new PixelImage(Crates, 32, 28);
        void Crate(int x, int y, int s)
        {
            image.Fill(x, y, s, s, Palette.Ink);
            image.Fill(x + 1, y + 1, s - 2, s - 2, Palette.Brown);
            image.Fill(x + 2, y + 2, s - 4, s - 4, Palette.BrownDark);
            for (int i = 2; i < s - 2; i++) image[x + i, y + i] = Palette.Brown;
        }
        Crate(0, 12, 16);
        Crate(16, 14, 14);
        Crate(6, 0, 13);
        return image;
    }
}
