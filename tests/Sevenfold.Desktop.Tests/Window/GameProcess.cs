using System.Diagnostics;

namespace Sevenfold.Desktop.Tests;

/// <summary>Runs the built game as a child process with a throw-away data and config folder.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Generous: a run is a few seconds, this only stops a hung window from hanging the tests.</summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public GameProcess()
    {
        Root = Directory.CreateTempSubdirectory("sevenfold-window-").FullName;
        DataDir = Path.Combine(Root, "data");
        ConfigDir = Path.Combine(Root, "config");
    }

    public string Root { get; }

    public string DataDir { get; }

    public string ConfigDir { get; }

    public string Shot(string name) => Path.Combine(Root, name + ".png");

    public static string GameDll
    {
        get
        {
            // tests/Sevenfold.Desktop.Tests/bin/<Configuration>/<framework>/ → src/Sevenfold.Desktop/bin/<Configuration>/<framework>/
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var framework = here.Name;
            var configuration = here.Parent!.Name;
            var repo = here;
            while (repo != null && !File.Exists(Path.Combine(repo.FullName, "Sevenfold.slnx"))) repo = repo.Parent;
            if (repo == null) throw new InvalidOperationException($"No Sevenfold.slnx above {AppContext.BaseDirectory}.");
            var dll = Path.Combine(repo.FullName, "src", "Sevenfold.Desktop", "bin", configuration, framework, "Sevenfold.Desktop.dll");
            if (!File.Exists(dll)) throw new InvalidOperationException($"The game is not built: {dll} is missing.");
            return dll;
        }
    }

    public RunResult Run(string[] args, bool withDataDir = true, Action<ProcessStartInfo>? adjust = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Root,
        };
        info.ArgumentList.Add(GameDll);
        if (withDataDir)
        {
            info.ArgumentList.Add("--data-dir");
            info.ArgumentList.Add(DataDir);
        }
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment["XDG_CONFIG_HOME"] = ConfigDir;
        info.Environment["XDG_DATA_HOME"] = Path.Combine(Root, "xdg-data");
        adjust?.Invoke(info);

        using var process = Process.Start(info)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Limit.TotalSeconds} s. stderr: {stderr.Result}");
        }
        process.WaitForExit();
        return new RunResult(process.ExitCode, stdout.Result, stderr.Result);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
    }
}

public sealed record RunResult(int ExitCode, string Stdout, string Stderr)
{
    /// <summary>The scenes in the order the game showed them (from --print-scene).</summary>
    public List<string> Scenes
    {
        get
        {
            var scenes = new List<string>();
            foreach (var line in Stdout.Split('\n'))
                if (line.StartsWith("scene: ", StringComparison.Ordinal)) scenes.Add(line["scene: ".Length..].TrimEnd('\r'));
            return scenes;
        }
    }

    /// <summary>The scene each screenshot was taken in, by path (from --print-scene).</summary>
    public Dictionary<string, string> ScreenshotScenes
    {
        get
        {
            var shots = new Dictionary<string, string>();
            foreach (var line in Stdout.Split('\n'))
            {
                if (!line.StartsWith("screenshot: ", StringComparison.Ordinal)) continue;
                var rest = line["screenshot: ".Length..].TrimEnd('\r');
                int split = rest.IndexOf(": /", StringComparison.Ordinal);
                if (split >= 0) shots[rest[(split + 2)..]] = rest[..split];
            }
            return shots;
        }
    }

    public override string ToString() => $"exit {ExitCode}\nstdout:\n{Stdout}\nstderr:\n{Stderr}";
}
