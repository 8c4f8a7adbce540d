namespace Sevenfold.Game.Enemies.Health;

/// <summary>How a dead enemy leaves the world.</summary>
public enum EnemyRemoval
{
    /// <summary>The controller's own object is destroyed.</summary>
    DestroyOwnObject,

    /// <summary>The enemy's group object <c>fullDestoryObject</c> is destroyed.</summary>
    DestroyGroup,

    /// <summary>The group object is hidden, then the sub-boss's file object: it can be shown again.</summary>
    HideGroupThenFile,
}
