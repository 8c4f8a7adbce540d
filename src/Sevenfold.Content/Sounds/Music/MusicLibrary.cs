using Sevenfold.Engine;

namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The area tracks and ambience loops as clips made on first use: registering them costs nothing, and the
/// desktop starts making them on a worker thread at start-up. Made once per process and shared by every game.
/// </summary>
public static class MusicLibrary
{
    private static readonly Lazy<SoundClip[]> Clips = new(Build);

    public static IReadOnlyList<SoundClip> All => Clips.Value;

    public static void Register(AudioSystem audio)
    {
        foreach (var clip in Clips.Value) audio.AddClip(clip);
    }

    /// <summary>Starts making every loop on worker threads, so they are ready by the time an area asks.</summary>
    public static void RenderInBackground()
    {
        foreach (var clip in Clips.Value) clip.RenderInBackground();
    }

    private static SoundClip[] Build()
    {
        var clips = new List<SoundClip>();
        foreach (var song in AreaTracks.All)
            clips.Add(new SoundClip(song.Name, Sequencer.SampleRate, Sequencer.SampleCount(song), () => Sequencer.Render(song)));
        foreach (var name in Ambience.Names)
            clips.Add(new SoundClip(name, Sequencer.SampleRate, Ambience.SampleCount, () => Ambience.Render(name)));
        return clips.ToArray();
    }
}
