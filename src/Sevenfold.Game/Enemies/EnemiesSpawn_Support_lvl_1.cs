namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag1".</summary>
public sealed class EnemiesSpawn_Support_lvl_1 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[0];
}
