using Sevenfold.Engine;

namespace Sevenfold.Game.Audio;

/// <summary>
/// The step fades every music and ambience component uses: each step changes the volume by a fixed amount
/// and then waits. Several fades may work on one source at once; each applies its step to the volume as it
/// finds it, and the source keeps every volume inside 0..1.
/// </summary>
public static class VolumeFades
{
    /// <summary>Steps are kept on a grid this fine, so ten steps of 0.1 land on 1 and not a hair below it.</summary>
    private const float Grid = 10000f;

    /// <summary>Raises the volume by <paramref name="step"/> every <paramref name="seconds"/> until it is at or above <paramref name="until"/>.</summary>
    public static IEnumerable<Wait> In(AudioSource source, float until, float step, float seconds)
    {
        while (source.Volume < until)
        {
            Change(source, step);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Lowers the volume by <paramref name="step"/> every <paramref name="seconds"/> until it is at or below <paramref name="until"/>.</summary>
    public static IEnumerable<Wait> Out(AudioSource source, float until, float step, float seconds)
    {
        while (source.Volume > until)
        {
            Change(source, -step);
            yield return Wait.Seconds(seconds);
        }
    }

    /// <summary>Lowers every source together by one step a wait, until none is above <paramref name="until"/>.</summary>
    public static IEnumerable<Wait> OutAll(AudioSource[] sources, float until, float step, float seconds)
    {
        while (AnyAbove(sources, until))
        {
            for (int i = 0; i < sources.Length; i++)
                if (sources[i] != null) Change(sources[i], -step);
            yield return Wait.Seconds(seconds);
        }
    }

    public static void Change(AudioSource source, float step) =>
        source.Volume = MathF.Round((source.Volume + step) * Grid) / Grid;

    private static bool AnyAbove(AudioSource[] sources, float until)
    {
        for (int i = 0; i < sources.Length; i++)
            if (sources[i] != null && sources[i].Volume > until) return true;
        return false;
    }
}
