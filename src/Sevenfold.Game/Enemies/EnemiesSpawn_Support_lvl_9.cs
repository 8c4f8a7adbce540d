namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag9".</summary>
public sealed class EnemiesSpawn_Support_lvl_9 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[8];
}
