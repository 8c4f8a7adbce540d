/*
 * Checks the bytes the save writer produces in three ways: against the stream NrbfBytes builds for
 * the same values, by total length, and through .NET's own NrbfDecoder, which needs none of the
 * game's classes. Two more tests check that an object the format cannot store is refused with
 * ArgumentException.
 */
using System.Formats.Nrbf;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

public class SaveFormatWriteTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Slot_stream_is_exactly_the_records_of_the_format(int slotNumber)
    {
        Slot slot = Slot.Numbered(slotNumber);
        IReadOnlyList<object> values = RecordValues.Distinct();

        byte[] written = SaveStreams.Write(slot.NewRoot(values));

        Assert.Equal(NrbfBytes.Canonical(slot, values), written);
    }

    public static TheoryData<int, int, string> LengthCases()
    {
        var cases = new TheoryData<int, int, string>();
        // Slots 2 and 3 are four bytes longer because their digit appears in four names: the root
        // class, its record property, the record type the root declares and the record's own
        // class.
        foreach ((int slot, int length) in new[] { (1, 7_292), (2, 7_296), (3, 7_296) })
        {
            cases.Add(slot, length, "zeros");
            cases.Add(slot, length, "distinct");
            cases.Add(slot, length, "extremes");
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(LengthCases))]
    public void File_length_depends_on_the_slot_only(int slotNumber, int length, string values)
    {
        IReadOnlyList<object> record = values switch
        {
            "zeros" => RecordValues.Zeros(),
            "distinct" => RecordValues.Distinct(),
            _ => RecordValues.Extremes(0),
        };

        Assert.Equal(length, SaveStreams.Write(Slot.Numbered(slotNumber).NewRoot(record)).Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nrbf_decoder_sees_our_classes_members_and_values(int slotNumber)
    {
        Slot slot = Slot.Numbered(slotNumber);
        IReadOnlyList<object> values = RecordValues.Extremes(slotNumber);

        using var stream = new MemoryStream(SaveStreams.Write(slot.NewRoot(values)));
        ClassRecord root = NrbfDecoder.DecodeClassRecord(stream);
        // The stream names the field and not the property, so the lookup uses the name the
        // compiler gives an auto-property's backing field.
        ClassRecord record = root.GetClassRecord($"<{slot.RootProperty}>k__BackingField")!;

        Assert.Equal(slot.RootClass, root.TypeName.FullName);
        Assert.Equal(NrbfBytes.LibraryName, root.TypeName.AssemblyName!.FullName);
        Assert.Equal(slot.RecordClass, record.TypeName.FullName);
        Assert.Equal(PlayerRecordMembers.All.Select(m => m.WireName), record.MemberNames);
        // The cast makes object the type of the whole switch, since float, int and bool have no
        // common type to infer. Each value is boxed as its own type, in table order.
        object[] decoded = PlayerRecordMembers.All.Select(m => m.Type switch
        {
            SavePrimitive.Single => (object)record.GetSingle(m.WireName),
            SavePrimitive.Int32 => record.GetInt32(m.WireName),
            _ => record.GetBoolean(m.WireName),
        }).ToArray();
        Assert.Equal(RecordValues.Comparable(values), RecordValues.Comparable(decoded));
    }

    [Fact]
    public void Root_without_a_record_is_refused()
    {
        // Throws accepts exactly ArgumentException, so a derived type such as
        // ArgumentNullException would fail the test.
        Assert.Throws<ArgumentException>(() => SaveFormat.Write(Stream.Null, new SaveData()));
    }

    [Fact]
    public void Object_that_is_no_save_root_is_refused()
    {
        Assert.Throws<ArgumentException>(() => SaveFormat.Write(Stream.Null, new object()));
    }
}
