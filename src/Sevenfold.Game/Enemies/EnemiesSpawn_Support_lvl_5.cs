namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag5".</summary>
public sealed class EnemiesSpawn_Support_lvl_5 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[4];
}
