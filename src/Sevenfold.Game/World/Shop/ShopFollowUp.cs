namespace Sevenfold.Game.World.Shop;

/// <summary>What a purchase runs after debiting the purse.</summary>
public enum ShopFollowUp
{
    /// <summary>The statistics' upgrade pass, which applies the level at once.</summary>
    UpgradePass,

    /// <summary>The player's look only; the level waits for the next upgrade pass.</summary>
    Look,

    /// <summary>Nothing; the level waits for the next upgrade pass.</summary>
    None,
}
