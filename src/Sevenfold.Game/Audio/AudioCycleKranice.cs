namespace Sevenfold.Game.Audio;

/// <summary>Kranice's cue: "CycleSound5" first after 5 s, then every 55 s.</summary>
public sealed class AudioCycleKranice() : VillageCue("CycleSound5", firstWait: 5f, secondWait: 50f);
