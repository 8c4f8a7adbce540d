namespace Sevenfold.Game.Audio;

/// <summary>Tramatye's cue: "CycleSound4" first after 5 s, then every 55 s.</summary>
public sealed class AudioCycleTramatye() : VillageCue("CycleSound4", firstWait: 5f, secondWait: 50f);
