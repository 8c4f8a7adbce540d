namespace Sevenfold.Content.Sounds.Music;

/// <summary>The parts of a track's form, each with its own texture.</summary>
public enum SectionKind
{
    /// <summary>The way in: chords and bass, light percussion, no tune yet.</summary>
    Entry,

    /// <summary>The main tune over the full groove.</summary>
    A,

    /// <summary>A second tune over other chords, the groove busier, a second voice answering.</summary>
    B,

    /// <summary>The drums drop out; the chords held, a counter-tune alone over them.</summary>
    Break,

    /// <summary>Half-time drums under the bridge's chords and the counter-tune.</summary>
    Bridge,
}

public readonly record struct Section(SectionKind Kind, int Bars);
