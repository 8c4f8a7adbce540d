/*
 * Builds and verifies save data whose contents follow from a single number. Root turns a slot and
 * n into a save object for writing; Check reads a file back, takes n from MainCash and recomputes
 * the rest. Both go through Value with the same member index, so the order of
 * PlayerRecordMembers.All must suit both.
 */
using System.Numerics;
using Sevenfold.Game.Save;

namespace Sevenfold.SaveCrash;

/// <summary>
/// Saves numbered 1, 2, 3...: every member of save n is worked out from n, so a file that mixes two saves,
/// or holds part of one, is told from a whole save.
/// </summary>
public static class NumberedSaves
{
    /// <summary>
    /// Indexed by slot - 1; the leading slash lets a name be appended straight to a directory.
    /// </summary>
    public static readonly string[] FileNames = ["/GameData.dat", "/GameDataSecond.dat", "/GameDataThird.dat"];

    public static object Root(int slot, int n)
    {
        var members = PlayerRecordMembers.All;
        var arguments = new List<object>();
        for (int i = 0; i < members.Length; i++)
        {
            if (members[i].Name == "PositionX")
            {
                // The constructor takes the position as one vector, so PositionX and the member
                // after it, both floats, fill one argument.
                arguments.Add(new Vector2((float)Value(members[i], i, n), (float)Value(members[i + 1], i + 1, n)));
                i++;
            }
            else arguments.Add(Value(members[i], i, n));
        }
        return slot switch
        {
            1 => new SaveData { MyPlayerData = (PlayerData)New(typeof(PlayerData), arguments) },
            2 => new SaveData2 { MyPlayerData2 = (PlayerData2)New(typeof(PlayerData2), arguments) },
            _ => new SaveData3 { MyPlayerData3 = (PlayerData3)New(typeof(PlayerData3), arguments) },
        };
    }

    /// <summary>The number of the whole save of <paramref name="slot"/> at <paramref name="path"/>, or why it is not one.</summary>
    public static (int Number, string? Problem) Check(int slot, string path)
    {
        object root;
        try
        {
            root = SlotFile.Read(path);
        }
        catch (Exception e) when (SlotFile.IsFileFault(e))
        {
            // Failures return number 0, so a caller taking the maximum over slots ignores them.
            return (0, $"{path}: {e.Message}");
        }
        PlayerRecord? record = (slot, root) switch
        {
            (1, SaveData data) => data.MyPlayerData,
            (2, SaveData2 data) => data.MyPlayerData2,
            (3, SaveData3 data) => data.MyPlayerData3,
            _ => null,
        };
        if (record == null) return (0, $"{path}: not a save of slot {slot}");
        int n = record.MainCash;
        var members = PlayerRecordMembers.All;
        for (int i = 0; i < members.Length; i++)
        {
            // Equals on boxed values also needs matching types: an int never equals a float.
            if (!members[i].ValueIn(record).Equals(Value(members[i], i, n)))
                return (0, $"{path}: member {members[i].Name} is not that of save {n}");
        }
        return (n, null);
    }

    /// <summary>
    /// With n = 2 and index 4, a Single gives 5, an Int32 66 and a bool true.
    /// </summary>
    private static object Value(SaveMember member, int index, int n) => member.Type switch
    {
        _ when member.Name == nameof(PlayerRecord.MainCash) => n,
        SavePrimitive.Single => n * 0.5f + index,
        SavePrimitive.Int32 => n * 31 + index,
        _ => (n + index) % 3 == 0,
    };

    /// <summary>
    /// Arguments are matched by position, and Single throws unless the type has exactly one public
    /// constructor.
    /// </summary>
    private static object New(Type type, List<object> arguments) =>
        type.GetConstructors().Single().Invoke(arguments.ToArray());
}
