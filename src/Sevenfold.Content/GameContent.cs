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
    /// <summary>Build indices: the start scene, "Menu", "Game 1", the proving ground.</summary>
    public const int StartIndex = 0, MenuIndex = 1, Game1Index = 2, TrainingIndex = 3;

    public static void Install(GameRuntime runtime) => Install(runtime, null);

    /// <summary>Installs the game with "Game 1" built over other room files than the world's (the proving ground's, say).</summary>
    public static void Install(GameRuntime runtime, IReadOnlyList<(string File, string Text)>? game1Rooms)
    {
        GameSounds.Register(runtime.Audio);
        MusicLibrary.Register(runtime.Audio);
        GameArt.Register(runtime.Sprites);
        runtime.AddScene(StartScene.Definition);
        runtime.AddScene(MenuScene.Definition);
        runtime.AddScene(game1Rooms == null ? Game1Scene.Definition : Game1Scene.With(game1Rooms));
        runtime.AddScene(Game1Scene.Training);
    }

    /// <summary>Adds the world's pictures and clips, which "Game 1" otherwise adds when it first builds.</summary>
    public static void InstallWorldAssets(GameRuntime runtime)
    {
        GameArt.RegisterWorld(runtime.Sprites);
        GameSounds.RegisterGame(runtime.Audio);
    }
}
