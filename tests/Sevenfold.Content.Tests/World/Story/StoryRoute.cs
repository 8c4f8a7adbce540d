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
