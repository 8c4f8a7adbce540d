namespace Sevenfold.Game.World.Shop;

/// <summary>The seven chains of upgrades; the two lines continue the damage chain from level 6.</summary>
public enum ShopChain
{
    Delay,
    Damage,
    Shadow,
    Light,
    Health,
    Potion,
    Mana,
}
