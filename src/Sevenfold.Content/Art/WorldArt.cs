using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>Tiles and props of the game world, 16 pixels to a world unit.</summary>
public static class WorldArt
{
    public const string GrassTile = "TileGrass";
    public const string DirtTile = "TileDirt";
    public const string Signpost = "PropSignpost";

    /// <summary>What the signpost's board says, in the game's pixel font.</summary>
    public const string SignpostWord = "MENU";

    /// <summary>Pixels between the board's rim and its letters.</summary>
    public const int BoardInset = 2;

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
        MakeSignpost(),
    ];

    /// <summary>A parchment board with an ink rim and the word in ink, on a post.</summary>
    private static PixelImage MakeSignpost()
    {
        int boardWidth = PixelFont.Measure(SignpostWord) + BoardInset * 2, boardHeight = PixelFont.Height + BoardInset * 2;
        const int PostHeight = 8, PostWidth = 4;
        var image = new PixelImage(Signpost, boardWidth, boardHeight + PostHeight);
        int postLeft = (boardWidth - PostWidth) / 2;
        image.Fill(postLeft, boardHeight, PostWidth, PostHeight, Palette.Ink);
        image.Fill(postLeft + 1, boardHeight, PostWidth - 2, PostHeight - 1, Palette.Brown);
        image.Fill(postLeft - 1, boardHeight + PostHeight - 1, PostWidth + 2, 1, Palette.Ink);
        image.Fill(1, 0, boardWidth - 2, boardHeight, Palette.Ink);
        image.Fill(0, 1, boardWidth, boardHeight - 2, Palette.Ink);
        image.Fill(1, 1, boardWidth - 2, boardHeight - 2, Palette.Parchment);
        for (int i = 0; i < SignpostWord.Length; i++)
            for (int y = 0; y < PixelFont.Height; y++)
                for (int x = 0; x < PixelFont.Width; x++)
                    if (PixelFont.Ink(SignpostWord[i], x, y)) image[BoardInset + i * PixelFont.Advance + x, BoardInset + y] = Palette.Ink;
        return image;
    }
}
