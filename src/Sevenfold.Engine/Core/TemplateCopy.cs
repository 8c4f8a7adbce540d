namespace Sevenfold.Engine;

/// <summary>
/// One copy of a template that reuses its copies: its objects in tree order (root first) and what the
/// builder gave each. While nobody outside the copy has been given one of its objects or behaviours, a
/// destroyed copy, whole and unchanged in shape, is kept and brought back by a later spawn of its template.
/// </summary>
internal sealed class TemplateCopy
{
    private readonly SceneObject[] members;
    private readonly BuiltObject[] built;

    private TemplateCopy(Template template, SceneObject[] members, BuiltObject[] built)
    {
        Template = template;
        this.members = members;
        this.built = built;
    }

    public Template Template { get; }

    public SceneObject Root => members[0];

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
        var list = new List<SceneObject>();
        Collect(root, list);
        var members = list.ToArray();
        var copy = new TemplateCopy(template, members, new BuiltObject[members.Length]);
        for (int i = 0; i < members.Length; i++)
        {
            var obj = members[i];
            copy.built[i] = obj.RecordBuilt();
            var behaviours = obj.Behaviours;
            for (int j = 0; j < behaviours.Count; j++) behaviours[j].RecordBuilt();
            obj.Copy = copy;
        }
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

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        into.Add(obj);
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++) Collect(kids[i], into);
    }

    /// <summary>True when every object of the copy was destroyed with it and the tree is still the one its builder made.</summary>
    public bool IsWholeAndUnchanged()
    {
        if (Root.Parent != null) return false;
        int next = 0;
        return Matches(Root, ref next) && next == members.Length;
    }

    private bool Matches(SceneObject obj, ref int next)
    {
        if (next >= members.Length || members[next] != obj || obj.Exists) return false;
        var b = built[next];
        if (obj.Behaviours.Count != b.BehaviourCount || obj.Children.Count != b.ChildCount) return false;
        next++;
        var kids = obj.Children;
        for (int i = 0; i < kids.Count; i++)
            if (!Matches(kids[i], ref next)) return false;
        return true;
    }

    /// <summary>Brings the copy back at the end of creation order as its builder made it, not yet awake.</summary>
    public void Revive(Scene scene)
    {
        HandedOut = false;
        Kept = false;
        for (int i = 0; i < members.Length; i++)
        {
            var obj = members[i];
            scene.Rejoin(obj);
            obj.RestoreBuilt(built[i]);
            var list = obj.Behaviours;
            for (int j = 0; j < list.Count; j++)
            {
                list[j].StartOver();
                scene.Register(list[j]);
            }
        }
    }
}
