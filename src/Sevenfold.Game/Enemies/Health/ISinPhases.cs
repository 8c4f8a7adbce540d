namespace Sevenfold.Game.Enemies.Health;

/// <summary>The sin boss's controller as its health component sees it.</summary>
public interface ISinPhases : IEnemyController
{
    /// <summary>The controller's <c>countModeAtt1</c>, the attack mode the health component requests at its phase values.</summary>
    ref float CountModeAtt1 { get; }
}
