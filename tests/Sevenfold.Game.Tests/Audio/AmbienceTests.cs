/*
 * Tests trigger zones that show and fade in an ambience loop when the player enters, and hide it
 * some time after the player leaves. Build lays out a yard with one such zone, its hidden loop and
 * an untagged crate; the tests then move figures in and out and watch the volume over time. The
 * gate test uses a sound table scene in its place, because a gate plays a one-off sound by key.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Tests.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Audio;

public class AmbienceTests
{
    private static readonly Vector3 Inside = new(0.5f, 0f, 0f);

    private static (TriggerYard Yard, AudioSource Loop, SceneObject Pass) Build(string kind, float volume)
    {
        // Filled in by the callback below, which has to have run by the time With returns.
        AudioSource loop = null!;
        SceneObject pass = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            TriggerYard.Figure(scene, "Crate", "Untagged", TriggerYard.Away);
            pass = scene.CreateObject("Ambience");
            // The source sits on the object that is hidden next, so the loop starts when the zone
            // shows that object.
            loop = pass.Add(new AudioSource { Clip = new SoundClip("Wind", new float[100], 1000), Loop = true, PlayWhenShown = true, Volume = volume });
            pass.SetShown(false);
            // The kind travels as a type name because attribute arguments must be constants.
            PassingAmbience zone = kind == nameof(AudioPassingByArea) ? new AudioPassingByArea() : new AudioPassingByWaterFall();
            zone.AudioPass = pass;
            zone.AudioFile = loop;
            TriggerYard.Zone(scene, "Ambience Trigger", Vector3.Zero, new Vector2(4f, 4f), zone);
        });
        return (yard, loop, pass);
    }

    /// <summary>
    /// The expected numbers follow from the step size. The area zone adds 0.1 at a time: from 0 it
    /// reaches 0.7 in 7 steps, the first at once and the last at 0.6 s, and from 0.65 one step
    /// lands on 0.75, above the level. The waterfall adds 0.05 and needs 6 steps to 0.3. Starting
    /// at 0.8 it is already above its level and makes none.
    /// </summary>
    [Theory]
    [InlineData(nameof(AudioPassingByArea), 0.65f, 0.75f, 1, 0f)]
    [InlineData(nameof(AudioPassingByArea), 0f, 0.7f, 7, 0.6f)]
    [InlineData(nameof(AudioPassingByWaterFall), 0f, 0.3f, 6, 0.5f)]
    [InlineData(nameof(AudioPassingByWaterFall), 0.8f, 0.8f, 0, 0f)]
    public void Fade_in_stops_at_the_first_step_at_or_above_its_level(string kind, float from, float stopsAt, int steps, float lastStepAfter)
    {
        var (yard, loop, pass) = Build(kind, from);

        yard.MovePlayer(Inside);
        var trace = VolumeTrace.Watch(yard.Runner, () => loop.Volume, 2f);

        Assert.True(pass.ShownSelf);
        Assert.Equal(stopsAt, loop.Volume, 1e-4f);
        // The trace may open with the starting volume, which is not a step and is taken off the
        // count.
        int changes = trace.Count - (trace[0].Value == from ? 1 : 0);
        Assert.Equal(steps, changes);
        Assert.InRange(trace[^1].Time, lastStepAfter - VolumeTrace.Slack, lastStepAfter + VolumeTrace.Slack);
    }

    [Theory]
    [InlineData(nameof(AudioPassingByArea), false, false)]
    [InlineData(nameof(AudioPassingByArea), true, true)]
    [InlineData(nameof(AudioPassingByWaterFall), false, false)]
    [InlineData(nameof(AudioPassingByWaterFall), true, true)]
    public void Leaving_hides_the_ambience_after_two_seconds_unless_the_player_is_back(string kind, bool comesBack, bool shownAfter)
    {
        var (yard, loop, pass) = Build(kind, 0f);
        yard.MovePlayer(Inside);
        yard.Runner.Run(1f, VolumeTrace.Frame);

        yard.MovePlayer(TriggerYard.Away);
        yard.Runner.Run(1f, VolumeTrace.Frame);
        if (comesBack) yard.MovePlayer(Inside);
        // Brings the time since leaving to 2.5 s, past the two-second mark, with the return, if
        // there is one, at 1 s.
        yard.Runner.Run(1.5f, VolumeTrace.Frame);

        Assert.Equal(shownAfter, pass.ShownSelf);
        Assert.Equal(comesBack ? 1 : 0, yard.Runner.Runtime.Audio.LoopCount);
        if (!comesBack) Assert.Equal(0f, loop.Volume);
    }

    [Fact]
    public void Contacts_of_anything_but_the_player_are_ignored()
    {
        var (yard, loop, pass) = Build(nameof(AudioPassingByArea), 0f);
        yard.Move(yard.Runner.Find("Crate"), Inside);
        yard.Runner.Run(1f, VolumeTrace.Frame);

        Assert.False(pass.ShownSelf);
        Assert.Equal(0f, loop.Volume);
    }

    [Fact]
    public void A_gate_sounds_Portoes_at_every_entry_of_the_player_only()
    {
        var table = new SoundTableScene(scene =>
        {
            TriggerYard.Figure(scene, "Player", "Player", TriggerYard.Away);
            TriggerYard.Figure(scene, "Crate", "Untagged", TriggerYard.Away);
            TriggerYard.Zone(scene, "Gate", Vector3.Zero, new Vector2(4f, 4f), new AudioPassingByPortoes());
        });
        var runner = table.Runner;
        // Sets the position and runs one fixed step, so that entering or leaving is noticed before
        // the next move.
        void Move(string who, Vector3 to)
        {
            runner.Find(who).Position = to;
            runner.Step(GameTime.FixedStepLength);
        }

        Move("Crate", Inside);
        Move("Player", Inside);
        Move("Player", TriggerYard.Away);
        Move("Player", Inside);

        // Two entries of the player give two sounds; the crate's entry and the player's leaving
        // add none.
        Assert.Equal(["Portoes1", "Portoes1"], runner.Sounds.ToArray());
    }
}
