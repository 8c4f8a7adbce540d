using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>Every picture of the game, drawn once per process and added to each game's sprite library.</summary>
public static class GameArt
{
    private static readonly Lazy<PixelImage[]> Images = new(() =>
        [.. LogoArt.Make(), .. TitleArt.Make(), .. FigureArt.Make(), .. UiArt.Make(), .. WorldArt.Make(),
            .. PlayerArt.Make(), .. HazardArt.Make(), .. CoinArt.Make(), .. StoryArt.Make()]);

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var image in Images.Value) sprites.Add(image);
    }
}
