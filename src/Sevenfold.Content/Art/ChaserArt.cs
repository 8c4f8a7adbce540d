/*
 * Holds the grids of the chasing enemies and their effects, and leaves the assembly to
 * FighterSheet. Make passes it three things: Frame to name the pictures, Figures with the rows of
 * each kind, and the finished pictures from Effects. The colour table comes from FighterSheet too,
 * so both the figures and the effects depend on that class for what their letters mean. A kind is
 * known by the same name in Kinds and in Figures, and the two lists must be kept in step by hand.
 */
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
    /// <summary>
    /// The three frames share a 16 by 10 canvas, so the blast grows and breaks up around a fixed
    /// place. It goes from a small white-hearted burst to a wide one, then to scattered ember and
    /// dusk pixels with none of the bright letters left.
    /// </summary>
    public const string Blast0 = "ChaserBlast0", Blast1 = "ChaserBlast1", Blast2 = "ChaserBlast2";
    /// <summary>
    /// Both frames are 16 by 7. The first has a nearly solid bottom row of earth; in the second the
    /// earth has come apart and clods fly up to the top row.
    /// </summary>
    public const string Dig0 = "ChaserDig0", Dig1 = "ChaserDig1";
    /// <summary>
    /// Only 4 rows high but 16 wide, the same width as the spray and the kinds' own grids, so the
    /// three line up without scaling.
    /// </summary>
    public const string Hole = "ChaserHole";
    /// <summary>
    /// Each pair from here down is one grid drawn twice, so the warning covers the very pixels the
    /// strike will cover. The claw is 10 by 8.
    /// </summary>
    public const string ClawWarn = "ChaserClawWarn", Claw = "ChaserClaw";
    /// <summary>
    /// The 10 by 7 grid holds two rows of teeth with an empty row between them, the upper pointing
    /// down and the lower up.
    /// </summary>
    public const string BiteWarn = "ChaserBiteWarn", Bite = "ChaserBite";
    /// <summary>
    /// The 12 by 8 stroke runs from the lower left to the upper right, so it has a facing and must
    /// be mirrored along with its owner.
    /// </summary>
    public const string SlashWarn = "ChaserSlashWarn", Slash = "ChaserSlash";
    /// <summary>
    /// Three spikes on a 16 by 6 grid; the two bottom rows fill the full width, so traps set side
    /// by side join without a gap.
    /// </summary>
    public const string TrapWarn = "ChaserTrapWarn", Trap = "ChaserTrap";

    /// <summary>The kinds by name, as the sprite names begin: "Crawler", "Digger", "Reptile", "Skeleton".</summary>
    public static readonly string[] Kinds = ["Crawler", "Digger", "Reptile", "Skeleton"];

    /// <summary>A kind's picture in a pose: "Idle", "Walk0", "Walk1", "Attack" or "Dead".</summary>
    public static string Frame(string kind, string pose) => "Chaser" + kind + pose;

    /// <summary>
    /// Taken from FighterSheet and not listed here, so a new letter in the grids below needs its
    /// colour there, and a colour changed there changes these pictures as well.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = FighterSheet.Colours;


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

    /// <summary>
    /// Frame is handed over as a function, so the naming rule stays in this class: Frame("Digger",
    /// "Walk1") gives "ChaserDiggerWalk1". Within a kind, the body and the wind-up have the same
    /// number of rows (8 for Crawler and Reptile, 12 for Digger and Skeleton), so the same legs fit
    /// under either. The number of leg rows may differ between kinds: the skeleton has 3, the
    /// others 2.
    /// </summary>
    public static PixelImage[] Make() => FighterSheet.Sheet(Frame, Figures, Effects());

    /// <summary>
    /// The blast, the earth and the hole are single pictures, each with its own grid. The four hits
    /// go through FighterSheet.Warned, which takes the warning's name first, then the strike's,
    /// then the one grid for both; the two dots spread its result into this list. The hits are
    /// drawn with a closed 'k' outline, which the single pictures above them lack.
    /// </summary>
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
        .. FighterSheet.Warned(ClawWarn, Claw,
            "....kk....",
            "...kaak...",
            "....kaak..",
            ".kk..kaak.",
            "kaak..kak.",
            ".kaak..k..",
            "..kaak....",
            "...kk....."),
        .. FighterSheet.Warned(BiteWarn, Bite,
            ".kkkkkkkk.",
            "kwkwkwkwkk",
            ".k.k.k.k.k",
            "..........",
            ".k.k.k.k.k",
            "kwkwkwkwkk",
            ".kkkkkkkk."),
        .. FighterSheet.Warned(SlashWarn, Slash,
            "........kk..",
            "......kkak..",
            "....kkaalk..",
            "..kkaallk...",
            ".kaallkk....",
            "kallkk......",
            "kakk........",
            "kk.........."),
        .. FighterSheet.Warned(TrapWarn, Trap,
            "...k....k....k..",
            "..kdk..kdk..kdk.",
            "..kdk..kdk..kdk.",
            ".kdddkkdddkkdddk",
            "kPPPPPPPPPPPPPPk",
            "kkkkkkkkkkkkkkkk"),
    ];
}
