/*
 * Connects inherited damage handling to controllerMages, which must be set before health runs out.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>The fire breather's health.</summary>
public class EnemyStats_FireBreathe : EnemyHealth
{
    public IEnemyController controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;
}
