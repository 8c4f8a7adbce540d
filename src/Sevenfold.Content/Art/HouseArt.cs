using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// Houses and props of the villages and the wilds, drawn standing on their bottom row: two houses, a well, a
/// fence, a lamp post, a pine and a stack of crates; for the village streets a barrel, a market stall, a bench,
/// a flower bed and the save booth; for the wilds a bush, a rock, a stump, glowing mushrooms for the caves and a
/// waterfall. Lights carry their glow in their own picture (rings of thinning light round a lamp's flame, light spilling round a
/// window), and what moves turns frames (<see cref="Looks"/>): a chimney's smoke, a lamp's flicker, falling water.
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
    public const string Barrel = "PropBarrel";
    public const string Stall = "PropStall";
    public const string Bench = "PropBench";
    public const string Flowers = "PropFlowers";
    public const string Bush = "PropBush";
    public const string Rock = "PropRock";
    public const string Stump = "PropStump";
    public const string Mushrooms = "PropMushrooms";
    public const string Waterfall = "PropWaterfall";
    public const string Pennant = "PropPennant";
    public const string Pillar = "PropPillar";
    public const string Mural = "PropMural";
    public const string Statue = "PropStatue";

    /// <summary>Frames of the moving props: smoke, flame, falling water and a pennant in the wind.</summary>
    public const int SmokeFrames = 4, FlameFrames = 2, FallFrames = 4, WindFrames = 4;

    /// <summary>Rows above a house's roof left for its chimney's smoke.</summary>
    private const int SmokeRows = 12;

    /// <summary>Every prop by the name a room file gives it.</summary>
    public static readonly IReadOnlyDictionary<string, string> ByName = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["house"] = House, ["cottage"] = Cottage, ["well"] = Well, ["fence"] = Fence, ["lamp"] = Lamp, ["pine"] = Pine, ["crates"] = Crates,
        ["barrel"] = Barrel, ["stall"] = Stall, ["bench"] = Bench, ["flowers"] = Flowers, ["bush"] = Bush, ["rock"] = Rock,
        ["stump"] = Stump, ["mushrooms"] = Mushrooms, ["waterfall"] = Waterfall, ["pennant"] = Pennant,
        ["crane"] = QuarryPropArt.Crane, ["scaffold"] = QuarryPropArt.Scaffold, ["blocks"] = QuarryPropArt.Blocks,
        ["pillar"] = Pillar, ["mural"] = Mural, ["statue"] = Statue,
        ["windmill"] = TramatyePropArt.Windmill,
        ["cap"] = DepthsPropArt.Cap, ["smallcap"] = DepthsPropArt.SmallCap, ["widecap"] = DepthsPropArt.WideCap, ["stalk"] = DepthsPropArt.Stalk,
        ["crystals"] = DepthsPropArt.Crystals, ["coffin"] = DepthsPropArt.Coffin, ["tallwaterfall"] = DepthsPropArt.TallWaterfall,
    };

    public static PixelImage[] Make()
    {
        var images = new List<PixelImage>();
        for (int f = 0; f < SmokeFrames; f++) images.Add(Home(House, 56, 48, Palette.Parchment, Palette.EmberDark, chimney: true, f));
        images.Add(Home(Cottage, 40, 38, Palette.Steel, Palette.BlueDark, chimney: false, 0));
        images.Add(MakeWell());
        images.Add(MakeFence());
        for (int f = 0; f < FlameFrames; f++) images.Add(MakeLamp(f));
        images.Add(MakePine());
        images.Add(MakeCrates());
        images.Add(MakeBooth());
        images.Add(MakeBarrel());
        images.Add(MakeStall());
        images.Add(MakeBench());
        images.Add(MakeFlowers());
        images.Add(MakeBush());
        images.Add(MakeRock());
        images.Add(MakeStump());
        images.Add(MakeMushrooms());
        for (int f = 0; f < FallFrames; f++) images.Add(MakeWaterfall(Waterfall, 96, f));
        for (int f = 0; f < WindFrames; f++) images.Add(MakePennant(f));
        images.AddRange(QuarryPropArt.Make());
        images.Add(MakePillar());
        images.Add(MakeMural());
        images.Add(MakeStatue());
        images.AddRange(TramatyePropArt.Make());
        images.AddRange(DepthsPropArt.Make());
        return [.. images];
    }

    /// <summary>A fluted column of the ruins on its plinth, its capital cracked, lit down its left side from above.</summary>
    private static PixelImage MakePillar()
    {
        var image = new PixelImage(Pillar, 22, 96);
        uint stone = Palette.Mix(Palette.Steel, Palette.Lilac, 0.3f), shade = Palette.Mix(Palette.SteelDark, Palette.Ink, 0.3f);
        image.Fill(0, 88, 22, 8, Palette.Ink);
        image.Fill(1, 89, 20, 6, shade);
        image.Fill(1, 89, 20, 1, stone);
        image.Fill(0, 0, 22, 8, Palette.Ink);
        image.Fill(1, 1, 20, 6, stone);
        image.Fill(1, 5, 20, 2, shade);
        image.Fill(3, 8, 16, 80, Palette.Ink);
        image.Fill(4, 8, 14, 80, Palette.SteelDark);
        for (int x = 5; x < 17; x += 3) image.Fill(x, 8, 1, 80, shade);
        image.Fill(4, 8, 3, 80, stone);
        for (int i = 0; i < 7; i++) image[8 + i / 2, 1 + i] = Palette.Ink;
        image.Fill(14, 40, 2, 6, Palette.Ink);
        image.Fill(15, 46, 1, 5, Palette.Ink);
        return image;
    }

    /// <summary>
    /// A stone mage of the old city on his plinth: hooded, robed to the feet, his staff held at his side with its orb
    /// worn to a stub; lit down his left side from above, a crack across the robe.
    /// </summary>
    private static PixelImage MakeStatue()
    {
        var image = new PixelImage(Statue, 28, 72);
        uint stone = Palette.Mix(Palette.Steel, Palette.Lilac, 0.3f), shade = Palette.Mix(Palette.SteelDark, Palette.Ink, 0.3f);
        image.Fill(1, 64, 26, 8, Palette.Ink);
        image.Fill(2, 65, 24, 6, shade);
        image.Fill(2, 65, 24, 1, stone);
        // The robe widens from the shoulders to the feet.
        for (int y = 22; y < 64; y++)
        {
            int half = 6 + (y - 22) / 6;
            image.Fill(13 - half, y, 2 * half + 1, 1, Palette.Ink);
            image.Fill(14 - half, y, 2 * half - 1, 1, Palette.SteelDark);
            image.Fill(14 - half, y, 3, 1, stone);
            image.Fill(13 + half - 3, y, 2, 1, shade);
        }
        for (int x = 8; x < 20; x += 4) image.Fill(x, 40, 1, 24, shade);
        // The hood and the shadow of the face under it.
        image.Fill(8, 9, 11, 14, Palette.Ink);
        image.Fill(9, 10, 9, 12, Palette.SteelDark);
        image.Fill(9, 10, 3, 12, stone);
        image.Fill(12, 15, 4, 5, shade);
        // The staff at his right hand, its orb on top.
        image.Fill(22, 6, 2, 58, Palette.Ink);
        image.Fill(21, 2, 4, 5, Palette.Ink);
        image.Fill(22, 3, 2, 3, stone);
        image.Fill(19, 30, 4, 4, Palette.Ink);
        image.Fill(20, 31, 2, 2, stone);
        for (int i = 0; i < 9; i++) image[6 + i, 46 + i / 2] = Palette.Ink;
        return image;
    }

    /// <summary>A fallen slab of an old mural propped against the rubble: a robed mage with a gilt halo raising a staff over a red sun.</summary>
    private static PixelImage MakeMural()
    {
        var image = new PixelImage(Mural, 48, 36);
        uint plaster = Palette.Mix(Palette.Parchment, Palette.SteelDark, 0.45f);
        image.Fill(0, 0, 48, 36, Palette.Ink);
        image.Fill(2, 2, 44, 32, plaster);
        image.Fill(2, 28, 44, 6, Palette.Mix(Palette.SteelDark, Palette.Ink, 0.3f));
        image.Fill(30, 6, 10, 10, Palette.Mix(Palette.Ember, plaster, 0.35f));
        image.Fill(14, 6, 6, 6, Palette.Mix(Palette.Gold, plaster, 0.3f));
        image.Fill(15, 12, 4, 4, Palette.Mix(Palette.Skin, plaster, 0.4f));
        image.Fill(12, 16, 10, 12, Palette.Mix(Palette.Teal, plaster, 0.3f));
        image.Fill(24, 8, 1, 20, Palette.Mix(Palette.BrownDark, plaster, 0.2f));
        image.Fill(20, 18, 4, 2, Palette.Mix(Palette.Skin, plaster, 0.4f));
        // Cracks and a corner broken away.
        for (int i = 0; i < 14; i++) image[6 + i, 3 + i * 2 % 24] = Palette.Mix(plaster, Palette.Ink, 0.6f);
        for (int i = 0; i < 8; i++) image.Fill(40 + i / 2, 0, 8 - i / 2, 1 + i, 0);
        return image;
    }

    /// <summary>
    /// A tall pole with a long pennant streaming out on the sea wind, Kranice's colours: the cloth ripples along its
    /// length as the frames turn, a wave running out to its forked tail.
    /// </summary>
    private static PixelImage MakePennant(int frame)
    {
        const int W = 32, H = 56, Pole = 3, Top = 4, Cloth = 9, Length = 27;
        var image = new PixelImage(Looks.Name(Pennant, 0, frame), W, H);
        image.Fill(Pole, Top, 2, H - Top, Palette.BrownDark);
        image.Fill(Pole, Top, 1, H - Top, Palette.Brown);
        image.Fill(Pole - 1, Top - 2, 4, 2, Palette.Gold);
        image.Fill(Pole - 2, H - 3, 6, 3, Palette.Ink);
        for (int x = 0; x < Length; x++)
        {
            // The cloth narrows to its tail and waves more the further it flies from the pole.
            int height = Cloth - x * (Cloth - 2) / Length;
            int wave = (int)MathF.Round(MathF.Sin((x - frame * 4) * MathF.Tau / 16f) * x / 9f);
            int top = Top + 1 + wave + (Cloth - height) / 2;
            bool fork = x > Length - 5;
            for (int y = 0; y < height; y++)
            {
                if (fork && y > height / 3 && y < height - height / 3) continue;
                uint colour = y < height / 2 ? Palette.Teal : Palette.TealDark;
                image[Pole + 2 + x, top + y] = y == 0 ? Palette.Mix(Palette.Teal, Palette.White, 0.4f) : colour;
            }
            if (x % 6 == 2) image[Pole + 2 + x, top + height / 2] = Palette.Gold;
        }
        return image;
    }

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

    /// <summary>
    /// Timber-framed walls under a pitched roof, a door and two lit windows whose light spills onto the wall; a
    /// house with a chimney sends up smoke in the rows above its roof, a puff rising a little each frame.
    /// </summary>
    private static PixelImage Home(string name, int w, int wallHeight, uint wall, uint roof, bool chimney, int frame)
    {
        int top = chimney ? SmokeRows : 0, h = wallHeight + top;
        var image = new PixelImage(Looks.Name(name, 0, frame), w, h);
        int eaves = top + wallHeight * 2 / 5;
        image.Fill(3, eaves, w - 6, h - eaves, Palette.Ink);
        image.Fill(4, eaves + 1, w - 8, h - eaves - 1, wall);
        // Timber frame.
        for (int x = 4; x < w - 4; x += 9) image.Fill(x, eaves + 1, 2, h - eaves - 1, Palette.BrownDark);
        image.Fill(4, eaves + 1, w - 8, 2, Palette.BrownDark);
        // The eaves' shadow on the wall.
        image.Fill(4, eaves + 3, w - 8, 1, Palette.Mix(wall, Palette.Ink, 0.35f));
        // The roof steps in two pixels a row, moonlit along its left slope.
        int pitch = eaves - top;
        uint roofLight = Palette.Mix(roof, Palette.Lilac, 0.35f);
        for (int row = 0; row < pitch; row++)
        {
            int inset = (pitch - row) * (w / 2) / pitch, y = top + row;
            image.Fill(inset, y, w - 2 * inset, 1, row == 0 ? Palette.Ink : roof);
            if (row % 3 == 2) image.Fill(inset + 1, y, w - 2 * inset - 2, 1, Palette.Mix(roof, Palette.Ink, 0.4f));
            if (row > 0) image.Fill(inset + 1, y, 2, 1, roofLight);
            image[inset, y] = Palette.Ink;
            image[w - 1 - inset, y] = Palette.Ink;
        }
        image.Fill(0, eaves - 1, w, 2, Palette.Ink);
        if (chimney)
        {
            int cx = w - 16;
            image.Fill(cx - 1, top + 1, 7, pitch - 5, Palette.Ink);
            image.Fill(cx, top + 2, 5, pitch - 6, Palette.SteelDark);
            image.Fill(cx, top + 2, 1, pitch - 6, Palette.Steel);
            Smoke(image, cx + 2, top, frame);
        }
        // Door and windows.
        int door = w / 2 - 4;
        image.Fill(door, h - 14, 9, 14, Palette.Ink);
        image.Fill(door + 1, h - 13, 7, 13, Palette.Brown);
        image.Fill(door + 1, h - 13, 7, 1, Palette.BrownDark);
        image[door + 6, h - 7] = Palette.Gold;
        Window(image, 8, eaves + 6, wall);
        Window(image, w - 16, eaves + 6, wall);
        return image;
    }

    /// <summary>A lit window: its glow warms the wall round it, then the frame, the pane and a cross of glazing bars.</summary>
    private static void Window(PixelImage image, int x, int y, uint wall)
    {
        uint spill = Palette.Mix(wall, Palette.FlameLight, 0.3f);
        for (int dy = -2; dy < 9; dy++)
            for (int dx = -2; dx < 10; dx++)
                if ((dx is -2 or 9 || dy is -2 or 8) && (dx + dy) % 2 == 0 && image[x + dx, y + dy] == wall) image[x + dx, y + dy] = spill;
        image.Fill(x, y, 8, 7, Palette.Ink);
        image.Fill(x + 1, y + 1, 6, 5, Palette.FlameLight);
        image.Fill(x + 1, y + 4, 6, 2, Palette.Flame);
        image.Fill(x + 4, y + 1, 1, 5, Palette.GoldDark);
        image.Fill(x + 1, y + 3, 6, 1, Palette.GoldDark);
    }

    /// <summary>Three puffs over a chimney, each higher, wider and thinner than the last, climbing with the frames.</summary>
    private static void Smoke(PixelImage image, int x, int chimneyTop, int frame)
    {
        for (int puff = 0; puff < 3; puff++)
        {
            int rise = puff * 4 + frame, y = chimneyTop - rise, r = 1 + (puff * 4 + frame) / 5;
            byte alpha = (byte)(0xA0 - rise * 9);
            uint colour = Palette.WithAlpha(Palette.Steel, alpha);
            int sway = (rise / 3) % 2;
            for (int dy = -r; dy <= r; dy++)
                for (int dx = -r; dx <= r; dx++)
                    if (dx * dx + dy * dy <= r * r && y + dy >= 0) image[x + dx + sway, y + dy] = colour;
        }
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

    /// <summary>A lamp post whose flame glows in three rings of thinning light; the rings swell a pixel on the second frame.</summary>
    private static PixelImage MakeLamp(int frame)
    {
        const int W = 36, H = 49, Cx = 18, Cy = 17;
        var image = new PixelImage(Looks.Name(Lamp, 0, frame), W, H);
        (int R, byte A)[] rings = [(15, 0x14), (11, 0x22), (8, 0x34)];
        foreach (var (r, a) in rings)
        {
            int reach = r + frame;
            for (int y = -reach; y <= reach; y++)
                for (int x = -reach; x <= reach; x++)
                    if (x * x + y * y <= reach * reach) image[Cx + x, Cy + y] = Palette.WithAlpha(Palette.FlameLight, a);
        }
        image.Fill(Cx - 1, Cy + 4, 2, H - Cy - 4, Palette.Ink);
        image.Fill(Cx - 3, H - 3, 6, 3, Palette.Ink);
        image.Fill(Cx - 4, Cy - 4, 8, 8, Palette.Ink);
        image.Fill(Cx - 3, Cy - 3, 6, 6, Palette.FlameLight);
        image.Fill(Cx - 2, Cy - 2 + frame, 4, 4 - frame, Palette.White);
        image.Fill(Cx - 5, Cy - 5, 10, 1, Palette.Ink);
        image.Fill(Cx - 2, Cy - 6, 4, 1, Palette.Ink);
        return image;
    }

    /// <summary>A pine in tiers of needles, lit on its left by the moon and shaded on its right.</summary>
    private static PixelImage MakePine()
    {
        var image = new PixelImage(Pine, 32, 56);
        uint light = Palette.Mix(Palette.Grass, Palette.GoldLight, 0.25f), shade = Palette.Mix(Palette.GrassDark, Palette.Ink, 0.3f);
        for (int row = 0; row < 46; row++)
        {
            int half = 2 + row * 13 / 46 - (row % 9 < 3 ? 2 : 0);
            bool under = row % 9 < 3;
            image.Fill(16 - half, row, 2 * half, 1, under ? Palette.GrassDark : Palette.Grass);
            if (!under) image.Fill(16 - half + 1, row, Math.Max(1, half / 3), 1, light);
            image.Fill(16 + half / 2, row, half - half / 2, 1, under ? shade : Palette.GrassDark);
            image[16 - half, row] = Palette.Ink;
            image[15 + half, row] = Palette.Ink;
        }
        image.Fill(13, 46, 6, 10, Palette.BrownDark);
        image.Fill(14, 46, 2, 10, Palette.Brown);
        image.Fill(12, 55, 8, 1, Palette.Ink);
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

    private static PixelImage MakeBarrel()
    {
        var image = new PixelImage(Barrel, 14, 18);
        image.Fill(1, 0, 12, 18, Palette.Ink);
        image.Fill(0, 2, 14, 14, Palette.Ink);
        image.Fill(2, 1, 10, 16, Palette.Brown);
        image.Fill(1, 3, 12, 12, Palette.Brown);
        for (int x = 3; x < 12; x += 3) image.Fill(x, 1, 1, 16, Palette.BrownDark);
        image.Fill(1, 4, 12, 1, Palette.SteelDark);
        image.Fill(1, 13, 12, 1, Palette.SteelDark);
        image.Fill(2, 2, 2, 12, Palette.Mix(Palette.Brown, Palette.Parchment, 0.3f));
        return image;
    }

    /// <summary>A market stall: a striped awning on two posts over a counter of fruit and a lantern.</summary>
    private static PixelImage MakeStall()
    {
        var image = new PixelImage(Stall, 48, 40);
        image.Fill(3, 8, 2, 32, Palette.BrownDark);
        image.Fill(43, 8, 2, 32, Palette.BrownDark);
        for (int row = 0; row < 8; row++)
        {
            int inset = 7 - row;
            for (int x = inset; x < 48 - inset; x++) image[x, row] = (x / 6) % 2 == 0 ? Palette.Ember : Palette.Parchment;
            image[inset, row] = Palette.Ink;
            image[47 - inset, row] = Palette.Ink;
        }
        image.Fill(0, 0, 48, 1, Palette.Ink);
        for (int x = 0; x < 48; x += 6) image.Fill(x + 1, 8, 4, 2, (x / 6) % 2 == 0 ? Palette.EmberDark : Palette.GoldDark);
        image.Fill(2, 26, 44, 14, Palette.Ink);
        image.Fill(3, 27, 42, 13, Palette.Brown);
        for (int x = 3; x < 45; x += 7) image.Fill(x, 28, 1, 12, Palette.BrownDark);
        image.Fill(3, 27, 42, 1, Palette.Mix(Palette.Brown, Palette.Parchment, 0.35f));
        (int X, uint C)[] fruit = [(6, Palette.Ember), (10, Palette.Gold), (14, Palette.Ember), (20, Palette.Grass), (24, Palette.Grass), (31, Palette.Gold), (35, Palette.Flame), (39, Palette.Ember)];
        foreach (var (x, c) in fruit)
        {
            image.Fill(x, 23, 3, 3, c);
            image[x, 23] = Palette.White;
        }
        image.Fill(22, 11, 1, 4, Palette.Ink);
        image.Fill(20, 15, 5, 5, Palette.Ink);
        image.Fill(21, 16, 3, 3, Palette.FlameLight);
        return image;
    }

    private static PixelImage MakeBench()
    {
        var image = new PixelImage(Bench, 28, 12);
        image.Fill(0, 0, 28, 2, Palette.BrownDark);
        image.Fill(0, 0, 28, 1, Palette.Brown);
        image.Fill(0, 5, 28, 3, Palette.Ink);
        image.Fill(0, 5, 28, 2, Palette.Brown);
        image.Fill(3, 2, 2, 10, Palette.Ink);
        image.Fill(23, 2, 2, 10, Palette.Ink);
        return image;
    }

    /// <summary>A bed of flowers in a low box of planks.</summary>
    private static PixelImage MakeFlowers()
    {
        var image = new PixelImage(Flowers, 24, 12);
        for (int x = 1; x < 23; x += 2)
        {
            int h = 3 + x * 5 % 4;
            image.Fill(x, 8 - h, 1, h, Palette.GrassDark);
            uint head = (x * 3 % 4) switch { 0 => Palette.Ember, 1 => Palette.Gold, 2 => Palette.Lilac, _ => Palette.White };
            image[x, 7 - h] = head;
            image[x + 1, 8 - h] = head;
        }
        image.Fill(0, 7, 24, 5, Palette.Ink);
        image.Fill(1, 8, 22, 3, Palette.Brown);
        image.Fill(1, 8, 22, 1, Palette.Mix(Palette.Brown, Palette.Parchment, 0.3f));
        return image;
    }

    private static PixelImage MakeBush()
    {
        var image = new PixelImage(Bush, 28, 16);
        (int X, int Y, int R)[] blobs = [(7, 9, 6), (15, 8, 7), (21, 10, 5)];
        foreach (var (cx, cy, r) in blobs)
            for (int y = -r - 1; y <= r + 1; y++)
                for (int x = -r - 1; x <= r + 1; x++)
                    if (x * x + y * y <= (r + 1) * (r + 1) && cy + y < image.Height && image[cx + x, cy + y] == 0) image[cx + x, cy + y] = Palette.Ink;
        foreach (var (cx, cy, r) in blobs)
            for (int y = -r; y <= r; y++)
                for (int x = -r; x <= r; x++)
                    if (x * x + y * y <= r * r) image[cx + x, cy + y] = x + y < -r / 2 ? Palette.Grass : x + y > r / 2 ? Palette.Mix(Palette.GrassDark, Palette.Ink, 0.3f) : Palette.GrassDark;
        image.Fill(0, 15, 28, 1, Palette.Ink);
        return image;
    }

    private static PixelImage MakeRock()
    {
        var image = new PixelImage(Rock, 20, 12);
        for (int y = 0; y < 12; y++)
        {
            int half = Math.Min(10, 4 + y * 2);
            image.Fill(10 - half, y, 2 * half, 1, Palette.Ink);
            if (y > 0) image.Fill(11 - half, y, 2 * half - 2, 1, y < 4 ? Palette.Steel : Palette.SteelDark);
        }
        image.Fill(5, 3, 4, 2, Palette.Mix(Palette.Steel, Palette.White, 0.4f));
        image.Fill(12, 7, 5, 1, Palette.Mix(Palette.SteelDark, Palette.Ink, 0.4f));
        image.Fill(3, 9, 3, 2, Palette.GrassDark);
        return image;
    }

    private static PixelImage MakeStump()
    {
        var image = new PixelImage(Stump, 18, 12);
        image.Fill(2, 2, 14, 10, Palette.Ink);
        image.Fill(3, 3, 12, 9, Palette.BrownDark);
        image.Fill(3, 3, 3, 9, Palette.Brown);
        image.Fill(2, 0, 14, 4, Palette.Ink);
        image.Fill(3, 1, 12, 2, Palette.Mix(Palette.Parchment, Palette.Brown, 0.4f));
        image.Fill(7, 1, 4, 1, Palette.Brown);
        image.Fill(0, 10, 4, 2, Palette.BrownDark);
        image.Fill(14, 10, 4, 2, Palette.BrownDark);
        return image;
    }

    /// <summary>Cave mushrooms with pale glowing caps, each in a faint ring of its own light.</summary>
    private static PixelImage MakeMushrooms()
    {
        var image = new PixelImage(Mushrooms, 24, 16);
        (int X, int H, int R)[] caps = [(5, 6, 3), (12, 9, 4), (19, 5, 2)];
        foreach (var (x, h, r) in caps)
            for (int dy = -r - 3; dy <= r + 3; dy++)
                for (int dx = -r - 3; dx <= r + 3; dx++)
                    if (dx * dx + dy * dy <= (r + 3) * (r + 3)) image[x + dx, 16 - h + dy] = Palette.WithAlpha(Palette.Teal, 0x30);
        foreach (var (x, h, r) in caps)
        {
            image.Fill(x, 16 - h, 1, h, Palette.Parchment);
            for (int dx = -r; dx <= r; dx++)
            {
                int rows = 1 + (r - Math.Abs(dx)) / 2;
                image.Fill(x + dx, 16 - h - rows, 1, rows, Math.Abs(dx) == r ? Palette.TealDark : Palette.Teal);
            }
            image[x - 1, 16 - h - 1] = Palette.White;
        }
        return image;
    }

    /// <summary>
    /// Water falling over a lip of rock into foam: streaks of light slide down a row each frame and the foam
    /// churns, the column three units wide and "height" pixels high (six units for the plain waterfall).
    /// </summary>
    internal static PixelImage MakeWaterfall(string name, int height, int frame)
    {
        const int W = 48;
        int H = height;
        var image = new PixelImage(Looks.Name(name, 0, frame), W, H);
        int streakStep = 24 / FallFrames;
        for (int x = 4; x < W - 4; x++)
        {
            uint body = (x * 7 % 5) switch { 0 => Palette.Teal, 1 => Palette.BlueDark, _ => Palette.Blue };
            int seed = x * 13 % 24;
            for (int y = 2; y < H - 8; y++)
            {
                bool streak = (y - frame * streakStep + seed + 96) % 24 < 5 && x % 3 != 0;
                image[x, y] = streak ? Palette.Mix(Palette.Teal, Palette.White, 0.5f) : body;
            }
            image[x, 2] = Palette.White;
        }
        image.Fill(4, 2, 1, H - 10, Palette.TealDark);
        image.Fill(W - 5, 2, 1, H - 10, Palette.TealDark);
        image.Fill(0, 0, W, 2, Palette.Ink);
        for (int x = 0; x < W; x++)
        {
            int foam = 6 + (x * 5 + frame * 3) % 4;
            for (int y = H - foam; y < H; y++) image[x, y] = (x + y + frame) % 3 == 0 ? Palette.Steel : Palette.White;
        }
        return image;
    }
}
