/*
 * Holds the playthrough as data: arrays of named legs whose actions drive an Autopilot, to be
 * played strictly in order, since each leg counts on the place, coins, levels and open gates the
 * last one left. Smaller arrays are spread into the region sections. Static fields are set in the
 * order they are written, so a spread array must stand above the one that takes it in. Leg names
 * are also keys: the properties near the end cut or join sections by how a name begins, so
 * renaming a leg can change a route.
 */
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
    /// The new game's first steps: right to the shopkeeper, who gives the first Attack and Health for nothing.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] FirstSteps =
    [
        ("SomovorWest: to the shopkeeper a few steps ahead", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: take the free first Attack and Health", p => p.Shop("Shop Button Damage1", "Shop Button Life1")),
    ];

    /// <summary>
    /// SomovorWest freed from the shop: its talkers and their coins, the chest under the guard's eye, the travel stone,
    /// the second Health bought with the village's coins, and the chord on the mill's loft.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] SomovorWestVillage =
    [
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
    ];

    /// <summary>
    /// From the jetty's end by boat over the lake into SomovorEast: its talkers and their coins, the travel stone over
    /// the old well, the chest under the guard's eye.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] BoatToSomovorEast =
    [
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
    ];

    /// <summary>
    /// Up SomovorEast's bell tower to its chord.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] SomovorEastBellTower =
    [
        ("SomovorEast: up the bell tower", p => p.WalkTo("SomovorEast", 80f)),
        ("SomovorEast: hop to the bell loft", p => p.HopTo("SomovorEast", 86f)),
        ("SomovorEast: the chord on the bell tower", p => p.WalkTo("SomovorEast", 88.5f)),
    ];

    /// <summary>
    /// West of SomovorWest the road's first two fights: the west fields' viper and the old mill's fire lady, and their
    /// coins.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] WestArenas =
    [
        ("ViperFields: through the arena's gate", p => p.WalkTo("ViperFields", 34f)),
        ("ViperFields: beat the viper (Viper2)", p => p.Fight("ViperFields", 8f, 42f, "West Fields Viper")),
        ("ViperFields: the viper's coins", p => p.WalkTo("ViperFields", 20f)),
        ("ViperFields: west through the open barrier", p => p.WalkTo("ViperFields", 2f)),
        ("OldMill: through the mill's gate", p => p.WalkTo("OldMill", 33f)),
        ("OldMill: beat the fire lady (FireLady2)", p => p.Fight("OldMill", 3.5f, 37f, "Old Mill Fire Lady")),
        ("OldMill: the fire lady's coins", p => p.WalkTo("OldMill", 18f)),
    ];

    /// <summary>
    /// From New Game: both villages of Somovor, their chests and chords, the items of its four families west of
    /// SomovorEast (the choir ladies rescued as they are taken), the west fields' and the old mill's sub-bosses on
    /// the way to Kranice, the first shop levels; ends walking west out of the old mill. East of SomovorEast (the
    /// crawler pack, the upper fields and old bridge, the fort rise) waits for Kranice's levels: the Kranice section
    /// goes back for it. The knight stands in the hill fort's gate, on Tramatye's road: that section takes him.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Somovor =
    [
        .. FirstSteps,
        .. SomovorWestVillage,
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
        .. BoatToSomovorEast,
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
        .. SomovorEastBellTower,
        ("SomovorEast: the village check", p => p.CheckVillage("SomovorEast")),
        ("Map: travel to SomovorWest", p => p.Travel("Travel SOMOVOR WEST")),
        ("SomovorWest: to the shopkeeper", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: buy the first delay level", p => p.Shop("Shop Button Delay1")),
        ("WestGate: west up the old wall to the holy fire", p => p.WalkTo("WestGate", 30.5f)),
        ("WestGate: down off the old wall", p => p.WalkTo("WestGate", 24f, jumpGaps: false)),
        ("WestGate: over the spikes, short of the brambles", p => p.HopTo("WestGate", 18.3f)),
        ("WestGate: over the brambles and west", p => p.WalkTo("WestGate", 2f)),
        .. WestArenas,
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
    /// Down the cliff road from the old mill to Kranice: the cliff path's viper, the wind shaft into the square, the
    /// town freed (stone, chest, chord on the high terrace), its first levels bought, and back out west past the town
    /// gate.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] CliffRoadToKranice =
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
    ];

    /// <summary>
    /// Down the crag well's free column and out of its foot.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] CragWell =
    [
        ("WestCrag: to the crag well's edge", p => p.WalkTo("WestCrag", 17f)),
        ("WestCrag: down the crag well's free column", p => p.DropTo("WestCrag", 15.65f, 15.5f)),
        ("CragWell: east out of the well's foot", p => p.WalkTo("CragWell", 23f)),
    ];

    /// <summary>
    /// The fire lady under the town, fought from her gate, and her coins.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] UnderTownArena =
    [
        ("KraniceUnderTownArena: through the gate", p => p.WalkTo("KraniceUnderTownArena", 18f)),
        ("KraniceUnderTownArena: beat the fire lady (FireLady1)", p => p.Fight("KraniceUnderTownArena", 6.5f, 46.5f, "KraniceUnderTownArena Fire Lady")),
        ("KraniceUnderTownArena: the fire lady's coins", p => p.WalkTo("KraniceUnderTownArena", 28f)),
        ("KraniceUnderTownArena: through the open barrier", p => p.WalkTo("KraniceUnderTownArena", 51f)),
    ];

    /// <summary>
    /// From the cliff gate: Kranice, its items and sub-bosses, its shop; then by the map to SomovorEast for what its
    /// east fields keep, which the first levels cannot win (the crawler pack before holy fire 2, the upper fields'
    /// viper, the old bridge's fire lady, the fort rise's rainbow), and back by the map to Kranice's shop; ends in the
    /// town of Kranice by its save booth.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Kranice =
    [
        .. CliffRoadToKranice,
        ("CliffStair: along the foot of the shaft, west of its first ledge", p => p.WalkTo("CliffStair", 5.8f)),
        ("CliffStair: up the ledges over the coins two, three, five and six", p => p.ClimbLedges("CliffStair", CliffStairLedges)),
        ("CliffStair: down the shaft's free column to its foot", p => p.DropTo("CliffStair", 14f, 13.5f)),
        .. CragWell,
        ("SeaCave: under the town past the traps, the flies and the ghost, up the rocks", p => p.WalkTo("SeaCave", 66.5f)),
        ("SeaCave: up onto the high shelf", p => p.Climb("SeaCave", 67.3f, 71f)),
        ("SeaCave: the choir lady on the high shelf", p => p.WalkTo("SeaCave", 84f)),
        ("SeaCave: east off the shelf to the arena's gate", p => p.WalkTo("SeaCave", 94f)),
        .. UnderTownArena,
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

    /// <summary>
    /// Asked again at each use, because the gate can open between legs. Three legs of the Kranice
    /// section lean on it: the stand ends when the gate is open or only crawlers in the pit are
    /// left; the drop into the brambles is skipped if the gate is already open; and the last wait
    /// gives it up to 3 seconds to open. Without the check in the middle leg, the player would jump
    /// into the brambles for nothing. The Tramatye section clears the crawlers by room and range
    /// and does not ask this.
    /// </summary>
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
        // The same object that the Kranice section's Fight leg names. She is one figure brought
        // out again, not a second one, so both places must change together if she is renamed.
        const string lady = "Old Bridge Fire Lady";
        // He comes from the middle of the bridge, where the leg before left him at 18 to gather
        // her coins, and goes east in two walks, the first ending here, 3 units short of where he
        // will stand. Jumping over gaps is switched off for all three walks of this method.
        p.WalkTo("OldBridge", 32f, jumpGaps: false);
        // The spot he holds through the fight, 1 unit west of the 36 at which he first came onto
        // the gate. It has to touch the gate, since that is what brings her out, and it has to
        // stay inside it while she falls, or walking out would set the gate off once more.
        p.WalkTo("OldBridge", 35f, jumpGaps: false);
        // The stand ends when she is out of view. She is also out of view before the gate brings
        // her back, so this line works only after the step into the gate: asked any earlier, the
        // condition would already be true and the stand would end before the fight.
        p.StandGround(() => !p.Find(lady).ShownInScene);
        // Her fall and the barrier's opening need not come in the same moment, so he waits up to 3
        // seconds for the barrier to go. Walking on at once could take him into it while it still
        // burns.
        p.WaitUntil(() => !p.Find("Old Bridge Arena Barrier").ShownInScene, 3f);
        // The target of 43 lies well beyond 37.5, the east end of the stretch in which she is
        // fought, so he ends clear of the gate and the barrier. The next leg starts from here and
        // goes on into the upper fields.
        p.WalkTo("OldBridge", 43f, jumpGaps: false);
    }

    /// <summary>
    /// From Kranice by the map to SomovorEast, east through the hill fort (the knight): Tramatye, its items, both
    /// sub-bosses and its shop levels, bought on two visits to its shop (its potion level is left to Gromarom's); ends
    /// at the terraces' east end, x −500, after the fire lady a second time: her gate brings her out again on the way
    /// back down from the shop.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Tramatye =
    [
        ("Map: travel to SomovorEast", p => p.Travel("Travel SOMOVOR EAST")),
        ("SomovorEast: east out of the village", p => p.WalkTo("SomovorEast", 95f)),
        ("EastFields: east over the brambles to the crawlers' gate", p => p.WalkTo("EastFields", 30f)),
        ("EastFields: beat the crawlers, which opens their gate", p => p.Clear("EastFields", 26f, 48f)),
        ("EastFields: east along the road onto the fort road", p => p.WalkTo("HillFortRoad", 3f)),
        ("HillFortRoad: to the knight in the fort's gate", p => p.WalkTo("HillFortRoad", 45.5f)),
        ("HillFortRoad: through the fort's wall", p => p.WalkTo("HillFortRoad", 47.5f)),
        ("TramatyeFortGate: clear the vineyard rows of fire breathers and the rest", p => p.Clear("TramatyeFortGate", 0f, 48f)),
        ("TramatyeFortGate: rest after the fight", p => p.Rest()),
        ("TramatyeFortGate: down the vineyard rows over their gems", p => p.WalkDownTo("TramatyeFortGate", 47f)),
        ("TramatyeHillRoadArena: through the gate", p => p.WalkTo("TramatyeHillRoadArena", 18f)),
        ("TramatyeHillRoadArena: beat the viper (Viper4)", p => p.Fight("TramatyeHillRoadArena", 17.5f, 41f, "TramatyeHillRoadArena Viper")),
        ("TramatyeHillRoadArena: the viper's gems", p => p.Gather("TramatyeHillRoadArena")),
        ("TramatyeHillRoadArena: east through the open barrier", p => p.WalkTo("TramatyeHillRoadArena", 43.5f)),
        ("TramatyeHillRoad: rest after the viper", p => p.Rest()),
        ("TramatyeHillRoad: past the turret to the shrine's book", p => p.WalkTo("TramatyeHillRoad", 18.5f)),
        ("TramatyeHillRoad: down the terraces to the town, quickly past their fighters", p => p.WalkTo("TramatyeHillRoad", 47f)),
        ("Tramatye: walk into Old Vintner Ambra", p => p.WalkTo("Tramatye", 14f)),
        ("Tramatye: onto the travel stone", p => p.WalkTo("Tramatye", 40.2f)),
        ("Tramatye: open the chest under the guard's eye", p => p.WalkTo("Tramatye", 58f)),
        ("Tramatye: walk into Miller Tobin", p => p.WalkTo("Tramatye", 66f)),
        ("Tramatye: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Old Vintner Ambra").ShownSelf && !p.Find("Miller Tobin").ShownSelf)),
        ("Tramatye: the miller's gem", p => p.WalkTo("Tramatye", 67f)),
        ("Tramatye: to the foot of the bell tower", p => p.WalkTo("Tramatye", 74.5f)),
        ("Tramatye: onto the bell tower's first ledge", p => p.HopOnto("Tramatye", 78.6f)),
        ("Tramatye: out from under the ledge over it", p => p.WalkTo("Tramatye", 78.6f, jumpGaps: false)),
        ("Tramatye: up to the second ledge", p => p.HopOnto("Tramatye", 81.5f)),
        ("Tramatye: up to the third ledge", p => p.HopOnto("Tramatye", 76f)),
        ("Tramatye: up to the bell loft", p => p.HopOnto("Tramatye", 71f)),
        ("Tramatye: the chord in the bell tower", p => p.WalkTo("Tramatye", 70f)),
        ("Tramatye: back down to the vintner's gem", p => p.WalkTo("Tramatye", 15f)),
        ("Tramatye: to the shopkeeper", p => p.WalkTo("Tramatye", 28f)),
        ("Tramatye: buy the Attack up to its fifth level", p => p.BuyUpTo("Shop Button Damage5")),
        ("Tramatye: back west out of the town", p => p.WalkTo("TramatyeHillRoad", 46f)),
        ("TramatyeHillRoad: clear the terraces with the fifth Attack", p => p.Clear("TramatyeHillRoad", 0f, 48f)),
        ("TramatyeHillRoad: rest after the fight", p => p.Rest()),
        ("TramatyeHillRoad: down the terraces to the town over their gems", p => p.WalkDownTo("TramatyeHillRoad", 47f)),
        ("Tramatye: east out of the town to the mill stair", p => p.WalkTo("TramatyeMillStair", 6f)),
        ("TramatyeMillStair: the holy fire by the mill", p => p.WalkTo("TramatyeMillStair", 7f)),
        ("TramatyeMillStair: up onto the sail platform's rainbow", p => p.HopTo("TramatyeMillStair", 11.5f)),
        ("TramatyeMillStair: the gem on the platform", p => p.WalkTo("TramatyeMillStair", 12.5f)),
        ("TramatyeMillStair: off the platform past the ledge under it onto the next", p => p.DropTo("TramatyeMillStair", 14f, 14.5f)),
        ("TramatyeMillStair: west off it onto the next", p => p.DropTo("TramatyeMillStair", 11f, 10.5f)),
        ("TramatyeMillStair: west off it onto the ledge by the wall", p => p.DropTo("TramatyeMillStair", 10f, 7f)),
        ("TramatyeMillStair: down the column by the wall to the cellar door", p => p.DropTo("TramatyeMillStair", 3f, 2f)),
        ("TramatyeWineCellar: clear the cellar", p => p.Clear("TramatyeWineCellar", 0f, 48f)),
        ("TramatyeWineCellar: rest after the fight", p => p.Rest()),
        ("TramatyeWineCellar: in to the choir lady on the old press", p => p.WalkTo("TramatyeWineCellar", 5f)),
        ("TramatyeWineCellar: back out to the stair", p => p.WalkTo("TramatyeMillStair", 7f)),
        ("TramatyeMillStair: down the open column to the foot", p => p.DropTo("TramatyeMillStair", 9f, 9.5f)),
        ("TramatyeMillStair: clear the stair's foot", p => p.Clear("TramatyeMillStair", 0f, 32f)),
        ("TramatyeMillStair: rest before the fire lady", p => p.Rest()),
        ("TramatyeMillStair: east along the lowest terrace", p => p.WalkTo("TramatyeTerraceArena", 2f)),
        ("TramatyeTerraceArena: through the gate", p => p.WalkTo("TramatyeTerraceArena", 18f)),
        ("TramatyeTerraceArena: beat the fire lady (FireLady4)", p => p.Fight("TramatyeTerraceArena", 17.5f, 45f, "TramatyeTerraceArena Fire Lady")),
        ("TramatyeTerraceArena: the fire lady's gems", p => p.Gather("TramatyeTerraceArena")),
        ("TramatyeTerraceArena: the gems by the barrier", p => p.WalkTo("TramatyeTerraceArena", 44f)),
        ("Map: travel to Tramatye", p => p.Travel("Travel TRAMATYE")),
        ("Tramatye: to the shopkeeper", p => p.WalkTo("Tramatye", 28f)),
        ("Tramatye: buy the delay up to its third level and the Health up to its eighth with the terraces' coins",
            p => p.BuyUpTo("Shop Button Delay3", "Shop Button Life8")),
        ("Tramatye: to the save booth by the stone", p => p.WalkTo("Tramatye", 45f)),
        ("Tramatye: the village check", p => p.CheckVillage("Tramatye")),
        ("Tramatye: east out of the town to the mill stair", p => p.WalkTo("TramatyeMillStair", 7f)),
        ("TramatyeMillStair: up onto the sail platform", p => p.HopTo("TramatyeMillStair", 12.5f)),
        ("TramatyeMillStair: off its east end down the open column to the foot", p => p.DropTo("TramatyeMillStair", 14f, 15.5f)),
        ("TramatyeMillStair: east along the lowest terrace", p => p.WalkTo("TramatyeTerraceArena", 2f)),
        ("TramatyeTerraceArena: back through the gate", p => p.WalkTo("TramatyeTerraceArena", 18f)),
        ("TramatyeTerraceArena: beat the fire lady again, come back at her gate", p => p.Fight("TramatyeTerraceArena", 17.5f, 45f, "TramatyeTerraceArena Fire Lady")),
        ("TramatyeTerraceArena: her gems again", p => p.Gather("TramatyeTerraceArena")),
        ("TramatyeTerraceArena: east to the end of Tramatye", p => p.WalkTo("TramatyeTerraceArena", 47.5f)),
    ];

    /// <summary>
    /// From the top of the quarry stair: Gromarom, its items, its general, sub-bosses and the berserker, its shop levels
    /// (the line's sixth and seventh before the berserker); ends in Gromarom's town just west of the old well's mouth.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Gromarom =
    [
        ("QuarryStair: off the top onto the first ledge", p => p.DropTo("QuarryStair", 6f, 9.5f)),
        ("QuarryStair: east off it onto the ledge under it", p => p.DropTo("QuarryStair", 12f, 13.5f)),
        ("QuarryStair: across onto the ledge by the east wall", p => p.HopTo("QuarryStair", 19.5f)),
        ("QuarryStair: down the open column to the ledge onto the shelf", p => p.DropTo("QuarryStair", 18f, 17.5f)),
        ("GromaromShelfArena: through the gate", p => p.WalkTo("GromaromShelfArena", 18f)),
        ("GromaromShelfArena: beat the viper (Viper5)", p => p.Fight("GromaromShelfArena", 17.5f, 43f, "GromaromShelfArena Viper")),
        ("GromaromShelfArena: the viper's gems", p => p.Gather("GromaromShelfArena")),
        ("GromaromShelfArena: east out onto the shelf", p => p.WalkTo("QuarryShelf", 2f)),
        ("QuarryShelf: clear the shelf", p => p.Clear("QuarryShelf", 0f, 48f)),
        ("QuarryShelf: rest after the fight", p => p.Rest()),
        ("QuarryShelf: back to the foot of the benches", p => p.WalkTo("QuarryShelf", 4.5f)),
        ("QuarryShelf: onto the first bench", p => p.HopOnto("QuarryShelf", 7f)),
        ("QuarryShelf: over the spikes onto the second", p => p.HopOnto("QuarryShelf", 12.5f)),
        ("QuarryShelf: up to the third bench", p => p.HopOnto("QuarryShelf", 15.5f)),
        ("QuarryShelf: up to the fourth", p => p.HopOnto("QuarryShelf", 19f)),
        ("QuarryShelf: up to the crane's top bench", p => p.HopOnto("QuarryShelf", 23.5f)),
        ("QuarryShelf: along the top bench to the spikes", p => p.WalkTo("QuarryShelf", 24.6f, jumpGaps: false)),
        ("QuarryShelf: over the spikes to the holy fire by the crane", p => p.HopOnto("QuarryShelf", 28.8f)),
        ("QuarryShelf: down off the bench's end", p => p.DropTo("QuarryShelf", 31f, 33f)),
        ("QuarryShelf: east over the gap to the last gem", p => p.WalkTo("QuarryShelf", 43f)),
        ("Gromarom: down the town's steps to Foreman Ostrik", p => p.WalkDownTo("Gromarom", 20f)),
        ("Gromarom: onto the travel stone", p => p.WalkTo("Gromarom", 34.5f)),
        ("Gromarom: open the chest under the guard's eye", p => p.WalkTo("Gromarom", 48.5f)),
        ("Gromarom: walk into Hedda the Stonecutter", p => p.WalkTo("Gromarom", 59f)),
        ("Gromarom: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Foreman Ostrik").ShownSelf && !p.Find("Hedda the Stonecutter").ShownSelf)),
        ("Gromarom: the stonecutter's gem", p => p.WalkTo("Gromarom", 60f)),
        ("Gromarom: to the foot of the cable tower", p => p.WalkTo("Gromarom", 61f)),
        ("Gromarom: onto the tower's first step", p => p.HopOnto("Gromarom", 63.5f)),
        ("Gromarom: up the tower, second step", p => p.HopOnto("Gromarom", 67.5f)),
        ("Gromarom: up the tower, third step", p => p.HopOnto("Gromarom", 71.5f)),
        ("Gromarom: up the tower, fourth step", p => p.HopOnto("Gromarom", 75.5f)),
        ("Gromarom: up the tower, fifth step", p => p.HopOnto("Gromarom", 79.5f)),
        ("Gromarom: onto the tower's top", p => p.HopOnto("Gromarom", 83.5f)),
        ("Gromarom: the chord on the tower's top", p => p.WalkTo("Gromarom", 85.5f)),
        ("Gromarom: back down to the foreman's gem", p => p.WalkTo("Gromarom", 21f)),
        ("Gromarom: to the shopkeeper", p => p.WalkTo("Gromarom", 24f)),
        ("Gromarom: buy the line's sixth and seventh levels for the berserker, and the Health up to its ninth level, which puts them on",
            p => p.BuyUpTo("Shop Button " + p.Line + "7", "Shop Button Life9")),
        ("Gromarom: east out of the town to the lift head", p => p.WalkTo("LiftHead", 3f)),
        ("LiftHead: clear the lift head", p => p.Clear("LiftHead", 0f, 24f)),
        ("LiftHead: rest after the fight", p => p.Rest()),
        ("LiftHead: the foreman's hut's book", p => p.WalkTo("LiftHead", 16f)),
        ("LiftHead: to the lift's mouth", p => p.WalkTo("LiftHead", 22.5f)),
        ("LiftHead: off the floor's edge onto the step in the mouth", p => p.DropTo("LiftHead", 24f, 25.5f)),
        ("LiftHead: off the step onto the shaft's top ledge", p => p.DropTo("LiftHead", 27f, 27.5f)),
        ("UpperLift: east off it onto the next ledge", p => p.DropTo("UpperLift", 7f, 8.5f)),
        ("UpperLift: across onto the ledge beyond", p => p.HopTo("UpperLift", 14f)),
        ("UpperLift: east off it onto the ledge under it", p => p.DropTo("UpperLift", 16f, 16.5f)),
        ("UpperLift: down the open column to the shaft's foot", p => p.FallDownColumn("UpperLift", 17f, 17.5f)),
        ("UpperLift: under the low ledges to the west wall", p => p.WalkTo("UpperLift", 7.5f)),
        ("UpperLift: up the ledges to the scaffold, first", p => p.HopOnto("UpperLift", 4.5f)),
        ("UpperLift: second ledge", p => p.HopOnto("UpperLift", 10f)),
        ("UpperLift: third ledge", p => p.HopOnto("UpperLift", 15f)),
        ("UpperLift: out from under the ledge over it", p => p.WalkTo("UpperLift", 16.6f, jumpGaps: false)),
        ("UpperLift: fourth ledge", p => p.HopOnto("UpperLift", 20f)),
        ("UpperLift: to its west end", p => p.WalkTo("UpperLift", 18.4f, jumpGaps: false)),
        ("UpperLift: fifth ledge", p => p.HopOnto("UpperLift", 14f)),
        ("UpperLift: out from under the ledge over it, west", p => p.WalkTo("UpperLift", 12.4f, jumpGaps: false)),
        ("UpperLift: sixth ledge", p => p.HopOnto("UpperLift", 9f)),
        ("UpperLift: to its west end, clear of the ledge over it", p => p.WalkTo("UpperLift", 7.4f, jumpGaps: false)),
        ("UpperLift: seventh ledge", p => p.HopOnto("UpperLift", 4.5f)),
        ("UpperLift: to its east end", p => p.WalkTo("UpperLift", 6.5f, jumpGaps: false)),
        ("UpperLift: eighth ledge", p => p.HopOnto("UpperLift", 10f)),
        ("UpperLift: to its east end", p => p.WalkTo("UpperLift", 11.5f, jumpGaps: false)),
        ("UpperLift: ninth ledge", p => p.HopOnto("UpperLift", 15f)),
        ("UpperLift: out from under the ledge over it", p => p.WalkTo("UpperLift", 16.6f, jumpGaps: false)),
        ("UpperLift: the rainbow on the scaffold over the pit", p => p.HopOnto("UpperLift", 20.5f)),
        ("UpperLift: back down the open column", p => p.FallDownColumn("UpperLift", 18f, 17.5f)),
        ("GromaromPitArena: through the gate", p => p.WalkTo("GromaromPitArena", 18f)),
        ("GromaromPitArena: beat the fire lady (FireLady5)", p => p.Fight("GromaromPitArena", 17.5f, 35f, "GromaromPitArena Fire Lady")),
        ("GromaromPitArena: the fire lady's gems", p => p.Gather("GromaromPitArena")),
        ("GromaromPitArena: to the lift's mouth", p => p.WalkTo("GromaromPitArena", 34.5f)),
        ("GromaromPitArena: into the mouth onto the lower lift's first ledge", p => p.DropTo("GromaromPitArena", 36f, 36.5f)),
        ("LowerLift: down the open column to the lift's foot", p => p.FallDownColumn("LowerLift", 17f, 17.5f)),
        ("LowerLift: rest before the berserker", p => p.Rest()),
        ("LowerLift: west to the berserker's arena", p => p.WalkTo("BerserkerArena", 56f)),
        ("BerserkerArena: through the gate", p => p.WalkTo("BerserkerArena", 50f)),
        ("BerserkerArena: beat the berserker", p => p.FightBerserker("BerserkerArena", "Berserker Boss Berserker", 7.5f, 52.5f)),
        ("BerserkerArena: the berserker's gems", p => p.Gather("BerserkerArena")),
        ("Map: travel to Gromarom", p => p.Travel("Travel GROMAROM")),
        ("Gromarom: west up the town's steps onto the shelf", p => p.WalkTo("QuarryShelf", 44f)),
        ("QuarryShelf: down the gap into the general's gallery", p => p.DropTo("QuarryShelf", 42f, 40.8f)),
        ("GeneralsGallery: beat the ghost", p => p.Clear("GeneralsGallery", 0f, 44f)),
        ("GeneralsGallery: beat the burrowing general between his holes", p => p.Hunt("GeneralsGallery", 20f, "Grogre the Burrower")),
        ("GeneralsGallery: beat what he called up", p => p.Clear("GeneralsGallery", 0f, 44f)),
        ("GeneralsGallery: the general's gems", p => p.Gather("GeneralsGallery")),
        ("GeneralsGallery: to the foot of the benches", p => p.WalkTo("GeneralsGallery", 28.5f)),
        ("GeneralsGallery: onto the first bench", p => p.HopOnto("GeneralsGallery", 31f)),
        ("GeneralsGallery: onto the second", p => p.HopOnto("GeneralsGallery", 35f)),
        ("GeneralsGallery: the choir lady on the top bench", p => p.HopOnto("GeneralsGallery", 39f)),
        ("GeneralsGallery: down and west out of the gallery", p => p.WalkTo("OldGalleries", 46f)),
        ("OldGalleries: clear the old galleries", p => p.Clear("OldGalleries", 0f, 48f)),
        ("OldGalleries: their gems", p => p.Gather("OldGalleries")),
        ("OldGalleries: west to the stair's foot", p => p.WalkTo("QuarryStair", 20f)),
        ("QuarryStair: clear the stair's foot", p => p.Clear("QuarryStair", 0f, 24f)),
        ("QuarryStair: the gems at its foot", p => p.Gather("QuarryStair")),
        ("Map: travel to Gromarom", p => p.Travel("Travel GROMAROM")),
        ("Gromarom: to the shopkeeper", p => p.WalkTo("Gromarom", 24f)),
        ("Gromarom: buy the delay up to its fourth level, the Health up to its tenth and the potion up to its third (Tramatye's second too) with the quarry's coins",
            p => p.BuyUpTo("Shop Button Delay4", "Shop Button Life10", "Shop Button Regeneration3")),
        ("Gromarom: to the save booth by the stone", p => p.WalkTo("Gromarom", 39f)),
        ("Gromarom: the village check", p => p.CheckVillage("Gromarom")),
        ("Gromarom: to the old well", p => p.WalkTo("Gromarom", 52.5f)),
    ];

    /// <summary>Down the old well: Volpumor, its general, sub-bosses, the staff boss and the sin boss; ends at the flooded hall's west end.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Volpumor =
    [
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
        ("VolpumorVillage: the village check", p => p.CheckVillage("Volpumor")),
        ("VolpumorVillage: west out of the village", p => p.WalkTo("VolpumorVillage", 1f)),
        ("VolpumorRiverHall: behind the river's fall to the rainbow", p => p.WalkTo("VolpumorRiverHall", 39f)),
        ("VolpumorRiverHall: beat the death myth", p => p.Fight("VolpumorRiverHall", 21.5f, 46f, "volpDeathMyth")),
        ("VolpumorRiverHall: the death myth's gems", p => p.Gather("VolpumorRiverHall")),
        ("VolpumorRiverHall: to the bridge's gap over the staff shaft", p => p.WalkTo("VolpumorRiverHall", 21.5f, jumpGaps: false)),
        ("VolpumorRiverHall: down through the gap", p => p.DropTo("VolpumorRiverHall", 21f, 19.5f)),
        ("VolpumorStaffShaft: down the shaft's ledges to its foot", p => p.Descend("VolpumorStaffShaft", 6f)),
        ("VolpumorStaffShaft: east into the staff lady's cavern", p => p.WalkTo("StaffBossArena", 3f)),
        ("StaffBossArena: through the gate, past where her rain falls", p => p.WalkTo("StaffBossArena", 60f)),
        ("StaffBossArena: beat the staff lady", p => p.HoldAndFight("StaffBossArena", 60f, "Staff Boss Staff Lady")),
        ("StaffBossArena: the staff lady's gems", p => p.Gather("StaffBossArena")),
        ("Map: travel to Volpumor", p => p.Travel("Travel VOLPUMOR")),
        ("VolpumorVillage: from the stone to the shopkeeper", p => p.WalkTo("VolpumorVillage", 40f)),
        ("VolpumorVillage: buy the eighth line level, which the sin boss's phases ask, and the eleventh Health", p => p.Buy("Shop Button " + p.Line + "8", "Shop Button Life11")),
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
        ("SinBossArena: the sin boss's gems", p => p.Gather("SinBossArena")),
        ("Map: travel to Volpumor again", p => p.Travel("Travel VOLPUMOR")),
        ("VolpumorVillage: from the stone to the shopkeeper again", p => p.WalkTo("VolpumorVillage", 40f)),
        ("VolpumorVillage: buy the fifth delay and the twelfth Health", p => p.Buy("Shop Button Delay5", "Shop Button Life12")),
        ("VolpumorVillage: west out of the village for the deep caverns", p => p.WalkTo("VolpumorVillage", 1f)),
        ("VolpumorRiverHall: west over the bridge", p => p.WalkTo("VolpumorRiverHall", 1f)),
        ("VolpumorFungusGrotto: west under the shelf", p => p.WalkTo("VolpumorFungusGrotto", 1f)),
        ("VolpumorCrystalHall: over the sin shaft's gap into the lake hall", p => p.WalkTo("VolpumorLakeHall", 46f)),
        ("VolpumorLakeHall: along the rock bridge to its hole", p => p.WalkTo("VolpumorLakeHall", 28.6f, jumpGaps: false)),
        ("VolpumorLakeHall: down the hole onto the crystal island's holy fire", p => p.DropTo("VolpumorLakeHall", 28f, 26.3f)),
        ("VolpumorLakeHall: up through the hole and west along the bridge to its gem", p => p.WalkTo("VolpumorLakeHall", 10f)),
        ("VolpumorLakeHall: west out of the lake hall", p => p.WalkTo("VolpumorLakeHall", 1f)),
        ("VolpumorLongTunnel: past the spawner, the casters, the spikes and the flame, to the gem", p => p.WalkTo("VolpumorLongTunnel", 26f)),
        ("VolpumorLongTunnel: west out of the tunnel", p => p.WalkTo("VolpumorLongTunnel", 1f)),
        ("VolpumorTunnelArena: through the gate", p => p.WalkTo("VolpumorTunnelArena", 26f)),
        ("VolpumorTunnelArena: beat the viper (Viper6)", p => p.Fight("VolpumorTunnelArena", 6f, 26f, "VolpumorTunnelArena Viper")),
        ("VolpumorTunnelArena: the viper's gems", p => p.Gather("VolpumorTunnelArena")),
        ("VolpumorTunnelArena: west through the open barrier", p => p.WalkTo("VolpumorTunnelArena", 1f)),
        ("VolpumorWestTunnel: past the casters and the spikes to the gem", p => p.WalkTo("VolpumorWestTunnel", 6f)),
        ("VolpumorWestTunnel: west into the deep shaft", p => p.WalkTo("VolpumorDeepShaft", 21f)),
        ("VolpumorDeepShaft: down the shaft's ledges to the flooded hall", p => p.Descend("VolpumorDeepShaft", 6f)),
        ("VolpumorDeepShaft: west into the flooded hall", p => p.WalkTo("VolpumorFloodedHallArena", 40f)),
        ("VolpumorFloodedHallArena: through the gate", p => p.WalkTo("VolpumorFloodedHallArena", 26f)),
        ("VolpumorFloodedHallArena: beat the fire lady (FireLady6)", p => p.Fight("VolpumorFloodedHallArena", 6f, 26f, "VolpumorFloodedHallArena Fire Lady")),
        ("VolpumorFloodedHallArena: the fire lady's gems", p => p.Gather("VolpumorFloodedHallArena")),
        ("VolpumorFloodedHallArena: the gem by the west wall", p => p.WalkTo("VolpumorFloodedHallArena", 10f)),
        ("VolpumorFloodedHallArena: to the hall's west end", p => p.WalkTo("VolpumorFloodedHallArena", 1f)),
    ];

    /// <summary>From the ruins' stair: XovurXama, its items and sub-bosses; ends at the sanctum's door.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] XovurXama =
    [
        ("RuinsStair: down the stair over its gems, firing at its casters and its ghost", p => p.WalkDownSlowlyTo("RuinsStair", 1.5f)),
        ("RuinsStair: what the fight left on the stair's foot", p => p.Gather("RuinsStair")),
        ("RuinsStair: west into the outer ruins", p => p.WalkTo("OuterRuins", 44f)),
        ("OuterRuins: down the stair over its gems to the lower hall", p => p.WalkDownSlowlyTo("OuterRuins", 16.5f)),
        ("OuterRuins: clear the lower hall", p => p.Clear("OuterRuins", 0f, 18f)),
        ("OuterRuins: the gems on the lower hall's floor", p => p.Gather("OuterRuins")),
        ("OuterRuins: back east of the fallen block", p => p.WalkTo("OuterRuins", 16.8f)),
        ("OuterRuins: onto the fallen block", p => p.HopTo("OuterRuins", 14.5f)),
        ("OuterRuins: onto the pillar's top", p => p.HopTo("OuterRuins", 14.5f)),
        ("OuterRuins: onto the broken bridge", p => p.HopTo("OuterRuins", 11.5f)),
        ("OuterRuins: to the bridge's break", p => p.WalkTo("OuterRuins", 8.5f, jumpGaps: false)),
        ("OuterRuins: over the break to the holy fire", p => p.HopTo("OuterRuins", 3.5f)),
        ("OuterRuins: down off the bridge and west out of the ruins", p => p.WalkTo("XovurOuterRuinsArena", 44f)),
        ("XovurOuterRuinsArena: through the gate", p => p.WalkTo("XovurOuterRuinsArena", 28f)),
        ("XovurOuterRuinsArena: beat the viper (Viper7)", p => p.Fight("XovurOuterRuinsArena", 5f, 29f, "XovurOuterRuinsArena Viper")),
        ("XovurOuterRuinsArena: the viper's gems", p => p.Gather("XovurOuterRuinsArena")),
        ("XovurOuterRuinsArena: west through the open barrier into the village", p => p.WalkTo("XovurXama", 94f)),
        ("XovurXama: up the fallen tower to the chord on its top", p => p.WalkTo("XovurXama", 82.5f)),
        ("XovurXama: down the tower's west side over its gem", p => p.WalkDownSlowlyTo("XovurXama", 70f)),
        ("XovurXama: over the old well's mouth, open the chest under the guard's eye", p => p.WalkTo("XovurXama", 56f)),
        ("XovurXama: onto the travel stone", p => p.WalkTo("XovurXama", 44.2f)),
        ("XovurXama: walk into Ilsa the Lamp-Bearer", p => p.WalkTo("XovurXama", 18f)),
        ("XovurXama: walk into Orsolt the Keeper", p => p.WalkTo("XovurXama", 12f)),
        ("XovurXama: the gem by the west wall", p => p.WalkTo("XovurXama", 1.5f)),
        ("XovurXama: wait for the talks to end", p => p.WaitUntil(() => !p.Find("Orsolt the Keeper").ShownSelf && !p.Find("Ilsa the Lamp-Bearer").ShownSelf)),
        ("XovurXama: the keeper's gem", p => p.WalkTo("XovurXama", 13f)),
        ("XovurXama: the lamp-bearer's gem", p => p.WalkTo("XovurXama", 19f)),
        ("XovurXama: west out of the village", p => p.WalkTo("XovurXama", 1f)),
        ("HallOfPillars: west along the hall over its gems, past the ghost, the caster and the trap", p => p.WalkTo("HallOfPillars", 57.5f)),
        ("HallOfPillars: up the heap under the light shaft to the rainbow", p => p.WalkTo("HallOfPillars", 48.5f)),
        ("HallOfPillars: the gems on the heap's top", p => p.WalkTo("HallOfPillars", 45f)),
        ("HallOfPillars: down the heap's west side", p => p.WalkDownSlowlyTo("HallOfPillars", 36f)),
        ("HallOfPillars: west past the spawner over the gems to the hall's end", p => p.WalkTo("HallOfPillars", 3.5f)),
        ("BrokenHall: up the fallen vault's east heap to its gem", p => p.WalkTo("BrokenHall", 62.5f)),
        ("BrokenHall: west over the trap and the flame, up the west heap to its gem", p => p.WalkTo("BrokenHall", 23f)),
        ("BrokenHall: west to the hall's end", p => p.WalkTo("BrokenHall", 3.5f)),
        ("WestCrypt: onto the bier over its gems", p => p.WalkTo("WestCrypt", 27f)),
        ("WestCrypt: along the bier to its west gem", p => p.WalkTo("WestCrypt", 21f)),
        ("WestCrypt: to the crypt's dead end", p => p.WalkTo("WestCrypt", 2f)),
        ("WestCrypt: back east through the halls to the village", p => p.WalkTo("XovurXama", 3f)),
        ("XovurXama: to the shopkeeper", p => p.WalkTo("XovurXama", 26f)),
        ("XovurXama: buy the ninth line level, the fourth potion strength, the Health up to its fourteenth level and the mana potion up to its fourth",
            p => p.BuyUpTo("Shop Button " + p.Line + "9", "Shop Button Regeneration4", "Shop Button Life14", "Shop Button ManaUse4")),
        ("XovurXama: the village check", p => p.CheckVillage("XovurXama")),
        ("XovurXama: rest and drink before the inner ruins", p => p.Rest()),
        ("XovurXama: to the old well's mouth", p => p.WalkTo("XovurXama", 61.5f, jumpGaps: false)),
        ("XovurXama: down the old well", p => p.DropTo("XovurXama", 62f, 63f)),
        ("VillageWell: down the well's ledges to its foot", p => p.Descend("VillageWell", 4f)),
        ("VillageWell: west into the inner gate", p => p.WalkTo("XovurInnerGateArena", 40f)),
        ("XovurInnerGateArena: through the gate", p => p.WalkTo("XovurInnerGateArena", 26f)),
        ("XovurInnerGateArena: beat the fire lady (FireLady7)", p => p.Fight("XovurInnerGateArena", 5f, 26f, "XovurInnerGateArena Fire Lady")),
        ("XovurInnerGateArena: the fire lady's gems", p => p.Gather("XovurInnerGateArena")),
        ("XovurInnerGateArena: west through the open barrier into the mural gallery", p => p.WalkTo("MuralGallery", 45.5f)),
        ("MuralGallery: past the barrel over the gem before the plinth", p => p.WalkTo("MuralGallery", 38.6f)),
        ("MuralGallery: over the plinth to the gem under the lintel", p => p.WalkTo("MuralGallery", 35f)),
        ("MuralGallery: back up onto the plinth", p => p.HopTo("MuralGallery", 36.6f)),
        ("MuralGallery: onto the fallen lintel to the choir lady", p => p.HopTo("MuralGallery", 31.8f)),
        ("MuralGallery: down the gallery's stair over its gems", p => p.WalkDownSlowlyTo("MuralGallery", 1f)),
        ("RuinedLibrary: down the library's stair over its gems", p => p.WalkDownSlowlyTo("RuinedLibrary", 36f)),
        ("RuinedLibrary: up the heap of fallen books", p => p.WalkTo("RuinedLibrary", 27.5f)),
        ("RuinedLibrary: onto the last shelf standing, to the book", p => p.HopTo("RuinedLibrary", 22.5f)),
        ("RuinedLibrary: the gem on the shelf", p => p.WalkTo("RuinedLibrary", 23f)),
        ("RuinedLibrary: off the shelf and down the gap in the floor onto the sanctum stair's step, over its gem", p => p.WalkTo("SanctumStair", 14f)),
        ("SanctumStair: down to the floor's gem", p => p.WalkTo("SanctumStair", 40f)),
        ("SanctumStair: east to the sanctum's door", p => p.WalkTo("SanctumStair", 46.5f)),
        ("SanctumStair: rest and drink before the sanctum", p => p.Rest()),
    ];

    /// <summary>From the sanctum's door: in onto the gallery over the way home and down its stones to the floor, by the entry.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] Sanctum =
    [
        ("Sanctum: in at the door onto the gallery", p => p.WalkTo("Sanctum", 4f)),
        ("Sanctum: down the stones past the way home's ledge to the floor", p => p.Descend("Sanctum", 3f)),
    ];

    /// <summary>The return-home ending: up onto the way home, the credits, home behind the loading panel, and the government's poster.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] WayHome =
    [
        ("Sanctum: west under the way home's ledge to the entry", p => p.WalkTo("Sanctum", 3.5f, jumpGaps: false)),
        ("Sanctum: hop onto the step beside the entry", p => p.HopTo("Sanctum", 1.5f)),
        ("Sanctum: jump onto the way home's ledge", p => p.HopTo("Sanctum", 7.8f)),
        ("Sanctum: along the ledge onto the way home, where the return-home ending begins", p => p.WalkOnto("Sanctum", 8f, () => p.Find("folderEndGame").ShownSelf)),
        ("Sanctum: the credits roll to their fifteenth card", p => p.WaitUntil(() => p.Find("Return Home Card 15").ShownSelf, EndingSeconds)),
        ("Sanctum: the credits roll, then home and the new government's poster", p => p.WaitUntil(() => !p.Find("folderEndGame").ShownSelf, EndingSeconds)),
    ];

    /// <summary>The game-over ending: through the sanctum's gate, the ancient mage beaten, the credits, the lord of hell and the caption.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] LastFight =
    [
        ("Sanctum: east through the sanctum's gate", p => p.WalkTo("Sanctum", 30f)),
        ("Sanctum: beat the ancient mage once his speech is done", p => p.Fight("Sanctum", 29f, 56f, "Ancient Mage Figure")),
        ("Sanctum: the credits roll to their fifteenth card", p => p.WaitUntil(() => p.Find("Game Over Card 15").ShownSelf, EndingSeconds)),
        ("Sanctum: the lord of hell, his fire and the game-over caption", p => p.WaitUntil(() => p.Find("gameOverText").ShownInScene && !p.Find("folderAncientMage").ShownSelf, EndingSeconds)),
    ];

    /// <summary>Game seconds an ending may take: its credits, five seconds a card, and what follows them.</summary>
    private const float EndingSeconds = 95f;

    /// <summary>
    /// Through the hill fort's gate without the knight, for a run that means to bargain with the Lord Below (his altar
    /// stands only while the knight has not joined): onto the threshold's step and over the knight in one jump.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] PastTheKnight =
    [
        ("HillFortRoad: onto the threshold's step", p => p.WalkTo("HillFortRoad", 43.3f)),
        ("HillFortRoad: over the knight in the fort's gate", p => p.HopTo("TramatyeFortGate", 2.5f)),
    ];

    /// <summary>Tramatye's section with the hill fort's gate passed by (<see cref="PastTheKnight"/>) in place of its legs in HillFortRoad, which take the knight.</summary>
    internal static IEnumerable<(string Leg, Action<Autopilot> Play)> TramatyeWithoutTheKnight =>
        Tramatye.TakeWhile(l => !l.Leg.StartsWith("HillFortRoad:", StringComparison.Ordinal))
            .Concat(PastTheKnight)
            .Concat(Tramatye.SkipWhile(l => !l.Leg.StartsWith("HillFortRoad:", StringComparison.Ordinal)).SkipWhile(l => l.Leg.StartsWith("HillFortRoad:", StringComparison.Ordinal)));

    /// <summary>Home after the return-home ending, the last of the plan's levels bought with what the road has left.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] HomeShop =
    [
        ("SomovorWest: to the shopkeeper", p => p.WalkTo("SomovorWest", 24f)),
        ("SomovorWest: buy the fifth potion strength", p => p.Buy("Shop Button Regeneration5")),
    ];

    /// <summary>The knight fetched once the story is over, from home: by the map to SomovorEast and east along the road into the fort's gate.</summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] KnightAtLast =
    [
        ("Map: travel to SomovorEast", p => p.Travel("Travel SOMOVOR EAST")),
        ("SomovorEast: east out of the village", p => p.WalkTo("SomovorEast", 95f)),
        ("EastFields: east along the road over the brambles", p => p.WalkTo("EastFields", 47f)),
        ("HillFortRoad: to the knight in the fort's gate", p => p.WalkTo("HillFortRoad", 45.5f)),
    ];

    /// <summary>XovurXama's section from its village check on: the branches of a run start from the save made there.</summary>
    internal static IEnumerable<(string Leg, Action<Autopilot> Play)> XovurXamaFromTheVillage =>
        XovurXama.SkipWhile(l => !l.Leg.StartsWith("XovurXama: the village check", StringComparison.Ordinal)).Skip(1);

    /// <summary>XovurXama's section from its village check with the library's book left on its shelf: the legs that climb to it are left out.</summary>
    internal static IEnumerable<(string Leg, Action<Autopilot> Play)> XovurXamaWithoutTheBook =>
        XovurXamaFromTheVillage.Where(l => !BookLegs.Any(b => l.Leg.StartsWith(b, StringComparison.Ordinal)));

    /// <summary>
    /// Beginnings of leg names, matched by StartsWith against the XovurXama section:
    /// "RuinedLibrary: up the heap" finds the leg "RuinedLibrary: up the heap of fallen books".
    /// With these three left out, the player goes from the foot of the library's stair, at 36,
    /// straight to the leg that leads down to the sanctum's stair. That leg begins "RuinedLibrary:
    /// off the shelf", which none of these match, so it stays. A climbing leg renamed in the
    /// section but not here would stay in the route without any error, and the book would be taken
    /// after all.
    /// </summary>
    private static readonly string[] BookLegs =
        ["RuinedLibrary: up the heap", "RuinedLibrary: onto the last shelf", "RuinedLibrary: the gem on the shelf"];

    /// <summary>
    /// From the library's last shelf to the Lord Below's shrine west of it: off the shelf, over the hollow where the way
    /// down to the sanctum drops, and through the shrine's nave onto the altar, where a player at the top of either
    /// line takes the sin look.
    /// </summary>
    internal static readonly (string Leg, Action<Autopilot> Play)[] ToTheAltar =
    [
        ("RuinedLibrary: off the shelf to the floor east of the hollow", p => p.WalkTo("RuinedLibrary", 15.5f, jumpGaps: false)),
        ("RuinedLibrary: down into the hollow", p => p.HopTo("RuinedLibrary", 9f)),
        ("LordsAltar: up out of the hollow, west through the shrine's nave and over the fallen idol onto the altar", p => p.WalkTo("LordsAltar", 4.5f)),
    ];
}
