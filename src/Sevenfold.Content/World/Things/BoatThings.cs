using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>The boatman on his boat at the dock (the thing's position), sailing east to the "stop" point when touched, afloat at the dock's height.</summary>
public static class BoatThings
{
    public static SceneObject Boat(ThingContext c)
    {
        var stop = c.Link("stop");
        c.Link("player");
        if (stop.Position.X <= c.Position.X) throw c.Fail("the boat sails east: its stop lies right of the dock");
        var controls = c.Services.Get<PlayerParts>().Controller.joystickDirecional.Object;
        var boat = Conversations.BoatRide(c.Scene, new(c.Position, 0f), stop.Position, controls).Object;
        boat.Name = c.Name;
        // The boat's body has no weight of its own, but the player's would push it under.
        boat.Add(new Afloat { waterLine = c.Position.Y });
        return boat;
    }
}
