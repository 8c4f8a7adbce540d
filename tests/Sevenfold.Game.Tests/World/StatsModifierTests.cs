/*
 * Checks how the shop's flags start out and how they come back from a saved record. Reflection
 * collects the public bool fields of StatsModifier, and each is matched by name to the record
 * member that holds its saved value. The load tests build a record for a numbered slot, wrap it in
 * that slot's root and pass it to the matching load method, then compare the flags with the
 * record.
 */
using System.Reflection;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Game.Tests.World;

public class StatsModifierTests
{
    /// <summary>The mana chain's pending flags, which no record keeps.</summary>
    private static readonly string[] ManaFlags = ["mana1", "mana2", "mana3", "mana4", "mana5"];

    /// <summary>The mana chain's bought flags, which a load takes from the applied mana levels the record keeps.</summary>
    private static string? AppliedManaMember(string flag) =>
        flag.StartsWith("buyMana", StringComparison.Ordinal) ? "MainbosstMana" + flag["buyMana".Length..] : null;

    /// <summary>
    /// Gathered by reflection, so a new public bool field joins these tests by itself. Unless it is
    /// listed in ManaFlags, it needs a record member under the name RecordMember or
    /// AppliedManaMember gives, or the lookup throws.
    /// </summary>
    private static readonly FieldInfo[] Flags =
        typeof(StatsModifier).GetFields().Where(f => f.FieldType == typeof(bool)).ToArray();

    [Fact]
    public void New_shop_has_only_the_first_shot_type()
    {
        var shop = new StatsModifier();

        Assert.Equal(["typeShot1"], Flags.Where(f => (bool)f.GetValue(shop)!).Select(f => f.Name));
    }

    /// <summary>
    /// Each slot runs with the distinct values and with their negation, so every saved flag is
    /// loaded once as true and once as false.
    /// </summary>
    public static TheoryData<int, bool> LoadCases() => new()
    {
        { 1, false }, { 1, true }, { 2, false }, { 2, true }, { 3, false }, { 3, true },
    };

    [Theory]
    [MemberData(nameof(LoadCases))]
    public void Load_restores_every_saved_shop_flag_and_the_mana_chain_from_the_applied_mana_levels(int slotNumber, bool negated)
    {
        Slot slot = Slot.Numbered(slotNumber);
        IReadOnlyList<object> values = negated ? RecordValues.Negated(RecordValues.Distinct()) : RecordValues.Distinct();
        PlayerRecord record = slot.NewRecord(values);
        var shop = new StatsModifier();
        foreach (FieldInfo flag in Flags)
        {
            // Saved flags start as the opposite of what the record holds, so one that the load
            // skips fails the check. The pending mana flags start true and must still be true
            // afterwards.
            flag.SetValue(shop, ManaFlags.Contains(flag.Name) || !(bool)RecordValues.Of(record, AppliedManaMember(flag.Name) ?? RecordMember(flag.Name)));
        }

        Load(shop, slot, record);

        foreach (FieldInfo flag in Flags)
        {
            bool expected = ManaFlags.Contains(flag.Name) || (bool)RecordValues.Of(record, AppliedManaMember(flag.Name) ?? RecordMember(flag.Name));
            Assert.True(expected == (bool)flag.GetValue(shop)!, flag.Name);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Load_of_a_record_without_a_shot_type_leaves_the_weapon_without_one(int slotNumber)
    {
        Slot slot = Slot.Numbered(slotNumber);
        var shop = new StatsModifier();

        // With all zeros each saved bool is false, so the load must also switch off typeShot1,
        // which a new shop has on.
        Load(shop, slot, slot.NewRecord(RecordValues.Zeros()));

        Assert.False(shop.typeShot1 || shop.typeShot2 || shop.typeShot3 || shop.typeShot4);
    }

    /// <summary>The record member a shop flag is saved in: "Main" and its name, the shot types as "Mainshot".</summary>
    private static string RecordMember(string flag) =>
        flag.StartsWith("typeShot", StringComparison.Ordinal) ? "Mainshot" + flag["typeShot".Length..] : "Main" + flag;

    /// <summary>
    /// The root type made by the slot decides which of the three load methods runs.
    /// </summary>
    private static void Load(StatsModifier shop, Slot slot, PlayerRecord record)
    {
        switch (slot.NewRoot(record))
        {
            case SaveData data:
                shop.LoadPlayerModifier(data);
                break;
            case SaveData2 data:
                shop.LoadPlayerModifier2(data);
                break;
            case SaveData3 data:
                shop.LoadPlayerModifier3(data);
                break;
        }
    }
}
