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

    public static PixelImage[] Make() =>
    [
        PixelImage.FromGrid(GrassTile, Colours,
            "gggggggggggggggg",
            "ggGgggggggGggggg",
            "gGGggGgggGGgggGg",
            "GGNGGGGgGGNGGGGG",
            "NNNNNGNNGNNNNGNN",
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
            "NNNNNaNNNNNNNNNN"),
        PixelImage.FromGrid(DirtTile, Colours,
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
            "NNNNNNNNNNNNNNNN"),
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
