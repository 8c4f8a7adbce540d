/*
 * Keeps the empty AfterDeathCheck, so health affects controllerMages only at zero or below.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>The mage's health.</summary>
public class EnemyStats_Mages : EnemyHealth
{
    public IEnemyController controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;
}
