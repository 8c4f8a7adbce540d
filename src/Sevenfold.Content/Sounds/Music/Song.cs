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

/// <summary>The room the track is played in: how long its reverb rings, how dull its walls, how much is heard.</summary>
public readonly record struct Room(float Size, float Damping, float Wet)
{
    public static readonly Room Small = new(0.72f, 0.45f, 0.22f);
    public static readonly Room Hall = new(0.84f, 0.3f, 0.32f);
    public static readonly Room Cavern = new(0.9f, 0.25f, 0.42f);
}

/// <summary>
/// A track to compose: tempo, key (a root note and a seven-note scale), its form (sections in order; the
/// last runs back into the first), the chords of its A, B and break sections as scale degrees (0 the root
/// chord, each list repeated to fill its section), the instruments of its parts, its drum kit and grooves of
/// sixteen steps a bar (letters of the kit, '.' a rest), and its room. The seed shapes the tunes.
/// </summary>
public sealed record Song(string Name, float Bpm, int Root, int[] Scale, int Seed)
{
    public required Section[] Form { get; init; }

    public required int[] Chords { get; init; }

    public int[]? BChords { get; init; }

    public int[]? BreakChords { get; init; }

    public required Instrument Lead { get; init; }

    public required Instrument Harmony { get; init; }

    public required Instrument Bass { get; init; }

    /// <summary>The second voice: answers the tune in B sections and sings alone in breaks and bridges.</summary>
    public required Instrument Counter { get; init; }

    public HarmonyStyle HarmonyStyle { get; init; } = HarmonyStyle.Pad;

    /// <summary>The chords' voicing in B sections.</summary>
    public HarmonyStyle BHarmonyStyle { get; init; } = HarmonyStyle.Arpeggio8;

    public BassStyle BassStyle { get; init; } = BassStyle.Quarters;

    public required DrumKit Kit { get; init; }

    public string Drums { get; init; } = "K.......S.......";

    public string Hats { get; init; } = "H.H.H.H.H.H.H.H.";

    /// <summary>The B sections' groove.</summary>
    public string? BDrums { get; init; }

    public string? BHats { get; init; }

    /// <summary>The groove of an entry: light percussion only.</summary>
    public string EntryBeat { get; init; } = "....H.......H...";

    /// <summary>The groove of the last bar of a section, leading into the next.</summary>
    public string Fill { get; init; } = "K.......S.S.SSSS";

    /// <summary>Sixteenths a melody note starts on, 0..1: higher is busier.</summary>
    public float Density { get; init; } = 0.5f;

    /// <summary>Octave of the melody above the root.</summary>
    public int LeadOctave { get; init; } = 1;

    public Room Room { get; init; } = Room.Small;

    public int Bars => Form.Sum(s => s.Bars);

    /// <summary>Seconds of the loop.</summary>
    public float Seconds => Bars * 4 * 60f / Bpm;
}
