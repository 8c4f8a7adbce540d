/*
 * Keeps one slot's pictures and price label in step with the shop by working everything out again
 * each frame, so a purchase needs to notify nobody here. Frame gets the price, StateOf turns it
 * and the shop's state into a ShopSlotState, and that number picks the sprite and the price
 * colour. Both tables must therefore follow the order of the enum.
 */
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Shop;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Draws one level's slot in its state each frame: locked while the level before it is not bought, too
/// expensive while the purse holds less than its price, usable, bought, or closed when the other line took level 6.
/// </summary>
public sealed class ShopSlotLook : Behaviour
{
    private static readonly string[] Sprites =
        [ShopArt.SlotLocked, ShopArt.SlotDear, ShopArt.SlotUsable, ShopArt.SlotBought, ShopArt.SlotClosed];

    private static readonly Rgba[] PriceColours =
    [
        Palette.ToRgba(Palette.SteelDark), Palette.ToRgba(Palette.Ember), Palette.ToRgba(Palette.GoldLight),
        Palette.ToRgba(Palette.Ink), Palette.ToRgba(Palette.SteelDark),
    ];

    public ShopItem item;
    public StatsModifier shop = null!;
    public ButtonShop_Setup prices = null!;
    public CashWallet wallet = null!;
    public UiButton button = null!;
    public UiImage slotImage = null!;
    public UiImage buttonImage = null!;
    public UiLabel priceLabel = null!;

    public ShopSlotState State { get; private set; }

    private string? priceText;
    /// <summary>
    /// No price of zero or more equals -1, so the first frame formats the text even for a free
    /// level and priceText is set before it is used.
    /// </summary>
    private int shownPrice = -1;

    protected override void Frame()
    {
        var level = ShopLevels.Of(item);
        int price = level.Price(prices);
        State = StateOf(level, price);
        string sprite = Sprites[(int)State];
        slotImage.Sprite = sprite;
        buttonImage.Sprite = sprite;
        priceLabel.Color = PriceColours[(int)State];
        if (price != shownPrice)
        {
            shownPrice = price;
            priceText = ShopTexts.Price(price);
        }
        priceLabel.Text = State switch
        {
            ShopSlotState.Bought => "SOLD",
            ShopSlotState.Closed => "SHUT",
            _ => priceText!,
        };
    }

    private ShopSlotState StateOf(ShopLevel level, int price)
    {
        bool rivalTaken = level.Rival is { } rival && rival.Bought(shop);
        bool own = level.Pending(shop) || (level.Bought is { } bought && bought(shop));
        // A hidden button counts as bought only while the rival is not taken, so a closed line
        // whose button is hidden still reads as closed. The level's own purchase is tested first
        // and wins over both. Further down, a purse of exactly the price is enough.
        if (own || (!button.Object.ShownSelf && !rivalTaken)) return ShopSlotState.Bought;
        if (rivalTaken) return ShopSlotState.Closed;
        if (level.Requires is { } before && !before(shop)) return ShopSlotState.Locked;
        return wallet.cash < price ? ShopSlotState.TooExpensive : ShopSlotState.Usable;
    }
}
