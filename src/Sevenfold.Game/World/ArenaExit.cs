using Sevenfold.Engine;
using Sevenfold.Game;

namespace Sevenfold.Game.World;

/// <summary>
/// Walking back out of an arena while its fight is on ends the fight: the camera reset hides every gate's
/// barrier and fighter (a practice arena's gate among them) and brings the game camera back, as a load would.
/// Without it the arena view would stay until a load.
/// </summary>
public sealed class ArenaExit : Behaviour
{
    public CameraController camera = null!;

    /// <summary>Shown while the arena's fight is on.</summary>
    public SceneObject arenaCamera = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || !arenaCamera.ShownInScene) return;
        camera.ResetCamera();
    }
}
