using System.Runtime.InteropServices;
using System.Text;

namespace Sevenfold.Desktop;

/// <summary>
/// Null-terminated UTF-8 copies of the strings drawn, kept so a label's text is not converted again
/// every frame. Labels that change a lot are bounded by clearing the cache when it grows large.
/// </summary>
public sealed unsafe class TextCache : IDisposable
{
    /// <summary>Distinct strings kept before the cache starts again.</summary>
    public const int Capacity = 4096;

    private readonly Dictionary<string, IntPtr> texts = new(StringComparer.Ordinal);

    public sbyte* Get(string text)
    {
        if (texts.TryGetValue(text, out var ptr)) return (sbyte*)ptr;
        if (texts.Count >= Capacity) Clear();
        int length = Encoding.UTF8.GetByteCount(text);
        var mem = (byte*)NativeMemory.Alloc((nuint)length + 1);
        Encoding.UTF8.GetBytes(text, new Span<byte>(mem, length));
        mem[length] = 0;
        texts[text] = (IntPtr)mem;
        return (sbyte*)mem;
    }

    private void Clear()
    {
        foreach (var p in texts.Values) NativeMemory.Free((void*)p);
        texts.Clear();
    }

    public void Dispose() => Clear();
}
