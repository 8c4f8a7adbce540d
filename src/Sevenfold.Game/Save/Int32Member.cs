/*
 * Moves one integer between the record, the component that home reads and writes, and the save
 * stream, where it takes four bytes.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;

namespace Sevenfold.Game.Save;

/// <summary>A 32-bit signed integer member.</summary>
internal sealed class Int32Member(
    string name, Func<PlayerRecord, int> get, Action<PlayerRecord, int> set,
    MemberSource<int> home, bool isField = false)
    : SaveMember(name, home.Owner, isField)
{
    public override SavePrimitive Type => SavePrimitive.Int32;

    public override int Size => sizeof(int);

    public override object ValueIn(PlayerRecord record) => get(record);

    internal override int Write(PlayerRecord record, Span<byte> destination)
    {
        // Low byte first on every machine: 258 goes out as 02 01 00 00. A destination shorter than
        // four bytes throws.
        BinaryPrimitives.WriteInt32LittleEndian(destination, get(record));
        return Size;
    }

    /// <summary>
    /// The lookup goes by WireName, which is the bare name only when isField is true.
    /// </summary>
    internal override void Read(ClassRecord source, PlayerRecord record) => set(record, source.GetInt32(WireName));

    internal override void Gather(object component, PlayerRecord record) => set(record, home.Read(component));

    internal override void Distribute(PlayerRecord record, object component) => home.Write(component, get(record));
}
