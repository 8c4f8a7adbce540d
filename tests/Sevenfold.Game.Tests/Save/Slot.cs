/*
 * Lets one test body run for each of the three save slots by holding the slot's types as data and
 * using reflection to build roots and records and to read them back. NewRoot takes either a
 * finished record or a list of values, which it passes through NewRecord first.
 */
using System.Numerics;
using System.Reflection;
using Sevenfold.Game.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

/// <summary>One save slot's types as a caller sees them, reached through their public members only.</summary>
public sealed record Slot(int Number, Type RootType, Type RecordType, string RootProperty)
{
    private static readonly Slot[] All =
    [
        new(1, typeof(SaveData), typeof(PlayerData), nameof(SaveData.MyPlayerData)),
        new(2, typeof(SaveData2), typeof(PlayerData2), nameof(SaveData2.MyPlayerData2)),
        new(3, typeof(SaveData3), typeof(PlayerData3), nameof(SaveData3.MyPlayerData3)),
    ];

    public string RootClass => RootType.Name;

    public string RecordClass => RecordType.Name;

    /// <summary>
    /// Slot numbers start at 1; 0 or 4 runs off the array and throws.
    /// </summary>
    public static Slot Numbered(int number) => All[number - 1];

    /// <summary>A record built by the one public constructor, member values given in table order.</summary>
    public PlayerRecord NewRecord(IReadOnlyList<object> values)
    {
        var arguments = new List<object>();
        for (int i = 0; i < values.Count; i++)
        {
            string name = PlayerRecordMembers.All[i].Name;
            // The constructor takes the position as one Vector2, so PositionX uses up two values
            // and skips the next, which must be its Y.
            if (name == nameof(PlayerRecord.PositionX))
            {
                arguments.Add(new Vector2((float)values[i], (float)values[i + 1]));
                i++;
            }
            else
            {
                arguments.Add(values[i]);
            }
        }

        // Arguments are matched by position, so the member table must follow the parameter order.
        ConstructorInfo constructor = Assert.Single(RecordType.GetConstructors());
        return (PlayerRecord)constructor.Invoke(arguments.ToArray());
    }

    public object NewRoot(PlayerRecord record)
    {
        object root = Activator.CreateInstance(RootType)!;
        RootType.GetProperty(RootProperty)!.SetValue(root, record);
        return root;
    }

    public object NewRoot(IReadOnlyList<object> values) => NewRoot(NewRecord(values));

    public PlayerRecord? RecordOf(object root) => (PlayerRecord?)RootType.GetProperty(RootProperty)!.GetValue(root);
}
