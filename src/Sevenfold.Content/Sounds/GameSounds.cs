using Sevenfold.Engine;

namespace Sevenfold.Content.Sounds;

/// <summary>
/// The synthesized effects, made once per process (clips are never changed) and registered into each
/// game: the menu buttons' at start-up, the rest when "Game 1" first builds (synthesized meanwhile in the
/// background, so the load slider rarely waits for them).
/// </summary>
public static class GameSounds
{
    /// <summary>What the menus play before any game is built.</summary>
    private static readonly string[] MenuClips = ["PlayLoadPlayButton", "OthersButtons"];

    private static readonly Lazy<SoundClip[]> Menus = new(() => Synthesize(true));
    private static readonly Lazy<SoundClip[]> Game = new(() => Synthesize(false));

    public static IReadOnlyList<SoundClip> All => [.. Menus.Value, .. Game.Value];

    /// <summary>Adds the menus' clips and starts synthesizing the game's.</summary>
    public static void Register(AudioSystem audio)
    {
        if (!Game.IsValueCreated) Task.Run(() => Game.Value);
        foreach (var clip in Menus.Value) audio.AddClip(clip);
    }

    /// <summary>Adds the game's clips, waiting for them if they are still being synthesized.</summary>
    public static void RegisterGame(AudioSystem audio)
    {
        foreach (var clip in Game.Value) audio.AddClip(clip);
    }

    private static SoundClip[] Synthesize(bool menus)
    {
        var clips = new List<SoundClip>();
        foreach (var recipe in SoundRecipes.All)
            if (Array.IndexOf(MenuClips, recipe.Name) >= 0 == menus) clips.Add(new SoundClip(recipe.Name, Synth.Render(recipe), Synth.SampleRate));
        return [.. clips];
    }
}
