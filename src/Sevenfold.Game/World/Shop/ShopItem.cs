namespace Sevenfold.Game.World.Shop;

/// <summary>Every level the shop sells, in the order the buttons are opened each frame.</summary>
public enum ShopItem
{
    Delay1, Delay2, Delay3, Delay4, Delay5,
    Damage1, Damage2, Damage3, Damage4, Damage5,
    Shadowy6, Shadowy7, Shadowy8,
    Lit6, Lit7, Lit8,
    Shadowy9, Shadowy10,
    Lit9, Lit10,
    Life1, Life2, Life3, Life4, Life5, Life6, Life7, Life8, Life9, Life10, Life11, Life12, Life13, Life14, Life15,
    Regeneration1, Regeneration2, Regeneration3, Regeneration4, Regeneration5,
    ManaUse1, ManaUse2, ManaUse3, ManaUse4, ManaUse5,
}
