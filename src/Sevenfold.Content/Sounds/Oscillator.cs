namespace Sevenfold.Content.Sounds;

/// <summary>
/// The waves every sound and track is made of, band-limited. Saws and triangles are read from tables of
/// their own harmonic series cut at ever more harmonics, so a tone takes only the harmonics under half the
/// sample rate and none fold back as tones off its series; between two tables it blends, so a glide or
/// vibrato brightens and darkens smoothly. A square of any duty is two saws a duty apart, centred on zero,
/// so an uneven one adds no DC.
/// </summary>
public static class Oscillator
{
    private const int TableSize = 4096, LevelsPerOctave = 4, Octaves = 9;

    private static readonly double[] Sines = Enumerable.Range(0, TableSize).Select(i => Math.Sin(2 * Math.PI * i / TableSize)).ToArray();

    private static readonly float[] SineTable = Sines.Select(s => (float)s).ToArray();

    private static readonly Tables Saws = new(m => -2 / Math.PI / m, quarterTurn: 0);

    private static readonly Tables Triangles = new(m => m % 2 == 1 ? -8 / (Math.PI * Math.PI * m * m) : 0, quarterTurn: TableSize / 4);

    /// <summary>Which two tables a pitch reads and how it blends them; a held pitch finds its band once.</summary>
    public readonly record struct Band(int Upper, float Blend)
    {
        /// <param name="step">The phase advanced per sample: the frequency over the sample rate.</param>
        public static Band Of(float step)
        {
            float allowed = 0.5f / MathF.Max(step, 1e-6f);
            float level = MathF.Min(LevelsPerOctave * MathF.Log2(MathF.Max(allowed, 1f)), Octaves * LevelsPerOctave);
            int upper = (int)level;
            return new Band(upper, level - upper);
        }
    }

    /// <param name="phase">0..1 through the cycle.</param>
    /// <param name="step">The phase advanced per sample: the frequency over the sample rate.</param>
    public static float Sample(Wave wave, float phase, float step, float duty) => Sample(wave, phase, Band.Of(step), duty);

    public static float Sample(Wave wave, float phase, in Band band, float duty) => wave switch
    {
        Wave.Sine => Sine(phase),
        Wave.Triangle => Read(Triangles, phase, band),
        Wave.Square => Square(phase, band, duty),
        _ => Read(Saws, phase, band),
    };

    /// <summary>A sine read from a table: as exact as the samples can hold, a good deal cheaper than computing it.</summary>
    private static float Sine(float phase)
    {
        float at = phase * TableSize;
        int i = (int)at;
        float frac = at - i;
        i &= TableSize - 1;
        float a = SineTable[i];
        return a + frac * (SineTable[(i + 1) & (TableSize - 1)] - a);
    }

    private static float Square(float phase, in Band band, float duty)
    {
        float behind = phase - duty;
        if (behind < 0f) behind += 1f;
        return Read(Saws, behind, band) - Read(Saws, phase, band);
    }

    private static float Read(Tables tables, float phase, in Band band)
    {
        int upper = band.Upper;
        float blend = band.Blend;
        float at = phase * TableSize;
        int i = (int)at;
        float frac = at - i;
        i &= TableSize - 1;
        int j = (i + 1) & TableSize - 1;
        var high = tables.Level(upper);
        float sample = high[i] + frac * (high[j] - high[i]);
        if (upper == 0) return sample;
        var low = tables.Level(upper - 1);
        float under = low[i] + frac * (low[j] - low[i]);
        return under + blend * (sample - under);
    }

    /// <summary>
    /// Table j holds the wave's first 2^(j / 4) harmonics (rounded down); table 0 is a sine. Each is made
    /// when a pitch first needs it, so the few a menu's beeps read cost little at start-up.
    /// </summary>
    private sealed class Tables(Func<int, double> amplitude, int quarterTurn)
    {
        private readonly float[]?[] levels = new float[]?[Octaves * LevelsPerOctave + 1];
        private readonly Lock making = new();

        public float[] Level(int level) => levels[level] ?? Make(level);

        /// <summary>Sums sines (or, a quarter turn on, cosines) read from one table, m steps a sample for harmonic m.</summary>
        private float[] Make(int level)
        {
            lock (making)
            {
                if (levels[level] is { } made) return made;
                int harmonics = (int)Math.Pow(2, level / (double)LevelsPerOctave);
                var sum = new double[TableSize];
                for (int m = 1; m <= harmonics; m++)
                {
                    double a = amplitude(m);
                    if (a == 0) continue;
                    for (int i = 0; i < TableSize; i++) sum[i] += a * Sines[(m * i + quarterTurn) & (TableSize - 1)];
                }
                var table = new float[TableSize];
                for (int i = 0; i < TableSize; i++) table[i] = (float)sum[i];
                Volatile.Write(ref levels[level], table);
                return table;
            }
        }
    }
}
