using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Shop;

/// <summary>
/// One level the shop sells: its pending flag, its bought flag (none for the last level of a chain), the bought
/// flag of the level before it, its price and button, what the purchase runs afterwards, and for the four line
/// levels that change the weapon, their shot type and look. A level 6 names the other line's level 6, which it closes.
/// </summary>
public sealed record ShopLevel(
    ShopItem Item,
    ShopChain Chain,
    int Level,
    FieldRef<StatsModifier, bool> Pending,
    FieldRef<StatsModifier, bool>? Bought,
    FieldRef<StatsModifier, bool>? Requires,
    FieldRef<ButtonShop_Setup, int> Price,
    FieldRef<ButtonShop_Setup, UiButton> Button,
    ShopFollowUp After,
    LineChange? Line = null,
    RivalSix? Rival = null);
