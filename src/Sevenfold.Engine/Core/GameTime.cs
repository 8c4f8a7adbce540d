namespace Sevenfold.Engine;

/// <summary>
/// The clocks of a running game. Game time and frame time are scaled by <see cref="Scale"/>;
/// inside fixed steps <see cref="FrameTime"/> is the fixed step and <see cref="Now"/> the fixed clock.
/// </summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step in seconds of game time.</summary>
    public const float FixedStepLength = 0.02f;

    /// <summary>Longest frame the loop accepts, so a stalled window does not run hundreds of steps.</summary>
    public const float MaxFrameLength = 0.25f;

    private float scale = 1f;

    /// <summary>Time scale: 1 runs, 0 freezes fixed steps and waits.</summary>
    public float Scale
    {
        get => scale;
        set => scale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Seconds of scaled game time since the game started (the fixed clock inside fixed steps).</summary>
    public float Now => (float)(InFixedStep ? FixedClock : FrameClock);

    /// <summary>Scaled length of this frame, or the fixed step inside fixed steps.</summary>
    public float FrameTime => InFixedStep ? FixedStepLength : ScaledFrameTime;

    /// <summary>The fixed step length (0.02 s).</summary>
    public float FixedStep => FixedStepLength;

    /// <summary>Unscaled length of this frame.</summary>
    public float RealFrameTime { get; private set; }

    /// <summary>Number of frames run so far.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Number of fixed steps run so far.</summary>
    public long FixedStepCount { get; private set; }

    internal double FrameClock { get; private set; }

    internal double FixedClock { get; private set; }

    internal float ScaledFrameTime { get; private set; }

    internal bool InFixedStep { get; set; }

    /// <param name="speed">The game-speed assist: game time runs this much of real time, on top of the scale.</param>
    internal void BeginFrame(float realSeconds, float speed)
    {
        RealFrameTime = Math.Clamp(float.IsNaN(realSeconds) ? 0f : realSeconds, 0f, MaxFrameLength);
        ScaledFrameTime = RealFrameTime * scale * speed;
        FrameClock += ScaledFrameTime;
        FrameCount++;
    }

    /// <summary>True while another fixed step fits between the fixed clock and the frame clock.</summary>
    internal bool FixedStepDue() => FixedClock + FixedStepLength <= FrameClock + 1e-9;

    internal void AdvanceFixed()
    {
        FixedClock += FixedStepLength;
        FixedStepCount++;
    }
}
