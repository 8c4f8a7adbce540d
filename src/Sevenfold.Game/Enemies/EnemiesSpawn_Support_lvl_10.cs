namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag10".</summary>
public sealed class EnemiesSpawn_Support_lvl_10 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[9];
}
