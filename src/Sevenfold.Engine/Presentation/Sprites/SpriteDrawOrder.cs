namespace Sevenfold.Engine;

/// <summary>
/// The scene's active sprites in drawing order: by <see cref="SpriteRenderer.Order"/>, equal orders in
/// creation order. Sprites join when shown, leave when hidden and move when their order changes, so the
/// host never sorts a frame.
/// </summary>
public sealed class SpriteDrawOrder
{
    private readonly List<SpriteRenderer> sprites = new();

    public int Count => sprites.Count;

    public SpriteRenderer this[int index] => sprites[index];

    internal void Add(SpriteRenderer sprite) => sprites.Insert(InsertionPoint(sprite.Order, sprite.Sequence), sprite);

    internal void Remove(SpriteRenderer sprite, int order)
    {
        int i = InsertionPoint(order, sprite.Sequence);
        if (i < sprites.Count && sprites[i] == sprite) sprites.RemoveAt(i);
    }

    internal void Clear() => sprites.Clear();

    /// <summary>The index of the first sprite drawn after one of this order and creation number.</summary>
    private int InsertionPoint(int order, long sequence)
    {
        int lo = 0, hi = sprites.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            var s = sprites[mid];
            if (s.Order < order || (s.Order == order && s.Sequence < sequence)) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
