namespace Sevenfold.Game.Enemies.Health;

/// <summary>The ancient mage boss's health, full again every time it is shown.</summary>
public class EnemyStats_TheBoss_AncientMage : EnemyHealth
{
    public IEnemyController controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;

    protected override bool RefillsOnShowing => true;
}
