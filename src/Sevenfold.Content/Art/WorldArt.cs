using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>Tiles and props of the game world, 16 pixels to a world unit.</summary>
public static class WorldArt
{
    public const string GrassTile = "TileGrass";
    public const string DirtTile = "TileDirt";
    public const string Signpost = "PropSignpost";

    private static readonly Dictionary<char, uint> Colours = new()
    {
        ['k'] = Palette.Ink, ['g'] = Palette.Grass, ['G'] = Palette.GrassDark, ['n'] = Palette.Brown,
        ['N'] = Palette.BrownDark, ['a'] = Palette.SteelDark, ['y'] = Palette.Gold, ['p'] = Palette.Parchment,
    };

    /// <summary>The dirt tile; the grass tile reuses its rows 1 to 11 under five rows of turf.</summary>
    private static readonly string[] Earth =
    [
        "NNNNNNNNNNNNNNNN",
        "NnNNNNNNNNNnNNNN",
        "NNNNnNNNNNNNNNaN",
        "NNNNNNNaNNNNNNNN",
        "NnNNNNNNNNnNNNNN",
        "NNNNNNNNNNNNNnNN",
        "NNaNNNnNNNNNNNNN",
        "NNNNNNNNNNNNNNNN",
        "NNNnNNNNNaNNNnNN",
        "NNNNNNNNNNNNNNNN",
        "NnNNNNNNnNNNNNNN",
        "NNNNNaNNNNNNNNNN",
        "NNNNNNNNNNNnNNNN",
        "NNnNNNNNNNNNNNNN",
        "NNNNNNNNaNNNNNnN",
        "NNNNNNNNNNNNNNNN",
    ];

    private static readonly string[] Turf =
    [
        "gggggggggggggggg",
        "ggGgggggggGggggg",
        "gGGggGgggGGgggGg",
        "GGNGGGGgGGNGGGGG",
        "NNNNNGNNGNNNNGNN",
    ];

    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(GrassTile, Colours, [.. Turf, .. Earth[1..12]]),
        PixelImage.FromGrid(DirtTile, Colours, Earth),
        PixelImage.FromGrid(Signpost, Colours,
            ".kkkkkkkkkkkkkk.",
            "kppppppppppppppk",
            "kpkkpkpkkkpkpkpk",
            "kpkpkkpkppkkkpkk",
            "kpkppkpkkkpkpkpk",
            "kppppppppppppppk",
            ".kkkkkknnkkkkkk.",
            "......knnk......",
            "......knnk......",
            "......knnk......",
            "......knnk......",
            "......knNk......",
            "......knNk......",
            "......knNk......",
            ".....kknNkk.....",
            "....kkkkkkkk...."),
    ];
}
