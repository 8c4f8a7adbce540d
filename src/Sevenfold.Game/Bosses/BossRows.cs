using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>How each boss leaves: its sound, no template reward (the arena's reward is shown instead), hidden whole.</summary>
public static class BossRows
{
    public static readonly DeathRow TheBoss = new("SubBossLady", RewardPoint.None, EnemyRemoval.HideGroupThenFile, false);
    public static readonly DeathRow Berserker = new("SubBossLady", RewardPoint.None, EnemyRemoval.HideGroupThenFile, false);
    public static readonly DeathRow Sin = new("EnemiesGeralDeath", RewardPoint.None, EnemyRemoval.HideGroupThenFile, false);
}
