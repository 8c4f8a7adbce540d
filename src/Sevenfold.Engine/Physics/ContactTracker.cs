namespace Sevenfold.Engine;

/// <summary>
/// Turns each step's overlapping pairs into contact calls: enters, then stays (the first step included),
/// then exits. A side hidden, disabled or destroyed ends its contacts at once; the exit goes to the side
/// still active, right away outside the step's calls and with the step's exits inside them.
/// </summary>
internal sealed class ContactTracker
{
    // A cached comparison: sorting with an IComparer would allocate a delegate every step.
    private static readonly Comparison<ContactPair> InCreationOrder = static (x, y) => ContactPair.Order(x, y);

    private readonly Scene scene;
    private readonly List<ContactPair> enters = new();
    private readonly List<ContactPair> exits = new();
    private List<ContactPair> current = new();
    private List<ContactPair> fresh = new();
    private bool dispatching;
    private bool flushing;

    public ContactTracker(Scene scene) => this.scene = scene;

    /// <summary>The pairs in contact as of the last step.</summary>
    public List<ContactPair> Current => current;

    /// <summary>Last step's pairs still overlapping this step, in order; filled before <see cref="Deliver"/>.</summary>
    public List<ContactPair> Carried { get; } = new();

    /// <summary>The pairs found overlapping around what moved this step, in any order; filled before <see cref="Deliver"/>.</summary>
    public List<ContactPair> Found { get; } = new();

    public void Deliver()
    {
        // Only the pairs found afresh need sorting; the carried ones keep last step's order.
        Found.Sort(InCreationOrder);
        Merge(Carried, Found, fresh);
        Carried.Clear();
        Found.Clear();
        Compare();
        (current, fresh) = (fresh, current);
        fresh.Clear();

        dispatching = true;
        try
        {
            for (int i = 0; i < enters.Count; i++) Call(enters[i], ContactPhase.Enter);
            int count = current.Count;
            for (int i = 0; i < count; i++)
                if (current[i].Heard) Call(current[i], ContactPhase.Stay);
            FlushExits();
        }
        finally
        {
            dispatching = false;
            enters.Clear();
        }
    }

    /// <summary>A collider stopped being active: its contacts end now.</summary>
    public void Deactivated(Collider c)
    {
        int epoch = c.ContactEpoch++;
        var touching = c.Touching;
        for (int i = 0; touching != null && i < touching.Count; i++)
        {
            var pair = touching[i];
            if (!pair.Involves(c, epoch)) continue;
            var other = pair.A == c ? pair.B : pair.A;
            if (other.ContactEpoch == (pair.A == c ? pair.EpochB : pair.EpochA)) exits.Add(pair);
        }
        if (!dispatching) FlushExits();
    }

    public void Clear()
    {
        Carried.Clear();
        Found.Clear();
        foreach (var pair in current)
        {
            pair.A.Touching!.Clear();
            pair.B.Touching!.Clear();
        }
        current.Clear();
        fresh.Clear();
        exits.Clear();
    }

    private static void Merge(List<ContactPair> a, List<ContactPair> b, List<ContactPair> into)
    {
        int i = 0, j = 0;
        while (i < a.Count && j < b.Count) into.Add(ContactPair.Order(a[i], b[j]) <= 0 ? a[i++] : b[j++]);
        while (i < a.Count) into.Add(a[i++]);
        while (j < b.Count) into.Add(b[j++]);
    }

    /// <summary>Walks last step's pairs and this step's, both sorted: new ones enter, missing ones exit.</summary>
    private void Compare()
    {
        int i = 0, j = 0;
        while (i < current.Count || j < fresh.Count)
        {
            if (i < current.Count && !current[i].IsLive)
            {
                Untouch(current[i++]);
                continue;
            }
            int order = i >= current.Count ? 1 : j >= fresh.Count ? -1 : ContactPair.Order(current[i], fresh[j]);
            if (order == 0)
            {
                i++;
                j++;
            }
            else if (order < 0)
            {
                Untouch(current[i]);
                exits.Add(current[i++]);
            }
            else enters.Add(fresh[j++]);
        }
        // Ended contacts leave first, so each list holds only live ones when the new ones find their places.
        for (int k = 0; k < enters.Count; k++) Touch(enters[k]);
    }

    /// <summary>Each side's own list of contacts changes only where a contact began or ended, kept in creation order.</summary>
    private static void Touch(in ContactPair pair)
    {
        pair.A.Touch(pair);
        pair.B.Touch(pair);
    }

    private static void Untouch(in ContactPair pair)
    {
        pair.A.Untouch(pair);
        pair.B.Untouch(pair);
    }

    private void Call(in ContactPair pair, ContactPhase phase)
    {
        if (!pair.IsLive) return;
        scene.DispatchContact(pair.A, pair.B, phase);
        if (pair.IsLive) scene.DispatchContact(pair.B, pair.A, phase);
    }

    private void FlushExits()
    {
        if (flushing) return;
        flushing = true;
        try
        {
            for (int i = 0; i < exits.Count; i++)
            {
                var pair = exits[i];
                if (pair.A.IsActive) scene.DispatchContact(pair.A, pair.B, ContactPhase.Exit);
                if (pair.B.IsActive) scene.DispatchContact(pair.B, pair.A, ContactPhase.Exit);
            }
        }
        finally
        {
            exits.Clear();
            flushing = false;
        }
    }
}
