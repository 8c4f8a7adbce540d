/*
 * Moves item state between a GameItemController and the save slots for the item cases. Members
 * pairs each record member with a controller field; RecordOf reads the fields through that list by
 * reflection, and Load hands a record to the controller's method for the slot. Renaming a record
 * member or a controller field means updating the pairs.
 */
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Tests.World.Items;

/// <summary>The record members the story items are kept in, with the controller field each holds, and loading through a slot.</summary>
public static class ItemSaves
{
    public static readonly IReadOnlyList<(string Member, string Field)> Members = BuildMembers();

    /// <summary>A slot-1 record whose item members hold the controller's values and every other member zero.</summary>
    public static PlayerRecord RecordOf(GameItemController items, int slot = 1)
    {
        var values = RecordValues.Zeros().ToArray();
        // Values are passed to the record by position, so names and zeros have to be in the same
        // order. A member missing from the names gives index -1 and the write throws.
        var names = PlayerRecordMembers.All.Select(m => m.Name).ToList();
        foreach (var (member, field) in Members)
            values[names.IndexOf(member)] = typeof(GameItemController).GetField(field)!.GetValue(items)!;
        return Slot.Numbered(slot).NewRecord(values);
    }

    public static void Load(GameItemController items, int slotNumber, PlayerRecord record)
    {
        // Each slot has its own root type, and the type picks the load method, so a further slot
        // needs its own case.
        switch (Slot.Numbered(slotNumber).NewRoot(record))
        {
            case SaveData d: items.LoadPlayerItem(d); break;
            case SaveData2 d: items.LoadPlayerItem2(d); break;
            case SaveData3 d: items.LoadPlayerItem3(d); break;
        }
    }

    private static List<(string, string)> BuildMembers()
    {
        // Listed by hand because the count fields do not simply drop the Main prefix: MainBaus
        // holds countBaus.
        var members = new List<(string, string)>
        {
            ("MainHolyFire", "countHolyFire"), ("MainArcoIris", "countArcoIris"), ("MainBaus", "countBaus"),
            ("MainChoirLadies", "countChoirLadies"), ("MainLivros", "countLivros"), ("MainChords", "countChords"),
            ("MainCavaleiros", "countCavaleiros"), ("MainProgressGame", "ProgressGame"),
        };
        foreach (string singer in new[] { "Orvan", "Quennet", "Dalbrek", "Ternwick", "Selvant", "Brimmel", "Ganthor" })
            members.Add(("Main" + singer + "On", singer + "On"));
        // Five families of seven numbered flags give 35 pairs, such as MainVilla1 with Villa1.
        foreach (string family in new[] { "Villa", "BookOff", "ArcoIrisOff", "HolyFireOff", "ChoirLadyOff" })
            for (int n = 1; n <= 7; n++) members.Add(("Main" + family + n, family + n));
        foreach (string flag in new[] { "CavaleiroOff", "BossHellEndGame", "MageFinalFight", "MageHellEndGame" })
            members.Add(("Main" + flag, flag));
        return members;
    }
}
