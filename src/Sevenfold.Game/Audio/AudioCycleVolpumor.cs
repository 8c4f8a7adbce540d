namespace Sevenfold.Game.Audio;

/// <summary>Volpumor's cue: "CycleSound6" first after 5 s, then every 55 s.</summary>
public sealed class AudioCycleVolpumor() : VillageCue("CycleSound6", firstWait: 5f, secondWait: 50f);
