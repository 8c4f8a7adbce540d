using System.Reflection.Metadata;

namespace Sevenfold.Game.Save;

/// <summary>
/// What tells the three slots' streams apart: the names of the root class, of its one member and of the
/// record class. Everything else in the stream is the same for all three.
/// </summary>
internal sealed class SaveSlot
{
    /// <summary>The code library the stream says the save classes come from.</summary>
    public const string LibraryName = "Assembly-Wendrix, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const string LibrarySimpleName = "Assembly-Wendrix";

    public static readonly SaveSlot First = new(
        "SaveData", "MyPlayerData", "PlayerData",
        () => new PlayerData(), record => new SaveData { MyPlayerData = (PlayerData)record });

    public static readonly SaveSlot Second = new(
        "SaveData2", "MyPlayerData2", "PlayerData2",
        () => new PlayerData2(), record => new SaveData2 { MyPlayerData2 = (PlayerData2)record });

    public static readonly SaveSlot Third = new(
        "SaveData3", "MyPlayerData3", "PlayerData3",
        () => new PlayerData3(), record => new SaveData3 { MyPlayerData3 = (PlayerData3)record });

    private static readonly SaveSlot[] All = [First, Second, Third];

    private readonly Func<PlayerRecord> newRecord;
    private readonly Func<PlayerRecord, object> newRoot;

    private SaveSlot(
        string rootClass, string rootMember, string recordClass,
        Func<PlayerRecord> newRecord, Func<PlayerRecord, object> newRoot)
    {
        RootClass = rootClass;
        RootMemberWireName = SaveMember.BackingFieldName(rootMember);
        RecordClass = recordClass;
        this.newRecord = newRecord;
        this.newRoot = newRoot;
        Head = SaveWriter.BuildHead(this);
    }

    public string RootClass { get; }

    public string RootMemberWireName { get; }

    public string RecordClass { get; }

    /// <summary>The slot's stream up to the member values; it never depends on them.</summary>
    public byte[] Head { get; }

    public static (SaveSlot Slot, PlayerRecord? Record) Of(object root) => root switch
    {
        SaveData data => (First, data.MyPlayerData),
        SaveData2 data => (Second, data.MyPlayerData2),
        SaveData3 data => (Third, data.MyPlayerData3),
        _ => throw new ArgumentException($"{root.GetType().Name} is not a save root.", nameof(root)),
    };

    /// <summary>The slot whose root class the stream names, matched by name only: no type is ever loaded.</summary>
    public static SaveSlot? WithRootClass(TypeName type)
    {
        foreach (SaveSlot slot in All)
        {
            if (Names(type, slot.RootClass))
            {
                return slot;
            }
        }

        return null;
    }

    public bool IsRecordClass(TypeName type) => Names(type, RecordClass);

    public PlayerRecord NewRecord() => newRecord();

    public object NewRoot(PlayerRecord record) => newRoot(record);

    private static bool Names(TypeName type, string className) =>
        type.FullName == className && type.AssemblyName?.Name == LibrarySimpleName;
}
