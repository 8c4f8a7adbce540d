namespace Sevenfold.Engine;

/// <summary>Keeps a scene's running routines and resumes those whose wait is over.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();

    /// <summary>Ended routines nobody holds, for the next <see cref="Behaviour.RunRoutine"/>.</summary>
    private readonly Stack<Routine> spare = new();
    private readonly GameRuntime runtime;

    internal RoutineScheduler(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>The routines in the order they started; some may have ended since the last resume.</summary>
    internal IReadOnlyList<Routine> Running => running;

    public int Count
    {
        get
        {
            int n = 0;
            foreach (var r in running)
                if (r.IsRunning) n++;
            return n;
        }
    }

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps, bool held = true)
    {
        Routine routine;
        if (!held && spare.TryPop(out var reused))
        {
            reused.Reuse(owner, steps);
            routine = reused;
        }
        else routine = new Routine(owner, steps, held);
        if (!owner.Object.ShownInScene || !owner.Object.IsAwake || owner.IsDestroyed)
        {
            routine.Stop(); // nothing runs on a hidden object
            if (!held) spare.Push(routine);
            return routine;
        }
        running.Add(routine);
        owner.Started(routine);
        routine.Step(runtime.Time.FrameCount, runtime.Time.FrameClock);
        return routine;
    }

    /// <summary>Stops a behaviour's routines; each behaviour keeps its own, so this costs what it stops.</summary>
    internal static void StopAll(Behaviour owner)
    {
        var own = owner.Routines;
        if (own == null) return;
        // A routine's disposal may start or stop others: walk by index and clear what was stopped.
        for (int i = 0; i < own.Count; i++) own[i].Stop();
        own.Clear();
    }

    internal static void StopAllOn(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++) StopAll(list[i]);
    }

    internal void StopEverything()
    {
        foreach (var r in running)
        {
            r.Stop();
            r.Owner.Routines?.Clear();
        }
        running.Clear();
        spare.Clear();
    }

    /// <summary>Resumes every routine whose wait is over; routines started meanwhile wait for the next frame.</summary>
    internal void ResumeDue()
    {
        long frame = runtime.Time.FrameCount;
        double now = runtime.Time.FrameClock;
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsRunning && r.IsDue(frame, now)) r.Step(frame, now);
        }

        int keep = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.IsRunning) running[keep++] = r;
            else
            {
                r.Owner.Routines?.Remove(r);
                if (!r.IsHeld) spare.Push(r);
            }
        }
        running.RemoveRange(keep, running.Count - keep);
    }
}
