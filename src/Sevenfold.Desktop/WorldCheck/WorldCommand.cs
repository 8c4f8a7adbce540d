using Sevenfold.Content;
using Sevenfold.Content.World;
using Sevenfold.Engine;

namespace Sevenfold.Desktop.WorldCheck;

/// <summary>
/// <c>world check</c> builds "Game 1" without a window and reports it region by region: its rooms, items, coins, enemies and arenas, and what of it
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
            var files = args.Count == 1 ? WorldFiles.All() : Files(args.Skip(1));
            // A world with no new game start cannot be built or walked: say so before building it.
            Walkway.NewGameStart(WorldLoader.Read(files));
            report = WorldReport.Of(files, Build(files));
        }
        catch (RoomFormatException e)
        {
            error.WriteLine($"world check: {e.Message}");
            return 1;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            error.WriteLine($"world check: {e.Message}");
            return 1;
        }
        report.Write(output);
        return report.Faults.Any() ? 1 : 0;
    }

    /// <summary>
    /// Builds "Game 1" over the rooms without a window, so a fault only a thing's builder finds (a coin kind 14, say) is
    /// one too, and counts what each region pays.
    /// </summary>
    private static IReadOnlyDictionary<string, RegionPurse> Build(IReadOnlyList<(string File, string Text)> files)
    {
        var data = Directory.CreateTempSubdirectory("sevenfold-world-check-");
        try
        {
            var runtime = new GameRuntime(seed: 1, persistentDataPath: data.FullName);
            GameContent.Install(runtime, files);
            runtime.Open(GameContent.Game1Index);
            var scene = runtime.CurrentScene;
            return WorldPurse.Count(scene, scene.FindBehaviours<WorldIndex>().Single().World);
        }
        finally
        {
            data.Delete(recursive: true);
        }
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
