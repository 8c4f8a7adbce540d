using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Shop;

/// <summary>The other line's level 6: its bought flag, and its shop entry and marker on the statistics.</summary>
public sealed record RivalSix(
    FieldRef<StatsModifier, bool> Bought,
    FieldRef<PlayerStats, SceneObject> Entry,
    FieldRef<PlayerStats, SceneObject> Marker);
