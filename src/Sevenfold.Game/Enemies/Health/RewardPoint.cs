namespace Sevenfold.Game.Enemies.Health;

/// <summary>Where a dead enemy's reward appears.</summary>
public enum RewardPoint
{
    /// <summary>No reward at all.</summary>
    None,

    /// <summary>At the controller's own object, with its rotation.</summary>
    OwnPosition,

    /// <summary>At the controller's drop point, with its rotation.</summary>
    DropPoint,
}
