using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// The frame loop: window keys, suspension, input, one step of the game, then the world, the UI and
/// the automation's screenshots, until the window closes or the game quits.
/// </summary>
public sealed class GameHost : IDisposable
{
    /// <summary>The longest frame the game is stepped by, in seconds (a stall or a minimised window).</summary>
    public const float MaxFrameSeconds = 0.1f;

    private readonly GameRuntime runtime;
    private readonly GameWindow window;
    private readonly StartupClock clock;
    private readonly AutomationScript script;
    private readonly ScreenshotKey screenshotKey;
    private readonly SpriteTextures textures;
    private readonly WorldRenderer world;
    private readonly DebugViewKey debugViewKey = new();
    private readonly UiRenderer ui;
    private readonly DeviceInput devices;
    private readonly PointerFeed pointer;
    private readonly SuspendWatcher suspend;
    private readonly ScreenNote note = new();
    private readonly FrameCapture capture = new();
    private readonly List<string> shotsDue = new();
    private readonly Dictionary<string, string> shotScenes = new();
    private readonly Action<string, string?> scriptedShotDone;
    private readonly Action<string, string?> keyShotDone;
    private readonly RaylibAudioOutput? audio;
    private readonly LoadingLeftovers leftovers = new();
    private readonly SettingsScreenView settingsView = new();
    private readonly SettingsScreenInput settingsInput = new();

    public GameHost(GameRuntime runtime, GameWindow window, StartupClock clock, AutomationScript script, RaylibAudioOutput? audio)
    {
        this.runtime = runtime;
        this.window = window;
        this.clock = clock;
        this.script = script;
        this.audio = audio;
        screenshotKey = new ScreenshotKey(runtime.PersistentDataPath);
        textures = new SpriteTextures(runtime.Sprites, releasesPixels: true);
        world = new WorldRenderer(textures);
        ui = new UiRenderer(textures, world);
        devices = new DeviceInput(runtime.Input);
        pointer = new PointerFeed(runtime.Pointer);
        suspend = new SuspendWatcher(runtime);
        scriptedShotDone = (path, problem) =>
        {
            shotScenes.Remove(path, out var sceneName);
            if (problem != null) Console.Error.WriteLine($"sevenfold: could not write the screenshot {path} ({problem})");
            else SceneLog?.WriteLine($"screenshot: {sceneName}: {path}");
        };
        keyShotDone = (path, problem) =>
        {
            if (problem != null) Console.Error.WriteLine($"sevenfold: could not write the screenshot {path} ({problem})");
            note.Show(problem == null ? $"Screenshot saved: {path}" : "Screenshot could not be saved", clock.Now);
        };
    }

    /// <summary>
    /// Where to write "scene: NAME" whenever the current scene changes, and "screenshot: SCENE: PATH"
    /// for each scripted screenshot; null writes nothing.
    /// </summary>
    public TextWriter? SceneLog { get; set; }

    /// <summary>Records every frame's input when set.</summary>
    public ReplayRecorder? Recorder { get; set; }

    /// <summary>When set, drives the game instead of the devices, one recorded frame per drawn frame, until it ends.</summary>
    public ReplayPlayer? Playback { get; set; }

    /// <summary>Writes each change of the settings as it is made; null for a replay, which leaves them alone.</summary>
    public SettingsKeeper? Settings { get; set; }

    /// <summary>Called once, right after the first frame is on screen.</summary>
    public Action? FirstFrameShown { get; set; }

    public void Run()
    {
        textures.Refresh();
        var settingsScreen = Settings == null ? null : new SettingsScreen(Settings, new HostSettingsTarget(runtime, window));
        bool first = true;
        Scene? logged = null;
        while (!Raylib.WindowShouldClose() && !runtime.QuitRequested)
        {
            double now = clock.Now;
            if (script.QuitDue(now)) break;
            var frameStart = DateTime.UtcNow;
            float seconds = Math.Clamp(Raylib.GetFrameTime(), 0f, MaxFrameSeconds);

            if (GameWindow.FullscreenKeyPressed()) window.ToggleFullscreen();
            debugViewKey.Update(devices.ScriptedKeys);
            int width = window.Width, height = window.Height;
            if (Playback != null)
            {
                if (Playback.IsDone) break;
                seconds = Playback.ApplyNext();
            }
            else
            {
                suspend.Update();
                script.HeldKeys(now, devices.ScriptedKeys);
                if (settingsScreen != null && settingsInput.Holds(settingsScreen))
                {
                    // The settings screen has the devices: the game hears nothing until it closes and its keys are let go.
                    settingsInput.Update(settingsScreen, width, height, now, devices.ScriptedKeys);
                    devices.ReleaseAll();
                }
                else
                {
                    if (Settings != null) devices.Bindings = Settings.Current.Controls;
                    devices.Update();
                    pointer.Update(width, height);
                    if (script.TryTakeClick(now, out var click))
                    {
                        runtime.Input.KeyboardInUse = false;
                        pointer.Tap(click);
                    }
                }
            }

            Recorder?.BeforeStep(seconds);
            runtime.Step(seconds);
            Recorder?.AfterStep();
            Playback?.AfterStep();
            if (runtime.SettingsRequested)
            {
                runtime.SettingsRequested = false;
                // What the screen changes (the sound, the assists) is part of the run, which a replay could not follow.
                if (settingsScreen == null || Recorder != null) note.Show("Settings cannot be changed while a run is recorded or replayed", now);
                else settingsScreen.Open();
            }
            if (SceneLog != null && runtime.CurrentScene != logged)
            {
                logged = runtime.CurrentScene;
                SceneLog.WriteLine($"scene: {logged.Name}");
                SceneLog.Flush();
            }
            audio?.Update();
            leftovers.Update(runtime.CurrentScene, audio?.LoopsMade ?? true);
            if (Settings != null)
            {
                var (windowedWidth, windowedHeight) = window.WindowedSize;
                Settings.Observe(runtime.Audio.MusicVolume, runtime.Audio.EffectsVolume, runtime.Audio.MusicOn,
                    windowedWidth, windowedHeight, window.IsFullscreen, clock.Now);
            }
            textures.Refresh();

            ui.Prompts.Use(devices.Bindings, devices.PadUsedLast);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            var mapping = new CanvasMapping(new System.Numerics.Vector2(width, height));
            var area = mapping.CanvasToScreen(new RectF(0f, 0f, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight));
            var scene = runtime.CurrentScene;
            world.Draw(scene, area, debugViewKey.On);
            ui.Draw(scene, mapping);
            if (settingsScreen is { IsOpen: true }) settingsView.Draw(settingsScreen, width, height);

            shotsDue.Clear();
            while (script.TryTakeScreenshot(now, out var path))
            {
                shotsDue.Add(path);
                shotScenes[path] = scene.Name;
            }
            capture.Take(shotsDue, scriptedShotDone);
            bool keyShot = Raylib.IsKeyPressed(InputBindings.ScreenshotKey);
            if (keyShot)
            {
                shotsDue.Clear();
                shotsDue.Add(screenshotKey.NextPath(DateTime.Now));
                capture.Take(shotsDue, keyShotDone);
            }
            capture.Poll();
            note.Draw(now);
            Raylib.EndDrawing();
            if (keyShot) screenshotKey.RemoveRaylibCopy(frameStart);

            if (first)
            {
                first = false;
                FirstFrameShown?.Invoke();
            }
        }
    }

    public void Dispose()
    {
        capture.Dispose();
        settingsView.Dispose();
        textures.Dispose();
        ui.Dispose();
        world.Dispose();
    }
}
