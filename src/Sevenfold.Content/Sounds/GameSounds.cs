using Sevenfold.Engine;

namespace Sevenfold.Content.Sounds;

/// <summary>The synthesized effects, made once per process (clips are never changed) and registered into each game.</summary>
public static class GameSounds
{
    private static readonly Lazy<SoundClip[]> Clips = new(Synthesize);

    public static IReadOnlyList<SoundClip> All => Clips.Value;

    public static void Register(AudioSystem audio)
    {
        foreach (var clip in Clips.Value) audio.AddClip(clip);
    }

    private static SoundClip[] Synthesize()
    {
        var recipes = SoundRecipes.All;
        var clips = new SoundClip[recipes.Count];
        for (int i = 0; i < clips.Length; i++) clips[i] = new SoundClip(recipes[i].Name, Synth.Render(recipes[i]), Synth.SampleRate);
        return clips;
    }
}
