/*
 * Adds only the controller link; an enemyFullHealth of 0 means Death on the first frame.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>General Grogre's health.</summary>
public class EnemyStats_GeneralGrogre : EnemyHealth
{
    public IEnemyController controllerReptile = null!;

    protected override IEnemyController Controller => controllerReptile;
}
