using System.Collections;

namespace Sevenfold.Engine;

/// <summary>
/// The most recent sounds started, oldest first. It keeps a fixed number of entries and drops the oldest,
/// so a game left running for hours holds no more than a test that reads a few frames.
/// </summary>
public sealed class SoundLog : IReadOnlyList<SoundPlay>
{
    /// <summary>Entries kept: far more than one frame or one test starts, a few seconds of a busy game.</summary>
    public const int Capacity = 256;

    private readonly SoundPlay[] entries = new SoundPlay[Capacity];
    private int first;

    public int Count { get; private set; }

    public SoundPlay this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
            return entries[(first + index) % Capacity];
        }
    }

    public void Add(SoundPlay play)
    {
        if (Count < Capacity)
        {
            entries[(first + Count) % Capacity] = play;
            Count++;
            return;
        }
        entries[first] = play;
        first = (first + 1) % Capacity;
    }

    public void Clear()
    {
        first = 0;
        Count = 0;
    }

    public IEnumerator<SoundPlay> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
