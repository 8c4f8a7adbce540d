/*
 * Gives the base class controllerReptile, read through Controller again at each death call.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>The reptile's health.</summary>
public class EnemyStats_Reptile : EnemyHealth
{
    public IEnemyController controllerReptile = null!;

    protected override IEnemyController Controller => controllerReptile;
}
