using Sevenfold.Content.Sounds;
using Xunit;

namespace Sevenfold.Content.Tests.Sounds;

public class OscillatorTests
{
    private const int Rate = Synth.SampleRate;

    /// <summary>Samples measured; a probe on a whole number of its cycles, so its harmonics fall on exact frequencies.</summary>
    private const int Window = 16384;

    /// <summary>Energy off the harmonic series, under the tone's own: −14 dB for the old naive square at 1 kHz.</summary>
    private const double AliasFloorDb = -60;

    /// <summary>A tone held through the effects' whole render path: voices, DC filter, levelling.</summary>
    private static float[] Probe(Wave wave, double hz, float duty) =>
        Synth.Render(new SoundRecipe("Probe", [new Voice(wave, 0f, 1f, (float)hz, (float)hz, 0.5f) with { Duty = duty }], SoundRole.Frequent));

    /// <summary>The share of the energy off the series: all of it, less what projects on each harmonic below half the rate.</summary>
    private static double OffSeriesDb(float[] clip, int cycles)
    {
        var x = clip.AsSpan(Rate / 10, Window).ToArray();
        double total = x.Sum(v => (double)v * v), harmonic = 0;
        for (int m = 1; m * cycles < Window / 2; m++)
        {
            double re = 0, im = 0;
            for (int i = 0; i < Window; i++)
            {
                double a = 2 * Math.PI * m * cycles * i / Window;
                re += x[i] * Math.Cos(a);
                im += x[i] * Math.Sin(a);
            }
            harmonic += 2 * (re * re + im * im) / Window;
        }
        return 10 * Math.Log10(Math.Max(total - harmonic, 1e-30) / total);
    }

    [Theory]
    [InlineData(Wave.Square, 0.5f, 743)]
    [InlineData(Wave.Square, 0.25f, 743)]
    [InlineData(Wave.Square, 0.4f, 2229)]
    [InlineData(Wave.Saw, 0.5f, 743)]
    [InlineData(Wave.Saw, 0.5f, 2229)]
    [InlineData(Wave.Triangle, 0.5f, 743)]
    public void A_probe_tone_carries_no_energy_off_its_harmonic_series(Wave wave, float duty, int cycles)
    {
        double hz = cycles * (double)Rate / Window;

        double off = OffSeriesDb(Probe(wave, hz, duty), cycles);

        Assert.True(off < AliasFloorDb, $"{wave} at {hz:0} Hz: {off:0.0} dB off the series");
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.1f)]
    public void An_uneven_square_is_centred_on_zero(float duty)
    {
        double sum = 0;
        for (int i = 0; i < Window; i++) sum += Oscillator.Sample(Wave.Square, i / (float)Window, 440f / Rate, duty);

        Assert.InRange(sum / Window, -1e-3, 1e-3);
    }
}
