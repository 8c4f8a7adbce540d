namespace Sevenfold.Game.Enemies.Health;

/// <summary>The lady sub-boss's health, full again every time she is shown.</summary>
public class EnemyStats_SubBoss : EnemyHealth
{
    public IEnemyController controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;

    protected override bool RefillsOnShowing => true;
}
