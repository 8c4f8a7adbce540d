using Sevenfold.Content.World;
using Sevenfold.Content.World.Things;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// Where each village's travel sends the player and the game camera: the point the player thing links for it, else
/// the arrival spot of the village's travel stone in whatever room places one. A village with neither (one not built
/// yet) has no arrival point, and the map keeps its travel button locked, so no save can send the player to a wrong one.
/// </summary>
public static class TravelArrivals
{
    /// <summary>The player's and the game camera's arrival points, in <see cref="TravelThings.Villages"/>' order.</summary>
    private static readonly (FieldRef<PlayerController, SceneObject> Player, FieldRef<CameraController, SceneObject> Camera)[] Points =
    [
        (p => ref p.eastPoint, c => ref c.eastPoint),
        (p => ref p.westPoint, c => ref c.westPoint),
        (p => ref p.gromaPoint, c => ref c.gromaPoint),
        (p => ref p.kranicePoint, c => ref c.kranicePoint),
        (p => ref p.tramatyePoint, c => ref c.tramatyePoint),
        (p => ref p.volpPoint, c => ref c.volpPoint),
        (p => ref p.xovurPoint, c => ref c.xovurPoint),
    ];

    private const string TravelPointKind = "travelPoint";

    /// <summary>Gives the player every village's arrival point the world has; call before the game camera copies them.</summary>
    public static void Wire(PlayerController player, LoadedWorld world)
    {
        foreach (var built in world.Things)
        {
            if (built.Thing.Kind != TravelPointKind) continue;
            ref var point = ref Points[TravelThings.IndexOf(built.Thing.Properties["village"])].Player(player);
            point ??= built.Object.FindChild(built.Object.Name + TravelThings.ArrivalSuffix)!;
        }
    }

    /// <summary>The game camera's copy of the player's points.</summary>
    public static void Copy(PlayerController player, CameraController camera)
    {
        foreach (var (ofPlayer, ofCamera) in Points) ofCamera(camera) = ofPlayer(player);
    }

    /// <summary>Whether the player can be sent to the village at <paramref name="village"/>.</summary>
    public static bool Has(PlayerController player, int village) => Points[village].Player(player) != null;
}
