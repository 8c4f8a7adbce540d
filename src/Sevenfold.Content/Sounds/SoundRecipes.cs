/*
 * Builds a table, once, when the type is first initialised: each entry pairs a name and a role
 * with an array of voices. Entries list their voices through Tone, which fills in the six values a
 * voice must have, while `with` overrides the optional ones; Chime and Laugh assemble repeated
 * patterns that an entry takes whole or spreads and adjusts. Nothing is rendered here:
 * Synth.Render adds up a recipe's voices, seeds their noise from the name and masters the clip by
 * the role. Voices are placed by their own start times, so they may overlap freely, and the latest
 * end among them sets the clip's length.
 */
namespace Sevenfold.Content.Sounds;

/// <summary>
/// Every sound effect of the game as a recipe, under the resource name the sound table loads it by.
/// Times in seconds, pitches in hertz (noise: the low-pass cut-off), volumes of the voices against each other.
/// </summary>
public static class SoundRecipes
{
    /// <summary>
    /// Equal-tempered pitches around A4 = 440 Hz: a semitone multiplies by the twelfth root of two,
    /// so F4, four semitones down, is 349.23. Being compile-time constants, they have their values
    /// before the table below is initialised.
    /// </summary>
    private const float F4 = 349.23f, G4 = 392.00f, A4 = 440.00f, B4 = 493.88f;
    /// <summary>
    /// The same scale goes on, and an octave doubles the frequency: G5 is twice G4 up to rounding.
    /// Fs5 is F sharp, the third of the D major chord that Cycle3 climbs.
    /// </summary>
    private const float C5 = 523.25f, D5 = 587.33f, E5 = 659.25f, F5 = 698.46f, Fs5 = 739.99f, G5 = 783.99f, A5 = 880.00f;
    /// <summary>
    /// Rounding to two decimals leaves E6 a hundredth of a hertz off twice E5, far too little to
    /// hear when SubBossLady glides from one to the other.
    /// </summary>
    private const float B5 = 987.77f, C6 = 1046.50f, D6 = 1174.66f, E6 = 1318.51f;

    /// <summary>Seconds between the notes of a village chime.</summary>
    private const float ChimeGap = 0.22f;

    /// <summary>
    /// Options an entry leaves out keep Voice's defaults: 5 ms attack, 30 ms release, even duty, no
    /// decay, tremolo or vibrato. A follow-up needs its start set by hand: in EnemyDeathInhale the
    /// noise swells for 0.5 s, the burst starts at 0.5, and the last voice ends at 0.65 s, which
    /// gives 14,333 samples. Renaming an entry changes the noise it renders, and so does adding or
    /// moving a noise voice ahead of another, since one running seed passes through the voices in
    /// order. MonsterLaugh's 4.2 Hz tremolo nearly matches its 0.24 s syllables, so its rumble
    /// swells with each.
    /// </summary>
    public static readonly IReadOnlyList<SoundRecipe> All =
    [
        new("PlayerJump", [
            Tone(Wave.Square, 0f, 0.16f, 220f, 700f, 0.5f) with { Duty = 0.25f, Release = 0.06f },
            Tone(Wave.Sine, 0f, 0.16f, 110f, 350f, 0.4f),
        ], SoundRole.Frequent),
        new("PlayLoadPlayButton", [
            Tone(Wave.Square, 0f, 0.09f, C5, C5, 0.4f),
            Tone(Wave.Square, 0.08f, 0.09f, G5, G5, 0.4f),
            Tone(Wave.Square, 0.16f, 0.3f, C6, C6, 0.45f) with { Decay = 7f, Release = 0.1f },
            Tone(Wave.Triangle, 0.16f, 0.3f, C5, C5, 0.3f) with { Decay = 5f },
        ], SoundRole.Frequent),
        new("OthersButtons", [
            Tone(Wave.Triangle, 0f, 0.07f, A5, E5, 0.6f) with { Release = 0.03f },
            Tone(Wave.Noise, 0f, 0.015f, 5000f, 3000f, 0.3f) with { Release = 0.01f },
        ], SoundRole.Touch),
        new("CoinPickUp", [
            Tone(Wave.Square, 0f, 0.07f, B5, B5, 0.35f) with { Release = 0.005f },
            Tone(Wave.Square, 0.07f, 0.3f, E6, E6, 0.35f) with { Decay = 9f, Release = 0.08f },
        ], SoundRole.Frequent),
        new("PlayerDeath", [
            Tone(Wave.Square, 0f, 1f, A4, 100f, 0.4f) with { VibratoHz = 6f, VibratoSemitones = 0.6f, Release = 0.3f },
            Tone(Wave.Triangle, 0f, 1f, 220f, 50f, 0.5f) with { Release = 0.3f },
        ], SoundRole.Moment),
        new("EnemyDeathGeral", [
            Tone(Wave.Noise, 0f, 0.35f, 3500f, 250f, 0.9f) with { Decay = 6f, Release = 0.1f },
            Tone(Wave.Square, 0f, 0.3f, 320f, 70f, 0.3f) with { Duty = 0.4f, Release = 0.1f },
        ], SoundRole.Enemy),
        new("EnemyDeathInhale", [
            Tone(Wave.Noise, 0f, 0.5f, 300f, 6000f, 0.8f) with { Attack = 0.4f, Release = 0.02f },
            Tone(Wave.Sine, 0f, 0.5f, 200f, 500f, 0.15f) with { Attack = 0.4f, Release = 0.02f },
            Tone(Wave.Noise, 0.5f, 0.12f, 2500f, 200f, 1f) with { Decay = 20f },
            Tone(Wave.Sine, 0.5f, 0.15f, 160f, 60f, 0.7f) with { Decay = 15f },
        ], SoundRole.Enemy),
        new("EnemyDeathMonsterAhh", [
            Tone(Wave.Saw, 0f, 0.85f, 180f, 115f, 0.45f) with { Attack = 0.05f, VibratoHz = 5f, VibratoSemitones = 0.7f, Release = 0.25f },
            Tone(Wave.Saw, 0f, 0.85f, 270f, 172f, 0.25f) with { Attack = 0.05f, VibratoHz = 5f, VibratoSemitones = 0.7f, Release = 0.25f },
            Tone(Wave.Noise, 0f, 0.85f, 900f, 500f, 0.35f) with { Attack = 0.05f, Release = 0.25f },
        ], SoundRole.Moment),
        new("SubBossLady", [
            Tone(Wave.Sine, 0f, 1.1f, A5, A4, 0.6f) with { Attack = 0.04f, VibratoHz = 6f, VibratoSemitones = 1f, Release = 0.35f },
            Tone(Wave.Triangle, 0f, 1.1f, E6, E5, 0.25f) with { Attack = 0.04f, VibratoHz = 6f, VibratoSemitones = 1f, Release = 0.35f },
            Tone(Wave.Noise, 0f, 1.1f, 4000f, 2000f, 0.06f) with { Attack = 0.04f, Release = 0.35f },
        ], SoundRole.Moment),
        new("Portoes1", [
            Tone(Wave.Saw, 0f, 0.6f, 62f, 46f, 0.5f) with { TremoloHz = 16f, TremoloDepth = 0.85f, Attack = 0.05f },
            Tone(Wave.Square, 0f, 0.6f, 124f, 92f, 0.12f) with { TremoloHz = 16f, TremoloDepth = 0.85f, Attack = 0.05f },
            Tone(Wave.Noise, 0.58f, 0.3f, 500f, 120f, 0.9f) with { Decay = 12f },
            Tone(Wave.Sine, 0.58f, 0.35f, 75f, 40f, 0.55f) with { Decay = 9f },
        ], SoundRole.Moment),
        new("Cycle1", Chime(0.3f, C5, E5, G5, C6), SoundRole.Cue),
        new("Cycle2", Chime(0.3f, A4, C5, E5, A5), SoundRole.Cue),
        new("Cycle3", Chime(0.25f, D5, Fs5, A5, D6), SoundRole.Cue),
        new("Cycle4", Chime(0.35f, G4, B4, D5, G5), SoundRole.Cue),
        new("Cycle5", Chime(0.3f, E6, D6, B5, G5), SoundRole.Cue),
        new("Cycle6", Chime(0.4f, F4, A4, C5, F5), SoundRole.Cue),
        new("EnemyMedium", [
            Tone(Wave.Noise, 0f, 0.75f, 260f, 140f, 1f) with { Attack = 0.08f, TremoloHz = 11f, TremoloDepth = 0.6f, Release = 0.2f },
            Tone(Wave.Square, 0f, 0.75f, 85f, 55f, 0.2f) with { Attack = 0.08f, Duty = 0.3f, Release = 0.2f },
        ], SoundRole.Alert),
        new("EnemyHellVampire", [
            Tone(Wave.Saw, 0f, 0.55f, 1500f, 850f, 0.4f) with { Attack = 0.02f, VibratoHz = 9f, VibratoSemitones = 1.5f, Release = 0.15f },
            Tone(Wave.Square, 0f, 0.55f, 1510f, 860f, 0.15f) with { Attack = 0.02f, VibratoHz = 9f, VibratoSemitones = 1.5f, Release = 0.15f },
            Tone(Wave.Noise, 0f, 0.35f, 7000f, 4000f, 0.25f) with { Release = 0.1f },
        ], SoundRole.Alert),
        new("Barril1", [
            Tone(Wave.Sine, 0f, 0.16f, 190f, 130f, 0.7f) with { Decay = 22f },
            Tone(Wave.Noise, 0f, 0.04f, 1800f, 900f, 0.7f) with { Release = 0.02f },
        ], SoundRole.Touch),
        new("Barril2", [
            Tone(Wave.Sine, 0f, 0.18f, 170f, 110f, 0.55f) with { Decay = 18f },
            Tone(Wave.Noise, 0f, 0.16f, 3000f, 700f, 0.9f) with { Decay = 14f },
            Tone(Wave.Noise, 0.07f, 0.08f, 2200f, 900f, 0.6f) with { Decay = 25f },
        ], SoundRole.Touch),
        new("Barril3", [
            Tone(Wave.Noise, 0f, 0.12f, 3500f, 1000f, 1f) with { Decay = 18f },
            Tone(Wave.Noise, 0.06f, 0.1f, 2800f, 800f, 0.8f) with { Decay = 20f },
            Tone(Wave.Noise, 0.14f, 0.14f, 2000f, 500f, 0.8f) with { Decay = 16f },
            Tone(Wave.Noise, 0.24f, 0.2f, 1400f, 300f, 0.6f) with { Decay = 12f },
            Tone(Wave.Sine, 0f, 0.45f, 110f, 45f, 0.9f) with { Decay = 7f },
        ], SoundRole.Enemy),
        new("Crossroad1", Laugh(0.17f, 310f, 290f, 275f, 250f), SoundRole.Alert),
        new("Crossroad3", [
            Tone(Wave.Saw, 0f, 0.3f, 160f, 240f, 0.45f) with { Attack = 0.06f, Release = 0.08f },
            .. Laugh(0.2f, 230f, 215f, 200f, 185f, 170f, 150f).Select(v => v with { Start = v.Start + 0.32f }),
        ], SoundRole.Alert),
        new("GeneralGrogre", [
            Tone(Wave.Saw, 0f, 1.1f, 115f, 70f, 0.55f) with { Attack = 0.08f, VibratoHz = 7f, VibratoSemitones = 1f, Release = 0.35f },
            Tone(Wave.Square, 0f, 1.1f, 57f, 36f, 0.3f) with { Attack = 0.08f, Release = 0.35f },
            Tone(Wave.Noise, 0f, 1.1f, 700f, 300f, 0.7f) with { Attack = 0.08f, TremoloHz = 23f, TremoloDepth = 0.5f, Release = 0.35f },
        ], SoundRole.Moment),
        new("MonsterLaugh", [
            .. Laugh(0.24f, 145f, 135f, 125f, 110f).Select(v => v with { Wave = v.Wave == Wave.Saw ? Wave.Square : v.Wave, Duty = 0.35f }),
            Tone(Wave.Sine, 0f, 1f, 55f, 45f, 0.3f) with { TremoloHz = 4.2f, TremoloDepth = 0.9f },
        ], SoundRole.Alert),
        new("PlayerAttack", [
            Tone(Wave.Square, 0f, 0.13f, 1250f, 280f, 0.45f) with { Duty = 0.3f, Release = 0.04f },
            Tone(Wave.Noise, 0f, 0.03f, 4000f, 2500f, 0.35f) with { Release = 0.02f },
        ], SoundRole.Frequent),
        new("PlayerDano", [
            Tone(Wave.Square, 0f, 0.22f, 320f, 150f, 0.45f) with { VibratoHz = 30f, VibratoSemitones = 2f, Release = 0.06f },
            Tone(Wave.Noise, 0f, 0.08f, 1200f, 600f, 0.5f) with { Decay = 20f },
        ], SoundRole.Alert),

        // The game's own small effects (see ActionSounds).
        new("PlayerLand", [
            Tone(Wave.Sine, 0f, 0.12f, 150f, 55f, 1f) with { Decay = 22f },
            Tone(Wave.Noise, 0f, 0.07f, 700f, 200f, 0.6f) with { Decay = 30f },
        ], SoundRole.Touch),
        new("PlayerStep", [
            Tone(Wave.Noise, 0f, 0.045f, 1600f, 700f, 0.8f) with { Decay = 60f },
            Tone(Wave.Sine, 0f, 0.05f, 190f, 120f, 0.5f) with { Decay = 50f },
        ], SoundRole.Footstep),
        new("ShotImpact", [
            Tone(Wave.Noise, 0f, 0.12f, 3200f, 700f, 0.9f) with { Decay = 22f },
            Tone(Wave.Square, 0f, 0.06f, 620f, 210f, 0.3f) with { Duty = 0.3f, Release = 0.02f },
        ], SoundRole.Touch),
        new("ChestOpen", [
            Tone(Wave.Saw, 0f, 0.2f, 260f, 380f, 0.35f) with { TremoloHz = 28f, TremoloDepth = 0.7f, Release = 0.05f },
            Tone(Wave.Triangle, 0.18f, 0.14f, G5, G5, 0.5f) with { Decay = 10f },
            Tone(Wave.Triangle, 0.27f, 0.3f, C6, C6, 0.5f) with { Decay = 8f, Release = 0.08f },
        ], SoundRole.Event),
        new("PotionDrink", [
            Tone(Wave.Sine, 0f, 0.07f, 320f, 620f, 0.8f) with { Release = 0.02f },
            Tone(Wave.Sine, 0.09f, 0.07f, 380f, 720f, 0.8f) with { Release = 0.02f },
            Tone(Wave.Sine, 0.18f, 0.07f, 440f, 840f, 0.8f) with { Release = 0.02f },
            Tone(Wave.Triangle, 0.26f, 0.35f, E6, E6, 0.25f) with { Decay = 7f, VibratoHz = 7f, VibratoSemitones = 0.4f },
        ], SoundRole.Event),
        new("TravelWarp", [
            Tone(Wave.Noise, 0f, 0.6f, 400f, 5000f, 0.7f) with { Attack = 0.35f, Release = 0.2f },
            Tone(Wave.Sine, 0f, 0.6f, 220f, 1320f, 0.5f) with { Attack = 0.2f, VibratoHz = 9f, VibratoSemitones = 0.5f, Release = 0.2f },
        ], SoundRole.Event),
        new("BoatCastOff", [
            Tone(Wave.Noise, 0f, 0.45f, 1600f, 300f, 0.8f) with { Attack = 0.03f, Decay = 5f },
            Tone(Wave.Saw, 0.05f, 0.35f, 170f, 140f, 0.25f) with { TremoloHz = 22f, TremoloDepth = 0.8f, Release = 0.1f },
        ], SoundRole.Event),
        new("BoatLanding", [
            Tone(Wave.Sine, 0f, 0.25f, 120f, 50f, 0.55f) with { Decay = 12f },
            Tone(Wave.Noise, 0f, 0.2f, 900f, 200f, 0.6f) with { Decay = 16f },
            Tone(Wave.Noise, 0.1f, 0.3f, 1200f, 400f, 0.3f) with { Attack = 0.05f, Decay = 8f },
        ], SoundRole.Event),
        new("BarrierShut", [
            Tone(Wave.Sine, 0f, 0.4f, 95f, 40f, 0.55f) with { Decay = 9f },
            Tone(Wave.Noise, 0f, 0.25f, 1400f, 200f, 0.8f) with { Decay = 14f },
            Tone(Wave.Square, 0f, 0.12f, 110f, 75f, 0.3f) with { Release = 0.05f },
        ], SoundRole.Event),
        new("BarrierOpen", [
            Tone(Wave.Triangle, 0f, 0.45f, 220f, 440f, 0.6f) with { Attack = 0.05f, Release = 0.15f },
            Tone(Wave.Sine, 0f, 0.45f, 440f, 880f, 0.35f) with { Attack = 0.05f, TremoloHz = 12f, TremoloDepth = 0.4f, Release = 0.15f },
        ], SoundRole.Event),
        new("SpawnerCall", [
            Tone(Wave.Noise, 0f, 0.18f, 250f, 3000f, 0.6f) with { Attack = 0.12f, Release = 0.04f },
            Tone(Wave.Saw, 0.15f, 0.3f, 520f, 210f, 0.35f) with { VibratoHz = 11f, VibratoSemitones = 1f, Release = 0.1f },
        ], SoundRole.Event),
        new("ShopRefuse", [
            Tone(Wave.Square, 0f, 0.08f, 190f, 190f, 0.5f) with { Duty = 0.35f, Release = 0.02f },
            Tone(Wave.Square, 0.1f, 0.14f, 150f, 150f, 0.5f) with { Duty = 0.35f, Release = 0.04f },
        ], SoundRole.Cue),
    ];

    /// <summary>
    /// The pitch moves by a constant ratio, not a constant step: PlayerJump's 220 to 700 Hz passes
    /// about 392 Hz halfway, not 460. Equal ends make the ratio one and hold the pitch. The
    /// starting frequency must be above zero because the renderer divides by it, and the start must
    /// not be negative because it becomes an index into the samples.
    /// </summary>
    private static Voice Tone(Wave wave, float start, float length, float from, float to, float volume) =>
        new(wave, start, length, from, to, volume);

    /// <summary>A bell per note: a fundamental and two inharmonic partials that die away faster.</summary>
    private static Voice[] Chime(float ring, params float[] notes)
    {
        // Gathers three voices a note, twelve for a four-note chime. With no notes the array is
        // empty, and a recipe of it alone would render as a single sample.
        var voices = new List<Voice>();
        // Notes sound in the order given, so the caller's list is the tune: Cycle5 descends
        // because its list does.
        for (int i = 0; i < notes.Length; i++)
        {
            // Starts depend on the index alone, not on the ring: four notes begin at 0, 0.22, 0.44
            // and 0.66 s. A ring of 0.3 lasts 0.75 s a note, so neighbours overlap and blend into
            // a chord.
            float start = i * ChimeGap;
            // The ring is the time the fundamental takes to fall to 1/e, so 2.5 rings leave about
            // 8% of its level and 3 rings about 5%. The last note gets the longer tail because no
            // later note covers its end. With a ring of 0.3 the clip runs 0.66 + 0.9 = 1.56 s.
            float length = i == notes.Length - 1 ? ring * 3f : ring * 2.5f;
            // Decay is a rate per second, hence the reciprocal: a ring of 0.3 gives 3.33. The ring
            // must be above zero. The release fades what the decay has left, so the note doesn't
            // stop with a click.
            voices.Add(Tone(Wave.Sine, start, length, notes[i], notes[i], 0.6f) with { Attack = 0.003f, Decay = 1f / ring, Release = 0.1f });
            // This decay is fixed, reaching 1/e in 0.125 s whatever the ring, so the partial dies
            // before the fundamental only while the ring is longer than that. For C5 it sounds at
            // about 1,444 Hz.
            voices.Add(Tone(Wave.Sine, start, length, notes[i] * 2.76f, notes[i] * 2.76f, 0.22f) with { Attack = 0.002f, Decay = 8f, Release = 0.05f });
            // The sine path isn't band-limited, so this partial must stay under half the sample
            // rate, 11,025 Hz, or it folds back as a false tone. E6 reaches about 7,120 Hz; a note
            // above roughly 2,040 Hz would cross the limit. Its attack is the shortest of the
            // three, so the strike is brightest at its very start.
            voices.Add(Tone(Wave.Sine, start, length, notes[i] * 5.4f, notes[i] * 5.4f, 0.1f) with { Attack = 0.001f, Decay = 15f, Release = 0.05f });
        }
        // A new array on every call, so no two recipes share voices.
        return voices.ToArray();
    }

    /// <summary>"Ha" after "ha": a falling buzzy syllable with a breath of noise per pitch.</summary>
    private static Voice[] Laugh(float gap, params float[] pitches)
    {
        // Gathers two voices a pitch, the buzz and its breath, in playing order.
        var voices = new List<Voice>();
        // Each pitch is where one syllable starts, and the number of pitches is the number of
        // syllables.
        for (int i = 0; i < pitches.Length; i++)
        {
            // Counted from zero; a caller that wants the laugh later shifts every start, as
            // Crossroad3 does by 0.32 s to clear its 0.3 s growl.
            float start = i * gap;
            // The remaining 30% of the gap is silence, which keeps the syllables apart: a gap of
            // 0.17 sounds for 0.119 s and rests for 0.051 s. Four syllables therefore last 3.7
            // gaps, about 0.63 s. A gap under about 0.09 s would make the buzz's attack and
            // release overlap, so it would never reach full level.
            float length = gap * 0.7f;
            // Each syllable drops to 82% of its pitch, about three and a half semitones: 310 Hz
            // falls to 254, then the next jumps up to 290. MonsterLaugh finds this voice by its
            // saw wave to turn it square, so another wave here would slip past that swap.
            voices.Add(Tone(Wave.Saw, start, length, pitches[i], pitches[i] * 0.82f, 0.5f) with { Attack = 0.012f, Release = 0.05f, VibratoHz = 8f, VibratoSemitones = 0.3f });
            // The breath covers the first 60% of the syllable, about 0.07 s at a gap of 0.17, and
            // leaves the tail to the buzz. Its cut-off ignores the pitch, so a deep laugh has the
            // same breath as a high one. The noise seed runs on from voice to voice, so the
            // breaths differ within a laugh yet repeat at every render.
            voices.Add(Tone(Wave.Noise, start, length * 0.6f, 2600f, 1800f, 0.18f) with { Attack = 0.005f, Release = 0.04f });
        }
        // Callers may spread this and rewrite voices with `with`; moving Start is enough to shift
        // one, as End is computed from it.
        return voices.ToArray();
    }
}
