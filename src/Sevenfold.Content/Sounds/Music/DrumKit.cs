namespace Sevenfold.Content.Sounds.Music;

/// <summary>One layer of a drum hit: an instrument at a pitch (noise: its cut-off), held for some sixteenths.</summary>
public readonly record struct DrumLayer(Instrument Instrument, float Hertz, float Steps, float Velocity = 1f);

/// <summary>
/// A set of drums, each a letter of the grooves: 'K' kick, 'S' snare, 'H' hat, 'O' open hat, and
/// whatever else the kit holds ('T' tom, 'C' clap, 'X' shaker, 'J' jingles, 'A' anvil, 'R' rim, 'D' drip,
/// 'G' gong, 'W' wood block). A letter the kit lacks rests.
/// </summary>
public sealed class DrumKit(string name, IReadOnlyDictionary<char, DrumLayer[]> hits)
{
    public string Name { get; } = name;

    public DrumLayer[]? Hit(char letter) => hits.GetValueOrDefault(letter);
}
