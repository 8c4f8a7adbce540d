/*
 * Checks when routines, the iterators of waits that a behaviour starts, are advanced and what ends
 * them. Setup builds a scene with one Runner and steps it once, so a routine started afterwards
 * begins in frame 1. The tests then step the scene by hand and read IsRunning on the routine that
 * StartRoutine gave back, or the Runner's Log of the frames in which it was resumed. The last test
 * runs two scenes side by side to compare StartRoutine with RunRoutine.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Core;

public class RoutineTests
{
    public sealed class Runner : Behaviour
    {
        public List<string> Log { get; } = new();

        /// <summary>
        /// An iterator's body runs only when it is advanced, so each entry marks the frame that
        /// resumed it. "end" is written only once the last wait has passed.
        /// </summary>
        public IEnumerable<Wait> Counting(float wait, int steps)
        {
            for (int i = 0; i < steps; i++)
            {
                Log.Add("step" + i + "@" + Time.FrameCount);
                yield return Wait.Seconds(wait);
            }
            Log.Add("end@" + Time.FrameCount);
        }

        /// <summary>
        /// Writes count entries but needs one more resumption to end, since the wait after the last
        /// entry must pass before the loop can finish.
        /// </summary>
        public IEnumerable<Wait> Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                Log.Add("f@" + Time.FrameCount);
                yield return Wait.Frame;
            }
        }
    }

    private static (HeadlessRunner run, Runner r) Setup()
    {
        Runner r = null!;
        var run = HeadlessRunner.With(s => r = s.CreateObject("r").Add<Runner>());
        run.Step();
        return (run, r);
    }

    /// <summary>
    /// The routine runs up to its first yield inside StartRoutine, still in frame 1. Its two zero
    /// waits then end in frames 2 and 3, one in each, not both at once.
    /// </summary>
    [Fact]
    public void The_first_step_runs_at_once_and_a_wait_of_zero_ends_on_the_next_frame()
    {
        var (run, r) = Setup();
        r.StartRoutine(r.Counting(0f, 2));
        Assert.Equal(new[] { "step0@1" }, r.Log);
        run.Step();
        Assert.Equal(new[] { "step0@1", "step1@2" }, r.Log);
        run.Step();
        Assert.Equal("end@3", r.Log[^1]);
    }

    /// <summary>
    /// 0.9 s leaves the one-second wait unfinished, 5 s at scale zero add nothing, and 0.15 s more
    /// bring game time to 1.05 s, just past it.
    /// </summary>
    [Fact]
    public void A_seconds_wait_counts_scaled_game_time()
    {
        var (run, r) = Setup();
        var routine = r.StartRoutine(r.Counting(1f, 1));
        run.Run(0.9f);
        Assert.True(routine.IsRunning);

        run.Runtime.Time.Scale = 0f;
        run.Run(5f);
        Assert.True(routine.IsRunning);

        run.Runtime.Time.Scale = 1f;
        run.Run(0.15f);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// The first entry is written at the start, the other two in steps one and two, and step three
    /// ends the routine.
    /// </summary>
    [Fact]
    public void Frame_waits_go_on_while_time_is_frozen()
    {
        var (run, r) = Setup();
        run.Runtime.Time.Scale = 0f;
        var routine = r.StartRoutine(r.Frames(3));
        run.Frames(3);
        Assert.False(routine.IsRunning);
        Assert.Equal(3, r.Log.Count);
    }

    [Fact]
    public void Hiding_ends_routines_and_showing_restarts_none()
    {
        var (run, r) = Setup();
        var a = r.StartRoutine(r.Frames(100));
        var b = r.StartRoutine(r.Counting(1f, 100));
        r.Object.SetShown(false);
        Assert.False(a.IsRunning);
        Assert.False(b.IsRunning);

        r.Object.SetShown(true);
        int logged = r.Log.Count;
        run.Frames(10);
        Assert.Equal(logged, r.Log.Count);
    }

    [Fact]
    public void Disabling_the_behaviour_leaves_its_routines_running()
    {
        var (run, r) = Setup();
        var routine = r.StartRoutine(r.Frames(100));
        r.Enabled = false;
        run.Frames(2);
        Assert.True(routine.IsRunning);
    }

    [Fact]
    public void Destroying_ends_routines_and_a_hidden_object_starts_none()
    {
        var (run, r) = Setup();
        var routine = r.StartRoutine(r.Frames(100));
        r.Destroy(r.Object);
        run.Step();
        Assert.False(routine.IsRunning);

        var (_, hidden) = Setup();
        hidden.Object.SetShown(false);
        Assert.False(hidden.StartRoutine(hidden.Frames(5)).IsRunning);
        // StartRoutine otherwise runs the first step at once, so an empty log shows that a hidden
        // object's iterator is not even entered.
        Assert.Empty(hidden.Log);
    }

    [Fact]
    public void Routines_stop_one_by_one_or_all_at_once()
    {
        var (run, r) = Setup();
        var a = r.StartRoutine(r.Frames(100));
        var b = r.StartRoutine(r.Frames(100));
        var c = r.StartRoutine(r.Frames(100));
        r.StopRoutine(a);
        run.Step();
        Assert.False(a.IsRunning);
        Assert.True(b.IsRunning);

        r.StopAllRoutines();
        Assert.False(b.IsRunning);
        Assert.False(c.IsRunning);
    }

    /// <summary>
    /// The last string names the routines still running, in the order the test adds their runners.
    /// "parent" and "second" share one object and "child" sits beneath it, so hiding the parent
    /// ends three, while StopAllRoutines spares the neighbour on the same object.
    /// </summary>
    public static TheoryData<string, Action<Dictionary<string, Runner>>, string> Endings => new()
    {
        { "the parent hidden", m => m["parent"].Object.SetShown(false), "other" },
        { "the child hidden", m => m["child"].Object.SetShown(false), "parent second other" },
        { "the child destroyed", m => m["child"].Destroy(m["child"].Object), "parent second other" },
        { "one behaviour stopping all its own", m => m["parent"].StopAllRoutines(), "second child other" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Ending_routines_reaches_only_the_behaviours_concerned(string how, Action<Dictionary<string, Runner>> end, string running)
    {
        var made = new Dictionary<string, Runner>();
        var run = HeadlessRunner.With(s =>
        {
            var parent = s.CreateObject("parent");
            made["parent"] = parent.Add<Runner>();
            made["second"] = parent.Add<Runner>();
            made["child"] = s.CreateObject("child", parent).Add<Runner>();
            made["other"] = s.CreateObject("other").Add<Runner>();
        });
        // A hundred frame waits outlast the single step below, so a routine that has ended was
        // ended by the action.
        var routines = made.ToDictionary(p => p.Key, p => p.Value.StartRoutine(p.Value.Frames(100)));
        end(made);
        run.Step();

        var still = string.Join(" ", routines.Where(p => p.Value.IsRunning).Select(p => p.Key));
        Assert.True(running == still, $"{how}: {still}");
    }

    /// <summary>How a pulser starts its routines: kept out of its fields, so both kinds of run hash alike.</summary>
    private sealed record Starting(bool Held);

    /// <summary>Starts a counting routine every frame, held or not, on an object the test hides and shows.</summary>
    private sealed class Pulser : Behaviour
    {
        public Starting How = null!;
        public int Ended;

        protected override void Frame()
        {
            if (How.Held) StartRoutine(Pulse());
            else RunRoutine(Pulse());
        }

        private IEnumerable<Wait> Pulse()
        {
            yield return Wait.Seconds(0.05f);
            yield return Wait.Frame;
            Ended++;
        }
    }

    [Fact]
    public void A_routine_nobody_holds_runs_and_stops_as_a_held_one()
    {
        (HeadlessRunner Run, Pulser Pulser) Open(bool held)
        {
            Pulser p = null!;
            var run = HeadlessRunner.With(s => p = s.CreateObject("p").Add(new Pulser { How = new Starting(held) }));
            return (run, p);
        }

        var (heldRun, held) = Open(held: true);
        var (freeRun, free) = Open(held: false);
        for (int i = 0; i < 90; i++)
        {
            // Twenty frames shown and ten hidden, three times over: at most 60 pulses start, and
            // those still waiting when the object is hidden never reach the count.
            bool shown = i % 30 < 20;
            held.Object.SetShown(shown);
            free.Object.SetShown(shown);
            heldRun.Step(1f / 60f);
            freeRun.Step(1f / 60f);
            Assert.Equal(StateHash.Of(heldRun.Runtime), StateHash.Of(freeRun.Runtime));
            Assert.Equal(heldRun.Scene.Routines.Count, freeRun.Scene.Routines.Count);
        }
        Assert.True(free.Ended > 20);
        Assert.Equal(held.Ended, free.Ended);
    }
}
