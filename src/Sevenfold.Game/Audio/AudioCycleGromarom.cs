namespace Sevenfold.Game.Audio;

/// <summary>Gromarom's cue: "CycleSound2" first after 5 s, then every 55 s.</summary>
public sealed class AudioCycleGromarom() : VillageCue("CycleSound2", firstWait: 5f, secondWait: 50f);
