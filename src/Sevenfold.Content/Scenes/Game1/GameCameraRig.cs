using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// Turns the scene's main camera into the game camera: a kinematic body, a trigger covering the view (coins
/// and shots leave it), and the controller that follows the player. It shares the player's travel points,
/// and takes each arena gate of the world into the fight slot the gate names; the gates that name no slot and the
/// bosses' gates go into its list of other fights.
/// </summary>
public static class GameCameraRig
{
    /// <summary>
    /// Units off the half view (12 × 6.75); the follow step then takes 4.5 off across and 5 upright. Across,
    /// the camera glides once the player is 4.5 units from its centre, leaving 7.5 to see ahead. Upright the
    /// dead zone reaches 5 units from 2 below the player, so jumps and the platforms leave the view alone and
    /// only a fall or a long climb re-centres it. A re-centring moves the camera on a slant at the player's own
    /// speed, so keeping it rare also keeps the camera from falling behind a player who runs and jumps.
    /// </summary>
    private static readonly Vector2 PlayerOffset = new(3f, -3.25f);

    private const string ArenaGateKind = "arenaGate", BossGateKind = "bossGate", SlotProperty = "slot";

    /// <summary>Least follow speed, units a second.</summary>
    private const float FollowSpeed = 3f;

    /// <summary>
    /// Units the view sits ahead of the dead zone: running right, the player keeps 1.5 units left of the
    /// view's centre (about 44 % of the width) with 13.5 units in view ahead and 10.5 behind.
    /// </summary>
    public const float LookAhead = 6f;

    /// <summary>
    /// Units from the view's centre the player may be left at most: 6.5 units stay clear at each side, so
    /// the joystick and the touch buttons in the bottom corners never cover the player.
    /// </summary>
    public const float PlayerReach = 5.5f;

    /// <summary>
    /// Call before the world is built. The controller then steps before the player, so the player's velocity
    /// it reads is the one the player moved with in the last step, not the one the player's speed cap has
    /// just trimmed (the cap acts before the step's force): otherwise the camera falls behind a running player.
    /// </summary>
    public static CameraController Attach(SceneObject camera)
    {
        var view = camera.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        var body = camera.Add(new Body { Kind = BodyKind.Kinematic });
        camera.Add(new BoxCollider { Size = view * 2f, IsTrigger = true });
        return camera.Add(new CameraController
        {
            playerOffset = PlayerOffset,
            speed = FollowSpeed,
            cameraRb = body,
            myGameCamera = camera,
            lookAhead = LookAhead,
            playerReach = PlayerReach,
        });
    }

    /// <summary>
    /// The rooms' camera stretches in world units. Stretches that meet side by side at the same height are
    /// one, so the view glides on from a room into the next instead of jumping at the join.
    /// </summary>
    public static Engine.WorldArea[] CameraStretches(IReadOnlyList<Room> rooms)
    {
        var stretches = new Engine.WorldArea[rooms.Count];
        var alive = new bool[rooms.Count];
        // Rooms by their left edge and height, in room order: whoever a stretch's right edge meets.
        var byLeftEdge = new Dictionary<(float X, float MinY, float MaxY), List<int>>();
        for (int i = 0; i < rooms.Count; i++)
        {
            var room = rooms[i];
            stretches[i] = new Engine.WorldArea(room.Origin + room.CameraBounds.Min, room.Origin + room.CameraBounds.Max);
            alive[i] = true;
            var key = (stretches[i].Min.X, stretches[i].Min.Y, stretches[i].Max.Y);
            if (!byLeftEdge.TryGetValue(key, out var list)) byLeftEdge[key] = list = new();
            list.Add(i);
        }
        // Each stretch in turn takes in the first one its right edge meets, again and again, so a row of rooms of one
        // height becomes one stretch where its leftmost room stands.
        for (int i = 0; i < stretches.Length; i++)
        {
            while (alive[i] && Next(i) is int j)
            {
                stretches[i] = new Engine.WorldArea(stretches[i].Min, stretches[j].Max);
                alive[j] = false;
            }
        }
        var joined = new List<Engine.WorldArea>();
        for (int i = 0; i < stretches.Length; i++)
            if (alive[i]) joined.Add(stretches[i]);
        return [.. joined];

        int? Next(int i)
        {
            var a = stretches[i];
            if (!byLeftEdge.TryGetValue((a.Max.X, a.Min.Y, a.Max.Y), out var met)) return null;
            foreach (int j in met)
                if (j != i && alive[j]) return j;
            return null;
        }
    }

    /// <summary>Call once the world is built: hands the controller the player, its points and the fight arenas.</summary>
    public static void Wire(CameraController controller, LoadedWorld world)
    {
        var scene = controller.Scene;
        var player = scene.FindBehaviour<PlayerController>()
            ?? throw new InvalidOperationException("The game camera needs the player in the scene.");
        controller.myPlayer = player.Object;
        TravelArrivals.Copy(player, controller);
        controller.myRoomPoint = player.myRoomPoint;
        controller.newGameStart = player.newGameStart;
        controller.cameraBounds = CameraStretches(world.Rooms);
        // The dead zone opens on the player, so the view does not drift at the start.
        var at = player.Object.Position;
        controller.Object.Position = new Vector3(at.X + LookAhead, controller.Object.Position.Y, controller.Object.Position.Z);
        var others = new List<SubBossSpawn>();
        foreach (var built in world.Things)
        {
            var kind = built.Thing.Kind;
            if (kind == ArenaGateKind && built.Thing.Properties.TryGetValue(SlotProperty, out var slot))
                ArenaSlots.Fill(controller, slot, built.Object.Require<SubBossSpawn>(), world.Find(built.Thing.Properties["camera"])!);
            else if (kind == ArenaGateKind || kind == BossGateKind)
                others.Add(built.Object.Require<SubBossSpawn>());
        }
        controller.otherGates = [.. others];
        foreach (var exit in scene.FindBehaviours<ArenaExit>()) exit.camera = controller;
    }
}
