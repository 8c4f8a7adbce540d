using Sevenfold.Engine;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// The whole story's road from New Game to the sanctum, leg by leg, one section per region in the order the road
/// reaches them. Each leg is a name and what the player does, by room and x from the room's left edge (the room
/// files are the map). Each section starts where the one before it ends; when a room changes, its legs here change.
/// Legs that buy a line's level buy the run's line (<see cref="Autopilot.Line"/>).
/// </summary>
internal static class StoryRoute
{
    /// <summary>
    /// From New Game: both villages of Somovor, every item of its four families (the choir ladies rescued as they are
    /// taken), its chests and chords, the four sub-bosses (the upper fields' and old bridge's over SomovorEast, then
    /// the west fields' and the old mill's on the way to Kranice), the first shop levels; ends walking west out of
    /// the old mill. The knight stands in the hill fort's gate, on Tramatye's road: that section takes him.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Somovor =
    [
        ("SomovorWest: to the shopkeeper a few steps ahead", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: take the free first Attack and Health", p => p.Shop("Shop Button Damage1", "Shop Button Life1")),
        ("SomovorWest: walk into Elder Vasko", p => p.WalkTo("SomovorWest", 26f)),
        ("SomovorWest: open the chest under the guard's eye", p => p.WalkTo("SomovorWest", 34.5f)),
        ("SomovorWest: onto the travel stone", p => p.WalkTo("SomovorWest", 47.5f)),
        ("SomovorWest: walk into Guard Brannoc", p => p.WalkTo("SomovorWest", 56f)),
        ("SomovorWest: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Elder Vasko").ShownSelf && !p.Find("Guard Brannoc").ShownSelf)),
        ("SomovorWest: the elder's coin", p => p.WalkTo("SomovorWest", 27.5f)),
        ("SomovorWest: the guard's coin", p => p.WalkTo("SomovorWest", 57.5f)),
        ("SomovorWest: back to the shopkeeper", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: buy the second Health with the village's coins", p => p.Shop("Shop Button Life2")),
        ("SomovorWest: up the mill's steps", p => p.WalkTo("SomovorWest", 64f)),
        ("SomovorWest: hop to the beam", p => p.HopTo("SomovorWest", 67.8f)),
        ("SomovorWest: hop to the loft", p => p.HopTo("SomovorWest", 72f)),
        ("SomovorWest: the chord on the loft", p => p.WalkTo("SomovorWest", 74.5f)),
        ("SomovorWest: the village check", p => p.CheckVillage("SomovorWest")),
        ("WestFields: over the spikes and the sinkhole, past the crawler", p => p.WalkTo("WestFields", 46f)),
        ("MillHill: over the crack to the hill's top", p => p.WalkTo("MillHill", 20.5f)),
        ("MillHill: up the first stepping stone", p => p.Climb("MillHill", 21.3f, 24.5f)),
        ("MillHill: up the second", p => p.Climb("MillHill", 27.3f, 30.5f)),
        ("MillHill: up the third, under the meadow", p => p.Climb("MillHill", 33.3f, 36.5f)),
        ("HighMeadow: onto the first stone", p => p.Climb("HighMeadow", 39.3f, 42.5f)),
        ("HighMeadow: onto the second", p => p.Climb("HighMeadow", 44.3f, 46.2f)),
        ("HighMeadow: back west onto the third", p => p.Climb("HighMeadow", 45.3f, 41.5f)),
        ("HighMeadow: onto the fourth", p => p.Climb("HighMeadow", 37.3f, 34.3f)),
        ("HighMeadow: over its spikes to its west end", p => p.WalkTo("HighMeadow", 30.8f, jumpGaps: false)),
        ("HighMeadow: onto the fifth", p => p.Climb("HighMeadow", 30.3f, 26.5f)),
        ("HighMeadow: onto the sixth", p => p.Climb("HighMeadow", 22.3f, 18.5f)),
        ("HighMeadow: onto the last stone", p => p.Climb("HighMeadow", 14.3f, 10.5f)),
        ("HighMeadow: the rainbow on the last stone", p => p.WalkTo("HighMeadow", 8f)),
        ("HighMeadow: down off the stone's west end to the hill's foot", p => p.DropTo("HighMeadow", 6f, 3f)),
        ("MillHill: east over the crack and the hill", p => p.WalkTo("MillHill", 46f)),
        ("ForestEdge: over the bramble gully, through the digger's pit to the choir lady", p => p.WalkTo("ForestEdge", 46f)),
        ("DeepForest: past the spawner's digger to the boughs' foot", p => p.WalkTo("DeepForest", 28.5f)),
        ("DeepForest: up the first bough", p => p.HopTo("DeepForest", 31.5f)),
        ("DeepForest: up the second", p => p.Climb("DeepForest", 34.3f, 37.5f)),
        ("DeepForest: up the third", p => p.Climb("DeepForest", 40.3f, 43.5f)),
        ("DeepForest: back west up the fourth", p => p.Climb("DeepForest", 42.3f, 38.5f)),
        ("DeepForest: up the fifth", p => p.Climb("DeepForest", 34.3f, 30.5f)),
        ("DeepForest: up the sixth, into the treetops", p => p.Climb("DeepForest", 28.3f, 25.5f)),
        ("Treetops: onto the first bough", p => p.Climb("Treetops", 24.3f, 20.5f)),
        ("Treetops: onto the second", p => p.Climb("Treetops", 16.3f, 12.5f)),
        ("Treetops: onto the last, at the boughs' end", p => p.Climb("Treetops", 8.3f, 4.5f)),
        ("Treetops: the book at the end of the boughs", p => p.WalkTo("Treetops", 3.5f)),
        ("Treetops: down off the boughs' end", p => p.DropTo("Treetops", 2f, 1f)),
        ("ForestEdge: back west to the hole in the road", p => p.WalkTo("ForestEdge", 42f)),
        ("ForestEdge: down the hole into the root cave", p => p.DropTo("ForestEdge", 41f, 39.5f)),
        ("RootCave: west over the rocks and the flame", p => p.WalkTo("RootCave", 2f)),
        ("MillCave: the choir lady past the brambles", p => p.WalkTo("MillCave", 38f)),
        ("RootCave: back east over the rocks", p => p.WalkTo("RootCave", 46f)),
        ("GlowCave: to the foot of the low ledge", p => p.WalkTo("GlowCave", 14.5f)),
        ("GlowCave: onto the low ledge", p => p.HopTo("GlowCave", 18f)),
        ("GlowCave: onto the high ledge", p => p.Climb("GlowCave", 21.3f, 25f)),
        ("GlowCave: the book on the high ledge", p => p.WalkTo("GlowCave", 26f)),
        ("GlowCave: east past the spikes", p => p.WalkTo("GlowCave", 46f)),
        ("ShoreShaft: onto the ledge at the cave's mouth", p => p.WalkTo("ShoreShaft", 6f)),
        ("ShoreShaft: up a ledge", p => p.Climb("ShoreShaft", 7.3f, 11.5f)),
        ("ShoreShaft: up a ledge", p => p.Climb("ShoreShaft", 13.3f, 16.5f)),
        ("ShoreShaft: up a ledge", p => p.Climb("ShoreShaft", 15.3f, 11.5f)),
        ("ShoreShaft: up a ledge", p => p.Climb("ShoreShaft", 9.3f, 6f)),
        ("ShoreShaft: up a ledge", p => p.Climb("ShoreShaft", 7.3f, 11.5f)),
        ("ShoreShaft: up a ledge", p => p.Climb("ShoreShaft", 13.3f, 16.5f)),
        ("ShoreShaft: up the last ledge", p => p.Climb("ShoreShaft", 15.3f, 11.5f)),
        ("ShoreShaft: up onto the shaft's lip", p => p.Climb("ShoreShaft", 9.3f, 8.5f)),
        ("Lakeshore: up the step out of the shaft", p => p.HopTo("Lakeshore", 7.5f)),
        ("Lakeshore: up onto the shore", p => p.HopTo("Lakeshore", 5.5f)),
        ("Lakeshore: to the jetty's end", p => p.WalkTo("Lakeshore", 34f)),
        ("Lakeshore: jump onto the boat", p => p.HopTo("Lakeshore", 39.2f)),
        ("Lakeshore: walk up to the boatman", p => p.WalkTo("Lakeshore", 39.3f, jumpGaps: false)),
        ("Lake: ride to the far shore", p => p.WaitUntil(() => p.At.X > p.World.X("FarShore", 2f) && p.Find("Boat").Require<Body>().Velocity.X == 0f)),
        ("FarShore: over the shaft", p => p.WalkTo("FarShore", 46f)),
        ("SomovorEast: walk into Elder Hesna", p => p.WalkTo("SomovorEast", 20f)),
        ("SomovorEast: walk into Dorrel the Trader", p => p.WalkTo("SomovorEast", 28f)),
        ("SomovorEast: over the old well onto the travel stone", p => p.WalkTo("SomovorEast", 49.5f)),
        ("SomovorEast: open the chest under the guard's eye", p => p.WalkTo("SomovorEast", 62.5f)),
        ("SomovorEast: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Elder Hesna").ShownSelf && !p.Find("Dorrel the Trader").ShownSelf)),
        ("SomovorEast: the elder's coin", p => p.WalkTo("SomovorEast", 21.5f)),
        ("SomovorEast: the trader's coin", p => p.WalkTo("SomovorEast", 29.5f)),
        ("SomovorEast: up the bell tower", p => p.WalkTo("SomovorEast", 80f)),
        ("SomovorEast: hop to the bell loft", p => p.HopTo("SomovorEast", 86f)),
        ("SomovorEast: the chord on the bell tower", p => p.WalkTo("SomovorEast", 88.5f)),
        ("SomovorEast: the village check", p => p.CheckVillage("SomovorEast")),
        ("Map: travel to SomovorWest", p => p.Travel("Travel SOMOVOR WEST")),
        ("SomovorWest: to the shopkeeper", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: buy the first delay level", p => p.Shop("Shop Button Delay1")),
        ("WestGate: west up the old wall to the holy fire", p => p.WalkTo("WestGate", 30.5f)),
        ("WestGate: down off the old wall", p => p.WalkTo("WestGate", 24f, jumpGaps: false)),
        ("WestGate: over the spikes, short of the brambles", p => p.HopTo("WestGate", 18.3f)),
        ("WestGate: over the brambles and west", p => p.WalkTo("WestGate", 2f)),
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
        ("Gromarom: over the old well's mouth", p => p.WalkTo("Gromarom", 52.5f, jumpGaps: false)),
        ("Gromarom: down the old well", p => p.DropTo("Gromarom", 54f, 54.5f)),
        ("VolpumorWellShaft: down the shaft's ledges to its foot", p => p.Descend("VolpumorWellShaft", 6f)),
        // The camera runs ahead of the player, and a gem it leaves behind is gone: up to the shelf in short hops.
        ("VolpumorWellTunnel: west to the mound under the shelf", p => p.WalkTo("VolpumorWellTunnel", 29.5f)),
        ("VolpumorWellTunnel: onto the mound's foot", p => p.HopTo("VolpumorWellTunnel", 28.5f)),
        ("VolpumorWellTunnel: onto the mound's top", p => p.HopTo("VolpumorWellTunnel", 27.3f)),
        ("VolpumorWellTunnel: onto the shelf over it", p => p.HopTo("VolpumorWellTunnel", 31.5f)),
        ("VolpumorWellTunnel: the gem on the shelf", p => p.WalkTo("VolpumorWellTunnel", 33f)),
        ("VolpumorWellTunnel: west out of the tunnel", p => p.WalkTo("VolpumorWellTunnel", 1f)),
        ("VolpumorEastTunnel: onto the mound's gem", p => p.WalkTo("VolpumorEastTunnel", 52.5f)),
        ("VolpumorEastTunnel: west to the village", p => p.WalkTo("VolpumorEastTunnel", 1f)),
        ("VolpumorVillage: walk into Lamp Keeper Ysolde", p => p.WalkTo("VolpumorVillage", 85f)),
        ("VolpumorVillage: onto the travel stone", p => p.WalkTo("VolpumorVillage", 75.5f)),
        ("VolpumorVillage: wait for the keeper's talk to end", p => p.WaitUntil(() => !p.Find("Lamp Keeper Ysolde").ShownSelf)),
        ("VolpumorVillage: the keeper's gem", p => p.WalkTo("VolpumorVillage", 86f)),
        ("VolpumorVillage: up the rock spire to the chord", p => p.WalkTo("VolpumorVillage", 61.5f)),
        ("VolpumorVillage: open the chest under the guard's eye", p => p.WalkTo("VolpumorVillage", 30f)),
        ("VolpumorVillage: the book on the archive's shelf", p => p.WalkTo("VolpumorVillage", 13.5f)),
        ("VolpumorVillage: walk into Old Miner Hosk", p => p.WalkTo("VolpumorVillage", 5f)),
        ("VolpumorVillage: wait for the miner's talk to end", p => p.WaitUntil(() => !p.Find("Old Miner Hosk").ShownSelf)),
        ("VolpumorVillage: the miner's gem", p => p.WalkTo("VolpumorVillage", 6f)),
        ("VolpumorVillage: west out of the village", p => p.WalkTo("VolpumorVillage", 1f)),
        ("VolpumorRiverHall: behind the river's fall to the rainbow", p => p.WalkTo("VolpumorRiverHall", 39f)),
        ("VolpumorRiverHall: beat the death myth", p => p.Fight("VolpumorRiverHall", 21.5f, 46f, "volpDeathMyth")),
        ("VolpumorRiverHall: the death myth's gems", p => p.GatherCoins("VolpumorRiverHall", 21f, 48f)),
        ("VolpumorRiverHall: to the bridge's gap over the staff shaft", p => p.WalkTo("VolpumorRiverHall", 21.5f, jumpGaps: false)),
        ("VolpumorRiverHall: down through the gap", p => p.DropTo("VolpumorRiverHall", 21f, 19.5f)),
        ("VolpumorStaffShaft: down the shaft's ledges to its foot", p => p.Descend("VolpumorStaffShaft", 6f)),
        ("VolpumorStaffShaft: east into the staff lady's cavern", p => p.WalkTo("StaffBossArena", 3f)),
        ("StaffBossArena: through the gate, past where her rain falls", p => p.WalkTo("StaffBossArena", 60f)),
        ("StaffBossArena: beat the staff lady", p => p.HoldAndFight("StaffBossArena", 60f, "Staff Boss Staff Lady")),
        ("StaffBossArena: the staff lady's gems", p => p.GatherCoins("StaffBossArena", 13.5f, 66f)),
        ("Map: travel to Volpumor", p => p.Travel("Travel VOLPUMOR")),
        ("VolpumorVillage: from the stone to the shopkeeper", p => p.WalkTo("VolpumorVillage", 40f)),
        ("VolpumorVillage: buy the eighth line level, which the sin boss's phases ask, and the eleventh Health", p => p.ShopLine(8, "Shop Button Life11")),
        ("VolpumorVillage: west out of the village again", p => p.WalkTo("VolpumorVillage", 1f)),
        ("VolpumorRiverHall: over the bridge's gap", p => p.WalkTo("VolpumorRiverHall", 1f)),
        ("VolpumorFungusGrotto: up the fungus shelf to the choir lady", p => p.WalkTo("VolpumorFungusGrotto", 26.5f)),
        ("VolpumorFungusGrotto: the gem on the shelf's lower step", p => p.WalkTo("VolpumorFungusGrotto", 22f)),
        ("VolpumorFungusGrotto: west out of the grotto", p => p.WalkTo("VolpumorFungusGrotto", 1f)),
        ("VolpumorCrystalHall: past the turret to the bridge's gap over the sin shaft", p => p.WalkTo("VolpumorCrystalHall", 3.5f, jumpGaps: false)),
        ("VolpumorCrystalHall: down through the gap", p => p.DropTo("VolpumorCrystalHall", 3f, 2f)),
        ("VolpumorSinShaft: down the shaft's ledges to its foot", p => p.Descend("VolpumorSinShaft", 6f)),
        ("VolpumorSinShaft: east into the four-hole cavern", p => p.WalkTo("SinBossArena", 3f)),
        ("SinBossArena: through the gate", p => p.WalkTo("SinBossArena", 14f)),
        ("SinBossArena: beat the sin boss", p => p.Fight("SinBossArena", 13f, 58f, "Sin Boss Sin", seconds: 900f)),
        ("SinBossArena: the sin boss's gems", p => p.GatherCoins("SinBossArena", 12.5f, 60f)),
        ("Map: travel to Volpumor again", p => p.Travel("Travel VOLPUMOR")),
    ];

    /// <summary>From the ruins' stair: XovurXama, its items and sub-bosses; ends at the sanctum's door.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] XovurXama =
    [
    ];
}
