using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The far scenery behind each kind of ground, two layers a kind: a far one (hills, ridges, cave walls) and a
/// nearer one (roofs, trees, columns, reeds). Each strip repeats seamlessly side by side and is drawn in the
/// dusk's muted colours so it never reads as ground to stand on: the far layer hazy and pale as the horizon, the
/// near one darker with a moonlit rim. Under its foot each strip hangs a skirt of its own colour, so no view
/// between the paths ever looks through a layer's bottom edge onto bare sky.
/// </summary>
public static partial class BackdropArt
{
    public const int Width = 256;

    /// <summary>Rows of scenery above a strip's foot.</summary>
    public const int Height = 64;

    /// <summary>The cave's far layer is a whole wall of rock, tall enough to hide the sky from anywhere in a cave.</summary>
    public const int CaveWallHeight = 768;

    /// <summary>Rows a far and a near strip hang below their foot: deeper than any room's ground lies under them.</summary>
    public const int FarSkirt = 192, NearSkirt = 128;

    /// <summary>
    /// Rows Kranice's sea hangs below its foot: the cliff road's rooms are tall, and the sea lies far below all of
    /// them, so its horizon may stand high in a room with water under it all the way down.
    /// </summary>
    public const int SeaSkirt = 640;

    /// <summary>Tramatye's layers hang deeper: its terraces step down a whole hillside under a backdrop set over the top path.</summary>
    public const int HillsSkirt = 512;

    /// <summary>Width of one strip in world units.</summary>
    public const float WidthUnits = Width / 16f;

    /// <summary>
    /// The kinds a room's backdrop may be: "Town" is the second village's, stone gables under a bell tower; "Cliffs"
    /// is Kranice's, the open sea far below and the spurs of the cliff town against it; "Hills" is Tramatye's long view
    /// over the lowlands, mills on the far ridge and vine rows on the terraces; "Quarry" is Gromarom's,
    /// the cut faces of the quarry behind its scaffolds, and "Workings" its old galleries under the ground, timbered
    /// drifts behind pit props; "Caverns" is Volpumor's, blue basalt behind columns grown
    /// over with crystal; "Ruins" is XovurXama's sunken halls.
    /// </summary>
    public static readonly string[] Kinds = ["Village", "Forest", "Cave", "Shore", "Town", "Cliffs", "Hills", "Quarry", "Workings", "Caverns", "Ruins"];

    /// <summary>The kinds that are rock all round, which a room under them makes dark.</summary>
    public static bool IsCave(string kind) => kind is "Cave" or "Caverns" or "Workings";

    public static string Far(string kind) => "Backdrop" + kind + "Far";

    public static string Near(string kind) => "Backdrop" + kind + "Near";

    /// <summary>A strip's height in world units, skirt included.</summary>
    public static float HeightUnits(string sprite) => Rows(sprite).Total / 16f;

    /// <summary>The share of a strip's height that hangs below its foot: the pivot its layer stands it on.</summary>
    public static float FootShare(string sprite)
    {
        var (total, skirt) = Rows(sprite);
        return skirt / (float)total;
    }

    private static (int Total, int Skirt) Rows(string sprite)
    {
        if (sprite == Far("Cave") || sprite == Far("Caverns") || sprite == Far("Workings") || sprite == Far("Ruins")) return (CaveWallHeight, 0);
        if (sprite == Near("Cave") || sprite == Near("Caverns") || sprite == Near("Workings")) return (Height, 0);
        if (sprite == Far("Cliffs")) return (Height + SeaSkirt, SeaSkirt);
        if (sprite == Far("Hills") || sprite == Near("Hills")) return (Height + HillsSkirt, HillsSkirt);
        int skirt = sprite.EndsWith("Far", StringComparison.Ordinal) ? FarSkirt : NearSkirt;
        return (Height + skirt, skirt);
    }

    private static readonly uint FarColour = Palette.Mix(Palette.Dusk, Palette.Violet, 0.45f);
    private static readonly uint FarRim = Palette.Mix(FarColour, Palette.Lilac, 0.3f);
    private static readonly uint FarLow = Palette.Mix(Palette.Mix(Palette.Dusk, Palette.Violet, 0.45f), Palette.Mix(Palette.Dusk, Palette.Ink, 0.45f), 0.4f);
    private static readonly uint FarMid = Palette.Mix(Palette.Mix(Palette.Dusk, Palette.Violet, 0.45f), Palette.Mix(Palette.Dusk, Palette.Ink, 0.45f), 0.7f);
    private static readonly uint NearColour = Palette.Mix(Palette.Dusk, Palette.Ink, 0.45f);
    private static readonly uint NearRim = Palette.Mix(NearColour, Palette.Violet, 0.55f);

    public static PixelImage[] Make()
    {
        uint caveFar = Palette.Mix(Palette.Night, Palette.VioletDark, 0.5f), caveNear = Palette.Mix(Palette.Night, Palette.Ink, 0.4f);
        return
        [
            VillageHills(),
            Roofs(Near("Village")),
            ForestRidge(),
            Trees(Near("Forest")),
            CaveWall(Far("Cave"), caveFar, [(2, 8f), (7, 3f)]),
            Columns(Near("Cave"), caveNear),
            CaveWall(Far("Caverns"), Palette.Mix(Palette.Night, Palette.BlueDark, 0.55f), [(3, 6f), (9, 3f)]),
            Crystals(Near("Caverns"), Palette.Mix(Palette.Night, Palette.TealDark, 0.3f)),
            .. Frames(f => Falls(f)),
            .. Frames(f => Reeds(Looks.Name(Near("Shore"), 0, f), f)),
            MillHills(),
            Gables(Near("Town")),
            Sea(Far("Cliffs")),
            Spurs(Near("Cliffs")),
            Lowlands(),
            Vines(Near("Hills")),
            QuarryFaces(),
            Scaffolds(Near("Quarry")),
            WorkingsWall(),
            PitProps(Near("Workings")),
            RuinHall(),
            Colonnade(Near("Ruins")),
        ];
    }

    /// <summary>A strip of the given skirt: scenery rows 0 to <see cref="Height"/>, then the skirt in one colour.</summary>
    private static PixelImage Strip(string name, int skirt, uint colour)
    {
        var image = new PixelImage(name, Width, Height + skirt);
        image.Fill(0, Height, Width, skirt, colour);
        return image;
    }

    /// <summary>
    /// A skyline filled down to the foot: sine waves whose periods divide the width, so strips join. In front of
    /// it, two lines of nearer hills step down in darker haze, the second across the foot, with what grows or
    /// stands on its crest (<paramref name="crest"/>: far trees, far roofs), so the depth between the ridge and the
    /// near layer reads in steps instead of one flat wash.
    /// </summary>
    private static PixelImage Ridge(string name, int baseline, (int Waves, float Amplitude)[] shape, Crest crest = Crest.None, int skirt = FarSkirt)
    {
        var image = Strip(name, skirt, FarMid);
        for (int x = 0; x < Width; x++)
        {
            int top = Math.Max(0, baseline - (int)Wave(x, shape));
            image.Fill(x, top, 1, Height - top, FarColour);
            image[x, top] = FarRim;
            int low = Math.Max(top + 4, Height - 10 - (int)Wave(x + 40, [(3, 6f), (7, 2f)]));
            image.Fill(x, low, 1, Height - low, FarLow);
            image[x, low] = FarColour;
            int mid = Math.Max(low + 4, Height + 16 - (int)Wave(x + 90, [(4, 5f), (9, 2f)]));
            image.Fill(x, mid, 1, image.Height - mid, FarMid);
            image[x, mid] = FarLow;
        }
        if (crest != Crest.None) DressCrest(image, crest);
        return image;
    }

    private enum Crest { None, Trees, Roofs }

    /// <summary>Far trees in a row along the nearer hills' crest, or a scatter of small roofs with a lit window or two.</summary>
    private static void DressCrest(PixelImage image, Crest crest)
    {
        uint window = Palette.Mix(FarMid, Palette.GoldDark, 0.6f);
        for (int x = 2; x < Width - 2; x += crest == Crest.Trees ? 4 : 19)
        {
            int mid = Height + 16 - (int)Wave(x + 90, [(4, 5f), (9, 2f)]);
            if (crest == Crest.Trees)
            {
                int h = 3 + x * 7 % 4;
                for (int y = 0; y < h; y++) image.Fill(x - y / 2, mid - h + y, 1 + y / 2 * 2, 1, FarMid);
                continue;
            }
            int w = 6 + x % 5;
            image.Fill(x, mid - 4, w, 5, FarMid);
            for (int row = 0; row < w / 2; row++) image.Fill(x + row, mid - 5 - row, w - 2 * row, 1, FarMid);
            if (x % 3 != 1) image[x + 2, mid - 2] = window;
        }
    }

    /// <summary>Rolling hills with a keep on the highest and a few far windows lit on the slopes.</summary>
    private static PixelImage VillageHills()
    {
        var image = Ridge(Far("Village"), VillageBaseline, VillageShape, Crest.Roofs);
        uint window = Palette.Mix(FarColour, Palette.GoldDark, 0.55f);
        // The keep: a tower with a battlement, standing where the ridge is highest.
        const int KeepX = 60;
        int ground = VillageBaseline - (int)Wave(KeepX, VillageShape);
        image.Fill(KeepX - 3, ground - 12, 7, 13, FarColour);
        for (int x = KeepX - 3; x <= KeepX + 3; x += 2) image[x, ground - 13] = FarColour;
        image.Fill(KeepX - 3, ground - 12, 1, 12, FarRim);
        image[KeepX, ground - 8] = window;
        image.Fill(KeepX + 8, ground - 6, 4, 7, FarColour);
        image.Fill(KeepX + 7, ground - 7, 6, 1, FarRim);
        foreach (var (x, y) in FarWindows) image[x, y] = window;
        return image;
    }

    private static readonly (int X, int Y)[] FarWindows = [(52, 46), (55, 47), (100, 49), (150, 45), (153, 46), (200, 50), (232, 48)];

    /// <summary>
    /// Rows of the far ridges' skylines: low enough that on the road the moon (high in the camera's sky) stands clear
    /// of them instead of showing a sliver over a hill.
    /// </summary>
    private const int VillageBaseline = 42, ForestBaseline = 44, TownBaseline = 44, HillsBaseline = 50;

    private static readonly (int, float)[] VillageShape = [(1, 9f), (3, 4f)];

    /// <summary>A ridge whose edge is a row of far pine tips.</summary>
    private static PixelImage ForestRidge()
    {
        (int, float)[] shape = [(2, 10f), (5, 3f)];
        var image = Ridge(Far("Forest"), ForestBaseline, shape, Crest.Trees);
        for (int x = 1; x < Width; x += 3)
        {
            int top = ForestBaseline - (int)Wave(x, shape), tip = 2 + (x * 5 % 4);
            for (int y = 0; y < tip; y++) image[x, top - 1 - y] = FarColour;
            image[x - 1, top - 1] = FarColour;
            image[x + 1, top - 1] = FarColour;
            image[x, top - tip] = FarRim;
        }
        return image;
    }

    /// <summary>
    /// A wall of cave rock in strata: bands of three shades with wavy seams between them, cracks, specks and a few
    /// glints of crystal, and rock hanging from its top. The bands repeat every few units up, so the wall reads as
    /// rock wherever the camera stands, and passes behind the columns slower than they do.
    /// </summary>
    private static PixelImage CaveWall(string name, uint colour, (int Waves, float Amplitude)[] shape)
    {
        var image = new PixelImage(name, Width, CaveWallHeight);
        uint crack = Palette.Mix(colour, Palette.Ink, 0.5f), speck = Palette.Mix(colour, Palette.Violet, 0.35f);
        uint glint = Palette.Mix(colour, Palette.Teal, 0.45f);
        uint[] shades = [colour, Palette.Mix(colour, Palette.Ink, 0.22f), Palette.Mix(colour, Palette.Violet, 0.12f)];
        const int Band = 40;
        for (int x = 0; x < Width; x++)
        {
            int sway = (int)(4f * MathF.Sin(x * 3 * MathF.Tau / Width) + 2f * MathF.Sin(x * 8 * MathF.Tau / Width));
            for (int y = 0; y < CaveWallHeight; y++)
            {
                int band = (y + sway + Band * 8) / Band;
                image[x, y] = shades[band % 3];
                // The seam under each band: a dark line with the moonless light catching its top.
                int inBand = (y + sway + Band * 8) % Band;
                if (inBand == Band - 1) image[x, y] = crack;
                else if (inBand == 0 && band % 3 != 1) image[x, y] = speck;
            }
            int reach = 14 + (int)Wave(x, shape);
            for (int y = 0; y < reach; y++) image[x, y] = crack;
        }
        // The rock darkens in dithered steps from the floor up to a cave's roof, as if lit from below.
        const int Lit = CaveWallHeight - 24 * 16;
        uint dark = Palette.Mix(colour, Palette.Ink, 0.5f);
        for (int y = 0; y < CaveWallHeight; y++)
        {
            int shade = Math.Clamp((CaveWallHeight - y - 64) * 16 / (CaveWallHeight - Lit), 0, 16);
            for (int x = 0; x < Width; x++)
                if (Bayer[(y & 3) * 4 + (x & 3)] < shade && image[x, y] != crack) image[x, y] = Palette.Mix(image[x, y], dark, 0.6f);
        }
        for (int i = 0; i < 140; i++)
        {
            int x = (i * 53 + 7) % Width, y = 20 + (i * 97) % (CaveWallHeight - 30);
            image[x, y] = speck;
            if (i % 3 == 0) image.Fill(x, y, 1 + i % 5, 1, crack);
            if (i % 4 == 1)
                for (int k = 0; k < 4 + i % 6; k++) image[x + (k * (i % 3 - 1)) / 2, y + k] = crack;
            if (i % 11 == 4)
            {
                image[x + 1, y - 1] = glint;
                image[x + 2, y - 2] = glint;
                image[x + 3, y - 1] = speck;
            }
        }
        return image;
    }

    private static float Wave(int x, (int Waves, float Amplitude)[] shape)
    {
        float h = 0f;
        foreach (var (waves, amplitude) in shape) h += amplitude * (1f + MathF.Sin(x * waves * MathF.Tau / Width)) / 2f;
        return h;
    }

    /// <summary>House roofs and a chimney or two against the sky, standing on a solid band, their windows lit.</summary>
    private static PixelImage Roofs(string name)
    {
        const int Band = 52;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        image.Fill(0, Band, Width, 1, NearRim);
        (int X, int W, int H)[] houses = [(4, 22, 18), (34, 28, 24), (70, 18, 14), (96, 26, 20), (134, 30, 26), (172, 18, 16), (198, 24, 22), (230, 20, 14)];
        uint lit = Palette.Mix(Palette.GoldDark, Palette.Flame, 0.3f), dim = Palette.Mix(NearColour, Palette.GoldDark, 0.45f);
        for (int i = 0; i < houses.Length; i++)
        {
            var (x, w, h) = houses[i];
            int wallTop = Band - h / 2;
            image.Fill(x, wallTop, w, Band - wallTop + 1, NearColour);
            for (int row = 0; row <= w / 2 + 2; row++)
            {
                int y = wallTop - row, left = x - 2 + row, width = w + 4 - 2 * row;
                if (width <= 0) break;
                image.Fill(left, y, width, 1, NearColour);
                image[left, y] = NearRim;
            }
            image.Fill(x + w - 6, wallTop - h / 2 - 2, 3, h / 2, NearColour);
            image.Fill(x + w - 6, wallTop - h / 2 - 2, 3, 1, NearRim);
            image.Fill(x + 4, wallTop + 4, 3, 3, lit);
            if (w > 20) image.Fill(x + w - 8, wallTop + 4, 3, 3, i % 2 == 0 ? dim : lit);
        }
        return image;
    }

    /// <summary>Pointed pines of two heights on a band of undergrowth, their left flanks caught by the moon.</summary>
    private static PixelImage Trees(string name)
    {
        const int Band = 54;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        for (int x = 0; x < Width; x++) image[x, Band - (x * 7 % 5 == 0 ? 1 : 0)] = NearRim;
        (int X, int H)[] pines = [(8, 36), (22, 26), (38, 44), (55, 30), (70, 40), (86, 24), (100, 46), (117, 32), (134, 40), (146, 28), (165, 48), (182, 26), (196, 38), (213, 30), (228, 44), (244, 28)];
        foreach (var (x, h) in pines)
        {
            for (int row = 0; row < h; row++)
            {
                int half = row * 7 / h + (row % 6 < 2 ? 1 : 0);
                image.Fill(x - half, Band - h + row, 2 * half + 1, 1, NearColour);
                image[x - half, Band - h + row] = NearRim;
            }
            image.Fill(x - 1, Band, 3, 4, NearColour);
        }
        Undergrowth(image, Band + 1);
        return image;
    }

    /// <summary>
    /// What stands under the trees' band, where the forest's near layer hangs above the ground: trunks, round shrubs
    /// with a rim of moonlight, and the wood growing darker further in.
    /// </summary>
    private static void Undergrowth(PixelImage image, int from)
    {
        uint trunk = Palette.Mix(NearColour, Palette.BrownDark, 0.35f), deep = Palette.Mix(NearColour, Palette.Ink, 0.5f);
        for (int y = from + 24; y < image.Height; y++)
            for (int x = 0; x < Width; x++)
                if (y >= from + 40 || Bayer[(y & 3) * 4 + (x & 3)] < (y - from - 24) * 16 / 16) image[x, y] = deep;
        for (int x = 5; x < Width; x += 23)
        {
            int length = 18 + x * 7 % 13;
            image.Fill(x, from, 2, length, trunk);
        }
        for (int i = 0; i < 12; i++)
        {
            int cx = (i * 67 + 11) % Width, r = 4 + i * 5 % 4, cy = from + 6 + i * 3 % 5;
            for (int y = -r; y <= r; y++)
                for (int x = -r; x <= r; x++)
                    if (x * x + y * y <= r * r) image[(cx + x + Width) % Width, cy + y] = x * x + y * y > (r - 1) * (r - 1) && y < 0 ? NearRim : Palette.Mix(NearColour, NearRim, 0.25f);
        }
    }

    /// <summary>Stalactites and stalagmites met into columns, fading into the dark above and below.</summary>
    private static PixelImage Columns(string name, uint colour)
    {
        var image = new PixelImage(name, Width, Height);
        (int X, int W)[] columns = [(10, 10), (48, 14), (90, 8), (140, 12), (186, 9), (226, 16)];
        uint rim = Palette.Mix(colour, Palette.Violet, 0.45f), shade = Palette.Mix(colour, Palette.Ink, 0.5f);
        foreach (var (x, w) in columns)
            for (int y = 0; y < Height; y++)
            {
                int pinch = (int)(w / 3f * MathF.Sin(y * MathF.PI / Height));
                int from = x + pinch / 2, to = x + w - pinch + pinch / 2;
                for (int i = from; i < to; i++)
                    if (!Faded(i, y)) image[i, y] = i == from ? rim : i >= to - 2 ? shade : (i + y / 5) % 6 == 0 ? shade : colour;
            }
        (int X, int L)[] drips = [(28, 12), (36, 7), (66, 16), (76, 9), (110, 14), (120, 6), (160, 10), (170, 15), (205, 8), (212, 13), (248, 9)];
        foreach (var (x, l) in drips)
            for (int y = 0; y < l; y++)
                for (int i = -(l - y) / 5; i <= (l - y) / 5; i++)
                    if (!Faded(x + i, y)) image[x + i, y] = colour;
        return image;
    }

    /// <summary>The cave's columns with clusters of crystal grown on their flanks, glowing teal and lilac.</summary>
    private static PixelImage Crystals(string name, uint colour)
    {
        var image = Columns(name, colour);
        uint teal = Palette.Mix(colour, Palette.Teal, 0.6f), lilac = Palette.Mix(colour, Palette.Lilac, 0.55f), shine = Palette.Mix(Palette.Teal, Palette.White, 0.4f);
        (int X, int Y, int H)[] clusters = [(9, 44, 7), (22, 52, 5), (47, 30, 9), (62, 56, 6), (89, 40, 6), (100, 50, 8), (139, 34, 7), (153, 54, 5), (185, 46, 8), (197, 28, 5), (225, 52, 9), (243, 38, 6)];
        for (int c = 0; c < clusters.Length; c++)
        {
            var (x, y, h) = clusters[c];
            for (int shard = 0; shard < 3; shard++)
            {
                int sx = x + shard * 2 - 2, sh = h - Math.Abs(shard - 1) * 2;
                for (int k = 0; k < sh; k++)
                {
                    int lean = (shard - 1) * k / 4;
                    if (Faded(sx + lean, y - k)) continue;
                    image[sx + lean, y - k] = k == sh - 1 ? shine : (c + shard) % 2 == 0 ? teal : lilac;
                }
            }
        }
        return image;
    }

    /// <summary>An ordered dither that thins a column out over its top and bottom eight rows.</summary>
    private static bool Faded(int x, int y)
    {
        const int Fade = 8;
        int inside = Math.Min(y, Height - 1 - y);
        if (inside >= Fade) return false;
        return Bayer[(y & 3) * 4 + (x & 3)] >= inside * 16 / Fade;
    }

    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>Reeds and a jetty post over still water.</summary>
    private static PixelImage Reeds(string name, int frame)
    {
        const int Band = 58;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        for (int x = 0; x < Width; x += 4) image.Fill(x, Band, 2, 1, NearRim);
        for (int x = 2; x < Width; x += 5)
        {
            int h = 8 + (x * 7 % 11);
            image.Fill(x, Band - h, 1, h, NearColour);
            image.Fill(x - 1, Band - h, 3, 3, NearColour);
            image[x - 1, Band - h] = NearRim;
        }
        // The lake stretching away under the reeds, lines of moonlight on it.
        uint water = Palette.Mix(NearColour, Palette.BlueDark, 0.35f), shine = Palette.Mix(water, Palette.Lilac, 0.35f);
        image.Fill(0, Height, Width, 40, water);
        for (int y = Height + 2; y < Height + 40; y += 3)
            for (int x = (y * 37) % 11 + (y / 3 % 2 == 0 ? frame : -frame); x < Width; x += 17 + y % 7) image.Fill((x + Width) % Width, y, 2 + (x + y) % 5, 1, shine);
        foreach (int post in (int[])[60, 190])
        {
            image.Fill(post, 38, 3, 20, NearColour);
            image.Fill(post - 8, 40, 20, 2, NearColour);
            image.Fill(post - 8, 40, 20, 1, NearRim);
        }
        return image;
    }

    /// <summary>Long low hills with a windmill turning its sails to the moon.</summary>
    private static PixelImage MillHills()
    {
        (int, float)[] shape = [(2, 6f), (5, 2f)];
        var image = Ridge(Far("Town"), TownBaseline, shape, Crest.Roofs);
        const int MillX = 170;
        int ground = TownBaseline - (int)Wave(MillX, shape);
        for (int row = 0; row < 14; row++) image.Fill(MillX - 2 - row / 4, ground - 14 + row, 5 + row / 2, 1, FarColour);
        image.Fill(MillX - 1, ground - 17, 3, 3, FarColour);
        for (int i = -9; i <= 9; i++)
        {
            image[MillX + i, ground - 16 + i] = FarRim;
            image[MillX + i, ground - 16 - i] = FarRim;
        }
        image[MillX, ground - 8] = Palette.Mix(FarColour, Palette.GoldDark, 0.55f);
        foreach (var (x, y) in FarWindows) image[(x + 31) % Width, y + 2] = Palette.Mix(FarColour, Palette.GoldDark, 0.55f);
        return image;
    }

    /// <summary>
    /// The lowlands seen from Tramatye's hill in the evening: a low ridge far off under a line of ember haze, with
    /// mills standing along it, their sails crossed against the last light.
    /// </summary>
    private static PixelImage Lowlands()
    {
        (int, float)[] shape = [(1, 4f), (4, 2f)];
        var image = Ridge(Far("Hills"), HillsBaseline, shape, skirt: HillsSkirt);
        uint haze = Palette.Mix(FarColour, Palette.Ember, 0.35f), glow = Palette.Mix(FarColour, Palette.GoldDark, 0.55f);
        for (int x = 0; x < Width; x++)
        {
            int top = HillsBaseline - (int)Wave(x, shape);
            image.Fill(x, top - 2, 1, 2, haze);
            image[x, top] = glow;
        }
        foreach (int millX in (int[])[34, 118, 201])
        {
            int ground = HillsBaseline - (int)Wave(millX, shape);
            for (int row = 0; row < 10; row++) image.Fill(millX - 1 - row / 4, ground - 10 + row, 3 + row / 2, 1, FarMid);
            for (int i = -6; i <= 6; i++)
            {
                image[millX + i, ground - 12 + i] = FarRim;
                image[millX + i, ground - 12 - i] = FarRim;
            }
            image[millX, ground - 5] = glow;
        }
        return image;
    }

    /// <summary>Vine rows on their posts along a terrace wall, the bunches hanging dark under a rim of evening light.</summary>
    private static PixelImage Vines(string name)
    {
        const int Band = 52;
        var image = Strip(name, HillsSkirt, NearColour);
        uint leaf = Palette.Mix(NearColour, Palette.GrassDark, 0.35f), grape = Palette.Mix(NearColour, Palette.VioletDark, 0.6f);
        uint rim = Palette.Mix(NearRim, Palette.Ember, 0.3f);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        for (int x = 0; x < Width; x++) image[x, Band] = rim;
        for (int x = 0; x < Width; x++)
        {
            int crown = Band - 12 - (x * 5 % 7 == 0 ? 1 : 0) - (x % 16 < 8 ? 0 : 1);
            image.Fill(x, crown, 1, Band - 4 - crown, leaf);
            image[x, crown] = rim;
            if (x % 5 == 2) image.Fill(x, Band - 6, 1, 2, grape);
        }
        for (int x = 3; x < Width; x += 16) image.Fill(x, Band - 14, 1, 14, NearRim);
        for (int x = 0; x < Width; x += 2) image[x, Band - 3] = NearRim;
        return image;
    }

    /// <summary>
    /// A street of tall stone houses with stepped gables and a bell tower whose belfry is lit, bunting strung
    /// between the roofs: the second village seen from its square.
    /// </summary>
    private static PixelImage Gables(string name)
    {
        const int Band = 54;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        image.Fill(0, Band, Width, 1, NearRim);
        uint lit = Palette.Mix(Palette.GoldDark, Palette.Flame, 0.3f), dim = Palette.Mix(NearColour, Palette.GoldDark, 0.45f);
        (int X, int W, int H)[] houses = [(6, 20, 26), (30, 16, 20), (52, 22, 30), (120, 18, 22), (142, 24, 28), (172, 16, 18), (194, 22, 26), (222, 18, 20)];
        for (int i = 0; i < houses.Length; i++)
        {
            var (x, w, h) = houses[i];
            int top = Band - h;
            image.Fill(x, top, w, h, NearColour);
            // Stepped gable: three steps up to the ridge.
            for (int step = 1; step <= 3; step++)
            {
                int inset = step * w / 8;
                image.Fill(x + inset, top - step * 3, w - 2 * inset, 3, NearColour);
                image.Fill(x + inset, top - step * 3, 1, 3, NearRim);
                image.Fill(x + inset, top - step * 3, w - 2 * inset, 1, NearRim);
            }
            image.Fill(x, top, 1, h, NearRim);
            for (int wy = top + 4; wy < Band - 4; wy += 8)
                for (int wx = x + 3; wx < x + w - 3; wx += 6) image.Fill(wx, wy, 2, 3, (wx + wy + i) % 3 == 0 ? lit : dim);
        }
        // The bell tower, with its belfry lit and a spire.
        const int TowerX = 88, TowerW = 16, TowerTop = 8;
        image.Fill(TowerX, TowerTop, TowerW, Band - TowerTop, NearColour);
        image.Fill(TowerX, TowerTop, 1, Band - TowerTop, NearRim);
        for (int row = 0; row < 8; row++) image.Fill(TowerX + TowerW / 2 - row / 2 - 1, TowerTop - 8 + row, row + 2, 1, NearColour);
        image[TowerX + TowerW / 2, TowerTop - 9] = NearRim;
        image.Fill(TowerX + 4, TowerTop + 4, 8, 7, lit);
        image.Fill(TowerX + 7, TowerTop + 5, 2, 4, NearColour);
        image.Fill(TowerX + 6, TowerTop + 18, 4, 5, dim);
        // Bunting between the roofs: a sagging line with small flags of three colours.
        uint[] flags = [Palette.EmberDark, Palette.GoldDark, Palette.TealDark];
        (int From, int To, int Y)[] lines = [(26, 52, 30), (142, 172, 28), (194, 222, 30)];
        foreach (var (from, to, y) in lines)
            for (int x = from; x <= to; x++)
            {
                int sag = (int)(4f * MathF.Sin((x - from) * MathF.PI / (to - from)));
                image[x, y + sag] = NearRim;
                if ((x - from) % 4 == 2)
                {
                    uint flag = Palette.Mix(NearColour, flags[(x / 4) % 3], 0.7f);
                    image.Fill(x - 1, y + sag + 1, 3, 1, flag);
                    image[x, y + sag + 2] = flag;
                }
            }
        return image;
    }

    /// <summary>
    /// The sea seen from high on the cliffs: a low line of far headlands on the horizon, then water all the way
    /// down, lines of moonlight lying on it, a few sea stacks standing out of it and a sail far off.
    /// </summary>
    private static PixelImage Sea(string name)
    {
        const int Horizon = 30;
        uint sea = Palette.Mix(FarColour, Palette.BlueDark, 0.45f), deep = Palette.Mix(sea, Palette.Ink, 0.3f);
        uint shine = Palette.Mix(sea, Palette.Lilac, 0.45f);
        var image = Strip(name, SeaSkirt, deep);
        (int, float)[] headlands = [(2, 5f), (5, 2f)];
        for (int x = 0; x < Width; x++)
        {
            int top = Horizon - (int)Wave(x, headlands);
            image.Fill(x, top, 1, Horizon - top, FarMid);
            image[x, top] = FarColour;
            for (int y = Horizon; y < image.Height; y++)
                image[x, y] = y - Horizon > 40 + Bayer[(y & 3) * 4 + (x & 3)] * 3 ? deep : sea;
        }
        for (int y = Horizon + 2; y < Horizon + 60; y += 3 + (y - Horizon) / 12)
            for (int x = (y * 29) % 13; x < Width; x += 19 + y % 9) image.Fill(x, y, 2 + (x + y) % 6, 1, shine);
        (int X, int W, int H)[] stacks = [(40, 6, 16), (47, 3, 9), (162, 8, 22), (214, 4, 11)];
        foreach (var (x, w, h) in stacks)
            for (int row = 0; row < h; row++)
            {
                int half = w / 2 + row / 6;
                image.Fill(x - half, Horizon + 30 - h + row, 2 * half, 1, FarLow);
                image[x - half, Horizon + 30 - h + row] = FarRim;
            }
        // A far sail catching the moon.
        for (int row = 0; row < 5; row++) image.Fill(118, Horizon + 6 + row, 1 + row / 2, 1, FarRim);
        image.Fill(116, Horizon + 11, 6, 1, FarMid);
        return image;
    }

    /// <summary>
    /// Spurs of the cliff the town is cut into: rock standing from the foot with terraces stepped into its flanks,
    /// little flat-roofed houses on them with a lit window each, and a rope bridge sagging between two spurs.
    /// </summary>
    private static PixelImage Spurs(string name)
    {
        const int Band = 56;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        uint lit = Palette.Mix(Palette.GoldDark, Palette.Flame, 0.3f), strata = Palette.Mix(NearColour, Palette.Ink, 0.35f);
        (int X, int W, int H)[] spurs = [(6, 44, 40), (78, 30, 52), (128, 50, 34), (196, 40, 46)];
        foreach (var (x, w, h) in spurs)
        {
            int top = Band - h;
            for (int y = top; y < Band; y++)
            {
                // Each spur widens in steps towards its foot: the terraces.
                int step = (y - top) / 8, inset = Math.Max(0, 8 - step * 3);
                image.Fill(x + inset, y, w - 2 * inset, 1, NearColour);
                image[x + inset, y] = NearRim;
                if ((y - top) % 8 == 0) image.Fill(x + inset, y, w - 2 * inset, 1, NearRim);
                else if ((y - top) % 4 == 2) image.Fill(x + inset + 2, y, w - 2 * inset - 4, 1, strata);
            }
            for (int house = 0; house < w / 14; house++)
            {
                int hx = x + 6 + house * 14, hy = top + 8 + house % 2 * 8;
                image.Fill(hx, hy - 6, 8, 6, NearColour);
                image.Fill(hx - 1, hy - 7, 10, 1, NearRim);
                image.Fill(hx + 3, hy - 4, 2, 2, (hx + hy) % 3 == 0 ? Palette.Mix(NearColour, Palette.GoldDark, 0.45f) : lit);
            }
        }
        // The rope bridge between the second and third spurs.
        for (int x = 108; x <= 128; x++)
        {
            int sag = (int)(4f * MathF.Sin((x - 108) * MathF.PI / 20f));
            image[x, Band - 30 + sag] = NearRim;
            image[x, Band - 33 + sag / 2] = NearRim;
        }
        return image;
    }

    /// <summary>
    /// The far wall of XovurXama's sunken halls: courses of great blocks, tall arches open on a pale light from above,
    /// and old murals of robed figures fading between them; like the cave's wall, tall enough to hide any sky.
    /// </summary>
    private static PixelImage RuinHall()
    {
        var image = new PixelImage(Far("Ruins"), Width, CaveWallHeight);
        uint stone = Palette.Mix(Palette.Night, Palette.SteelDark, 0.35f), joint = Palette.Mix(stone, Palette.Ink, 0.6f);
        uint worn = Palette.Mix(stone, Palette.Steel, 0.18f), glow = Palette.Mix(Palette.Dusk, Palette.Steel, 0.45f);
        uint paint = Palette.Mix(stone, Palette.EmberDark, 0.4f), gilt = Palette.Mix(stone, Palette.GoldDark, 0.45f);
        const int Course = 24, Block = 32;
        for (int y = 0; y < CaveWallHeight; y++)
        {
            int course = y / Course, shift = course % 2 * Block / 2;
            for (int x = 0; x < Width; x++)
            {
                bool seam = y % Course == Course - 1 || (x + shift) % Block == 0;
                image[x, y] = seam ? joint : y % Course == 0 ? worn : stone;
            }
        }
        // Arches every 128 pixels, their openings lit from above and darkening downwards.
        for (int arch = 0; arch < Width / 128; arch++)
        {
            int cx = 64 + arch * 128;
            for (int y = 200; y < CaveWallHeight; y += 240)
                for (int dy = 0; dy < 120; dy++)
                {
                    int half = dy < 24 ? (int)MathF.Sqrt(24 * 24 - (24 - dy) * (24 - dy)) : 24;
                    for (int dx = -half; dx < half; dx++)
                    {
                        uint light = Palette.Mix(glow, Palette.Night, dy / 160f);
                        image[cx + dx, y + dy] = Math.Abs(dx) >= half - 2 ? worn : light;
                    }
                }
        }
        // Murals between the arches: a robed figure with a gilt halo on a band of faded red.
        for (int m = 0; m < Width / 128; m++)
        {
            int mx = 128 * m + 4;
            for (int y = 230; y < CaveWallHeight; y += 240)
            {
                image.Fill(mx, y, 24, 60, paint);
                image.Fill(mx + 10, y + 8, 6, 6, gilt);
                image.Fill(mx + 8, y + 16, 10, 30, Palette.Mix(stone, Palette.TealDark, 0.5f));
                image.Fill(mx + 6, y + 46, 14, 4, Palette.Mix(stone, Palette.TealDark, 0.5f));
                for (int i = 0; i < 24; i += 3) image[mx + i, y + (i * 7) % 60] = stone;
            }
        }
        return image;
    }

    /// <summary>A colonnade of broken pillars on a stone band, some whole to the frame, some snapped short, their left sides caught by the pale light.</summary>
    private static PixelImage Colonnade(string name)
    {
        const int Band = 56;
        var image = Strip(name, NearSkirt, NearColour);
        image.Fill(0, Band, Width, Height - Band, NearColour);
        image.Fill(0, Band, Width, 1, NearRim);
        (int X, int Top)[] pillars = [(10, 0), (42, 22), (74, 4), (106, 34), (138, 0), (170, 16), (202, 2), (234, 28)];
        foreach (var (x, top) in pillars)
        {
            image.Fill(x - 1, Band - 3, 12, 3, NearColour);
            image.Fill(x, top, 10, Band - top, NearColour);
            image.Fill(x, top, 1, Band - top, NearRim);
            for (int y = top + 3; y < Band - 3; y += 4) image[x + 5, y] = NearRim;
            // A snapped pillar ends in a jagged break; a whole one carries its capital.
            if (top > 0)
                for (int i = 0; i < 10; i++) image[x + i, top - 1 + (i * 5) % 3] = NearRim;
            else image.Fill(x - 2, 0, 14, 3, NearColour);
        }
        image.Fill(0, 0, Width, 2, NearColour);
        return image;
    }

    /// <summary>Frames a moving strip turns: the shore's waterfall and the lake's moonlight.</summary>
    public const int StripFrames = 4;

    private static PixelImage[] Frames(Func<int, PixelImage> draw)
    {
        var frames = new PixelImage[StripFrames];
        for (int f = 0; f < StripFrames; f++) frames[f] = draw(f);
        return frames;
    }

    /// <summary>The shore's far hills with a waterfall dropping down a cleft from the ridge, its streaks sliding down as the frames turn.</summary>
    private static PixelImage Falls(int frame)
    {
        (int, float)[] shape = [(1, 5f), (4, 2f)];
        var image = Ridge(Looks.Name(Far("Shore"), 0, frame), 46, shape);
        const int FallsX = 150, FallsW = 7;
        // The lip sits where the ridge is lowest across the fall's width, so none of it stands out against the sky.
        int top = 0;
        for (int x = FallsX - 1; x <= FallsX + FallsW; x++) top = Math.Max(top, 46 - (int)Wave(x, shape) + 1);
        uint water = Palette.Mix(FarColour, Palette.Teal, 0.35f), streak = Palette.Mix(FarColour, Palette.Steel, 0.55f);
        // The river's lip at the top, and a cleft of darker rock either side of the fall.
        image.Fill(FallsX - 1, top, FallsW + 2, 1, streak);
        for (int y = top + 1; y < Height + 6; y++)
        {
            image[FallsX - 1, y] = FarMid;
            image[FallsX + FallsW, y] = FarMid;
            for (int x = 0; x < FallsW; x++)
                image[FallsX + x, y] = x % 2 == 1 && (y + x * 5 - frame * 2 + 64) % 8 < 4 ? streak : water;
        }
        // Spray where it lands.
        for (int x = -4; x < FallsW + 4; x++)
        {
            image[FallsX + x, Height + 6] = (x + frame) % 2 == 0 ? streak : water;
            if (x > -3 && x < FallsW + 2 && (x + frame) % 3 == 0) image[FallsX + x, Height + 5] = streak;
        }
        return image;
    }
}
