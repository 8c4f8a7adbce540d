using Sevenfold.Content.Sounds.Mixing;
using Sevenfold.Content.Sounds.Music;
using Xunit;

namespace Sevenfold.Content.Tests.Music;

public class MusicLoopTests
{
    /// <summary>Quietest a track may be (RMS); a bare tone at this level is already faint.</summary>
    private const float RmsFloor = 0.05f;

    public static TheoryData<string> Loops()
    {
        var data = new TheoryData<string>();
        foreach (var song in AreaTracks.All) data.Add(song.Name);
        foreach (var name in Ambience.Names) data.Add(name);
        return data;
    }

    private static float[] Render(string name)
    {
        var song = AreaTracks.All.SingleOrDefault(s => s.Name == name);
        return song != null ? Sequencer.RenderFloats(song) : Ambience.RenderFloats(name);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_sounds_without_clipping_and_its_end_runs_into_its_start_without_a_jump(string name)
    {
        var samples = Render(name);

        double square = 0, stepSquare = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            square += samples[i] * samples[i];
            if (i > 0) stepSquare += (samples[i] - samples[i - 1]) * (samples[i] - samples[i - 1]);
        }
        float rms = (float)Math.Sqrt(square / samples.Length);
        float typicalStep = (float)Math.Sqrt(stepSquare / (samples.Length - 1));
        float seam = MathF.Abs(samples[0] - samples[^1]);

        Assert.True(rms > RmsFloor, $"{name} is nearly silent (RMS {rms})");
        Assert.All(samples, s => Assert.InRange(s, -Mix.MusicPeak - 1e-4f, Mix.MusicPeak + 1e-4f));
        Assert.True(seam <= 3f * typicalStep, $"{name} jumps by {seam} at its seam; a step is typically {typicalStep}");
    }

    public static TheoryData<string> Tracks()
    {
        var data = new TheoryData<string>();
        foreach (var song in AreaTracks.All) data.Add(song.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_tracks_loop_sounds_exactly_like_the_song_played_on_past_its_end(string name)
    {
        var song = AreaTracks.All.Single(s => s.Name == name);
        var loop = Sequencer.RenderFloats(song);
        var twice = Sequencer.PlayedThrough(song, laps: 2);

        // The loop is levelled; find its gain over the unlevelled second lap, then compare sample by sample.
        double dot = 0, power = 0;
        for (int i = 0; i < loop.Length; i++)
        {
            dot += loop[i] * twice[loop.Length + i];
            power += twice[loop.Length + i] * twice[loop.Length + i];
        }
        float gain = (float)(dot / power);
        float worst = 0f;
        for (int i = 0; i < loop.Length; i++) worst = MathF.Max(worst, MathF.Abs(loop[i] - gain * twice[loop.Length + i]));

        Assert.True(worst < 1e-3f, $"{name} differs from the song played on by {worst}");
    }

    [Fact]
    public void Each_area_track_is_a_loop_of_thirty_to_ninety_seconds_whose_clip_is_made_only_when_asked()
    {
        var runner = ContentGame.Installed();

        Assert.Equal(11, AreaTracks.All.Select(s => s.Name).Distinct().Count());
        foreach (var song in AreaTracks.All)
        {
            var clip = runner.Runtime.Audio.LoadClip(song.Name)!;
            Assert.InRange(clip.Length, 30f, 90f);
            Assert.Equal(Sequencer.SampleCount(song), clip.SampleCount);
            Assert.True(clip.IsRenderedOnDemand);
        }
    }

    [Fact]
    public void A_clip_made_on_first_use_holds_what_the_sequencer_renders()
    {
        var song = AreaTracks.All.Single(s => s.Name == "MusicVolpumor");
        var clip = ContentGame.Installed().Runtime.Audio.LoadClip(song.Name)!;

        Assert.Equal(Sequencer.Render(song), clip.Pcm16);
        Assert.True(clip.IsReady);
    }
}
