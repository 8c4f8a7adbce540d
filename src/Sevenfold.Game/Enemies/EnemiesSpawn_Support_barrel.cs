namespace Sevenfold.Game.Enemies;

/// <summary>A spawner's blocker zone watching "TagBarrel".</summary>
public sealed class EnemiesSpawn_Support_barrel : SpawnBlocker
{
    public override string WatchedTag => Tags.Blockers[11];
}
