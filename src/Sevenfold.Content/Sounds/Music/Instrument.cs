namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// How one part of a track sounds: a wave (noise for drums, its pitch the filter cut-off), a loudness, an
/// envelope (attack, exponential decay per second, release after the note's end), a second oscillator
/// detuned by some cents, vibrato, and a pitch drop over the note (kick drums); where it stands in the
/// stereo field, how far its two oscillators spread apart, and how much of it goes to the room.
/// </summary>
public readonly record struct Instrument(Wave Wave, float Volume)
{
    public float Attack { get; init; } = 0.005f;

    public float Decay { get; init; }

    public float Release { get; init; } = 0.05f;

    public float Duty { get; init; } = 0.5f;

    public float DetuneCents { get; init; }

    public float VibratoHz { get; init; }

    public float VibratoSemitones { get; init; }

    /// <summary>The pitch at the note's end as a fraction of its start; 1 holds the pitch, more rises.</summary>
    public float PitchDrop { get; init; } = 1f;

    /// <summary>Noise only: keep what lies above the cut-off instead of below it (cymbals).</summary>
    public bool HighPass { get; init; }

    /// <summary>
    /// Tonal waves: a low-pass that follows the pitch, at this many times the note's frequency (0 leaves the
    /// wave open), two poles, so a reed or a bass can be mellow while a brass stays bright.
    /// </summary>
    public float Tone { get; init; }

    /// <summary>−1 left to 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>0..1: the detuned oscillator to one side, the first to the other, by this much of the field.</summary>
    public float Spread { get; init; }

    /// <summary>0..1: how much of the part is sent into the room's reverb.</summary>
    public float Send { get; init; } = 0.2f;
}
