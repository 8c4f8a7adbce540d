/*
 * Turns small text grids into named pictures, one letter to a pixel. Make hands each grid to
 * PixelImage.FromGrid with a name constant and the shared Colours table, which maps letters to
 * palette colours. Shots and Flashes list the same constants by weapon type, so a picture's name
 * is spelled in one place only. To add a weapon type, extend both lists at the same position and
 * give Make a grid for each new name.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The player's four shots and their muzzle flashes, the puff of a shot stopped by a wall, the burst of a
/// dying enemy and the practice target that stands in for enemies. Shots point right; mirrored ones fly left.
/// </summary>
public static class WeaponArt
{
    /// <summary>
    /// Being a const, the text is copied into assemblies that use it, so they must be rebuilt after
    /// a rename.
    /// </summary>
    public const string Bolt = "ShotBolt";
    public const string Star = "ShotStar";
    public const string Shadow = "ShotShadow";
    public const string Light = "ShotLight";
    /// <summary>
    /// Flashes are 8 pixels wide to the shots' 10 but share their 7 rows, with the core on the
    /// fourth, so flash and shot line up when centred at the same height.
    /// </summary>
    public const string FlashBolt = "FlashBolt";
    public const string FlashStar = "FlashStar";
    public const string FlashShadow = "FlashShadow";
    public const string FlashLight = "FlashLight";
    /// <summary>
    /// Drawn in white and steel greys, none of the shots' flame, teal, violet or gold, so one puff
    /// suits all four types.
    /// </summary>
    public const string WallPuff = "EffectWallPuff";
    /// <summary>
    /// The three bursts share a 10 by 8 grid, so the centre stays put when one replaces another.
    /// The fire grows from 4 by 4 pixels here to 8 by 6 in Burst1.
    /// </summary>
    public const string Burst0 = "EffectBurst0";
    public const string Burst1 = "EffectBurst1";
    /// <summary>
    /// The widest burst fills the whole grid and is hollow in the middle, with embers at the
    /// corners.
    /// </summary>
    public const string Burst2 = "EffectBurst2";
    /// <summary>
    /// At 12 by 16 this is the largest picture here; its foot fills the bottom row, leaving no gap
    /// beneath it.
    /// </summary>
    public const string Target = "PracticeTarget";

    /// <summary>The shot of each type, 1 to 4.</summary>
    public static readonly string[] Shots = [Bolt, Star, Shadow, Light];

    /// <summary>The muzzle flash of each type, 1 to 4.</summary>
    public static readonly string[] Flashes = [FlashBolt, FlashStar, FlashShadow, FlashLight];

    /// <summary>
    /// Case matters: a capital is the dark shade of its small letter, as 'g' is Gold and 'G'
    /// GoldDark. The dot that pads the grids has no entry. Repeating a letter here would silently
    /// replace its earlier colour, since the indexer form doesn't throw on duplicates.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['y'] = Palette.FlameLight, ['f'] = Palette.Flame,
        ['g'] = Palette.Gold, ['G'] = Palette.GoldDark, ['t'] = Palette.Teal, ['T'] = Palette.TealDark,
        ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac, ['n'] = Palette.Night,
        ['a'] = Palette.Steel, ['A'] = Palette.SteelDark, ['r'] = Palette.Ember, ['R'] = Palette.EmberDark,
        ['b'] = Palette.Brown, ['B'] = Palette.BrownDark, ['d'] = Palette.Parchment,
    };

    /// <summary>
    /// Each call builds new pictures. Rows within a grid are equally long, dots included, so keep
    /// the padding when editing. Shots are symmetrical about their fourth row: Bolt's "..ffyywwwy"
    /// runs from Flame at column 2 through White to a FlameLight tip at column 9.
    /// </summary>
    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(Bolt, Colours,
            "..........",
            "....ffyy..",
            "ffyyyywwy.",
            "..ffyywwwy",
            "ffyyyywwy.",
            "....ffyy..",
            ".........."),
        PixelImage.FromGrid(Star, Colours,
            "....t.....",
            "...tTt....",
            "tttawatt..",
            ".Ttawwwatt",
            "tttawatt..",
            "...tTt....",
            "....t....."),
        PixelImage.FromGrid(Shadow, Colours,
            "....PPpp..",
            "..PPpplllp",
            "PPppllwwlp",
            ".Pppnllwlp",
            "PPppllwwlp",
            "..PPpplllp",
            "....PPpp.."),
        PixelImage.FromGrid(Light, Colours,
            "...ggyy...",
            ".Gggyywwy.",
            "Gggyywwwwy",
            "ggyywwwwww",
            "Gggyywwwwy",
            ".Gggyywwy.",
            "...ggyy..."),
        PixelImage.FromGrid(FlashBolt, Colours,
            "..f.....",
            "...fy.f.",
            ".fyywy..",
            "fyywwwy.",
            ".fyywy..",
            "...fy.f.",
            "..f....."),
        PixelImage.FromGrid(FlashStar, Colours,
            "...t....",
            ".t.a.t..",
            "..awa...",
            "taawwat.",
            "..awa...",
            ".t.a.t..",
            "...t...."),
        PixelImage.FromGrid(FlashShadow, Colours,
            ".P..P...",
            "..plp.P.",
            "Pplwlp..",
            ".plwwlP.",
            "Pplwlp..",
            "..plp.P.",
            ".P..P..."),
        PixelImage.FromGrid(FlashLight, Colours,
            "g..y..g.",
            ".g.y.g..",
            "..ywy...",
            "yywwwyy.",
            "..ywy...",
            ".g.y.g..",
            "g..y..g."),
        PixelImage.FromGrid(WallPuff, Colours,
            "..a..a..",
            ".awa.wa.",
            "a.wwaw.a",
            ".awwwwa.",
            "a.wAwa.a",
            ".aA.Aa..",
            "..a..a.."),
        PixelImage.FromGrid(Burst0, Colours,
            "..........",
            "..........",
            "....yy....",
            "...ywwy...",
            "...ywwy...",
            "....yy....",
            "..........",
            ".........."),
        PixelImage.FromGrid(Burst1, Colours,
            "..........",
            "..f.yy.f..",
            "...ywwy...",
            ".fywwwwyf.",
            ".fywwwwyf.",
            "...ywwy...",
            "..f.yy.f..",
            ".........."),
        PixelImage.FromGrid(Burst2, Colours,
            "r...ff...r",
            ".f..yy..f.",
            "..y....y..",
            "fy......yf",
            "fy......yf",
            "..y....y..",
            ".f..yy..f.",
            "r...ff...r"),
        PixelImage.FromGrid(Target, Colours,
            "....BBBB....",
            "...BddddB...",
            "..BdrrrrdB..",
            ".BdrRddRrdB.",
            ".BdrdrrdrdB.",
            ".BdrdrrdrdB.",
            ".BdrRddRrdB.",
            "..BdrrrrdB..",
            "...BddddB...",
            "....BbbB....",
            ".....bb.....",
            ".....bb.....",
            ".....bb.....",
            "....BbbB....",
            "..BBBBBBBB..",
            ".BbbbbbbbbB."),
    ];
}
