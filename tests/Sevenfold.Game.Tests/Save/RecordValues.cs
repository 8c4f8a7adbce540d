using Sevenfold.Game.Save;

namespace Sevenfold.Game.Tests.Save;

/// <summary>Member values for whole records, in table order, and reading them back by member name.</summary>
public static class RecordValues
{
    /// <summary>Floats whose bits must survive: NaNs with payloads (quiet, signalling, negative), -0, extremes.</summary>
    private static readonly uint[] SpecialSingles =
    [
        0x7FC0_1234, 0x7F80_0001, 0xFFFF_FFFF, 0x8000_0000, 0x7F80_0000, 0xFF80_0000, 0x0000_0001, 0x7F7F_FFFF,
    ];

    private static readonly int[] SpecialInt32s = [int.MinValue, int.MaxValue, -1, 0, 1];

    public static IReadOnlyList<object> Zeros() => Build((_, type) => Default(type));

    /// <summary>A different value in every member, so a value landing in the wrong member shows.</summary>
    public static IReadOnlyList<object> Distinct() => Build((index, type) => type switch
    {
        SavePrimitive.Single => BitConverter.Int32BitsToSingle(0x3F80_0000 + index * 7919),
        SavePrimitive.Int32 => (index + 1) * -16_777_259,
        _ => index % 3 != 1,
    });

    /// <summary>Extreme values; each variant shifts which member gets which value.</summary>
    public static IReadOnlyList<object> Extremes(int variant) => Build((index, type) => type switch
    {
        SavePrimitive.Single => BitConverter.UInt32BitsToSingle(SpecialSingles[(index + variant) % SpecialSingles.Length]),
        SavePrimitive.Int32 => SpecialInt32s[(index + variant) % SpecialInt32s.Length],
        _ => (index + variant) % 2 == 0,
    });

    public static IEnumerable<int> ExtremeVariants => Enumerable.Range(0, SpecialSingles.Length);

    public static IReadOnlyList<object> Negated(IReadOnlyList<object> values) =>
        values.Select(value => value is bool flag ? !flag : value).ToArray();

    public static object Of(PlayerRecord record, string name) =>
        typeof(PlayerRecord).GetProperty(name)?.GetValue(record)
        ?? typeof(PlayerRecord).GetField(name)!.GetValue(record)!;

    /// <summary>Every member in table order; floats as their bits, so NaNs compare exactly.</summary>
    public static IReadOnlyList<object> Comparable(IReadOnlyList<object> values) =>
        values.Select(value => value is float single ? BitConverter.SingleToUInt32Bits(single) : value).ToArray();

    public static IReadOnlyList<object> Comparable(PlayerRecord record) =>
        Comparable(PlayerRecordMembers.All.Select(member => Of(record, member.Name)).ToArray());

    private static object Default(SavePrimitive type) => type switch
    {
        SavePrimitive.Single => 0f,
        SavePrimitive.Int32 => 0,
        _ => false,
    };

    private static object[] Build(Func<int, SavePrimitive, object> value) =>
        PlayerRecordMembers.All.Select((member, index) => value(index, member.Type)).ToArray();
}
