using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The story's objects in the world: the three doors (the hell door's red iron, the negative door's violet stone
/// sealed by seven books, the ghost door's pale planks), each with the wall it runs up into; the knight's dark rival;
/// the ancient mage's hellish eye over his arena; the mission notice; the Lord Below's altar; the seven villages'
/// festival; and the power spot's rune ring with the mark it lights over the player.
/// </summary>
public static class StoryObjectArt
{
    public const string HellDoor = "StoryHellDoor", NegativaDoor = "StoryNegativaDoor", GhostNegativeDoor = "StoryGhostDoor";
    public const string SubKnight = "StorySubKnight";
    public const string MageHell = "StoryMageHell";
    public const string Mission = "StoryMission";
    public const string LordAltar = "StoryLordAltar";
    public const string Festival = "StoryFestival";
    public const string PowerRing = "StoryPowerRing", PowerMark = "StoryPowerMark";

    /// <summary>SomovorEast's own folk: its elder with her staff, and its trader with his pack.</summary>
    public const string EastElder = "StoryEastElder", EastTrader = "StoryEastTrader";

    /// <summary>A door is one unit wide and three high; the wall above it one unit a tile.</summary>
    public const int DoorWidth = 16, DoorHeight = 48, WallHeight = 16;

    public const int FestivalWidth = 112, FestivalHeight = 40;

    /// <summary>The wall tile that runs up from a door to the ceiling.</summary>
    public static string WallOf(string door) => door + "Wall";

    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['r'] = Palette.Ember, ['R'] = Palette.EmberDark, ['g'] = Palette.Gold, ['G'] = Palette.GoldDark,
        ['y'] = Palette.FlameLight, ['f'] = Palette.Flame, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark,
        ['l'] = Palette.Lilac, ['n'] = Palette.Brown, ['N'] = Palette.BrownDark, ['c'] = Palette.Parchment,
        ['t'] = Palette.Teal, ['T'] = Palette.TealDark, ['d'] = Palette.Dusk, ['s'] = Palette.Skin, ['S'] = Palette.SkinShade,
    };

    /// <summary>The village colours of the festival's seven pennants, SomovorWest first.</summary>
    private static readonly uint[] VillagePennants =
        [Palette.Ember, Palette.Blue, Palette.Grass, Palette.Violet, Palette.Teal, Palette.Flame, Palette.Parchment];

    public static PixelImage[] Make() =>
    [
        Door(HellDoor, Palette.EmberDark, Palette.Ember, Palette.Ink, HellMarks),
        Wall(WallOf(HellDoor), Palette.EmberDark, Palette.Ink),
        Door(NegativaDoor, Palette.VioletDark, Palette.Violet, Palette.Ink, BookSeals),
        Wall(WallOf(NegativaDoor), Palette.VioletDark, Palette.Ink),
        Door(GhostNegativeDoor, Faded(Palette.TealDark), Faded(Palette.Teal), Faded(Palette.Ink), GhostFace),
        Wall(WallOf(GhostNegativeDoor), Faded(Palette.TealDark), Faded(Palette.Ink)),
        PixelImage.FromGrid(SubKnight, Colours,
            "....PPP.....",
            "...kkPkk....",
            "..kAAAAAAk..",
            "..kAkkkkAk..",
            "..kArrrkAk.a",
            "...kAAAAk.a.",
            "..kkPPPPkka.",
            ".kAAkPPkAAka",
            ".kAPAkPkAAka",
            ".kAAAkPkAAka",
            ".kAPAkPPkkka",
            "..kAkPPPPk.a",
            "...kAkkAk..a",
            "...kAk.kAk.a",
            "..kkkk.kkkk.",
            "............"),
        PixelImage.FromGrid(EastElder, Colours,
            "...........g",
            "....kkkk..gy",
            "...kwwwwk..n",
            "..kwssssk..n",
            "..kwskskk..n",
            "..kwssssk..n",
            "..kwwwwwwk.n",
            "..kttwwttk.n",
            ".kttttttTTkn",
            ".ksttgttTTsn",
            "..ktttttTTkn",
            "..ktttttTTkn",
            "..kttttTTTkn",
            ".kttttTTTTTk",
            ".kTTTTTTTTTk",
            ".kkkkkkkkkk."),
        PixelImage.FromGrid(EastTrader, Colours,
            "...kkkkkk...",
            "..knnnnnnk..",
            ".kkkkkkkkkk.",
            "...kssssk...",
            "...kskskk.kk",
            "...kssssk.kNk",
            "...knnnnk.kNk",
            "..kgggggk.kNk",
            ".kggggggggkNk",
            ".ksgGggGgskNk",
            "..kggggggkkk.",
            "..kNNNNNNk...",
            "..kNNkkNNk...",
            "..kNNk.kNNk..",
            ".kkkkk.kkkkk.",
            "............."),
        PixelImage.FromGrid(Mission, Colours,
            "..kkkkkkkkkkkk..",
            ".kcccccccccccck.",
            ".kcNNNNNNNNNNck.",
            ".kcccccccccccck.",
            ".kcNNNNNNNNcccck",
            ".kcccccccccccck.",
            ".kcNNNNNNNNNNck.",
            ".kcccccccccccck.",
            ".kcNNNNNNcccccck",
            ".kcccccccccrrck.",
            ".kccccccccrRRrk.",
            ".kcccccccccrrck.",
            "..kkkkkkkkkkkk..",
            ".......kk.......",
            ".......nk.......",
            ".......nk.......",
            ".......nk.......",
            ".......nk.......",
            ".......nk.......",
            ".......nk.......",
            ".......nk.......",
            "......knnk......",
            ".....kNNNNk.....",
            "....kkkkkkkk...."),
        PixelImage.FromGrid(LordAltar, Colours,
            "....r..............r....",
            "...rR..............Rr...",
            "...rR..kkkkkkkk....Rr...",
            "....rRkwwwwwwwwkkRRr....",
            ".....kwwwwwwwwwwwk......",
            ".....kwkkwwwwkkwwk......",
            ".....kwkrkwwkrkwwk......",
            ".....kwwkwwwwkwwwk......",
            "......kwwwkkwwwwk.......",
            "......kwkwkwkwkwk.......",
            ".......kkkkkkkkk........",
            "....fyf.........fyf.....",
            "....kfk.........kfk.....",
            "..kkkkkkkkkkkkkkkkkkkk..",
            "..kPPPPPPPPPPPPPPPPPPk..",
            "..kPdddddddddddddddPPk..",
            "..kPdrrrrrrrrrrrrrrdPk..",
            "..kPdrRRRRRRRRRRRRrdPk..",
            "..kPdrrrrrrrrrrrrrrdPk..",
            "..kPdddddddddddddddPPk..",
            "..kPPPPPPPPPPPPPPPPPPk..",
            ".kkkkkkkkkkkkkkkkkkkkkk.",
            ".kPPPPPPPPPPPPPPPPPPPPk.",
            "kkkkkkkkkkkkkkkkkkkkkkkk"),
        PixelImage.FromGrid(PowerMark, Colours,
            "...y....",
            "...y....",
            "..yfy...",
            "yyfwfyy.",
            "..yfy...",
            "...y....",
            "...y....",
            "........"),
        MageHellEye(),
        PowerRingImage(),
        FestivalImage(),
    ];

    /// <summary>A pale, see-through copy of a colour, for the ghost door.</summary>
    private static uint Faded(uint colour) => (colour & 0xFFFFFF00) | 0xB0;

    /// <summary>A door in its frame: dark panels of its own colour, bands of the lighter one, and its marks.</summary>
    private static PixelImage Door(string name, uint dark, uint light, uint edge, Action<PixelImage> marks)
    {
        var image = new PixelImage(name, DoorWidth, DoorHeight);
        image.Fill(0, 0, DoorWidth, DoorHeight, edge);
        image.Fill(2, 2, DoorWidth - 4, DoorHeight - 2, dark);
        for (int x = 4; x < DoorWidth - 3; x += 4) image.Fill(x, 3, 1, DoorHeight - 3, light);
        foreach (int y in new[] { 8, 24, 40 }) image.Fill(2, y, DoorWidth - 4, 1, light);
        marks(image);
        return image;
    }

    /// <summary>The wall a door carries up to the ceiling: its frame and courses of its stone.</summary>
    private static PixelImage Wall(string name, uint stone, uint edge)
    {
        var image = new PixelImage(name, DoorWidth, WallHeight);
        image.Fill(0, 0, DoorWidth, WallHeight, edge);
        image.Fill(1, 0, DoorWidth - 2, WallHeight, stone);
        image.Fill(1, 7, DoorWidth - 2, 1, edge);
        image.Fill(7, 0, 1, 7, edge);
        image.Fill(3, 8, 1, 8, edge);
        image.Fill(11, 8, 1, 8, edge);
        return image;
    }

    /// <summary>Horns over the hell door's lintel and a flame licking up its middle.</summary>
    private static void HellMarks(PixelImage image)
    {
        image[2, 0] = Palette.Ember;
        image[1, 1] = Palette.Ember;
        image[13, 0] = Palette.Ember;
        image[14, 1] = Palette.Ember;
        image.Fill(6, 14, 4, 8, Palette.Flame);
        image.Fill(7, 12, 2, 12, Palette.FlameLight);
        image.Fill(7, 28, 2, 2, Palette.Gold);
    }

    /// <summary>Seven gold book seals down the negative door, one for each book that opens it.</summary>
    private static void BookSeals(PixelImage image)
    {
        for (int i = 0; i < 7; i++)
        {
            int y = 4 + i * 6;
            image.Fill(6, y, 4, 3, Palette.Gold);
            image[7, y + 1] = Palette.GoldDark;
            image[8, y + 1] = Palette.GoldDark;
        }
    }

    /// <summary>A ghost's face looking out of the pale door.</summary>
    private static void GhostFace(PixelImage image)
    {
        image.Fill(5, 10, 6, 8, Faded(Palette.White));
        image.Fill(6, 12, 1, 2, Palette.Ink);
        image.Fill(9, 12, 1, 2, Palette.Ink);
        image.Fill(7, 15, 2, 2, Palette.Ink);
    }

    /// <summary>The ancient mage's true face over his arena: a burning eye in a ring of fire, 32 pixels across.</summary>
    private static PixelImage MageHellEye()
    {
        const int size = 32;
        var image = new PixelImage(MageHell, size, size);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = x - 15.5f, dy = y - 15.5f, r = MathF.Sqrt(dx * dx + dy * dy);
                // Flames lick out of the ring in eight tongues.
                float tongue = 1.5f * MathF.Cos(MathF.Atan2(dy, dx) * 8f);
                if (r < 15.5f + tongue && r >= 13f) image[x, y] = r > 14.5f ? Palette.Ember : Palette.Flame;
                else if (r < 13f && r >= 12f) image[x, y] = Palette.Ink;
                else if (r < 12f && MathF.Abs(dy) < 7f - dx * dx / 24f) image[x, y] = MathF.Abs(dy) < 4.5f - dx * dx / 40f ? Palette.FlameLight : Palette.White;
                else if (r < 12f) image[x, y] = Palette.EmberDark;
            }
        image.Fill(14, 12, 4, 8, Palette.Ink);
        image.Fill(15, 14, 2, 4, Palette.Ember);
        return image;
    }

    /// <summary>The power spot's ring of runes on the ground, two units across.</summary>
    private static PixelImage PowerRingImage()
    {
        const int width = 32, height = 8;
        var image = new PixelImage(PowerRing, width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float dx = (x - 15.5f) / 15.5f, dy = (y - 3.5f) / 3.5f, r = dx * dx + dy * dy;
                if (r <= 1f && r > 0.55f) image[x, y] = Palette.Teal;
                else if (r <= 0.55f) image[x, y] = (Palette.TealDark & 0xFFFFFF00) | 0x90;
            }
        foreach (int x in new[] { 6, 12, 19, 25 })
        {
            image[x, 3] = Palette.GoldLight;
            image[x, 4] = Palette.Gold;
        }
        return image;
    }

    /// <summary>
    /// The seven villages' festival: a garland between two poles with a pennant in each village's colours and
    /// lanterns between them, and fireworks bursting above, seven units wide.
    /// </summary>
    private static PixelImage FestivalImage()
    {
        var image = new PixelImage(Festival, FestivalWidth, FestivalHeight);
        const int top = 16, poleLeft = 2, poleRight = FestivalWidth - 4;
        image.Fill(poleLeft, top - 2, 2, FestivalHeight - top + 2, Palette.BrownDark);
        image.Fill(poleRight, top - 2, 2, FestivalHeight - top + 2, Palette.BrownDark);
        image.Fill(poleLeft - 1, top - 3, 4, 1, Palette.Gold);
        image.Fill(poleRight - 1, top - 3, 4, 1, Palette.Gold);
        int span = poleRight - poleLeft - 2;
        int Sag(int x)
        {
            float t = (x - poleLeft - 2) / (float)span;
            return top + (int)MathF.Round(6f * 4f * t * (1f - t));
        }
        for (int x = poleLeft + 2; x < poleRight; x++) image[x, Sag(x)] = Palette.Ink;
        for (int i = 0; i < VillagePennants.Length; i++)
        {
            int x0 = poleLeft + 6 + i * (span - 8) / VillagePennants.Length, y0 = Sag(x0 + 4) + 1;
            for (int row = 0; row < 9; row++)
                image.Fill(x0 + row / 2, y0 + row, 9 - row, 1, row == 0 ? Palette.Ink : VillagePennants[i]);
            int lantern = x0 + 11;
            if (i < VillagePennants.Length - 1 && lantern < poleRight - 2)
            {
                int ly = Sag(lantern) + 1;
                image.Fill(lantern, ly, 3, 4, Palette.Flame);
                image[lantern + 1, ly + 1] = Palette.FlameLight;
                image.Fill(lantern, ly + 4, 3, 1, Palette.Ink);
            }
        }
        Burst(image, 18, 6, Palette.Gold);
        Burst(image, 56, 4, Palette.Lilac);
        Burst(image, 92, 7, Palette.Ember);
        return image;
    }

    /// <summary>A firework: eight sparks round a bright core.</summary>
    private static void Burst(PixelImage image, int cx, int cy, uint colour)
    {
        image[cx, cy] = Palette.White;
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            for (int step = 2; step <= 5; step++)
            {
                int x = cx + (int)MathF.Round(MathF.Cos(angle) * step), y = cy + (int)MathF.Round(MathF.Sin(angle) * step);
                if (x >= 0 && y >= 0 && x < image.Width && y < image.Height) image[x, y] = step == 5 ? Palette.FlameLight : colour;
            }
        }
    }
}
