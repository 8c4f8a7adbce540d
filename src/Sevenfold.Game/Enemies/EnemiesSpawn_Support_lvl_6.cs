namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag6".</summary>
public sealed class EnemiesSpawn_Support_lvl_6 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[5];
}
