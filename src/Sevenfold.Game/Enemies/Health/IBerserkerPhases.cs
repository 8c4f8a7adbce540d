namespace Sevenfold.Game.Enemies.Health;

/// <summary>The berserker boss's controller as its health component sees it.</summary>
public interface IBerserkerPhases : IEnemyController
{
    /// <summary>The controller's <c>lastCount</c>, which the health component raises at its phase value.</summary>
    ref float LastCount { get; }
}
