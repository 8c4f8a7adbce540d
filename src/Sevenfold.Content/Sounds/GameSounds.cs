using Sevenfold.Content.Sounds.Music;
using Sevenfold.Engine;

namespace Sevenfold.Content.Sounds;

/// <summary>
/// The synthesized effects, made once per process (clips are never changed) and registered into each
/// game: the menu buttons' at start-up, as clips made on first use that start being made at once in the
/// background (so start-up does not wait for them, and they are ready long before the first press), the
/// rest when "Game 1" first builds (synthesized meanwhile in the background, so the load slider rarely
/// waits for them).
/// </summary>
public static class GameSounds
{
    /// <summary>What the menus play before any game is built.</summary>
    private static readonly string[] MenuClips = ["PlayLoadPlayButton", "OthersButtons"];

    private static readonly Lazy<SoundClip[]> Menus = new(() =>
        [.. SoundRecipes.All.Where(r => IsMenus(r)).Select(r => new SoundClip(r.Name, Synth.SampleRate, Synth.SampleCount(r), () => Sequencer.ToPcm(Synth.Render(r))))]);

    private static readonly Lazy<SoundClip[]> Game = new(() =>
        [.. SoundRecipes.All.Where(r => !IsMenus(r)).Select(r => new SoundClip(r.Name, Synth.Render(r), Synth.SampleRate))]);

    public static IReadOnlyList<SoundClip> All => [.. Menus.Value, .. Game.Value];

    /// <summary>Adds the menus' clips and starts synthesizing the game's.</summary>
    public static void Register(AudioSystem audio)
    {
        if (!Game.IsValueCreated) Task.Run(() => Game.Value);
        foreach (var clip in Menus.Value)
        {
            clip.RenderInBackground();
            audio.AddClip(clip);
        }
    }

    /// <summary>Adds the game's clips, waiting for them if they are still being synthesized.</summary>
    public static void RegisterGame(AudioSystem audio)
    {
        foreach (var clip in Game.Value) audio.AddClip(clip);
    }

    private static bool IsMenus(SoundRecipe recipe) => Array.IndexOf(MenuClips, recipe.Name) >= 0;
}
