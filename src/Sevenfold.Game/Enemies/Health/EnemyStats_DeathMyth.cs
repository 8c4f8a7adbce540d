/*
 * Fills health once, in Start, because RefillsOnShowing stays false; reshowing keeps earlier
 * damage.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>The death myth general's health.</summary>
public class EnemyStats_DeathMyth : EnemyHealth
{
    public IEnemyController controllerReptile = null!;

    protected override IEnemyController Controller => controllerReptile;
}
