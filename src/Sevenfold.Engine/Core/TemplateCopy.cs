namespace Sevenfold.Engine;

/// <summary>
/// One copy of a template that reuses its copies: its objects and behaviours in the order the builder made
/// them (so a reused copy steps and hashes as a fresh one), each object's parent and what the builder gave
/// it. While nobody outside the copy has been given one of its objects or behaviours, a destroyed copy,
/// whole and unchanged in shape, is kept and brought back by a later spawn of its template.
/// </summary>
internal sealed class TemplateCopy
{
    private readonly SceneObject[] members;
    private readonly int[] parents;
    private readonly BuiltObject[] built;
    private readonly Behaviour[] behaviours;

    private TemplateCopy(Template template, SceneObject[] members, int[] parents, BuiltObject[] built, Behaviour[] behaviours)
    {
        Template = template;
        this.members = members;
        this.parents = parents;
        this.built = built;
        this.behaviours = behaviours;
    }

    public Template Template { get; }

    public SceneObject Root { get; private init; } = null!;

    public ReadOnlySpan<SceneObject> Members => members;

    /// <summary>
    /// Set once an object or behaviour of this life was given to code outside the copy (a spawn that returns
    /// it, a contact call, a query, a search): someone may hold it, so this life is never reused.
    /// </summary>
    public bool HandedOut { get; set; }

    /// <summary>Destroyed and waiting for its template's next spawn: its shapes are kept off the world, not let go.</summary>
    public bool Kept { get; set; }

    /// <summary>Records a freshly built copy, or gives null when one of its behaviours cannot start over.</summary>
    public static TemplateCopy? Record(Template template, SceneObject root)
    {
        if (!template.ReusesCopies || root.Parent != null || !CanStartOver(root)) return null;
        var objects = new List<SceneObject>();
        var behaviours = new List<Behaviour>();
        Collect(root, objects, behaviours);
        objects.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        behaviours.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        var members = objects.ToArray();
        var parents = new int[members.Length];
        var built = new BuiltObject[members.Length];
        for (int i = 0; i < members.Length; i++)
        {
            parents[i] = members[i].Parent is { } parent ? Array.IndexOf(members, parent) : -1;
            built[i] = members[i].RecordBuilt();
        }
        var copy = new TemplateCopy(template, members, parents, built, behaviours.ToArray()) { Root = root };
        foreach (var b in copy.behaviours) b.RecordBuilt();
        foreach (var obj in members) obj.Copy = copy;
        return copy;
    }

    private static bool CanStartOver(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (!list[i].Resettable) return false;
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++)
            if (!CanStartOver(kids[i])) return false;
        return true;
    }

    private static void Collect(SceneObject obj, List<SceneObject> objects, List<Behaviour> behaviours)
    {
        objects.Add(obj);
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++) behaviours.Add(list[i]);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) Collect(kids[i], objects, behaviours);
    }

    /// <summary>
    /// True when every object of the copy was destroyed with it and the tree is still the one its builder made:
    /// each object under its own parent with its own children and behaviours, and nothing else.
    /// </summary>
    public bool IsWholeAndUnchanged()
    {
        if (Root.Parent != null) return false;
        for (int i = 0; i < members.Length; i++)
        {
            var obj = members[i];
            if (obj.Exists || obj.Behaviours.Count != built[i].BehaviourCount || obj.Children.Count != built[i].ChildCount) return false;
            if (parents[i] >= 0 && obj.Parent != members[parents[i]]) return false;
        }
        return true;
    }

    /// <summary>Brings the copy back at the end of creation order, in the order its builder made it, not yet awake.</summary>
    public void Revive(Scene scene)
    {
        HandedOut = false;
        Kept = false;
        for (int i = 0; i < members.Length; i++)
        {
            scene.Rejoin(members[i]);
            members[i].RestoreBuilt(built[i]);
        }
        foreach (var b in behaviours)
        {
            b.StartOver();
            scene.Register(b);
        }
    }
}
