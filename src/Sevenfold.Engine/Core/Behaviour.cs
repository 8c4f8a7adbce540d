using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// A component on a scene object. The engine calls, when the subclass overrides them:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object joins the running scene (after the whole scene or template is built).</item>
/// <item><see cref="OnShown"/> every time the behaviour becomes active: enabled, and its object shown in the scene.</item>
/// <item><see cref="Start"/> once, before the first fixed or frame step it receives.</item>
/// <item><see cref="FixedStep"/> every fixed step (0.02 s of game time), before physics; contact calls follow the physics step.</item>
/// <item><see cref="Frame"/> every frame, after the fixed steps; routines resume after every behaviour's frame step.</item>
/// <item><see cref="OnHidden"/> every time it stops being active; <see cref="OnDestroyed"/> when its object is destroyed.</item>
/// </list>
/// An inactive behaviour receives no call at all, contact calls included. Hiding or destroying the
/// object ends every routine of its behaviours; showing it again restarts none. Within each phase
/// behaviours run in the order they were created.
/// </summary>
public abstract class Behaviour
{
    private bool enabled = true;
    private bool builtEnabled = true;

    /// <summary>A game behaviour's fields as its builder left them, kept for its reset.</summary>
    private Behaviour? asBuilt;

    /// <summary>The object this behaviour sits on.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>Creation order within the scene; phases run in this order.</summary>
    internal long Sequence { get; set; }

    internal bool IsAwake { get; set; }

    /// <summary>Which steps and contact calls the behaviour's type overrides, noted when it joins the scene.</summary>
    internal StepKinds Steps { get; set; }

    internal bool HasStarted { get; set; }

    internal bool StartQueued { get; set; }

    /// <summary>The activity last reported through OnShown/OnHidden.</summary>
    internal bool ReportedActive { get; set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>The routines this behaviour started that may still be running; made with its first routine.</summary>
    internal List<Routine>? Routines { get; private set; }

    internal void Started(Routine routine) => (Routines ??= new()).Add(routine);

    /// <summary>True when the behaviour can be put back as its builder left it, so its copy may be reused.</summary>
    internal virtual bool Resettable => StepKinds.Of(GetType()).ResetsItself;

    /// <summary>Notes what the builder gave the behaviour, for <see cref="StartOver"/>.</summary>
    internal void RecordBuilt()
    {
        builtEnabled = enabled;
        RecordBuiltValues();
    }

    /// <summary>Engine behaviours note their builder's settings here; a game behaviour is copied whole.</summary>
    internal virtual void RecordBuiltValues() => asBuilt = (Behaviour)MemberwiseClone();

    internal virtual void ResetValues() => ((IResettable)this).ResetToBuilt(asBuilt!);

    /// <summary>Makes a destroyed behaviour of a reused copy new again: not awake, not started, as built.</summary>
    internal void StartOver()
    {
        IsAwake = false;
        HasStarted = false;
        StartQueued = false;
        ReportedActive = false;
        IsDestroyed = false;
        Routines?.Clear();
        enabled = builtEnabled;
        ResetValues();
    }

    /// <summary>A disabled behaviour receives no calls, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Object?.Scene.RefreshBehaviour(this);
        }
    }

    /// <summary>Enabled and on an object that is shown in the running scene.</summary>
    public bool IsActive => ReportedActive;

    public Scene Scene => Object.Scene;

    public GameRuntime Runtime => Object.Scene.Runtime;

    public GameTime Time => Object.Scene.Runtime.Time;

    public GameRandom Random => Object.Scene.Runtime.Random;

    public InputState Input => Object.Scene.Runtime.Input;

    public string Tag => Object.Tag;

    // ---- lifecycle ----------------------------------------------------------------------

    protected internal virtual void Awake() { }

    protected internal virtual void OnShown() { }

    protected internal virtual void Start() { }

    protected internal virtual void FixedStep() { }

    protected internal virtual void Frame() { }

    protected internal virtual void OnHidden() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The app was suspended (true) or came back (false).</summary>
    protected internal virtual void OnAppSuspended(bool suspended) { }

    // ---- routines, spawning, destruction ----------------------------------------------------

    /// <summary>Starts a timed routine; its first step runs at once. Nothing runs on a hidden object.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => Scene.Routines.Start(this, routine.GetEnumerator());

    /// <summary>
    /// Starts a timed routine nobody holds, as <see cref="Emit(Template, Vector3)"/> spawns a copy nobody keeps: it
    /// runs, and is stopped by hiding or <see cref="StopAllRoutines"/>, exactly as one from <see cref="StartRoutine"/>,
    /// and once it ends its record is used again, so a routine started every frame allocates nothing of the engine's.
    /// </summary>
    public void RunRoutine(IEnumerable<Wait> routine) => Scene.Routines.Start(this, routine.GetEnumerator(), held: false);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this) routine.Stop();
    }

    /// <summary>Stops every routine this behaviour started.</summary>
    public void StopAllRoutines() => RoutineScheduler.StopAll(this);

    public SceneObject Spawn(Template template, Vector3 position, Vector3 euler) => Scene.Spawn(template, position, euler);

    public SceneObject Spawn(Template template, Vector3 position) => Scene.Spawn(template, position, Vector3.Zero);

    /// <summary>Spawns a copy nobody keeps (an effect, a shot): a template that reuses its copies can bring it back later.</summary>
    public void Emit(Template template, Vector3 position, Vector3 euler) => Scene.Emit(template, position, euler);

    public void Emit(Template template, Vector3 position) => Scene.Emit(template, position, Vector3.Zero);

    /// <summary>Destroys an object at the end of this frame, or after a delay in seconds of game time.</summary>
    public void Destroy(SceneObject? target, float delay = 0f) => Scene.Destroy(target, delay);
}
