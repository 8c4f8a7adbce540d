/*
 * Builds each drum kit once, when the class is first initialised, as a table from groove letters
 * to layers that play together as one hit. Three helpers make the recurring bases, a falling sine,
 * filtered noise and a short tone, and the tables adjust copies of them using `with`, so a change
 * to one layer never reaches another. DrumKit.Hit hands out the stored array itself, so callers
 * must not write to it: the kits are shared.
 */
namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The drum kits the tracks are played on: the villages' tight chip kit, the hill folk's frame drums and
/// jingles, the quarry's forge with its anvil, the caverns' rims and drips, the ruins' ritual drums and gong,
/// and the cliff town's brushes by the sea.
/// </summary>
public static class DrumKits
{
    /// <summary>
    /// The sequencer bends the pitch by a constant ratio per sample, reaching drop times the start
    /// as the release ends: 110 Hz with drop 0.3 passes about 60 Hz halfway and ends at 33 Hz. The
    /// low Send keeps the drum mostly out of the reverb.
    /// </summary>
    private static Instrument Thump(float volume, float decay, float drop) =>
        new(Wave.Sine, volume) { Decay = decay, Release = 0.02f, PitchDrop = drop, Send = 0.05f };

    /// <summary>
    /// A layer's Hertz is the filter's cut-off here, not a pitch, and PitchDrop, detune and Tone
    /// have no effect on noise. Send stays at the default 0.2 unless a kit overrides it.
    /// </summary>
    private static Instrument Hiss(float volume, float decay, bool high = false) =>
        new(Wave.Noise, volume) { Decay = decay, Release = 0.03f, HighPass = high };

    /// <summary>
    /// Decay already runs during the attack, so the 1 ms attack keeps the strike: at decay 55 the
    /// default 5 ms would let the level fall to about 76% before the peak.
    /// </summary>
    private static Instrument Ping(Wave wave, float volume, float decay) => new(wave, volume) { Attack = 0.001f, Decay = decay, Release = 0.03f };

    /// <summary>
    /// The clap's second burst lasts longer but is weaker, 0.35 × 0.8 = 0.28 against 0.45, and sits
    /// on the other side.
    /// </summary>
    public static readonly DrumKit Chip = new("chip", new Dictionary<char, DrumLayer[]>
    {
        ['K'] = [new(Thump(1f, 14f, 0.3f), 110f, 2f)],
        ['S'] = [new(Hiss(0.55f, 18f), 5500f, 2f), new(new Instrument(Wave.Triangle, 0.35f) { Decay = 25f, PitchDrop = 0.7f }, 190f, 1f)],
        ['H'] = [new(Hiss(0.43f, 38f, high: true) with { Pan = 0.3f, Send = 0.1f }, 8000f, 1f)],
        ['O'] = [new(Hiss(0.36f, 9f, high: true) with { Pan = 0.3f }, 7500f, 3f)],
        ['C'] = [new(Hiss(0.45f, 30f) with { Pan = -0.15f }, 3000f, 1f), new(Hiss(0.35f, 22f) with { Pan = 0.15f }, 2600f, 1.5f, 0.8f)],
    });

    /// <summary>
    /// In the jingles, Pan is repeated on each layer because `with` changes that layer alone; only
    /// the noise gets the higher Send.
    /// </summary>
    public static readonly DrumKit Folk = new("folk", new Dictionary<char, DrumLayer[]>
    {
        ['K'] = [new(Thump(0.9f, 9f, 0.5f), 95f, 2f), new(Hiss(0.3f, 40f), 500f, 1f)],
        ['S'] = [new(Hiss(0.5f, 26f) with { Pan = -0.1f }, 2800f, 1f), new(Hiss(0.4f, 20f) with { Pan = 0.1f }, 3400f, 1.5f, 0.7f)],
        ['T'] = [new(Thump(0.7f, 10f, 0.65f) with { Pan = -0.35f }, 170f, 2f)],
        ['X'] = [new(Hiss(0.5f, 22f, high: true) with { Attack = 0.012f, Pan = 0.45f, Send = 0.1f }, 6500f, 1f)],
        ['J'] = [new(Hiss(0.55f, 11f, high: true) with { Pan = -0.5f, Send = 0.3f }, 9000f, 2f),
                 new(Ping(Wave.Sine, 0.08f, 18f) with { Pan = -0.5f }, 5200f, 2f), new(Ping(Wave.Sine, 0.06f, 22f) with { Pan = -0.5f }, 7100f, 2f)],
        ['H'] = [new(Hiss(0.5f, 26f, high: true) with { Pan = 0.35f }, 8500f, 1f)],
        ['O'] = [new(Hiss(0.42f, 8f, high: true) with { Pan = 0.35f }, 8000f, 3f)],
    });

    /// <summary>
    /// The anvil's sines stand at about 1 : 2.34 : 3.58, not whole multiples, so they clang rather
    /// than fuse into one note; the higher ones are quieter and die sooner.
    /// </summary>
    public static readonly DrumKit Forge = new("forge", new Dictionary<char, DrumLayer[]>
    {
        ['K'] = [new(Thump(1f, 9f, 0.35f), 78f, 3f), new(Hiss(0.25f, 45f), 700f, 1f)],
        ['S'] = [new(Hiss(0.6f, 12f), 3600f, 3f), new(new Instrument(Wave.Triangle, 0.45f) { Decay = 16f, PitchDrop = 0.6f }, 150f, 2f)],
        ['A'] = [new(Ping(Wave.Sine, 0.3f, 7f) with { Pan = 0.4f, Send = 0.35f }, 1180f, 6f), new(Ping(Wave.Sine, 0.2f, 11f) with { Pan = 0.4f }, 2760f, 4f),
                 new(Ping(Wave.Sine, 0.14f, 16f) with { Pan = 0.4f }, 4230f, 3f), new(Hiss(0.36f, 60f, high: true) with { Pan = 0.4f }, 6000f, 1f)],
        ['H'] = [new(Hiss(0.36f, 30f, high: true) with { Pan = -0.3f }, 5500f, 1f)],
        ['O'] = [new(Hiss(0.32f, 7f, high: true) with { Pan = -0.3f }, 5000f, 4f)],
        ['T'] = [new(Thump(0.8f, 7f, 0.6f) with { Pan = 0.25f }, 120f, 3f)],
    });

    /// <summary>
    /// The drip's PitchDrop is above 1, so it rises, from 1300 Hz to 2470 Hz.
    /// </summary>
    public static readonly DrumKit Cave = new("cave", new Dictionary<char, DrumLayer[]>
    {
        ['K'] = [new(Thump(0.8f, 10f, 0.45f), 85f, 3f)],
        ['R'] = [new(Ping(Wave.Triangle, 0.35f, 55f) with { Pan = -0.3f, Send = 0.5f }, 880f, 1f), new(Hiss(0.25f, 70f) with { Pan = -0.3f }, 4000f, 1f)],
        ['D'] = [new(Ping(Wave.Sine, 0.3f, 28f) with { PitchDrop = 1.9f, Pan = 0.55f, Send = 0.7f }, 1300f, 1.5f)],
        ['T'] = [new(Thump(0.7f, 6f, 0.7f) with { Pan = 0.3f, Send = 0.4f }, 110f, 4f)],
        ['X'] = [new(Hiss(0.27f, 22f, high: true) with { Attack = 0.02f, Pan = 0.4f, Send = 0.3f }, 5500f, 2f)],
        ['H'] = [new(Hiss(0.27f, 30f, high: true) with { Pan = 0.4f, Send = 0.4f }, 7000f, 1f)],
        ['O'] = [new(Hiss(0.25f, 8f, high: true) with { Pan = 0.4f, Send = 0.4f }, 6500f, 3f)],
        ['S'] = [new(Hiss(0.4f, 16f) with { Send = 0.5f }, 3000f, 2f)],
    });

    /// <summary>
    /// 'M' is a second, higher tom opposite 'T'. The gong swells for 0.25 s while decaying, so its
    /// noise peaks near 67% of its volume; this kit has no 'O', which therefore rests.
    /// </summary>
    public static readonly DrumKit Ritual = new("ritual", new Dictionary<char, DrumLayer[]>
    {
        ['K'] = [new(Thump(1f, 5f, 0.5f) with { Send = 0.25f }, 62f, 4f), new(Hiss(0.3f, 25f), 300f, 1f)],
        ['T'] = [new(Thump(0.75f, 7f, 0.7f) with { Pan = -0.35f, Send = 0.3f }, 130f, 3f)],
        ['M'] = [new(Thump(0.65f, 8f, 0.7f) with { Pan = 0.35f, Send = 0.3f }, 185f, 3f)],
        ['G'] = [new(Hiss(0.36f, 1.6f, high: true) with { Attack = 0.25f, Release = 0.4f, Send = 0.6f }, 3000f, 14f),
                 new(Ping(Wave.Sine, 0.12f, 1.5f) with { Attack = 0.05f, Pan = -0.2f, Send = 0.6f }, 220f, 14f),
                 new(Ping(Wave.Sine, 0.09f, 2f) with { Attack = 0.05f, Pan = 0.2f, Send = 0.6f }, 331f, 14f)],
        ['W'] = [new(Ping(Wave.Sine, 0.3f, 45f) with { Pan = 0.45f }, 1400f, 1f), new(Ping(Wave.Triangle, 0.15f, 60f) with { Pan = 0.45f }, 2100f, 1f)],
        ['S'] = [new(Hiss(0.5f, 14f), 3200f, 2f)],
        ['H'] = [new(Hiss(0.29f, 26f, high: true) with { Pan = -0.4f }, 6500f, 1f)],
        ['X'] = [new(Hiss(0.29f, 24f, high: true) with { Attack = 0.015f, Pan = 0.4f }, 6000f, 1f)],
    });

    /// <summary>
    /// The snare's slow decay makes it a brush: after 0.1 s about 41% is left, against 17% for the
    /// chip kit's noise.
    /// </summary>
    public static readonly DrumKit Shore = new("shore", new Dictionary<char, DrumLayer[]>
    {
        ['K'] = [new(Thump(0.75f, 11f, 0.45f), 90f, 2f)],
        ['S'] = [new(Hiss(0.4f, 9f) with { Attack = 0.008f, Pan = 0.1f, Send = 0.35f }, 4500f, 3f)],
        ['X'] = [new(Hiss(0.5f, 16f, high: true) with { Attack = 0.02f, Pan = -0.5f, Send = 0.25f }, 7000f, 2f)],
        ['J'] = [new(Hiss(0.55f, 9f, high: true) with { Pan = 0.5f, Send = 0.35f }, 9500f, 2f),
                 new(Ping(Wave.Sine, 0.07f, 16f) with { Pan = 0.5f }, 6300f, 2f)],
        ['H'] = [new(Hiss(0.45f, 26f, high: true) with { Pan = 0.4f, Send = 0.25f }, 9000f, 1f)],
        ['O'] = [new(Hiss(0.27f, 6f, high: true) with { Pan = 0.4f, Send = 0.4f }, 8500f, 4f)],
        ['T'] = [new(Thump(0.55f, 8f, 0.7f) with { Pan = -0.3f, Send = 0.35f }, 150f, 3f)],
    });
}
