namespace Sevenfold.Engine;

/// <summary>
/// Records a run as it is played. The host sets the frame's input as usual, then calls
/// <see cref="BeforeStep"/> with the frame length it is about to step, and <see cref="AfterStep"/> once
/// the step is done. Pointer events are kept in canvas units, so the replay does not depend on the
/// window's size.
/// </summary>
public sealed class ReplayRecorder
{
    private readonly GameRuntime runtime;
    private readonly StateHasher hasher = new();
    private readonly sbyte[] axisValues;
    private readonly List<ReplayInput> frameInputs = new();
    private bool suspended;

    /// <summary>Starts a recording of a game whose scene has just opened; reads the seed, the volumes, the music switch and the assists from it.</summary>
    public ReplayRecorder(GameRuntime runtime, IReadOnlyList<string> axes, IReadOnlyList<string> actions)
    {
        this.runtime = runtime;
        Recording = new Recording(runtime.Random.Seed, runtime.CurrentScene.Name, runtime.Audio.MusicVolume, runtime.Audio.EffectsVolume, runtime.Audio.MusicOn, axes, actions);
        Recording.GameSpeed = runtime.Assists.GameSpeed;
        Recording.MercyAfterHit = runtime.Assists.MercyAfterHit;
        Recording.PitsWithoutDamage = runtime.Assists.PitsWithoutDamage;
        axisValues = new sbyte[axes.Count];
        suspended = runtime.IsSuspended;
    }

    public Recording Recording { get; }

    /// <summary>
    /// True once the assists changed during the run: a replay starts with the recording's assists and keeps
    /// them, so such a run cannot be replayed and is not written.
    /// </summary>
    public bool AssistsChanged { get; private set; }

    public void BeforeStep(float seconds)
    {
        if (!Recording.PlayedWith(runtime.Assists)) AssistsChanged = true;
        var input = runtime.Input;
        var axes = Recording.Axes;
        for (int i = 0; i < axes.Count; i++) axisValues[i] = (sbyte)input.GetAxisRaw(axes[i]);
        uint held = 0;
        var actions = Recording.Actions;
        for (int i = 0; i < actions.Count; i++)
            if (input.IsHeld(actions[i])) held |= 1u << i;

        frameInputs.Clear();
        if (runtime.IsSuspended != suspended)
        {
            suspended = runtime.IsSuspended;
            frameInputs.Add(new ReplayInput(suspended ? ReplayInputKind.Suspend : ReplayInputKind.Resume, default));
        }
        var pointer = runtime.Pointer;
        var mapping = pointer.Mapping;
        for (int i = 0; i < pointer.PendingCount; i++)
        {
            var (phase, screen) = pointer.PendingAt(i);
            var kind = phase switch
            {
                0 => ReplayInputKind.PointerDown,
                1 => ReplayInputKind.PointerDrag,
                _ => ReplayInputKind.PointerUp,
            };
            // The same mapping the pointer hits with at the end of this step.
            frameInputs.Add(new ReplayInput(kind, mapping.ScreenToCanvas(screen)));
        }
        Recording.AddFrame(seconds, held, axisValues, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(frameInputs));
    }

    public void AfterStep()
    {
        int frames = Recording.Frames.Count;
        if (frames % Recording.CheckEvery != 0) return;
        StateHash.Into(runtime, hasher);
        Recording.AddCheck(new StateCheck(frames, hasher.Value));
    }

    /// <summary>Ends the recording with the state hash after the last frame stepped.</summary>
    public Recording Finish()
    {
        StateHash.Into(runtime, hasher);
        Recording.Finish(hasher.Value);
        return Recording;
    }
}
