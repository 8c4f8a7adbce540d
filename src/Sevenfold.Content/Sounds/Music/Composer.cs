namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// Turns a song into notes, section by section. Tunes are two-bar phrases laid out a a b a in each eight
/// bars, each phrase a rhythm and a contour drawn from the song's seed and sung over whatever chords lie
/// under it: strong beats land on chord notes, the others move by scale steps. A sections sing the main
/// tune, B sections a second one over their own chords with the counter voice singing along a third below;
/// an entry lays down chords and bass under light percussion and only hints at the tune at its end; a break
/// drops the drums and leaves the counter voice alone over held chords, a bridge puts half-time drums under
/// it. The last bar of each section is a fill into the next, and the last phrase of the form comes home
/// to the root.
/// </summary>
public static class Composer
{
    public const int StepsPerBeat = 4;
    public const int StepsPerBar = 16;
    private const int PhraseBars = 2;
    private const int PhraseSteps = PhraseBars * StepsPerBar;

    /// <summary>Echo of a tune: a dotted eighth later, this much quieter, on the other side.</summary>
    private const int EchoSteps = 3;
    private const float EchoLevel = 0.3f;

    /// <summary>The counter voice singing along: scale steps below the tune, and how loud.</summary>
    private const int SecondVoiceBelow = 2;
    private const float SecondVoiceLevel = 0.5f;

    private const string HalfTime = "K.......S.......";
    private const string Silence = "................";

    public static List<NoteEvent> Notes(Song song, int stepSamples)
    {
        var notes = new List<NoteEvent>();
        var random = new Random(song.Seed);
        var tunes = new Tunes(
            Motif(random, song.Density), Motif(random, song.Density),
            Motif(random, MathF.Min(1f, song.Density * 1.2f)), Motif(random, MathF.Min(1f, song.Density * 1.2f)),
            Motif(random, song.Density * 0.6f));
        int bar = 0;
        for (int si = 0; si < song.Form.Length; si++)
        {
            var section = song.Form[si];
            var place = new Place(song, notes, stepSamples, bar * StepsPerBar, ChordsOf(song, section.Kind), EnergyOf(section.Kind));
            for (int b = 0; b < section.Bars; b++)
            {
                int chord = place.Chords[b % place.Chords.Length];
                int at = (bar + b) * StepsPerBar;
                bool lastBar = b == section.Bars - 1;
                Harmony(place, chord, at, HarmonyOf(song, section.Kind), section.Kind == SectionKind.Entry ? 0.45f : 0.55f);
                Bass(place, chord, at, BassOf(song, section.Kind));
                var (drums, hats) = Grooves(song, section.Kind, lastBar);
                Drums(place, drums, hats, at);
            }
            int phrases = section.Bars / PhraseBars;
            bool home = si == song.Form.Length - 1;
            for (int p = 0; p < phrases; p++)
                Sing(place, section.Kind, tunes, p, (bar + p * PhraseBars) * StepsPerBar, cadence: home && p == phrases - 1, lastPhrase: p == phrases - 1);
            bar += section.Bars;
        }
        return notes;
    }

    /// <summary>The five tunes of a song: A and its variation, B and its variation, and the counter voice's own.</summary>
    private sealed record Tunes((int Step, int Move)[] A, (int Step, int Move)[] A2, (int Step, int Move)[] B, (int Step, int Move)[] B2, (int Step, int Move)[] Counter);

    /// <summary>Where notes go: the song, the list, the sixteenth's length and the section's start and chords.</summary>
    private sealed record Place(Song Song, List<NoteEvent> Notes, int StepSamples, int SectionStart, int[] Chords, float Energy)
    {
        public int ChordAt(int step) => Chords[(step - SectionStart) / StepsPerBar % Chords.Length];

        public void Add(int step, int steps, float hz, float velocity, Instrument ins, float pan) =>
            AddSamples(step * StepSamples, steps * StepSamples, hz, velocity, ins, pan);

        public void AddSamples(int start, int length, float hz, float velocity, Instrument ins, float pan) =>
            Notes.Add(new NoteEvent(start, length, hz, velocity * Energy, ins, pan));
    }

    /// <summary>How hard a section plays: the entry and the break hold back, the B section gives the most.</summary>
    private static float EnergyOf(SectionKind kind) => kind switch
    {
        SectionKind.Entry => 0.5f,
        SectionKind.Break => 0.55f,
        SectionKind.Bridge => 0.75f,
        SectionKind.A => 0.9f,
        _ => 1f,
    };

    private static int[] ChordsOf(Song song, SectionKind kind) => kind switch
    {
        SectionKind.B => song.BChords ?? song.Chords,
        SectionKind.Break or SectionKind.Bridge => song.BreakChords ?? song.Chords,
        _ => song.Chords,
    };

    private static HarmonyStyle HarmonyOf(Song song, SectionKind kind) => kind switch
    {
        SectionKind.A => song.HarmonyStyle,
        SectionKind.B => song.BHarmonyStyle,
        _ => HarmonyStyle.Pad,
    };

    private static BassStyle BassOf(Song song, SectionKind kind) => kind switch
    {
        SectionKind.Entry or SectionKind.Break => BassStyle.Whole,
        SectionKind.Bridge => BassStyle.RootFifth,
        _ => song.BassStyle,
    };

    private static (string Drums, string Hats) Grooves(Song song, SectionKind kind, bool lastBar) => kind switch
    {
        SectionKind.Entry => (lastBar ? song.Fill : Silence, song.EntryBeat),
        SectionKind.Break => (lastBar ? song.Fill : Silence, Silence),
        SectionKind.Bridge => (lastBar ? song.Fill : HalfTime, song.EntryBeat),
        SectionKind.B => (lastBar ? song.Fill : song.BDrums ?? song.Drums, song.BHats ?? song.Hats),
        _ => (lastBar ? song.Fill : song.Drums, song.Hats),
    };

    private static void Sing(Place place, SectionKind kind, Tunes tunes, int phrase, int start, bool cadence, bool lastPhrase)
    {
        var song = place.Song;
        bool answer = phrase % 4 == 2;
        switch (kind)
        {
            case SectionKind.A:
                Melody(place, song.Lead, answer ? tunes.A2 : tunes.A, start, cadence, 1f, alongside: null);
                break;
            case SectionKind.B:
                Melody(place, song.Lead, answer ? tunes.B2 : tunes.B, start, cadence, 1f, alongside: song.Counter);
                break;
            case SectionKind.Entry:
                if (lastPhrase) Melody(place, song.Counter, tunes.A, start, cadence, 0.6f, alongside: null);
                break;
            default:
                Melody(place, song.Counter, tunes.Counter, start, cadence, 0.9f, alongside: null);
                break;
        }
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

    private static void Melody(Place place, Instrument voice, (int Step, int Move)[] motif, int phraseStart, bool cadence, float velocity,
        Instrument? alongside)
    {
        int centre = 7 * place.Song.LeadOctave;
        int degree = centre;
        for (int i = 0; i < motif.Length; i++)
        {
            var (step, move) = motif[i];
            int at = phraseStart + step;
            degree = Math.Clamp(degree + move, centre - 3, centre + 6);
            if (step % StepsPerBeat == 0) degree = NearestChordTone(degree, place.ChordAt(at));
            int next = i + 1 < motif.Length ? motif[i + 1].Step : PhraseSteps - StepsPerBeat;
            int held = Math.Max(1, next - step - (next - step > 2 ? 1 : 0));
            Note(place, voice, at, held, degree, velocity, alongside);
        }
        int last = phraseStart + PhraseSteps - StepsPerBeat;
        int closing = cadence ? centre : NearestChordTone(degree, place.ChordAt(last));
        Note(place, voice, last, StepsPerBeat - 1, closing, velocity * 0.9f, alongside);
    }

    private static void Note(Place place, Instrument voice, int step, int held, int degree, float velocity, Instrument? alongside)
    {
        float hz = Hz(place.Song, degree);
        float echoPan = voice.Pan == 0f ? 0.5f : -voice.Pan;
        place.Add(step, held, hz, velocity, voice, voice.Pan);
        place.Add(step + EchoSteps, held, hz, velocity * EchoLevel, voice, echoPan);
        if (alongside is { } second)
            place.Add(step, held, Hz(place.Song, degree - SecondVoiceBelow), velocity * SecondVoiceLevel, second, second.Pan);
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

    private static void Harmony(Place place, int chord, int barStart, HarmonyStyle style, float velocity)
    {
        var ins = place.Song.Harmony;
        int[] tones = [chord, chord + 2, chord + 4];
        if (style == HarmonyStyle.Pad)
        {
            // The three notes of a held chord stand apart: low left, middle centre, high right.
            for (int k = 0; k < tones.Length; k++)
                place.Add(barStart, StepsPerBar, Hz(place.Song, tones[k]), velocity, ins, ins.Pan + (k - 1) * 0.4f);
            return;
        }
        int every = style == HarmonyStyle.Arpeggio8 ? 2 : 1;
        int[] order = [0, 1, 2, 1];
        for (int s = 0, k = 0; s < StepsPerBar; s += every, k++)
        {
            int t = tones[order[k % order.Length]] + (k / order.Length % 2) * 7;
            place.Add(barStart + s, every, Hz(place.Song, t), velocity * 0.9f, ins, ins.Pan + (k % 2 == 0 ? -0.3f : 0.3f));
        }
    }

    private static void Bass(Place place, int chord, int barStart, BassStyle style)
    {
        int root = chord - 14;
        (int Every, int[] Degrees) plan = style switch
        {
            BassStyle.Whole => (StepsPerBar, [root]),
            BassStyle.Eighths => (2, [root, root, root + 7, root]),
            BassStyle.RootFifth => (StepsPerBeat, [root, root + 4, root + 7, root + 4]),
            _ => (StepsPerBeat, [root, root, root + 4, root]),
        };
        var ins = place.Song.Bass;
        for (int s = 0, k = 0; s < StepsPerBar; s += plan.Every, k++)
        {
            int held = Math.Max(1, plan.Every - 1);
            place.Add(barStart + s, held, Hz(place.Song, plan.Degrees[k % plan.Degrees.Length]), 0.9f, ins, ins.Pan);
        }
    }

    private static void Drums(Place place, string drums, string hats, int barStart)
    {
        for (int s = 0; s < StepsPerBar; s++)
        {
            // Off-beat hits lighter than those on the beat, the way a hand plays them.
            float accent = s % StepsPerBeat == 0 ? 1f : s % 2 == 0 ? 0.8f : 0.65f;
            Hit(place, drums[s], barStart + s, accent);
            Hit(place, hats[s], barStart + s, accent);
        }
    }

    private static void Hit(Place place, char letter, int step, float accent)
    {
        if (place.Song.Kit.Hit(letter) is not { } layers) return;
        foreach (var layer in layers)
            place.AddSamples(step * place.StepSamples, Math.Max(1, (int)(layer.Steps * place.StepSamples)), layer.Hertz, layer.Velocity * accent,
                layer.Instrument, layer.Instrument.Pan);
    }

    private static float Hz(Song song, int degree) => Scales.Hertz(Scales.Note(song.Root, song.Scale, degree));
}
