namespace Sevenfold.Content.Sounds;

/// <summary>
/// One layer of a sound: a wave gliding from <see cref="From"/> to <see cref="To"/> hertz (exponentially)
/// over <see cref="Length"/> seconds, starting <see cref="Start"/> seconds into the clip. The envelope rises
/// over <see cref="Attack"/>, decays by e every 1 / <see cref="Decay"/> seconds, and fades out over
/// <see cref="Release"/> at the end. Tremolo wobbles the loudness, vibrato the pitch (in semitones).
/// </summary>
public readonly record struct Voice(Wave Wave, float Start, float Length, float From, float To, float Volume)
{
    public float Attack { get; init; } = 0.005f;

    public float Release { get; init; } = 0.03f;

    /// <summary>Exponential decay rate per second; 0 holds.</summary>
    public float Decay { get; init; }

    public float TremoloHz { get; init; }

    /// <summary>0..1, how deep the tremolo dips.</summary>
    public float TremoloDepth { get; init; }

    public float VibratoHz { get; init; }

    public float VibratoSemitones { get; init; }

    /// <summary>0..1 for the square wave's duty cycle.</summary>
    public float Duty { get; init; } = 0.5f;

    public float End => Start + Length;
}
