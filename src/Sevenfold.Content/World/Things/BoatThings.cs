using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The boatman on his boat at the dock (the thing's position), sailing east to the "stop" point when touched, afloat
/// at the dock's height. The boat is the story's <c>BarqueiroOn</c>: the sin look and the boss ending take it away.
/// The boatman speaks as he casts off and as he lands.
/// </summary>
public static class BoatThings
{
    private const string StoryField = "BarqueiroOn", RideBox = "boatman.ride", ArrivalBox = "boatman.arrival";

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
        boat.Add(new BarqueiroLines
        {
            boatman = boat.Require<BarqueiroController>().barqueiroBool,
            rideBox = DialogueThings.PassingBox(c.Scene, RideBox),
            arrivalBox = DialogueThings.PassingBox(c.Scene, ArrivalBox),
        });
        try
        {
            return StoryItems.Adopt(c.Services.Get<PlayerParts>().Items, StoryField, boat);
        }
        catch (ArgumentException e)
        {
            throw c.Fail(e.Message);
        }
    }
}
