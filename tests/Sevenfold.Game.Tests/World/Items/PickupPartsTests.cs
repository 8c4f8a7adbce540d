/*
 * Exercises the pickup components by building a small scene in the callback given to
 * TriggerYard.With, moving figures in and out of trigger zones or destroying objects, and then
 * checking what is shown or still exists. One test covers a pickup that hides and one a chest that
 * spawns copies. The other two cover a counter that removes a whole group, fed first by direct
 * CountDestroyed calls and then by members being destroyed.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Tests.Enemies;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Game.Tests.World.Items;

public class PickupPartsTests
{
    private static readonly Vector3 At = new(3f, 2f, 0f);

    /// <summary>
    /// Only the visitor's tag varies between the cases, so an enemy or a bullet entering the same
    /// zone must leave the pickup shown.
    /// </summary>
    [Theory]
    [InlineData("Player", false)]
    [InlineData("Enemy", true)]
    [InlineData("BulletShot", true)]
    public void A_pickup_hides_when_the_player_touches_it(string tag, bool stillShown)
    {
        SceneObject pickup = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            pickup = scene.CreateObject("Holy Fire");
            TriggerYard.Zone(scene, "Pickup Trigger", At, Vector2.One, new PickableController { pickableObject = pickup });
            TriggerYard.Figure(scene, "Visitor", tag, TriggerYard.Away + new Vector3(0f, 5f, 0f));
        });

        yard.Move(yard.Runner.Find("Visitor"), At);

        Assert.Equal(stillShown, pickup.ShownSelf);
    }

    [Fact]
    public void A_chest_spills_a_new_copy_at_every_touch_of_the_player_and_none_while_held()
    {
        var yard = TriggerYard.With((scene, _) =>
        {
            var chest = TriggerYard.Zone(scene, "Chest", At, Vector2.One,
                new PickableBau { bauInstantiate = new Template("Coins", s => s.CreateObject("Coins")) });
            // Turned half round so that the rotation check below can tell a copy that takes the
            // chest's rotation from one left at zero.
            chest.Object.Euler = new Vector3(0f, 180f, 0f);
        });

        // Repeated moves to the same spot never leave the zone, so they count as one touch. The
        // two later returns from outside bring the total to 1 + 2 = 3.
        yard.MovePlayer(At).MovePlayer(At).MovePlayer(At);
        int whileHeld = yard.Count("Coins");
        yard.MovePlayer(TriggerYard.Away).MovePlayer(At).MovePlayer(TriggerYard.Away).MovePlayer(At);

        Assert.Equal(1, whileHeld);
        Assert.Equal(3, yard.Count("Coins"));
        var copy = yard.Runner.Find("Coins");
        Assert.Equal(At, copy.Position);
        Assert.Equal(180f, copy.Euler.Y, 3);
        Assert.True(yard.Runner.Find("Chest").ShownSelf);
    }

    /// <summary>
    /// The group goes when the summed losses are equal to or above the limit: 1 + 1 + 1 meets 3 and
    /// a single 5 overshoots it, while 2.5 against 3 and 5 + 4.5 = 9.5 against 10 leave it
    /// standing.
    /// </summary>
    [Theory]
    [InlineData(3f, new float[] { 1, 1 }, true)]
    [InlineData(3f, new float[] { 1, 1, 1 }, false)]
    [InlineData(3f, new float[] { 2.5f }, true)]
    [InlineData(3f, new float[] { 5 }, false)]
    [InlineData(10f, new float[] { 5, 5 }, false)]
    [InlineData(10f, new float[] { 5, 4.5f }, true)]
    public void A_group_object_goes_once_its_losses_reach_the_limit(float limit, float[] losses, bool groupStays)
    {
        var yard = TriggerYard.With((scene, _) =>
        {
            var group = scene.CreateObject("Group");
            // A child of the group, so it has to disappear with it; the counter stands outside the
            // group.
            scene.CreateObject("Crawler", group);
            scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = limit, objectFolder = group });
        });
        var counter = yard.Runner.Get<MultipleObjectDestroy>();

        foreach (float loss in losses)
        {
            counter.CountDestroyed(loss);
            yard.Runner.Step();
        }
        yard.Runner.Step();

        Assert.Equal(groupStays, yard.Runner.Scene.Objects.Any(o => o.Name == "Group" && o.Exists));
        Assert.Equal(groupStays, yard.Runner.Scene.Objects.Any(o => o.Name == "Crawler" && o.Exists));
    }

    [Fact]
    public void Each_member_shot_down_counts_once_and_the_last_removes_the_group()
    {
        var yard = TriggerYard.With((scene, _) =>
        {
            var group = scene.CreateObject("Group");
            var counter = scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = 2f, objectFolder = group });
            for (int i = 0; i < 2; i++) scene.CreateObject("Member " + i, group).Add(new GroupMember { counter = counter });
        });
        var counter = yard.Runner.Get<MultipleObjectDestroy>();
        var scene = yard.Runner.Scene;

        scene.Destroy(yard.Runner.Find("Member 0"));
        yard.Runner.Step();
        Assert.Equal(1f, counter.countDestroy);
        Assert.True(yard.Runner.Find("Group").Exists);

        scene.Destroy(yard.Runner.Find("Member 1"));
        // The first step lets the loss be counted, the second leaves time for the group's removal
        // to show.
        yard.Runner.Step();
        yard.Runner.Step();
        Assert.DoesNotContain(scene.Objects, o => o.Name == "Group" && o.Exists);
    }
}
