using System.Collections.Concurrent;
using System.Globalization;

namespace Sevenfold.Game.Player;

/// <summary>
/// The HUD's numbers as text, each made once and kept, so a HUD whose numbers go up and down shows texts it made
/// before and allocates nothing once each value has been shown. Shared by every game in the process (tests run
/// several at once); past <see cref="Most"/> texts a new one is made each time instead of kept.
/// </summary>
public static class NumberTexts
{
    private const int Most = 4096;

    private static readonly ConcurrentDictionary<int, string> Whole = new();
    private static readonly ConcurrentDictionary<(int, int), string> Ratios = new();
    private static readonly ConcurrentDictionary<float, string> Times = new();

    /// <summary>"12".</summary>
    public static string Of(int value) => Kept(Whole, value, static v => v.ToString(CultureInfo.InvariantCulture));

    /// <summary>"9 / 10", a bar's number against its most.</summary>
    public static string Ratio(int now, int most) =>
        Kept(Ratios, (now, most), static r => r.Item1.ToString(CultureInfo.InvariantCulture) + " / " + r.Item2.ToString(CultureInfo.InvariantCulture));

    /// <summary>"0.8 s".</summary>
    public static string Seconds(float seconds) => Kept(Times, seconds, static s => s.ToString("G7", CultureInfo.InvariantCulture) + " s");

    private static string Kept<TKey>(ConcurrentDictionary<TKey, string> texts, TKey key, Func<TKey, string> make) where TKey : notnull
    {
        if (texts.TryGetValue(key, out var text)) return text;
        text = make(key);
        if (texts.Count < Most) texts.TryAdd(key, text);
        return text;
    }
}
