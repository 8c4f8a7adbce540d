using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// The map's pictures: the HUD's map button, and the travel stone that marks a village's arrival point, with the
/// grey banner it flies until the village is on the map and the gold one after.
/// </summary>
public static class MapArt
{
    public const string MapIcon = "MapIcon";
    public const string TravelStone = "MapTravelStone";
    public const string BannerUnreached = "MapBannerUnreached";
    public const string BannerReached = "MapBannerReached";

    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['p'] = Palette.Parchment, ['n'] = Palette.Brown, ['N'] = Palette.BrownDark,
        ['a'] = Palette.Steel, ['A'] = Palette.SteelDark, ['y'] = Palette.Gold, ['Y'] = Palette.GoldDark,
        ['g'] = Palette.Grass, ['b'] = Palette.Blue, ['r'] = Palette.Ember, ['h'] = Palette.GoldLight,
    };

    /// <summary>A banner 8 pixels wide, drawn in its two colours.</summary>
    private static string[] Banner(char cloth, char shade) =>
    [
        "kkkkkkk.",
        $"k{cloth}{cloth}{cloth}{cloth}{cloth}{shade}k",
        $"k{cloth}{cloth}h{cloth}{cloth}{shade}k",
        $"k{cloth}hhh{cloth}{shade}k",
        $"k{cloth}{cloth}h{cloth}{cloth}{shade}k",
        $"k{cloth}{cloth}{cloth}{cloth}{shade}k.",
        $"k{cloth}{shade}k{cloth}{shade}k.",
        "kkk.kkk.",
    ];

    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(MapIcon, Colours,
            "kkkkkkkkkkkk",
            "kppkpppkppak",
            "kpgkbbpkpppk",
            "kggkpbbkpyyk",
            "kpgkppbkyyrk",
            "kppkpppkyrrk",
            "kgpkppnkpyyk",
            "kggkpnnkpppk",
            "kpgkppnkppak",
            "kppkpppkpppk",
            "kaakaaakaaak",
            "kkkkkkkkkkkk"),
        PixelImage.FromGrid(TravelStone, Colours,
            "..kk....",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            "..kNk...",
            ".kkAkk..",
            "kaaaaAk.",
            "kaAaaAk.",
            "kkkkkkk."),
        PixelImage.FromGrid(BannerUnreached, Colours, Banner('A', 'k')),
        PixelImage.FromGrid(BannerReached, Colours, Banner('y', 'Y')),
    ];
}
