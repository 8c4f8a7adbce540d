namespace Sevenfold.Engine;

/// <summary>A named run of sprite frames played at a number of frames a second, once or looping.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, IReadOnlyList<string> frames, float framesPerSecond, bool loop = true)
    {
        if (frames.Count == 0) throw new ArgumentException("A clip needs at least one frame.", nameof(frames));
        if (!(framesPerSecond > 0f)) throw new ArgumentOutOfRangeException(nameof(framesPerSecond));
        Name = name;
        Frames = frames;
        FramesPerSecond = framesPerSecond;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Sprite names, in playing order.</summary>
    public IReadOnlyList<string> Frames { get; }

    public float FramesPerSecond { get; }

    /// <summary>A clip that does not loop holds its last frame.</summary>
    public bool Loop { get; }

    /// <summary>Seconds for one pass through the frames.</summary>
    public float Length => Frames.Count / FramesPerSecond;

    /// <summary>The index of the frame shown <paramref name="seconds"/> after the clip began.</summary>
    public int FrameAt(float seconds)
    {
        int index = (int)MathF.Floor(MathF.Max(0f, seconds) * FramesPerSecond + 1e-4f);
        return Loop ? index % Frames.Count : Math.Min(index, Frames.Count - 1);
    }
}
