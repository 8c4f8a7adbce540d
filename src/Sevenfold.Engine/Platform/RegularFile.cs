using System.Runtime.InteropServices;

namespace Sevenfold.Engine;

/// <summary>
/// Reads small files the game keeps (settings, saves) without trusting what sits at the path: only a
/// regular file is opened, so a FIFO cannot hang the game, and only up to a bound, so a device or a huge
/// file cannot exhaust memory.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// The whole file at <paramref name="path"/>. Throws <see cref="FileNotFoundException"/> when nothing is
    /// there, <see cref="InvalidDataException"/> when it is not a regular file or is longer than
    /// <paramref name="maxBytes"/>, and <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when it cannot be read.
    /// </summary>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        var kind = KindOf(path);
        if (kind == Kind.Missing) throw new FileNotFoundException($"{path} does not exist.", path);
        if (kind == Kind.Other) throw new InvalidDataException($"{path} is not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.None);
        var buffer = new byte[Math.Min(maxBytes + 1, 4096)];
        int length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (length > maxBytes) throw new InvalidDataException($"{path} is larger than {maxBytes / 1024} KiB");
                Array.Resize(ref buffer, Math.Min(buffer.Length * 2, maxBytes + 1));
            }
            int read = stream.Read(buffer, length, buffer.Length - length);
            if (read == 0) break;
            length += read;
        }
        if (length > maxBytes) throw new InvalidDataException($"{path} is larger than {maxBytes / 1024} KiB");
        return buffer[..length];
    }

    /// <summary>
    /// True when something other than a regular file (a folder, a device, a FIFO, a socket) is at
    /// <paramref name="path"/>: a path the game must not replace with a file of its own.
    /// </summary>
    public static bool IsSomethingElse(string path) => KindOf(path) == Kind.Other;

    private enum Kind
    {
        Missing,
        Regular,
        Other,
    }

    /// <summary>The file's type as the system sees it, following links, without opening the file.</summary>
    private static Kind KindOf(string path)
    {
        if (Directory.Exists(path)) return Kind.Other;
        if (!File.Exists(path)) return Kind.Missing;
        // The game ships for Linux; elsewhere only folders are told apart.
        if (!OperatingSystem.IsLinux()) return Kind.Regular;
        var status = new byte[Native.StatusSize];
        if (Native.statx(Native.CurrentFolder, path, 0, Native.TypeMask, status) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            if (error == Native.NoSuchFile) return Kind.Missing;
            throw new IOException($"could not look at {path} (error {error})");
        }
        int mode = BitConverter.ToUInt16(status, Native.ModeOffset);
        return (mode & Native.TypeBits) == Native.RegularType ? Kind.Regular : Kind.Other;
    }

    /// <summary>statx: the one status call whose layout is the same on every Linux machine.</summary>
    private static class Native
    {
        public const int CurrentFolder = -100;
        public const uint TypeMask = 0x1;
        public const int StatusSize = 256;
        public const int ModeOffset = 28;
        public const int TypeBits = 0xF000;
        public const int RegularType = 0x8000;
        public const int NoSuchFile = 2;

        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
    }
}
