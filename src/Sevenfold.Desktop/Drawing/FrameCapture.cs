using System.Collections.Concurrent;
using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// Screenshots of the frame being drawn. Only the read-back of the screen happens on the frame; encoding
/// the PNG and writing it go to a worker, so many screenshots at once never stall the game. A screenshot
/// that cannot be written is reported, never thrown.
/// </summary>
public sealed class FrameCapture : IDisposable
{
    private readonly List<Task> writing = new();
    private readonly ConcurrentQueue<(string Path, string? Problem, Action<string, string?> Done)> finished = new();

    /// <summary>
    /// Reads the frame back (call after drawing and before EndDrawing) and writes it to every path, off
    /// the frame. <paramref name="done"/> gets each path and null, or the reason it could not be written,
    /// on the main thread in a later <see cref="Poll"/>.
    /// </summary>
    public void Take(IReadOnlyList<string> paths, Action<string, string?> done)
    {
        if (paths.Count == 0) return;
        // Flush what is still batched so the read sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var targets = paths.ToArray();
        writing.RemoveAll(t => t.IsCompleted);
        writing.Add(Task.Run(() => Write(image, targets, done)));
    }

    /// <summary>Hands finished screenshots to their callbacks; call once a frame.</summary>
    public void Poll()
    {
        while (finished.TryDequeue(out var shot)) shot.Done(shot.Path, shot.Problem);
    }

    /// <summary>Waits for the screenshots still being written and reports them.</summary>
    public void Dispose()
    {
        Task.WaitAll(writing.ToArray());
        writing.Clear();
        Poll();
    }

    private void Write(Image image, string[] paths, Action<string, string?> done)
    {
        byte[]? png;
        try { png = Encode(image); }
        finally { Raylib.UnloadImage(image); }
        foreach (var path in paths)
            finished.Enqueue((path, png == null ? "the picture could not be encoded" : WriteFile(path, png), done));
    }

    private static unsafe byte[]? Encode(Image image)
    {
        int size = 0;
        var fileType = ".png"u8;
        byte* data;
        fixed (byte* type = fileType) data = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data == null || size <= 0) return null;
        try { return new ReadOnlySpan<byte>(data, size).ToArray(); }
        finally { Raylib.MemFree(data); }
    }

    private static string? WriteFile(string path, byte[] png)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(path, png);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
