using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// Every picture of the game, drawn once per process and added to each game's sprite library: the
/// start scene's and the menu's at start-up, the world's when "Game 1" first builds (drawn meanwhile in
/// the background, so the load slider rarely waits for it).
/// </summary>
public static class GameArt
{
    private static readonly Lazy<PixelImage[]> Menus = new(() => [.. LogoArt.Make(), .. TitleArt.Make(), .. FigureArt.Make(), .. UiArt.Make()]);

    private static readonly Lazy<PixelImage[]> World = new(() =>
        [.. WorldArt.Make(), .. PlayerArt.Make(), .. HazardArt.Make(), .. CoinArt.Make(), .. StoryArt.Make(),
            .. DialogueArt.Make(), .. ShopArt.Make(), .. WeaponArt.Make(), .. MapArt.Make(), .. BossArt.Make(),
            .. MageArt.Make(), .. EndingArt.Make(), .. ChaserArt.Make(), .. CasterArt.Make(), .. CritterArt.Make(), .. FightArt.Make(), .. TileSetArt.Make(), .. BackdropArt.Make(), .. HouseArt.Make()]);

    /// <summary>Adds the menus' pictures and starts drawing the world's.</summary>
    public static void Register(SpriteLibrary sprites)
    {
        if (!World.IsValueCreated) Task.Run(() => World.Value);
        foreach (var image in Menus.Value) sprites.Add(image);
    }

    /// <summary>Adds the world's pictures, waiting for them if they are still being drawn.</summary>
    public static void RegisterWorld(SpriteLibrary sprites)
    {
        foreach (var image in World.Value) sprites.Add(image);
    }
}
