/*
 * Passes controllerSkelleton to the inherited frame check, which calls its Death at zero health.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>The crossroad skeleton's health.</summary>
public class EnemyStats_Crossroad : EnemyHealth
{
    public IEnemyController controllerSkelleton = null!;

    protected override IEnemyController Controller => controllerSkelleton;
}
