/*
 * Sends death calls to controllerMages, repeated every frame until it removes or hides the object.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>The burning flame ghost's health.</summary>
public class EnemyStats_FlamesGhostBurn : EnemyHealth
{
    public IEnemyController controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;
}
