namespace Sevenfold.Desktop;

/// <summary>
/// F12: a timestamped PNG in the data folder that never replaces another, nor one still being written.
/// raylib also answers F12 with a numbered file of its own in the working directory (the data folder);
/// that copy is removed when it appears in the same frame.
/// </summary>
public sealed class ScreenshotKey
{
    private readonly string folder;
    private readonly HashSet<string> handedOut = new(StringComparer.Ordinal);
    private int raylibCount;

    public ScreenshotKey(string folder) => this.folder = folder;

    /// <summary>The path for a screenshot taken now; each call gets a path of its own.</summary>
    public string NextPath(DateTime now)
    {
        var path = FreePath(folder, now, handedOut);
        handedOut.Add(path);
        return path;
    }

    /// <summary>Call after EndDrawing of a frame in which F12 went down.</summary>
    public void RemoveRaylibCopy(DateTime frameStartUtc)
    {
        var copy = Path.Combine(Directory.GetCurrentDirectory(), $"screenshot{raylibCount:000}.png");
        raylibCount++;
        try
        {
            if (File.Exists(copy) && File.GetLastWriteTimeUtc(copy) >= frameStartUtc.AddSeconds(-1)) File.Delete(copy);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    /// <summary>"sevenfold-YYYY-MM-DD_HH-MM-SS.png", with "-2", "-3" … when that name is taken or handed out.</summary>
    public static string FreePath(string folder, DateTime now, IReadOnlySet<string>? handedOut = null)
    {
        var stem = "sevenfold-" + now.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path) || (handedOut?.Contains(path) ?? false); n++) path = Path.Combine(folder, $"{stem}-{n}.png");
        return path;
    }
}
