namespace Sevenfold.Engine;

/// <summary>
/// What a timed routine yields: a wait in seconds of scaled game time or a wait of one frame.
/// A struct, so yielding never allocates.
/// </summary>
public readonly struct Wait
{
    private Wait(float seconds, bool oneFrame)
    {
        SecondsToWait = seconds;
        IsOneFrame = oneFrame;
    }

    /// <summary>Seconds of scaled game time; 0 or less ends on the next frame.</summary>
    public float SecondsToWait { get; }

    public bool IsOneFrame { get; }

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait Frame => new(0f, true);
}
