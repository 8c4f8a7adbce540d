using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Shop;

/// <summary>What a line purchase does to the weapon and the look: one shot type off, one on, and the one look flag left set.</summary>
public sealed record LineChange(FieldRef<StatsModifier, bool> ShotOff, FieldRef<StatsModifier, bool> ShotOn, PlayerLook Look);
