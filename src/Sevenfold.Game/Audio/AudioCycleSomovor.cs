namespace Sevenfold.Game.Audio;

/// <summary>Somovor's cue: "CycleSound1" first after 10 s, then every 65 s.</summary>
public sealed class AudioCycleSomovor() : VillageCue("CycleSound1", firstWait: 10f, secondWait: 55f);
