namespace Sevenfold.Engine;

/// <summary>One entry of the audio log: what started to sound, how loud, on which frame.</summary>
public readonly record struct SoundPlay(string ClipName, float Volume, long Frame, bool Loop);
