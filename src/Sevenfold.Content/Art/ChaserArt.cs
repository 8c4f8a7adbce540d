using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The chasing ground enemies, all facing right (mirrored ones face left): the kamikaze crawler, the medium
/// digger, the reptile digger and the crossroad skeleton, each standing, in two walking frames, winding up
/// to attack (eyes lit, claws or blade raised), and fallen (the same shape gone dark). Their hits warn
/// first: a pale outline while winding up, then the full-colour strike. Also the crawler's blast, the spray
/// of earth of a digger and the dark hole it comes out of.
/// </summary>
public static class ChaserArt
{
    public const string Blast0 = "ChaserBlast0", Blast1 = "ChaserBlast1", Blast2 = "ChaserBlast2";
    public const string Dig0 = "ChaserDig0", Dig1 = "ChaserDig1";
    public const string Hole = "ChaserHole";
    public const string ClawWarn = "ChaserClawWarn", Claw = "ChaserClaw";
    public const string BiteWarn = "ChaserBiteWarn", Bite = "ChaserBite";
    public const string SlashWarn = "ChaserSlashWarn", Slash = "ChaserSlash";
    public const string TrapWarn = "ChaserTrapWarn", Trap = "ChaserTrap";

    /// <summary>The kinds by name, as the sprite names begin: "Crawler", "Digger", "Reptile", "Skeleton".</summary>
    public static readonly string[] Kinds = ["Crawler", "Digger", "Reptile", "Skeleton"];

    /// <summary>A kind's picture in a pose: "Idle", "Walk0", "Walk1", "Attack" or "Dead".</summary>
    public static string Frame(string kind, string pose) => "Chaser" + kind + pose;

    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['y'] = Palette.FlameLight, ['f'] = Palette.Flame,
        ['r'] = Palette.Ember, ['R'] = Palette.EmberDark, ['b'] = Palette.Brown, ['B'] = Palette.BrownDark,
        ['g'] = Palette.Grass, ['G'] = Palette.GrassDark, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['d'] = Palette.Parchment, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac,
        ['o'] = Palette.Gold, ['n'] = Palette.Night, ['u'] = Palette.Dusk,
    };

    /// <summary>A fallen enemy: every colour but the outline gone to dusk, the eyes put out.</summary>
    private static readonly Dictionary<char, uint> Fallen = Dark();

    /// <summary>A hit's warning: the outline only, pale.</summary>
    private static readonly Dictionary<char, uint> Warning = Pale();

    /// <summary>Each kind: the body rows, then two rows of legs for each walking frame, then the body rows of the wind-up.</summary>
    private static readonly (string Kind, string[] Body, string[] Legs0, string[] Legs1, string[] Attack)[] Figures =
    [
        ("Crawler",
        [
            "................",
            "......kkkkk.....",
            "....kkrRrRrkk...",
            "...krrfrrrfrrk..",
            "..krrrrrfrrrrrkk",
            "..kRrrrrrrrrrkwk",
            "..kRRrrrrrrrrkkk",
            "...kRRRRRRRRRk..",
        ],
        [
            "...kAk.kAk.kAk..",
            "..kk...kk...kk..",
        ],
        [
            "....kAk.kAk.kAk.",
            "...kk...kk...kk.",
        ],
        [
            "................",
            "......kkkkk.....",
            "....kkfyfyfkk...",
            "...kffyffyfffk..",
            "..kfffyyfffffrkk",
            "..krfffffffffkyk",
            "..kRrffffffffkkk",
            "...kRRRRRRRRRk..",
        ]),
        ("Digger",
        [
            "................",
            ".....kkkkk......",
            "....kbbbbbk.....",
            "...kbbbbbbbkk...",
            "...kbbbbbbwkbk..",
            "...kbbbbbbbbbkk.",
            "..kbbbddbbbbkdd.",
            "..kbbddddbbbk...",
            "..kbbddddbbk....",
            "..kBbbddbbBk....",
            "...kBBbbbBk.....",
            "....kkkkkk......",
        ],
        [
            "....kBk.kBk.....",
            "...kkk..kkk.....",
        ],
        [
            "...kBk...kBk....",
            "..kkk...kkk.....",
        ],
        [
            "................",
            ".....kkkkk...kk.",
            "....kbbbbbk.kak.",
            "...kbbbbbbbkkak.",
            "...kbbbbbbykbkk.",
            "...kbbbbbbbbbkk.",
            "..kbbbddbbbbkdd.",
            "..kbbddddbbbk...",
            "..kbbddddbbk....",
            "..kBbbddbbBk....",
            "...kBBbbbBk.....",
            "....kkkkkk......",
        ]),
        ("Reptile",
        [
            "................",
            "..........kkkk..",
            ".........kggggk.",
            "k.......kggggwgk",
            "Gk..kkkkkgggggkk",
            ".GkkgGgGgggggk..",
            "..kgggggggggk...",
            "...kGGGdddGk....",
        ],
        [
            "....kGk..kGk....",
            "...kkk..kkk.....",
        ],
        [
            "...kGk....kGk...",
            "..kkk....kkk....",
        ],
        [
            "..........kkkk..",
            ".........kggggkk",
            "........kggggyggk",
            "k.......kgggggkwk",
            "Gk..kkkkkgggggk.k",
            ".GkkgGgGgggggkwk.",
            "..kgggggggggkkk..",
            "...kGGGdddGk.....",
        ]),
        ("Skeleton",
        [
            "................",
            ".....kkkk.......",
            "....kddddk......",
            "....kdkdrk......",
            "....kddddk......",
            ".....kddk.......",
            "....kpPPpk......",
            "...kdkpPkdk.....",
            "...kdkdkdkdk.aa.",
            "...kdkpPkk.kaak.",
            ".....kdkdk..ak..",
            ".....kPPPk..a...",
        ],
        [
            ".....kd.dk......",
            "....kd...dk.....",
            "....kk...kk.....",
        ],
        [
            "......kdk.......",
            ".....kd.dk......",
            ".....kk.kk......",
        ],
        [
            "..............a.",
            ".....kkkk....aa.",
            "....kddddk..aak.",
            "....kdkdyk.aak..",
            "....kddddk.ak...",
            ".....kddk.kk....",
            "....kpPPpkdk....",
            "...kdkpPkdk.....",
            "...kdkdkdk......",
            "...kdkpPk.......",
            ".....kdkdk......",
            ".....kPPPk......",
        ]),
    ];

    public static PixelImage[] Make()
    {
        var images = new List<PixelImage>();
        foreach (var (kind, body, legs0, legs1, attack) in Figures)
        {
            images.Add(PixelImage.FromGrid(Frame(kind, "Idle"), Colours, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Walk0"), Colours, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Walk1"), Colours, [.. body, .. legs1]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Attack"), Colours, [.. attack, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Dead"), Fallen, [.. Blank(legs0.Length), .. body]));
        }
        images.AddRange(Effects());
        return [.. images];
    }

    private static IEnumerable<string> Blank(int rows) => Enumerable.Repeat("", rows);

    private static IEnumerable<PixelImage> Effects() =>
    [
        PixelImage.FromGrid(Blast0, Colours,
            "................",
            "................",
            "......y.........",
            ".....yfy..y.....",
            "....yfwfyyfy....",
            "...yfwwwffy.....",
            "....yfwfy.......",
            ".....yfy........",
            "......y.........",
            "................"),
        PixelImage.FromGrid(Blast1, Colours,
            "....y.....y.....",
            "..y.fy...yf..y..",
            "...yffyyyffyy...",
            "..yffwwwwwffy...",
            ".yffwwwyywwffy..",
            "..yffwwwwwffy.y.",
            "...yffyyyffy....",
            "..y.yf..fy..y...",
            ".....y...y......",
            "................"),
        PixelImage.FromGrid(Blast2, Colours,
            "..u...u....u....",
            "....r...R.....u.",
            ".u..R.rr..r.....",
            "...r.RR.RR..r...",
            "..R.r.uu.r.R..u.",
            "...r.RR.RR..r...",
            ".u..R.rr..R.....",
            "....r...R...u...",
            "..u....u.....u..",
            "................"),
        PixelImage.FromGrid(Dig0, Colours,
            "................",
            "......b.........",
            "...b..B..b......",
            "....bBbBb...b...",
            "..b.BbBbBb.b....",
            ".BbbBBbBBbbB.b..",
            "BBBBBBBBBBBBBBB."),
        PixelImage.FromGrid(Dig1, Colours,
            "..b.......b.....",
            ".....b..b....b..",
            "b..b........b...",
            "...B..b..B......",
            ".b....B.....b...",
            "..B.b....b..B...",
            ".B..B.BB..B..B.."),
        PixelImage.FromGrid(Hole, Colours,
            "...BBBBBBBBBB...",
            ".BBnnnnnnnnnnBB.",
            "BnnnnnnnnnnnnnnB",
            ".BBnnnnnnnnnnBB."),
        .. Strike(ClawWarn, Claw,
            "....kk....",
            "...kaak...",
            "....kaak..",
            ".kk..kaak.",
            "kaak..kak.",
            ".kaak..k..",
            "..kaak....",
            "...kk....."),
        .. Strike(BiteWarn, Bite,
            ".kkkkkkkk.",
            "kwkwkwkwkk",
            ".k.k.k.k.k",
            "..........",
            ".k.k.k.k.k",
            "kwkwkwkwkk",
            ".kkkkkkkk."),
        .. Strike(SlashWarn, Slash,
            "........kk..",
            "......kkak..",
            "....kkaalk..",
            "..kkaallk...",
            ".kaallkk....",
            "kallkk......",
            "kakk........",
            "kk.........."),
        .. Strike(TrapWarn, Trap,
            "...k....k....k..",
            "..kdk..kdk..kdk.",
            "..kdk..kdk..kdk.",
            ".kdddkkdddkkdddk",
            "kPPPPPPPPPPPPPPk",
            "kkkkkkkkkkkkkkkk"),
    ];

    private static PixelImage[] Strike(string warn, string strike, params string[] rows) =>
        [PixelImage.FromGrid(warn, Warning, rows), PixelImage.FromGrid(strike, Colours, rows)];

    private static Dictionary<char, uint> Dark()
    {
        var dark = new Dictionary<char, uint>();
        foreach (var (c, colour) in Colours) dark[c] = c == 'k' ? Palette.Ink : c is 'w' or 'y' ? Palette.Night : Palette.Dusk;
        return dark;
    }

    private static Dictionary<char, uint> Pale()
    {
        var pale = new Dictionary<char, uint>();
        foreach (var (c, _) in Colours) pale[c] = c == 'k' ? Palette.White : 0u;
        return pale;
    }
}
