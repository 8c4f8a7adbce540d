/*
 * Builds pixel pictures from text grids, where a letter stands for a pixel and a table turns the
 * letter into a colour. Make is the entry: it draws ten fixed pictures with the shared table, then
 * loops over the villages and has Figure assemble a singer and a guard for each. Figure stacks
 * head rows on body rows and recolours four letters from the village's entry, so one body serves
 * seven singers. The picture names come from the constants and from Singer and Guard, and those
 * same members give callers the name to ask for.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The story items and the people they bring back: holy fire, rainbow, chest (closed and open), choir lady
/// (captive and rescued), book, chord and knight; the seven singers and the seven warrior guards, each a
/// figure of its own; and the collection panel's icon.
/// </summary>
public static class ItemArt
{
    /// <summary>
    /// Make passes these constants to PixelImage.FromGrid as the picture names, so changing a value
    /// renames the picture too; code that uses the constant follows, a copied string would not.
    /// </summary>
    public const string HolyFire = "ItemHolyFire";
    public const string Rainbow = "ItemRainbow";
    public const string ChestClosed = "ItemChestClosed";
    public const string ChestOpen = "ItemChestOpen";
    public const string LadyCaptive = "ItemLadyCaptive";
    public const string LadyRescued = "ItemLadyRescued";
    public const string Book = "ItemBook";
    public const string Chord = "ItemChord";
    public const string Knight = "ItemKnight";
    public const string CollectionIcon = "ItemCollectionIcon";

    /// <summary>
    /// Sets the loop in Make and must match the seven entries of SingerHeads and VillageColours. At
    /// 8 the loop would read index 7 of a seven-entry array and throw; at 6 the last village would
    /// get no singer or guard.
    /// </summary>
    public const int Villages = 7;

    /// <summary>Figures are 12 × 16 pixels.</summary>
    public const int FigureWidth = 12, FigureHeight = 16;

    /// <summary>
    /// Villages count from 1, so the drawn names run from "ItemSinger1" to "ItemSinger7". The
    /// number is not checked: 0 or 8 still yields a string, but Make draws nothing under it.
    /// </summary>
    public static string Singer(int village) => "ItemSinger" + village;

    /// <summary>
    /// Uses the same numbering as Singer, so Singer(3) and Guard(3) name two figures coloured from
    /// one VillageColours entry.
    /// </summary>
    public static string Guard(int village) => "ItemGuard" + village;

    /// <summary>
    /// Case matters: 'g' is Gold and 'G' is GoldDark, and several other pairs work the same way.
    /// 'R' and 'T' have fixed colours here, and the knight's plume relies on 'R' being EmberDark,
    /// but Figure gives both letters a village colour instead. 'D' and 'H' are missing on purpose
    /// of use: they get a colour in Figure, so a grid drawn directly with this table cannot use
    /// them.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['s'] = Palette.Skin, ['S'] = Palette.SkinShade,
        ['a'] = Palette.Steel, ['A'] = Palette.SteelDark, ['r'] = Palette.Ember, ['R'] = Palette.EmberDark,
        ['g'] = Palette.Gold, ['G'] = Palette.GoldDark, ['y'] = Palette.FlameLight, ['f'] = Palette.Flame,
        ['h'] = Palette.GoldLight, ['b'] = Palette.Blue, ['B'] = Palette.BlueDark, ['p'] = Palette.Violet,
        ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac, ['n'] = Palette.Brown, ['N'] = Palette.BrownDark,
        ['e'] = Palette.Grass, ['E'] = Palette.GrassDark, ['t'] = Palette.Teal, ['T'] = Palette.TealDark,
        ['c'] = Palette.Parchment,
    };

    /// <summary>Per village: robe, its shade, hair or plume, and a trim; the singers wear them and the guards their village's colours.</summary>
    private static readonly (uint Robe, uint Shade, uint Hair, uint Trim)[] VillageColours =
    [
        (Palette.Ember, Palette.EmberDark, Palette.Brown, Palette.Gold),
        (Palette.Blue, Palette.BlueDark, Palette.GoldLight, Palette.White),
        (Palette.Grass, Palette.GrassDark, Palette.Ink, Palette.FlameLight),
        (Palette.Violet, Palette.VioletDark, Palette.Ember, Palette.Lilac),
        (Palette.Teal, Palette.TealDark, Palette.White, Palette.Gold),
        (Palette.Flame, Palette.Ember, Palette.BrownDark, Palette.FlameLight),
        (Palette.Parchment, Palette.SkinShade, Palette.Lilac, Palette.Violet),
    ];

    /// <summary>What each singer wears on the head: a hood, a crown of hair, a tall hat, a wide hat, a wreath, a cap, a veil.</summary>
    private static readonly string[][] SingerHeads =
    [
        ["....kkkk....", "...kRRRRk...", "..kRRRRRRk.."],
        ["...kHkkHk...", "..kHHHHHHk..", "..kHHHHHHk.."],
        [".....kk.....", "....kTTk....", "..kkTTTTkk.."],
        ["....kkkk....", ".kkkTTTTkkk.", "kTTTTTTTTTTk"],
        ["...kekkek...", "..keHHHHek..", "..kHHHHHHk.."],
        ["....kkkk....", "...kTTTTk...", "..kTTTTTTTk."],
        ["...kkkkkk...", "..kwwwwwwk..", ".kwwHHHHwwk."],
    ];

    /// <summary>
    /// Thirteen rows that go under a three-row head to reach FigureHeight. The face sits between
    /// two columns of 'H', so the hair colour shows under whatever the singer wears, while 'D'
    /// darkens the robe's right side and hem.
    /// </summary>
    private static readonly string[] SingerBody =
    [
        "..kHsssSHk..",
        "..kHkssksk..",
        "..kHsssSHk..",
        "...kssssk...",
        "..kRRTTRRk..",
        ".kRRRRRRRRk.",
        "ksRRRTRRRDsk",
        "kskRRRRRRksk",
        "..kRRRRRDk..",
        "..kRRRRRDk..",
        ".kRRRRRRDDk.",
        ".kRRRRRDDDk.",
        "kDDDDDDDDDDk",
    ];

    /// <summary>
    /// The crest is 'H', so it takes the village's hair colour; the shell is fixed steel and looks
    /// the same on all seven guards.
    /// </summary>
    private static readonly string[] GuardHelmet = ["....HHH.....", "...kkHkk....", "..kaaaaaak.."];

    /// <summary>
    /// The empty last row keeps the guard at 3 + 13 = 16 rows, the same height as a singer. It also
    /// means the guard's feet end one pixel above the line where a singer's hem ends.
    /// </summary>
    private static readonly string[] GuardBody =
    [
        "..kakkkkak.w",
        "..kaaaaaakw.",
        "...kAsSAk.w.",
        "..kkRRRRkkw.",
        ".kTTkRRkaakw",
        ".kTDTkRkaAkw",
        ".kTTTkRkaAkw",
        ".kTDTkRRkkkw",
        "..kTkRRRRk.w",
        "...kAkkAk..w",
        "...kAk.kAk.w",
        "..kkkk.kkkk.",
        "............",
    ];

    /// <summary>
    /// Draws everything anew on each call and keeps no result, so a caller that needs the pictures
    /// again should hold on to the array.
    /// </summary>
    public static PixelImage[] Make()
    {
        // These ten grids use the shared table unchanged, and their sizes differ: the rainbow is
        // 16 × 10 and the closed chest 14 × 11, so FigureWidth and FigureHeight do not describe
        // them all.
        var images = new List<PixelImage>
        {
            PixelImage.FromGrid(HolyFire, Colours,
                ".....y......",
                "....yh......",
                "....hhy.....",
                "...yhwhy....",
                "...fhwwhf...",
                "..fyhwwhyf..",
                "..fyhwhhyf..",
                "...fyhhyf...",
                "..kkfyyfkk..",
                ".kggggggggk.",
                "..kgGGGGgk..",
                "...kgGGgk...",
                "....kggk....",
                "...kkkkkk..."),
            PixelImage.FromGrid(Rainbow, Colours,
                ".....rrrrrr.....",
                "...rrffffffrr...",
                "..rffyyyyyyffr..",
                ".rfyyeeeeeeyyfr.",
                ".rfyeebbbbeeyfr.",
                "rfyeebppppbeeyfr",
                "rfyebpp..ppbeyfr",
                "rfyebp....pbeyfr",
                "rfyebp....pbeyfr",
                "wwwwww....wwwwww"),
            PixelImage.FromGrid(ChestClosed, Colours,
                "..kkkkkkkkkk..",
                ".knnnnnnnnnnk.",
                "knNNNNNNNNNNnk",
                "kggggggggggggk",
                "knnnnnkgknnnnk",
                "knNNNkgygkNNnk",
                "kggggkgggkgggk",
                "knnnnnkkknnnnk",
                "knNNNNNNNNNNnk",
                "kggggggggggggk",
                ".kkkkkkkkkkkk."),
            PixelImage.FromGrid(ChestOpen, Colours,
                "..kkkkkkkkkk..",
                ".knNNNNNNNNnk.",
                "kggggggggggggk",
                "kkkkkkkkkkkkkk",
                "kyhyhyhyhyhyhk",
                "khgygygygygyhk",
                "kggggggggggggk",
                "knnnnnkgknnnnk",
                "knNNNkgygkNNnk",
                "kggggkgggkgggk",
                "knnnnnkkknnnnk",
                "knNNNNNNNNNNnk",
                ".kkkkkkkkkkkk."),
            PixelImage.FromGrid(LadyCaptive, Colours,
                "kkkkkkkkkkkk",
                "kA.kkkkk.A.k",
                "kAkllllkkA.k",
                "kAkssssSkA.k",
                "kAkskssklA.k",
                "kAkssssSkA.k",
                "kA.kssskkA.k",
                "kAkllllllA.k",
                "kAlllllllAlk",
                "kAaklllllAak",
                "kAalllllkA.k",
                "kAklllllkA.k",
                "kAllllllPA.k",
                "kAlllllPPA.k",
                "kAPPPPPPPA.k",
                "kkkkkkkkkkkk"),
            PixelImage.FromGrid(LadyRescued, Colours,
                "ks...kk...sk",
                "ks..kllk..sk",
                ".kskllllksk.",
                "..kkssssSk..",
                "...kskssk...",
                "...kssssk...",
                "....kssk....",
                "..kllgllllk.",
                "..klllllllk.",
                "...klllllk..",
                "...klllllk..",
                "..kllllllPk.",
                "..kllllllPk.",
                ".klllllllPPk",
                ".kPPPPPPPPPk",
                ".kkkkkkkkkkk"),
            PixelImage.FromGrid(Book, Colours,
                "..kkkkkkkkk.",
                ".kpppppppPck",
                ".kpgggggpPck",
                ".kpgyyygpPck",
                ".kpgyPygpPck",
                ".kpgyyygpPck",
                ".kpgggggpPck",
                ".kpppppppPck",
                ".kpppppppPck",
                ".kPPPPPPPPck",
                ".kkkkkkkkkkk"),
            PixelImage.FromGrid(Chord, Colours,
                "......kkkkkk",
                "......khhhhk",
                "......kggggk",
                "......kg..kk",
                "......kg..kg",
                "......kg..kg",
                "......kg..kg",
                "..kkkkkg..kg",
                ".kgggggk.kkg",
                "kghhggGk.kgg",
                "kgggggGkkghg",
                ".kGGGGk.kggG",
                "..kkkk...kk."),
            PixelImage.FromGrid(Knight, Colours,
                "......rr....",
                ".....rRr....",
                "....rRr.....",
                "...kkkkkk...",
                "..kwaaaaak..",
                ".kwaaaaaaAk.",
                ".kakkkkkkAk.",
                ".kaaakaaaAk.",
                ".kaaakaaaAk.",
                ".kAaaaaaAAk.",
                "..kAAAAAAk..",
                ".kgggggggggk",
                "..kGGGGGGGk.",
                "...kkkkkkk.."),
            PixelImage.FromGrid(CollectionIcon, Colours,
                "kkkkkkkkkkkk",
                "klllllllllPk",
                "klkkkkkkklPk",
                "klkppgppklPk",
                "klkpgygpklPk",
                "klkppgppklPk",
                "klkkkkkkklPk",
                "klglglglglPk",
                "klllllllllPk",
                "klglglglglPk",
                "kPPPPPPPPPPk",
                "kkkkkkkkkkkk"),
        };
        // The names count from 1 and the arrays from 0, hence n - 1: village 7 reads index 6, the
        // last entry.
        for (int n = 1; n <= Villages; n++)
        {
            // Both the head and the colours change with the village. For n = 1 the hood's 'R'
            // becomes Ember, the hair beside the face Brown, the collar's 'T' Gold and the hem's
            // 'D' EmberDark.
            images.Add(Figure(Singer(n), SingerHeads[n - 1], SingerBody, VillageColours[n - 1]));
            // Helmet and body are the same for all guards, so colour alone tells them apart;
            // village 2's guard has a GoldLight crest and a Blue tunic.
            images.Add(Figure(Guard(n), GuardHelmet, GuardBody, VillageColours[n - 1]));
        }
        // The order is the ten fixed pictures, then singer and guard in turn by village, 10 + 2 ×
        // 7 = 24 in all.
        return [.. images];
    }

    /// <summary>A figure from a head and a body, its placeholder letters (R robe, D shade, H hair, T trim) in a village's colours.</summary>
    private static PixelImage Figure(string name, string[] head, string[] body, (uint Robe, uint Shade, uint Hair, uint Trim) colours)
    {
        // Works on a copy because Colours is shared: writing to it directly would leave the last
        // village's robe colour in 'R' and tint the knight on the next call to Make. The indexer
        // form matters as well, since it replaces the existing 'R' and 'T' and adds 'D' and 'H',
        // where Add would throw on the two keys already present.
        var palette = new Dictionary<char, uint>(Colours)
        {
            ['R'] = colours.Robe, ['D'] = colours.Shade, ['H'] = colours.Hair, ['T'] = colours.Trim,
        };
        // Head rows come first because the grid reads from top to bottom. Every head used here has
        // 3 rows and every body 13, so a new one must keep that split to stay 16 high and join at
        // the face.
        return PixelImage.FromGrid(name, palette, [.. head, .. body]);
    }
}
