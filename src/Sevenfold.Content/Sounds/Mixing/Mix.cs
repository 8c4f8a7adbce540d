namespace Sevenfold.Content.Sounds.Mixing;

/// <summary>
/// The game's mix: the loudness each kind of sound is made at (LUFS, BS.1770) and the peaks they stay
/// under. Music leaves room over its peaks for the effects; the output's limiter holds the sum of all under
/// its own ceiling.
/// </summary>
public static class Mix
{
    public const double MusicLufs = -20;

    /// <summary>The passing ambience, under the music it plays beside.</summary>
    public const double AmbienceLufs = -24;

    /// <summary>Loudest sample of a track or ambience: −6 dBFS, half the range left to the effects.</summary>
    public const float MusicPeak = 0.5f;

    /// <summary>Loudest sample of a rare or alarming effect: −1 dBFS; over the music the output's limiter catches it.</summary>
    public const float EffectPeak = 0.89f;

    /// <summary>
    /// Loudest sample of the sounds that come all the time (steps, touches, chimes, enemies, the player's
    /// jump, shot and coin): −7 dBFS, so over the loudest peak of any track they still stay under the
    /// output's ceiling and the limiter never has to touch them.
    /// </summary>
    public const float FrequentPeak = OutputCeiling - MusicPeak;

    /// <summary>Loudest sample that leaves the output: −0.5 dBFS, over any one effect alone.</summary>
    public const float OutputCeiling = 0.94f;

    public static float PeakOf(SoundRole role) => role <= SoundRole.Frequent ? FrequentPeak : EffectPeak;

    public static double LufsOf(SoundRole role) => role switch
    {
        SoundRole.Footstep => -25,
        SoundRole.Touch => -23,
        SoundRole.Cue => -19,
        SoundRole.Enemy => -18,
        SoundRole.Frequent => -18,
        SoundRole.Alert => -16,
        SoundRole.Event => -15,
        _ => -13,
    };
}
