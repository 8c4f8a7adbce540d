namespace Sevenfold.Engine;

/// <summary>Where saves live: <c>$XDG_DATA_HOME/sevenfold</c>, else <c>~/.local/share/sevenfold</c>, or a folder given on the command line.</summary>
public static class DataFolder
{
    public const string AppFolderName = "sevenfold";

    public static string Resolve(string? overrideDir, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        string path;
        if (!string.IsNullOrWhiteSpace(overrideDir))
            path = Path.GetFullPath(overrideDir);
        else
        {
            var xdg = environment("XDG_DATA_HOME");
            // The XDG rule: a relative value is invalid and must be ignored.
            var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(environment("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            path = Path.Combine(root, AppFolderName);
        }
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>Null when files can be written in the folder, else why not.</summary>
    public static string? WriteProblem(string path)
    {
        var probe = Path.Combine(path, $".write-test-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }
}
