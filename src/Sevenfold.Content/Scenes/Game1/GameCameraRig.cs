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
    /// Units off the half view (12 × 6.75): the camera holds still while the player is within 3 units of its
    /// centre across, and keeps the player 2.5 units below its centre.
    /// </summary>
    private static readonly Vector2 PlayerOffset = new(4.5f, 0f);

    /// <summary>Least follow speed, units a second.</summary>
    private const float FollowSpeed = 3f;

    /// <summary>Call once the world is built: the player and every fight arena must exist.</summary>
    public static CameraController Attach(SceneObject camera)
    {
        var scene = camera.Scene;
        var view = camera.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        var body = camera.Add(new Body { Kind = BodyKind.Kinematic });
        camera.Add(new BoxCollider { Size = view * 2f, IsTrigger = true });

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
        return controller;
    }
}
