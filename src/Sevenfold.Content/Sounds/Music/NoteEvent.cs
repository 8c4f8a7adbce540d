namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// One note placed in a track: where it starts and how long it is held, in samples, at a pitch in hertz,
/// and where it stands (−1 left to 1 right).
/// </summary>
public readonly record struct NoteEvent(int Start, int Length, float Hertz, float Velocity, Instrument Instrument, float Pan);
