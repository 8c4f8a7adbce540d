using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies;

/// <summary>
/// A blocker zone of a spawner: on every fixed step in which an object with the watched tag stays inside,
/// the spawner is disarmed, so a spawned enemy that lingers keeps the spawn point quiet.
/// </summary>
public abstract class SpawnBlocker : Behaviour
{
    /// <summary>The spawner this zone disarms.</summary>
    public EnemiesSpawn enemyMain = null!;

    /// <summary>The tag of the objects that disarm the spawner.</summary>
    public abstract string WatchedTag { get; }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != WatchedTag) return;
        enemyMain.StayFalse();
        enemyMain.activeBool = false;
    }
}
