namespace Sevenfold.Engine;

/// <summary>
/// Two colliders in contact, the earlier-created first, with the activation epochs they had when the
/// contact began: a side hidden since then has a new epoch, and the contact is over.
/// </summary>
internal readonly record struct ContactPair(Collider A, Collider B, int EpochA, int EpochB)
{
    public static ContactPair Of(Collider x, Collider y) =>
        x.Sequence < y.Sequence ? new(x, y, x.ContactEpoch, y.ContactEpoch) : new(y, x, y.ContactEpoch, x.ContactEpoch);

    public bool IsLive => A.ContactEpoch == EpochA && B.ContactEpoch == EpochB;

    public bool Involves(Collider c, int epoch) => (A == c && EpochA == epoch) || (B == c && EpochB == epoch);

    /// <summary>Creation order of the first collider, then of the second.</summary>
    public static int Order(in ContactPair x, in ContactPair y)
    {
        int c = x.A.Sequence.CompareTo(y.A.Sequence);
        return c != 0 ? c : x.B.Sequence.CompareTo(y.B.Sequence);
    }
}
