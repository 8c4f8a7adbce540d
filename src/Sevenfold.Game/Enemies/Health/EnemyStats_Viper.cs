namespace Sevenfold.Game.Enemies.Health;

/// <summary>The viper sub-boss's health, full again every time it is shown.</summary>
public class EnemyStats_Viper : EnemyHealth
{
    public IEnemyController controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;

    protected override bool RefillsOnShowing => true;
}
