namespace Sevenfold.Content.Sounds.Music;

/// <summary>The modes the tracks are written in, as semitones above the root.</summary>
public static class Scales
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>The MIDI note of a scale degree (0 the root, 7 the root an octave up, negatives below).</summary>
    public static int Note(int root, int[] scale, int degree)
    {
        int octave = (int)Math.Floor(degree / 7.0);
        return root + 12 * octave + scale[degree - 7 * octave];
    }

    public static float Hertz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
