namespace Sevenfold.Game.Enemies.Health;

/// <summary>
/// One enemy kind's way of dying: its death sound key (none for silent kinds), where its reward appears, how
/// it is removed, and whether a "DisableEnemy" zone clears it.
/// </summary>
public readonly record struct DeathRow(string? Sound, RewardPoint Reward, EnemyRemoval Removal, bool LeavesInRemovalZone);
