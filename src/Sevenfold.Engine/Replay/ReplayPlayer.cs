namespace Sevenfold.Engine;

/// <summary>
/// Plays a recording back into a game: each frame gets the recorded input and is stepped by the recorded
/// length, and the state hash is compared wherever the recording carries one. The pointer works in canvas
/// units (the window is taken to be the canvas's own size), whatever window the game may have.
/// </summary>
public sealed class ReplayPlayer
{
    private readonly GameRuntime runtime;
    private readonly StateHasher hasher = new();
    private int nextCheck;

    /// <summary>Takes a game as <see cref="OpenGame"/> left it; hashes recorded before the first frame are compared at once.</summary>
    public ReplayPlayer(Recording recording, GameRuntime runtime)
    {
        Recording = recording;
        this.runtime = runtime;
        AfterStep();
    }

    /// <summary>
    /// A game ready to replay a recording: seeded as the recorded one, its content installed by
    /// <paramref name="install"/>, its volumes and music switch set and the start scene open. A scene the game does not
    /// have is a <see cref="ReplayFormatException"/>. A run started in a room is started there again by
    /// <paramref name="startInRoom"/>, which says whether the game has that room.
    /// </summary>
    public static GameRuntime OpenGame(Recording recording, Action<GameRuntime> install, string? dataFolder = null,
        Func<GameRuntime, string, bool>? startInRoom = null)
    {
        var runtime = new GameRuntime(recording.Seed, dataFolder);
        install(runtime);
        int scene = runtime.IndexOf(recording.Scene);
        if (scene < 0)
        {
            var names = new List<string>();
            foreach (var d in runtime.Catalog) names.Add($"\"{d.Name}\"");
            throw new ReplayFormatException($"the replay starts in the scene \"{recording.Scene}\", which this game does not have (its scenes are {string.Join(", ", names)})");
        }
        runtime.Audio.MusicVolume = recording.MusicVolume;
        runtime.Audio.EffectsVolume = recording.EffectsVolume;
        runtime.Audio.MusicOn = recording.MusicOn;
        runtime.Assists.GameSpeed = recording.GameSpeed;
        runtime.Assists.MercyAfterHit = recording.MercyAfterHit;
        runtime.Assists.PitsWithoutDamage = recording.PitsWithoutDamage;
        runtime.Open(scene);
        if (recording.Room != null && (startInRoom == null || !startInRoom(runtime, recording.Room)))
            throw new ReplayFormatException($"the replay starts in the room \"{recording.Room}\", which this game cannot start in");
        return runtime;
    }

    public Recording Recording { get; }

    /// <summary>Frames handed to the game so far.</summary>
    public int Frame { get; private set; }

    public bool IsDone => Frame >= Recording.Frames.Count;

    /// <summary>The first recorded hash the replay did not reach, and the hash it had instead.</summary>
    public (StateCheck Recorded, ulong Replayed)? Divergence { get; private set; }

    /// <summary>The last recorded hash the replay matched; null before the first.</summary>
    public StateCheck? LastMatch { get; private set; }

    /// <summary>Gives the game the next frame's input and returns the length to step it by.</summary>
    public float ApplyNext()
    {
        if (IsDone) throw new InvalidOperationException("The replay has no frames left.");
        int index = Frame++;
        var frame = Recording.Frames[index];
        var input = runtime.Input;
        var axes = Recording.Axes;
        for (int i = 0; i < axes.Count; i++) input.SetAxis(axes[i], Recording.AxisValue(index, i));
        var actions = Recording.Actions;
        for (int i = 0; i < actions.Count; i++) input.SetAction(actions[i], (frame.Actions & (1u << i)) != 0);

        var pointer = runtime.Pointer;
        pointer.SetScreenSize(UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);
        for (int i = 0; i < frame.InputCount; i++)
        {
            var e = Recording.Inputs[frame.FirstInput + i];
            switch (e.Kind)
            {
                case ReplayInputKind.PointerDown: pointer.Down(e.At); break;
                case ReplayInputKind.PointerDrag: pointer.Move(e.At); break;
                case ReplayInputKind.PointerUp: pointer.Up(e.At); break;
                case ReplayInputKind.Suspend: runtime.SetSuspended(true); break;
                default: runtime.SetSuspended(false); break;
            }
        }
        return frame.Seconds;
    }

    /// <summary>After the host stepped the frame: compares the hash where one was recorded.</summary>
    public void AfterStep()
    {
        var checks = Recording.Checks;
        while (nextCheck < checks.Count && checks[nextCheck].Frame < Frame) nextCheck++;
        if (nextCheck < checks.Count && checks[nextCheck].Frame == Frame) Compare(checks[nextCheck++]);
        if (IsDone && Recording.Final is { } final) Compare(final);
    }

    /// <summary>Plays one frame: input, step, check.</summary>
    public void StepNext()
    {
        runtime.Step(ApplyNext());
        AfterStep();
    }

    /// <summary>Plays every frame left.</summary>
    public void PlayToEnd()
    {
        while (!IsDone) StepNext();
    }

    /// <summary>The state hash of the game now.</summary>
    public ulong Hash()
    {
        StateHash.Into(runtime, hasher);
        return hasher.Value;
    }

    private void Compare(StateCheck recorded)
    {
        ulong now = Hash();
        if (now == recorded.Hash)
        {
            if (Divergence == null) LastMatch = recorded;
        }
        else if (Divergence == null) Divergence = (recorded, now);
    }
}
