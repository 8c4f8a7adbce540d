/*
 * Notes drives the work: it draws three motifs from the seed, lays them out as melody phrases,
 * then adds harmony, bass and drums bar by bar. The parts share one growing list and count time in
 * sixteenth steps, turned into samples only when a note is added. Pitches stay scale degrees
 * relative to the song's root until Hz converts them. The list is not in time order, and although
 * each note starts inside the song, some ring past its last bar, so a renderer must cope with
 * both.
 */
namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// Turns a song into notes. The melody is made of two-bar phrases laid out A A B A in each eight bars
/// (the second eight get a new B), each phrase a rhythm and a contour drawn from the song's seed and sung
/// over whatever chords lie under it: strong beats land on chord notes, the others move by scale steps.
/// In every second eight bars a voice sings along a third below. The last phrase comes home to the root.
/// Under it the chords (pad or arpeggio), the bass and the drums.
/// </summary>
public static class Composer
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;
    private const int PhraseBars = 2;
    private const int PhraseSteps = PhraseBars * StepsPerBar;

    /// <summary>
    /// PitchDrop 0.3 takes the kick from 110 Hz down to 33 Hz by the end of its note.
    /// </summary>
    private static readonly Instrument Kick = new(Wave.Sine, 1f) { Decay = 14f, Release = 0.02f, PitchDrop = 0.3f };
    private static readonly Instrument Snare = new(Wave.Noise, 0.55f) { Decay = 18f, Release = 0.03f };
    private static readonly Instrument SnareBody = new(Wave.Triangle, 0.35f) { Decay = 25f, PitchDrop = 0.7f };
    private static readonly Instrument Hat = new(Wave.Noise, 0.22f) { Decay = 60f, Release = 0.01f, HighPass = true };
    private static readonly Instrument OpenHat = new(Wave.Noise, 0.2f) { Decay = 12f, Release = 0.03f, HighPass = true };
    /// <summary>
    /// For the noise instruments the "pitch" is a filter cut-off: the snare keeps what lies below
    /// 5000 Hz, the hats what lies above 7000 Hz.
    /// </summary>
    private const float KickHz = 110f, SnareCutoff = 5000f, SnareBodyHz = 190f, HatCutoff = 7000f;

    /// <summary>Echo of the melody: a dotted eighth later, this much quieter.</summary>
    private const int EchoSteps = 3;
    private const float EchoLevel = 0.3f;

    /// <summary>The voice singing along: scale steps below the melody, and how loud.</summary>
    private const int SecondVoiceBelow = 2;
    private const float SecondVoiceLevel = 0.45f;

    public static List<NoteEvent> Notes(Song song, int stepSamples)
    {
        var notes = new List<NoteEvent>();
        // The same seed gives the same motifs each time. They share this generator, so one more or
        // one fewer draw in Motif changes every motif after it.
        var random = new Random(song.Seed);
        var motifs = new[] { Motif(random, song.Density), Motif(random, song.Density), Motif(random, song.Density) };
        // Integer division: with an odd bar count the last bar would get no melody.
        int phrases = song.Bars / PhraseBars;
        for (int p = 0; p < phrases; p++)
        {
            int inSection = p % 4;
            // For 24 bars the twelve phrases use motifs 0 0 1 0, 0 0 2 0, 0 0 1 0, and the second
            // voice joins in phrases 4 to 7.
            int motif = inSection == 2 ? (p / 4 % 2 == 0 ? 1 : 2) : 0;
            bool secondVoice = p / 4 % 2 == 1;
            Melody(song, notes, motifs[motif], p * PhraseSteps, stepSamples, cadence: p == phrases - 1, secondVoice);
        }
        for (int bar = 0; bar < song.Bars; bar++)
        {
            int chord = song.Chords[bar % song.Chords.Length];
            Harmony(song, notes, chord, bar * StepsPerBar, stepSamples);
            Bass(song, notes, chord, bar * StepsPerBar, stepSamples);
            // The fill replaces the drums in bars 7, 15, 23 and so on, counted from 0, while the
            // hats play on.
            Drums(notes, bar % 8 == 7 ? song.Fill : song.Drums, song.Hats, bar * StepsPerBar, stepSamples);
        }
        return notes;
    }

    /// <summary>A phrase's rhythm (note starts, in sixteenths) and the scale steps between its notes.</summary>
    private static (int Step, int Move)[] Motif(Random random, float density)
    {
        var motif = new List<(int, int)>();
        // Stops at step 27, leaving the phrase's last beat to the closing note that Melody adds.
        for (int step = 0; step < PhraseSteps - StepsPerBeat; step++)
        {
            bool strong = step % StepsPerBeat == 0;
            bool onEighth = step % 2 == 0;
            // At density 0.4 a beat has a chance of 0.85, an off-beat eighth 0.4 and the
            // sixteenths between 0.14.
            float chance = strong ? 0.85f : onEighth ? density : density * 0.35f;
            // Step 0 is taken without a draw, so a motif is never empty. The upper bound of Next
            // is exclusive: moves run from -2 to 2.
            if (step == 0 || random.NextDouble() < chance) motif.Add((step, random.Next(-2, 3)));
        }
        return motif.ToArray();
    }

    private static void Melody(Song song, List<NoteEvent> notes, (int Step, int Move)[] motif, int phraseStart, int stepSamples,
        bool cadence, bool secondVoice)
    {
        int centre = 7 * song.LeadOctave;
        int degree = centre;
        for (int i = 0; i < motif.Length; i++)
        {
            var (step, move) = motif[i];
            int at = phraseStart + step;
            // Looked up per note, since a phrase spans two bars and so may cross a chord change.
            int chord = song.Chords[at / StepsPerBar % song.Chords.Length];
            // Clamped before snapping, so a strong note can end one step outside: with centre 7
            // and chord 0, degree 13 snaps to 14. The snapped degree is where the next move
            // starts.
            degree = Math.Clamp(degree + move, centre - 3, centre + 6);
            if (step % StepsPerBeat == 0) degree = NearestChordTone(degree, chord);
            int next = i + 1 < motif.Length ? motif[i + 1].Step : PhraseSteps - StepsPerBeat;
            // A gap of more than two steps gives up its last sixteenth as a breath: a gap of 4 is
            // held for 3, a gap of 2 for 2.
            int held = Math.Max(1, next - step - (next - step > 2 ? 1 : 0));
            Place(song, notes, at, held, degree, 1f, stepSamples, secondVoice);
        }
        int last = phraseStart + PhraseSteps - StepsPerBeat;
        // The cadence takes the song's root whatever the chord, because centre is a multiple of 7.
        int closing = cadence ? centre : NearestChordTone(degree, song.Chords[last / StepsPerBar % song.Chords.Length]);
        Place(song, notes, last, StepsPerBeat - 1, closing, 0.9f, stepSamples, secondVoice);
    }

    private static void Place(Song song, List<NoteEvent> notes, int step, int held, int degree, float velocity, int stepSamples, bool secondVoice)
    {
        float hz = Hz(song, degree);
        notes.Add(new NoteEvent(step * stepSamples, held * stepSamples, hz, velocity, song.Lead));
        // The song's closing note echoes on its last sixteenth and is held for three steps, so it
        // rings two steps past the end.
        notes.Add(new NoteEvent((step + EchoSteps) * stepSamples, held * stepSamples, hz, velocity * EchoLevel, song.Lead));
        if (secondVoice)
            notes.Add(new NoteEvent(step * stepSamples, held * stepSamples, Hz(song, degree - SecondVoiceBelow), velocity * SecondVoiceLevel, song.Lead));
    }

    private static int NearestChordTone(int degree, int chord)
    {
        int best = degree, distance = int.MaxValue;
        // Chord notes lie at most three degrees apart, so this window always holds one. Scanning
        // upwards with a strict comparison gives ties to the lower: degree 8 over chord 0 becomes
        // 7, not 9.
        for (int d = degree - 3; d <= degree + 3; d++)
        {
            // The second modulo is for negative differences: degree 1 over chord 4 gives -3, then
            // 4, the chord's fifth.
            int fromRoot = ((d - chord) % 7 + 7) % 7;
            if (fromRoot is not (0 or 2 or 4)) continue;
            int dist = Math.Abs(d - degree);
            if (dist < distance) (best, distance) = (d, dist);
        }
        return best;
    }

    private static void Harmony(Song song, List<NoteEvent> notes, int chord, int barStart, int stepSamples)
    {
        int[] tones = [chord, chord + 2, chord + 4];
        switch (song.HarmonyStyle)
        {
            case HarmonyStyle.Pad:
                foreach (int t in tones)
                    notes.Add(new NoteEvent(barStart * stepSamples, StepsPerBar * stepSamples, Hz(song, t), 0.6f, song.Harmony));
                break;
            default:
                int every = song.HarmonyStyle == HarmonyStyle.Arpeggio8 ? 2 : 1;
                int[] order = [0, 1, 2, 1];
                for (int s = 0, k = 0; s < StepsPerBar; s += every, k++)
                {
                    // Climbs, turns back, then repeats an octave higher: chord 0 gives 0 2 4 2 7 9
                    // 11 9. Eighths fit this once into a bar, sixteenths twice.
                    int t = tones[order[k % order.Length]] + (k / order.Length % 2) * 7;
                    notes.Add(new NoteEvent((barStart + s) * stepSamples, every * stepSamples, Hz(song, t), 0.5f, song.Harmony));
                }
                break;
        }
    }

    private static void Bass(Song song, List<NoteEvent> notes, int chord, int barStart, int stepSamples)
    {
        // Two octaves below the chord. With root 60 in major, chord 5 gives degree -9, which is
        // MIDI note 45.
        int root = chord - 14;
        (int Every, int[] Degrees) plan = song.BassStyle switch
        {
            BassStyle.Whole => (StepsPerBar, [root]),
            BassStyle.Eighths => (2, [root, root, root + 7, root]),
            BassStyle.RootFifth => (StepsPerBeat, [root, root + 4, root + 7, root + 4]),
            _ => (StepsPerBeat, [root, root, root + 4, root]),
        };
        for (int s = 0, k = 0; s < StepsPerBar; s += plan.Every, k++)
        {
            // Leaves a sixteenth of silence before the next note: quarters are held for 3 steps,
            // eighths for 1.
            int held = Math.Max(1, plan.Every - 1);
            notes.Add(new NoteEvent((barStart + s) * stepSamples, held * stepSamples, Hz(song, plan.Degrees[k % plan.Degrees.Length]), 0.9f, song.Bass));
        }
    }

    private static void Drums(List<NoteEvent> notes, string drums, string hats, int barStart, int stepSamples)
    {
        for (int s = 0; s < StepsPerBar; s++)
        {
            // Drums and hats are separate strings, so a hat can sound with a kick or a snare, but
            // those two never share a step.
            int at = (barStart + s) * stepSamples;
            switch (drums[s])
            {
                case 'K':
                    notes.Add(new NoteEvent(at, stepSamples * 2, KickHz, 1f, Kick));
                    break;
                case 'S':
                    notes.Add(new NoteEvent(at, stepSamples * 2, SnareCutoff, 1f, Snare));
                    notes.Add(new NoteEvent(at, stepSamples, SnareBodyHz, 1f, SnareBody));
                    break;
            }
            if (hats[s] == 'H') notes.Add(new NoteEvent(at, stepSamples / 2, HatCutoff, 1f, Hat));
            else if (hats[s] == 'O') notes.Add(new NoteEvent(at, stepSamples * 2, HatCutoff, 1f, OpenHat));
        }
    }

    private static float Hz(Song song, int degree) => Scales.Hertz(Scales.Note(song.Root, song.Scale, degree));
}
