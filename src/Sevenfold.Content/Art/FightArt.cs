/*
 * Draws the generals, the sub-bosses and their attacks from letter grids, using three colour
 * tables: Colours for living figures and effects, Fallen for the dead and Warning for the outline
 * shown before a strike. Make goes through Figures, puts body and leg rows together into five
 * pictures for each kind, then adds the effects. Fallen and Warning are derived from Colours when
 * the class is initialised, so a colour or letter changed there carries through to them. Pictures
 * are known only by name, from Frame for the figures and from the constants for the rest.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The generals and sub-bosses, all facing right (mirrored ones face left): the burrowing general (an armoured
/// reptile under a gold crest), the death-myth general (a skull lord in a violet robe), the fire lady (flame
/// hair, ember gown) and the viper (a hooded serpent), each standing, in two walking frames, winding up (eyes
/// lit, claws, flame or fire raised) and fallen; the viper's staff; and their attacks, each with a pale warning
/// before it strikes where it can: the lady's fire pillar, the shield and the big flames, the flaming skull and
/// the ghost, the staff's fire ball, the viper's charging fire and blast.
/// </summary>
public static class FightArt
{
    /// <summary>
    /// Drawn lying flat, 16 by 5, with its burning head at the right end.
    /// </summary>
    public const string Staff = "FightStaff";
    /// <summary>
    /// The shield is an 18 by 18 ring with an empty middle, so whoever stands behind it stays
    /// visible. The second big flame has its tongues moved two pixels to the left of the first, on
    /// the same 32 by 10 canvas, so alternating them makes the fire waver.
    /// </summary>
    public const string Shield = "FightShield", BigFlame0 = "FightBigFlame0", BigFlame1 = "FightBigFlame1";
    /// <summary>
    /// The skull's flames trail on its left, so like the figures it faces right and needs mirroring
    /// to fly left.
    /// </summary>
    public const string Skull = "FightSkull", Ghost = "FightGhost";
    /// <summary>
    /// Two 8 by 6 frames of one ball; the white core and the licks of flame shift between them, the
    /// canvas does not.
    /// </summary>
    public const string FireBall0 = "FightFireBall0", FireBall1 = "FightFireBall1";
    /// <summary>
    /// The only pair here that comes from one grid, 10 by 16, so the warning stands exactly where
    /// the pillar will burn.
    /// </summary>
    public const string PillarWarn = "FightPillarWarn", Pillar = "FightPillar";
    /// <summary>
    /// The fire grows from 6 by 6 when idle to 10 by 10 when charged, so code that swaps the two
    /// must place them by their centre or base, not by a corner. The blast frames are both 32 by
    /// 10.
    /// </summary>
    public const string FireIdle = "FightFireIdle", FireCharge = "FightFireCharge", Blast0 = "FightBlast0", Blast1 = "FightBlast1";

    /// <summary>The kinds by name, as the sprite names begin: "Grogre", "DeathMyth", "Lady", "Viper".</summary>
    public static readonly string[] Kinds = ["Grogre", "DeathMyth", "Lady", "Viper"];

    /// <summary>A kind's picture in a pose: "Idle", "Walk0", "Walk1", "Attack" or "Dead".</summary>
    public static string Frame(string kind, string pose) => "Fight" + kind + pose;

    /// <summary>
    /// There is no 'e' for a spark here, nor 's' for skin, so a grid brought over from CasterArt
    /// may use letters this table lacks. In these figures the wind-up is drawn as rows of its own,
    /// with the eyes changed to 'y', and not made by recolouring.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['y'] = Palette.FlameLight, ['f'] = Palette.Flame,
        ['r'] = Palette.Ember, ['R'] = Palette.EmberDark, ['b'] = Palette.Brown, ['B'] = Palette.BrownDark,
        ['g'] = Palette.Grass, ['G'] = Palette.GrassDark, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['d'] = Palette.Parchment, ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac,
        ['o'] = Palette.Gold, ['n'] = Palette.Night, ['u'] = Palette.Dusk,
    };

    /// <summary>
    /// This table and the next are built by reading Colours, and static fields are initialised in
    /// the order they are written, so both must stay below it.
    /// </summary>
    private static readonly Dictionary<char, uint> Fallen = Dark();
    private static readonly Dictionary<char, uint> Warning = Pale();

    /// <summary>Each kind: the body rows, two rows of legs (or hem, or coils) for each walking frame, the body rows of the wind-up.</summary>
    private static readonly (string Kind, string[] Body, string[] Legs0, string[] Legs1, string[] Attack)[] Figures =
    [
        ("Grogre",
        [
            "........oooo........",
            ".......oyyyyo.......",
            "......kkkkkkkk......",
            ".....kGggggggGkk....",
            "....kGgggwkgggGGk...",
            "....kGggggggggggrk..",
            "....kGGgggggRrRrRk..",
            ".....kGGggggkkkkk...",
            "...kkaAAaaaAAak.....",
            "..kaAoaaaaaaoAak....",
            "..kaAaaoooaaaAak.k..",
            "..kGkaaaaaaaakGkkGk.",
            "..kGkAAaaaaAAkGGGk..",
            "...k.kAAAAAAk.kkk...",
        ],
        [
            ".....kGGk.kGGk......",
            ".....kGk...kGk......",
            "....kkkk...kkkk.....",
        ],
        [
            "......kGGkGGk.......",
            "......kGk.kGk.......",
            ".....kkkk.kkkk......",
        ],
        [
            "........oooo........",
            ".......oyyyyo.......",
            "......kkkkkkkk......",
            ".....kGggggggGkk....",
            "....kGgggykgggGGk...",
            "....kGggggggggggGkk.",
            "....kGGgggggkrrrrrk.",
            ".....kGGggggwkwkwk..",
            "...kkaAAaaaAAakkk...",
            "..kaAoaaaaaaoAak.kk.",
            "..kaAaaoooaaaAakkaak",
            "..kGkaaaaaaaakGkaaak",
            "..kGkAAaaaaAAk.kkkk.",
            "...k.kAAAAAAk.......",
        ]),
        ("DeathMyth",
        [
            "......kkkkkk........",
            ".....kddddddk.......",
            "....kddddddddk......",
            "....kdkkddkkdk......",
            "....kdkrddkrdk......",
            "....kddddddddk......",
            ".....kdkdkdkk.......",
            "...kkPPkkkkPPkk.....",
            "..kPPpPPPPPPpPPk....",
            "..kPpPPlllPPPpPk.k..",
            "..kPkPPPlPPPPkPkkak.",
            "..kdkPPPlPPPPkdkak..",
            "..kk.PPPPPPPP.kka...",
            "....kPPPPPPPPk.a....",
        ],
        [
            "....kPPPPPPPPPk.....",
            "...kPPpPPPPpPPPk....",
            "...kkkkkkkkkkkkk....",
        ],
        [
            "....kPPPPPPPPk......",
            "....kPpPPPPpPPk.....",
            "....kkkkkkkkkkk.....",
        ],
        [
            "......kkkkkk.....y..",
            ".....kddddddk...yfy.",
            "....kddddddddk..yfy.",
            "....kdkkddkkdk...k..",
            "....kdkyddkydk..kdk.",
            "....kddddddddk.kdk..",
            ".....kdkdkdkk.kdk...",
            "...kkPPkkkkPPkPk....",
            "..kPPpPPPPPPpPPk....",
            "..kPpPPlllPPPPk.....",
            "..kPkPPPlPPPPk......",
            "..kdkPPPlPPPPk......",
            "..kk.PPPPPPPPk......",
            "....kPPPPPPPPk......",
        ]),
        ("Lady",
        [
            ".......yfy..........",
            "......yfrfy.........",
            ".....yfkkkfy........",
            ".....fkddddk........",
            ".....kddwdwk........",
            "....fkddddddk.......",
            "....frkddddk........",
            "....rrkkddkk........",
            "...krrRrrrrRk.......",
            "..kdkrRrrrRrkdk.....",
            "..kdkrrRRRrrkdk.....",
            "...k.kRrrrrRk.k.....",
            "....kRrrrrrrRk......",
            "...kRrrrrrrrrRk.....",
        ],
        [
            "...kRRrrrrrrRRk.....",
            "..kRRRrRRRRrRRRk....",
            "..kkkkkkkkkkkkkk....",
        ],
        [
            "...kRRrrrrrrRRk.....",
            "...kRRRrRRrRRRk.....",
            "...kkkkkkkkkkkk.....",
        ],
        [
            ".......yfy..........",
            "......yfrfy.........",
            ".....yfkkkfy........",
            ".....fkddddk........",
            ".....kddydyk........",
            "....fkddddddk.......",
            "....frkddddk.....y..",
            "....rrkkddkk....yfy.",
            "...krrRrrrrRkkkyfwfy",
            "..kdkrRrrrRrrdddkfwf",
            "..kdkrrRRRrrkkkyfy..",
            "...k.kRrrrrRk...y...",
            "....kRrrrrrrRk......",
            "...kRrrrrrrrrRk.....",
        ]),
        ("Viper",
        [
            "......kkkkk.........",
            ".....kgggggk........",
            "....kgggggggk.......",
            "....kggwkgggggk.....",
            "....kgggggggrrk.....",
            ".....kGggggkkk......",
            "......kGGGk.........",
            "....kkaggggakk......",
            "...kgaGgggGagk......",
            "..kgkaGgoggaGkgk....",
            "..kgkaGgggGakkgk....",
            "...k.aGGggGGa.k.....",
            ".....kGGGGGGk.......",
            "....kGgGgGgGk.......",
        ],
        [
            "...kGgGgGgGgGk......",
            "..kGgGgGgGgGgGkkk...",
            "..kkkkkkkkkkkkkGGk..",
        ],
        [
            "...kGgGgGgGgGk......",
            "..kGgGgGgGgGgGk.....",
            "..kkkkkkkkkkkkkkGk..",
        ],
        [
            "......kkkkk.........",
            ".....kgggggk........",
            "....kgggggggk.......",
            "....kggykgggggk.....",
            "....kgggggggkkk.....",
            "....kgggggkrrrk.....",
            ".....kGggkkkkk......",
            "....kkaggggakk......",
            "...kgaGgggGagk......",
            "..kgkaGgoggaGkgk....",
            "..kgkaGgggGakkgk....",
            "...k.aGGggGGa.k.....",
            ".....kGGGGGGk.......",
            "....kGgGgGgGk.......",
        ]),
    ];

    /// <summary>
    /// Gives 34 pictures: five poses for each of the four kinds, then 14 effects. Each call draws
    /// them all again.
    /// </summary>
    public static PixelImage[] Make()
    {
        var images = new List<PixelImage>();
        // All four row sets are string arrays taken by position, so swapping two names here would
        // compile and quietly draw the wrong pose. A new kind must be added to Kinds as well,
        // since nothing ties that list to Figures.
        foreach (var (kind, body, legs0, legs1, attack) in Figures)
        {
            // Standing and the first step are the same picture under two names, so a kind that
            // stops on Walk0 does not jump. Body and legs make 14 + 3 = 17 rows.
            images.Add(PixelImage.FromGrid(Frame(kind, "Idle"), Colours, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Walk0"), Colours, [.. body, .. legs0]));
            images.Add(PixelImage.FromGrid(Frame(kind, "Walk1"), Colours, [.. body, .. legs1]));
            // The wind-up replaces the whole body but keeps the standing legs. Its rows must be as
            // many as the body's, 14 for each kind here, or the feet would leave the ground when
            // the pose changes.
            images.Add(PixelImage.FromGrid(Frame(kind, "Attack"), Colours, [.. attack, .. legs0]));
            // The legs are dropped and the same number of filler rows goes on top: 3 + 14 = 17.
            // The body thus sinks by the height of its legs while the picture stays as tall as the
            // other poses. Only the length of legs0 counts here, not what is drawn in it.
            images.Add(PixelImage.FromGrid(Frame(kind, "Dead"), Fallen, [.. Enumerable.Repeat("", legs0.Length), .. body]));
        }
        images.AddRange(Effects());
        return [.. images];
    }

    /// <summary>
    /// Only the pillar goes through Warned. The warning keeps nothing but 'k' pixels, and the
    /// shield, the big flames, the fire balls, the charging fire and the blast have none, so a
    /// warning made from one of those grids would come out with no coloured pixel at all.
    /// </summary>
    private static IEnumerable<PixelImage> Effects() =>
    [
        PixelImage.FromGrid(Staff, Colours,
            "............kkk.",
            "kkkkkkkkkkkkkfyk",
            "kBbBbBbBbBbkfwfk",
            "kkkkkkkkkkkkkfyk",
            "............kkk."),
        PixelImage.FromGrid(Shield, Colours,
            "......pppppp......",
            "....pplllllllpp...",
            "...pl........lp...",
            "..pl..........lp..",
            ".pl............lp.",
            ".pl............lp.",
            "pl..............lp",
            "pl..............lp",
            "pl..............lp",
            "pl..............lp",
            "pl..............lp",
            "pl..............lp",
            ".pl............lp.",
            ".pl............lp.",
            "..pl..........lp..",
            "...pl........lp...",
            "....pplllllllpp...",
            "......pppppp......"),
        PixelImage.FromGrid(BigFlame0, Colours,
            "....y.......y.........y.......y.",
            "...yfy.....yfy...y...yfy.....yf.",
            "..yffy....yffy..yfy..yffy...yff.",
            "..yfrfy..yfrfy.yffy.yfrffy.yfrf.",
            ".yfrrfy.yfrrffyfrrfyyfrrfyyfrrfy",
            ".yfrrrfyyfrrrffrrrffyfrrrfyfrrrf",
            "yfrrRrrffrrRrrfrrRrrffrRrrffrRrf",
            "yfrRRRrrfrRRRrrrRRRrrfRRRrrrRRRf",
            "frRRRRRrrRRRRRrRRRRRrRRRRRrRRRRr",
            "rRRRRRRRRRRRRRRRRRRRRRRRRRRRRRRR"),
        PixelImage.FromGrid(BigFlame1, Colours,
            "..y.......y.........y.......y...",
            ".yfy.....yfy...y...yfy.....yfy..",
            ".yffy...yffy..yfy..yffy...yffy..",
            "yfrfy..yfrfy.yffy.yfrffy.yfrfy..",
            "yfrrfyyfrrffyfrrfyyfrrfyyfrrfy..",
            "yfrrrfyfrrrffrrrffyfrrrfyfrrrfy.",
            "frrRrrffrrRrrfrrRrrffrRrrffrRrfy",
            "frRRRrrfrRRRrrrRRRrrfRRRrrrRRRff",
            "rRRRRRrrRRRRRrRRRRRrRRRRRrRRRRRr",
            "RRRRRRRRRRRRRRRRRRRRRRRRRRRRRRRR"),
        PixelImage.FromGrid(Skull, Colours,
            "y.f..kkkkk..",
            ".yfykdddddk.",
            "yffkdddddddk",
            ".yfkdkkdkkdk",
            "yffkdkrdkrdk",
            ".yfkdddddddk",
            "..yfkdkdkdk.",
            "....kkkkkk.."),
        PixelImage.FromGrid(Ghost, Colours,
            "....kkkkk...",
            "...klllllk..",
            "..klllllllk.",
            "..klkklkklk.",
            "..klkplkplk.",
            "..klllllllk.",
            "..kllkkklk..",
            "..klllllllk.",
            ".klllllllk..",
            ".kllllllllk.",
            "kllllllllk..",
            "klklklklk...",
            "k.k.k.k.k..."),
        PixelImage.FromGrid(FireBall0, Colours,
            "..yy....",
            ".yffyy..",
            "yfwwffy.",
            "yfwwfffy",
            ".yffffy.",
            "..yyyy.."),
        PixelImage.FromGrid(FireBall1, Colours,
            "...yy...",
            "yyffy...",
            ".yfwwfy.",
            "yffwwffy",
            ".yffffy.",
            "...yy..."),
        .. Warned(PillarWarn, Pillar,
            "...kk.....",
            "..kyyk....",
            "..kyfyk...",
            ".kyffyk...",
            ".kyfwfyk..",
            "kyfwwfyk..",
            "kyfwwffyk.",
            "kyffwffyk.",
            ".kyffffyk.",
            "kyfrffrfyk",
            "kyfrrfrfyk",
            "kyrrrrrryk",
            ".kyrRRrryk",
            ".kyrRRRryk",
            "kyrRRRRRyk",
            "kkkkkkkkkk"),
        PixelImage.FromGrid(FireIdle, Colours,
            "..y...",
            ".yfy..",
            ".yfry.",
            "yfrrfy",
            "yfrRfy",
            ".yRRy."),
        PixelImage.FromGrid(FireCharge, Colours,
            "...yyyy...",
            ".yyffffyy.",
            ".yffwwffy.",
            "yffwwwwffy",
            "yfwwwwwwfy",
            "yfwwwwwwfy",
            "yffwwwwffy",
            ".yffwwffy.",
            ".yyffffyy.",
            "...yyyy..."),
        PixelImage.FromGrid(Blast0, Colours,
            "..........yyyyyyyyyyy...........",
            "......yyyyfffffffffffyyyy.......",
            "...yyyffffrrrrrrrrrrrffffyyy....",
            "yyyfffrrrrwwwwwwwwwwwrrrrfffyyy.",
            "yffrrrwwwwwwwwwwwwwwwwwwwrrrffy.",
            "yffrrrwwwwwwwwwwwwwwwwwwwrrrffy.",
            "yyyfffrrrrwwwwwwwwwwwrrrrfffyyy.",
            "...yyyffffrrrrrrrrrrrffffyyy....",
            "......yyyyfffffffffffyyyy.......",
            "..........yyyyyyyyyyy..........."),
        PixelImage.FromGrid(Blast1, Colours,
            ".........yyyyyyyyyyyyy..........",
            ".....yyyyfffffffffffffyyyy......",
            "..yyyffffrrrrrrrrrrrrrffffyyy...",
            "yyfffrrrrwwwwwwwwwwwwwrrrrfffyy.",
            "yfrrrwwwwwwwwwwwwwwwwwwwwwrrrfyy",
            "yfrrrwwwwwwwwwwwwwwwwwwwwwrrrfyy",
            "yyfffrrrrwwwwwwwwwwwwwrrrrfffyy.",
            "..yyyffffrrrrrrrrrrrrrffffyyy...",
            ".....yyyyfffffffffffffyyyy......",
            ".........yyyyyyyyyyyyy.........."),
    ];

    /// <summary>
    /// Both pictures are made from the same rows, so they cannot differ in size or shape, and an
    /// edit to the grid changes the warning and the strike together.
    /// </summary>
    private static PixelImage[] Warned(string warn, string strike, params string[] rows) =>
        [PixelImage.FromGrid(warn, Warning, rows), PixelImage.FromGrid(strike, Colours, rows)];

    /// <summary>
    /// Goes through the letters of Colours, so the result has an entry for each letter a living
    /// figure can use, and the same body rows can be drawn with either table.
    /// </summary>
    private static Dictionary<char, uint> Dark()
    {
        var dark = new Dictionary<char, uint>();
        // The old colour is ignored and the letter alone decides. The outline stays Ink, so the
        // shape can still be read; 'w' and 'y' go to Night, which puts out eyes and flames;
        // everything else becomes Dusk. The skull lord's red pupils, 'r', turn the same Dusk as
        // the bone around them, 'd', and only the Ink of the sockets remains.
        foreach (var (c, _) in Colours) dark[c] = c == 'k' ? Palette.Ink : c is 'w' or 'y' ? Palette.Night : Palette.Dusk;
        return dark;
    }

    /// <summary>
    /// Keeps an entry for every letter of Colours, including those that are to vanish, so any grid
    /// drawn for a strike can be used unchanged for its warning.
    /// </summary>
    private static Dictionary<char, uint> Pale()
    {
        var pale = new Dictionary<char, uint>();
        // Turns the dark outline white and sets every other letter to zero, so a pillar row such
        // as "..kyfyk..." keeps only its two 'k' pixels. A shape therefore needs a closed 'k'
        // outline for its warning to show its full extent.
        foreach (var (c, _) in Colours) pale[c] = c == 'k' ? Palette.White : 0u;
        return pale;
    }
}
