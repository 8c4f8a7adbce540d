using System.Globalization;
using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Ui;

/// <summary>The purse as the shop screen shows it, formatted only when the coins change.</summary>
public sealed class ShopPurse : Behaviour
{
    public CashWallet wallet = null!;
    public UiLabel label = null!;

    private int shown = int.MinValue;

    protected override void Frame()
    {
        if (wallet.cash == shown) return;
        shown = wallet.cash;
        label.Text = shown.ToString(CultureInfo.InvariantCulture);
    }
}
