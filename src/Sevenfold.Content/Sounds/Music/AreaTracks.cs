/*
 * Holds the data the area music is composed from: a palette of instruments and the songs that
 * combine them. Composer turns a song's root, scale, chords, seed and patterns into notes,
 * MusicLibrary wraps each song in a clip rendered on first use, and MusicAreas finds a song by its
 * name. The seed and the density steer the random draws, so changing either can give another tune,
 * while changing an instrument alters only the sound.
 */
namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// The eleven area tracks, one mood each, named after the music area they play in ("Music" and the area).
/// Roots are MIDI notes, chords scale degrees (0 the root chord), each list repeated to fill the bars.
/// </summary>
public static class AreaTracks
{
    /// <summary>
    /// The lead voices. What is left unset comes from Instrument's initialisers, such as Attack
    /// 0.005, Release 0.05 and Duty 0.5. Those run only through this constructor; a default struct
    /// value holds zeros, volume included.
    /// </summary>
    private static readonly Instrument Chip = new(Wave.Square, 0.32f) { Duty = 0.25f, Decay = 1.5f, Release = 0.06f, VibratoHz = 5f, VibratoSemitones = 0.12f };
    private static readonly Instrument Flute = new(Wave.Triangle, 0.55f) { Attack = 0.03f, Release = 0.12f, VibratoHz = 5.5f, VibratoSemitones = 0.2f };
    private static readonly Instrument Bell = new(Wave.Sine, 0.5f) { Decay = 3f, Release = 0.3f, DetuneCents = 7f };
    private static readonly Instrument Reed = new(Wave.Square, 0.26f) { Duty = 0.4f, Attack = 0.02f, Release = 0.08f, DetuneCents = 9f };
    private static readonly Instrument Horn = new(Wave.Saw, 0.24f) { Attack = 0.04f, Release = 0.1f, DetuneCents = 12f, VibratoHz = 4.5f, VibratoSemitones = 0.15f };

    /// <summary>
    /// A pad sounds three chord notes together for a whole bar, so its volume counts three times:
    /// 0.22 adds up to 0.66 before velocity. The attacks of 0.4 and 0.6, against the default 0.005,
    /// let the chord swell in instead of striking.
    /// </summary>
    private static readonly Instrument WarmPad = new(Wave.Triangle, 0.22f) { Attack = 0.4f, Release = 0.4f, DetuneCents = 10f };
    private static readonly Instrument DarkPad = new(Wave.Saw, 0.09f) { Attack = 0.6f, Release = 0.5f, DetuneCents = 14f };
    /// <summary>
    /// The songs give Pluck and Harp to arpeggios, where one note follows another, so a quick decay
    /// keeps the notes distinct.
    /// </summary>
    private static readonly Instrument Pluck = new(Wave.Square, 0.16f) { Duty = 0.5f, Decay = 9f, Release = 0.04f };
    private static readonly Instrument Harp = new(Wave.Triangle, 0.3f) { Decay = 5f, Release = 0.1f };

    /// <summary>
    /// Composer ends most bass notes a sixteenth before the next one; the short releases keep that
    /// gap audible.
    /// </summary>
    private static readonly Instrument RoundBass = new(Wave.Triangle, 0.75f) { Release = 0.04f };
    private static readonly Instrument GrowlBass = new(Wave.Saw, 0.4f) { Release = 0.04f, DetuneCents = 6f };
    private static readonly Instrument PulseBass = new(Wave.Square, 0.3f) { Duty = 0.3f, Decay = 3f, Release = 0.03f };

    /// <summary>
    /// Must stay below the instruments: static fields are initialised in textual order, and a song
    /// built earlier would copy all-zero, silent instruments. Bar counts here are multiples of
    /// eight, so a track ends on a complete A A B A section and on a fill bar, and the four-chord
    /// lists come out even: 24 bars run through the chords six times.
    /// </summary>
    public static readonly IReadOnlyList<Song> All =
    [
        // The village theme.
        new("MusicSomovorWest", 104f, 60, Scales.Major, [0, 4, 5, 3], 24, 11)
        {
            // Each pattern character is one sixteenth of the bar. Here the kick falls on steps 0
            // and 14, the snare on 8 and a closed hat on each even step; a dot is a rest. Composer
            // reads indexes 0 to 15, so a shorter string would throw. Density 0.55 is the chance
            // of a melody note on an off-beat eighth.
            Lead = Chip, Harmony = Harp, Bass = RoundBass, HarmonyStyle = HarmonyStyle.Arpeggio8, BassStyle = BassStyle.RootFifth,
            Drums = "K.......S.....K.", Hats = "H.H.H.H.H.H.H.H.", Density = 0.55f,
        },
        // The cavern town, echoing.
        new("MusicVolpumor", 72f, 57, Scales.Dorian, [0, 0, 3, 4], 16, 23)
        {
            Lead = Bell, Harmony = DarkPad, Bass = RoundBass, BassStyle = BassStyle.Whole,
            Drums = "K...............", Hats = "....H.......H...", Fill = "K.......K...K.K.", Density = 0.25f,
        },
        // The forest road.
        new("MusicRoadWest", 96f, 55, Scales.Mixolydian, [0, 6, 3, 0], 24, 37)
        {
            Lead = Flute, Harmony = Harp, Bass = RoundBass, HarmonyStyle = HarmonyStyle.Arpeggio16, BassStyle = BassStyle.Quarters,
            Drums = "K.....K...S.....", Hats = "H...H...H...H.H.", Density = 0.45f,
        },
        // The hellish depth.
        new("MusicXovurXama", 84f, 52, Scales.Phrygian, [0, 1, 0, 6], 16, 41)
        {
            Lead = Horn, Harmony = DarkPad, Bass = GrowlBass, BassStyle = BassStyle.Eighths, LeadOctave = 1,
            Drums = "K..K....S..K..K.", Hats = "H..H..H..H..H.H.", Fill = "K.K.K.K.SSSSKKKK", Density = 0.35f,
        },
        // The fighting road, driving.
        new("MusicRoadEast", 150f, 57, Scales.HarmonicMinor, [0, 5, 3, 4], 32, 53)
        {
            Lead = Chip, Harmony = Pluck, Bass = PulseBass, HarmonyStyle = HarmonyStyle.Arpeggio16, BassStyle = BassStyle.Eighths,
            Drums = "K.K.S..KK.K.S...", Hats = "HHHHHHHHHHHHHHHH", Fill = "K.K.S.S.SSSSSSSS", Density = 0.7f,
        },
        // Fields in the sun.
        new("MusicSomovorEast", 112f, 62, Scales.Lydian, [0, 1, 0, 4], 24, 67)
        {
            Lead = Flute, Harmony = WarmPad, Bass = RoundBass, BassStyle = BassStyle.RootFifth,
            Drums = "K.......S.......", Hats = "..H...H...H...H.", Density = 0.5f,
        },
        // The old ruins.
        new("MusicRuins", 88f, 57, Scales.Minor, [0, 5, 2, 6], 16, 71)
        {
            Lead = Reed, Harmony = WarmPad, Bass = RoundBass, BassStyle = BassStyle.Quarters,
            Drums = "K.......S.......", Hats = "H...H...H...H...", Density = 0.4f,
        },
        // The dark shafts.
        new("MusicCaverns", 70f, 55, Scales.Dorian, [0, 3, 0, 4], 16, 83)
        {
            Lead = Reed, Harmony = DarkPad, Bass = PulseBass, BassStyle = BassStyle.RootFifth,
            Drums = "K.....K.....S...", Hats = "...H.....H.....O", Density = 0.3f,
        },
        // The hill town, bright and brisk.
        new("MusicTramatye", 120f, 59, Scales.Major, [0, 3, 5, 4], 32, 97)
        {
            Lead = Horn, Harmony = Harp, Bass = RoundBass, HarmonyStyle = HarmonyStyle.Arpeggio8, BassStyle = BassStyle.Eighths,
            Drums = "K...S...K.K.S...", Hats = "H.H.H.H.H.H.H.H.", Density = 0.5f,
        },
        // The quarry town, stern.
        new("MusicGromarom", 100f, 53, Scales.HarmonicMinor, [0, 3, 4, 0], 24, 101)
        {
            Lead = Reed, Harmony = Pluck, Bass = GrowlBass, HarmonyStyle = HarmonyStyle.Arpeggio8, BassStyle = BassStyle.Quarters,
            Drums = "K...S...K...S...", Hats = "H.H.H.H.H.H.H.HO", Density = 0.45f,
        },
        // The cliff town over the sea.
        new("MusicKranice", 90f, 58, Scales.Mixolydian, [0, 3, 6, 3], 24, 113)
        {
            Lead = Bell, Harmony = WarmPad, Bass = RoundBass, BassStyle = BassStyle.RootFifth,
            Drums = "K.....K.S.......", Hats = "H.....H.....H...", Density = 0.4f,
        },
    ];
}
