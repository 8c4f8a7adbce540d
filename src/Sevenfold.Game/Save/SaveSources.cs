using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Game.Save;

/// <summary>The six components whose fields make up a record; the player's position comes with the controller.</summary>
public readonly record struct SaveSources(
    PlayerStats Stats,
    PlayerController Controller,
    StatsModifier Shop,
    CashWallet Purse,
    GameItemController Items,
    FastTravelPoint Travel)
{
    public object Of(RecordSource source) => source switch
    {
        RecordSource.Stats => Stats,
        RecordSource.Controller => Controller,
        RecordSource.Shop => Shop,
        RecordSource.Purse => Purse,
        RecordSource.Items => Items,
        _ => Travel,
    };
}
