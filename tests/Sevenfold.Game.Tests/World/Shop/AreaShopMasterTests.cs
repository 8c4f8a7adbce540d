/*
 * Checks the shop area trigger: entering shows one room from its list, leaving hides it, and
 * showing the area object again applies pending upgrades. The Shop helper builds a player, the
 * trigger and a number of hidden rooms, and the cases move the player by setting its position.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Tests.Player;
using Sevenfold.Game.World.Shop;
using Xunit;

namespace Sevenfold.Game.Tests.World.Shop;

public class AreaShopMasterTests
{
    /// <summary>
    /// The zone is 3 by 3 around (0, 5), so Inside is its centre and Outside is far beyond its
    /// edge.
    /// </summary>
    private static readonly Vector3 Inside = new(0f, 5f, 0f), Outside = new(20f, 5f, 0f);

    private static (PlayerWorld World, AreaShopMaster Area, SceneObject[] Rooms) Shop(int rooms)
    {
        AreaShopMaster area = null!;
        SceneObject[] objects = [];
        var world = PlayerWorld.HeldStill((scene, w) =>
        {
            objects = [.. Enumerable.Range(1, rooms).Select(i => scene.CreateObject("Room " + i))];
            foreach (var room in objects) room.SetShown(false);
            var zone = PlayerWorld.AddBox(scene, "Shop Area", new Vector3(0f, 5f, 0f), new Vector2(3f, 3f), trigger: true);
            area = zone.Add(new AreaShopMaster { masterArea = w.Stats });
            area.area.AddRange(objects);
            // Placed outside during set-up, so that the first move to Inside counts as an entry.
            w.Controller.Object.Position = Outside;
        });
        return (world, area, objects);
    }

    [Fact]
    public void Every_room_of_the_list_is_shown_over_many_entries_and_hidden_on_leaving()
    {
        var (world, _, rooms) = Shop(rooms: 3);
        var seen = new HashSet<string>();

        // No order of rooms is assumed, only that all three turn up. If the choice were even, 60
        // entries would miss a given room with a chance of (2/3)^60, about 3 in 100 billion.
        for (int entry = 0; entry < 60; entry++)
        {
            world.Controller.Object.Position = Inside;
            world.Runner.Run(0.1f);
            var shown = rooms.Where(r => r.ShownSelf).ToArray();
            Assert.Single(shown);
            seen.Add(shown[0].Name);

            world.Controller.Object.Position = Outside;
            world.Runner.Run(0.1f);
            Assert.DoesNotContain(rooms, r => r.ShownSelf);
        }

        Assert.Equal(["Room 1", "Room 2", "Room 3"], seen.Order());
    }

    [Fact]
    public void Showing_the_area_again_runs_the_upgrade_pass()
    {
        var (world, area, _) = Shop(rooms: 1);
        world.Shop.powerLit7 = true;

        area.Object.SetShown(false);
        world.Runner.Step();
        // Hiding the area and running a step leave the upgrade pending, so it must be the showing
        // that spends it.
        Assert.True(world.Shop.powerLit7);
        area.Object.SetShown(true);

        // No step runs in between: the pass happens within SetShown itself.
        Assert.False(world.Shop.powerLit7);
        Assert.Equal(50, world.Stats.playerDamage);
    }
}
