namespace Sevenfold.Game.Audio;

/// <summary>XovurXama's cue: "CycleSound3" first after 5 s, then every 55 s.</summary>
public sealed class AudioCycleXovurXama() : VillageCue("CycleSound3", firstWait: 5f, secondWait: 50f);
