using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>The story's pictures: the items and figures, and the posters drawn from them.</summary>
public static class StoryArt
{
    public static PixelImage[] Make()
    {
        PixelImage[] items = ItemArt.Make();
        return [.. items, .. StoryObjectArt.Make(), .. PosterArt.Make([.. items, .. FigureArt.Make()])];
    }
}
