/*
 * Checks the music as rendered samples and as clips. The seam of each loop is judged twice: by the
 * size of the jump from its last frame to its first, and, for area tracks, against the second lap
 * of the same song played through. The clip tests then compare what the audio library hands out
 * with what the sequencer computes.
 */
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Content.Tests.Sounds;
using Xunit;

namespace Sevenfold.Content.Tests.Music;

public class MusicLoopTests
{
    /// <summary>Quietest a loop may be (RMS); a bare tone at this level is already faint.</summary>
    private const float RmsFloor = 0.02f;

    public static TheoryData<string> Loops() => [.. RenderedSounds.LoopNames];

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_sounds_and_its_end_runs_into_its_start_without_a_jump(string name)
    {
        var samples = RenderedSounds.Loop(name);
        int channels = RenderedSounds.ChannelsOf(name);

        for (int c = 0; c < channels; c++)
        {
            double square = 0, stepSquare = 0;
            int frames = samples.Length / channels;
            for (int i = 0; i < frames; i++)
            {
                // Channels are interleaved: in stereo, frame 3 of channel 1 is at 3 * 2 + 1 = 7.
                float s = samples[i * channels + c];
                square += s * s;
                if (i > 0) stepSquare += Math.Pow(s - samples[(i - 1) * channels + c], 2);
            }
            float rms = (float)Math.Sqrt(square / frames);
            // There is one step fewer than there are frames, since the first frame has none before
            // it.
            float typicalStep = (float)Math.Sqrt(stepSquare / (frames - 1));
            // Compares the channel's first sample with its last: of 8 stereo samples, channel 1
            // takes index 1 and index 7.
            float seam = MathF.Abs(samples[c] - samples[samples.Length - channels + c]);

            Assert.True(rms > RmsFloor, $"{name} is nearly silent (RMS {rms})");
            Assert.True(seam <= 3f * typicalStep, $"{name} jumps by {seam} at its seam; a step is typically {typicalStep}");
        }
    }

    public static TheoryData<string> Tracks() => [.. AreaTracks.All.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void A_tracks_loop_sounds_exactly_like_the_song_played_on_past_its_end(string name)
    {
        var song = AreaTracks.All.Single(s => s.Name == name);
        var loop = Sequencer.Mixdown(song);
        var twice = Sequencer.PlayedThrough(song, laps: 2);

        float worst = 0f, loudest = 0f;
        for (int i = 0; i < loop.Length; i++)
        {
            // The second lap begins at loop.Length and includes whatever still rings from the
            // first, so the loop's start must contain those tails too.
            worst = MathF.Max(worst, MathF.Abs(loop[i] - twice[loop.Length + i]));
            loudest = MathF.Max(loudest, MathF.Abs(loop[i]));
        }

        // The limit scales with the peak: at 0.5 a difference must stay under 0.00005. A silent
        // loop fails, as 0 is not below 0.
        Assert.True(worst < 1e-4f * loudest, $"{name} differs from the song played on by {worst} of {loudest}");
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
            Assert.Equal(2, clip.Channels);
            Assert.True(clip.IsRenderedOnDemand);
        }
    }

    [Fact]
    public void A_clip_made_on_first_use_holds_what_the_sequencer_renders()
    {
        var song = AreaTracks.All.Single(s => s.Name == "MusicVolpumor");
        var clip = ContentGame.Installed().Runtime.Audio.LoadClip(song.Name)!;

        // Asks for the samples first; the clip is expected to be ready only after that.
        Assert.Equal(Sequencer.Render(song), clip.Pcm16);
        Assert.True(clip.IsReady);
    }
}
