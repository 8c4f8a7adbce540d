using Sevenfold.Content.Art;
using Sevenfold.Content.Scenes;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.Sounds;
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Engine;

namespace Sevenfold.Content;

/// <summary>Puts the game into a runtime: its sounds, its pictures and its scenes in build order.</summary>
public static class GameContent
{
    /// <summary>Build indices: the start scene, "Menu", "Game 1".</summary>
    public const int StartIndex = 0, MenuIndex = 1, Game1Index = 2;

    public static void Install(GameRuntime runtime)
    {
        GameSounds.Register(runtime.Audio);
        MusicLibrary.Register(runtime.Audio);
        GameArt.Register(runtime.Sprites);
        runtime.AddScene(StartScene.Definition);
        runtime.AddScene(MenuScene.Definition);
        runtime.AddScene(Game1Scene.Definition);
    }

    /// <summary>Adds the world's pictures and clips, which "Game 1" otherwise adds when it first builds.</summary>
    public static void InstallWorldAssets(GameRuntime runtime)
    {
        GameArt.RegisterWorld(runtime.Sprites);
        GameSounds.RegisterGame(runtime.Audio);
    }
}
