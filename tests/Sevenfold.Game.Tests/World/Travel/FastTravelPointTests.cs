/*
 * Tests how reached villages become usable on the travel map. TravelMap builds a scene in which
 * each village has a folder, a button and a blocker, wired into FastTravelPoint by field name,
 * plus one arrival zone for Kranice. Entering the zone only sets a flag; UpdateFastTravel or one
 * of the load methods then turns flags into visible entries, which Unlocked reads back. The load
 * tests build a save root from a list of zeros with chosen members set to true.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Enemies;
using Sevenfold.Game.Tests.Save;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Game.Tests.World.Travel;

public class FastTravelPointTests
{
    /// <summary>
    /// Each name is also part of three field names, such as FolderKranice, KraniceButton and
    /// CollKranice, so it must match FastTravelPoint's spelling.
    /// </summary>
    private static readonly string[] Villages = ["SomovorEast", "SomovorWest", "Gromarom", "Kranice", "Tramatye", "Volpumor", "XovurXama"];
    private static readonly Vector2 ZoneSize = new(2f, 2f);

    /// <summary>
    /// A travel map with every entry hidden, every button unusable and every village's blocker shown; the scene marks
    /// three villages reached, which the start must forget.
    /// </summary>
    private sealed class TravelMap
    {
        public TravelMap()
        {
            Yard = TriggerYard.With((scene, _) =>
            {
                Travel = scene.CreateObject("Travel").Add(new FastTravelPoint { SomovorEastPoint = true, KranicePoint = true, XovurXamaPoint = true });
                var type = typeof(FastTravelPoint);
                foreach (var village in Villages)
                {
                    var folder = scene.CreateObject("Folder" + village);
                    folder.SetShown(false);
                    var button = scene.CreateObject(village + "Button").Add(new UiButton { Interactable = false });
                    var coll = scene.CreateObject("Coll" + village);
                    // GetField returns null for a misspelled or non-public field, so a wrong name
                    // fails here while the scene is built.
                    type.GetField("Folder" + village)!.SetValue(Travel, folder);
                    type.GetField(village + "Button")!.SetValue(Travel, button);
                    type.GetField("Coll" + village)!.SetValue(Travel, coll);
                }

                Zone = TriggerYard.Zone(scene, "Kranice Arrival", new Vector3(10f, 0f, 0f), ZoneSize,
                    new TravelVillage_Kranice { fastTravel = Travel });
            });
        }

        public TriggerYard Yard { get; }

        public FastTravelPoint Travel { get; private set; } = null!;

        public TravelVillage_Kranice Zone { get; private set; } = null!;

        /// <summary>Per village: entry shown, button usable, blocker hidden.</summary>
        public (bool Entry, bool Button, bool BlockerHidden) Unlocked(string village)
        {
            var type = typeof(FastTravelPoint);
            var folder = (SceneObject)type.GetField("Folder" + village)!.GetValue(Travel)!;
            var button = (UiButton)type.GetField(village + "Button")!.GetValue(Travel)!;
            var coll = (SceneObject)type.GetField("Coll" + village)!.GetValue(Travel)!;
            return (folder.ShownSelf, button.Interactable, !coll.ShownSelf);
        }
    }

    [Fact]
    public void A_reached_village_stays_locked_on_the_map_until_the_map_is_updated()
    {
        var map = new TravelMap();

        map.Yard.MovePlayer(map.Zone.Object.Position);

        Assert.True(map.Travel.KranicePoint);
        Assert.Equal((false, false, false), map.Unlocked("Kranice"));

        map.Travel.UpdateFastTravel();
        Assert.Equal((true, true, true), map.Unlocked("Kranice"));

        // Leaving the zone must not clear the flag, so a second update keeps the village unlocked.
        map.Yard.MovePlayer(TriggerYard.Away);
        map.Travel.UpdateFastTravel();
        Assert.Equal((true, true, true), map.Unlocked("Kranice"));
    }

    [Fact]
    public void Every_flag_starts_false_whatever_the_scene_set()
    {
        var map = new TravelMap();
        Assert.All(Enumerable.Range(0, FastTravelPoint.VillageCount), i => Assert.False(map.Travel.Reached(i)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Loading_a_record_with_only_Kranice_reached_unlocks_only_Kranice(int slotNumber)
    {
        var map = new TravelMap();
        var slot = Slot.Numbered(slotNumber);
        var values = RecordValues.Zeros().ToArray();
        // The array holds boxed values in record member order, so the flag is set at the index of
        // its member.
        values[IndexOf(nameof(PlayerRecord.MainKranicePoint))] = true;

        switch (slot.NewRoot(values))
        {
            case SaveData data: map.Travel.LoadFastTravel(data); break;
            case SaveData2 data: map.Travel.LoadFastTravel2(data); break;
            case SaveData3 data: map.Travel.LoadFastTravel3(data); break;
        }

        // No UpdateFastTravel call comes before this check, so the load itself has to refresh the
        // map. The other six villages must stay hidden, unusable and blocked.
        foreach (var village in Villages)
        {
            var expected = village == "Kranice" ? (true, true, true) : (false, false, false);
            Assert.Equal(expected, map.Unlocked(village));
        }
    }

    [Fact]
    public void Loading_restores_the_seven_flags_in_village_order()
    {
        var map = new TravelMap();
        var values = RecordValues.Zeros().ToArray();
        // These are villages 1, 4 and 6 counting from zero, which gives the expected pattern
        // below; a flag loaded into its neighbour's place would shift a true.
        string[] reached = ["MainSomovorWestPoint", "MainTramatyePoint", "MainXovurXamaPoint"];
        foreach (var member in reached) values[IndexOf(member)] = true;

        map.Travel.LoadFastTravel((SaveData)Slot.Numbered(1).NewRoot(values));

        bool[] flags = Enumerable.Range(0, FastTravelPoint.VillageCount).Select(i => map.Travel.Reached(i)).ToArray();
        Assert.Equal([false, true, false, false, true, false, true], flags);
        // The named fields are checked too, so Reached and the fields must agree on the order.
        Assert.True(map.Travel.SomovorWestPoint && map.Travel.TramatyePoint && map.Travel.XovurXamaPoint);
    }

    /// <summary>
    /// Gives -1 for an unknown member, and writing to that index throws, so a misspelled name
    /// cannot pass unnoticed.
    /// </summary>
    private static int IndexOf(string member) =>
        PlayerRecordMembers.All.Select(m => m.Name).ToList().IndexOf(member);
}
