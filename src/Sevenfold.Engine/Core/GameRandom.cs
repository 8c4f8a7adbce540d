namespace Sevenfold.Engine;

/// <summary>A seedable random source per running game, so runs can be replayed.</summary>
public sealed class GameRandom
{
    private Random source;

    public GameRandom(int seed) => source = new Random(seed);

    public void Reseed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="maxExclusive"/>; min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => min + (float)source.NextDouble() * (max - min);
}
