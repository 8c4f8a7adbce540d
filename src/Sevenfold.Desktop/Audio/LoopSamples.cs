using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sevenfold.Desktop;

/// <summary>A loop's 16-bit samples (interleaved when stereo), read a stretch at a time wherever they are kept.</summary>
public abstract class LoopSamples
{
    /// <summary>Samples, all channels counted.</summary>
    public abstract int Length { get; }

    /// <summary>Fills <paramref name="into"/> with the samples from <paramref name="position"/> on; the stretch lies within the loop.</summary>
    public abstract void Read(int position, Span<short> into);
}

/// <summary>A loop held in memory.</summary>
public sealed class MemoryLoop(short[] samples) : LoopSamples
{
    public override int Length => samples.Length;

    public override void Read(int position, Span<short> into) => samples.AsSpan(position, into.Length).CopyTo(into);
}

/// <summary>A loop kept in a file: what a stretch reads comes from the system's file cache, outside the game's memory.</summary>
public sealed class FileLoop(SafeFileHandle file, long offset, int length) : LoopSamples
{
    public override int Length => length;

    public override void Read(int position, Span<short> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        long at = offset + (long)position * sizeof(short);
        while (bytes.Length > 0)
        {
            int read = RandomAccess.Read(file, bytes, at);
            if (read <= 0) throw new EndOfStreamException("A music loop's file ended early.");
            bytes = bytes[read..];
            at += read;
        }
    }
}
