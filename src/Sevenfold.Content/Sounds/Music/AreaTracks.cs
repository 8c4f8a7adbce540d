/*
 * Holds the songs as plain data: a palette of shared instruments, two shorthands for writing a
 * form, and the list that puts them together. Nothing here makes sound; Composer.Notes takes one
 * song at a time, draws its tunes from the song's seed and density, and lays its chords, bass and
 * drum patterns out bar by bar over the form. Static fields are initialised from top to bottom, so
 * each instrument has to stand above the list that uses it, or the songs would pick up null.
 * Several songs share the same instrument, so changing one changes every song that names it.
 */
namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The eleven area tracks, one mood each, named after the music area they play in ("Music" and the area),
/// each region with instruments, a drum kit and a room of its own: the Somovor villages chiptune and
/// flutes, the cliff town Kranice bells and breezy pads by the sea, the hill town Tramatye brass and
/// jingles, the quarry town Gromarom reeds over a forge, the cavern town Volpumor and the shafts bells and
/// drips in a long echo, the ruins and XovurXama horns and ritual drums. Roots are MIDI notes, chords scale
/// degrees (0 the root chord).
/// </summary>
public static class AreaTracks
{
    /// <summary>
    /// Leads both MusicSomovorWest and MusicRoadEast. Composer.Note plays each tune note at the
    /// voice's Pan and its echo at the opposite one, so 0.1 here puts the echo at -0.1.
    /// </summary>
    private static readonly Instrument Chip = new(Wave.Square, 0.3f) { Duty = 0.25f, Decay = 1.5f, Release = 0.06f, VibratoHz = 5f, VibratoSemitones = 0.12f, Pan = 0.1f, Send = 0.25f };
    /// <summary>
    /// Besides leading two songs it is the counter voice of MusicKranice, which takes a copy
    /// through a with expression and pans it to -0.4; this field keeps its own Pan.
    /// </summary>
    private static readonly Instrument Flute = new(Wave.Triangle, 0.55f) { Attack = 0.03f, Release = 0.12f, VibratoHz = 5.5f, VibratoSemitones = 0.2f, Pan = 0.15f, Send = 0.3f };
    /// <summary>
    /// Sings only as a counter voice. In B sections it doubles the lead two scale steps below at
    /// half the velocity and without an echo; where it has the tune to itself, in entries, breaks
    /// and bridges, its echo comes from 0.45, the mirror of its Pan.
    /// </summary>
    private static readonly Instrument Whistle = new(Wave.Sine, 0.4f) { Attack = 0.02f, Release = 0.1f, VibratoHz = 6f, VibratoSemitones = 0.25f, Pan = -0.45f, Send = 0.35f };
    /// <summary>
    /// No Pan is given here on purpose of the echo: a voice whose Pan is 0 has nothing to mirror,
    /// so Composer.Note sends its echo to 0.5. Any other Pan set here would also move the echo to
    /// the opposite side.
    /// </summary>
    private static readonly Instrument Bell = new(Wave.Sine, 0.5f) { Decay = 3f, Release = 0.3f, DetuneCents = 7f, Spread = 0.5f, Send = 0.45f };
    private static readonly Instrument Celesta = new(Wave.Square, 0.22f) { Duty = 0.5f, Attack = 0.002f, Decay = 3.5f, Release = 0.3f, DetuneCents = 6f, Spread = 0.6f, Send = 0.45f };
    private static readonly Instrument Glass = new(Wave.Triangle, 0.3f) { Decay = 4f, Release = 0.3f, DetuneCents = 5f, Spread = 0.7f, Pan = 0.2f, Send = 0.6f };
    private static readonly Instrument Reed = new(Wave.Square, 0.24f) { Tone = 6f, Duty = 0.4f, Attack = 0.02f, Release = 0.08f, DetuneCents = 9f, Spread = 0.3f, Send = 0.25f };
    /// <summary>
    /// Leads MusicTramatye but is the counter voice of MusicRoadEast, so its level has to suit
    /// both. In a B section, where the energy is 1, a lead note goes out at velocity 1 and a
    /// counter note beside it at 0.5; alone in a bridge the counter has 0.9 * 0.75 = 0.675.
    /// </summary>
    private static readonly Instrument Brass = new(Wave.Saw, 0.26f) { Attack = 0.03f, Release = 0.1f, DetuneCents = 8f, Spread = 0.3f, VibratoHz = 5f, VibratoSemitones = 0.1f, Send = 0.2f };
    private static readonly Instrument Fiddle = new(Wave.Saw, 0.16f) { Tone = 10f, Attack = 0.04f, Release = 0.1f, VibratoHz = 6f, VibratoSemitones = 0.2f, Pan = -0.4f, Send = 0.3f };
    private static readonly Instrument Horn = new(Wave.Saw, 0.22f) { Tone = 8f, Attack = 0.04f, Release = 0.1f, DetuneCents = 12f, Spread = 0.35f, VibratoHz = 4.5f, VibratoSemitones = 0.15f, Send = 0.35f };
    private static readonly Instrument LowHorn = new(Wave.Saw, 0.16f) { Tone = 5f, Attack = 0.06f, Release = 0.12f, DetuneCents = 6f, Spread = 0.2f, Pan = -0.35f, Send = 0.3f };
    private static readonly Instrument Choir = new(Wave.Triangle, 0.35f) { Attack = 0.15f, Release = 0.3f, DetuneCents = 10f, Spread = 0.6f, VibratoHz = 4.5f, VibratoSemitones = 0.15f, Send = 0.55f };

    private static readonly Instrument WarmPad = new(Wave.Triangle, 0.2f) { Tone = 5f, Attack = 0.4f, Release = 0.4f, DetuneCents = 10f, Spread = 0.6f, Send = 0.4f };
    /// <summary>
    /// Has to serve two lengths of note in MusicKranice: chords held for all 16 steps of a bar in
    /// the entry and the break, and arpeggio notes of two steps in the B section.
    /// </summary>
    private static readonly Instrument AiryPad = new(Wave.Saw, 0.07f) { Attack = 0.8f, Release = 0.6f, DetuneCents = 14f, Spread = 0.85f, Send = 0.5f };
    private static readonly Instrument DarkPad = new(Wave.Saw, 0.08f) { Tone = 4f, Attack = 0.6f, Release = 0.5f, DetuneCents = 14f, Spread = 0.7f, Send = 0.5f };
    /// <summary>
    /// Written for arpeggios, yet Composer.HarmonyOf asks for held chords in entries, breaks and
    /// bridges whatever style the song names, so this voice gets bar-long notes there too. The same
    /// goes for the mandolin and the harp.
    /// </summary>
    private static readonly Instrument Pluck = new(Wave.Square, 0.15f) { Tone = 10f, Duty = 0.5f, Decay = 9f, Release = 0.04f, Send = 0.2f };
    private static readonly Instrument Mandolin = new(Wave.Square, 0.17f) { Duty = 0.3f, Decay = 12f, Release = 0.04f, DetuneCents = 6f, Spread = 0.5f, Send = 0.2f };
    /// <summary>
    /// As harmony its Pan is the middle of a spread: arpeggio notes alternate between -0.5 and 0.1,
    /// and the notes of a held chord stand at -0.6, -0.2 and 0.2. In MusicSomovorEast it is the
    /// counter voice instead, at -0.2 with its echo at 0.2.
    /// </summary>
    private static readonly Instrument Harp = new(Wave.Triangle, 0.3f) { Decay = 5f, Release = 0.1f, Pan = -0.2f, Send = 0.35f };

    /// <summary>
    /// Composer.Bass starts 14 scale degrees, two octaves, under the chord and leaves one step of
    /// gap after each note: 15 steps of 16 for a whole bar, 3 of 4 for quarters, 1 of 2 for
    /// eighths. A longer Release eats into that gap.
    /// </summary>
    private static readonly Instrument RoundBass = new(Wave.Triangle, 0.55f) { Release = 0.04f, Send = 0.05f };
    private static readonly Instrument GrowlBass = new(Wave.Saw, 0.3f) { Tone = 5f, Release = 0.04f, DetuneCents = 6f, Spread = 0.15f, Send = 0.05f };
    private static readonly Instrument PulseBass = new(Wave.Square, 0.22f) { Tone = 6f, Duty = 0.3f, Decay = 3f, Release = 0.03f, Send = 0.05f };

    /// <summary>
    /// Lets a form be written as pairs and keeps their order, which is the order played. Bars
    /// should be even, as they are in the list below: tunes are two bars long and the composer
    /// divides the bars by two, so a section of 5 bars would get two phrases and a last bar with no
    /// tune.
    /// </summary>
    private static Section[] Form(params (SectionKind Kind, int Bars)[] sections) => sections.Select(s => new Section(s.Kind, s.Bars)).ToArray();

    /// <summary>
    /// Short names for the form rows only. The letters in the drum patterns are characters looked
    /// up in the song's kit, so the R or G of a pattern has nothing to do with Break or Bridge.
    /// </summary>
    private const SectionKind E = SectionKind.Entry, A = SectionKind.A, B = SectionKind.B, R = SectionKind.Break, G = SectionKind.Bridge;

    /// <summary>
    /// Each pattern needs at least 16 characters, one per sixteenth: a shorter one throws when the
    /// composer indexes it, and anything past the sixteenth is not read. A letter for which the kit
    /// returns null is passed over silently, so a mistyped one can simply drop a hit. Fill replaces
    /// the drums in a section's last bar, while the hats go on except in a break. All five tunes
    /// come from one random sequence, so changing a seed or a density can redraw them all.
    /// </summary>
    public static readonly IReadOnlyList<Song> All =
    [
        // The village theme.
        new("MusicSomovorWest", 104f, 60, Scales.Major, 11)
        {
            // These 24 bars run entry 0-1, A 2-9, B 10-17, break 18-19, A 20-23. Chords change
            // once a bar and start over with each section, so the first A goes twice through 0, 4,
            // 5, 3. Its four phrases take the main tune, the main tune, the variation and the main
            // tune; the closing A has room for the main tune twice. The very last note is the
            // root, though the chord under it is still 3, the fourth of the round.
            Form = Form((E, 2), (A, 8), (B, 8), (R, 2), (A, 4)), Chords = [0, 4, 5, 3], BChords = [5, 3, 0, 4], BreakChords = [3, 4],
            Lead = Chip, Harmony = Harp, Bass = RoundBass, Counter = Whistle,
            HarmonyStyle = HarmonyStyle.Arpeggio8, BHarmonyStyle = HarmonyStyle.Arpeggio16, BassStyle = BassStyle.RootFifth,
            Kit = DrumKits.Chip, Drums = "K.......S.....K.", Hats = "H.H.H.H.H.H.H.H.", BDrums = "K.....K.S.....K.", BHats = "H.HOH.H.H.HOH.HH",
            Density = 0.55f,
        },
        // The cavern town, echoing.
        new("MusicVolpumor", 72f, 57, Scales.Dorian, 23)
        {
            Form = Form((E, 2), (A, 6), (B, 4), (R, 4)), Chords = [0, 0, 3, 4], BChords = [3, 4, 0, 6], BreakChords = [5, 4],
            Lead = Bell, Harmony = DarkPad, Bass = RoundBass, Counter = Glass, BassStyle = BassStyle.Whole, BHarmonyStyle = HarmonyStyle.Pad,
            Kit = DrumKits.Cave, Drums = "K...............", Hats = "....R.......R...", BDrums = "K.......K...R...", BHats = "D...R...D.D.R...",
            EntryBeat = "D.........D.....", Fill = "K.......K...T.T.", Density = 0.25f, Room = Room.Cavern,
        },
        // The forest road.
        new("MusicRoadWest", 96f, 55, Scales.Mixolydian, 37)
        {
            Form = Form((E, 2), (A, 8), (B, 6), (G, 4), (A, 4)), Chords = [0, 6, 3, 0], BChords = [3, 4, 6, 0], BreakChords = [5, 6],
            Lead = Flute, Harmony = Harp, Bass = RoundBass, Counter = Whistle,
            HarmonyStyle = HarmonyStyle.Arpeggio16, BHarmonyStyle = HarmonyStyle.Arpeggio8, BassStyle = BassStyle.Quarters,
            Kit = DrumKits.Folk, Drums = "K.....K...S.....", Hats = "X...X...X...X.X.", BDrums = "K.....K...S...T.", BHats = "X.X.X.X.X.X.X.XJ",
            EntryBeat = "X...X...X...X...", Fill = "K...T...T.T.SSSS", Density = 0.45f,
        },
        // The hellish depth.
        new("MusicXovurXama", 84f, 52, Scales.Phrygian, 41)
        {
            Form = Form((E, 2), (A, 4), (B, 4), (R, 2), (A, 4)), Chords = [0, 1, 0, 6], BChords = [5, 6, 1, 0], BreakChords = [1, 0],
            Lead = Horn, Harmony = DarkPad, Bass = GrowlBass, Counter = Choir, BassStyle = BassStyle.Eighths, BHarmonyStyle = HarmonyStyle.Pad,
            Kit = DrumKits.Ritual, Drums = "K..K....T..K..M.", Hats = "H..H..H..H..H.H.", BDrums = "K..K..T.K..K.MM.", BHats = "X..X..X..X..XXXX",
            EntryBeat = "G...............", Fill = "K.T.M.T.TTMMTTMM", Density = 0.35f, Room = Room.Hall,
        },
        // The fighting road, driving.
        new("MusicRoadEast", 150f, 57, Scales.HarmonicMinor, 53)
        {
            Form = Form((E, 4), (A, 8), (B, 8), (G, 4), (A, 8)), Chords = [0, 5, 3, 4], BChords = [3, 4, 0, 5], BreakChords = [5, 4],
            Lead = Chip, Harmony = Pluck, Bass = PulseBass, Counter = Brass,
            HarmonyStyle = HarmonyStyle.Arpeggio16, BHarmonyStyle = HarmonyStyle.Arpeggio8, BassStyle = BassStyle.Eighths,
            Kit = DrumKits.Chip, Drums = "K.K.S..KK.K.S...", Hats = "HHHHHHHHHHHHHHHH", BDrums = "K.K.S..KK.K.S.CC", BHats = "H.HOH.HOH.HOH.HO",
            EntryBeat = "H.H.H.H.H.H.H.H.", Fill = "K.K.S.S.SSSSCCCC", Density = 0.7f,
        },
        // Fields in the sun.
        new("MusicSomovorEast", 112f, 62, Scales.Lydian, 67)
        {
            Form = Form((E, 2), (A, 8), (B, 6), (R, 2), (A, 6)), Chords = [0, 1, 0, 4], BChords = [5, 1, 4, 0], BreakChords = [1, 4],
            Lead = Flute, Harmony = WarmPad, Bass = RoundBass, Counter = Harp, BassStyle = BassStyle.RootFifth, BHarmonyStyle = HarmonyStyle.Pad,
            Kit = DrumKits.Folk, Drums = "K.......S.......", Hats = "X.X.X.X.X.X.X.X.", BDrums = "K.....K.S...T...", BHats = "X.XJX.X.X.XJX.X.",
            EntryBeat = "X...X...X...X...", Fill = "K...T...T.T.SSSS", Density = 0.5f,
        },
        // The old ruins.
        new("MusicRuins", 88f, 57, Scales.Minor, 71)
        {
            Form = Form((E, 2), (A, 4), (B, 4), (R, 2), (A, 4)), Chords = [0, 5, 2, 6], BChords = [3, 6, 2, 4], BreakChords = [5, 6],
            Lead = Reed, Harmony = WarmPad, Bass = RoundBass, Counter = Bell, BassStyle = BassStyle.Quarters, BHarmonyStyle = HarmonyStyle.Pad,
            Kit = DrumKits.Ritual, Drums = "K.......T.......", Hats = "W...W...W...W.W.", BDrums = "K.....K.T...M...", BHats = "W.W.W...W.W.W.WW",
            EntryBeat = "G...........W...", Fill = "K.T.M.T.TTMMTTMM", Density = 0.4f, Room = Room.Hall,
        },
        // The dark shafts.
        new("MusicCaverns", 70f, 55, Scales.Dorian, 83)
        {
            Form = Form((E, 2), (A, 4), (B, 4), (R, 4), (A, 2)), Chords = [0, 3, 0, 4], BChords = [6, 3, 4, 0], BreakChords = [3, 6],
            Lead = Reed, Harmony = DarkPad, Bass = PulseBass, Counter = Glass, BassStyle = BassStyle.RootFifth, BHarmonyStyle = HarmonyStyle.Pad,
            Kit = DrumKits.Cave, Drums = "K.....K.....S...", Hats = "...R.....R.....X", BDrums = "K.....K.T...S...", BHats = "D..R..D..R..D..X",
            EntryBeat = "...D........D...", Fill = "K.....T.T.T.TTTT", Density = 0.3f, Room = Room.Cavern,
        },
        // The hill town, bright and brisk.
        new("MusicTramatye", 120f, 59, Scales.Major, 97)
        {
            Form = Form((E, 4), (A, 8), (B, 8), (G, 4), (A, 8)), Chords = [0, 3, 5, 4], BChords = [3, 4, 1, 4], BreakChords = [5, 3],
            Lead = Brass, Harmony = Mandolin, Bass = RoundBass, Counter = Fiddle,
            HarmonyStyle = HarmonyStyle.Arpeggio8, BHarmonyStyle = HarmonyStyle.Arpeggio16, BassStyle = BassStyle.Eighths,
            Kit = DrumKits.Folk, Drums = "K...S...K.K.S...", Hats = "H.HXH.HXH.HXH.HJ", BDrums = "K...S.K.K.K.S..K", BHats = "XXJXXXJXXXJXXXJX",
            EntryBeat = "X.X.X.X.X.X.X.X.", Fill = "K.T.T.T.S.S.SSSS", Density = 0.5f,
        },
        // The quarry town, stern.
        new("MusicGromarom", 100f, 53, Scales.HarmonicMinor, 101)
        {
            Form = Form((E, 2), (A, 8), (B, 6), (R, 2), (A, 6)), Chords = [0, 3, 4, 0], BChords = [5, 3, 4, 4], BreakChords = [3, 4],
            Lead = Reed, Harmony = Pluck, Bass = GrowlBass, Counter = LowHorn,
            HarmonyStyle = HarmonyStyle.Arpeggio8, BHarmonyStyle = HarmonyStyle.Pad, BassStyle = BassStyle.Quarters,
            Kit = DrumKits.Forge, Drums = "K...S...K...S...", Hats = "H.H.H.H.H.H.H.HO", BDrums = "K...S...K.K.S..T", BHats = "A.H.H.H.A.H.H.HO",
            EntryBeat = "A...............", Fill = "K.K.S.S.TTTTSSSS", Density = 0.45f, Room = Room.Hall,
        },
        // The cliff town over the sea.
        new("MusicKranice", 90f, 58, Scales.Mixolydian, 113)
        {
            Form = Form((E, 2), (A, 8), (B, 6), (R, 4), (A, 4)), Chords = [0, 3, 6, 3], BChords = [4, 3, 0, 6], BreakChords = [6, 3],
            Lead = Celesta, Harmony = AiryPad, Bass = RoundBass, Counter = Flute with { Pan = -0.4f }, BassStyle = BassStyle.RootFifth,
            BHarmonyStyle = HarmonyStyle.Arpeggio8,
            Kit = DrumKits.Shore, Drums = "K.....K.S.......", Hats = "X.....X.....X...", BDrums = "K.....K.S.....T.", BHats = "X.J...X.X.J...X.",
            EntryBeat = "....J.......J...", Fill = "K.....K.S.T.T.TS", Density = 0.4f, Room = Room.Hall,
        },
    ];
}
