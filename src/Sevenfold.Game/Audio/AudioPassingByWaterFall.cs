namespace Sevenfold.Game.Audio;

/// <summary>A waterfall's ambience: up to 0.3 in steps of 0.05 every 0.1 s.</summary>
public sealed class AudioPassingByWaterFall() : PassingAmbience(fadeIn: 0.3f, taxaVolume: 0.05f, secTime: 0.1f);
