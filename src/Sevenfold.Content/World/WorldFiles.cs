using System.Reflection;

namespace Sevenfold.Content.World;

/// <summary>
/// The room files built into the game: World/rooms.txt lists them, one path a line under World/ ("//" starts
/// a comment), in load order.
/// </summary>
public static class WorldFiles
{
    public const string Manifest = "World/rooms.txt";

    /// <summary>The proving ground's own manifest: the training world, built as a scene of its own.</summary>
    public const string TrainingManifest = "World/training.txt";

    private static readonly Assembly Content = typeof(WorldFiles).Assembly;

    public static IReadOnlyList<(string File, string Text)> All() => Listed(Manifest);

    /// <summary>The proving ground and its annex.</summary>
    public static IReadOnlyList<(string File, string Text)> Training() => Listed(TrainingManifest);

    private static IReadOnlyList<(string File, string Text)> Listed(string manifest)
    {
        var files = new List<(string, string)>();
        var lines = Read(manifest).Replace("\r\n", "\n").Split('\n');
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < lines.Length; i++)
        {
            string path = lines[i].Trim();
            if (path.Length == 0 || path.StartsWith("//", StringComparison.Ordinal)) continue;
            string file = "World/" + path;
            if (!seen.Add(file)) throw new RoomFormatException(manifest, i + 1, $"'{path}' is listed twice");
            if (Content.GetManifestResourceInfo(file) == null) throw new RoomFormatException(manifest, i + 1, $"no room file '{path}'");
            files.Add((file, Read(file)));
        }
        return files;
    }

    private static string Read(string name)
    {
        using var stream = Content.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"'{name}' is not built into the game.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
