/*
 * Checks the game's member table, PlayerRecordMembers.All, from two independent sides: against
 * PlayerRecord through reflection, and against the hand-written RecordLayout. Further tests pin
 * single positions, the count and byte size of the values, and the wire names. The last one builds
 * a record through each slot and reads it back by member name. A member added, moved or retyped in
 * PlayerRecord therefore has to change in the table, in RecordLayout and in the numbers here
 * together.
 */
using System.Reflection;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

public class PlayerRecordMembersTests
{
    [Fact]
    public void Table_lists_the_record_members_in_declaration_order_with_their_types()
    {
        // Reflection promises no order for GetProperties, so the properties are sorted by metadata
        // token to get declaration order.
        PropertyInfo[] properties = typeof(PlayerRecord).GetProperties().OrderBy(p => p.MetadataToken).ToArray();
        List<(string Name, Type Type)> declared = properties.Select(p => (p.Name, p.PropertyType)).ToList();
        // GetFields returns only public fields, so the private backing fields stay out and
        // Assert.Single fails if a second public field appears.
        FieldInfo cash = Assert.Single(typeof(PlayerRecord).GetFields());
        // The field is missing from the property list, so it is put in by hand: index 139 is
        // position 140, after 139 properties.
        declared.Insert(139, (cash.Name, cash.FieldType));

        var tabled = PlayerRecordMembers.All.Select(m => (m.Name, ClrType(m.Type))).ToList();

        Assert.Equal(declared, tabled);
        Assert.Equal(nameof(PlayerRecord.MainCash), cash.Name);
    }

    [Fact]
    public void Table_holds_the_201_members_of_the_file_layout_in_order_with_their_types_and_wire_names()
    {
        var tabled = PlayerRecordMembers.All.Select(m => (m.Name, m.Type, m.WireName)).ToList();
        var layout = RecordLayout.Members.Select(m => (m.Name, m.Type, RecordLayout.WireName(m.Name))).ToList();

        // Comparing whole sequences also covers the length, so a missing or extra member fails
        // here too.
        Assert.Equal(layout, tabled);
    }

    [Theory]
    [InlineData(1, "MainattackDelay", SavePrimitive.Single)]
    [InlineData(2, "MainplayerDamage", SavePrimitive.Int32)]
    [InlineData(59, "PositionX", SavePrimitive.Single)]
    [InlineData(60, "PositionY", SavePrimitive.Single)]
    [InlineData(61, "Mainshot1", SavePrimitive.Boolean)]
    [InlineData(140, "MainCash", SavePrimitive.Int32)]
    [InlineData(147, "MainCavaleiros", SavePrimitive.Int32)]
    [InlineData(194, "MainProgressGame", SavePrimitive.Int32)]
    [InlineData(201, "MainXovurXamaPoint", SavePrimitive.Boolean)]
    public void Member_at_a_position_has_its_name_and_type(int position, string name, SavePrimitive type)
    {
        // Positions count from 1 and the table from 0, so position 140 reads All[139].
        SaveMember member = PlayerRecordMembers.All[position - 1];

        Assert.Equal((name, type), (member.Name, member.Type));
    }

    [Fact]
    public void Record_has_4_floats_13_integers_and_184_flags_in_252_value_bytes()
    {
        var counts = PlayerRecordMembers.All.GroupBy(m => m.Type).ToDictionary(g => g.Key, g => g.Count());

        Assert.Equal(4, counts[SavePrimitive.Single]);
        Assert.Equal(13, counts[SavePrimitive.Int32]);
        Assert.Equal(184, counts[SavePrimitive.Boolean]);
        // Floats and integers take four bytes and flags one: 4 × 4 + 13 × 4 + 184 = 252.
        Assert.Equal(252, PlayerRecordMembers.ValueBlockLength);
    }

    [Theory]
    [InlineData("MainattackDelay", "<MainattackDelay>k__BackingField")]
    [InlineData("MainXovurXamaPoint", "<MainXovurXamaPoint>k__BackingField")]
    [InlineData("MainCash", "MainCash")]
    public void Properties_travel_under_their_backing_field_name_and_the_field_under_its_own(string name, string wireName)
    {
        // Single throws unless exactly one member has the name, so a duplicate in the table fails
        // as well.
        Assert.Equal(wireName, PlayerRecordMembers.All.Single(m => m.Name == name).WireName);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Constructor_stores_each_argument_unchanged_and_the_vector_as_the_position(int slotNumber)
    {
        IReadOnlyList<object> values = RecordValues.Distinct();

        PlayerRecord record = Slot.Numbered(slotNumber).NewRecord(values);

        // Both sides pass through Comparable, which turns floats into their bits, so a value must
        // survive exactly and not just compare equal.
        Assert.Equal(RecordValues.Comparable(values), RecordValues.Comparable(record));
    }

    /// <summary>
    /// The last arm takes every type other than Single and Int32 as bool, so a new primitive needs
    /// its own arm here.
    /// </summary>
    private static Type ClrType(SavePrimitive type) => type switch
    {
        SavePrimitive.Single => typeof(float),
        SavePrimitive.Int32 => typeof(int),
        _ => typeof(bool),
    };
}
