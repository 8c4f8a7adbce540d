namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag11".</summary>
public sealed class EnemiesSpawn_Support_lvl_11 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[10];
}
