/*
 * Moves one flag between the record, through the get and set delegates, the component that home
 * reads and writes, and the save stream, where it takes one byte.
 */
using System.Formats.Nrbf;

namespace Sevenfold.Game.Save;

/// <summary>A flag member: written as 0 or 1; the decoder reads any other byte as true.</summary>
internal sealed class BooleanMember(string name, Func<PlayerRecord, bool> get, Action<PlayerRecord, bool> set,
    MemberSource<bool> home)
    : SaveMember(name, home.Owner, isField: false)
{
    public override SavePrimitive Type => SavePrimitive.Boolean;

    public override int Size => sizeof(bool);

    public override object ValueIn(PlayerRecord record) => get(record);

    internal override int Write(PlayerRecord record, Span<byte> destination)
    {
        // Only index 0 is touched, so the destination may be longer, but an empty one throws; the
        // returned 1 tells the caller how far to advance.
        destination[0] = get(record) ? (byte)1 : (byte)0;
        return Size;
    }

    internal override void Read(ClassRecord source, PlayerRecord record) => set(record, source.GetBoolean(WireName));

    internal override void Gather(object component, PlayerRecord record) => set(record, home.Read(component));

    internal override void Distribute(PlayerRecord record, object component) => home.Write(component, get(record));
}
