/*
 * Exercises the boat as a moving body the player can stand on, jump from and land on. The pilot
 * walks and hops aboard, then the tests drive the runner directly, holding or letting go of the
 * horizontal axis and watching the boat's velocity to know when it sails and when it stops. Aboard
 * gives the first two tests their start; the third sets up its own, with a hop that aims further
 * along the deck.
 */
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.World;

public class LakeCrossingTests
{
    /// <summary>A game at the lake shore with the player hopped aboard the docked boat, short of the boatman.</summary>
    private static (HeadlessRunner Runner, Autopilot Pilot, Body Boat, PlayerController Player) Aboard()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "Lakeshore"));
        runner.Run(0.5f);
        var pilot = new Autopilot(runner) { Leg = "to the boat" };
        pilot.WalkTo("Lakeshore", 34f);
        pilot.HopTo("Lakeshore", 37.6f);
        return (runner, pilot, runner.Find("Boat").Require<Body>(), runner.Get<PlayerController>());
    }

    [Fact]
    public void The_docked_deck_is_ground_the_player_stops_on_and_jumps_from()
    {
        var (runner, _, boat, player) = Aboard();
        // The axis is let go and half a second passes, so that what is left of the hop's run dies
        // out before the speed is measured.
        runner.Hold(InputState.Horizontal, 0f).Run(0.5f);
        float deck = player.Object.Position.Y;

        Assert.True(player.onGround);
        Assert.InRange(player.MyRigidbody.Velocity.X, -0.05f, 0.05f);
        Assert.Equal(0f, boat.Velocity.X);

        runner.Press("Jump");
        runner.Run(0.3f);
        Assert.True(player.Object.Position.Y > deck + 1f, "the player did not jump from the deck");
    }

    [Fact]
    public void A_rider_who_jumps_while_the_boat_sails_comes_down_on_its_deck()
    {
        var (runner, _, boat, player) = Aboard();
        runner.Hold(InputState.Horizontal, 1f).RunUntil(() => boat.Velocity.X > 0f, maxSeconds: 2f);
        runner.Hold(InputState.Horizontal, 0f).Run(2f);
        Assert.True(player.onGround, "the rider is not standing on the sailing deck");

        runner.Press("Jump");
        // Two waits are needed: just after the press the player can still be on the ground, so
        // waiting for the ground alone could end before the jump began.
        runner.RunUntil(() => !player.onGround, maxSeconds: 0.5f).RunUntil(() => player.onGround, maxSeconds: 3f).Run(0.5f);

        // Measured from the boat, since the boat sails on while the rider is in the air.
        Assert.InRange(player.Object.Position.X - boat.Object.Position.X, -1.5f, 1.5f);
        Assert.True(player.onGround);
        Assert.True(runner.Get<PlayerStats>().playerIsAlive);
    }

    /// <summary>Seconds the key stays held after the boat sets off: a tap's worth, and a slow hand's.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_player_who_jumps_aboard_walks_into_the_boatman_and_lets_go_is_carried_to_the_far_shore(float heldOn)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "Lakeshore"));
        runner.Run(0.5f);
        var pilot = new Autopilot(runner) { Leg = "to the boat" };
        var boat = runner.Find("Boat").Require<Body>();
        pilot.WalkTo("Lakeshore", 34f);
        pilot.HopTo("Lakeshore", 37.8f);

        runner.Hold(InputState.Horizontal, 1f).RunUntil(() => boat.Velocity.X > 0f, maxSeconds: 2f).Run(heldOn);
        // This wait relies on the one before it: a docked boat also has zero speed, so without
        // first seeing it move the ride would seem over at the start.
        runner.Hold(InputState.Horizontal, 0f).RunUntil(() => boat.Velocity.X == 0f, maxSeconds: 40f).Run(1f);

        Assert.True(runner.Get<PlayerStats>().playerIsAlive, $"the rider fell in at {pilot.At.X - pilot.World.X("Lakeshore", 0f):0.0} of the lake shore");
        Assert.Equal("FarShore", pilot.World.RoomAt(pilot.At));
    }
}
