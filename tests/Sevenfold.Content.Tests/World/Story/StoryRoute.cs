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
        .. PlaythroughTests.FirstSteps,
        .. PlaythroughTests.ToSomovorEast,
        ("SomovorEast: the village check", p => p.CheckVillage("SomovorEast")),
        ("Map: travel to SomovorWest", p => p.Travel("Travel SOMOVOR WEST")),
        ("SomovorWest: the village check", p => p.CheckVillage("SomovorWest")),
        ("WestGate: west out of SomovorWest", p => p.WalkTo("WestGate", 2f)),
        ("ViperFields: through the arena's gate", p => p.WalkTo("ViperFields", 34f)),
        ("ViperFields: beat the viper (Viper2)", p => p.Fight("ViperFields", 8f, 42f, "West Fields Viper")),
        ("ViperFields: the viper's coins", p => p.WalkTo("ViperFields", 20f)),
        ("ViperFields: west through the open barrier", p => p.WalkTo("ViperFields", 2f)),
        ("OldMill: through the mill's gate", p => p.WalkTo("OldMill", 33f)),
        ("OldMill: beat the fire lady (FireLady2)", p => p.Fight("OldMill", 3.5f, 37f, "Old Mill Fire Lady")),
        ("OldMill: the fire lady's coins", p => p.WalkTo("OldMill", 18f)),
    ];

    /// <summary>From the cliff gate: Kranice, its items and sub-bosses; ends in the town of Kranice.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Kranice =
    [
        ("CliffGate: down the stair cut in the cliff", p => p.WalkTo("CliffGate", 1f)),
        ("RopeBridges: over the three bridges", p => p.WalkTo("RopeBridges", 2f)),
        ("CliffStair: along the top terrace", p => p.WalkTo("CliffStair", 16.5f)),
        ("CliffStair: off the top terrace onto the short ledge under it", p => p.DropTo("CliffStair", 13.65f, 15.5f)),
        ("CliffStair: down onto the ledge to the arena", p => p.WalkTo("CliffStair", 21f)),
        ("KraniceCliffArena: through the gate", p => p.WalkTo("KraniceCliffArena", 18f)),
        ("KraniceCliffArena: beat the viper (Viper1)", p => p.Fight("KraniceCliffArena", 6.5f, 46.5f, "KraniceCliffArena Viper")),
        ("KraniceCliffArena: the viper's coins", p => p.WalkTo("KraniceCliffArena", 28f)),
        ("KraniceCliffArena: through the open barrier to the shaft", p => p.WalkTo("KraniceCliffArena", 54f)),
        ("WindShaft: down onto the first ledge", p => p.WalkTo("WindShaft", 5f)),
        ("WindShaft: east off it onto the second", p => p.WalkTo("WindShaft", 17f)),
        ("WindShaft: west off it onto the third", p => p.WalkTo("WindShaft", 8f)),
        ("WindShaft: east off it into the square", p => p.WalkTo("WindShaft", 16f)),
        ("Kranice: onto the travel stone", p => p.WalkTo("Kranice", 23.5f)),
        ("Kranice: walk into Elder Marit", p => p.WalkTo("Kranice", 14f)),
        ("Kranice: open the chest under the guard's eye", p => p.WalkTo("Kranice", 70.5f)),
        ("Kranice: up the stair to the high terrace", p => p.WalkTo("Kranice", 82f)),
        ("Kranice: the chord on the high terrace", p => p.WalkTo("Kranice", 86.5f)),
        ("Kranice: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Elder Marit").ShownSelf && !p.Find("Tomsa the Ropewright").ShownSelf)),
        ("Kranice: back down to the shopkeeper, over the talkers' coins", p => p.WalkTo("Kranice", 8f)),
        ("Kranice: buy the second and third Attack and the third Health with the road's coins", p => p.Shop("Shop Button Damage2", "Shop Button Damage3", "Shop Button Life3")),
        ("Kranice: west out of the town", p => p.WalkTo("Kranice", 1f)),
        ("TownGate: west past the spawner's pad", p => p.WalkTo("TownGate", 1f)),
        ("CliffStair: along the foot of the shaft", p => p.WalkTo("CliffStair", 1f)),
        ("WestCrag: to the crag well's edge", p => p.WalkTo("WestCrag", 17f)),
        ("WestCrag: down the crag well's free column", p => p.DropTo("WestCrag", 15.65f, 15.5f)),
        ("CragWell: east out of the well's foot", p => p.WalkTo("CragWell", 23f)),
        ("SeaCave: under the town past the traps, the flies and the ghost", p => p.WalkTo("SeaCave", 94f)),
        ("KraniceUnderTownArena: through the gate", p => p.WalkTo("KraniceUnderTownArena", 18f)),
        ("KraniceUnderTownArena: beat the fire lady (FireLady1)", p => p.Fight("KraniceUnderTownArena", 6.5f, 46.5f, "KraniceUnderTownArena Fire Lady")),
        ("KraniceUnderTownArena: the fire lady's coins", p => p.WalkTo("KraniceUnderTownArena", 28f)),
        ("KraniceUnderTownArena: through the open barrier", p => p.WalkTo("KraniceUnderTownArena", 51f)),
        ("Map: travel to Kranice", p => p.Travel("Travel KRANICE")),
        ("Kranice: from the stone to the save booth", p => p.WalkTo("Kranice", 28f)),
        ("Kranice: the village check", p => p.CheckVillage("Kranice")),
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
