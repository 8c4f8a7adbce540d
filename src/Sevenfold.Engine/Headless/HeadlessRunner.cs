namespace Sevenfold.Engine.Headless;

/// <summary>
/// Runs a game without a window, for tests and benchmarks: build a scene, step frames of a chosen
/// length, script the input and read what sounded.
/// </summary>
public sealed partial class HeadlessRunner
{
    /// <summary>The frame length tests use unless they say otherwise.</summary>
    public const float DefaultFrame = 1f / 60f;

    public HeadlessRunner(int seed = 1, string? dataDir = null)
    {
        Runtime = new GameRuntime(seed, dataDir);
    }

    /// <summary>A runner whose only scene is built by <paramref name="build"/> and already running.</summary>
    public static HeadlessRunner With(Action<Scene> build, int seed = 1)
    {
        var runner = new HeadlessRunner(seed);
        runner.Runtime.AddScene(SceneDefinition.Simple("Test", build));
        runner.Runtime.Open(0);
        return runner;
    }

    public GameRuntime Runtime { get; }

    public Scene Scene => Runtime.CurrentScene;

    public GameTime Time => Runtime.Time;

    public InputState Input => Runtime.Input;

    /// <summary>Runs one frame.</summary>
    public HeadlessRunner Step(float seconds = DefaultFrame)
    {
        Runtime.Step(seconds);
        return this;
    }

    /// <summary>Runs a number of frames of equal length.</summary>
    public HeadlessRunner Frames(int count, float seconds = DefaultFrame)
    {
        for (int i = 0; i < count; i++) Runtime.Step(seconds);
        return this;
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have been stepped.</summary>
    public HeadlessRunner Run(float seconds, float frame = DefaultFrame)
    {
        int count = (int)Math.Ceiling(seconds / frame - 1e-4);
        return Frames(count, frame);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxSeconds"/>.</summary>
    public HeadlessRunner RunUntil(Func<bool> condition, float maxSeconds = 30f, float frame = DefaultFrame)
    {
        int limit = (int)Math.Ceiling(maxSeconds / frame);
        for (int i = 0; i < limit; i++)
        {
            if (condition()) return this;
            Runtime.Step(frame);
        }
        if (!condition()) throw new TimeoutException($"Condition not met within {maxSeconds} s.");
        return this;
    }

    /// <summary>Holds the "Horizontal" axis at −1, 0 or 1.</summary>
    public HeadlessRunner Hold(string axis, float value)
    {
        Runtime.Input.SetAxis(axis, value);
        return this;
    }

    public SceneObject Find(string name) =>
        Scene.Find(name) ?? throw new InvalidOperationException($"No object named '{name}' in '{Scene.Name}'.");

    public T Get<T>() where T : class =>
        Scene.FindBehaviour<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in '{Scene.Name}'.");
}
