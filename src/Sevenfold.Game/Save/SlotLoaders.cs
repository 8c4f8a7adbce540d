using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Game.Save;

/// <summary>Each saved component's load operation for one slot's root type.</summary>
public sealed record SlotLoaders<TRoot>(
    Action<PlayerStats, TRoot> Stats,
    Action<PlayerController, TRoot> Controller,
    Action<CameraController, TRoot> Camera,
    Action<StatsModifier, TRoot> Shop,
    Action<CashWallet, TRoot> Purse,
    Action<GameItemController, TRoot> Items,
    Action<FastTravelPoint, TRoot> Travel);
