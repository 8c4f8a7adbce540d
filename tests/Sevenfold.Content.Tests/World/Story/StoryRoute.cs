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
    /// From New Game: both villages of Somovor, their chests and chords, the items of its four families west of
    /// SomovorEast (the choir ladies rescued as they are taken), the west fields' and the old mill's sub-bosses on
    /// the way to Kranice, the first shop levels; ends walking west out of the old mill. East of SomovorEast (the
    /// crawler pack, the upper fields and old bridge, the fort rise) waits for Kranice's levels: the Kranice section
    /// goes back for it. The knight stands in the hill fort's gate, on Tramatye's road: that section takes him.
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
        ("ForestEdge: over the bramble gully, through the digger's pit to the choir lady", p => p.WalkTo("ForestEdge", 30f)),
        ("ForestEdge: on east among the pines", p => p.WalkTo("ForestEdge", 46f)),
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
        ("SomovorEast: down the old well", p => p.DropTo("SomovorEast", 37f, 38f)),
        ("WellCave: east onto the rock, over its coins", p => p.WalkTo("WellCave", 22.5f)),
        ("WellCave: back west under the well", p => p.WalkTo("WellCave", 2f)),
        ("EastCellar: west to the low rock", p => p.WalkTo("EastCellar", 37f)),
        ("EastCellar: the coin on the low rock", p => p.HopTo("EastCellar", 32.5f)),
        ("EastCellar: west over the spikes and the rock", p => p.WalkTo("EastCellar", 1f)),
        ("EastShaft: onto the ledge at the cellar's mouth", p => p.WalkTo("EastShaft", 19f)),
        ("EastShaft: up a ledge", p => p.Climb("EastShaft", 17.3f, 13f)),
        ("EastShaft: up a ledge", p => p.Climb("EastShaft", 10.3f, 6.5f)),
        ("EastShaft: up a ledge", p => p.Climb("EastShaft", 7.7f, 12f)),
        ("EastShaft: up a ledge", p => p.Climb("EastShaft", 14.7f, 18.5f)),
        ("EastShaft: up a ledge", p => p.Climb("EastShaft", 17.3f, 13f)),
        ("EastShaft: up a ledge", p => p.Climb("EastShaft", 10.3f, 6.5f)),
        ("EastShaft: up the last ledge", p => p.Climb("EastShaft", 7.7f, 12f)),
        ("EastShaft: up onto the shaft's lip", p => p.Climb("EastShaft", 14.7f, 15.5f)),
        ("FarShore: up the step out of the shaft", p => p.HopTo("FarShore", 21.5f)),
        ("FarShore: up onto the shore", p => p.HopTo("FarShore", 19.5f)),
        ("FarShore: back east over the shaft into SomovorEast", p => p.WalkTo("SomovorEast", 30f)),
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

    /// <summary>
    /// The cliff stair's ledges from its foot to the one of its sixth coin, as (take-off, landing, height): a turn of
    /// four, east, west, west, east, two rows apart; the coins lie on the ledges at heights 32, 42, 60 and 64.
    /// </summary>
    private static readonly (float Edge, float X, float Y)[] CliffStairLedges =
    [
        (5.8f, 9f, 6f), (12.7f, 16f, 8f), (14.3f, 10.8f, 10f), (6.3f, 4f, 12f), (4.7f, 8.2f, 14f),
        (12.7f, 16f, 16f), (14.3f, 10.8f, 18f), (6.3f, 4f, 20f), (4.7f, 8.2f, 22f), (12.7f, 16f, 24f),
        (14.3f, 10.8f, 26f), (6.3f, 4f, 28f), (4.7f, 8.2f, 30f), (12.7f, 16f, 32f), (14.3f, 10.8f, 34f),
        (6.3f, 4f, 36f), (4.7f, 8.2f, 38f), (12.7f, 16f, 40f), (14.3f, 10.8f, 42f), (6.3f, 4f, 44f),
        (4.7f, 8.2f, 46f), (12.7f, 16f, 48f), (14.3f, 10.8f, 50f), (6.3f, 4f, 52f), (4.7f, 8.2f, 54f),
        (12.7f, 16f, 56f), (14.3f, 10.8f, 58f), (6.3f, 4f, 60f), (4.7f, 8.2f, 62f), (12.7f, 16f, 64f),
    ];

    /// <summary>
    /// From the cliff gate: Kranice, its items and sub-bosses, its shop; then by the map to SomovorEast for what its
    /// east fields keep, which the first levels cannot win (the crawler pack before holy fire 2, the upper fields'
    /// viper, the old bridge's fire lady, the fort rise's rainbow), and back by the map to Kranice's shop; ends in the
    /// town of Kranice by its save booth.
    /// </summary>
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
        ("CliffStair: along the foot of the shaft, west of its first ledge", p => p.WalkTo("CliffStair", 5.8f)),
        ("CliffStair: up the ledges over the coins two, three, five and six", p => p.ClimbLedges("CliffStair", CliffStairLedges)),
        ("CliffStair: down the shaft's free column to its foot", p => p.DropTo("CliffStair", 14f, 13.5f)),
        ("WestCrag: to the crag well's edge", p => p.WalkTo("WestCrag", 17f)),
        ("WestCrag: down the crag well's free column", p => p.DropTo("WestCrag", 15.65f, 15.5f)),
        ("CragWell: east out of the well's foot", p => p.WalkTo("CragWell", 23f)),
        ("SeaCave: under the town past the traps, the flies and the ghost, up the rocks", p => p.WalkTo("SeaCave", 66.5f)),
        ("SeaCave: up onto the high shelf", p => p.Climb("SeaCave", 67.3f, 71f)),
        ("SeaCave: the choir lady on the high shelf", p => p.WalkTo("SeaCave", 84f)),
        ("SeaCave: east off the shelf to the arena's gate", p => p.WalkTo("SeaCave", 94f)),
        ("KraniceUnderTownArena: through the gate", p => p.WalkTo("KraniceUnderTownArena", 18f)),
        ("KraniceUnderTownArena: beat the fire lady (FireLady1)", p => p.Fight("KraniceUnderTownArena", 6.5f, 46.5f, "KraniceUnderTownArena Fire Lady")),
        ("KraniceUnderTownArena: the fire lady's coins", p => p.WalkTo("KraniceUnderTownArena", 28f)),
        ("KraniceUnderTownArena: through the open barrier", p => p.WalkTo("KraniceUnderTownArena", 51f)),
        ("TideCave: east past the mage, the bat and the fire lizard over the spikes", p => p.WalkTo("TideCave", 110f)),
        ("TideShaft: to the foot of the first ledge", p => p.WalkTo("TideShaft", 12.5f)),
        ("TideShaft: up onto the first ledge", p => p.HopTo("TideShaft", 15.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 14.3f, 11f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 6.3f, 4.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 4.7f, 8.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 12.7f, 15.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 14.3f, 11f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 6.3f, 4.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 4.7f, 8.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 12.7f, 15.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 14.3f, 11f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 6.3f, 4.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 4.7f, 8.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 12.7f, 15.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 14.3f, 11f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 6.3f, 4.5f)),
        ("TideShaft: up a ledge", p => p.Climb("TideShaft", 4.7f, 8.5f)),
        ("TideShaft: up the last ledge, to the gull rocks", p => p.Climb("TideShaft", 12.7f, 15.5f)),
        ("GullRocks: onto the rock over the shaft's mouth", p => p.HopTo("GullRocks", 35f)),
        ("GullRocks: up onto the rocks", p => p.Climb("GullRocks", 30.3f, 27.5f)),
        ("GullRocks: west over the flame and the surf", p => p.WalkTo("GullRocks", 2f)),
        // The sea cliffs' terraces climb east from the town's side: from here their first step stands under the second.
        ("SeaCliffs: west past the fire breather and the spawner's pad to the terraces' foot", p => p.WalkTo("SeaCliffs", 16f)),
        ("Map: travel to Kranice", p => p.Travel("Travel KRANICE")),
        ("Kranice: east over the high terrace's stair and down onto the sea cliffs", p => p.WalkTo("SeaCliffs", 6.5f)),
        ("SeaCliffs: up the first terrace", p => p.HopTo("SeaCliffs", 10f)),
        ("SeaCliffs: up a terrace", p => p.Climb("SeaCliffs", 11.3f, 13.5f)),
        ("SeaCliffs: up a terrace", p => p.Climb("SeaCliffs", 14.7f, 16f)),
        ("SeaCliffs: up a terrace", p => p.Climb("SeaCliffs", 17.7f, 19f)),
        ("SeaCliffs: up a terrace", p => p.Climb("SeaCliffs", 20.7f, 22.5f)),
        ("SeaCliffs: up a terrace, to the high terraces", p => p.Climb("SeaCliffs", 23.7f, 25.5f)),
        ("HighTerraces: up a terrace", p => p.Climb("HighTerraces", 26.7f, 28.5f)),
        ("HighTerraces: up a terrace", p => p.Climb("HighTerraces", 29.7f, 31.5f)),
        ("HighTerraces: up a terrace", p => p.Climb("HighTerraces", 32.7f, 34.5f)),
        ("HighTerraces: up a terrace", p => p.Climb("HighTerraces", 35.7f, 37.5f)),
        ("HighTerraces: up onto the last terrace, short of the shock trap", p => p.Climb("HighTerraces", 38.7f, 41f)),
        ("HighTerraces: back down the terraces to the sea cliffs' west end", p => p.WalkTo("SeaCliffs", 2f, jumpGaps: false)),
        ("Kranice: up into the town's east end and down to the shopkeeper", p => p.WalkTo("Kranice", 8f)),
        ("Kranice: buy the fourth Health with the sea cliffs' coins", p => p.Shop("Shop Button Life4")),
        ("Map: travel to SomovorEast, for what its east fields keep", p => p.Travel("Travel SOMOVOR EAST")),
        ("SomovorEast: east off the stone", p => p.WalkTo("SomovorEast", 70f)),
        ("SomovorEast: east past the bell tower", p => p.WalkTo("SomovorEast", 95f, jumpGaps: false)),
        ("EastFields: past the spawner, in sight of the crawlers", p => p.WalkTo("EastFields", 24f)),
        ("EastFields: hold off the crawlers and the reptile", p => p.StandGround(() => CrawlerGateOpen(p) || OnlyCrawlersInThePitLeft(p))),
        ("EastFields: down into the brambles onto the crawlers caught there", p => { if (!CrawlerGateOpen(p)) p.DropTo("EastFields", 27f, 28f); }),
        ("EastFields: until the crawlers' gate opens", p => p.WaitUntil(() => CrawlerGateOpen(p), 3f)),
        ("EastFields: over the spikes through the open gate", p => p.WalkTo("EastFields", 39.3f)),
        ("EastFields: up onto the ledge's west end", p => p.HopTo("EastFields", 40.6f)),
        ("EastFields: over the flame to the holy fire", p => p.WalkTo("EastFields", 43.5f, jumpGaps: false)),
        ("EastFields: back over the flame", p => p.WalkTo("EastFields", 40.6f, jumpGaps: false)),
        ("EastFields: up the first stepping stone", p => p.HopTo("EastFields", 37f)),
        ("EastFields: up the second", p => p.Climb("EastFields", 34.4f, 32.5f)),
        ("EastFields: up the third", p => p.Climb("EastFields", 33.6f, 36f)),
        ("EastFields: back to the third stone's east end", p => p.WalkTo("EastFields", 37.6f, jumpGaps: false)),
        ("EastFields: a long leap up the fourth, under the upper fields' floor", p => p.LeapFrom("EastFields", 35.3f, 32f)),
        ("EastFields: up the last, under the gap in the upper fields", p => p.Climb("EastFields", 32.7f, 30f)),
        ("UpperFields: up through the gap to the arena's gate", p => p.WalkTo("UpperFields", 23f)),
        ("UpperFields: beat the viper (Viper3)", p => p.Fight("UpperFields", 3.5f, 26.5f, "Upper Fields Viper")),
        ("UpperFields: the viper's coins", p => p.WalkTo("UpperFields", 14f)),
        ("OldBridge: west through the open barrier onto the bridge's gate", p => p.WalkTo("OldBridge", 36f)),
        ("OldBridge: beat the fire lady (FireLady3)", p => p.Fight("OldBridge", 3f, 37.5f, "Old Bridge Fire Lady")),
        ("OldBridge: the fire lady's coins", p => p.WalkTo("OldBridge", 18f)),
        ("OldBridge: out east through the gate, beating her again from inside it", LeaveTheOldBridge),
        ("UpperFields: back east through the gate to the gap", p => p.WalkTo("UpperFields", 26.5f)),
        ("UpperFields: down the gap onto the last stepping stone", p => p.DropTo("UpperFields", 28f, 29.5f)),
        ("EastFields: down the stones and east to the fields' end", p => p.WalkTo("EastFields", 47f, jumpGaps: false)),
        ("HillFortRoad: over the spikes to the foot of the fort's ledges", p => p.WalkTo("HillFortRoad", 29f)),
        ("HillFortRoad: up the skeleton's ledge", p => p.HopTo("HillFortRoad", 31.5f)),
        ("HillFortRoad: up a ledge", p => p.Climb("HillFortRoad", 34.3f, 36.5f)),
        ("HillFortRoad: up a ledge", p => p.Climb("HillFortRoad", 35.3f, 32f)),
        ("HillFortRoad: up a ledge", p => p.Climb("HillFortRoad", 33.6f, 37.5f)),
        ("HillFortRoad: up onto the battlements", p => p.Climb("HillFortRoad", 41.3f, 42.5f)),
        ("HillFortRoad: up the last, into the fort rise", p => p.Climb("HillFortRoad", 40.3f, 37f)),
        ("FortRise: onto the low ledge", p => p.Climb("FortRise", 34.3f, 30f)),
        ("FortRise: onto the top ledge", p => p.Climb("FortRise", 26.3f, 22f)),
        ("FortRise: the rainbow on the top ledge", p => p.WalkTo("FortRise", 20f)),
        ("FortRise: down off the top ledge between the road's spikes", p => p.DropTo("FortRise", 18f, 16f)),
        ("Map: travel to Kranice", p => p.Travel("Travel KRANICE")),
        ("Kranice: from the stone to the shopkeeper", p => p.WalkTo("Kranice", 8f)),
        ("Kranice: buy the first potion level, the fourth Attack and the second delay level with the road's coins", p => p.Shop("Shop Button Regeneration1", "Shop Button Damage4", "Shop Button Delay2")),
        ("Kranice: to the save booth", p => p.WalkTo("Kranice", 28f)),
        ("Kranice: the village check", p => p.CheckVillage("Kranice")),
    ];

    private static bool CrawlerGateOpen(Autopilot p) => p.Gone("East Fields Crawler Gate");

    /// <summary>The east fields' crawlers run at the player over the brambles: those that fall in wait there, under his fire.</summary>
    private static bool OnlyCrawlersInThePitLeft(Autopilot p) => p.EnemiesNear(20f).All(e => e.Object.Name.StartsWith("East Fields Crawler", StringComparison.Ordinal) && e.Object.Position.Y < p.At.Y - 2f);

    /// <summary>
    /// The old bridge is walled in to the west: its only way out is back through its gate, which brings the fire lady
    /// out again behind the player and closes the barrier ahead (it burns whoever runs into it). So the player steps
    /// into the gate's edge and holds it, shooting her as she comes: she falls with him still inside the gate, and
    /// leaving it east does not bring her out again. Her coins, fallen mid-bridge, are left.
    /// </summary>
    private static void LeaveTheOldBridge(Autopilot p)
    {
        const string lady = "Old Bridge Fire Lady";
        p.WalkTo("OldBridge", 32f, jumpGaps: false);
        p.WalkTo("OldBridge", 35f, jumpGaps: false);
        p.StandGround(() => !p.Find(lady).ShownInScene);
        p.WaitUntil(() => !p.Find("Old Bridge Arena Barrier").ShownInScene, 3f);
        p.WalkTo("OldBridge", 43f, jumpGaps: false);
    }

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
