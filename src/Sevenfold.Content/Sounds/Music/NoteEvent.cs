namespace Sevenfold.Content.Sounds.Music;

/// <summary>One note placed in a track: where it starts and how long it is held, in samples, at a pitch in hertz.</summary>
public readonly record struct NoteEvent(int Start, int Length, float Hertz, float Velocity, Instrument Instrument);
