namespace Sevenfold.Engine;

/// <summary>
/// One entry of the audio log: what started to sound, how loud the caller asked for (before the music
/// and effects volumes), on which frame, and whether it loops.
/// </summary>
public readonly record struct SoundPlay(string ClipName, float Volume, long Frame, bool Loop, AudioCategory Category = AudioCategory.Effects);
