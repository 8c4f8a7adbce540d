using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// What a player started straight at an arena's or a boss's entry arrives with: the damage levels a player would
/// have bought by the time he walks there. On its first frame, once the player's statistics have started, it grants
/// the first <see cref="damageLevels"/> damage levels not yet bought, as the shop would sell them, and applies them.
/// </summary>
public sealed class ArrivalLoadout : Behaviour
{
    public StatsModifier shopState = null!;
    public PlayerStats playerStats = null!;
    public int damageLevels;

    private bool given;

    protected override void Frame()
    {
        if (given) return;
        given = true;
        for (int i = 0; i < damageLevels; i++) DamageLevels.GrantNext(shopState, damageLevels);
        playerStats.UpdatePlayerStats();
    }
}

/// <summary>Damage levels handed out free, as the shop would sell them.</summary>
public static class DamageLevels
{
    /// <summary>
    /// Buys the first damage level not yet bought, waiting to apply, and none beyond level <paramref name="highest"/>,
    /// so a player who has that level already gets nothing.
    /// </summary>
    public static void GrantNext(StatsModifier shopState, int highest)
    {
        for (var item = ShopItem.Damage1; item < ShopItem.Damage1 + highest && item <= ShopItem.Damage5; item++)
        {
            var level = ShopLevels.Of(item);
            ref bool bought = ref level.Bought!(shopState);
            if (bought) continue;
            bought = true;
            level.Pending(shopState) = true;
            return;
        }
    }
}
