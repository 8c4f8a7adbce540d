namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// The whole story's road from New Game to the sanctum, leg by leg, one section per region in the order the road
/// reaches them. Each leg is a name and what the player does, by room and x from the room's left edge (the room
/// files are the map). Each section starts where the one before it ends; when a room changes, its legs here change.
/// Legs that buy a line's level buy the run's line (<see cref="Autopilot.Line"/>).
/// </summary>
internal static class StoryRoute
{
    /// <summary>From New Game: both villages of Somovor, its items, its sub-bosses; ends walking west out of the old mill.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Somovor =
    [
    ];

    /// <summary>From the cliff gate: Kranice, its items and sub-bosses; ends in the town of Kranice.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Kranice =
    [
    ];

    /// <summary>From Kranice by the map to SomovorEast, east through the hill fort: Tramatye; ends at the terraces' east end.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Tramatye =
    [
    ];

    /// <summary>From the top of the quarry stair: Gromarom, its general, sub-bosses and the berserker; ends in Gromarom's town by the old well.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Gromarom =
    [
    ];

    /// <summary>Down the old well: Volpumor, its general, sub-bosses, the staff boss and the sin boss; ends at the flooded hall's west end.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Volpumor =
    [
    ];

    /// <summary>From the ruins' stair: XovurXama, its items and sub-bosses; ends at the sanctum's door.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] XovurXama =
    [
    ];
}
