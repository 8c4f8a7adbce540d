namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag4".</summary>
public sealed class EnemiesSpawn_Support_lvl_4 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[3];
}
