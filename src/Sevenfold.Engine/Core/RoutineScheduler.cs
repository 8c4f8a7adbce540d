namespace Sevenfold.Engine;

/// <summary>Keeps a scene's running routines and resumes those whose wait is over.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    private readonly GameRuntime runtime;

    internal RoutineScheduler(GameRuntime runtime) => this.runtime = runtime;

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

    internal Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.ShownInScene || !owner.Object.IsAwake || owner.IsDestroyed)
        {
            routine.Stop(); // nothing runs on a hidden object
            return routine;
        }
        running.Add(routine);
        routine.Step(runtime.Time.FrameCount, runtime.Time.FrameClock);
        return routine;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in running)
            if (r.Owner == owner) r.Stop();
    }

    internal void StopAllOn(SceneObject obj)
    {
        foreach (var r in running)
            if (r.Owner.Object == obj) r.Stop();
    }

    internal void StopEverything()
    {
        foreach (var r in running) r.Stop();
        running.Clear();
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
        running.RemoveAll(static r => !r.IsRunning);
    }
}
