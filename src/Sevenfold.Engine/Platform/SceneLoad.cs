namespace Sevenfold.Engine;

/// <summary>A scene being built in the background; the runtime switches to it once it is done.</summary>
public sealed class SceneLoad
{
    private readonly IEnumerator<float> steps;
    private readonly int stepsExpected;
    private int stepsDone;

    internal SceneLoad(Scene target, IEnumerable<float> steps, int stepsExpected)
    {
        Target = target;
        this.steps = steps.GetEnumerator();
        this.stepsExpected = Math.Max(1, stepsExpected);
    }

    internal Scene Target { get; }

    /// <summary>How much is built, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Builds one more piece of the scene.</summary>
    internal void Advance()
    {
        if (IsDone) return;
        if (steps.MoveNext())
        {
            stepsDone++;
            float reported = float.IsNaN(steps.Current) ? 0f : steps.Current;
            float counted = Math.Min(stepsDone / (float)(stepsExpected + 1), 0.95f);
            Progress = Math.Clamp(Math.Max(Progress, Math.Max(reported, counted)), 0f, 0.99f);
            return;
        }
        steps.Dispose();
        Progress = 1f;
        IsDone = true;
    }
}
