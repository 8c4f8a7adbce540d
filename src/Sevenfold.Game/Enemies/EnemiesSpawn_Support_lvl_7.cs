namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag7".</summary>
public sealed class EnemiesSpawn_Support_lvl_7 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[6];
}
