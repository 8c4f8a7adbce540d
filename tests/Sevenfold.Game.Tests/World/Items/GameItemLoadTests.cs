/*
 * Checks that a saved record brings a fresh or already used controller to the saved state. Records
 * are made from one ItemWorld through ItemSaves.RecordOf and loaded into another through
 * ItemSaves.Load, which picks the load method for the slot. Fields, labels and visible objects are
 * then compared, because a load has to rebuild the world as well as copy values.
 */
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Xunit;

namespace Sevenfold.Game.Tests.World.Items;

public class GameItemLoadTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_load_restores_every_kept_field_and_rebuilds_the_world_without_showing_a_notice(int slotNumber)
    {
        var saved = new ItemWorld();
        // HolyFire2 is touched twice on purpose: its counter, and so the loaded label, reads 2
        // although only one flag is set.
        saved.TouchAll(["HolyFire2", "ArcoIris7", "Bau3", "ChoirLady1", "Livro5", "Chord6", "Cavaleiros", "HolyFire2"]);
        saved.Items.FinalFightMage();
        PlayerRecord record = ItemSaves.RecordOf(saved.Items, slotNumber);

        var world = new ItemWorld();
        ItemSaves.Load(world.Items, slotNumber, record);

        Assert.All(ItemSaves.Members, m => Assert.Equal(RecordValues.Of(record, m.Member), world.Field<object>(m.Field)));
        // Notices belong to the moment of a touch, so restored pickup flags must not bring them
        // up.
        Assert.DoesNotContain(ItemWorld.Notices, notice => world.Shown(notice));
        Assert.Equal("2", world.Text("holyfireText"));
        Assert.Equal("1", world.Text("cavaleirosText"));
        Assert.Equal("19%", world.Text("progressText"));
        string[] gone = ["FolderHolyFire2", "FolderArcoIris7", "FolderBau3", "npcWarriorVila3", "FolderChoirLady1", "FolderBook5", "FolderChord6", "FolderCavaleiro", "HellDoor"];
        string[] there = ["FolderHolyFire1", "FolderArcoIris1", "npcWarriorVila2", "RescueChoirLady1", "personBrimmel", "FolderChord1", "AncientMageHell", "missionInformation"];
        Assert.All(gone, name => Assert.False(world.Shown(name), name));
        Assert.All(there, name => Assert.True(world.Shown(name), name));
    }

    [Fact]
    public void A_load_replaces_what_was_collected_before_it()
    {
        var blank = new ItemWorld();
        PlayerRecord record = ItemSaves.RecordOf(blank.Items);
        var world = new ItemWorld();
        // These touches hide pickups and a guard and bring out a singer, so the load has to undo
        // visible changes, not just reset numbers.
        world.TouchAll(["HolyFire1", "Bau1", "Chord1"]);

        ItemSaves.Load(world.Items, 1, record);

        Assert.Equal(0, world.Items.ProgressGame);
        Assert.False(world.Items.Villa1);
        Assert.True(world.Shown("FolderHolyFire1"));
        Assert.True(world.Shown("npcWarriorVila1"));
        Assert.False(world.Shown("personOrvan"));
        Assert.Equal("0%", world.Text("progressText"));
    }

    [Fact]
    public void A_slot_without_a_record_is_refused()
    {
        var world = new ItemWorld();

        // The root is created without a record, and the load must refuse it with exactly this
        // exception type.
        Assert.Throws<ArgumentNullException>(() => world.Items.LoadPlayerItem(new SaveData()));
    }
}
