using Microsoft.Win32.SafeHandles;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// The loops made on first use (the area tracks and ambience), made on a background thread and kept in one
/// temporary file instead of the game's memory: the voices read them back a chunk at a time, from the system's file
/// cache, sample for sample as they were made. The file is gone from the folder as soon as it is open, so a game
/// that is killed leaves nothing behind. Where no file can be made the loops are kept in memory instead.
/// </summary>
public sealed class LoopFile : IDisposable
{
    private readonly SafeFileHandle? file;
    private readonly object gate = new();
    private readonly Dictionary<SoundClip, Lazy<LoopSamples>> loops = new(ReferenceEqualityComparer.Instance);
    private long end;
    private int making;

    private LoopFile(SafeFileHandle? file) => this.file = file;

    /// <summary>A file in the temporary folder, or, when none can be made there, loops kept in memory.</summary>
    public static LoopFile Open(TextWriter log)
    {
        string path = Path.Combine(Path.GetTempPath(), $"sevenfold-music-{Environment.ProcessId}-{Guid.NewGuid():N}.pcm");
        try
        {
            var handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete, FileOptions.DeleteOnClose);
            try { File.Delete(path); }
            catch (IOException) { }
            return new LoopFile(handle);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.WriteLine($"sevenfold: the music is kept in memory ({e.Message}).");
            return new LoopFile(null);
        }
    }

    /// <summary>True once every loop asked for by <see cref="MakeAll"/> and <see cref="Ask"/> is in the file.</summary>
    public bool AllMade => Volatile.Read(ref making) == 0;

    /// <summary>Makes each loop not yet made, one after another on a low-priority thread, behind the game.</summary>
    public void MakeAll(IReadOnlyList<SoundClip> clips)
    {
        var wanted = new List<Lazy<LoopSamples>>();
        foreach (var clip in clips) wanted.Add(Entry(clip));
        var worker = new Thread(() =>
        {
            foreach (var loop in wanted) _ = loop.Value;
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Music",
        };
        worker.Start();
    }

    /// <summary>Makes one loop at once, on the thread pool, unless it is made or being made.</summary>
    public void Ask(SoundClip clip)
    {
        var loop = Entry(clip);
        if (!loop.IsValueCreated) ThreadPool.QueueUserWorkItem(_ => _ = loop.Value);
    }

    /// <summary>The loop's samples once they are in the file; null while still being made.</summary>
    public LoopSamples? Find(SoundClip clip)
    {
        lock (gate) return loops.TryGetValue(clip, out var loop) && loop.IsValueCreated ? loop.Value : null;
    }

    private Lazy<LoopSamples> Entry(SoundClip clip)
    {
        lock (gate)
        {
            if (loops.TryGetValue(clip, out var loop)) return loop;
            Interlocked.Increment(ref making);
            loop = new Lazy<LoopSamples>(() => Make(clip), LazyThreadSafetyMode.ExecutionAndPublication);
            loops[clip] = loop;
            return loop;
        }
    }

    private LoopSamples Make(SoundClip clip)
    {
        try
        {
            var pcm = clip.SampleCount > 0 ? clip.MakePcm16() : new short[clip.Channels];
            if (file == null) return new MemoryLoop(pcm);
            long at;
            lock (gate)
            {
                at = end;
                end += (long)pcm.Length * sizeof(short);
            }
            try
            {
                RandomAccess.Write(file, System.Runtime.InteropServices.MemoryMarshal.AsBytes(pcm.AsSpan()), at);
                return new FileLoop(file, at, pcm.Length);
            }
            // A full disk, or the game closing meanwhile: this loop plays from memory.
            catch (Exception e) when (e is IOException or ObjectDisposedException)
            {
                return new MemoryLoop(pcm);
            }
        }
        finally
        {
            Interlocked.Decrement(ref making);
        }
    }

    public void Dispose() => file?.Dispose();
}
