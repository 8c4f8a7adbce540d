/*
 * Tests the trigger that brings in an area's own music while fading ten other tracks out, and
 * reverses its own fade when the player leaves. Build wires one trigger to its eleven tracks at
 * chosen volumes, and the tests move the player and trace volumes with VolumeTrace. Steps are 0.1
 * in volume and 0.2 s apart, and the expected times and values are worked out from that.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Tests.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Audio;

public class AreaMusicTests
{
    private static readonly Vector3 Inside = new(0.5f, 0f, 0f);
    /// <summary>
    /// Repeated steps of 0.1 don't add up exactly in floating point, so volumes along a fade are
    /// compared with this margin.
    /// </summary>
    private const float Tolerance = 1e-4f;

    private sealed record Area(TriggerYard Yard, AreaOpenAndClose_Audio Trigger, AudioSource Own, AudioSource[] Others);

    /// <summary>An area trigger whose own track starts at <paramref name="own"/> and the ten others' at <paramref name="others"/>.</summary>
    private static Area Build(float own, float others)
    {
        AreaOpenAndClose_Audio trigger = null!;
        AudioSource ownTrack = null!;
        var otherTracks = new AudioSource[10];
        var yard = TriggerYard.With((scene, _) =>
        {
            var clip = new SoundClip("Track", new float[100], 1000);
            var audioFile = scene.CreateObject("Area Audio");
            // The own track sits on an object that is hidden next and plays when shown, so it is
            // silent until the trigger shows that object.
            ownTrack = audioFile.Add(new AudioSource { Clip = clip, Loop = true, PlayWhenShown = true, Category = AudioCategory.Music, Volume = own });
            audioFile.SetShown(false);
            // Names start at 2 because the own track is number 1: otherTracks[0] goes to
            // audioFade2 and otherTracks[9] to audioFade11.
            for (int i = 0; i < otherTracks.Length; i++)
                otherTracks[i] = scene.CreateObject($"Other Area {i + 2}").Add(new AudioSource { Clip = clip, Loop = true, Volume = others });
            trigger = TriggerYard.Zone(scene, "Area Trigger", Vector3.Zero, new Vector2(4f, 4f), new AreaOpenAndClose_Audio { audioFile = audioFile });
            trigger.audioFade1 = ownTrack;
            (trigger.audioFade2, trigger.audioFade3, trigger.audioFade4, trigger.audioFade5, trigger.audioFade6) =
                (otherTracks[0], otherTracks[1], otherTracks[2], otherTracks[3], otherTracks[4]);
            (trigger.audioFade7, trigger.audioFade8, trigger.audioFade9, trigger.audioFade10, trigger.audioFade11) =
                (otherTracks[5], otherTracks[6], otherTracks[7], otherTracks[8], otherTracks[9]);
        });
        return new Area(yard, trigger, ownTrack, otherTracks);
    }

    [Fact]
    public void Entering_fades_the_own_track_in_and_the_ten_others_out_in_ten_steps_of_two_tenths()
    {
        var area = Build(own: 0f, others: 1f);

        area.Yard.MovePlayer(Inside);
        var own = VolumeTrace.Watch(area.Yard.Runner, () => area.Own.Volume, 3f);

        Assert.True(area.Yard.Runner.Find("Area Audio").ShownSelf);
        Assert.Equal(10, own.Count);
        for (int step = 0; step < own.Count; step++)
        {
            // The first step comes on entry, not after a wait: step 0 gives 0.1 at 0 s and step 9
            // gives 1.0 at 1.8 s.
            Assert.InRange(own[step].Time, step * 0.2f - VolumeTrace.Slack, step * 0.2f + VolumeTrace.Slack);
            Assert.Equal((step + 1) * 0.1f, own[step].Value, Tolerance);
        }
        // No margin here: the fades must end on exactly 1 and exactly 0, with no rounding left
        // over.
        Assert.Equal(1f, area.Own.Volume);
        Assert.All(area.Others, o => Assert.Equal(0f, o.Volume));
        Assert.Contains(area.Yard.Runner.Runtime.Audio.Log, p => p.ClipName == "Track" && p.Loop && p.Category == AudioCategory.Music);
    }

    [Fact]
    public void Others_fall_together_and_a_track_already_silent_stays_at_zero()
    {
        var area = Build(own: 1f, others: 0.3f);
        // One track starts silent among others at 0.3, to show that its fade does not push it
        // below zero.
        area.Others[4].Volume = 0f;

        area.Yard.MovePlayer(Inside);
        var third = VolumeTrace.Watch(area.Yard.Runner, () => area.Others[0].Volume, 1f);

        // From 0.3 there are three steps down and then no more changes, although the trace runs
        // for a full second.
        Assert.Equal([0.2f, 0.1f, 0f], third.Select(c => c.Value).ToArray(), new ToleranceComparer());
        Assert.Equal(0f, area.Others[4].Volume);
        Assert.Equal(1f, area.Own.Volume);
    }

    [Fact]
    public void Leaving_lowers_the_own_track_a_tenth_every_two_tenths_and_hides_the_audio_exactly_two_seconds_later()
    {
        var area = Build(own: 0f, others: 0f);
        area.Yard.MovePlayer(Inside);
        // Two seconds outlast the 1.8 s fade-in, so the own track is at full volume before the
        // player leaves.
        area.Yard.Runner.Run(2f, VolumeTrace.Frame);
        var audio = area.Yard.Runner.Find("Area Audio");

        area.Yard.MovePlayer(TriggerYard.Away);
        var own = VolumeTrace.Watch(area.Yard.Runner, () => area.Own.Volume, 1.9f);
        // Adds the 1.9 s already watched to the wait that remains. The watch has to end before the
        // two-second mark, or the moment of hiding would be missed.
        float hiddenAfter = 1.9f + VolumeTrace.Until(area.Yard.Runner, () => !audio.ShownSelf, 1f);

        for (int step = 0; step < own.Count; step++)
        {
            Assert.InRange(own[step].Time, step * 0.2f - VolumeTrace.Slack, step * 0.2f + VolumeTrace.Slack);
            // The fall also begins at once, from 0.9 at 0 s down to 0 at 1.8 s, so the track is
            // silent before its object is hidden.
            Assert.Equal(0.9f - step * 0.1f, own[step].Value, Tolerance);
        }
        Assert.Equal(10, own.Count);
        Assert.InRange(hiddenAfter, 2f - VolumeTrace.Slack, 2f + VolumeTrace.Slack);
        Assert.Equal(0, area.Yard.Runner.Runtime.Audio.LoopCount);
    }

    [Fact]
    public void Coming_back_within_two_seconds_keeps_the_music_shown_and_sounding()
    {
        var area = Build(own: 0f, others: 0f);
        area.Yard.MovePlayer(Inside);
        area.Yard.Runner.Run(2f, VolumeTrace.Frame);

        area.Yard.MovePlayer(TriggerYard.Away);
        area.Yard.Runner.Run(1f, VolumeTrace.Frame);
        area.Yard.MovePlayer(Inside);
        // The second away takes about half the volume off. Four more seconds go well past the
        // moment when the audio would have been hidden, so a hide still pending from the first
        // exit would show.
        area.Yard.Runner.Run(4f, VolumeTrace.Frame);

        Assert.True(area.Yard.Runner.Find("Area Audio").ShownSelf);
        // One loop: coming back must neither stop the track nor start it a second time.
        Assert.Equal(1, area.Yard.Runner.Runtime.Audio.LoopCount);
        // The fade-out still running beside the new fade-in holds the track where the player turned back.
        Assert.InRange(area.Own.Volume, 0.5f, 0.6f);
    }

    private sealed class ToleranceComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= Tolerance;
        /// <summary>
        /// Values that count as equal must share a hash code. Two floats within the margin can't be
        /// relied on to hash alike, so one constant serves for any value.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
