using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Game.Tests.Audio;

/// <summary>Steps 60 fps frames and notes each time a watched value changes, in seconds since the trace began.</summary>
public static class VolumeTrace
{
    public const float Frame = HeadlessRunner.DefaultFrame;

    /// <summary>How far a timed step may land from its time: the frame it falls in, or the fixed step it began in.</summary>
    public const float Slack = GameTime.FixedStepLength + 1e-3f;

    /// <summary>The value right now (time 0) and at every later change.</summary>
    public static List<(float Time, float Value)> Watch(HeadlessRunner runner, Func<float> read, float seconds)
    {
        var changes = new List<(float, float)> { (0f, read()) };
        double start = runner.Time.Now;
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++)
        {
            float before = read();
            runner.Step(Frame);
            float now = read();
            if (now != before) changes.Add(((float)(runner.Time.Now - start), now));
        }
        return changes;
    }

    /// <summary>Seconds since the trace began until the condition first holds, stepping at most <paramref name="seconds"/>.</summary>
    public static float Until(HeadlessRunner runner, Func<bool> condition, float seconds)
    {
        double start = runner.Time.Now;
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames && !condition(); i++) runner.Step(Frame);
        return condition() ? (float)(runner.Time.Now - start) : float.PositiveInfinity;
    }
}
