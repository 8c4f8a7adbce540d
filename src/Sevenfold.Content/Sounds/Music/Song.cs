namespace Sevenfold.Content.Sounds.Music;

/// <summary>How the bass walks each bar's chord.</summary>
public enum BassStyle
{
    Whole,
    Quarters,
    Eighths,
    RootFifth,
}

/// <summary>How the chords are voiced.</summary>
public enum HarmonyStyle
{
    Pad,
    Arpeggio8,
    Arpeggio16,
}

/// <summary>
/// A track to compose: tempo, key (a root note and a seven-note scale), the chord of each bar as a scale
/// degree (repeated to fill the bars), the instruments of the four parts and a drum groove of sixteen steps
/// a bar ('K' kick, 'S' snare, 'H' hat, 'O' open hat, '.' rest). The seed shapes the melody.
/// </summary>
public sealed record Song(string Name, float Bpm, int Root, int[] Scale, int[] Chords, int Bars, int Seed)
{
    public required Instrument Lead { get; init; }

    public required Instrument Harmony { get; init; }

    public required Instrument Bass { get; init; }

    public HarmonyStyle HarmonyStyle { get; init; } = HarmonyStyle.Pad;

    public BassStyle BassStyle { get; init; } = BassStyle.Quarters;

    public string Drums { get; init; } = "K.......S.......";

    public string Hats { get; init; } = "H.H.H.H.H.H.H.H.";

    /// <summary>The groove of every eighth bar, leading into the next section.</summary>
    public string Fill { get; init; } = "K.......S.S.SSSS";

    /// <summary>Sixteenths a melody note starts on, 0..1: higher is busier.</summary>
    public float Density { get; init; } = 0.5f;

    /// <summary>Octave of the melody above the root.</summary>
    public int LeadOctave { get; init; } = 1;

    /// <summary>Seconds of the loop.</summary>
    public float Seconds => Bars * 4 * 60f / Bpm;
}
