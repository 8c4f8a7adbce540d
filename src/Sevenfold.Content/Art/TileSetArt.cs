using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The ground of the regions, one set per kind of ground: village paving, forest earth under turf, cave rock, the
/// sand of the water's edge, Kranice's pale cliff rock, its sea caves and the cut stone of its terraces, plus open water and the
/// planks of a rope bridge. Each set is sixteen tiles, one for every way the cell's four
/// sides may lie open (<see cref="Open"/>), so the ground gets its lips, edges and rounded corners by itself.
/// A tile under an open top carries the surface (turf, paving, sand) and fades into the set's deep ground, which
/// fills every cell further down, darker and quieter so the mass reads as ground rather than a wall. Every tile
/// comes in <see cref="Kinds"/> variants (a stone, a root, a shell, a flower, a glint of crystal), picked by
/// place; water's tiles come in <see cref="WaterFrames"/> frames that ripple as they turn (see <see cref="Looks"/>).
/// </summary>
public static class TileSetArt
{
    /// <summary>Which sides of a cell lie open (no like ground beside it), as bits of a tile's number.</summary>
    [Flags]
    public enum Open { None = 0, Up = 1, Right = 2, Down = 4, Left = 8 }

    public const int Variants = 16;

    /// <summary>Looks of each ground tile picked by place (the first plain, differing only in their scatter), and frames of each water tile.</summary>
    public const int Kinds = 12, WaterFrames = 4;

    /// <summary>Water shows fewer looks by place: its frames already keep it moving.</summary>
    private const int WaterKinds = 4;

    private const int Side = 16;

    private enum Body { Scatter, Cobbles, Strata, Planks }

    private enum Detail { None, Stone, Root, Flower, Crystal, Shell, Crack }

    /// <summary>
    /// A set's colours: three for the surface's body and three for the deep ground (most common first), the lip
    /// over an open top with its shade, how many rows the lip hangs, where the surface starts fading into the
    /// deep, whether open sides get a dark outline (water has none), and the details its variants show; laid ground
    /// (brickwork) keeps its courses all through, in the deep's colours under the surface.
    /// </summary>
    private sealed record Look(
        string Name, uint[] Surface, uint[] Deep, uint Lip, uint LipShade, int LipRows, int FadeFrom, bool Outline, Body Body,
        Detail[] Details, bool Ripples = false, bool Laid = false)
    {
        /// <summary>The detail of a variant: the first few variants have none.</summary>
        public Detail DetailOf(int kind) => kind < Kinds - Details.Length ? Detail.None : Details[kind - (Kinds - Details.Length)];
    }

    private static readonly uint Earth = Palette.Mix(Palette.BrownDark, Palette.Ink, 0.45f);

    private static readonly Look[] Sets =
    [
        new("Village",
            [Palette.SteelDark, Palette.Mix(Palette.SteelDark, Palette.Steel, 0.35f), Palette.Mix(Palette.VioletDark, Palette.Ink, 0.3f)],
            [Earth, Palette.Mix(Earth, Palette.VioletDark, 0.5f), Palette.Mix(Earth, Palette.SteelDark, 0.3f)],
            Palette.Parchment, Palette.GoldDark, 3, 11, true, Body.Cobbles, [Detail.Crack, Detail.Stone, Detail.Crack]),
        new("Forest",
            [Palette.BrownDark, Palette.Brown, Palette.Mix(Palette.BrownDark, Palette.Ink, 0.5f)],
            [Earth, Palette.BrownDark, Palette.Ink],
            Palette.Grass, Palette.GrassDark, 5, 9, true, Body.Scatter, [Detail.Flower, Detail.Root, Detail.Flower, Detail.Stone]),
        new("Cave",
            [Palette.VioletDark, Palette.Violet, Palette.Ink],
            [Palette.Mix(Palette.Ink, Palette.VioletDark, 0.35f), Palette.Ink, Palette.VioletDark],
            Palette.Lilac, Palette.Violet, 2, 6, true, Body.Scatter, [Detail.Crystal, Detail.Crack, Detail.Crystal]),
        new("Shore",
            [Palette.GoldDark, Palette.Mix(Palette.GoldDark, Palette.Brown, 0.5f), Palette.Parchment],
            [Palette.Mix(Palette.Brown, Palette.BrownDark, 0.5f), Palette.BrownDark, Palette.GoldDark],
            Palette.Parchment, Palette.GoldLight, 3, 8, true, Body.Scatter, [Detail.Shell, Detail.Stone, Detail.Shell]),
        // Gromarom's cut stone: squared blocks of pale quarry stone under a film of dust.
        new("Quarry",
            [Palette.Mix(Palette.Parchment, Palette.Brown, 0.45f), Palette.Mix(Palette.Parchment, Palette.Steel, 0.5f), Palette.Mix(Palette.Brown, Palette.Ink, 0.3f)],
            [Palette.Mix(Palette.Brown, Palette.SteelDark, 0.5f), Palette.Mix(Palette.BrownDark, Palette.Ink, 0.3f), Palette.SteelDark],
            Palette.Parchment, Palette.Mix(Palette.Parchment, Palette.Steel, 0.5f), 2, 10, true, Body.Cobbles, [Detail.Crack, Detail.Stone, Detail.Crack]),
        // The raw rock of the quarry's galleries and shafts, rust-veined and dusty.
        new("Rubble",
            [Palette.Mix(Palette.BrownDark, Palette.SteelDark, 0.5f), Palette.Mix(Palette.Brown, Palette.SteelDark, 0.6f), Palette.Ink],
            [Palette.Mix(Palette.Ink, Palette.BrownDark, 0.4f), Palette.Ink, Palette.Mix(Palette.SteelDark, Palette.Ink, 0.5f)],
            Palette.Mix(Palette.Parchment, Palette.Brown, 0.5f), Palette.Brown, 2, 6, true, Body.Scatter, [Detail.Stone, Detail.Crack, Detail.Stone]),
        new("Water",
            [Palette.Blue, Palette.BlueDark, Palette.TealDark],
            [Palette.BlueDark, Palette.Mix(Palette.BlueDark, Palette.Ink, 0.4f), Palette.TealDark],
            Palette.Teal, Palette.White, 2, 5, false, Body.Scatter, [], Ripples: true),
        // Kranice's sea cliffs: pale limestone laid in bands, tufts of salt grass on the ledges.
        new("Cliff",
            [Palette.Mix(Palette.Parchment, Palette.Steel, 0.45f), Palette.Mix(Palette.Steel, Palette.Parchment, 0.3f), Palette.Mix(Palette.SteelDark, Palette.Steel, 0.4f)],
            [Palette.Mix(Palette.Mix(Palette.SteelDark, Palette.Violet, 0.3f), Palette.Ink, 0.35f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.5f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.2f)],
            Palette.Mix(Palette.Grass, Palette.Teal, 0.35f), Palette.Mix(Palette.GrassDark, Palette.TealDark, 0.4f), 2, 8, true, Body.Strata,
            [Detail.Crack, Detail.Shell, Detail.Crack, Detail.Stone]),
        // The sea caves under Kranice: the same limestone in the dark, wet and weeded along its ledges.
        new("Grotto",
            [Palette.Mix(Palette.SteelDark, Palette.TealDark, 0.35f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.3f), Palette.Mix(Palette.SteelDark, Palette.TealDark, 0.6f)],
            [Palette.Mix(Palette.Mix(Palette.SteelDark, Palette.Ink, 0.55f), Palette.TealDark, 0.2f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.7f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.45f)],
            Palette.Mix(Palette.Teal, Palette.Steel, 0.4f), Palette.TealDark, 2, 7, true, Body.Strata, [Detail.Shell, Detail.Crystal, Detail.Crack]),
        // The terraces and stairs cut into the cliff: dressed blocks, worn pale along their tops.
        new("Terrace",
            [Palette.Mix(Palette.GoldDark, Palette.Steel, 0.5f), Palette.Mix(Palette.GoldDark, Palette.Parchment, 0.35f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.3f)],
            [Palette.Mix(Palette.Mix(Palette.SteelDark, Palette.BrownDark, 0.4f), Palette.Ink, 0.4f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.5f), Palette.Mix(Palette.Mix(Palette.SteelDark, Palette.BrownDark, 0.4f), Palette.Ink, 0.5f)],
            Palette.Parchment, Palette.Mix(Palette.GoldDark, Palette.Steel, 0.4f), 2, 12, true, Body.Cobbles, [Detail.Crack, Detail.Stone]),
        // Volpumor's caverns: dark blue basalt veined with crystal, a glowing fringe of fungus along its ledges.
        new("Basalt",
            [Palette.Mix(Palette.BlueDark, Palette.Ink, 0.35f), Palette.Mix(Palette.BlueDark, Palette.TealDark, 0.4f), Palette.Mix(Palette.BlueDark, Palette.Ink, 0.6f)],
            [Palette.Mix(Palette.BlueDark, Palette.Ink, 0.7f), Palette.Ink, Palette.Mix(Palette.TealDark, Palette.Ink, 0.6f)],
            Palette.Mix(Palette.Teal, Palette.Lilac, 0.3f), Palette.TealDark, 2, 7, true, Body.Strata, [Detail.Crystal, Detail.Crack, Detail.Crystal, Detail.Crystal]),
        // A rope bridge's deck: planks on two ropes, open to the drop below.
        new("Bridge",
            [Palette.Brown, Palette.Mix(Palette.Brown, Palette.GoldDark, 0.4f), Palette.BrownDark],
            [Palette.Brown, Palette.BrownDark, Palette.Ink],
            Palette.Mix(Palette.Brown, Palette.Parchment, 0.35f), Palette.BrownDark, 1, 16, false, Body.Planks, []),
        // Tramatye's vineyard terraces: warm sandstone under a lip of dry vine leaves, ochre in the evening light.
        new("Hillside",
            [Palette.GoldDark, Palette.Mix(Palette.GoldDark, Palette.Parchment, 0.3f), Palette.Mix(Palette.Brown, Palette.GoldDark, 0.5f)],
            [Palette.Mix(Palette.Brown, Palette.Ember, 0.2f), Palette.Brown, Palette.Mix(Palette.BrownDark, Palette.VioletDark, 0.4f)],
            Palette.Mix(Palette.Grass, Palette.Gold, 0.35f), Palette.VioletDark, 4, 9, true, Body.Cobbles, [Detail.Stone, Detail.Flower, Detail.Crack]),
        // The vintners' vaults under Tramatye's terraces: courses of old red brick, their tops worn pale.
        new("Cellar",
            [Palette.Mix(Palette.EmberDark, Palette.BrownDark, 0.45f), Palette.Mix(Palette.Brown, Palette.EmberDark, 0.5f), Palette.Mix(Palette.BrownDark, Palette.Ink, 0.55f)],
            [Palette.Mix(Palette.EmberDark, Palette.Ink, 0.35f), Palette.Mix(Palette.Brown, Palette.Ink, 0.45f), Palette.Mix(Palette.BrownDark, Palette.Ink, 0.7f)],
            Palette.Mix(Palette.Parchment, Palette.Brown, 0.45f), Palette.BrownDark, 2, 12, true, Body.Cobbles, [Detail.Crack, Detail.Stone, Detail.Crack],
            Laid: true),
        // XovurXama's ruins: pale dressed blocks under the dust of ages, and the fallen rubble of its halls and tower.
        new("Ruin",
            [Palette.Mix(Palette.Steel, Palette.Lilac, 0.3f), Palette.Mix(Palette.SteelDark, Palette.Lilac, 0.35f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.35f)],
            [Palette.Mix(Palette.SteelDark, Palette.Ink, 0.55f), Palette.Mix(Palette.VioletDark, Palette.Ink, 0.4f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.4f)],
            Palette.Mix(Palette.White, Palette.Steel, 0.4f), Palette.Mix(Palette.Steel, Palette.Teal, 0.3f), 2, 12, true, Body.Cobbles, [Detail.Crack, Detail.Crystal, Detail.Crack]),
        new("Debris",
            [Palette.Mix(Palette.SteelDark, Palette.Lilac, 0.25f), Palette.Mix(Palette.Steel, Palette.Violet, 0.3f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.5f)],
            [Palette.Mix(Palette.SteelDark, Palette.Ink, 0.6f), Palette.Mix(Palette.SteelDark, Palette.Ink, 0.4f), Palette.VioletDark],
            Palette.Mix(Palette.Steel, Palette.Parchment, 0.35f), Palette.SteelDark, 2, 8, true, Body.Scatter, [Detail.Stone, Detail.Crack, Detail.Stone]),
    ];

    public static string Village(Open open) => Name("Village", open);

    public static string Forest(Open open) => Name("Forest", open);

    public static string Cave(Open open) => Name("Cave", open);

    public static string Shore(Open open) => Name("Shore", open);

    public static string Water(Open open) => Name("Water", open);

    public static string Ruin(Open open) => Name("Ruin", open);

    public static string Debris(Open open) => Name("Debris", open);

    public static string Cliff(Open open) => Name("Cliff", open);

    public static string Grotto(Open open) => Name("Grotto", open);

    public static string Terrace(Open open) => Name("Terrace", open);

    public static string Bridge(Open open) => Name("Bridge", open);

    public static string Hillside(Open open) => Name("Hillside", open);

    public static string Cellar(Open open) => Name("Cellar", open);

    public static string Quarry(Open open) => Name("Quarry", open);

    public static string Rubble(Open open) => Name("Rubble", open);

    public static string Basalt(Open open) => Name("Basalt", open);

    private static string Name(string set, Open open) => "Tile" + set + (int)open;

    public static PixelImage[] Make()
    {
        var images = new List<PixelImage>();
        foreach (var look in Sets)
            for (int v = 0; v < Variants; v++)
                for (int kind = 0; kind < (look.Ripples ? WaterKinds : Kinds); kind++)
                    for (int frame = 0; frame < (look.Ripples ? WaterFrames : 1); frame++)
                        images.Add(Draw(look, (Open)v, kind, frame));
        return [.. images];
    }

    private static PixelImage Draw(Look look, Open open, int kind, int frame)
    {
        if (look.Body == Body.Planks) return Planks(look, open, kind);
        var image = new PixelImage(Looks.Name(Name(look.Name, open), kind, frame), Side, Side);
        bool top = open.HasFlag(Open.Up);
        int seed = kind * 7919 + 13;
        for (int y = 0; y < Side; y++)
            for (int x = 0; x < Side; x++)
            {
                // The water's specks drift a pixel a frame; the ground's stay put.
                int nx = look.Ripples ? x - frame * Side / WaterFrames : x;
                bool deep = !top || (y >= look.FadeFrom && (look.Ripples
                    // Water darkens in ragged rows, ground in an even dither.
                    ? y >= look.FadeFrom + Noise(nx & (Side - 1), seed) % 4
                    : Bayer[(y & 3) * 4 + (x & 3)] < 16 * (y - look.FadeFrom + 1) / (Side - look.FadeFrom + 1)));
                image[x, y] = look.Body switch
                {
                    _ when deep && look.Laid => Cobble(look, look.Deep, x, y, kind),
                    _ when deep && look.Body != Body.Strata => Scatter(look.Deep, nx, y, seed),
                    Body.Cobbles => Cobble(look, look.Surface, x, y, kind),
                    Body.Strata => Stratum(look, x, y, seed, deep),
                    _ => Scatter(look.Surface, nx, y, seed),
                };
            }
        if (top)
            for (int x = 0; x < Side; x++)
            {
                // A ragged lower edge: the lip hangs one row deeper every few columns.
                int rows = look.LipRows + (Noise(x, 99 + seed) % 3 == 0 ? 1 : 0);
                for (int y = 0; y < rows; y++) image[x, y] = y == rows - 1 || (y > 0 && Noise(x, y + seed) % 5 == 0) ? look.LipShade : look.Lip;
            }
        AddDetail(image, look, open, kind);
        if (look.Outline)
        {
            uint shade = look.Deep[1];
            if (open.HasFlag(Open.Left)) Column(image, 0, 1, Palette.Ink, shade, top ? look.LipRows : 0);
            if (open.HasFlag(Open.Right)) Column(image, Side - 1, -1, Palette.Ink, shade, top ? look.LipRows : 0);
            if (open.HasFlag(Open.Down))
                for (int x = 0; x < Side; x++)
                {
                    image[x, Side - 1] = Palette.Ink;
                    image[x, Side - 2] = shade;
                }
            if (top) for (int x = 0; x < Side; x++) image[x, 0] = x % 7 == 3 ? look.LipShade : look.Lip;
            // Rounded corners where two open sides meet.
            if (open.HasFlag(Open.Up | Open.Left)) Corner(image, 0, 0, 1, 1);
            if (open.HasFlag(Open.Up | Open.Right)) Corner(image, Side - 1, 0, -1, 1);
            if (open.HasFlag(Open.Down | Open.Left)) Corner(image, 0, Side - 1, 1, -1);
            if (open.HasFlag(Open.Down | Open.Right)) Corner(image, Side - 1, Side - 1, -1, -1);
        }
        else if (top)
        {
            // Open water: a bright ripple along the surface that runs along as the frames turn; its period divides
            // the tile so neighbours join.
            for (int x = 0; x < Side; x++)
            {
                int phase = (x + frame * 2) % 8;
                image[x, 0] = phase < 3 ? look.LipShade : look.Lip;
                image[x, 1] = phase is 4 or 5 ? look.Lip : image[x, 1];
            }
        }
        return image;
    }

    /// <summary>Rows of stones four pixels high between mortar lines; stones are eight wide, every other row set off by four.</summary>
    private static uint Cobble(Look look, uint[] colours, int x, int y, int kind)
    {
        int row = y / 4, shift = row % 2 * 4;
        if (y % 4 == 3 || (x + shift) % 8 == 7) return colours[2];
        int stone = (x + shift) / 8;
        // A stone cut by the tile's side keeps the first colour, so the halves match whatever tile lies beside it.
        bool cut = shift == 4 && (stone == 0 || stone == 2);
        if (cut) return colours[0];
        uint colour = Noise(stone + row * 3, kind + 5) % 3 == 0 ? colours[1] : colours[0];
        // A lighter top edge on each stone, worn by feet.
        return y % 4 == 0 ? Palette.Mix(colour, look.Lip, 0.18f) : colour;
    }

    /// <summary>
    /// Rock laid down in bands: two bands of eight rows a tile, each a shade of its own with a broken dark seam under
    /// it, so the cliff reads as layered limestone; the bands run level across tiles, so a cliff face joins into long strata.
    /// </summary>
    private static uint Stratum(Look look, int x, int y, int seed, bool deep)
    {
        var colours = deep ? look.Deep : look.Surface;
        int band = y / 8;
        if (y % 8 == 7 && Noise(x / 3, band + 31 + seed) % 5 != 0) return colours[1];
        uint body = band % 2 == 0 ? colours[0] : Palette.Mix(colours[0], colours[2], 0.4f);
        return Noise(x, y + seed) % 40 == 0 ? colours[1] : body;
    }

    /// <summary>
    /// A bridge deck: a row of planks over the cell's top five pixels, a gap between every other pair, the two ropes
    /// under them sagging a little, and nothing else: the drop shows through. The end tiles (an open side) show the
    /// post the ropes are tied to.
    /// </summary>
    private static PixelImage Planks(Look look, Open open, int kind)
    {
        var image = new PixelImage(Looks.Name(Name(look.Name, open), kind, 0), Side, Side);
        for (int x = 0; x < Side; x++)
        {
            bool seam = x % 4 == 3;
            for (int y = 0; y < 4; y++)
                image[x, y] = seam ? look.Deep[1] : y == 0 ? look.Lip : Noise(x / 4 + kind, y) % 5 == 0 ? look.Surface[1] : look.Surface[0];
            image[x, 4] = seam ? 0 : look.Surface[2];
            int sag = (int)(1.5f * MathF.Sin(x * MathF.PI / Side));
            image[x, 6 + sag] = look.Deep[1];
        }
        foreach (var (side, x) in (ReadOnlySpan<(Open, int)>)[(Open.Left, 0), (Open.Right, Side - 3)])
            if (open.HasFlag(side))
            {
                image.Fill(x, 0, 3, Side, look.Deep[1]);
                image.Fill(x + 1, 0, 1, Side, look.Surface[1]);
            }
        return image;
    }

    /// <summary>What sets a variant apart, drawn in its middle, clear of any outline.</summary>
    private static void AddDetail(PixelImage image, Look look, Open open, int kind)
    {
        bool top = open.HasFlag(Open.Up);
        int x = 2 + Noise(kind, 3) % 9, y = top ? look.FadeFrom + Noise(kind, 5) % 2 : 2 + Noise(kind, 4) % 10;
        switch (look.DetailOf(kind))
        {
            case Detail.Stone:
                image.Fill(x, y, 4, 2, Palette.Mix(look.Deep[0], Palette.SteelDark, 0.5f));
                image.Fill(x + 1, y - 1, 2, 1, Palette.Mix(look.Deep[0], Palette.Steel, 0.35f));
                image.Fill(x, y + 2, 4, 1, Palette.Ink);
                break;
            case Detail.Root:
                for (int i = 0; i < 6; i++) image[x + i, y + (i * 3 / 4) % 2] = Palette.Mix(Palette.Brown, Palette.BrownDark, 0.4f);
                image[x + 2, y + 2] = Palette.Brown;
                break;
            case Detail.Crack:
                for (int i = 0; i < 4; i++) image[x + i / 2, y + i] = Palette.Ink;
                image[x + 2, y + 3] = Palette.Ink;
                break;
            case Detail.Shell:
                image.Fill(x, y, 2, 1, Palette.White);
                image[x + 1, y + 1] = Palette.Parchment;
                image[x + 6 - kind, y + 3] = Palette.Steel;
                break;
            case Detail.Crystal:
                // A glint of crystal in the dark rock: the cave's own faint light.
                image[x + 1, y] = Palette.Teal;
                image.Fill(x, y + 1, 3, 1, Palette.TealDark);
                image[x + 1, y + 1] = Palette.Mix(Palette.Teal, Palette.White, 0.5f);
                image[x + 3, y + 2] = Palette.TealDark;
                break;
            case Detail.Flower when top:
                // Flowers in the turf: a few bright heads in the lip.
                image[x, 1] = Palette.Gold;
                image[x + 4, 2] = Palette.Lilac;
                image[(x + 9) % Side, 1] = Palette.White;
                break;
        }
    }

    /// <summary>A scatter of three colours, most of the first.</summary>
    private static uint Scatter(uint[] colours, int x, int y, int seed)
    {
        int n = Noise(x & (Side - 1), y + seed) % 32;
        return n < 25 ? colours[0] : n < 31 ? colours[1] : colours[2];
    }

    /// <summary>An ordered dither: the surface gives way to the deep ground pixel by pixel down the fade.</summary>
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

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
