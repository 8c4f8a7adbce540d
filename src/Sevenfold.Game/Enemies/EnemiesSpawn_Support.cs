using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies;

/// <summary>The re-arm zone of a spawner: the player leaving it arms the spawner again if it was disarmed.</summary>
public sealed class EnemiesSpawn_Support : Behaviour
{
    /// <summary>The spawner this zone re-arms.</summary>
    public EnemiesSpawn enemyCollider = null!;

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player && !enemyCollider.activeBool) enemyCollider.StayTrue();
    }
}
