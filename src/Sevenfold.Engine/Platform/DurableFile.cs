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
    public static string TemporaryPath(string path) => $"{path}.{Guid.NewGuid():N}.tmp";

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
