using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// Walking back out of the annex arena ends its stand-in fight: the camera reset hides the barrier and the
/// fighter and brings the game camera back, as a load would. Without it the arena view would stay until a load.
/// </summary>
public sealed class ArenaExit : Behaviour
{
    private const string PlayerTag = Tags.Player;

    public CameraController camera = null!;

    /// <summary>Shown while the arena's fight is on.</summary>
    public SceneObject arenaCamera = null!;

    /// <summary>A practice arena's gate, which fills no fight slot of the camera and so is opened here.</summary>
    [Optional] public SubBossSpawn? gate;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PlayerTag || !arenaCamera.ShownInScene) return;
        camera.ResetCamera();
        gate?.ResetSubBossState();
    }
}
