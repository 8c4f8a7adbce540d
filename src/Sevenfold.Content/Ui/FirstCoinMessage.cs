using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Ui;

/// <summary>Shows a message the first time the purse holds anything; later coins show nothing.</summary>
public sealed class FirstCoinMessage : Behaviour
{
    public CashWallet wallet = null!;

    /// <summary>The message box; a <c>ChatAccomplished</c> on it closes it again.</summary>
    public SceneObject message = null!;

    private bool told;

    protected override void Frame()
    {
        if (told || wallet.cash <= 0) return;
        told = true;
        message.SetShown(true);
    }
}
