namespace Sevenfold.Content.Sounds.Music;

/// <summary>
/// A room for the music: eight damped feedback delays in parallel and four all-passes after them per side,
/// the right side's delays a little longer than the left's, so the tail spreads wide and does not sit in
/// the middle (the classic Schroeder–Moorer design). The delays are set at 44.1 kHz and scaled to the rate.
/// </summary>
public sealed class Reverb
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassDelays = [556, 441, 341, 225];
    private const int RightOffset = 23;
    private const float InputGain = 0.015f, AllPassFeedback = 0.5f;

    private readonly Side left, right;

    public Reverb(Room room, int sampleRate)
    {
        left = new Side(room, sampleRate, 0);
        right = new Side(room, sampleRate, RightOffset);
    }

    public (float Left, float Right) Next(float input)
    {
        float x = input * InputGain;
        return (left.Next(x), right.Next(x));
    }

    private sealed class Side
    {
        private readonly float[][] combs, allPasses;
        private readonly int[] combAt, allPassAt;
        private readonly float[] damped;
        private readonly float feedback, damping;

        public Side(Room room, int sampleRate, int offset)
        {
            float scale = sampleRate / 44100f;
            combs = CombDelays.Select(d => new float[Math.Max(1, (int)((d + offset) * scale))]).ToArray();
            allPasses = AllPassDelays.Select(d => new float[Math.Max(1, (int)((d + offset) * scale))]).ToArray();
            combAt = new int[combs.Length];
            allPassAt = new int[allPasses.Length];
            damped = new float[combs.Length];
            feedback = room.Size;
            damping = room.Damping;
        }

        public float Next(float x)
        {
            float sum = 0f;
            for (int k = 0; k < combs.Length; k++)
            {
                var line = combs[k];
                float delayed = line[combAt[k]];
                damped[k] = delayed * (1f - damping) + damped[k] * damping;
                line[combAt[k]] = x + damped[k] * feedback;
                if (++combAt[k] == line.Length) combAt[k] = 0;
                sum += delayed;
            }
            for (int k = 0; k < allPasses.Length; k++)
            {
                var line = allPasses[k];
                float held = line[allPassAt[k]];
                line[allPassAt[k]] = sum + held * AllPassFeedback;
                sum = held - sum;
                if (++allPassAt[k] == line.Length) allPassAt[k] = 0;
            }
            return sum;
        }
    }
}
