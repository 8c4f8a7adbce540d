using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// Turns the scene's main camera into the game camera: a kinematic body, a trigger covering the view (coins
/// and shots leave it), and the controller that follows the player. It shares the player's travel points,
/// and takes the annex arena as its first fight.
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

    /// <summary>Least follow speed, units a second.</summary>
    private const float FollowSpeed = 3f;

    /// <summary>Call once the world is built: the player and every fight arena must exist.</summary>
    public static CameraController Attach(SceneObject camera)
    {
        var scene = camera.Scene;
        var view = camera.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        // The room may already have given the camera its body and view trigger.
        var body = camera.Get<Body>() ?? camera.Add(new Body { Kind = BodyKind.Kinematic });
        if (camera.Get<Collider>() == null) camera.Add(new BoxCollider { Size = view * 2f, IsTrigger = true });

        var player = scene.FindBehaviour<PlayerController>()
            ?? throw new InvalidOperationException("The game camera needs the player in the scene.");
        var controller = camera.Add(new CameraController
        {
            myPlayer = player.Object,
            playerOffset = PlayerOffset,
            speed = FollowSpeed,
            cameraRb = body,
            myGameCamera = camera,
            eastPoint = player.eastPoint,
            westPoint = player.westPoint,
            gromaPoint = player.gromaPoint,
            kranicePoint = player.kranicePoint,
            tramatyePoint = player.tramatyePoint,
            volpPoint = player.volpPoint,
            xovurPoint = player.xovurPoint,
            myRoomPoint = player.myRoomPoint,
            newGameStart = player.newGameStart,
            viperCamera1 = scene.Find(SpawnerYard.ArenaCameraName),
            Viper1 = scene.Find(SpawnerYard.ArenaGateName)?.Get<SubBossSpawn>(),
        });
        foreach (var exit in scene.FindBehaviours<ArenaExit>()) exit.camera = controller;
        return controller;
    }
}
