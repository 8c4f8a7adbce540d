/*
 * Produces a slot's NRBF stream in two parts. BuildHead runs once for each slot, from the SaveSlot
 * constructor, and the result is kept as the slot's Head; Write sends that head and then the
 * values of one record. Both walk PlayerRecordMembers.All, so names, type codes and values line up
 * only because the order is the same in each pass.
 */
using System.Text;

namespace Sevenfold.Game.Save;

/// <summary>Writes a slot's stream: the slot's fixed head, then the member values and the end record.</summary>
internal static class SaveWriter
{
    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte MemberReference = 9;
    private const byte MessageEnd = 11;
    private const byte BinaryLibrary = 12;

    private const byte PrimitiveBinaryType = 0;
    private const byte ClassBinaryType = 4;

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int RecordId = 3;
    private const int NoHeaderId = -1;

    public static void Write(Stream output, SaveSlot slot, PlayerRecord record)
    {
        // The extra byte is for the end record. The whole span is output, so the sizes the members
        // return must add up to ValueBlockLength exactly, or bytes would trail the end record.
        Span<byte> tail = stackalloc byte[PlayerRecordMembers.ValueBlockLength + 1];
        int at = 0;
        foreach (SaveMember member in PlayerRecordMembers.All)
        {
            at += member.Write(record, tail[at..]);
        }

        tail[at] = MessageEnd;
        output.Write(slot.Head);
        output.Write(tail);
    }

    /// <summary>Header, library, root object with its reference, and the record's class description.</summary>
    public static byte[] BuildHead(SaveSlot slot)
    {
        // The constructor must have set the slot's three names before this call, as they are baked
        // into the head.
        using var bytes = new MemoryStream();
        // BinaryWriter's strings are the stream's length-prefixed UTF-8 strings.
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(SerializedStreamHeader);
            writer.Write(RootId);
            writer.Write(NoHeaderId);
            writer.Write(1);
            writer.Write(0);

            writer.Write(BinaryLibrary);
            writer.Write(LibraryId);
            writer.Write(SaveSlot.LibraryName);

            writer.Write(ClassWithMembersAndTypes);
            writer.Write(RootId);
            writer.Write(slot.RootClass);
            writer.Write(1);
            writer.Write(slot.RootMemberWireName);
            writer.Write(ClassBinaryType);
            writer.Write(slot.RecordClass);
            // The first id completes the member's class type; the second is the root class's own
            // library.
            writer.Write(LibraryId);
            writer.Write(LibraryId);

            // A forward reference: the object with this id follows directly.
            writer.Write(MemberReference);
            writer.Write(RecordId);

            writer.Write(ClassWithMembersAndTypes);
            writer.Write(RecordId);
            writer.Write(slot.RecordClass);
            writer.Write(PlayerRecordMembers.All.Length);
            foreach (SaveMember member in PlayerRecordMembers.All)
            {
                writer.Write(member.WireName);
            }

            // The format keeps all the kinds together, then all the primitive codes, so these
            // loops cannot be merged.
            foreach (SaveMember _ in PlayerRecordMembers.All)
            {
                writer.Write(PrimitiveBinaryType);
            }

            foreach (SaveMember member in PlayerRecordMembers.All)
            {
                writer.Write((byte)member.Type);
            }

            writer.Write(LibraryId);
        }

        return bytes.ToArray();
    }
}
