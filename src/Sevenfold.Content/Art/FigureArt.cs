/*
 * Draws five small standing figures from rows of letters and hands them over as named images. Make
 * pairs each public name with a grid and has PixelImage.FromGrid turn the letters into pixels
 * through the one Colours table. GameArt calls Make inside its lazy Menus value, so the grids are
 * read once per process and the same images then go into each sprite library. A new figure needs a
 * name constant, an entry in All and a grid in Make, as nothing here ties the three together.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The title's figures, drawn as text grids over one shared palette.</summary>
public static class FigureArt
{
    public const string Knight = "FigureKnight";
    public const string Mage = "FigureMage";
    public const string Singer = "FigureSinger";
    public const string Ghost = "FigureGhost";
    public const string Boatman = "FigureBoatman";

    /// <summary>
    /// Keeps the same order as the grids in Make, but by hand: a name listed here without a grid
    /// there would have no picture from this class.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [Knight, Mage, Singer, Ghost, Boatman];

    /// <summary>
    /// The letters belong to this class alone. FighterSheet reads 'g' as grass and 'b' as brown
    /// where this table has gold and blue, so rows copied between the two change colour unless they
    /// are relettered. The '.' of the grids has no entry, which marks the empty pixels.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['s'] = Palette.Skin, ['S'] = Palette.SkinShade,
        ['a'] = Palette.Steel, ['A'] = Palette.SteelDark, ['r'] = Palette.Ember, ['R'] = Palette.EmberDark,
        ['g'] = Palette.Gold, ['G'] = Palette.GoldDark, ['b'] = Palette.Blue, ['B'] = Palette.BlueDark,
        ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['n'] = Palette.Brown, ['N'] = Palette.BrownDark,
        ['t'] = Palette.Teal, ['T'] = Palette.TealDark, ['f'] = Palette.Flame, ['y'] = Palette.FlameLight,
        ['l'] = Palette.Lilac,
    };

    /// <summary>
    /// Five grids of 16 rows by 12 letters, top row first, so the figures share one frame size.
    /// Knight and Ghost end in an empty row, which puts their feet one pixel above the frame's
    /// bottom edge.
    /// </summary>
    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(Knight, Colours,
            "......rR....",
            ".....rR.....",
            "...kkkkkk...",
            "..kaaaaaAk..",
            "..kakkkkAk..",
            "..kaaaaaAk..",
            "...kAAAAk...",
            "..kkbbbbkk..",
            ".kaAbggbAak.",
            ".kaAbbbbAak.",
            ".kskbbbbksk.",
            "..kkBBBBkk..",
            "...kAkkAk...",
            "...kAk.kAk..",
            "..kkkk.kkkk.",
            "............"),
        PixelImage.FromGrid(Mage, Colours,
            ".....kk....y",
            "....kppk..yf",
            "...kpllPk.kk",
            "..kppppPPkgk",
            ".kkkkkkkkkkn",
            "...kssssk..n",
            "...kskskk..n",
            "...kssssk..n",
            "..kppppppksn",
            ".kpppgpppPkn",
            ".kspppgppPkn",
            "..kpppppPPkn",
            "..kppppppPkn",
            "..kpppppPPkn",
            ".kPPPPPPPPPk",
            ".kkkkkkkkkk."),
        PixelImage.FromGrid(Singer, Colours,
            "....kkkk....",
            "...kNNNNk...",
            "..kNnnnnNk..",
            "..kNsssSNk..",
            "..kNkssksN..",
            "..kNsssSNk..",
            "..kNkssk.Nk.",
            "..kNttttkNk.",
            ".kNttgtttkNk",
            ".kskttttTksk",
            "..kttttttk..",
            "..kttttTTk..",
            ".kttttttTTk.",
            ".ktttttTTTk.",
            "kTTTTTTTTTTk",
            "kkkkkkkkkkkk"),
        PixelImage.FromGrid(Ghost, Colours,
            ".....y......",
            "....yfy.....",
            "...yffk.....",
            "...kwwwwk...",
            "..kwwwwwwk..",
            ".kwwkwwkwwk.",
            ".kwwkwwkwwk.",
            ".kwwwwwwwlk.",
            ".kwwwrrwwlk.",
            ".kwwwwwwwlk.",
            ".kwwwwwwllk.",
            ".kwwwwwwllk.",
            ".kwwlwwlllk.",
            ".kwlkwlkllk.",
            ".kk.kk.kkk..",
            "............"),
        PixelImage.FromGrid(Boatman, Colours,
            "...kkkkkk...",
            "..kNNNNNNk..",
            ".kkkkkkkkkk.",
            "...kssssk.n.",
            "...kkssks.n.",
            "...kssssk.n.",
            "...kSSSSk.n.",
            "..kRRRRRRkn.",
            ".kRrrrrrRRs.",
            ".ksRrrrrRkn.",
            "..kRrrrrRkn.",
            "..kNNNNNNkn.",
            "..kBBkkBBkn.",
            "..kBBk.kBBn.",
            ".kkkkk.kkkn.",
            "..........n."),
    ];
}
