using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Sevenfold.Content.Sounds.Music;

namespace Sevenfold.Bench;

/// <summary>
/// `window-memory [SECONDS]` (under a display): the resident memory of "Game 1" in its window, its music made, side
/// by side with a bare raylib window and audio device drawing empty frames, each in a process of its own run one
/// after the other for the same time. Sound goes to ALSA's null device, so the loops are made and streamed as on a
/// machine with a sound card. Prints each one's resident memory once settled (the median of its last five seconds)
/// and at its peak, and the difference.
/// </summary>
public static class WindowMemory
{
    private const string NullDevice = "pcm.!default { type null }\n";

    public static void Run(string[] args)
    {
        int seconds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 30;
        string config = Path.Combine(Path.GetTempPath(), $"sevenfold-window-memory-{Environment.ProcessId}.conf");
        string data = Path.Combine(Path.GetTempPath(), $"sevenfold-window-memory-{Environment.ProcessId}");
        File.WriteAllText(config, "</usr/share/alsa/alsa.conf>\n" + NullDevice);
        try
        {
            var bare = Measure(["window-memory-bare", seconds.ToString(CultureInfo.InvariantCulture)], config, seconds);
            var game = Measure(["window-memory-game", "--data-dir", data, "--windowed", "--scene", "Game 1", "--quit-after", seconds.ToString(CultureInfo.InvariantCulture)], config, seconds);
            Console.WriteLine($"{"",-28} {"settled MB",10} {"peak MB",8}");
            Console.WriteLine($"{"bare window",-28} {bare.Settled,10:0.0} {bare.Peak,8:0.0}");
            Console.WriteLine($"{"Game 1, music made",-28} {game.Settled,10:0.0} {game.Peak,8:0.0}");
            Console.WriteLine($"{"difference",-28} {game.Settled - bare.Settled,10:0.0} {game.Peak - bare.Peak,8:0.0}");
        }
        finally
        {
            File.Delete(config);
            if (Directory.Exists(data)) Directory.Delete(data, true);
        }
    }

    /// <summary>The bare window: what any raylib game pays before it draws anything of its own.</summary>
    public static void Bare(string[] args)
    {
        double seconds = double.Parse(args[0], CultureInfo.InvariantCulture);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "bare window");
        Raylib.SetTargetFPS(60);
        Raylib.InitAudioDevice();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }
        Raylib.CloseAudioDevice();
        Raylib.CloseWindow();
    }

    /// <summary>The game as it starts from its own command line, saying on standard error when its music is all made.</summary>
    public static int Game(string[] args)
    {
        var clock = Stopwatch.StartNew();
        var watcher = new Thread(() =>
        {
            while (!MusicThread()) Thread.Sleep(50);
            while (MusicThread()) Thread.Sleep(50);
            Console.Error.WriteLine($"window-memory: music made {clock.Elapsed.TotalSeconds:0.0} s after launch");
        }) { IsBackground = true };
        watcher.Start();
        return Sevenfold.Desktop.Program.Main(args);
    }

    /// <summary>Whether the desktop's thread that makes the loops is at work.</summary>
    private static bool MusicThread() =>
        Directory.EnumerateDirectories("/proc/self/task").Any(t => File.Exists(t + "/comm") && File.ReadAllText(t + "/comm").Trim() == "Music");

    private static (double Settled, double Peak) Measure(string[] args, string config, int seconds)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(WindowMemory).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment["ALSA_CONFIG_PATH"] = config;
        using var process = Process.Start(start)!;
        process.OutputDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        var samples = new List<(double At, double Mb)>();
        var clock = Stopwatch.StartNew();
        while (!process.HasExited)
        {
            if (Resident(process.Id) is { } mb) samples.Add((clock.Elapsed.TotalSeconds, mb));
            Thread.Sleep(200);
        }
        var late = samples.Where(s => s.At > seconds - 6 && s.At < seconds - 1).Select(s => s.Mb).Order().ToList();
        if (late.Count == 0) throw new InvalidOperationException($"{args[0]} ended after {clock.Elapsed.TotalSeconds:0.0} s, before it settled.");
        return (late[late.Count / 2], samples.Max(s => s.Mb));
    }

    private static double? Resident(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
        }
        catch (IOException) { }
        return null;
    }
}
