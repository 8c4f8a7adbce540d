using Sevenfold.Engine;

namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The area tracks and ambience loops as clips made on first use: registering them costs nothing, and the
/// desktop makes the rest one after another on a background thread once the first frame is shown. Made once
/// per process and shared by every game.
/// </summary>
public static class MusicLibrary
{
    private static readonly Lazy<SoundClip[]> Clips = new(Build);

    public static IReadOnlyList<SoundClip> All => Clips.Value;

    public static void Register(AudioSystem audio)
    {
        foreach (var clip in Clips.Value) audio.AddClip(clip);
    }

    /// <summary>
    /// Makes every loop not yet made, one at a time on a low-priority background thread, so they are ready by
    /// the time an area asks without taking the game's time.
    /// </summary>
    public static void RenderInBackground()
    {
        var clips = Clips.Value;
        var worker = new Thread(() =>
        {
            foreach (var clip in clips) _ = clip.Pcm16;
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Music",
        };
        worker.Start();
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
