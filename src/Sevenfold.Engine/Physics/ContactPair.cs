namespace Sevenfold.Engine;

/// <summary>
/// Two colliders in contact, the earlier-created first, with the activation epochs they had when the
/// contact began: a side hidden since then has a new epoch, and the contact is over. <see cref="Heard"/>
/// notes whether either side's object listens for stays, so the step's stays skip the pairs nobody hears
/// without visiting their objects; a listener added later has its colliders' contacts found anew.
/// </summary>
internal readonly record struct ContactPair(Collider A, Collider B, int EpochA, int EpochB, bool Heard)
{
    private static readonly int StayBit = StepKinds.ListenBit(ContactPhase.Stay);

    public static ContactPair Of(Collider x, Collider y)
    {
        bool heard = ((x.Object.ContactListens | y.Object.ContactListens) & StayBit) != 0;
        return x.Sequence < y.Sequence ? new(x, y, x.ContactEpoch, y.ContactEpoch, heard) : new(y, x, y.ContactEpoch, x.ContactEpoch, heard);
    }

    public bool IsLive => A.ContactEpoch == EpochA && B.ContactEpoch == EpochB;

    public bool Involves(Collider c, int epoch) => (A == c && EpochA == epoch) || (B == c && EpochB == epoch);

    /// <summary>The same contact, whether or not its note of who hears stays has been renewed.</summary>
    public bool Same(in ContactPair other) => A == other.A && B == other.B && EpochA == other.EpochA && EpochB == other.EpochB;

    /// <summary>Creation order of the first collider, then of the second.</summary>
    public static int Order(in ContactPair x, in ContactPair y)
    {
        int c = x.A.Sequence.CompareTo(y.A.Sequence);
        return c != 0 ? c : x.B.Sequence.CompareTo(y.B.Sequence);
    }
}
