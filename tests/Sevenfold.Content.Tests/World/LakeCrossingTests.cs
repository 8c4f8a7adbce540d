using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.World;

public class LakeCrossingTests
{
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
        runner.Hold(InputState.Horizontal, 0f).RunUntil(() => boat.Velocity.X == 0f, maxSeconds: 40f).Run(1f);

        Assert.True(runner.Get<PlayerStats>().playerIsAlive, $"the rider fell in at {pilot.At.X - pilot.World.X("Lakeshore", 0f):0.0} of the lake shore");
        Assert.Equal("FarShore", pilot.World.RoomAt(pilot.At));
    }
}
