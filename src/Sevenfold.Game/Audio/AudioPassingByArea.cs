namespace Sevenfold.Game.Audio;

/// <summary>A passage's ambience: up to 0.7 in steps of 0.1 every 0.1 s.</summary>
public sealed class AudioPassingByArea() : PassingAmbience(fadeIn: 0.7f, taxaVolume: 0.1f, secTime: 0.1f);
