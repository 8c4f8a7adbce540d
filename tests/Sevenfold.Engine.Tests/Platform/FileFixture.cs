/*
 * Gives a test its own temporary folder, helpers that make named pipes and symbolic links in it,
 * and a sorted listing; disposing it deletes the folder with its content.
 */
using System.Runtime.InteropServices;

namespace Sevenfold.Engine.Tests.Platform;

/// <summary>A throw-away folder and the odd things a path can name.</summary>
public sealed class FileFixture : IDisposable
{
    public string Dir { get; } = Directory.CreateTempSubdirectory("sevenfold-files-").FullName;

    public string PathOf(string name) => Path.Combine(Dir, name);

    public string Fifo(string name)
    {
        var path = PathOf(name);
        // 0x1B6 is octal 666, read and write for everyone before the umask applies; C# has no
        // octal literals.
        if (mkfifo(path, 0x1B6) != 0) throw new IOException($"mkfifo failed ({Marshal.GetLastPInvokeError()})");
        return path;
    }

    /// <summary>
    /// The target need not exist, which is how a dangling link is made.
    /// </summary>
    public string Link(string name, string target)
    {
        var path = PathOf(name);
        File.CreateSymbolicLink(path, target);
        return path;
    }

    public string[] Names() => Directory.GetFileSystemEntries(Dir).Select(Path.GetFileName).Order().ToArray()!;

    public void Dispose() => Directory.Delete(Dir, recursive: true);

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
