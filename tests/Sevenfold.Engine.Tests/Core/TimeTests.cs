/*
 * Checks how frames of various lengths are turned into fixed steps and game time, and that seeded
 * random draws repeat. Most tests put a Probe or FixedSpy into a headless scene, run a known
 * number of frames and compare the calls with the game time that should have passed.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Core;

public class TimeTests
{
    /// <summary>
    /// Each row adds up to one second. Frames of 0.05 s must fit two or three fixed steps each,
    /// while frames of 0.01 s run one only every second frame.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 50, 50)]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(0.05f, 20, 50)]
    [InlineData(0.01f, 100, 50)]
    public void One_second_of_frames_runs_fifty_fixed_steps(float frame, int frames, int expected)
    {
        Probe probe = null!;
        var run = HeadlessRunner.With(s => probe = s.CreateObject("p").Add<Probe>());
        run.Frames(frames, frame);
        Assert.Equal(expected, probe.Count("FixedStep"));
        Assert.Equal(frames, probe.Count("Frame"));
    }

    [Fact]
    public void Time_scale_zero_freezes_fixed_steps_but_not_frames()
    {
        Probe probe = null!;
        var run = HeadlessRunner.With(s => probe = s.CreateObject("p").Add<Probe>());
        run.Runtime.Time.Scale = 0f;
        float before = run.Time.Now;
        run.Frames(30);

        Assert.Equal(0, probe.Count("FixedStep"));
        Assert.Equal(30, probe.Count("Frame"));
        Assert.Equal(before, run.Time.Now);
        Assert.Equal(0f, run.Time.FrameTime);
    }

    /// <summary>
    /// Fifty frames of 0.02 s at speed 0.8 give 0.8 s of game time, hence 40 steps. The fifty
    /// paused frames that follow must add none, so the count is read after them.
    /// </summary>
    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.8f, 40)]
    [InlineData(0.6f, 30)]
    public void The_game_speed_assist_runs_game_time_slower_than_real_time_and_a_pause_still_freezes_it(float speed, int steps)
    {
        Probe probe = null!;
        var run = HeadlessRunner.With(s => probe = s.CreateObject("p").Add<Probe>());
        run.Runtime.Assists.GameSpeed = speed;

        run.Frames(50, 0.02f);
        float ran = run.Time.Now;
        run.Runtime.Time.Scale = 0f;
        run.Frames(50, 0.02f);

        Assert.Equal(speed, ran, 3);
        Assert.Equal(steps, probe.Count("FixedStep"));
        Assert.Equal(ran, run.Time.Now);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    [InlineData(0f)]
    public void Only_the_offered_game_speeds_are_taken(float speed)
    {
        var assists = new AssistOptions();
        Assert.Throws<ArgumentOutOfRangeException>(() => assists.GameSpeed = speed);
        Assert.Equal(1f, assists.GameSpeed);
        Assert.False(assists.AnyOn);
    }

    [Fact]
    public void Fixed_steps_see_the_fixed_step_as_their_frame_time()
    {
        var seen = new List<float>();
        var run = HeadlessRunner.With(s => s.CreateObject("p").Add(new FixedSpy(seen)));
        // A frame longer than the fixed step keeps the two lengths apart, so a step that saw the
        // frame's own length would fail.
        run.Frames(3, 0.05f);
        Assert.All(seen, t => Assert.Equal(GameTime.FixedStepLength, t));
    }

    [Fact]
    public void A_seeded_random_repeats_and_respects_its_exclusive_bound()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        // ToArray draws once and keeps the values; a lazy query would draw anew from the generator
        // at each use.
        var draws = Enumerable.Range(0, 200).Select(_ => a.Range(0, 3)).ToArray();

        Assert.Equal(draws, Enumerable.Range(0, 200).Select(_ => b.Range(0, 3)));
        Assert.All(draws, d => Assert.InRange(d, 0, 2));
        Assert.Equal(3, draws.Distinct().Count());
        Assert.Equal(5, a.Range(5, 5));
    }

    private sealed class FixedSpy(List<float> seen) : Behaviour
    {
        protected override void FixedStep() => seen.Add(Time.FrameTime);
    }
}
