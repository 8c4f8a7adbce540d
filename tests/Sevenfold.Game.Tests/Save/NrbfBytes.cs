using System.Buffers.Binary;
using System.Text;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

/// <summary>
/// Builds NRBF streams record by record, straight from the format's byte layouts and independent of the
/// game's writer, so tests can state exactly what a file holds and write the variants other writers produce.
/// </summary>
public sealed class NrbfBytes
{
    public const string LibraryName = "Assembly-Wendrix, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private readonly List<byte> bytes = [];

    /// <summary>A record member as written in the class record: its name, primitive type code and raw value.</summary>
    public sealed record Member(string Name, byte Type, byte[] Value);

    public static IReadOnlyList<Member> Members(IReadOnlyList<object> values) =>
        RecordLayout.Members
            .Select((member, index) => new Member(RecordLayout.WireName(member.Name), (byte)member.Type, Raw(values[index])))
            .ToList();

    /// <summary>The stream the game writes for a slot, record by record.</summary>
    public static byte[] Canonical(Slot slot, IReadOnlyList<object> values) =>
        new NrbfBytes().Header().Library().Root(slot).Reference(3).Record(slot.RecordClass, 3, Members(values)).End()
            .ToArray();

    public NrbfBytes Header(int rootId = 1) => Byte(0).Int32(rootId).Int32(-1).Int32(1).Int32(0);

    public NrbfBytes Library(int id = 2, string name = LibraryName) => Byte(12).Int32(id).Text(name);

    /// <summary>The root's class record with its one class-typed member; its value must follow.</summary>
    public NrbfBytes Root(Slot slot, int id = 1, int libraryId = 2, string? recordClass = null) =>
        Root(slot.RootClass, $"<{slot.RootProperty}>k__BackingField", recordClass ?? slot.RecordClass, id, libraryId);

    public NrbfBytes Root(string className, string memberName, string recordClass, int id = 1, int libraryId = 2) =>
        Byte(5).Int32(id).Text(className).Int32(1).Text(memberName)
            .Byte(4).Text(recordClass).Int32(libraryId)
            .Int32(libraryId);

    public NrbfBytes Reference(int id) => Byte(9).Int32(id);

    public NrbfBytes Null() => Byte(10);

    /// <summary>A ClassWithMembersAndTypes record of primitive members followed by their values.</summary>
    public NrbfBytes Record(string className, int id, IReadOnlyList<Member> members, int libraryId = 2)
    {
        Byte(5).Int32(id).Text(className).Int32(members.Count);
        foreach (Member member in members)
        {
            Text(member.Name);
        }

        foreach (Member _ in members)
        {
            Byte(0);
        }

        foreach (Member member in members)
        {
            Byte(member.Type);
        }

        return Int32(libraryId).Values(members);
    }

    /// <summary>A ClassWithId record: another object reusing the class description of object <paramref name="metadataId"/>.</summary>
    public NrbfBytes RecordWithId(int id, int metadataId, IReadOnlyList<Member> members) =>
        Byte(1).Int32(id).Int32(metadataId).Values(members);

    public NrbfBytes End() => Byte(11);

    public NrbfBytes Byte(byte value)
    {
        bytes.Add(value);
        return this;
    }

    public byte[] ToArray() => bytes.ToArray();

    private static byte[] Raw(object value) => value switch
    {
        float single => LittleEndian(BitConverter.SingleToInt32Bits(single)),
        int whole => LittleEndian(whole),
        bool flag => [flag ? (byte)1 : (byte)0],
        _ => throw new ArgumentException($"No primitive for {value.GetType()}."),
    };

    private static byte[] LittleEndian(int value)
    {
        var raw = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(raw, value);
        return raw;
    }

    private NrbfBytes Int32(int value)
    {
        bytes.AddRange(LittleEndian(value));
        return this;
    }

    /// <summary>A LengthPrefixedString; every string in a save is ASCII and shorter than 128 bytes.</summary>
    private NrbfBytes Text(string text)
    {
        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        Assert.InRange(utf8.Length, 0, 127);
        bytes.Add((byte)utf8.Length);
        bytes.AddRange(utf8);
        return this;
    }

    private NrbfBytes Values(IReadOnlyList<Member> members)
    {
        foreach (Member member in members)
        {
            bytes.AddRange(member.Value);
        }

        return this;
    }
}
