using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>The player's purse of coins.</summary>
public class CashWallet : Behaviour
{
}
