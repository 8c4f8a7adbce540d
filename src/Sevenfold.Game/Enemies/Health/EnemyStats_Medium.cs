namespace Sevenfold.Game.Enemies.Health;

/// <summary>The medium ground enemy's health.</summary>
public class EnemyStats_Medium : EnemyHealth
{
    public IEnemyController controllerReptile = null!;

    protected override IEnemyController Controller => controllerReptile;
}
