namespace Sevenfold.Engine;

/// <summary>
/// A recorded run: how it began (seed, start scene, volumes, the music switch, the assists), the names of the axes and actions it
/// recorded, then every frame's length and input, with the state hash every <see cref="CheckEvery"/>
/// frames and at the end.
/// </summary>
public sealed class Recording
{
    /// <summary>The version of the file format this game writes and reads.</summary>
    public const int Version = 1;

    /// <summary>Frames between two state hashes in a recording.</summary>
    public const int CheckEvery = 60;

    /// <summary>At most 32 actions, one bit each.</summary>
    public const int MaxActions = 32;

    private readonly List<ReplayFrame> frames = new();
    private readonly List<sbyte> axisValues = new();
    private readonly List<ReplayInput> inputs = new();
    private readonly List<StateCheck> checks = new();

    public Recording(int seed, string scene, float musicVolume, float effectsVolume, bool musicOn, IReadOnlyList<string> axes, IReadOnlyList<string> actions)
    {
        if (actions.Count > MaxActions) throw new ArgumentException($"A recording holds at most {MaxActions} actions.", nameof(actions));
        Seed = seed;
        Scene = scene;
        MusicVolume = musicVolume;
        EffectsVolume = effectsVolume;
        MusicOn = musicOn;
        Axes = [.. axes];
        Actions = [.. actions];
    }

    public int Seed { get; }

    /// <summary>The name of the scene the run started in.</summary>
    public string Scene { get; }

    /// <summary>The room at whose entry the run started, when it was started in one.</summary>
    public string? Room { get; set; }

    public float MusicVolume { get; }

    public float EffectsVolume { get; }

    public bool MusicOn { get; }

    /// <summary>The game-speed assist the run was played at (1 when off).</summary>
    public float GameSpeed { get; set; } = 1f;

    /// <summary>Whether the run was played with the mercy assist.</summary>
    public bool MercyAfterHit { get; set; }

    /// <summary>Whether the run was played with pits that take no health.</summary>
    public bool PitsWithoutDamage { get; set; }

    /// <summary>True when the run was played with any assist on.</summary>
    public bool AnyAssist => GameSpeed != 1f || MercyAfterHit || PitsWithoutDamage;

    /// <summary>True when <paramref name="assists"/> are the ones the run was played with.</summary>
    public bool PlayedWith(AssistOptions assists) =>
        assists.GameSpeed == GameSpeed && assists.MercyAfterHit == MercyAfterHit && assists.PitsWithoutDamage == PitsWithoutDamage;

    public IReadOnlyList<string> Axes { get; }

    public IReadOnlyList<string> Actions { get; }

    public IReadOnlyList<ReplayFrame> Frames => frames;

    public IReadOnlyList<ReplayInput> Inputs => inputs;

    /// <summary>The hashes taken along the way, by rising frame.</summary>
    public IReadOnlyList<StateCheck> Checks => checks;

    /// <summary>The hash after the last frame; null while the run goes on.</summary>
    public StateCheck? Final { get; private set; }

    /// <summary>Axis <paramref name="axis"/>'s raw value (−1, 0 or 1) in frame <paramref name="frame"/>.</summary>
    public int AxisValue(int frame, int axis) => axisValues[frame * Axes.Count + axis];

    /// <summary>Adds a frame: its length, the actions held, one raw value per axis and its input events.</summary>
    public void AddFrame(float seconds, uint actions, ReadOnlySpan<sbyte> axes, ReadOnlySpan<ReplayInput> frameInputs)
    {
        if (Final != null) throw new InvalidOperationException("The recording is finished.");
        if (axes.Length != Axes.Count) throw new ArgumentException($"A frame needs {Axes.Count} axis values.", nameof(axes));
        frames.Add(new ReplayFrame(seconds, actions, inputs.Count, frameInputs.Length));
        foreach (var a in axes) axisValues.Add(a);
        foreach (var e in frameInputs) inputs.Add(e);
    }

    public void AddCheck(StateCheck check)
    {
        if (check.Frame > frames.Count || (checks.Count > 0 && check.Frame <= checks[^1].Frame))
            throw new ArgumentException("Checks go in rising frames, within the frames recorded.", nameof(check));
        checks.Add(check);
    }

    public void Finish(ulong hash)
    {
        if (Final != null) throw new InvalidOperationException("The recording is finished.");
        Final = new StateCheck(frames.Count, hash);
    }
}
