namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag8".</summary>
public sealed class EnemiesSpawn_Support_lvl_8 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[7];
}
