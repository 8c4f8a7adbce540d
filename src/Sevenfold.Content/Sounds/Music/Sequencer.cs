using Sevenfold.Content.Sounds.Mixing;

namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// Plays a song's notes into a loop of 16-bit samples. Every note is mixed with its index wrapped around
/// the loop's end, so whatever still rings at the end sounds on at the start and the seam never clicks.
/// The mix is brought to one peak level, so no track clips.
/// </summary>
public static class Sequencer
{
    public const int SampleRate = Synth.SampleRate;

    private static readonly float VibratoScale = MathF.Log(2f) / 12f;

    /// <summary>Samples in one sixteenth: whole, so the loop is exactly its bars long.</summary>
    public static int StepSamples(Song song) => (int)MathF.Round(SampleRate * 60f / song.Bpm / Composer.StepsPerBeat);

    public static int SampleCount(Song song) => song.Bars * Composer.StepsPerBar * StepSamples(song);

    public static short[] Render(Song song) => ToPcm(RenderFloats(song));

    /// <summary>The loop as floats, levelled to <see cref="Peak"/>.</summary>
    public static float[] RenderFloats(Song song)
    {
        var mix = new float[SampleCount(song)];
        MixLaps(song, mix, laps: 1, wrap: true);
        Mastering.Apply(mix, 1, SampleRate, Mix.MusicLufs, Mix.MusicPeak, loop: true);
        return mix;
    }

    /// <summary>
    /// The song played <paramref name="laps"/> times in a row, not levelled, with nothing wrapped round: what
    /// the loop must sound like at its seam, where one lap runs into the next.
    /// </summary>
    public static float[] PlayedThrough(Song song, int laps)
    {
        var mix = new float[SampleCount(song) * laps];
        MixLaps(song, mix, laps, wrap: false);
        return mix;
    }

    private static void MixLaps(Song song, float[] mix, int laps, bool wrap)
    {
        var notes = Composer.Notes(song, StepSamples(song));
        int lap = SampleCount(song);
        for (int l = 0; l < laps; l++)
            for (int k = 0; k < notes.Count; k++)
            {
                // Each note's noise is seeded by its place in the song, so every lap sounds the same.
                uint seed = ((uint)song.Seed * 2654435761u) ^ ((uint)k * 2246822519u) | 1u;
                Play(notes[k] with { Start = notes[k].Start + l * lap }, mix, wrap, seed);
            }
    }

    private static void Play(in NoteEvent note, float[] into, bool wrap, uint seed)
    {
        var ins = note.Instrument;
        const float dt = 1f / SampleRate;
        int release = (int)(ins.Release * SampleRate);
        int full = note.Length + release;
        int count = Math.Min(full, wrap ? into.Length : into.Length - note.Start);
        float gateEnd = note.Length * dt;
        float decay = MathF.Exp(-ins.Decay * dt), decayed = 1f;
        float drop = MathF.Pow(ins.PitchDrop, 1f / Math.Max(1, full)), bend = 1f;
        float detune = MathF.Pow(2f, ins.DetuneCents / 1200f);
        float level = ins.Volume * note.Velocity;
        float phase = 0f, phase2 = 0f, lowPassed = 0f;
        float cutoff = 2f * MathF.PI * note.Hertz * dt;
        float smoothing = cutoff / (1f + cutoff);
        int index = note.Start % into.Length;
        for (int i = 0; i < count; i++, decayed *= decay, bend *= drop)
        {
            float t = i * dt;
            float env = ins.Attack > 0f ? MathF.Min(1f, t / ins.Attack) : 1f;
            if (t > gateEnd) env *= MathF.Max(0f, 1f - (t - gateEnd) / ins.Release);
            env *= decayed;

            float sample;
            if (ins.Wave == Wave.Noise)
            {
                seed ^= seed << 13;
                seed ^= seed >> 17;
                seed ^= seed << 5;
                float white = seed / (float)uint.MaxValue * 2f - 1f;
                lowPassed += smoothing * (white - lowPassed);
                sample = ins.HighPass ? white - lowPassed : lowPassed;
            }
            else
            {
                float hz = note.Hertz * bend;
                if (ins.VibratoHz > 0f) hz *= MathF.Exp(VibratoScale * ins.VibratoSemitones * MathF.Sin(2f * MathF.PI * ins.VibratoHz * t));
                phase += hz * dt;
                phase -= MathF.Floor(phase);
                sample = Oscillator.Sample(ins.Wave, phase, hz * dt, ins.Duty);
                if (ins.DetuneCents != 0f)
                {
                    phase2 += hz * detune * dt;
                    phase2 -= MathF.Floor(phase2);
                    sample = 0.5f * (sample + Oscillator.Sample(ins.Wave, phase2, hz * detune * dt, ins.Duty));
                }
            }
            into[index] += sample * env * level;
            if (++index == into.Length) index = 0;
        }
    }

    internal static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }
}
