/*
 * Measures the rendered clips one at a time against the targets in Mix, then in combination:
 * effects relative to the music, peaks added together, and one worst case sent through the
 * limiter. The clips come from the cache in RenderedSounds, so the tests share them and must not
 * write into the arrays. Targets taken from Mix move when its constants do, whereas the gaps
 * between effects and music are fixed numbers here.
 */
using Sevenfold.Content.Sounds;
using Sevenfold.Content.Sounds.Mixing;
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Game.Audio;
using Xunit;

namespace Sevenfold.Content.Tests.Sounds;

/// <summary>
/// The mix as the game makes it, every clip rendered and measured: each at the loudness of its role, none
/// with DC, music with room over its peaks, and the effects over the music never clipping the output.
/// </summary>
public class MixTests
{
    private const int Rate = Synth.SampleRate;

    /// <summary>How far a clip may miss its loudness: a sharp hit reaches its peak ceiling a little before.</summary>
    private const double EffectTolerance = 0.75, LoopTolerance = 0.5;

    private const double DcLimit = 1e-3;

    /// <summary>The player's own sounds that come every few seconds.</summary>
    private static readonly string[] Frequent = ["PlayerJump", "PlayerAttack", "CoinPickUp", ActionSounds.Footstep, ActionSounds.Land];

    /// <summary>
    /// Only names are listed, so building the cases renders nothing; each clip is fetched inside
    /// its own test and a failure names the clip.
    /// </summary>
    public static TheoryData<string> Effects() => [.. SoundRecipes.All.Select(r => r.Name)];

    public static TheoryData<string> Loops() => [.. RenderedSounds.LoopNames];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_sounds_at_the_loudness_of_its_role_under_its_peak_and_without_DC(string name)
    {
        var role = RenderedSounds.Recipe(name).Role;
        var clip = RenderedSounds.Effects[name];

        double lufs = Loudness.Integrated(clip, 1, Rate);

        Assert.InRange(lufs, Mix.LufsOf(role) - EffectTolerance, Mix.LufsOf(role) + EffectTolerance);
        // Unlike the loudness, the peak has no tolerance: a clip may come out a little quiet to
        // respect its ceiling, but may not go over it.
        Assert.True(RenderedSounds.Peak(clip) <= Mix.PeakOf(role), $"{name} peaks at {RenderedSounds.Peak(clip)}");
        Assert.InRange(RenderedSounds.Dc(clip, 1)[0], -DcLimit, DcLimit);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_sounds_at_its_loudness_with_headroom_over_its_peaks_and_without_DC(string name)
    {
        var loop = RenderedSounds.Loop(name);
        int channels = RenderedSounds.ChannelsOf(name);
        // A loop is either ambience or music, and ambience has a loudness of its own; the peak
        // limit below is the same for both.
        double target = Ambience.Names.Contains(name) ? Mix.AmbienceLufs : Mix.MusicLufs;

        double lufs = Loudness.Integrated(loop, channels, Rate);

        Assert.InRange(lufs, target - LoopTolerance, target + LoopTolerance);
        Assert.True(RenderedSounds.Peak(loop) <= Mix.MusicPeak, $"{name} peaks at {RenderedSounds.Peak(loop)}");
        // The mean is taken per channel, since opposite offsets left and right would cancel in a
        // common one.
        Assert.All(RenderedSounds.Dc(loop, channels), dc => Assert.InRange(dc, -DcLimit, DcLimit));
    }

    [Fact]
    public void Against_the_music_the_players_sounds_sit_a_little_above_rare_moments_higher_and_footsteps_under_yet_heard()
    {
        double Lufs(string name) => Loudness.Integrated(RenderedSounds.Effects[name], 1, Rate);

        // Subtracting two LUFS values gives a distance in dB, so 1 to 4 means a little louder than
        // the music whatever level the music is set to.
        foreach (string name in new[] { "PlayerJump", "PlayerAttack", "CoinPickUp" })
            Assert.InRange(Lufs(name) - Mix.MusicLufs, 1, 4);
        foreach (string moment in new[] { "SubBossLady", "PlayerDeath", "Portoes1" })
            Assert.InRange(Lufs(moment) - Mix.MusicLufs, 5, 9);
        Assert.InRange(Lufs(ActionSounds.Footstep) - Mix.MusicLufs, -7, -3);
    }

    /// <summary>Wherever a frequent sound falls, it cannot sum higher than its peak on the track's peak.</summary>
    [Fact]
    public void A_frequent_sound_over_the_loudest_moment_of_any_track_stays_under_the_outputs_ceiling_untouched()
    {
        foreach (var song in AreaTracks.All)
            foreach (string name in Frequent)
            {
                // The two peaks need not coincide: the magnitude of a sum never exceeds the sum of
                // the magnitudes, so this bound covers every alignment without trying any.
                float worst = RenderedSounds.Peak(RenderedSounds.Loop(song.Name)) + RenderedSounds.Peak(RenderedSounds.Effects[name]);
                Assert.True(worst <= Mix.OutputCeiling, $"{name} over {song.Name} could reach {worst}");
            }
    }

    [Fact]
    public void The_loudest_moment_over_the_loudest_bar_of_the_loudest_track_is_held_under_full_scale_with_little_limiting()
    {
        // Tracks are ranked by their loudest single block, not by their overall loudness, which
        // the mix brings close together for all of them.
        var song = AreaTracks.All.MaxBy(s => Loudness.LoudestBlock(RenderedSounds.Loop(s.Name), Sequencer.Channels, Rate).Lufs)!;
        var track = RenderedSounds.Loop(song.Name);
        int bar = Loudness.LoudestBlock(track, Sequencer.Channels, Rate).Frame;
        // The moment is chosen by peak rather than loudness, because peaks are what drive the
        // limiter.
        var moment = RenderedSounds.Effects.Where(e => RenderedSounds.Recipe(e.Key).Role == SoundRole.Moment).MaxBy(e => RenderedSounds.Peak(e.Value)).Value;
        var mix = new float[moment.Length * Sequencer.Channels];
        // The effect has one channel and is added to each channel of the track. The remainder
        // wraps the read position to the start of the loop when the loudest block lies near its
        // end.
        for (int i = 0; i < moment.Length; i++)
            for (int c = 0; c < Sequencer.Channels; c++)
                mix[i * Sequencer.Channels + c] = track[((bar + i) * Sequencer.Channels + c) % track.Length] + moment[i];
        var limiter = new PeakLimiter(Mix.OutputCeiling, Sequencer.Channels, Rate);

        limiter.Process(mix);

        Assert.True(RenderedSounds.Peak(mix) <= Mix.OutputCeiling);
        // Deepest is a gain factor, 1 when nothing was reduced. A gain of 0.71 is about −2.97 dB
        // and passes; 0.70 is about −3.1 dB and fails.
        Assert.True(20 * Math.Log10(limiter.Deepest) > -3, $"the limiter took {20 * Math.Log10(limiter.Deepest):0.0} dB off");
    }
}
