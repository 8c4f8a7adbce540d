namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "Tag2".</summary>
public sealed class EnemiesSpawn_Support_lvl_2 : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[1];
}
