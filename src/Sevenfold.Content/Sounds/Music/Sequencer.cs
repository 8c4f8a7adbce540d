using Sevenfold.Content.Sounds.Mixing;

namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// Plays a song's notes into a stereo loop (interleaved, left first). Every note is mixed with its index
/// wrapped around the loop's end, and the room's reverb hears the loop's end before its start, so whatever
/// still rings at the end sounds on at the start and the seam never clicks. The mix is then
/// mastered to the music's loudness with its peaks under <see cref="Mix.MusicPeak"/>.
/// </summary>
public static class Sequencer
{
    public const int SampleRate = Synth.SampleRate;
    public const int Channels = 2;

    private static readonly float VibratoScale = MathF.Log(2f) / 12f;

    /// <summary>Samples between fresh reckonings of a moving pitch's vibrato and table band: under a millisecond.</summary>
    private const int Refresh = 16;

    /// <summary>Seconds of the loop's end the reverb hears before the lap: the longest room dies away 60 dB in under three.</summary>
    private const int RoomWarmUp = 8;

    /// <summary>Samples in one sixteenth: whole, so the loop is exactly its bars long.</summary>
    public static int StepSamples(Song song) => (int)MathF.Round(SampleRate * 60f / song.Bpm / Composer.StepsPerBeat);

    /// <summary>Frames of the loop.</summary>
    public static int SampleCount(Song song) => song.Bars * Composer.StepsPerBar * StepSamples(song);

    public static short[] Render(Song song) => ToPcm(RenderFloats(song));

    /// <summary>The finished loop.</summary>
    public static float[] RenderFloats(Song song)
    {
        var mix = Mixdown(song);
        Mastering.Apply(mix, Channels, SampleRate, Mix.MusicLufs, Mix.MusicPeak, loop: true);
        return mix;
    }

    /// <summary>The loop before mastering: the notes wrapped round its end, the room ringing on past it.</summary>
    public static float[] Mixdown(Song song)
    {
        int frames = SampleCount(song);
        var mix = new float[frames * Channels];
        var send = new float[frames];
        MixLaps(song, mix, send, laps: 1, wrap: true);
        AddRoom(song.Room, send, mix, loop: true);
        return mix;
    }

    /// <summary>
    /// The song played <paramref name="laps"/> times in a row, not mastered, nothing wrapped round: what the
    /// loop must sound like at its seam, where one lap runs into the next.
    /// </summary>
    public static float[] PlayedThrough(Song song, int laps)
    {
        int frames = SampleCount(song) * laps;
        var mix = new float[frames * Channels];
        var send = new float[frames];
        MixLaps(song, mix, send, laps, wrap: false);
        AddRoom(song.Room, send, mix, loop: false);
        return mix;
    }

    private static void MixLaps(Song song, float[] mix, float[] send, int laps, bool wrap)
    {
        var notes = Composer.Notes(song, StepSamples(song));
        int lap = SampleCount(song);
        for (int l = 0; l < laps; l++)
            for (int k = 0; k < notes.Count; k++)
            {
                // Each note's noise is seeded by its place in the song, so every lap sounds the same.
                uint seed = ((uint)song.Seed * 2654435761u) ^ ((uint)k * 2246822519u) | 1u;
                Play(notes[k] with { Start = notes[k].Start + l * lap }, mix, send, wrap, seed);
            }
    }

    /// <summary>
    /// The room's reverb of the send, added to the mix. A loop's reverb first hears the loop's last seconds,
    /// long enough for any tail to die away, so it enters the lap ringing as it would coming round again.
    /// </summary>
    private static void AddRoom(Room room, float[] send, float[] mix, bool loop)
    {
        var reverb = new Reverb(room, SampleRate);
        if (loop)
            for (int i = Math.Max(0, send.Length - RoomWarmUp * SampleRate); i < send.Length; i++) reverb.Next(send[i]);
        for (int i = 0; i < send.Length; i++)
        {
            var (l, r) = reverb.Next(send[i]);
            mix[i * Channels] += l * room.Wet;
            mix[i * Channels + 1] += r * room.Wet;
        }
    }

    /// <summary>Constant-power gains of a place in the field, −1 left to 1 right.</summary>
    private static (float Left, float Right) Gains(float pan)
    {
        float angle = (Math.Clamp(pan, -1f, 1f) + 1f) * MathF.PI / 4f;
        return (MathF.Cos(angle), MathF.Sin(angle));
    }

    private static void Play(in NoteEvent note, float[] mix, float[] send, bool wrap, uint seed)
    {
        var ins = note.Instrument;
        int frames = send.Length;
        const float dt = 1f / SampleRate;
        int release = (int)(ins.Release * SampleRate);
        int full = note.Length + release;
        int count = Math.Min(full, wrap ? frames : frames - note.Start);
        float gateEnd = note.Length * dt;
        float decay = MathF.Exp(-ins.Decay * dt), decayed = 1f;
        float drop = MathF.Pow(ins.PitchDrop, 1f / Math.Max(1, full)), bend = 1f;
        float detune = MathF.Pow(2f, ins.DetuneCents / 1200f);
        bool pair = ins.DetuneCents != 0f && ins.Wave != Wave.Noise;
        float level = ins.Volume * note.Velocity * (pair ? 0.5f : 1f);
        var (firstLeft, firstRight) = Gains(note.Pan - (pair ? ins.Spread : 0f));
        var (secondLeft, secondRight) = Gains(note.Pan + ins.Spread);
        float phase = 0f, phase2 = 0f, lowPassed = 0f, toned1 = 0f, toned2 = 0f, toned3 = 0f, toned4 = 0f;
        float smoothing = Smoothing(note.Hertz);
        bool toned = ins.Tone > 0f && ins.Wave != Wave.Noise;
        float tone = toned ? Smoothing(MathF.Min(note.Hertz * ins.Tone, 0.45f * SampleRate)) : 1f;
        // A held pitch reads the same band of the oscillator's tables all through the note; a moving one
        // finds its band, and its vibrato, anew every few samples, far quicker than either moves.
        bool held = ins.VibratoHz == 0f && ins.PitchDrop == 1f;
        float vibrato = 1f;
        var band = Oscillator.Band.Of(note.Hertz * dt);
        var band2 = Oscillator.Band.Of(note.Hertz * detune * dt);
        int index = note.Start % frames;
        for (int i = 0; i < count; i++, decayed *= decay, bend *= drop)
        {
            float t = i * dt;
            float env = ins.Attack > 0f ? MathF.Min(1f, t / ins.Attack) : 1f;
            if (t > gateEnd) env *= MathF.Max(0f, 1f - (t - gateEnd) / ins.Release);
            env *= decayed * level;

            float first, second = 0f;
            if (ins.Wave == Wave.Noise)
            {
                seed ^= seed << 13;
                seed ^= seed >> 17;
                seed ^= seed << 5;
                float white = seed / (float)uint.MaxValue * 2f - 1f;
                lowPassed += smoothing * (white - lowPassed);
                first = ins.HighPass ? white - lowPassed : lowPassed;
            }
            else
            {
                float hz = note.Hertz * bend;
                bool refresh = (i & (Refresh - 1)) == 0;
                if (ins.VibratoHz > 0f && refresh) vibrato = MathF.Exp(VibratoScale * ins.VibratoSemitones * MathF.Sin(2f * MathF.PI * ins.VibratoHz * t));
                hz *= vibrato;
                phase += hz * dt;
                phase -= MathF.Floor(phase);
                if (!held && refresh) band = Oscillator.Band.Of(hz * dt);
                first = Oscillator.Sample(ins.Wave, phase, band, ins.Duty);
                if (pair)
                {
                    phase2 += hz * detune * dt;
                    phase2 -= MathF.Floor(phase2);
                    if (!held && refresh) band2 = Oscillator.Band.Of(hz * detune * dt);
                    second = Oscillator.Sample(ins.Wave, phase2, band2, ins.Duty);
                }
                if (toned)
                {
                    toned1 += tone * (first - toned1);
                    toned2 += tone * (toned1 - toned2);
                    toned3 += tone * (second - toned3);
                    toned4 += tone * (toned3 - toned4);
                    (first, second) = (toned2, toned4);
                }
            }
            first *= env;
            second *= env;
            mix[index * Channels] += first * firstLeft + second * secondLeft;
            mix[index * Channels + 1] += first * firstRight + second * secondRight;
            send[index] += (first + second) * ins.Send;
            if (++index == frames) index = 0;
        }
    }

    /// <summary>The coefficient of a one-pole low-pass at a cut-off.</summary>
    private static float Smoothing(float hz)
    {
        float w = 2f * MathF.PI * hz / SampleRate;
        return w / (1f + w);
    }

    internal static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }
}
