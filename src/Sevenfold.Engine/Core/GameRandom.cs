namespace Sevenfold.Engine;

/// <summary>A seedable random source per running game, so runs can be replayed.</summary>
public sealed class GameRandom
{
    private Random source;

    public GameRandom(int seed)
    {
        source = new Random(seed);
        Seed = seed;
    }

    /// <summary>The seed the sequence started from.</summary>
    public int Seed { get; private set; }

    /// <summary>Numbers drawn since the seed was set: with the seed, where the sequence stands.</summary>
    public long Draws { get; private set; }

    public void Reseed(int seed)
    {
        source = new Random(seed);
        Seed = seed;
        Draws = 0;
    }

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        Draws++;
        return source.Next(min, maxExclusive);
    }

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max)
    {
        Draws++;
        return min + (float)source.NextDouble() * (max - min);
    }
}
