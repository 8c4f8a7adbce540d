namespace Sevenfold.Engine;

/// <summary>
/// A running game: clocks, random source, input, audio, the scene catalogue and the current scene.
/// <see cref="Step"/> runs one frame in this order:
/// <list type="number">
/// <item>switch scenes if a switch was requested last frame (and build a piece of a background load);</item>
/// <item>fixed steps while the scaled time holds one: starts due, every FixedStep, physics, contact calls;</item>
/// <item>starts due, then every Frame;</item>
/// <item>routines whose wait is over resume;</item>
/// <item>destroy what is due. The host then draws.</item>
/// </list>
/// </summary>
public sealed class GameRuntime
{
    [ThreadStatic] private static GameRuntime? current;

    private readonly List<SceneDefinition> catalog = new();
    private SceneLoad? backgroundLoad;
    private Scene? pendingSwitch;
    private bool suspended;
    private int requestedIndex = -1;

    public GameRuntime(int seed = 0, string? persistentDataPath = null)
    {
        Random = new GameRandom(seed);
        PersistentDataPath = persistentDataPath ?? "";
        Audio = new AudioSystem(this);
        Input = new InputState();
        Pointer = new PointerInput(this);
        CurrentScene = new Scene(this, "", -1);
    }

    /// <summary>The runtime whose frame is being stepped on this thread, for the few true globals (the sound table).</summary>
    public static GameRuntime? Current => current;

    public GameTime Time { get; } = new();

    /// <summary>The player's assists; game time runs at their speed.</summary>
    public AssistOptions Assists { get; } = new();

    /// <summary>
    /// Whether the view shows a camera's shake (<see cref="Camera.ShakeOffset"/>). Only the picture reads it: the
    /// shake is worked out the same either way, so it is no part of the game's state.
    /// </summary>
    public bool ScreenShake { get; set; } = true;

    /// <summary>
    /// Set by a SETTINGS button: the host opens its settings screen and clears the request. A host without one
    /// (a test, a headless replay) leaves it set; it is no part of the game's state.
    /// </summary>
    public bool SettingsRequested { get; set; }

    public GameRandom Random { get; }

    public InputState Input { get; }

    public PointerInput Pointer { get; }

    public AudioSystem Audio { get; }

    /// <summary>Every picture by name, shared by all scenes.</summary>
    public SpriteLibrary Sprites { get; } = new();

    public Scene CurrentScene { get; private set; }

    /// <summary>The folder that holds the save files.</summary>
    public string PersistentDataPath { get; set; }

    public bool QuitRequested { get; private set; }

    public bool IsSuspended => suspended;

    /// <summary>Scenes by build index, in the order added.</summary>
    public IReadOnlyList<SceneDefinition> Catalog => catalog;

    public int AddScene(SceneDefinition definition)
    {
        catalog.Add(definition);
        return catalog.Count - 1;
    }

    public int IndexOf(string name) => catalog.FindIndex(d => d.Name == name);

    /// <summary>Builds and starts a scene at once; for start-up and tests.</summary>
    public Scene Open(string name) => Open(RequireIndex(name));

    public Scene Open(int buildIndex)
    {
        var scene = BuildNow(buildIndex);
        SwitchTo(scene);
        return scene;
    }

    /// <summary>Replaces the current scene with another at the start of the next frame.</summary>
    public void LoadScene(string name) => LoadScene(RequireIndex(name));

    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= catalog.Count) throw new ArgumentOutOfRangeException(nameof(buildIndex));
        pendingSwitch = null;
        backgroundLoad = null;
        requestedIndex = buildIndex;
    }

    /// <summary>Builds a scene a piece per frame; the runtime switches to it the frame after it is done.</summary>
    public SceneLoad LoadSceneInBackground(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= catalog.Count) throw new ArgumentOutOfRangeException(nameof(buildIndex));
        var def = catalog[buildIndex];
        var scene = new Scene(this, def.Name, buildIndex);
        backgroundLoad = new SceneLoad(scene, def.Build(scene), ExpectedSteps);
        return backgroundLoad;
    }

    /// <summary>How many pieces a background load is expected to take; only shapes the progress curve.</summary>
    public int ExpectedSteps { get; set; } = 8;

    public void Quit() => QuitRequested = true;

    /// <summary>The app was suspended (minimised, lost focus) or came back; behaviours hear it at once.</summary>
    public void SetSuspended(bool value)
    {
        if (suspended == value) return;
        suspended = value;
        var previous = current;
        current = this;
        try { CurrentScene.NotifySuspended(value); }
        finally { current = previous; }
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> unscaled seconds.</summary>
    public void Step(float realSeconds)
    {
        var previous = current;
        current = this;
        try
        {
            SwitchScenesIfRequested();
            Time.BeginFrame(realSeconds, Assists.GameSpeed);
            Input.Update(Time.RealFrameTime);

            var scene = CurrentScene;
            Time.InFixedStep = true;
            try
            {
                while (Time.FixedStepDue())
                {
                    Time.AdvanceFixed();
                    scene.RunFixedStep();
                }
            }
            finally { Time.InFixedStep = false; }

            scene.RunFrame();
            scene.RunRoutines();
            scene.RunDestroys();
            Pointer.EndFrame();
            Input.EndFrame();
        }
        finally { current = previous; }
    }

    private void SwitchScenesIfRequested()
    {
        if (requestedIndex >= 0)
        {
            int index = requestedIndex;
            requestedIndex = -1;
            SwitchTo(BuildNow(index));
            return;
        }
        if (pendingSwitch != null)
        {
            var next = pendingSwitch;
            pendingSwitch = null;
            SwitchTo(next);
            return;
        }
        if (backgroundLoad != null)
        {
            backgroundLoad.Advance();
            if (backgroundLoad.IsDone)
            {
                pendingSwitch = backgroundLoad.Target;
                backgroundLoad = null;
            }
        }
    }

    private Scene BuildNow(int buildIndex)
    {
        var def = catalog[buildIndex];
        var scene = new Scene(this, def.Name, buildIndex);
        foreach (var _ in def.Build(scene)) { }
        return scene;
    }

    private void SwitchTo(Scene next)
    {
        var previous = current;
        current = this;
        try
        {
            CurrentScene.End();
            Audio.StopAll();
            CurrentScene = next;
            next.Begin();
        }
        finally { current = previous; }
    }

    private int RequireIndex(string name)
    {
        int i = IndexOf(name);
        if (i < 0) throw new ArgumentException($"No scene named '{name}'.", nameof(name));
        return i;
    }
}
