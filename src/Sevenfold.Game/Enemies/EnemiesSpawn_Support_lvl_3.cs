namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag3".</summary>
public sealed class EnemiesSpawn_Support_lvl_3 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[2];
}
