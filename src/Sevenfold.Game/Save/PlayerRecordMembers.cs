using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Game.Save;

/// <summary>
/// The player record's members in file order with their types and the component field each one is kept
/// in: the one list the writer, the reader, the slots' gather and every component's loader walk. The
/// table <see cref="All"/> is written from PlayerRecord.members.
/// </summary>
public static partial class PlayerRecordMembers
{
    /// <summary>Bytes of all member values together; the same whatever the values are.</summary>
    public static readonly int ValueBlockLength;

    private static readonly SaveMember[][] BySource;

    /// <summary>Runs after every field initializer of both halves, so <see cref="All"/> is there.</summary>
    static PlayerRecordMembers()
    {
        ValueBlockLength = All.Sum(member => member.Size);
        BySource = GroupBySource();
    }

    /// <summary>Copies every member from the component that keeps it into <paramref name="record"/>, in file order.</summary>
    public static void Gather(in SaveSources sources, PlayerRecord record)
    {
        foreach (SaveMember member in All)
        {
            member.Gather(sources.Of(member.Source), record);
        }
    }

    /// <summary>Copies the members <paramref name="component"/> keeps back from <paramref name="record"/>, in file order.</summary>
    public static void Distribute(RecordSource source, PlayerRecord record, object component)
    {
        foreach (SaveMember member in BySource[(int)source])
        {
            member.Distribute(record, component);
        }
    }

    private static SaveMember[][] GroupBySource()
    {
        var groups = new SaveMember[Enum.GetValues<RecordSource>().Length][];
        for (int i = 0; i < groups.Length; i++)
        {
            groups[i] = All.Where(member => (int)member.Source == i).ToArray();
        }

        return groups;
    }

    private static SaveMember Flag(
        string name, Func<PlayerRecord, bool> get, Action<PlayerRecord, bool> set, MemberSource<bool> source) =>
        new BooleanMember(name, get, set, source);

    private static SaveMember Number(
        string name, Func<PlayerRecord, int> get, Action<PlayerRecord, int> set, MemberSource<int> source,
        bool isField = false) =>
        new Int32Member(name, get, set, source, isField);

    private static SaveMember Real(
        string name, Func<PlayerRecord, float> get, Action<PlayerRecord, float> set, MemberSource<float> source) =>
        new SingleMember(name, get, set, source);

    private static MemberSource<T> Stats<T>(FieldRef<PlayerStats, T> field) => new FieldSource<PlayerStats, T>(RecordSource.Stats, field);

    private static MemberSource<T> Look<T>(FieldRef<PlayerController, T> field) => new FieldSource<PlayerController, T>(RecordSource.Controller, field);

    private static MemberSource<T> Shop<T>(FieldRef<StatsModifier, T> field) => new FieldSource<StatsModifier, T>(RecordSource.Shop, field);

    private static MemberSource<T> Purse<T>(FieldRef<CashWallet, T> field) => new FieldSource<CashWallet, T>(RecordSource.Purse, field);

    private static MemberSource<T> Items<T>(FieldRef<GameItemController, T> field) => new FieldSource<GameItemController, T>(RecordSource.Items, field);

    private static MemberSource<T> Travel<T>(FieldRef<FastTravelPoint, T> field) => new FieldSource<FastTravelPoint, T>(RecordSource.Travel, field);
}
