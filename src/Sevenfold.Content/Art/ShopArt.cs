/*
 * Draws the shop's pictures in two ways: the keeper and the icons from text grids through the
 * shared table Colours, and the slots, focus frame, fork and rooms from filled rectangles. Make
 * gathers them all into one array, named by the constants. MakeRoom paints what the rooms have in
 * common and calls back Shelves, Lanterns or Hearth partway through, so that the floor and counter
 * end up in front. In the rectangle code later fills cover earlier ones, so the order of the calls
 * is part of the drawing.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The shop: the shopkeeper, the three rooms behind the counter, an icon per chain, the level slots in their
/// five states, the focus frame and the fork where the damage chain splits into the two lines.
/// </summary>
public static class ShopArt
{
    public const string Keeper = "ShopKeeper";
    public const string RoomShelves = "ShopRoomShelves";
    public const string RoomLanterns = "ShopRoomLanterns";
    public const string RoomHearth = "ShopRoomHearth";

    public const string IconDelay = "ShopIconDelay";
    public const string IconDamage = "ShopIconDamage";
    public const string IconShadow = "ShopIconShadow";
    public const string IconLight = "ShopIconLight";
    public const string IconHealth = "ShopIconHealth";
    public const string IconPotion = "ShopIconPotion";
    public const string IconMana = "ShopIconMana";

    /// <summary>
    /// The five slot pictures share one shape from Slot and differ only in rim and body colours, so
    /// a state is told by colour alone.
    /// </summary>
    public const string SlotUsable = "ShopSlotUsable";
    public const string SlotDear = "ShopSlotDear";
    public const string SlotLocked = "ShopSlotLocked";
    public const string SlotBought = "ShopSlotBought";
    public const string SlotClosed = "ShopSlotClosed";
    public const string Focus = "ShopFocus";
    public const string Fork = "ShopFork";

    /// <summary>Picture sizes in pixels.</summary>
    public const int SlotSize = 12, FocusSize = 14, IconSize = 12, ForkWidth = 8, ForkHeight = 20;
    /// <summary>
    /// The furnishing methods use mostly fixed coordinates. A new size would move the floor, the
    /// counter and the right wall, but not the lanterns or the hearth.
    /// </summary>
    public const int RoomWidth = 48, RoomHeight = 32;

    /// <summary>
    /// Letters belong to their class: 'c' is Parchment here but the trim in PlayerArt, and 'p' is
    /// Violet here but Parchment in MapArt. Check them before copying a grid between classes.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['s'] = Palette.Skin, ['S'] = Palette.SkinShade,
        ['a'] = Palette.Steel, ['A'] = Palette.SteelDark, ['r'] = Palette.Ember, ['R'] = Palette.EmberDark,
        ['g'] = Palette.Gold, ['G'] = Palette.GoldDark, ['y'] = Palette.FlameLight, ['b'] = Palette.Blue,
        ['B'] = Palette.BlueDark, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['n'] = Palette.Brown,
        ['N'] = Palette.BrownDark, ['t'] = Palette.Teal, ['T'] = Palette.TealDark, ['l'] = Palette.Lilac,
        ['c'] = Palette.Parchment, ['f'] = Palette.Flame,
    };

    public static PixelImage[] Make() =>
    [
        MakeKeeper(),
        MakeRoom(RoomShelves, Shelves), MakeRoom(RoomLanterns, Lanterns), MakeRoom(RoomHearth, Hearth),
        Grid(IconDelay,
            "..kkkkkkkk..",
            "..knnnnnnk..",
            "...kccccck..",
            "...kcyyyck..",
            "....kcyck...",
            ".....kyk....",
            ".....kck....",
            "....kcyck...",
            "...kcyyyck..",
            "...kyyyyyk..",
            "..knnnnnnk..",
            "..kkkkkkkk.."),
        Grid(IconDamage,
            "..........kk",
            ".........kwk",
            "........kwak",
            ".......kwak.",
            "......kwak..",
            ".kk..kwak...",
            ".kgkkwak....",
            "..kgwak.....",
            "..kkgk......",
            ".knkkgk.....",
            "knk..kgk....",
            "kk....kk...."),
        Grid(IconShadow,
            "....kkkk....",
            "..kkPPPPk...",
            ".kPPPPkk....",
            ".kPPPk......",
            "kPPPk.......",
            "kPPPk.....l.",
            "kPPPk....lwl",
            "kPPPPk....l.",
            ".kPPPPk.....",
            ".kPPPPPkkkk.",
            "..kkPPPPPk..",
            "....kkkkk..."),
        Grid(IconLight,
            ".....y......",
            "..y..g..y...",
            "...kkkkk....",
            "..kgyyygk...",
            ".kgyywyygk..",
            "ygyywwwyygy.",
            ".kgyywyygk..",
            "..kgyyygk...",
            "...kkkkk....",
            "..y..g..y...",
            ".....y......",
            "............"),
        Grid(IconHealth,
            "............",
            ".kkk...kkk..",
            "kwrrk.krrrk.",
            "kwrrrkrrrRk.",
            "krrrrrrrrRk.",
            "krrrrrrrrRk.",
            ".krrrrrrRk..",
            "..krrrrRk...",
            "...krrRk....",
            "....kRk.....",
            ".....k......",
            "............"),
        Flask(IconPotion, 'r', 'R'),
        Flask(IconMana, 'b', 'B'),
        Slot(SlotUsable, Palette.Gold, Palette.Lilac, Palette.Violet),
        Slot(SlotDear, Palette.Ember, Palette.VioletDark, Palette.Dusk),
        Slot(SlotLocked, Palette.SteelDark, Palette.Night, Palette.Night),
        Slot(SlotBought, Palette.GoldLight, Palette.Gold, Palette.GoldDark),
        Slot(SlotClosed, Palette.Ink, Palette.Dusk, Palette.Night),
        MakeFocus(),
        MakeFork(),
    ];

    /// <summary>
    /// Binds the shared Colours, so each letter in the rows must be a key of that table.
    /// </summary>
    private static PixelImage Grid(string name, params string[] rows) => PixelImage.FromGrid(name, Colours, rows);

    /// <summary>
    /// The two potions share this outline. The liquid and shade arguments are letters of Colours,
    /// not colours, and are repeated to fill the belly: 'r' with 'R' for the red flask, 'b' with
    /// 'B' for the blue one.
    /// </summary>
    private static PixelImage Flask(string name, char liquid, char shade) => Grid(name,
        "....kkkk....",
        "....knnk....",
        ".....kk.....",
        "....kwck....",
        "....kwck....",
        "...kwccck...",
        "..kwcccccck.",
        "..k" + new string(liquid, 6) + "k.",
        ".k" + "w" + new string(liquid, 6) + shade + "k",
        ".k" + new string(liquid, 7) + shade + "k",
        "..k" + new string(shade, 6) + "k.",
        "...kkkkkk...");

    /// <summary>A square slot: ink outline, a border of <paramref name="rim"/>, a body shading from top to bottom.</summary>
    private static PixelImage Slot(string name, uint rim, uint top, uint bottom)
    {
        var image = new PixelImage(name, SlotSize, SlotSize);
        // Two overlapping ink bars, one short of the left and right edges and one short of the top
        // and bottom, leave just the four corner pixels unpainted, which rounds the slot.
        image.Fill(1, 0, SlotSize - 2, SlotSize, Palette.Ink);
        image.Fill(0, 1, SlotSize, SlotSize - 2, Palette.Ink);
        // Covers the inside of the ink with the rim colour; the body then paints over all but a
        // ring one pixel wide.
        image.Fill(1, 1, SlotSize - 2, SlotSize - 2, rim);
        // The body has 8 rows, 2 to 9, hence 7 steps between them: row 2 gives 0 / 7, exactly top,
        // and row 9 gives 7 / 7, exactly bottom. The float cast prevents an integer division,
        // which would give 0 for each row but the last.
        for (int y = 2; y < SlotSize - 2; y++)
            image.Fill(2, y, SlotSize - 4, 1, Palette.Mix(top, bottom, (y - 2) / (float)(SlotSize - 5)));
        return image;
    }

    /// <summary>
    /// The frame is one pixel thick, so its hollow is 12 by 12, the size of a slot, and it fits
    /// around one without covering it.
    /// </summary>
    private static PixelImage MakeFocus()
    {
        var image = new PixelImage(Focus, FocusSize, FocusSize);
        image.Fill(0, 0, FocusSize, 1, Palette.FlameLight);
        image.Fill(0, FocusSize - 1, FocusSize, 1, Palette.FlameLight);
        image.Fill(0, 0, 1, FocusSize, Palette.FlameLight);
        image.Fill(FocusSize - 1, 0, 1, FocusSize, Palette.FlameLight);
        // The corners come last because the four edges have already painted them.
        foreach (var (x, y) in new[] { (0, 0), (FocusSize - 1, 0), (0, FocusSize - 1), (FocusSize - 1, FocusSize - 1) })
            image[x, y] = Palette.White;
        return image;
    }

    /// <summary>The damage chain's stem coming in from the left, splitting up to the shadow line and down to the light line.</summary>
    private static PixelImage MakeFork()
    {
        var image = new PixelImage(Fork, ForkWidth, ForkHeight);
        // The middle is 10, so the two-pixel stem takes rows 9 and 10, with nine rows above it and
        // nine below.
        int mid = ForkHeight / 2;
        image.Fill(0, mid - 1, 4, 2, Palette.Gold);
        // The upright covers columns 3 and 4 and rows 2 to 17. It overlaps the end of the stem by
        // one column, so the two join without a gap.
        image.Fill(3, 2, 2, ForkHeight - 4, Palette.Gold);
        // Both arms start at column 4 and paint over the upright's right column at its ends: the
        // violet arm on rows 2 and 3, the pale gold one on rows 16 and 17.
        image.Fill(4, 2, ForkWidth - 4, 2, Palette.Violet);
        image.Fill(4, ForkHeight - 4, ForkWidth - 4, 2, Palette.GoldLight);
        return image;
    }

    private static PixelImage MakeKeeper() => Grid(Keeper,
        "................",
        "......kkkk......",
        ".....kPPPPk.....",
        "....kPPPPPPk....",
        "...kPPPPPPPPk...",
        "...kPkkkkkkPk...",
        "...kkssssssk....",
        "...kskwsswsk....",
        "...ksssSsssk....",
        "...kcccccccck...",
        "....kcccccck....",
        "...kpkcccckpk...",
        "..kppkkcckkppk..",
        "..kppppggppppk..",
        ".kppppgggpppppk.",
        ".kspppppppppsk..",
        ".kskppppppppksk.",
        "..kknnnnnnnnkk..",
        "...kppppppppk...",
        "...kpppPPpppk...",
        "...kppPkkPppk...",
        "...kPPk..kPPk...",
        "..kNNNk..kNNNk..",
        "..kkkkk..kkkkk..");

    /// <summary>A room behind the counter: a plank wall, a floor, the counter, and what the room holds drawn over it.</summary>
    private static PixelImage MakeRoom(string name, Action<PixelImage> furnish)
    {
        var image = new PixelImage(name, RoomWidth, RoomHeight);
        // The wall lightens downwards, but the 0.6 stops it short of full Brown, so the counter,
        // which is plain Brown, still stands out.
        for (int y = 0; y < RoomHeight; y++)
            image.Fill(0, y, RoomWidth, 1, Palette.Mix(Palette.BrownDark, Palette.Brown, y / (float)RoomHeight * 0.6f));
        // Dark seams every 8 pixels make the planks; they end where the floor begins, at row 26.
        for (int x = 0; x < RoomWidth; x += 8) image.Fill(x, 0, 1, RoomHeight - 6, Palette.BrownDark);
        image.Fill(0, 0, RoomWidth, 1, Palette.Ink);
        image.Fill(0, 0, 1, RoomHeight, Palette.Ink);
        image.Fill(RoomWidth - 1, 0, 1, RoomHeight, Palette.Ink);
        // Runs after the wall and before the floor and counter. Whatever is drawn in rows 22 to 25
        // between columns 4 and 43 is hidden by the counter, and rows 26 and below by the floor,
        // so furniture should end at row 21.
        furnish(image);
        image.Fill(0, RoomHeight - 6, RoomWidth, 1, Palette.GoldDark);
        image.Fill(0, RoomHeight - 5, RoomWidth, 5, Palette.BrownDark);
        image.Fill(4, RoomHeight - 10, RoomWidth - 8, 4, Palette.Brown);
        // The pale top edge must follow the counter's fill, which covers the same row.
        image.Fill(4, RoomHeight - 10, RoomWidth - 8, 1, Palette.GoldLight);
        return image;
    }

    private static void Shelves(PixelImage image)
    {
        uint[] bottles = [Palette.Ember, Palette.Blue, Palette.Grass, Palette.Gold, Palette.Lilac, Palette.Teal];
        for (int row = 0; row < 3; row++)
        {
            // The bottles start on rows 6, 12 and 18, each standing on a board three rows lower.
            // The last board is on row 21, directly above the counter.
            int y = 6 + row * 6;
            image.Fill(3, y + 3, RoomWidth - 6, 1, Palette.BrownDark);
            for (int i = 0; i < 9; i++)
            {
                // Bottles stand 4 pixels apart, and the middle shelf is shifted by one so the
                // columns don't line up.
                int x = 5 + i * 4 + row % 2;
                // Adding the row moves the colours along by one per shelf, and the remainder wraps
                // nine bottles round six colours: the ninth on the lowest shelf is (8 + 2) % 6 =
                // 4, Lilac.
                image.Fill(x, y, 2, 3, bottles[(i + row) % bottles.Length]);
                image[x, y] = Palette.White;
            }
        }
    }

    private static void Lanterns(PixelImage image)
    {
        for (int i = 0; i < 4; i++)
        {
            // Places the lanterns at columns 6, 17, 28 and 39, hanging by turns at rows 4 and 8.
            int x = 6 + i * 11, y = 4 + (i % 2) * 4;
            // The chain is as long as the lantern's row number, so it reaches from the ceiling to
            // the lantern's top.
            image.Fill(x + 1, 0, 1, y, Palette.Ink);
            image.Fill(x, y, 3, 4, Palette.Ink);
            image.Fill(x, y + 1, 3, 2, Palette.FlameLight);
            image[x + 1, y + 1] = Palette.White;
            // A half-transparent glow, one pixel wider than the lantern on each side, with a free
            // row between them.
            image.Fill(x - 1, y + 5, 5, 1, Palette.WithAlpha(Palette.Flame, 0x80));
        }
        // A dark window with an ink frame, a bar at column 23 and two points of light. It starts
        // on row 14, just below the glow of the low lantern above it.
        image.Fill(14, 14, 20, 8, Palette.Ink);
        image.Fill(15, 15, 18, 6, Palette.Night);
        image.Fill(23, 15, 1, 6, Palette.Ink);
        image[18, 16] = Palette.White;
        image[29, 18] = Palette.GoldLight;
    }

    private static void Hearth(PixelImage image)
    {
        // The stone surround ends at row 21, so the hearth seems to stand right behind the
        // counter.
        image.Fill(14, 8, 20, 14, Palette.SteelDark);
        image.Fill(16, 12, 16, 10, Palette.Ink);
        // The fire is three blocks, each narrower, higher and brighter than the last. They
        // overlap, so they must be painted from the widest to the narrowest.
        image.Fill(18, 17, 12, 5, Palette.Ember);
        image.Fill(20, 15, 8, 4, Palette.Flame);
        image.Fill(22, 13, 4, 3, Palette.FlameLight);
        // The mantel sticks out two pixels on each side and covers the top row of the surround, so
        // it is painted after it.
        image.Fill(12, 7, 24, 2, Palette.Steel);
        // Two gold squares mirror each other about the middle of the room, columns 4 to 9 and 38
        // to 43. The darker fill inside each leaves a gold rim one pixel wide.
        image.Fill(4, 10, 6, 6, Palette.Gold);
        image.Fill(5, 11, 4, 4, Palette.GoldDark);
        image.Fill(38, 10, 6, 6, Palette.Gold);
        image.Fill(39, 11, 4, 4, Palette.GoldDark);
    }
}
