/*
 * Maps each level the shop sells to accessors for its flags, price and button, so that code
 * handling a purchase or opening buttons can work from a row instead of a case per level. The rows
 * hold no player state: each lambda returns a reference to a field of whatever object the caller
 * passes in, so a read sees the current value and a write lands in that object. ButtonShop_Setup
 * walks the whole table each frame and reaches single rows through the lookup at the end. That
 * lookup uses the enum value as the array position, so the rows must keep the order of ShopItem.
 */
using static Sevenfold.Game.World.Shop.ShopChain;
using static Sevenfold.Game.World.Shop.ShopFollowUp;

namespace Sevenfold.Game.World.Shop;

/// <summary>The one table of the shop: every level with its flags, price and button, in the order the buttons open.</summary>
public static class ShopLevels
{
    /// <summary>
    /// Carried by the Shadowy6 row: the first shot flag gives way to the second, and the look
    /// becomes sombrio2. These shared records have to stay above the table, because static fields
    /// are initialised from top to bottom; placed below it, they would still be null when the rows
    /// copy them, and the level would look like one that changes neither weapon nor look.
    /// </summary>
    private static readonly LineChange ShadowSix = new(m => ref m.typeShot1, m => ref m.typeShot2, PlayerLook.sombrio2);
    /// <summary>
    /// Switches the same two shot flags as the shadow line's level 6, so at this level the lines
    /// differ only in the look they set. Code that needs to know which line was taken can't tell it
    /// from typeShot2 and has to read the look or the bought flags.
    /// </summary>
    private static readonly LineChange LightSix = new(m => ref m.typeShot1, m => ref m.typeShot2, PlayerLook.paladino2);
    /// <summary>
    /// Switches off typeShot2 because that is the flag level 6 switched on. Levels 7 and 8 carry no
    /// line change, so the level 6 shot is still the one to replace here; if level 6 is given
    /// another shot flag, the flag switched off here must change with it, or two shot types would
    /// be left on together.
    /// </summary>
    private static readonly LineChange ShadowNine = new(m => ref m.typeShot2, m => ref m.typeShot3, PlayerLook.sombrio3);
    /// <summary>
    /// Starts from the same typeShot2 as the shadow line but ends on typeShot4 instead of
    /// typeShot3, so level 9 is where the shots of the two lines part. Level 10 has no line change
    /// in either line, which leaves this shot and look as the last ones the table sets for the
    /// light line.
    /// </summary>
    private static readonly LineChange LightNine = new(m => ref m.typeShot2, m => ref m.typeShot4, PlayerLook.paladino3);

    /// <summary>
    /// Describes the light line's level 6 but is handed to the Shadowy6 row, since a row names the
    /// level it closes and not itself. The pairing is needed because both level 6 rows require
    /// buyDamage5 and read priceDamage6: with damage 5 bought and 7000 coins at the default price,
    /// both buttons become usable in the same frame, and the requirement alone would not keep the
    /// player to one line.
    /// </summary>
    private static readonly RivalSix LightSixEntry = new(m => ref m.buyLit6, s => ref s.buttonLitPower6, s => ref s.LitPowerOff6);
    /// <summary>
    /// The mirror of the entry above, handed to the Lit6 row. The two must stay crossed: given to
    /// its own row, an entry would point a purchase at the flag, shop entry and marker of the very
    /// level being bought, and leave the other line open.
    /// </summary>
    private static readonly RivalSix ShadowSixEntry = new(m => ref m.buyShadowy6, s => ref s.buttonShadowPower6, s => ref s.ShadowPowerOff6);

    /// <summary>Indexed by <see cref="ShopItem"/>.</summary>
    public static readonly ShopLevel[] All =
    [
        new(ShopItem.Delay1, Delay, 1, m => ref m.delayAttack1, m => ref m.buyDelay1, null, b => ref b.priceDelay1, b => ref b.shopButtonDelay1, UpgradePass),
        new(ShopItem.Delay2, Delay, 2, m => ref m.delayAttack2, m => ref m.buyDelay2, m => ref m.buyDelay1, b => ref b.priceDelay2, b => ref b.shopButtonDelay2, UpgradePass),
        new(ShopItem.Delay3, Delay, 3, m => ref m.delayAttack3, m => ref m.buyDelay3, m => ref m.buyDelay2, b => ref b.priceDelay3, b => ref b.shopButtonDelay3, UpgradePass),
        new(ShopItem.Delay4, Delay, 4, m => ref m.delayAttack4, m => ref m.buyDelay4, m => ref m.buyDelay3, b => ref b.priceDelay4, b => ref b.shopButtonDelay4, UpgradePass),
        new(ShopItem.Delay5, Delay, 5, m => ref m.delayAttack5, null, m => ref m.buyDelay4, b => ref b.priceDelay5, b => ref b.shopButtonDelay5, UpgradePass),

        new(ShopItem.Damage1, Damage, 1, m => ref m.powerDamage1, m => ref m.buyDamage1, null, b => ref b.priceDamage1, b => ref b.shopButtonDamage1, UpgradePass),
        new(ShopItem.Damage2, Damage, 2, m => ref m.powerDamage2, m => ref m.buyDamage2, m => ref m.buyDamage1, b => ref b.priceDamage2, b => ref b.shopButtonDamage2, UpgradePass),
        new(ShopItem.Damage3, Damage, 3, m => ref m.powerDamage3, m => ref m.buyDamage3, m => ref m.buyDamage2, b => ref b.priceDamage3, b => ref b.shopButtonDamage3, UpgradePass),
        new(ShopItem.Damage4, Damage, 4, m => ref m.powerDamage4, m => ref m.buyDamage4, m => ref m.buyDamage3, b => ref b.priceDamage4, b => ref b.shopButtonDamage4, UpgradePass),
        new(ShopItem.Damage5, Damage, 5, m => ref m.powerDamage5, m => ref m.buyDamage5, m => ref m.buyDamage4, b => ref b.priceDamage5, b => ref b.shopButtonDamage5, UpgradePass),

        new(ShopItem.Shadowy6, Shadow, 6, m => ref m.powerShadowy6, m => ref m.buyShadowy6, m => ref m.buyDamage5, b => ref b.priceDamage6, b => ref b.shopButtonShadowy6, Look, ShadowSix, LightSixEntry),
        new(ShopItem.Shadowy7, Shadow, 7, m => ref m.powerShadowy7, m => ref m.buyShadowy7, m => ref m.buyShadowy6, b => ref b.priceDamage7, b => ref b.shopButtonShadowy7, None),
        new(ShopItem.Shadowy8, Shadow, 8, m => ref m.powerShadowy8, m => ref m.buyShadowy8, m => ref m.buyShadowy7, b => ref b.priceDamage8, b => ref b.shopButtonShadowy8, None),
        new(ShopItem.Lit6, Light, 6, m => ref m.powerLit6, m => ref m.buyLit6, m => ref m.buyDamage5, b => ref b.priceDamage6, b => ref b.shopButtonLit6, Look, LightSix, ShadowSixEntry),
        new(ShopItem.Lit7, Light, 7, m => ref m.powerLit7, m => ref m.buyLit7, m => ref m.buyLit6, b => ref b.priceDamage7, b => ref b.shopButtonLit7, None),
        new(ShopItem.Lit8, Light, 8, m => ref m.powerLit8, m => ref m.buyLit8, m => ref m.buyLit7, b => ref b.priceDamage8, b => ref b.shopButtonLit8, None),
        new(ShopItem.Shadowy9, Shadow, 9, m => ref m.powerShadowy9, m => ref m.buyShadowy9, m => ref m.buyShadowy8, b => ref b.priceDamage9, b => ref b.shopButtonShadowy9, Look, ShadowNine),
        new(ShopItem.Shadowy10, Shadow, 10, m => ref m.powerShadowy10, null, m => ref m.buyShadowy9, b => ref b.priceDamage10, b => ref b.shopButtonShadowy10, None),
        new(ShopItem.Lit9, Light, 9, m => ref m.powerLit9, m => ref m.buyLit9, m => ref m.buyLit8, b => ref b.priceDamage9, b => ref b.shopButtonLit9, Look, LightNine),
        new(ShopItem.Lit10, Light, 10, m => ref m.powerLit10, null, m => ref m.buyLit9, b => ref b.priceDamage10, b => ref b.shopButtonLit10, None),

        new(ShopItem.Life1, Health, 1, m => ref m.playerLife1, m => ref m.buyLives1, null, b => ref b.priceHealth1, b => ref b.shopButtonHealth1, UpgradePass),
        new(ShopItem.Life2, Health, 2, m => ref m.playerLife2, m => ref m.buyLives2, m => ref m.buyLives1, b => ref b.priceHealth2, b => ref b.shopButtonHealth2, UpgradePass),
        new(ShopItem.Life3, Health, 3, m => ref m.playerLife3, m => ref m.buyLives3, m => ref m.buyLives2, b => ref b.priceHealth3, b => ref b.shopButtonHealth3, UpgradePass),
        new(ShopItem.Life4, Health, 4, m => ref m.playerLife4, m => ref m.buyLives4, m => ref m.buyLives3, b => ref b.priceHealth4, b => ref b.shopButtonHealth4, UpgradePass),
        new(ShopItem.Life5, Health, 5, m => ref m.playerLife5, m => ref m.buyLives5, m => ref m.buyLives4, b => ref b.priceHealth5, b => ref b.shopButtonHealth5, UpgradePass),
        new(ShopItem.Life6, Health, 6, m => ref m.playerLife6, m => ref m.buyLives6, m => ref m.buyLives5, b => ref b.priceHealth6, b => ref b.shopButtonHealth6, UpgradePass),
        new(ShopItem.Life7, Health, 7, m => ref m.playerLife7, m => ref m.buyLives7, m => ref m.buyLives6, b => ref b.priceHealth7, b => ref b.shopButtonHealth7, UpgradePass),
        new(ShopItem.Life8, Health, 8, m => ref m.playerLife8, m => ref m.buyLives8, m => ref m.buyLives7, b => ref b.priceHealth8, b => ref b.shopButtonHealth8, UpgradePass),
        new(ShopItem.Life9, Health, 9, m => ref m.playerLife9, m => ref m.buyLives9, m => ref m.buyLives8, b => ref b.priceHealth9, b => ref b.shopButtonHealth9, UpgradePass),
        new(ShopItem.Life10, Health, 10, m => ref m.playerLife10, m => ref m.buyLives10, m => ref m.buyLives9, b => ref b.priceHealth10, b => ref b.shopButtonHealth10, UpgradePass),
        new(ShopItem.Life11, Health, 11, m => ref m.playerLife11, m => ref m.buyLives11, m => ref m.buyLives10, b => ref b.priceHealth11, b => ref b.shopButtonHealth11, UpgradePass),
        new(ShopItem.Life12, Health, 12, m => ref m.playerLife12, m => ref m.buyLives12, m => ref m.buyLives11, b => ref b.priceHealth12, b => ref b.shopButtonHealth12, UpgradePass),
        new(ShopItem.Life13, Health, 13, m => ref m.playerLife13, m => ref m.buyLives13, m => ref m.buyLives12, b => ref b.priceHealth13, b => ref b.shopButtonHealth13, UpgradePass),
        new(ShopItem.Life14, Health, 14, m => ref m.playerLife14, m => ref m.buyLives14, m => ref m.buyLives13, b => ref b.priceHealth14, b => ref b.shopButtonHealth14, UpgradePass),
        new(ShopItem.Life15, Health, 15, m => ref m.playerLife15, null, m => ref m.buyLives14, b => ref b.priceHealth15, b => ref b.shopButtonHealth15, UpgradePass),

        new(ShopItem.Regeneration1, Potion, 1, m => ref m.medKit1, m => ref m.buyMedKit1, null, b => ref b.priceMedKit1, b => ref b.shopButtonMedKit1, UpgradePass),
        new(ShopItem.Regeneration2, Potion, 2, m => ref m.medKit2, m => ref m.buyMedKit2, m => ref m.buyMedKit1, b => ref b.priceMedKit2, b => ref b.shopButtonMedKit2, UpgradePass),
        new(ShopItem.Regeneration3, Potion, 3, m => ref m.medKit3, m => ref m.buyMedKit3, m => ref m.buyMedKit2, b => ref b.priceMedKit3, b => ref b.shopButtonMedKit3, UpgradePass),
        new(ShopItem.Regeneration4, Potion, 4, m => ref m.medKit4, m => ref m.buyMedKit4, m => ref m.buyMedKit3, b => ref b.priceMedKit4, b => ref b.shopButtonMedKit4, UpgradePass),
        new(ShopItem.Regeneration5, Potion, 5, m => ref m.medKit5, null, m => ref m.buyMedKit4, b => ref b.priceMedKit5, b => ref b.shopButtonMedKit5, UpgradePass),

        new(ShopItem.ManaUse1, Mana, 1, m => ref m.mana1, m => ref m.buyMana1, null, b => ref b.priceMana1, b => ref b.shopButtonMana1, UpgradePass),
        new(ShopItem.ManaUse2, Mana, 2, m => ref m.mana2, m => ref m.buyMana2, m => ref m.buyMana1, b => ref b.priceMana2, b => ref b.shopButtonMana2, UpgradePass),
        new(ShopItem.ManaUse3, Mana, 3, m => ref m.mana3, m => ref m.buyMana3, m => ref m.buyMana2, b => ref b.priceMana3, b => ref b.shopButtonMana3, UpgradePass),
        new(ShopItem.ManaUse4, Mana, 4, m => ref m.mana4, m => ref m.buyMana4, m => ref m.buyMana3, b => ref b.priceMana4, b => ref b.shopButtonMana4, UpgradePass),
        new(ShopItem.ManaUse5, Mana, 5, m => ref m.mana5, null, m => ref m.buyMana4, b => ref b.priceMana5, b => ref b.shopButtonMana5, UpgradePass),
    ];

    /// <summary>
    /// Takes the row by position without checking that its Item matches. Shadowy9, for example, has
    /// the value 16, after five delay, five damage and six line levels, and row 16 is the Shadowy9
    /// row. A level added to the enum and the table at different places would therefore return a
    /// neighbour's price and button without any error, while a value beyond the last row, such as
    /// 45, throws an IndexOutOfRangeException. The returned row is the shared instance from the
    /// table, not a copy.
    /// </summary>
    public static ShopLevel Of(ShopItem item) => All[(int)item];
}
