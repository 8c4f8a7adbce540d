/*
 * Carries one float between a component, reached through home, the PlayerRecord, reached through
 * get and set, and the stream. Gather then Write leads to the file; Read then Distribute leads
 * back into the game.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;

namespace Sevenfold.Game.Save;

/// <summary>A 32-bit float member, kept bit for bit, NaN payloads included.</summary>
internal sealed class SingleMember(string name, Func<PlayerRecord, float> get, Action<PlayerRecord, float> set,
    MemberSource<float> home)
    : SaveMember(name, home.Owner, isField: false)
{
    public override SavePrimitive Type => SavePrimitive.Single;

    public override int Size => sizeof(float);

    public override object ValueIn(PlayerRecord record) => get(record);

    internal override int Write(PlayerRecord record, Span<byte> destination)
    {
        // Fixes the byte order whatever the machine, and needs four bytes left in the destination.
        BinaryPrimitives.WriteSingleLittleEndian(destination, get(record));
        return Size;
    }

    internal override void Read(ClassRecord source, PlayerRecord record) => set(record, source.GetSingle(WireName));

    internal override void Gather(object component, PlayerRecord record) => set(record, home.Read(component));

    internal override void Distribute(PlayerRecord record, object component) => home.Write(component, get(record));
}
