using System.Collections;

namespace Sevenfold.Engine;

/// <summary>
/// A read-only view of one of the scene's lists: whatever is read through it has been given out, so the
/// copy it belongs to is never reused in that life.
/// </summary>
internal sealed class HandingOutList<T>(List<T> items, Action<T> handOut) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index]
    {
        get
        {
            var item = items[index];
            handOut(item);
            return item;
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < items.Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
