/*
 * Draws the casters and their shots from text grids in which each letter stands for a palette
 * colour. Make joins a walker's one body to a set of legs and passes the rows to
 * PixelImage.FromGrid with one of four colour tables, so its six poses differ only in legs,
 * colours or height on the canvas. Charging, Casting and Fallen are worked out from Colours once,
 * when the class is initialised. Pictures are known by name: Frame builds the walkers' names, and
 * the constants hold those of the turret and the shots.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The casters, all facing right (mirrored ones face left): the mage with its staff, the fire breather, the
/// flame ghost, and the fire lizard turret on its plinth. Each walker stands, walks in two frames, winds up
/// (its spark, marked 'e' in the grids, glows gold) and casts (the spark goes white), and lies dark when fallen.
/// Their shots keep a dark outline round a bright core so they read on sky, rock and grass alike: the mage's
/// violet bolt, the ghost's wisp, the turret's fireball, the breather's flame in two flickers, the grenade
/// with its burning fuse, and its burst.
/// </summary>
public static class CasterArt
{
    public const string Bolt = "CasterBolt", Wisp = "CasterWisp", Fireball = "CasterFireball";
    /// <summary>
    /// Both flicker frames are 24 by 8 pixels, so swapping one for the other changes neither size
    /// nor position.
    /// </summary>
    public const string Breath0 = "CasterBreath0", Breath1 = "CasterBreath1";
    /// <summary>
    /// Between the two frames the fuse's spark and the glow inside the shell each move one pixel to
    /// the left; the outline stays put.
    /// </summary>
    public const string Grenade0 = "CasterGrenade0", Grenade1 = "CasterGrenade1";
    public const string Boom0 = "CasterBoom0", Boom1 = "CasterBoom1", Boom2 = "CasterBoom2";
    /// <summary>
    /// These follow the pattern of Frame("Turret", "Idle"), but the turret is not in Kinds and has
    /// no walking or "Attack" picture, so a loop over Kinds and the walkers' poses does not cover
    /// it.
    /// </summary>
    public const string TurretIdle = "CasterTurretIdle", TurretCharge = "CasterTurretCharge", TurretDead = "CasterTurretDead";

    /// <summary>The walkers by name, as the sprite names begin.</summary>
    public static readonly string[] Kinds = ["Mage", "Breather", "Ghost"];

    /// <summary>A walker's picture in a pose: "Idle", "Walk0", "Walk1", "Charge", "Attack" or "Dead".</summary>
    public static string Frame(string kind, string pose) => "Caster" + kind + pose;

    /// <summary>
    /// Letters are case-sensitive, and a capital is the darker shade of its small letter: 'r' is
    /// Ember, 'R' EmberDark. The spark 'e' is Dusk at rest; it has a letter of its own so that it
    /// can be recoloured without touching other pixels. The entries are set by index, so a letter
    /// listed twice would not throw: the later colour would win.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['y'] = Palette.FlameLight, ['f'] = Palette.Flame,
        ['r'] = Palette.Ember, ['R'] = Palette.EmberDark, ['b'] = Palette.Brown, ['B'] = Palette.BrownDark,
        ['g'] = Palette.Grass, ['G'] = Palette.GrassDark, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['d'] = Palette.Parchment, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac,
        ['o'] = Palette.Gold, ['O'] = Palette.GoldDark, ['n'] = Palette.Night, ['u'] = Palette.Dusk,
        ['s'] = Palette.Skin, ['S'] = Palette.SkinShade, ['t'] = Palette.Teal, ['T'] = Palette.TealDark,
        ['e'] = Palette.Dusk,
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, and this table and the two below read
    /// Colours. They must stay under it, or they would find it null and the class would fail to
    /// initialise.
    /// </summary>
    private static readonly Dictionary<char, uint> Charging = With(Colours, Palette.FlameLight);
    private static readonly Dictionary<char, uint> Casting = With(Colours, Palette.White);
    private static readonly Dictionary<char, uint> Fallen = Dark();

    /// <summary>Each walker: the body rows (its spark marked 'e'), then the rows below it for each walking frame.</summary>
    private static readonly (string Kind, string[] Body, string[] Legs0, string[] Legs1)[] Figures =
    [
        ("Mage",
        [
            "...........kek..",
            "......k...keeek.",
            ".....kpk...kek..",
            "....kpppk...k...",
            "...kppllpk..k...",
            "..kkkkkkkkk.k...",
            "...ksswsk...k...",
            "...kssssk..kk...",
            "..kpppppppksk...",
            ".kppPppppdkk....",
            ".kpPppopppk.....",
            ".kpPpppoppk.....",
            ".kpPppppopk.....",
            "..kPPPPPPPk.....",
        ],
        [
            "..kPPkPPPk......",
            "..kkk..kkk......",
        ],
        [
            "...kPPkPPk......",
            "...kkk.kkk......",
        ]),
        ("Breather",
        [
            "................",
            "................",
            ".....kkkkkk.....",
            "....krrrrrrk....",
            "...krrrrrwkrk...",
            "...krrrrrrrrrk..",
            "...krrrrrrReeek.",
            "...krrrrrRkkkk..",
            "..kbbrrrrrRk....",
            ".kbbbbRRRRbbk...",
            ".kbbddbbbbbbk...",
            ".kbbddddbbbk....",
            "..kBbddddbBk....",
            "...kBBBBBBk.....",
        ],
        [
            "...kBk..kBk.....",
            "..kkkk.kkkk.....",
        ],
        [
            "....kBk.kBk.....",
            "...kkkk.kkkk....",
        ]),
        ("Ghost",
        [
            "......k.........",
            ".....kyk...k....",
            "....kyfk..kyk...",
            "...kyffyk.kfk...",
            "..kyffffykkfk...",
            "..kfywfwyffk....",
            ".kffyyyyyffk....",
            ".kfffyyyfffk....",
            ".kffffffffeek...",
            ".krfffffffeeek..",
            "..krffffffrk....",
            "..krrffffrrk....",
            "...krrrrrrk.....",
            "...kRrRrRrk.....",
        ],
        [
            "...kR.kR.kR.....",
            "....k..k..k.....",
        ],
        [
            "....kR.kR.kR....",
            ".....k..k..k....",
        ]),
    ];

    /// <summary>The turret's rows; its three muzzles (mouth and the two vents on its back) are marked 'e'.</summary>
    private static readonly string[] Turret =
    [
        "....kek....kek..",
        "...kgGk...kgGk..",
        "..kggggkkkggGk..",
        ".kgggggggggggk..",
        "kgggwkgggggggGk.",
        "kggggggggggggGk.",
        ".kgggggggkkeeek.",
        "..kGGGGGGk......",
        "..kAAAAAAAAAk...",
        ".kaaaaaaaaaaak..",
        ".kaAaaAaaAaaAk..",
        ".kaaaaaaaaaaak..",
        "kAAAAAAAAAAAAAk.",
        "kkkkkkkkkkkkkkk.",
    ];

    public static PixelImage[] Make()
    {
        var images = new List<PixelImage>();
        // The parts are taken by position and three of them are string arrays, so a swapped order
        // would still compile and draw the wrong rows. A new walker needs an entry both in Figures
        // and in Kinds.
        foreach (var (kind, body, legs0, legs1) in Figures)
        {
            // Idle and Walk0 are the same pixels under two names, so a change to legs0 shows in
            // both, and in Charge and Attack too.
            images.Add(PixelImage.FromGrid(Frame(kind, "Idle"), Colours, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Walk0"), Colours, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Walk1"), Colours, [.. body, .. legs1]));
            // The grid is the same as Idle's; only the table differs, so only the pixels marked
            // 'e' change.
            images.Add(PixelImage.FromGrid(Frame(kind, "Charge"), Charging, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Attack"), Casting, [.. body, .. legs0]));
            // The legs are left out and as many blank rows go on top, so the body sinks to the
            // ground while the picture keeps its height: 2 blank rows + 14 body rows = 16, the
            // same as 14 body rows + 2 leg rows.
            images.Add(PixelImage.FromGrid(Frame(kind, "Dead"), Fallen, [.. Blank(legs0.Length), .. body]));
        }
        // The turret has no legs to drop, so all three pictures use the same 14 rows and the
        // fallen one stays at full height.
        images.Add(PixelImage.FromGrid(TurretIdle, Colours, Turret));
        images.Add(PixelImage.FromGrid(TurretCharge, Charging, Turret));
        images.Add(PixelImage.FromGrid(TurretDead, Fallen, Turret));
        images.AddRange(Shots());
        return [.. images];
    }

    /// <summary>
    /// Each row is 16 dots, the width of the walkers' body rows; a wider figure would need a wider
    /// blank.
    /// </summary>
    private static IEnumerable<string> Blank(int rows) => Enumerable.Repeat("................", rows);

    /// <summary>
    /// Every shot is drawn with the resting table and has no 'e' in its grid, so the charging and
    /// casting colours never reach it. Frames of one animation share a size: 6 by 7 for the
    /// grenade, 16 by 10 for the three bursts.
    /// </summary>
    private static IEnumerable<PixelImage> Shots() =>
    [
        PixelImage.FromGrid(Bolt, Colours,
            "..kkkk..",
            ".kllllk.",
            "kllwwllk",
            "klwwwwlk",
            "klwwwwlk",
            "kllwwllk",
            ".kllllk.",
            "..kkkk.."),
        PixelImage.FromGrid(Wisp, Colours,
            "....kk....",
            "..kkyfkk..",
            "kkfyywyfk.",
            ".kffyyyfkk",
            "kkfyywyfk.",
            "..kkyfkk..",
            "....kk...."),
        PixelImage.FromGrid(Fireball, Colours,
            "...kkkk...",
            ".kkrffyk..",
            "krrfyywyk.",
            "krffywwyyk",
            "krrfyywyk.",
            ".kkrffyk..",
            "...kkkk..."),
        PixelImage.FromGrid(Breath0, Colours,
            "........kk..kk..........",
            "..kk..kkffkkyfkk..kk....",
            ".kfrkkffyyffyyyfkkffk.k.",
            "kffryyyywwyyywwyyyffrkfk",
            "kffryyyywwyyywwyyyffrkfk",
            ".kfrkkffyyffyyyfkkffk.k.",
            "..kk..kkffkkyfkk..kk....",
            "........kk..kk.........."),
        PixelImage.FromGrid(Breath1, Colours,
            "......kk...kk....kk.....",
            "..kk.kffk.kyfkk.kffk.k..",
            ".kfrkffyyffyyyfkkyyfkfk.",
            "kffryyywwwyyyywwyyffrrfk",
            "kffryyyywwyyywwwyyyffrrk",
            ".kfrkffyyffyyyfkkyyfkfk.",
            "..kk.kffk.kyfkk.kffk.k..",
            "......kk...kk....kk....."),
        PixelImage.FromGrid(Grenade0, Colours,
            "....y.",
            "...ko.",
            ".kkkk.",
            "kRrrRk",
            "krrfrk",
            "kRrrRk",
            ".kkkk."),
        PixelImage.FromGrid(Grenade1, Colours,
            "...y..",
            "...ko.",
            ".kkkk.",
            "kRrrRk",
            "krfrrk",
            "kRrrRk",
            ".kkkk."),
        PixelImage.FromGrid(Boom0, Colours,
            "................",
            "................",
            "................",
            "......kkkk......",
            ".....kyyyyk.....",
            "....kyfwwfyk....",
            "....kfwwwwfk....",
            "...kffwwwwffk...",
            "..kkrffffffrkk..",
            ".kkkkkkkkkkkkkk."),
        PixelImage.FromGrid(Boom1, Colours,
            ".....k....k.....",
            "....kyk..kyk....",
            "...kyfykkyfyk...",
            "..kyffwyywffyk..",
            "..kfwwwwwwwwfk..",
            ".kyfwwwwwwwwfyk.",
            ".kffwwwwwwwwffk.",
            "kyffffwwwwffffyk",
            "krrffffffffffrrk",
            "kkkkkkkkkkkkkkkk"),
        PixelImage.FromGrid(Boom2, Colours,
            "...u......u.....",
            ".u...r..R....u..",
            "....RrR..rR.....",
            "..r.rRRrRRr.r...",
            ".R.rRuuuuRRr.R..",
            "..rRRuuuuRRrr...",
            "...rRRrrRRr.....",
            "..R..rRRr..R.u..",
            ".u.r..RR..r.....",
            "...kkkkkkkkkk..."),
    ];

    private static Dictionary<char, uint> With(Dictionary<char, uint> colours, uint spark)
    {
        // Works on a copy, because Colours is shared by the resting pictures and the other tables.
        // Setting by index replaces the 'e' already copied, where Add would throw on the duplicate
        // key.
        var copy = new Dictionary<char, uint>(colours) { ['e'] = spark };
        return copy;
    }

    private static Dictionary<char, uint> Dark()
    {
        var dark = new Dictionary<char, uint>();
        // Only the letter decides the dark colour, not the colour it had: 'k' keeps the outline,
        // the bright 'w', 'y' and 'e' go to Night, and the rest become Dusk, even 'n', which is
        // Night in Colours. A letter added to Colours gets Dusk here unless it is named in this
        // line.
        foreach (var (c, _) in Colours) dark[c] = c == 'k' ? Palette.Ink : c is 'w' or 'y' or 'e' ? Palette.Night : Palette.Dusk;
        return dark;
    }
}
