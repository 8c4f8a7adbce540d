namespace Sevenfold.Game.Enemies.Health;

/// <summary>The side of an enemy controller that its health component drives.</summary>
public interface IEnemyController
{
    /// <summary>Called by the health component on every frame while health is at or below zero.</summary>
    void Death();
}
