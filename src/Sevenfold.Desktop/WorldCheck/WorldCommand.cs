using Sevenfold.Content.World;

namespace Sevenfold.Desktop.WorldCheck;

/// <summary>
/// <c>world check</c> reports "Game 1" region by region: its rooms, items, coins, enemies and arenas, and what of it
/// a player cannot reach from the new game's start. <c>world check FILE|DIR ...</c> does the same for other room files
/// (a folder's <c>*.room</c> files, each region in a folder of its name).
/// </summary>
public static class WorldCommand
{
    public const string Usage = "usage: sevenfold world check [ROOM-FILE|DIR ...]";

    /// <summary>0 no fault, 1 a room that does not load or a joined region with something out of reach, 2 a wrong command line.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        if (args.Count == 0 || args[0] != "check" || args.Skip(1).Any(a => a.StartsWith('-')))
        {
            error.WriteLine(Usage);
            return 2;
        }
        WorldReport report;
        try
        {
            report = WorldReport.Of(args.Count == 1 ? WorldFiles.All() : Files(args.Skip(1)));
        }
        catch (RoomFormatException e)
        {
            error.WriteLine($"world check: {e.Message}");
            return 1;
        }
        catch (IOException e)
        {
            error.WriteLine($"world check: {e.Message}");
            return 1;
        }
        report.Write(output);
        return report.Faults.Any() ? 1 : 0;
    }

    private static List<(string File, string Text)> Files(IEnumerable<string> paths)
    {
        var files = new List<(string, string)>();
        foreach (var path in paths)
        {
            string[] named = Directory.Exists(path)
                ? [.. Directory.GetFiles(path, "*.room", SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
                : File.Exists(path) ? [path] : throw new FileNotFoundException($"no room file or folder '{path}'");
            foreach (var file in named) files.Add((file, File.ReadAllText(file)));
        }
        return files;
    }
}
