/*
 * Checks what an AudioSource plays and how loud, seen from two sides: the runtime's sound log and
 * the calls that reach the output. Build puts a RecordingOutput in place of a real one and opens a
 * scene with a single source. The log holds the source's own volume, while the output gets it
 * scaled by the category volume, so tests compare both.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class AudioSourceTests
{
    /// <summary>
    /// 4410 samples at 44100 a second last 0.1 s; Theme lasts 1 s.
    /// </summary>
    private static readonly SoundClip Shot = new("AttackSound", new float[4410], 44100);
    private static readonly SoundClip Theme = new("Theme", new float[44100], 44100);

    /// <summary>
    /// Opens a scene with one source, which setUp can change while the scene is being built. The
    /// output must be attached before Open, or a loop that starts as the scene opens would be
    /// missing from its record.
    /// </summary>
    private static (HeadlessRunner run, AudioSource source, RecordingOutput output) Build(Action<AudioSource>? setUp = null)
    {
        AudioSource source = null!;
        var output = new RecordingOutput();
        var run = new HeadlessRunner();
        run.Runtime.Audio.Output = output;
        run.Runtime.AddScene(SceneDefinition.Simple("Test", s =>
        {
            source = s.CreateObject("speaker").Add<AudioSource>();
            setUp?.Invoke(source);
        }));
        run.Runtime.Open(0);
        return (run, source, output);
    }

    /// <summary>
    /// NaN has its own row because it fails every ordered comparison and could slip through a plain
    /// range check; it must give 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_clamped_to_zero_to_one(float set, float expected)
    {
        var source = new AudioSource { Volume = set };
        Assert.Equal(expected, source.Volume);
    }

    [Fact]
    public void Two_one_shots_in_one_frame_both_sound()
    {
        var (run, source, output) = Build(s => s.Volume = 0.5f);
        source.PlayOneShot(Shot);
        source.PlayOneShot(Shot, 0.5f);

        Assert.Equal(new[] { "AttackSound", "AttackSound" }, run.Sounds);
        // The one-shot's own scale multiplies the source volume: 0.5 × 0.5 = 0.25.
        Assert.Equal(new[] { 0.5f, 0.25f }, run.Runtime.Audio.Log.Select(p => p.Volume));
        Assert.Equal(new[] { "once AttackSound 0.5", "once AttackSound 0.25" }, output.Calls);
    }

    [Fact]
    public void A_hidden_source_is_silent_and_its_loop_stops_then_restarts_when_shown()
    {
        var (run, source, output) = Build(s =>
        {
            s.Clip = Theme;
            s.Loop = true;
            s.PlayWhenShown = true;
        });
        Assert.True(source.IsPlaying);
        Assert.Equal(new[] { "loop Theme 1" }, output.Calls);
        // Emptied so that the later checks on run.Sounds see only what plays from here on.
        run.Runtime.Audio.ClearLog();

        source.Object.SetShown(false);
        source.PlayOneShot(Shot);
        source.Play();
        // Neither the one-shot nor Play got through while hidden.
        Assert.False(source.IsPlaying);
        Assert.Empty(run.Sounds);
        Assert.Equal(0, run.Runtime.Audio.LoopCount);

        source.Object.SetShown(true);
        Assert.True(source.IsPlaying);
        Assert.Equal(new[] { "Theme" }, run.Sounds);
        // 100 is the first handle RecordingOutput gives out, so "stop 100" ends the loop begun
        // when the scene opened.
        Assert.Equal(new[] { "loop Theme 1", "stop 100", "loop Theme 1" }, output.Calls);
    }

    [Fact]
    public void Music_volume_scales_what_reaches_the_output_but_not_the_log()
    {
        var (run, source, output) = Build(s =>
        {
            s.Clip = Theme;
            s.Loop = true;
            s.Volume = 0.8f;
            s.Category = AudioCategory.Music;
        });
        run.Runtime.Audio.MusicVolume = 0.5f;
        source.Play();
        // Changing the music volume updates the running loop at once: it starts at 0.8 × 0.5 = 0.4
        // and drops to 0.8 × 0.25 = 0.2. The one-shot that follows is scaled by the same 0.25, as
        // it comes from a Music source.
        run.Runtime.Audio.MusicVolume = 0.25f;
        source.PlayOneShot(Shot);

        Assert.Equal(new[] { 0.8f, 0.8f }, run.Runtime.Audio.Log.Select(p => p.Volume));
        Assert.Equal(new[] { "loop Theme 0.4", "volume 100 0.2", "once AttackSound 0.2" }, output.Calls);
    }

    [Fact]
    public void A_plain_play_lasts_as_long_as_its_clip()
    {
        var (run, source, _) = Build(s => s.Clip = Shot);
        source.Play();
        Assert.True(source.IsPlaying);
        // Twice the 0.1 s of the clip, so it is well past its end.
        run.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The counts cover a log partly filled, exactly full, and overrun many times with 7 to spare,
    /// so the oldest kept entry does not fall on a multiple of the capacity.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(SoundLog.Capacity)]
    [InlineData(SoundLog.Capacity * 40 + 7)]
    public void The_log_keeps_the_latest_sounds_in_order_and_never_more_than_its_capacity(int plays)
    {
        var (run, source, output) = Build();
        for (int i = 0; i < plays; i++) source.PlayOneShot(Shot, (i % 100) / 100f);

        int kept = Math.Min(plays, SoundLog.Capacity);
        // The last kept plays are the ones numbered from plays − kept; each volume is rebuilt from
        // its number as in the loop above.
        var expected = Enumerable.Range(plays - kept, kept).Select(i => (i % 100) / 100f);
        Assert.Equal(expected, run.Runtime.Audio.Log.Select(p => p.Volume));
        // The capacity limits only the log: the output heard each play.
        Assert.Equal(plays, output.Calls.Count);
    }
}
