using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The deep regions' props: Volpumor's giant glowing caps, laid over a basalt ledge so the ledge reads as the cap,
/// with stalks stacked under them down behind the floor; its crystal clusters; XovurXama's coffins, laid over the
/// rubble of the catacombs' stacks; and a taller spring for a fall that pours from a cave's roof.
/// </summary>
public static class DepthsPropArt
{
    public const string Cap = "PropGiantCap";
    public const string SmallCap = "PropSmallCap";
    public const string WideCap = "PropWideCap";
    public const string Stalk = "PropStalk";
    public const string Crystals = "PropCrystals";
    public const string Coffin = "PropCoffin";
    public const string TallWaterfall = "PropTallWaterfall";

    /// <summary>
    /// A cap (five, six or seven cells for its three sizes) is a ledge's width and half a unit over each end: its top row is the ledge's top, and it is whole over
    /// the ledge's one row so no basalt shows through it.
    /// </summary>
    public const int CapLedgeWidth = 6 * 16, SmallCapLedgeWidth = 5 * 16, WideCapLedgeWidth = 7 * 16, Overhang = 8, CapHeight = 32, LedgeRows = 16;

    /// <summary>A coffin is three units long and two high: one stack of rubble two rows deep.</summary>
    public const int CoffinWidth = 48, CoffinHeight = 32;

    private static readonly uint CapLight = Palette.Mix(Palette.Teal, Palette.White, 0.35f);
    private static readonly uint CapShade = Palette.Mix(Palette.TealDark, Palette.Ink, 0.35f);
    private static readonly uint Gill = Palette.Mix(Palette.Lilac, Palette.Ink, 0.45f);

    public static PixelImage[] Make()
    {
        var images = new List<PixelImage>
        {
            MakeCap(Cap, CapLedgeWidth), MakeCap(SmallCap, SmallCapLedgeWidth), MakeCap(WideCap, WideCapLedgeWidth), MakeStalk(), MakeCrystals(), MakeCoffin(),
        };
        for (int f = 0; f < HouseArt.FallFrames; f++) images.Add(HouseArt.MakeWaterfall(TallWaterfall, 128, f));
        return [.. images];
    }

    /// <summary>
    /// A giant cap seen from the side: a flat glowing crown over the ledge, its rim curling down past both ends,
    /// pale spots across it, and lilac gills under it gathering to the stalk.
    /// </summary>
    private static PixelImage MakeCap(string name, int ledge)
    {
        int w = ledge + 2 * Overhang;
        var image = new PixelImage(name, w, CapHeight);
        // The gills fan out from under the middle, where the stalk meets the cap.
        int mid = w / 2;
        for (int y = LedgeRows + 2; y < CapHeight; y++)
        {
            int half = (CapHeight - y) * (ledge / 2 + Overhang - 2) / (CapHeight - LedgeRows - 2);
            for (int x = mid - half; x <= mid + half; x++) image[x, y] = (x - mid) % 3 == 0 ? Palette.Ink : Gill;
        }
        for (int x = 0; x < w; x++)
        {
            // The rim curls down over the last half unit at each end.
            int edge = Math.Min(x, w - 1 - x);
            int top = edge < Overhang ? (Overhang - edge) * (Overhang - edge) / 6 : 0;
            int bottom = edge < Overhang ? LedgeRows + 6 + edge / 3 : LedgeRows + 2;
            image.Fill(x, top, 1, bottom - top, Palette.Ink);
            image.Fill(x, top + 1, 1, Math.Max(0, bottom - top - 2), Palette.Teal);
            image[x, top + 1] = CapLight;
            image[x, top + 2] = CapLight;
            image.Fill(x, bottom - 4, 1, 3, CapShade);
        }
        for (int x = 10; x < w - 10; x += 13)
        {
            int y = 5 + (x * 7) % 6;
            image.Fill(x, y, 3, 2, Palette.White);
            image[x + 1, y + 2] = CapLight;
        }
        return image;
    }

    /// <summary>
    /// A stretch of a giant mushroom's stalk, four units tall and pale, faintly ringed: the same at top and foot, so
    /// stalks stack under a high cap.
    /// </summary>
    private static PixelImage MakeStalk()
    {
        var image = new PixelImage(Stalk, 24, 64);
        uint flesh = Palette.Mix(Palette.Parchment, Palette.Lilac, 0.35f), shade = Palette.Mix(Palette.Lilac, Palette.Ink, 0.4f);
        image.Fill(4, 0, 16, 64, Palette.Ink);
        image.Fill(5, 0, 14, 64, flesh);
        image.Fill(5, 0, 3, 64, Palette.Mix(flesh, Palette.White, 0.5f));
        image.Fill(15, 0, 4, 64, shade);
        for (int y = 7; y < 64; y += 16) image.Fill(8, y, 7, 1, shade);
        return image;
    }

    /// <summary>A cluster of crystal blades grown from a rock, blue and lilac, lit from the left and glowing faintly round their tips.</summary>
    private static PixelImage MakeCrystals()
    {
        const int W = 32, H = 28;
        var image = new PixelImage(Crystals, W, H);
        (int X, int Height, int Half, int Lean, uint Colour)[] blades =
            [(8, 14, 3, -3, Palette.Lilac), (16, 24, 4, 1, Palette.Mix(Palette.Blue, Palette.Teal, 0.4f)), (24, 16, 3, 4, Palette.Lilac), (12, 9, 2, -1, Palette.Blue)];
        foreach (var (x, h, _, lean, _) in blades)
            for (int dy = -4; dy <= 4; dy++)
                for (int dx = -4; dx <= 4; dx++)
                    if (dx * dx + dy * dy <= 16) image[x + lean + dx, H - h + dy] = Palette.WithAlpha(Palette.Lilac, 0x30);
        foreach (var (x, h, half, lean, colour) in blades)
            for (int y = 0; y < h; y++)
            {
                // A blade narrows to its point at the top, leaning as it grows.
                int row = H - 1 - y, centre = x + lean * y / h, width = y > h - half ? h - y : half;
                image.Fill(centre - width - 1, row, 2 * width + 3, 1, Palette.Ink);
                image.Fill(centre - width, row, 2 * width + 1, 1, colour);
                image.Fill(centre - width, row, Math.Max(1, width / 2 + 1), 1, Palette.Mix(colour, Palette.White, 0.55f));
                image[centre + width, row] = Palette.Mix(colour, Palette.Ink, 0.4f);
            }
        image.Fill(2, H - 4, W - 4, 4, Palette.Ink);
        image.Fill(3, H - 3, W - 6, 3, Palette.Mix(Palette.SteelDark, Palette.BlueDark, 0.5f));
        image.Fill(3, H - 3, W - 6, 1, Palette.SteelDark);
        return image;
    }

    /// <summary>
    /// A stone sarcophagus of the old city seen from the side, laid on its stack: a flat lid the full width over a
    /// moulding, a sunk panel with the ruins' gilt sun worn dark, a plinth at its foot and a crack down one end.
    /// </summary>
    private static PixelImage MakeCoffin()
    {
        var image = new PixelImage(Coffin, CoffinWidth, CoffinHeight);
        uint stone = Palette.Mix(Palette.Steel, Palette.Lilac, 0.3f), shade = Palette.Mix(Palette.SteelDark, Palette.Ink, 0.3f);
        uint sunk = Palette.Mix(shade, Palette.Ink, 0.35f), sun = Palette.Mix(Palette.GoldDark, Palette.SteelDark, 0.45f);
        image.Fill(0, 0, CoffinWidth, CoffinHeight, Palette.Ink);
        image.Fill(1, 1, CoffinWidth - 2, 5, stone);
        image.Fill(1, 4, CoffinWidth - 2, 2, shade);
        image.Fill(2, 7, CoffinWidth - 4, CoffinHeight - 12, Palette.SteelDark);
        image.Fill(2, 7, 3, CoffinHeight - 12, stone);
        image.Fill(7, 10, CoffinWidth - 14, CoffinHeight - 19, Palette.Ink);
        image.Fill(8, 11, CoffinWidth - 16, CoffinHeight - 21, sunk);
        int cx = CoffinWidth / 2, cy = 10 + (CoffinHeight - 19) / 2;
        for (int dy = -4; dy <= 4; dy++)
            for (int dx = -4; dx <= 4; dx++)
                if (dx * dx + dy * dy <= 10) image[cx + dx, cy + dy] = sun;
        foreach (var (dx, dy) in ((int, int)[])[(-7, 0), (6, 0), (0, -6), (-5, -4), (4, -4)]) image.Fill(cx + dx, cy + dy, 2, 1, sun);
        image.Fill(1, CoffinHeight - 5, CoffinWidth - 2, 4, shade);
        image.Fill(1, CoffinHeight - 5, CoffinWidth - 2, 1, stone);
        for (int i = 0; i < 12; i++) image[CoffinWidth - 6 + i % 3 - 1, 7 + i] = Palette.Ink;
        return image;
    }
}
