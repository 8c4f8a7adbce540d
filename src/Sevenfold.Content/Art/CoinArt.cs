/*
 * Builds the coin, the gem and the three sparkle frames from letter grids, all through one colour
 * table, and gives each the name by which it is looked up.
 */
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>Coins (drawn pale so each kind can tint its own metal), a gem and the sparkle of a pickup.</summary>
public static class CoinArt
{
    public const string Coin = "CoinRound";
    public const string Gem = "CoinGem";
    public const string Sparkle0 = "EffectSparkle0";
    public const string Sparkle1 = "EffectSparkle1";
    public const string Sparkle2 = "EffectSparkle2";

    /// <summary>
    /// The coin keeps to 'k', 'w', 'a' and 'A', with no hue of its own to spoil a tint. Letters
    /// belong to this table alone: 'g' is light gold here but grass in CasterArt, so a grid copied
    /// across would change colour.
    /// </summary>
    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['w'] = Palette.White, ['a'] = Palette.Steel, ['A'] = Palette.SteelDark,
        ['t'] = Palette.Teal, ['T'] = Palette.TealDark, ['y'] = Palette.FlameLight, ['g'] = Palette.GoldLight,
    };

    /// <summary>
    /// Each call draws new pictures. The sparkles share an 8 by 7 canvas, so the frames stay
    /// centred on one point as the light spreads outwards.
    /// </summary>
    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(Coin, Colours,
            "..kkkk..",
            ".kwwaak.",
            "kwwaaaAk",
            "kwaAaaAk",
            "kwaAaaAk",
            "kaaaaAAk",
            ".kaAAAk.",
            "..kkkk.."),
        PixelImage.FromGrid(Gem, Colours,
            "..kkkk..",
            ".kwttTk.",
            "kwtttTTk",
            "kttttTTk",
            ".kttTTk.",
            "..ktTk..",
            "...kk..."),
        PixelImage.FromGrid(Sparkle0, Colours,
            "........",
            "...y....",
            "..ygy...",
            ".ygwgy..",
            "..ygy...",
            "...y....",
            "........"),
        PixelImage.FromGrid(Sparkle1, Colours,
            "...y....",
            "...g....",
            "...w....",
            "ygw.wgy.",
            "...w....",
            "...g....",
            "...y...."),
        PixelImage.FromGrid(Sparkle2, Colours,
            "y.....y.",
            ".g...g..",
            "........",
            "...w....",
            "........",
            ".g...g..",
            "y.....y."),
    ];
}
