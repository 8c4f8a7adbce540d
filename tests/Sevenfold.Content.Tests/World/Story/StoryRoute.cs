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
        ("Map: travel to SomovorEast", p => p.Travel("Travel SOMOVOR EAST")),
        ("SomovorEast: east out of the village", p => p.WalkTo("SomovorEast", 95f)),
        ("EastFields: east along the road over the brambles", p => p.WalkTo("EastFields", 47f)),
        ("HillFortRoad: to the knight in the fort's gate", p => p.WalkTo("HillFortRoad", 45.5f)),
        ("HillFortRoad: through the fort's wall", p => p.WalkTo("HillFortRoad", 47.5f)),
        ("TramatyeFortGate: clear the vineyard rows of fire breathers and the rest", p => p.Clear("TramatyeFortGate", 0f, 48f)),
        ("TramatyeFortGate: down the vineyard rows over their gems", p => p.WalkDownTo("TramatyeFortGate", 47f)),
        ("TramatyeHillRoadArena: through the gate", p => p.WalkTo("TramatyeHillRoadArena", 18f)),
        ("TramatyeHillRoadArena: beat the viper (Viper4)", p => p.Fight("TramatyeHillRoadArena", 3f, 41f, "TramatyeHillRoadArena Viper")),
        ("TramatyeHillRoadArena: the viper's gems", p => p.WalkTo("TramatyeHillRoadArena", 24f)),
        ("TramatyeHillRoadArena: east through the open barrier", p => p.WalkTo("TramatyeHillRoadArena", 43.5f)),
        ("TramatyeHillRoad: past the turret to the shrine's book", p => p.WalkTo("TramatyeHillRoad", 18.5f)),
        ("TramatyeHillRoad: clear the terraces", p => p.Clear("TramatyeHillRoad", 0f, 48f)),
        ("TramatyeHillRoad: down the terraces to the town over their gems", p => p.WalkDownTo("TramatyeHillRoad", 47f)),
        ("Tramatye: walk into Old Vintner Ambra", p => p.WalkTo("Tramatye", 14f)),
        ("Tramatye: onto the travel stone", p => p.WalkTo("Tramatye", 40.2f)),
        ("Tramatye: open the chest under the guard's eye", p => p.WalkTo("Tramatye", 58f)),
        ("Tramatye: walk into Miller Tobin", p => p.WalkTo("Tramatye", 66f)),
        ("Tramatye: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Old Vintner Ambra").ShownSelf && !p.Find("Miller Tobin").ShownSelf)),
        ("Tramatye: the miller's gem", p => p.WalkTo("Tramatye", 67f)),
        ("Tramatye: to the foot of the bell tower", p => p.WalkTo("Tramatye", 74.5f)),
        ("Tramatye: onto the bell tower's first ledge", p => p.HopTo("Tramatye", 78.6f)),
        ("Tramatye: up to the second ledge", p => p.HopTo("Tramatye", 81.5f)),
        ("Tramatye: up to the third ledge", p => p.HopTo("Tramatye", 76f)),
        ("Tramatye: up to the bell loft", p => p.HopTo("Tramatye", 71f)),
        ("Tramatye: the chord in the bell tower", p => p.WalkTo("Tramatye", 70f)),
        ("Tramatye: back down to the vintner's gem", p => p.WalkTo("Tramatye", 15f)),
        ("Tramatye: to the shopkeeper", p => p.WalkTo("Tramatye", 28f)),
        ("Tramatye: buy the fifth Attack, the third delay and the sixth and seventh Health",
            p => p.Buy("Shop Button Damage5", "Shop Button Delay3", "Shop Button Life6", "Shop Button Life7")),
        ("Tramatye: east out of the town to the mill stair", p => p.WalkTo("TramatyeMillStair", 6f)),
        ("TramatyeMillStair: the holy fire by the mill", p => p.WalkTo("TramatyeMillStair", 7f)),
        ("TramatyeMillStair: up onto the sail platform's rainbow", p => p.HopTo("TramatyeMillStair", 11.5f)),
        ("TramatyeMillStair: the gem on the platform", p => p.WalkTo("TramatyeMillStair", 12.5f)),
        ("TramatyeMillStair: off the platform past the ledge under it onto the next", p => p.DropTo("TramatyeMillStair", 14f, 14.5f)),
        ("TramatyeMillStair: west off it onto the next", p => p.DropTo("TramatyeMillStair", 11f, 10.5f)),
        ("TramatyeMillStair: west off it onto the ledge by the wall", p => p.DropTo("TramatyeMillStair", 10f, 7f)),
        ("TramatyeMillStair: down the column by the wall to the cellar door", p => p.DropTo("TramatyeMillStair", 3f, 2f)),
        ("TramatyeWineCellar: clear the cellar", p => p.Clear("TramatyeWineCellar", 0f, 48f)),
        ("TramatyeWineCellar: in to the choir lady on the old press", p => p.WalkTo("TramatyeWineCellar", 5f)),
        ("TramatyeWineCellar: back out to the stair", p => p.WalkTo("TramatyeMillStair", 7f)),
        ("TramatyeMillStair: down the open column to the foot", p => p.DropTo("TramatyeMillStair", 9f, 9.5f)),
        ("TramatyeMillStair: clear the stair's foot", p => p.Clear("TramatyeMillStair", 0f, 32f)),
        ("TramatyeMillStair: east along the lowest terrace", p => p.WalkTo("TramatyeTerraceArena", 2f)),
        ("TramatyeTerraceArena: through the gate", p => p.WalkTo("TramatyeTerraceArena", 18f)),
        ("TramatyeTerraceArena: beat the fire lady (FireLady4)", p => p.Fight("TramatyeTerraceArena", 3f, 45f, "TramatyeTerraceArena Fire Lady")),
        ("TramatyeTerraceArena: the fire lady's gems", p => p.WalkTo("TramatyeTerraceArena", 26f)),
        ("TramatyeTerraceArena: the gems by the barrier", p => p.WalkTo("TramatyeTerraceArena", 44f)),
        ("Map: travel to Tramatye", p => p.Travel("Travel TRAMATYE")),
        ("Tramatye: to the shopkeeper", p => p.WalkTo("Tramatye", 28f)),
        ("Tramatye: buy the eighth Health and the second potion level with the terraces' coins", p => p.Buy("Shop Button Life8", "Shop Button Regeneration2")),
        ("Tramatye: east out of the town to the mill stair", p => p.WalkTo("TramatyeMillStair", 7f)),
        ("TramatyeMillStair: up onto the sail platform", p => p.HopTo("TramatyeMillStair", 12.5f)),
        ("TramatyeMillStair: off its east end down the open column to the foot", p => p.DropTo("TramatyeMillStair", 14f, 15.5f)),
        ("TramatyeMillStair: east along the lowest terrace", p => p.WalkTo("TramatyeTerraceArena", 2f)),
        ("TramatyeTerraceArena: back through the gate", p => p.WalkTo("TramatyeTerraceArena", 18f)),
        ("TramatyeTerraceArena: beat the fire lady again, come back at her gate", p => p.Fight("TramatyeTerraceArena", 3f, 45f, "TramatyeTerraceArena Fire Lady")),
        ("TramatyeTerraceArena: her gems again", p => p.WalkTo("TramatyeTerraceArena", 26f)),
        ("TramatyeTerraceArena: east to the end of Tramatye", p => p.WalkTo("TramatyeTerraceArena", 47.5f)),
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
