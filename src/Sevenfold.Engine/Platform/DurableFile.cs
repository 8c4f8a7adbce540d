using System.Runtime.InteropServices;

namespace Sevenfold.Engine;

/// <summary>
/// Replaces a file so that a reader, a second copy of the game or a power loss sees either the old bytes
/// or the new ones, never a mix: the new bytes go to a temporary file of a unique name in the same folder,
/// are flushed to disk, renamed over the old file, and then the folder itself is flushed so the rename
/// survives too.
/// </summary>
public static class DurableFile
{
    /// <summary>How long after its last write a temporary file counts as left by a write that died.</summary>
    private static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(1);

    /// <summary>Hex digits in the unique part of a temporary file's name.</summary>
    private const int UniqueLength = 32;

    private const string TemporaryEnding = ".tmp";

    /// <summary>
    /// Writes <paramref name="bytes"/> as the file at <paramref name="path"/>, creating its folder. On
    /// failure the old file is as it was, no temporary file is left, and the
    /// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> reaches the caller.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new IOException($"{full} has no folder.");
        Directory.CreateDirectory(folder);
        var temp = TemporaryPath(full);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>"NAME.RANDOM.tmp" beside the file: two writers never share one.</summary>
    public static string TemporaryPath(string path) => $"{path}.{Guid.NewGuid():N}{TemporaryEnding}";

    /// <summary>
    /// Removes what a write killed midway left beside the file at <paramref name="path"/>: the files named
    /// exactly as <see cref="TemporaryPath"/> names them (the file's name, a dot, 32 lowercase hex digits,
    /// ".tmp") and not written to for a minute, so a write another copy of the game is making right now keeps
    /// its own. Nothing else in the folder is touched; a file that cannot be removed stays.
    /// </summary>
    public static void RemoveStaleTemporaries(string path, DateTime nowUtc)
    {
        string? folder = Path.GetDirectoryName(path);
        string prefix = Path.GetFileName(path) + ".";
        if (string.IsNullOrEmpty(folder) || prefix.Length == 1) return;
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles(prefix + "*" + TemporaryEnding))
            {
                if (!IsTemporaryName(file.Name, prefix)) continue;
                if (nowUtc - file.LastWriteTimeUtc < StaleAfter) continue;
                try { file.Delete(); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static bool IsTemporaryName(string name, string prefix)
    {
        if (name.Length != prefix.Length + UniqueLength + TemporaryEnding.Length) return false;
        if (!name.StartsWith(prefix, StringComparison.Ordinal) || !name.EndsWith(TemporaryEnding, StringComparison.Ordinal)) return false;
        foreach (char c in name.AsSpan(prefix.Length, UniqueLength))
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>On Unix a rename is on disk only once its folder is; Windows has no such step.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = Native.open(folder, Native.ReadOnly);
        if (fd < 0) return;
        try { Native.fsync(fd); }
        finally { Native.close(fd); }
    }

    private static class Native
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc")]
        public static extern int close(int fd);
    }
}
