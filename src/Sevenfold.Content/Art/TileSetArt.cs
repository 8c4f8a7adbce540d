using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The ground of the regions, one set per kind of ground: village paving, forest earth under turf, cave rock and
/// the sand of the water's edge, plus open water. Each set is sixteen tiles, one for every way the cell's four
/// sides may lie open (<see cref="Open"/>), so the ground gets its lips, edges and rounded corners by itself.
/// </summary>
public static class TileSetArt
{
    /// <summary>Which sides of a cell lie open (no like ground beside it), as bits of a tile's number.</summary>
    [Flags]
    public enum Open { None = 0, Up = 1, Right = 2, Down = 4, Left = 8 }

    public const int Variants = 16;
    private const int Side = 16;

    /// <summary>
    /// A set's colours: three for the body (most common first), the lip over an open top with its shade, how many
    /// rows the lip hangs, and whether open sides get a dark outline (water has none).
    /// </summary>
    private sealed record Look(string Name, uint[] Body, uint Lip, uint LipShade, int LipRows, bool Outline, bool Cobbles = false);

    private static readonly Look[] Sets =
    [
        new("Village", [Palette.SteelDark, Palette.Mix(Palette.SteelDark, Palette.Steel, 0.4f), Palette.VioletDark], Palette.Parchment, Palette.GoldDark, 3, true, Cobbles: true),
        new("Forest", [Palette.BrownDark, Palette.Brown, Palette.Ink], Palette.Grass, Palette.GrassDark, 5, true),
        new("Cave", [Palette.VioletDark, Palette.Ink, Palette.Violet], Palette.Lilac, Palette.Violet, 2, true),
        new("Shore", [Palette.GoldDark, Palette.Brown, Palette.Parchment], Palette.Parchment, Palette.GoldLight, 3, true),
        new("Water", [Palette.BlueDark, Palette.Blue, Palette.TealDark], Palette.Teal, Palette.White, 2, false),
    ];

    public static string Village(Open open) => Name("Village", open);

    public static string Forest(Open open) => Name("Forest", open);

    public static string Cave(Open open) => Name("Cave", open);

    public static string Shore(Open open) => Name("Shore", open);

    public static string Water(Open open) => Name("Water", open);

    private static string Name(string set, Open open) => "Tile" + set + (int)open;

    public static PixelImage[] Make()
    {
        var images = new PixelImage[Sets.Length * Variants];
        for (int s = 0; s < Sets.Length; s++)
            for (int v = 0; v < Variants; v++) images[s * Variants + v] = Draw(Sets[s], (Open)v);
        return images;
    }

    private static PixelImage Draw(Look look, Open open)
    {
        var image = new PixelImage(Name(look.Name, open), Side, Side);
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++) image[x, y] = BodyPixel(look, x, y);

        if (open.HasFlag(Open.Up))
            for (int x = 0; x < Side; x++)
            {
                // A ragged lower edge: the lip hangs one row deeper every few columns.
                int rows = look.LipRows + (Noise(x, 99) % 3 == 0 ? 1 : 0);
                for (int y = 0; y < rows; y++) image[x, y] = y == rows - 1 || (y > 0 && Noise(x, y) % 5 == 0) ? look.LipShade : look.Lip;
            }
        if (look.Outline)
        {
            uint shade = look.Body[2];
            if (open.HasFlag(Open.Left)) Column(image, 0, 1, Palette.Ink, shade, open.HasFlag(Open.Up) ? look.LipRows : 0);
            if (open.HasFlag(Open.Right)) Column(image, Side - 1, -1, Palette.Ink, shade, open.HasFlag(Open.Up) ? look.LipRows : 0);
            if (open.HasFlag(Open.Down))
                for (int x = 0; x < Side; x++)
                {
                    image[x, Side - 1] = Palette.Ink;
                    image[x, Side - 2] = shade;
                }
            if (open.HasFlag(Open.Up)) for (int x = 0; x < Side; x++) image[x, 0] = x % 7 == 3 ? look.LipShade : look.Lip;
            // Rounded corners where two open sides meet.
            if (open.HasFlag(Open.Up | Open.Left)) Corner(image, 0, 0, 1, 1);
            if (open.HasFlag(Open.Up | Open.Right)) Corner(image, Side - 1, 0, -1, 1);
            if (open.HasFlag(Open.Down | Open.Left)) Corner(image, 0, Side - 1, 1, -1);
            if (open.HasFlag(Open.Down | Open.Right)) Corner(image, Side - 1, Side - 1, -1, -1);
        }
        else if (open.HasFlag(Open.Up))
        {
            // Open water: a bright ripple along the surface.
            for (int x = 0; x < Side; x++) image[x, 0] = x % 6 < 2 ? look.LipShade : look.Lip;
        }
        return image;
    }

    /// <summary>Earth, rock and sand are a scatter of three colours; paving is rows of stones between mortar lines.</summary>
    private static uint BodyPixel(Look look, int x, int y)
    {
        if (look.Cobbles)
        {
            int row = y / 4, shift = row % 2 * 3;
            bool mortar = y % 4 == 3 || (x + shift) % 6 == 5;
            return mortar ? look.Body[2] : (x + shift) / 6 % 2 == row % 2 ? look.Body[0] : look.Body[1];
        }
        int n = Noise(x, y) % 32;
        return n < 26 ? look.Body[0] : n < 31 ? look.Body[1] : look.Body[2];
    }

    /// <summary>An outlined side: ink on the edge, a shade inside it, from below the lip.</summary>
    private static void Column(PixelImage image, int x, int inward, uint edge, uint shade, int from)
    {
        for (int y = from; y < Side; y++)
        {
            image[x, y] = edge;
            image[x + inward, y] = shade;
        }
    }

    private static void Corner(PixelImage image, int x, int y, int dx, int dy)
    {
        image[x, y] = 0;
        image[x + dx, y] = Palette.Ink;
        image[x, y + dy] = Palette.Ink;
    }

    /// <summary>The same scatter every run: a small hash of the pixel's place.</summary>
    private static int Noise(int x, int y)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263);
            h = (h ^ (h >> 13)) * 1274126177;
            return (int)((h ^ (h >> 16)) & 0x7FFFFFFF);
        }
    }
}
