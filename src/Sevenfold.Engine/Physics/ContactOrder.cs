namespace Sevenfold.Engine;

/// <summary>Sorts contacts by the creation order of their colliders, never by hash.</summary>
internal sealed class ContactOrder : IComparer<ContactPair>
{
    public static readonly ContactOrder Instance = new();

    public int Compare(ContactPair x, ContactPair y) => ContactPair.Order(x, y);
}
