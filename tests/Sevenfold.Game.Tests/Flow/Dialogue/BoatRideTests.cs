/*
 * Checks how a boat, the boatman who starts it and a stop marker work together, in a yard without
 * gravity. Sail builds the three, wires the boatman into the boat through barqueiroBool and hands
 * back a Ride, so each test starts from its own fresh scene. The boat is held while the boatman's
 * moveShip is false. A touch by the player sets the flag and hides the joystick; reaching the
 * marker clears it and shows the joystick again.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Tests.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Dialogue;

public class BoatRideTests
{
    private const float Frame = 0.02f;
    /// <summary>
    /// The push is large against the cap, so one second is enough for the speed to come within 0.5
    /// of MaxSpeed.
    /// </summary>
    private const float MoveSpeed = 20f, MaxSpeed = 3f;
    /// <summary>
    /// Three units above the boat's line, so a player standing here (y 2.5 to 3.5) does not overlap
    /// the hull (y -0.5 to 0.5).
    /// </summary>
    private static readonly Vector3 BoatmanAt = new(0f, 3f, 0f);
    private static readonly Vector3 StopAt = new(10f, 0f, 0f);

    private sealed record Ride(TriggerYard Yard, Barqueiro Boatman, BarqueiroController Boat, SceneObject Joystick);

    private static Ride Sail(float moveSpeed = MoveSpeed)
    {
        Barqueiro boatman = null!;
        BarqueiroController boat = null!;
        SceneObject joystick = null!;
        var yard = TriggerYard.With((s, _) =>
        {
            joystick = s.CreateObject("Joystick");
            boatman = TriggerYard.Zone(s, "Boatman", BoatmanAt, Vector2.One, new Barqueiro { playerJoystick = joystick });
            boatman.moveshipCollider = boatman.Object.Require<Collider>();

            var hull = TriggerYard.Figure(s, "Boat", "Untagged", Vector3.Zero);
            // Figure makes a solid box. As a trigger the hull overlaps the solid stop marker
            // instead of being blocked by it, so only the controller can end the ride.
            hull.Require<Collider>().IsTrigger = true;
            boat = hull.Add(new BarqueiroController { barqueiroBool = boatman, moveSpeed = moveSpeed, maxSpeed = MaxSpeed });

            var stop = s.CreateObject("Stop");
            stop.Tag = Tags.EndBarco;
            stop.Position = StopAt;
            stop.Add(new BoxCollider { Size = new Vector2(1f, 4f) });
        });
        return new Ride(yard, boatman, boat, joystick);
    }

    [Fact]
    public void The_boat_is_held_still_until_the_player_touches_the_boatman()
    {
        var ride = Sail();
        // Gives the hold something to cancel. The docked position is read after this first step,
        // so that movement within the step does not count.
        ride.Boat.rbShip.Velocity = new Vector2(4f, 1f);
        ride.Yard.Runner.Step(Frame);
        var docked = ride.Boat.Object.Position;

        ride.Yard.Runner.Run(1f, Frame);

        Assert.Equal(Vector2.Zero, ride.Boat.rbShip.Velocity);
        Assert.Equal(docked, ride.Boat.Object.Position);
        Assert.True(ride.Joystick.ShownSelf);
    }

    [Fact]
    public void Touching_the_boatman_sails_the_boat_towards_plus_x_with_the_controls_hidden()
    {
        var ride = Sail();

        ride.Yard.MovePlayer(BoatmanAt);
        ride.Yard.Runner.Run(1f, Frame);

        Assert.True(ride.Boatman.moveShip);
        Assert.False(ride.Joystick.ShownSelf);
        Assert.InRange(ride.Boat.rbShip.Velocity.X, MaxSpeed - 0.5f, MaxSpeed);
        Assert.True(ride.Boat.Object.Position.X > 0.5f);
    }

    [Fact]
    public void The_ride_ends_at_the_stop_marker_for_good()
    {
        var ride = Sail();
        ride.Yard.MovePlayer(BoatmanAt);
        // Leaving at once shows that the ride goes on without the player, and makes the later
        // return a new entry into the zone.
        ride.Yard.MovePlayer(TriggerYard.Away);

        ride.Yard.Runner.RunUntil(() => !ride.Boatman.moveShip, 10f, Frame);
        float arrivedAt = ride.Boat.Object.Position.X;
        ride.Yard.MovePlayer(BoatmanAt);
        ride.Yard.Runner.Run(2f, Frame);

        // The marker's near face is at 9.5 and the hull reaches 0.5 ahead of its centre, so they
        // meet near x = 9.
        Assert.InRange(arrivedAt, StopAt.X - 1.5f, StopAt.X);
        Assert.False(ride.Boatman.moveShip);
        Assert.False(ride.Boatman.moveshipCollider.Enabled);
        Assert.Equal(Vector2.Zero, ride.Boat.rbShip.Velocity);
        Assert.Equal(arrivedAt, ride.Boat.Object.Position.X, 3);
        Assert.True(ride.Joystick.ShownSelf);
    }

    [Theory]
    [InlineData(3f, 1f, 3f)]
    [InlineData(3.5f, 1f, 3f)]
    [InlineData(-3.5f, -2f, -3f)]
    [InlineData(2f, 0f, 2f)]
    public void Only_a_horizontal_speed_strictly_above_the_cap_is_clipped_keeping_its_sign_and_the_vertical_speed(
        float vx, float vy, float expectedX)
    {
        // With no push, and the flag set by hand to lift the hold, the cap is the only thing left
        // that can change the velocity: 3.5 becomes 3, while exactly 3 stays.
        var ride = Sail(moveSpeed: 0f);
        ride.Boatman.moveShip = true;
        ride.Boat.rbShip.Velocity = new Vector2(vx, vy);

        ride.Yard.Runner.Step(Frame);

        Assert.Equal(new Vector2(expectedX, vy), ride.Boat.rbShip.Velocity);
    }
}
