using Sevenfold.Engine;

namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The area tracks and ambience loops as clips made on first use: registering them costs nothing, and the
/// desktop makes them one after another on a background thread once the first frame is shown (and keeps them out
/// of memory, <c>LoopFile</c>). Made once per process and shared by every game.
/// </summary>
public static class MusicLibrary
{
    private static readonly Lazy<SoundClip[]> Clips = new(Build);

    public static IReadOnlyList<SoundClip> All => Clips.Value;

    public static void Register(AudioSystem audio)
    {
        foreach (var clip in Clips.Value) audio.AddClip(clip);
    }

    private static SoundClip[] Build()
    {
        var clips = new List<SoundClip>();
        foreach (var song in AreaTracks.All)
            clips.Add(new SoundClip(song.Name, Sequencer.SampleRate, Sequencer.SampleCount(song), () => Sequencer.Render(song), Sequencer.Channels));
        foreach (var name in Ambience.Names)
            clips.Add(new SoundClip(name, Sequencer.SampleRate, Ambience.SampleCount, () => Ambience.Render(name), Ambience.Channels));
        return clips.ToArray();
    }
}
