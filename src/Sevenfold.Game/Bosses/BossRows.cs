using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// How each boss leaves: its sound, its coins (if it has a coin template) where it fell, besides the arena's reward
/// that the defeat shows, and hidden whole.
/// </summary>
public static class BossRows
{
    public static readonly DeathRow TheBoss = new("SubBossLady", RewardPoint.OwnPosition, EnemyRemoval.HideGroupThenFile, false);
    public static readonly DeathRow Berserker = new("SubBossLady", RewardPoint.OwnPosition, EnemyRemoval.HideGroupThenFile, false);
    public static readonly DeathRow Sin = new("EnemiesGeralDeath", RewardPoint.OwnPosition, EnemyRemoval.HideGroupThenFile, false);
}
