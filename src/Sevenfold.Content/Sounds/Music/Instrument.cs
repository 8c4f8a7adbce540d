namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// How one part of a track sounds: a wave (noise for drums, its pitch the filter cut-off), a loudness, an
/// envelope (attack, exponential decay per second, release after the note's end), a second oscillator
/// detuned by some cents for width, vibrato, and a pitch drop over the note (kick drums).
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

    /// <summary>The pitch at the note's end as a fraction of its start; 1 holds the pitch.</summary>
    public float PitchDrop { get; init; } = 1f;

    /// <summary>Noise only: keep what lies above the cut-off instead of below it (cymbals).</summary>
    public bool HighPass { get; init; }
}
