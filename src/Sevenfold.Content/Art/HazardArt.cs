/*
 * Holds the hazards and player effects as character grids, one letter a pixel, which Make turns
 * into seven named pictures through a single colour key. GameArt calls Make inside its lazily
 * built world set, possibly on a background thread, and adds the resulting images to each sprite
 * library. Make therefore leans on nothing but constants and the key, and needs no game to be
 * running.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// What hurts in the proving ground: spikes and flames drawn pale so each damage tier can tint them, the
/// brambles of a pit, the glowing barrier, and the small effects around the player.
/// </summary>
public static class HazardArt
{
    public const string Spikes = "HazardSpikes";
    /// <summary>
    /// Two drawings of one fire, both 16 by 11 with a solid ink bottom row, so swapping them moves
    /// the tongues but not the base.
    /// </summary>
    public const string Flame0 = "HazardFlame0";
    public const string Flame1 = "HazardFlame1";
    public const string Brambles = "HazardBrambles";
    public const string Barrier = "HazardBarrier";
    public const string Dust = "EffectDust";
    public const string Glow = "EffectGlow";

    /// <summary>
    /// Case matters: a capital is the darker shade of its small letter in 'a', 'r' and 'p'. The
    /// letters are this class's own: 'g' is gold here but grass in FighterSheet, so a grid moved
    /// between the two changes colour.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['f'] = Palette.Flame, ['y'] = Palette.FlameLight, ['r'] = Palette.Ember, ['R'] = Palette.EmberDark,
        ['p'] = Palette.Violet, ['P'] = Palette.VioletDark, ['l'] = Palette.Lilac, ['N'] = Palette.BrownDark,
        ['g'] = Palette.Gold, ['d'] = Palette.Parchment,
    };

    /// <summary>
    /// A picture's size comes from its rows, so keep the rows of one grid equally long. Spikes,
    /// flames and brambles are 16 wide and the barrier 8 by 8, while the dust is only 3 rows high
    /// and the glow is a hollow 12 by 12 ring.
    /// </summary>
    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(Spikes, Colours,
            "................",
            "..k....k....k...",
            ".kwk..kwk..kwk..",
            ".kak..kak..kak..",
            "kaaak.kaak.kaaak",
            "kaAak.kaAkkaAaak",
            "kAAAAkAAAAkAAAAk",
            "kkkkkkkkkkkkkkkk"),
        PixelImage.FromGrid(Flame0, Colours,
            ".......y........",
            "......yy........",
            "......yfy....y..",
            ".....yffy...yy..",
            "..y..yfffy..yf..",
            "..yy.yfrffy.yfy.",
            ".yfy.yfrrfy.yfy.",
            ".yffyfrrrffyffy.",
            "yffffrrRrrfffffy",
            "yfrrrrRRRrrrrrfy",
            "kkkkkkkkkkkkkkkk"),
        PixelImage.FromGrid(Flame1, Colours,
            "........y.......",
            "...y....yy......",
            "..yy...yfy......",
            "..yfy..yffy..y..",
            "..yfy.yfffy.yy..",
            ".yffy.yfrffyyfy.",
            ".yfrfyyfrrfyfffy",
            "yffrffyfrrrffrfy",
            "yfrrrffrrRrrfrfy",
            "yfrRRrrRRRrrrrfy",
            "kkkkkkkkkkkkkkkk"),
        // Thorns tipped pale over red stems: danger at a glance, against any ground.
        PixelImage.FromGrid(Brambles, Colours,
            "w...w..w...w..w.",
            "ak.kak.ak.kak.ka",
            "kRkRkRkRkRRkRkRk",
            "RrRkRRrRkRrRkRrR",
            "kRRrRkRRrRkRRrRk",
            "RkrRRrkRRkrRRrkR",
            "rRRkRRRrRRRkRrRR",
            "kRkkRkkRkkRkkRkk"),
        PixelImage.FromGrid(Barrier, Colours,
            ".plllp..",
            "plwwllp.",
            ".plwlp..",
            "..plllp.",
            ".pllwlp.",
            "plllwlp.",
            ".plllp..",
            "..plp..."),
        PixelImage.FromGrid(Dust, Colours,
            "..dd....",
            ".dwdd.d.",
            "dddddddd"),
        PixelImage.FromGrid(Glow, Colours,
            "....wwww....",
            "..ww....ww..",
            ".w........w.",
            ".w........w.",
            "w..........w",
            "w..........w",
            "w..........w",
            "w..........w",
            ".w........w.",
            ".w........w.",
            "..ww....ww..",
            "....wwww...."),
    ];
}
