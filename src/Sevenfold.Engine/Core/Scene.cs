using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// One loaded scene: its objects and behaviours in creation order, its routines, its physics world,
/// and the phases of the frame that <see cref="GameRuntime"/> runs in order.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> objects = new();
    private readonly List<Behaviour> behaviours = new();
    private readonly ActiveList<Behaviour> frameSteppers = new();
    private readonly ActiveList<Behaviour> fixedSteppers = new();
    private readonly ActiveList<UiRect> shownUiRects = new();
    private readonly List<Behaviour> startQueue = new();
    private readonly List<SceneObject> destroyAtFrameEnd = new();
    private readonly List<(SceneObject target, int life, double due)> destroyLater = new();
    private readonly List<Behaviour> waking = new();

    /// <summary>Destroyed copies of templates that reuse them, waiting for the next spawn of their template.</summary>
    private readonly Dictionary<Template, Stack<TemplateCopy>> spareCopies = new();
    private readonly List<TemplateCopy> destroyedCopies = new();
    private long nextSequence;
    private long nextObjectSequence;

    /// <summary>The earliest creation number among things destroyed since the last compaction; lists are tidied from there on.</summary>
    private long firstDeadBehaviour = long.MaxValue;
    private long firstDeadObject = long.MaxValue;

    internal Scene(GameRuntime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
        Routines = new RoutineScheduler(runtime);
        Physics = new PhysicsWorld(this);
        Objects = new HandingOutList<SceneObject>(objects, static o => o.HandOut());
        Behaviours = new HandingOutList<Behaviour>(behaviours, static b => b.Object.HandOut());
    }

    public GameRuntime Runtime { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public RoutineScheduler Routines { get; }

    public PhysicsWorld Physics { get; }

    private readonly List<Camera> activeCameras = new();

    /// <summary>The active cameras in creation order.</summary>
    public IReadOnlyList<Camera> ActiveCameras => activeCameras;

    internal void CameraActive(Camera camera, bool active)
    {
        if (!active)
        {
            activeCameras.Remove(camera);
            return;
        }
        int i = activeCameras.Count;
        while (i > 0 && activeCameras[i - 1].Sequence > camera.Sequence) i--;
        activeCameras.Insert(i, camera);
    }

    /// <summary>The outlines of the debug view: colliders, triggers, tile boxes, room and area bounds.</summary>
    public DebugOverlay DebugView { get; } = new();

    /// <summary>Light and shade for the host to draw: dark places, the light round the viewer, glows.</summary>
    public SceneLighting Lighting { get; } = new();

    /// <summary>The shown sprites in the order the host draws them.</summary>
    public SpriteDrawOrder DrawnSprites { get; } = new();

    private readonly List<TileLayer> shownTileLayers = new();

    /// <summary>The active tile layers by draw order, equal orders in creation order.</summary>
    public IReadOnlyList<TileLayer> ShownTileLayers => shownTileLayers;

    internal void TileLayerActive(TileLayer layer, bool active)
    {
        shownTileLayers.Remove(layer);
        if (!active) return;
        int i = shownTileLayers.Count;
        while (i > 0 && (shownTileLayers[i - 1].Order > layer.Order
            || shownTileLayers[i - 1].Order == layer.Order && shownTileLayers[i - 1].Sequence > layer.Sequence)) i--;
        shownTileLayers.Insert(i, layer);
    }

    /// <summary>True once the scene is the running one.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Every object of the scene, in creation order.</summary>
    public IReadOnlyList<SceneObject> Objects { get; }

    /// <summary>Every behaviour of the scene, in creation order.</summary>
    public IReadOnlyList<Behaviour> Behaviours { get; }

    /// <summary>The same lists for the engine's own walks, which keep no reference.</summary>
    internal List<SceneObject> AllObjects => objects;

    internal List<Behaviour> AllBehaviours => behaviours;

    /// <summary>Creates an object. In a running scene it stays dormant until spawned or woken.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name) { Sequence = nextObjectSequence++ };
        objects.Add(obj);
        if (parent != null) obj.SetParent(parent, keepWorldPose: false);
        return obj;
    }

    public SceneObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (!o.Exists || o.Name != name) continue;
            o.HandOut();
            return o;
        }
        return null;
    }

    public T? FindBehaviour<T>() where T : class
    {
        foreach (var b in behaviours)
        {
            if (b is not T t || b.IsDestroyed) continue;
            b.Object.HandOut();
            return t;
        }
        return null;
    }

    public IEnumerable<T> FindBehaviours<T>() where T : class
    {
        foreach (var b in behaviours)
        {
            if (b is not T t || b.IsDestroyed) continue;
            b.Object.HandOut();
            yield return t;
        }
    }

    /// <summary>Builds a copy of a template at a position and rotation; it wakes at once.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Vector3 euler)
    {
        var root = Make(template, position, euler);
        // The caller holds this copy now: this life of it is never reused.
        root.HandOut();
        return root;
    }

    /// <summary>
    /// Spawns a copy nobody keeps. For a template that reuses its copies, a destroyed copy nobody was given
    /// comes back instead of a new one; it wakes, shows and starts exactly as a fresh copy would.
    /// </summary>
    public void Emit(Template template, Vector3 position, Vector3 euler) => Make(template, position, euler);

    private SceneObject Make(Template template, Vector3 position, Vector3 euler)
    {
        SceneObject root;
        if (spareCopies.TryGetValue(template, out var spare) && spare.TryPop(out var copy))
        {
            copy.Revive(this);
            root = copy.Root;
        }
        else
        {
            root = template.Build(this);
            TemplateCopy.Record(template, root);
        }
        root.Position = position;
        root.Euler = euler;
        if (IsRunning) WakeTree(root);
        return root;
    }

    /// <summary>A destroyed member of a reused copy starts a new life at the end of creation order.</summary>
    internal void Rejoin(SceneObject obj)
    {
        obj.Revive(nextObjectSequence++);
        objects.Add(obj);
    }

    /// <summary>Brings an object built at run time (and its children) into the running scene.</summary>
    public void WakeTree(SceneObject root)
    {
        // One list serves every wake; an Awake that spawns wakes its own copy past this one's entries.
        int from = waking.Count;
        Collect(root, waking);
        int to = waking.Count;
        for (int i = from; i < to; i++) Wake(waking[i], refresh: false);
        waking.RemoveRange(from, to - from);
        RefreshActivity(root);
    }

    private static void Collect(SceneObject obj, List<Behaviour> into)
    {
        obj.IsAwake = true;
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].IsAwake) into.Add(list[i]);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) Collect(kids[i], into);
    }

    /// <summary>Destroys an object and its children at the end of the frame, or after a delay of game time.</summary>
    public void Destroy(SceneObject? target, float delay = 0f)
    {
        if (target == null || !target.Exists || target.Scene != this) return;
        if (delay > 0f)
            destroyLater.Add((target, target.Life, Runtime.Time.FrameClock + delay));
        else if (!target.DestroyPending)
        {
            target.DestroyPending = true;
            destroyAtFrameEnd.Add(target);
        }
    }

    // ---- registration and activity -----------------------------------------------------------

    internal void Register(Behaviour b)
    {
        b.Sequence = nextSequence++;
        behaviours.Add(b);
        var kind = StepKinds.Of(b.GetType());
        var obj = b.Object;
        int listens = obj.ContactListens;
        obj.ContactListens |= kind.ContactListens;
        // Contacts note whether anyone hears their stays: those the object already has are found anew.
        if (((listens ^ obj.ContactListens) & StepKinds.ListenBit(ContactPhase.Stay)) != 0) Physics.ListenersChanged(obj);
        b.Steps = kind;
    }

    internal void Wake(Behaviour b, bool refresh = true)
    {
        if (b.IsAwake) return;
        b.IsAwake = true;
        b.Awake();
        if (refresh) RefreshBehaviour(b);
    }

    /// <summary>Makes the whole scene the running one: every behaviour wakes, then the shown ones are shown.</summary>
    internal void Begin()
    {
        IsRunning = true;
        // Awake and OnShown may spawn or create objects: walk only those the builder made.
        int built = objects.Count;
        var all = new List<Behaviour>(behaviours);
        for (int i = 0; i < built; i++) objects[i].IsAwake = true;
        foreach (var b in all) Wake(b, refresh: false);
        for (int i = 0; i < built; i++)
            if (objects[i].Parent == null) RefreshActivity(objects[i]);
    }

    /// <summary>Brings every behaviour of an object's subtree in line with its shown and enabled flags.</summary>
    internal void RefreshActivity(SceneObject obj)
    {
        if (!obj.IsAwake) return;
        bool shown = obj.ShownInScene;
        if (!shown) RoutineScheduler.StopAllOn(obj);
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++) RefreshBehaviour(list[i]);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) RefreshActivity(kids[i]);
    }

    internal void RefreshBehaviour(Behaviour b)
    {
        if (!b.IsAwake || b.IsDestroyed) return;
        bool active = b.Enabled && b.Object.ShownInScene && !b.Object.DestroyPending;
        if (active == b.ReportedActive) return;
        b.ReportedActive = active;
        Listed(b, active);
        if (active)
        {
            if (!b.HasStarted && !b.StartQueued)
            {
                b.StartQueued = true;
                startQueue.Add(b);
            }
            b.OnShown();
        }
        else
        {
            b.OnHidden();
        }
    }

    /// <summary>An active behaviour is walked by the steps it takes; an inactive one costs no step.</summary>
    private void Listed(Behaviour b, bool active)
    {
        if (active)
        {
            if (b.Steps.HasFrame) frameSteppers.Add(b);
            if (b.Steps.HasFixed) fixedSteppers.Add(b);
            if (b is UiRect rect) shownUiRects.Add(rect);
        }
        else
        {
            if (b.Steps.HasFrame) frameSteppers.Remove(b);
            if (b.Steps.HasFixed) fixedSteppers.Remove(b);
            if (b is UiRect rect) shownUiRects.Remove(rect);
        }
    }

    /// <summary>The active UI rectangles in creation order, for <see cref="UiDrawOrder"/>.</summary>
    internal ActiveList<UiRect> ActiveUiRects => shownUiRects;

    // ---- phases ------------------------------------------------------------------------------

    internal void RunStarts()
    {
        for (int i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            b.StartQueued = false;
            if (b.HasStarted || !b.ReportedActive) continue;
            b.HasStarted = true;
            b.Start();
        }
        startQueue.Clear();
    }

    internal void RunFixedStep()
    {
        RunStarts();
        fixedSteppers.BeginWalk();
        while (fixedSteppers.Next(out var b))
            if (b.HasStarted) b.FixedStep();
        Physics.Step(GameTime.FixedStepLength);
    }

    internal void RunFrame()
    {
        RunStarts();
        frameSteppers.BeginWalk();
        while (frameSteppers.Next(out var b))
            if (b.HasStarted) b.Frame();
    }

    internal void RunRoutines() => Routines.ResumeDue();

    internal void RunDestroys()
    {
        double now = Runtime.Time.FrameClock;
        for (int i = destroyLater.Count - 1; i >= 0; i--)
        {
            var (target, life, due) = destroyLater[i];
            if (due > now + 1e-9) continue;
            destroyLater.RemoveAt(i);
            if (target.Life == life) Destroy(target);
        }

        // Destroying can queue more (OnDestroyed destroying others): run until the queue is empty.
        for (int i = 0; i < destroyAtFrameEnd.Count; i++) DestroyNow(destroyAtFrameEnd[i]);
        destroyAtFrameEnd.Clear();
        Compact();
        KeepDestroyedCopies();
    }

    /// <summary>Keeps this frame's destroyed copies that nobody was given, whole and unchanged, for their template's next spawn.</summary>
    private void KeepDestroyedCopies()
    {
        for (int i = 0; i < destroyedCopies.Count; i++)
        {
            var copy = destroyedCopies[i];
            if (!copy.IsWholeAndUnchanged()) continue;
            copy.Kept = true;
            Physics.Park(copy);
            if (!spareCopies.TryGetValue(copy.Template, out var spare)) spareCopies[copy.Template] = spare = new Stack<TemplateCopy>();
            spare.Push(copy);
        }
        destroyedCopies.Clear();
    }

    internal void NotifySuspended(bool suspended)
    {
        int count = behaviours.Count;
        for (int i = 0; i < count; i++)
        {
            var b = behaviours[i];
            if (b.ReportedActive) b.OnAppSuspended(suspended);
        }
    }

    /// <summary>Delivers a contact call to the active behaviours on the collider's own object.</summary>
    internal void DispatchContact(Collider self, Collider other, ContactPhase phase)
    {
        if ((self.Object.ContactListens & StepKinds.ListenBit(phase)) == 0) return;
        // The other side is given to this object's behaviours, which may keep it unless they promise not to.
        if (other.Object.Copy is { HandedOut: false } copy && copy != self.Object.Copy && MayKeep(self.Object)) other.Object.HandOut();
        var list = self.Object.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (!b.ReportedActive) continue;
            switch (phase)
            {
                case ContactPhase.Enter: b.OnTriggerEnter(other); break;
                case ContactPhase.Stay: b.OnTriggerStay(other); break;
                default: b.OnTriggerExit(other); break;
            }
        }
    }

    private static bool MayKeep(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Steps.ContactListens != 0 && !list[i].Steps.KeepsNothingTouched) return true;
        return false;
    }

    /// <summary>Ends the scene: every object is hidden and destroyed, every routine stopped.</summary>
    internal void End()
    {
        // OnDestroyed may create objects; those go with the scene too, as the loop reaches them.
        for (int i = 0; i < objects.Count; i++)
            if (objects[i].Parent == null && objects[i].Exists) DestroyNow(objects[i]);
        Routines.StopEverything();
        destroyedCopies.Clear();
        spareCopies.Clear();
        frameSteppers.Clear();
        fixedSteppers.Clear();
        shownUiRects.Clear();
        Physics.Dispose();
        IsRunning = false;
    }

    private void DestroyNow(SceneObject root)
    {
        if (!root.Exists) return;
        // The whole tree goes: children are hidden with it, not left drawn and touching.
        MarkPending(root);
        if (root.IsAwake) RefreshActivity(root);
        MarkDestroyed(root);
        root.DetachFromParent();
        if (root.Copy is { HandedOut: false } copy && copy.Root == root && IsRunning) destroyedCopies.Add(copy);
    }

    private static void MarkPending(SceneObject obj)
    {
        obj.DestroyPending = true;
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) MarkPending(kids[i]);
    }

    private void MarkDestroyed(SceneObject obj)
    {
        RoutineScheduler.StopAllOn(obj);
        // Index loops: a foreach over the read-only views would box an enumerator per object destroyed.
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b.IsAwake && !b.IsDestroyed) b.OnDestroyed();
            b.IsDestroyed = true;
        }
        obj.Exists = false;
        if (obj.Sequence < firstDeadObject) firstDeadObject = obj.Sequence;
        for (int i = 0; i < list.Count; i++)
            if (list[i].Sequence < firstDeadBehaviour) firstDeadBehaviour = list[i].Sequence;
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) MarkDestroyed(kids[i]);
    }

    /// <summary>
    /// Drops destroyed things from the lists, keeping creation order. Only the part of each list from
    /// the earliest destroyed entry on is walked: short-lived things are the newest, so tidying after
    /// them costs what they cost, not the whole scene.
    /// </summary>
    private void Compact()
    {
        if (firstDeadObject != long.MaxValue) CompactFrom(objects, FirstAtOrAfter(objects, firstDeadObject, static o => o.Sequence), static o => !o.Exists);
        if (firstDeadBehaviour != long.MaxValue)
        {
            long from = firstDeadBehaviour;
            CompactFrom(behaviours, FirstAtOrAfter(behaviours, from, static b => b.Sequence), static b => b.IsDestroyed);
        }
        firstDeadObject = long.MaxValue;
        firstDeadBehaviour = long.MaxValue;
    }

    /// <summary>The index of the first entry created at or after <paramref name="sequence"/>; the list is in creation order.</summary>
    private static int FirstAtOrAfter<T>(List<T> list, long sequence, Func<T, long> sequenceOf)
    {
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (sequenceOf(list[mid]) < sequence) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private static void CompactFrom<T>(List<T> list, int start, Func<T, bool> dead)
    {
        int keep = start;
        for (int i = start; i < list.Count; i++)
        {
            var item = list[i];
            if (!dead(item)) list[keep++] = item;
        }
        list.RemoveRange(keep, list.Count - keep);
    }
}
