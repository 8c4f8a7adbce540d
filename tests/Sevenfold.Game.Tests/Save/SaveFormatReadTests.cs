/*
 * Checks what the save reader accepts and what it rejects. Accepted input is a round trip through
 * SaveStreams or a stream assembled with NrbfBytes in a layout another writer could use; rejected
 * input is a malformed stream, a truncation, or a stream that fails during reading. The two
 * dictionaries are built once and their keys serve as theory data, so a test gets a case's name
 * and looks up the bytes itself. Object ids tie a built stream together: the root's Reference
 * carries the id of its record.
 */
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

public class SaveFormatReadTests
{
    /// <summary>
    /// Both dictionaries use this slot while they are being built, so it has to be declared above
    /// them to be initialized first.
    /// </summary>
    private static readonly Slot First = Slot.Numbered(1);

    public static TheoryData<int, int> RoundTripCases()
    {
        var cases = new TheoryData<int, int>();
        foreach (int slot in new[] { 1, 2, 3 })
        {
            foreach (int variant in RecordValues.ExtremeVariants)
            {
                cases.Add(slot, variant);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(RoundTripCases))]
    public void Extreme_values_read_back_bit_for_bit(int slotNumber, int variant)
    {
        Slot slot = Slot.Numbered(slotNumber);
        IReadOnlyList<object> values = RecordValues.Extremes(variant);

        object root = SaveStreams.Read(SaveStreams.Write(slot.NewRoot(values)));

        Assert.Equal(RecordValues.Comparable(values), RecordValues.Comparable(slot.RecordOf(root)!));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Stream_reads_as_the_root_and_record_types_of_its_own_slot_and_no_other(int slotNumber)
    {
        Slot slot = Slot.Numbered(slotNumber);

        object root = SaveStreams.Read(SaveStreams.Write(slot.NewRoot(RecordValues.Zeros())));

        Assert.IsType(slot.RootType, root, exactMatch: true);
        Assert.IsType(slot.RecordType, slot.RecordOf(root), exactMatch: true);
    }

    [Fact]
    public void Any_nonzero_flag_byte_reads_as_true()
    {
        var members = NrbfBytes.Members(RecordValues.Zeros()).ToList();
        // Members and PlayerRecordMembers.All have to share one order, because the index found
        // here also names the member read back below. The value 0xA5 is neither 0 nor 1, so a
        // reader that compared the byte with 1 would fail.
        int flag = members.FindIndex(m => m.Type == (byte)SavePrimitive.Boolean);
        members[flag] = members[flag] with { Value = [0xA5] };
        byte[] stream = new NrbfBytes().Header().Library().Root(First).Reference(3)
            .Record(First.RecordClass, 3, members).End().ToArray();

        PlayerRecord record = First.RecordOf(SaveStreams.Read(stream))!;

        Assert.Equal(true, RecordValues.Of(record, PlayerRecordMembers.All[flag].Name));
    }

    private static readonly Dictionary<string, byte[]> OtherWriters = BuildOtherWriters();

    private static readonly Dictionary<string, byte[]> Broken = BuildBroken();

    public static TheoryData<string> OtherWritersStreams => new(OtherWriters.Keys);

    public static TheoryData<string> BrokenStreams => new(Broken.Keys);

    [Theory]
    [MemberData(nameof(OtherWritersStreams))]
    public void Streams_other_writers_produce_for_the_same_record_read_the_same(string variant)
    {
        PlayerRecord record = First.RecordOf(SaveStreams.Read(OtherWriters[variant]))!;

        Assert.Equal(RecordValues.Comparable(RecordValues.Distinct()), RecordValues.Comparable(record));
    }

    [Theory]
    [MemberData(nameof(BrokenStreams))]
    public void Stream_that_is_not_a_whole_save_is_rejected(string problem)
    {
        Assert.Throws<InvalidDataException>(() => SaveStreams.Read(Broken[problem]));
    }

    [Fact]
    public void Every_truncation_of_a_valid_stream_is_rejected_with_the_cause_inside()
    {
        byte[] stream = SaveStreams.Write(First.NewRoot(RecordValues.Distinct()));

        // Lengths run from 0 to one byte short of the whole stream, so even a save missing only
        // its last byte must be rejected.
        for (int length = 0; length < stream.Length; length++)
        {
            var error = Assert.Throws<InvalidDataException>(() => SaveStreams.Read(stream[..length]));
            Assert.NotNull(error.InnerException);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void An_error_of_the_stream_itself_reaches_the_caller_as_that_error(int goodBytes)
    {
        var failing = new FailingStream(SaveStreams.Write(First.NewRoot(RecordValues.Zeros())), goodBytes);

        var error = Assert.Throws<IOException>(() => SaveFormat.Read(failing));

        // The reader must not turn this failure into InvalidDataException or wrap it: the very
        // same exception object has to come out, whether the first read fails or one after 100
        // good bytes.
        Assert.Same(FailingStream.Error, error);
    }

    /// <summary>A stream whose disk fails after some bytes.</summary>
    private sealed class FailingStream(byte[] bytes, int goodBytes) : MemoryStream(bytes, writable: false)
    {
        public static readonly IOException Error = new("the disk went away");

        // A derived stream's span reads come here too.
        public override int Read(byte[] buffer, int offset, int count)
        {
            // A read that would cross the limit is cut short, and only the next one throws. With
            // goodBytes 100, Position 96 and count 16, the caller gets 4 bytes first.
            if (Position >= goodBytes) throw Error;
            return base.Read(buffer, offset, Math.Min(count, goodBytes - (int)Position));
        }
    }

    /// <summary>
    /// Each stream must read as the Distinct values. Ids may be other numbers as long as they
    /// agree: the header's rootId with the root, the library's 5 with both classes, Reference 9
    /// with the record. The header names the root, so a record may come before it.
    /// </summary>
    private static Dictionary<string, byte[]> BuildOtherWriters()
    {
        IReadOnlyList<NrbfBytes.Member> members = NrbfBytes.Members(RecordValues.Distinct());
        // Negated values go into the record nothing refers to, so a reader that returned record 3
        // instead of record 4 would fail the comparison.
        IReadOnlyList<NrbfBytes.Member> others = NrbfBytes.Members(RecordValues.Negated(RecordValues.Distinct()));
        byte[] canonical = NrbfBytes.Canonical(First, RecordValues.Distinct());
        return new Dictionary<string, byte[]>
        {
            ["other object ids"] = new NrbfBytes().Header(rootId: 7).Library(id: 5).Root(First, id: 7, libraryId: 5)
                .Reference(9).Record(First.RecordClass, 9, members, libraryId: 5).End().ToArray(),
            ["record before the root"] = new NrbfBytes().Header().Library().Record(First.RecordClass, 3, members)
                .Root(First).Reference(3).End().ToArray(),
            ["record reusing the class description of an unreferenced one"] = new NrbfBytes().Header().Library()
                .Record(First.RecordClass, 3, others).RecordWithId(4, metadataId: 3, members)
                .Root(First).Reference(4).End().ToArray(),
            ["bytes after the end record, up to the length limit"] =
                [.. canonical, .. new byte[SaveFormat.MaxLength - canonical.Length]],
        };
    }

    /// <summary>
    /// The float case changes only the declared type and keeps the value bytes: Single and Int32
    /// both take four bytes, so the stream keeps its length and only the type gives it away. The
    /// slot 2 record case names PlayerData2 both in the root and in the record, so those two agree
    /// and only the root's own class is at odds with them.
    /// </summary>
    private static Dictionary<string, byte[]> BuildBroken()
    {
        IReadOnlyList<NrbfBytes.Member> members = NrbfBytes.Members(RecordValues.Zeros());
        byte[] canonical = NrbfBytes.Canonical(First, RecordValues.Zeros());
        NrbfBytes Start() => new NrbfBytes().Header().Library();
        // Expects a head that ends in a root, and completes it with the reference to record 3 and
        // that record.
        byte[] WithRecord(NrbfBytes head, IReadOnlyList<NrbfBytes.Member> recordMembers) =>
            head.Reference(3).Record(First.RecordClass, 3, recordMembers).End().ToArray();
        const string OtherLibrary = "Other, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
        return new Dictionary<string, byte[]>
        {
            ["empty"] = [],
            ["a string for a root"] = new NrbfBytes().Header().Byte(6).Byte(1).Byte(0).Byte(0).Byte(0).Byte(0)
                .End().ToArray(),
            ["unknown record type in place of the reference"] = Start().Root(First).Byte(0x7F).ToArray(),
            ["root of another class"] =
                WithRecord(Start().Root("SaveDataX", "<MyPlayerData>k__BackingField", "PlayerData"), members),
            ["save root from another library"] =
                WithRecord(new NrbfBytes().Header().Library(name: OtherLibrary).Root(First), members),
            ["slot 1 root holding a slot 2 record"] = Start().Root(First, recordClass: "PlayerData2").Reference(3)
                .Record("PlayerData2", 3, members).End().ToArray(),
            ["root holding no record"] = Start().Root(First).Null().End().ToArray(),
            ["missing member"] = WithRecord(Start().Root(First), members.Where((_, i) => i != 100).ToList()),
            ["float member typed as an integer"] = WithRecord(
                Start().Root(First), [members[0] with { Type = (byte)SavePrimitive.Int32 }, .. members.Skip(1)]),
            ["flag member typed as a byte"] = WithRecord(
                Start().Root(First), [.. members.Take(6), members[6] with { Type = 2 }, .. members.Skip(7)]),
            ["reference to an object never defined"] =
                Start().Root(First).Reference(4).Record(First.RecordClass, 3, members).End().ToArray(),
            ["one byte over the length limit"] = [.. canonical, .. new byte[SaveFormat.MaxLength + 1 - canonical.Length]],
        };
    }
}
