namespace Sevenfold.Game.Enemies.Health;

/// <summary>The kamikaze crawler's health; its contact damage is <see cref="EnemyHealth.enemyAttackPower"/>.</summary>
public class EnemyStats_noBug : EnemyHealth
{
    public IEnemyController controllerEnemy = null!;

    protected override IEnemyController Controller => controllerEnemy;
}
