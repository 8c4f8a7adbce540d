/*
 * Runs one session of the game from start to exit code. Run first settles what can fail cheaply
 * (the replay file, the data folder, the scene and room), then opens the window and the audio,
 * hands the volumes and assists to the runtime, opens the scene and gives the frame loop to a
 * GameHost. A replay's recorded values take precedence over the command line and the player's
 * settings. Once the loop ends, settings are flushed, a recording is written and a replay reports
 * its result. The using declarations unwind in reverse: host, audio, window, then the replay's
 * temporary folder.
 */
using Sevenfold.Content;
using Sevenfold.Content.Sounds.Music;
using Sevenfold.Content.World;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>Start-up and shut-down around the frame loop: data folder, settings, content, window, audio.</summary>
public sealed class DesktopGame
{
    private readonly LaunchOptions options;
    private readonly StartupClock clock;
    /// <summary>
    /// Gathers a time mark as each start-up stage ends; formatted only after the first frame is
    /// shown.
    /// </summary>
    private readonly StartupReport report = new();

    public DesktopGame(LaunchOptions options, StartupClock clock)
    {
        this.options = options;
        this.clock = clock;
    }

    /// <summary>
    /// Returns 0 for a normal run; 1 when the data folder or window fails, a recording is not saved
    /// or a replay diverges; 2 for an unplayable replay or an unknown scene or room.
    /// </summary>
    public int Run()
    {
        report.Mark("main", clock.LaunchToMain);
        Recording? replay = null;
        if (options.ReplayPath != null)
        {
            try { replay = RecordingFile.Load(Path.GetFullPath(options.ReplayPath)); }
            catch (ReplayFormatException e)
            {
                Console.Error.WriteLine($"sevenfold: {e.Message}");
                return ReplayReport.Unplayable;
            }
        }
        // Made absolute before the working directory moves to the data folder below; the recording
        // is written only after the loop ends, when a relative path would land there.
        if (options.RecordPath != null) options.RecordPath = Path.GetFullPath(options.RecordPath);
        // Paths given on the command line are read from where the player stood.
        for (int i = 0; i < options.Screenshots.Count; i++)
            options.Screenshots[i] = options.Screenshots[i] with { Path = Path.GetFullPath(options.Screenshots[i].Path) };
        string dataPath;
        // A replay, and a recording not given a data folder, save into an empty folder of their own: a
        // replay never finds or touches the player's saves, and what is recorded starts as a replay will.
        bool ownFolder = replay != null || (options.RecordPath != null && options.DataDir == null);
        using var replayData = ownFolder ? new ReplayDataFolder() : null;
        // With a replay the temporary folder wins, so a data folder given on the command line is
        // ignored.
        try { dataPath = replayData?.Path ?? DataFolder.Resolve(options.DataDir); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"sevenfold: cannot use the data folder: {e.Message}");
            return 1;
        }
        // Reached only with a data folder named on the command line; it warns and the run goes on.
        if (options.RecordPath != null && replayData == null && Directory.EnumerateFileSystemEntries(dataPath).Any())
            Console.Error.WriteLine($"sevenfold: the data folder {dataPath} is not empty: a replay of this recording starts without its saves and may differ.");
        if (DataFolder.WriteProblem(dataPath) is { } readOnly)
            Console.Error.WriteLine($"sevenfold: the data folder {dataPath} cannot be written ({readOnly}): saves and screenshots will not be kept there.");
        // raylib writes its own files (F12, Ctrl+F12) into the working directory: keep them out of the player's.
        Directory.SetCurrentDirectory(dataPath);

        var settingsFile = new SettingsFile(SettingsFile.DefaultPath());
        var loaded = settingsFile.Load();
        if (loaded.Problem != null) Console.Error.WriteLine($"sevenfold: settings: {loaded.Problem}");
        var settings = loaded.Settings;

        // The seed must be the recorded one for a replay to repeat its run; otherwise the command
        // line's, or else the tick count.
        var runtime = new GameRuntime(replay?.Seed ?? options.Seed ?? Environment.TickCount, dataPath);
        GameContent.Install(runtime);
        report.Mark("content", clock.Now);
        // Stays 0 when neither a replay nor the command line names a scene.
        int start = 0;
        // A replay starts where its run started; a room given on the command line must be one to start in.
        string? room = replay != null ? replay.Room : options.Room;
        if (replay == null && room != null)
        {
            // A room given alone also picks its scene: the value stored here is read again for
            // sceneName below.
            options.Scene ??= RoomChoice.Scene;
            if (RoomChoice.Problem(room, options.Scene) is { } noRoom)
            {
                Console.Error.WriteLine($"sevenfold: {noRoom}");
                return 2;
            }
        }
        string? sceneName = replay?.Scene ?? options.Scene;
        if (sceneName != null)
        {
            start = runtime.IndexOf(sceneName);
            if (start < 0)
            {
                var names = new List<string>();
                foreach (var d in runtime.Catalog) names.Add($"\"{d.Name}\"");
                Console.Error.WriteLine($"sevenfold: there is no scene \"{sceneName}\"; the scenes are {string.Join(", ", names)}.");
                return 2;
            }
        }

        bool fullscreen = options.Fullscreen ?? settings.Fullscreen;
        using var window = GameWindow.Open(settings.WindowWidth, settings.WindowHeight, fullscreen, out var problem);
        if (window == null)
        {
            Console.Error.WriteLine($"sevenfold: {problem}.");
            return 1;
        }
        report.Mark("window", clock.Now);
        if (!settings.VSync) GameWindow.SetVSync(false);

        using var audio = new RaylibAudioOutput(Console.Error);
        runtime.Audio.Output = audio;
        // Volumes and assists are set before the scene opens, so it starts under the recorded
        // values in a replay.
        runtime.Audio.MusicVolume = replay?.MusicVolume ?? settings.MusicVolume;
        runtime.Audio.EffectsVolume = replay?.EffectsVolume ?? settings.EffectsVolume;
        runtime.Audio.MusicOn = replay?.MusicOn ?? settings.MusicOn;
        runtime.Assists.GameSpeed = replay?.GameSpeed ?? settings.GameSpeed;
        runtime.Assists.MercyAfterHit = replay?.MercyAfterHit ?? settings.MercyAfterHit;
        runtime.Assists.PitsWithoutDamage = replay?.PitsWithoutDamage ?? settings.PitsWithoutDamage;
        // Only the picture shakes, so a replay keeps the player's choice.
        runtime.ScreenShake = settings.ScreenShake;
        runtime.Open(start);
        // This call does the placing as well as the check, and must precede the recorder and
        // player, which are built on the placed scene.
        if (room != null && !RoomStart.PlaceAtEntry(runtime.CurrentScene, room))
        {
            Console.Error.WriteLine($"sevenfold: the replay starts in the room \"{room}\", which this game cannot start in.");
            return ReplayReport.Unplayable;
        }
        report.Mark("scene", clock.Now);

        using var host = new GameHost(runtime, window, clock, new AutomationScript(options), audio);
        bool showTiming = options.ShowTiming || StartupClock.TimingAskedByEnvironment;
        host.FirstFrameShown = () =>
        {
            // Left until a frame is on screen so that making the music does not compete with
            // start-up; loops already asked for by a voice are not made twice.
            audio.MakeLoops(MusicLibrary.All);
            if (!showTiming) return;
            var line = report.Format(clock.Now);
            if (options.ShowTiming) Console.WriteLine(line);
            else Console.Error.WriteLine(line);
        };
        if (options.PrintScene) host.SceneLog = Console.Out;
        if (options.RecordPath != null)
        {
            // Recording during a replay keeps that replay's axes and actions, so the same inputs
            // are written again.
            host.Recorder = new ReplayRecorder(runtime, replay?.Axes ?? RecordedInputs.Axes(), replay?.Actions ?? RecordedInputs.Actions());
            host.Recorder.Recording.Room = room;
        }
        if (replay != null) host.Playback = new ReplayPlayer(replay, runtime);
        // A replay leaves the player's settings as they were.
        else host.Settings = new SettingsKeeper(settingsFile, settings, keepsFullscreen: options.Fullscreen == null, Console.Error);
        host.Run();
        host.Settings?.Flush();
        // Saved before the replay's verdict, so a diverging replay still leaves its new recording.
        int recorded = host.Recorder == null ? 0 : RecordingSave.Save(host.Recorder, options.RecordPath!, Console.Out, Console.Error);
        if (host.Playback == null) return recorded;
        int told = ReplayReport.Tell(host.Playback, Console.Out, Console.Error);
        // The replay's code comes first: told 0 with recorded 1 exits with 1, so a failed save
        // still shows.
        return told != 0 ? told : recorded;
    }
}
