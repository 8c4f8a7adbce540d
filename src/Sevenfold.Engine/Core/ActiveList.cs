namespace Sevenfold.Engine;

/// <summary>
/// The active behaviours of one kind in creation order, joined when they become active and left when they
/// stop, so a phase walks what is awake and a sleeping area costs nothing. A behaviour that joins or leaves
/// during a walk is met exactly as a walk of every behaviour would meet it: one that joins ahead of the walk
/// is reached in it, one that leaves ahead of it is not, and nothing behind the walk is stepped twice.
/// </summary>
internal sealed class ActiveList<T> where T : Behaviour
{
    private readonly List<T> items = new();

    /// <summary>The index the walk under way stands at.</summary>
    private int cursor;
    private bool walking;

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T b)
    {
        int i = IndexOf(b.Sequence);
        if (i < items.Count && items[i] == b) return;
        items.Insert(i, b);
        if (walking && i <= cursor) cursor++;
    }

    public void Remove(T b)
    {
        int i = IndexOf(b.Sequence);
        if (i >= items.Count || items[i] != b) return;
        items.RemoveAt(i);
        if (walking && i <= cursor) cursor--;
    }

    /// <summary>Starts a walk; <see cref="Next"/> gives each behaviour in order that was active when the walk reached it.</summary>
    public void BeginWalk()
    {
        cursor = -1;
        walking = true;
    }

    public bool Next(out T b)
    {
        if (++cursor < items.Count)
        {
            b = items[cursor];
            return true;
        }
        walking = false;
        b = null!;
        return false;
    }

    public void Clear()
    {
        items.Clear();
        walking = false;
    }

    /// <summary>The index of the first behaviour created at or after <paramref name="sequence"/>.</summary>
    private int IndexOf(long sequence)
    {
        int lo = 0, hi = items.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (items[mid].Sequence < sequence) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
