namespace Sevenfold.Engine;

/// <summary>
/// A running timed routine: an iterator that yields <see cref="Wait"/>s. Its first step runs as it
/// starts; the scene resumes it once its wait is over, after the frame steps.
/// </summary>
public sealed class Routine
{
    private IEnumerator<Wait> steps;
    private long startedFrame;
    private double resumeAt;
    private bool waitsOneFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps, bool held)
    {
        Owner = owner;
        this.steps = steps;
        IsHeld = held;
    }

    public Behaviour Owner { get; private set; }

    /// <summary>False for a routine nobody was given (<see cref="Behaviour.RunRoutine"/>): once it ends, the scheduler may use it again.</summary>
    internal bool IsHeld { get; }

    /// <summary>Makes an ended routine nobody holds a new one.</summary>
    internal void Reuse(Behaviour owner, IEnumerator<Wait> newSteps)
    {
        Owner = owner;
        steps = newSteps;
        IsRunning = true;
        startedFrame = 0;
        resumeAt = 0;
        waitsOneFrame = false;
    }

    /// <summary>False once the routine has finished or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    internal void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        steps.Dispose();
    }

    /// <summary>Runs the routine up to its next wait, or to its end.</summary>
    internal void Step(long frame, double gameTime)
    {
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch
        {
            Stop();
            throw;
        }

        if (!IsRunning) return; // stopped from inside its own step
        if (!more)
        {
            Stop();
            return;
        }

        var wait = steps.Current;
        startedFrame = frame;
        waitsOneFrame = wait.IsOneFrame;
        resumeAt = gameTime + Math.Max(0f, wait.SecondsToWait);
    }

    /// <summary>Where the routine stands, for the state hash: the frame of its last step and when its wait ends.</summary>
    internal long StartedFrame => startedFrame;

    internal double ResumeAt => resumeAt;

    internal bool WaitsOneFrame => waitsOneFrame;

    internal bool IsDue(long frame, double gameTime) =>
        frame > startedFrame && (waitsOneFrame || gameTime >= resumeAt);
}
