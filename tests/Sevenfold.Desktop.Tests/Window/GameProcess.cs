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

    /// <summary>
    /// Runs the game. With a <paramref name="screen"/> size the game gets an X screen of its own of that size
    /// (through xvfb-run, where it is installed), so window sizes larger than the test's own display can be tried.
    /// </summary>
    /// <param name="killAfter">Kills the game (SIGKILL) this long after its start, as a crash would end it.</param>
    public RunResult Run(string[] args, bool withDataDir = true, Action<ProcessStartInfo>? adjust = null, (int Width, int Height)? screen = null,
        TimeSpan? killAfter = null)
    {
        bool ownScreen = screen != null && XvfbRun != null;
        var info = new ProcessStartInfo(ownScreen ? XvfbRun! : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Root,
        };
        if (ownScreen)
        {
            foreach (var a in new[] { "-a", "-s", $"-screen 0 {screen!.Value.Width}x{screen.Value.Height}x24", "dotnet" }) info.ArgumentList.Add(a);
        }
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
        if (killAfter is { } kill && !process.WaitForExit(kill)) process.Kill(entireProcessTree: true);
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game did not exit within {Limit.TotalSeconds} s. stderr: {stderr.Result}");
        }
        process.WaitForExit();
        return new RunResult(process.ExitCode, stdout.Result, stderr.Result);
    }

    /// <summary>Writes a settings file that opens the window at this size.</summary>
    public void WindowSize(int width, int height)
    {
        var folder = Path.Combine(ConfigDir, "sevenfold");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "settings.ini"), $"window_width={width}\nwindow_height={height}\nfullscreen=false\n");
    }

    private static string? XvfbRun =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Select(dir => Path.Combine(dir, "xvfb-run")).FirstOrDefault(File.Exists);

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
