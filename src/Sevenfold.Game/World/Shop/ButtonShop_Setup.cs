using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Shop;

/// <summary>
/// The shop's price list and its buttons. Each frame it makes usable every button whose price the purse holds
/// and whose level before it is bought; it never makes one unusable again, the upgrade pass hides it instead.
/// </summary>
public class ButtonShop_Setup : Behaviour
{
    public CashWallet cashAmount = null!;
    public StatsModifier playerModifier = null!;

    public UiButton shopButtonDelay1 = null!, shopButtonDelay2 = null!, shopButtonDelay3 = null!, shopButtonDelay4 = null!, shopButtonDelay5 = null!;
    public UiButton shopButtonDamage1 = null!, shopButtonDamage2 = null!, shopButtonDamage3 = null!, shopButtonDamage4 = null!, shopButtonDamage5 = null!;
    public UiButton shopButtonShadowy6 = null!, shopButtonShadowy7 = null!, shopButtonShadowy8 = null!;
    public UiButton shopButtonLit6 = null!, shopButtonLit7 = null!, shopButtonLit8 = null!;
    public UiButton shopButtonShadowy9 = null!, shopButtonShadowy10 = null!;
    public UiButton shopButtonLit9 = null!, shopButtonLit10 = null!;
    public UiButton shopButtonHealth1 = null!, shopButtonHealth2 = null!, shopButtonHealth3 = null!, shopButtonHealth4 = null!, shopButtonHealth5 = null!;
    public UiButton shopButtonHealth6 = null!, shopButtonHealth7 = null!, shopButtonHealth8 = null!, shopButtonHealth9 = null!, shopButtonHealth10 = null!;
    public UiButton shopButtonHealth11 = null!, shopButtonHealth12 = null!, shopButtonHealth13 = null!, shopButtonHealth14 = null!, shopButtonHealth15 = null!;
    public UiButton shopButtonMedKit1 = null!, shopButtonMedKit2 = null!, shopButtonMedKit3 = null!, shopButtonMedKit4 = null!, shopButtonMedKit5 = null!;
    public UiButton shopButtonMana1 = null!, shopButtonMana2 = null!, shopButtonMana3 = null!, shopButtonMana4 = null!, shopButtonMana5 = null!;

    // Prices in coins. Damage 1 and health 1 are free unless the scene prices them.
    public int priceDelay1 = 100, priceDelay2 = 500, priceDelay3 = 2000, priceDelay4 = 10000, priceDelay5 = 25000;

    /// <summary>Levels 6 to 10 price both lines.</summary>
    public int priceDamage1, priceDamage2 = 200, priceDamage3 = 400, priceDamage4 = 600, priceDamage5 = 3500;
    public int priceDamage6 = 7000, priceDamage7 = 14000, priceDamage8 = 50000, priceDamage9 = 100000, priceDamage10 = 1000000;

    public int priceHealth1, priceHealth2 = 50, priceHealth3 = 150, priceHealth4 = 300, priceHealth5 = 500;
    public int priceHealth6 = 750, priceHealth7 = 1050, priceHealth8 = 1500, priceHealth9 = 2500, priceHealth10 = 5000;
    public int priceHealth11 = 12500, priceHealth12 = 25000, priceHealth13 = 50000, priceHealth14 = 75000, priceHealth15 = 500000;

    public int priceMedKit1 = 500, priceMedKit2 = 5000, priceMedKit3 = 25000, priceMedKit4 = 50000, priceMedKit5 = 100000;
    public int priceMana1 = 500, priceMana2 = 5000, priceMana3 = 25000, priceMana4 = 50000, priceMana5 = 100000;

    /// <summary>The price the level charges now.</summary>
    public int PriceOf(ShopItem item) => ShopLevels.Of(item).Price(this);

    public UiButton ButtonOf(ShopItem item) => ShopLevels.Of(item).Button(this);

    protected override void Frame()
    {
        int cash = cashAmount.cash;
        foreach (var level in ShopLevels.All)
        {
            if (cash < level.Price(this)) continue;
            if (level.Requires is { } before && !before(playerModifier)) continue;
            level.Button(this).Interactable = true;
        }
    }
}
