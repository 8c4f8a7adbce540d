using System.Globalization;
using Sevenfold.Content.Templates;

namespace Sevenfold.Content.World;

/// <summary>
/// What a world holds, region by region (a region is the folder its room files lie in, World/&lt;Region&gt;/), and
/// what of it a player can reach on foot from the new game's start. A region none of whose rooms is reached is not
/// joined yet and only reported; in a joined region every room, every thing to take, every village place (stone, booth,
/// shop, talker) and every arena must be reached, with a way back, or it is a fault.
/// </summary>
public sealed class WorldReport
{
    /// <summary>The kinds a player takes by touching them.</summary>
    public static readonly IReadOnlyList<string> Collected = ["pickup", "chest", "chord", "coin"];

    /// <summary>The kinds a player must be able to walk up to besides those he takes: a village's stone, booth, shop and talkers.</summary>
    public static readonly IReadOnlyList<string> Visited = ["travelPoint", "savePoint", "shopkeeper", "talker"];

    /// <summary>The kinds that fight the player, counted by kind.</summary>
    public static readonly IReadOnlyList<string> Enemies =
    [
        "crawler", "digger", "reptile", "crossroad", "enemySpawner", "spawner", "mage", "fireBreather", "flameGhost", "firezard",
        "bat", "soupFly", "barrel", "shockTrap", "target", "grogre", "deathMyth", "viper", "fireLady",
        "staffBoss", "berserkerBoss", "sinBoss", "ancientMage",
    ];

    /// <summary>The kinds that open a fight, and the fight they name.</summary>
    private static readonly IReadOnlyDictionary<string, Func<PlacedThing, string>> Arenas = new Dictionary<string, Func<PlacedThing, string>>
    {
        ["arenaGate"] = t => t.Properties.GetValueOrDefault("slot", "practice"),
        ["bossGate"] = t => t.Properties.ContainsKey("staff") ? "staff boss" : t.Properties.ContainsKey("berserker") ? "berserker boss" : "sin boss",
        ["sanctumGate"] = _ => "TheEndBoss",
    };

    private WorldReport(IReadOnlyList<RegionReport> regions) => Regions = regions;

    public IReadOnlyList<RegionReport> Regions { get; }

    /// <summary>Every fault of every joined region, each naming its room and thing.</summary>
    public IEnumerable<string> Faults => Regions.SelectMany(r => r.Faults);

    /// <summary>
    /// Reads and checks the rooms (a fault stops it with a <see cref="RoomFormatException"/>) and walks them from the new
    /// game's start; given the regions' purses in the built world, it holds each joined region to the economy plan too.
    /// </summary>
    public static WorldReport Of(IReadOnlyList<(string File, string Text)> files, IReadOnlyDictionary<string, RegionPurse>? purses = null)
    {
        var rooms = WorldLoader.Read(files);
        var walk = Walkway.FromNewGame(rooms);
        var traps = walk.Traps().ToHashSet(StringComparer.Ordinal);
        var things = walk.Things.ToList();
        var regions = new List<RegionReport>();
        foreach (var group in rooms.GroupBy(RegionOf))
        {
            var members = group.ToList();
            var placed = things.Where(t => members.Contains(t.Room)).Select(t => new Placed(t.Thing, t.Room, walk.Touches(t.At))).ToList();
            regions.Add(new RegionReport(group.Key, [.. members.Select(r => new RoomReach(r, walk.Visited(r), traps.Contains(r.Name)))], placed));
        }
        if (purses == null) return new WorldReport(regions);
        var standings = EconomyPlan.Standings(purses, regions.Where(r => r.Joined).Select(r => r.Name).ToHashSet(StringComparer.Ordinal));
        return new WorldReport([.. regions.Select(r => r with { Economy = standings.FirstOrDefault(s => s.Stage.Region == r.Name) })]);
    }

    /// <summary>The folder a room file lies in: World/Kranice/Road.room is in Kranice.</summary>
    public static string RegionOf(Room room) => Path.GetFileName(Path.GetDirectoryName(room.File.Replace('\\', '/'))) is { Length: > 0 } folder ? folder : room.File;

    public void Write(TextWriter output)
    {
        foreach (var region in Regions) region.Write(output);
        var faults = Faults.ToList();
        output.WriteLine(faults.Count == 0 ? "world check: no faults" : $"world check: {faults.Count} fault{(faults.Count == 1 ? "" : "s")}");
        foreach (var fault in faults) output.WriteLine("  " + fault);
    }

    /// <summary>A thing as placed, and whether a player standing somewhere reached touches it.</summary>
    public sealed record Placed(PlacedThing Thing, Room Room, bool Reached);

    public sealed record RoomReach(Room Room, bool Reached, bool Trap);

    public sealed record RegionReport(string Name, IReadOnlyList<RoomReach> Rooms, IReadOnlyList<Placed> Things)
    {
        /// <summary>What the region pays and the plan asks of it, once it is joined and has its stage in the plan.</summary>
        public EconomyStanding? Economy { get; init; }

        /// <summary>Some room of it is reached from the new game's start.</summary>
        public bool Joined => Rooms.Any(r => r.Reached);

        public IEnumerable<Placed> Items => Things.Where(t => Collected.Contains(t.Thing.Kind) && t.Thing.Kind != "coin");

        public IEnumerable<Placed> Coins => Things.Where(t => t.Thing.Kind == "coin");

        public IEnumerable<Placed> Fights => Things.Where(t => Arenas.ContainsKey(t.Thing.Kind));

        /// <summary>The things to take, the village's places and the arenas that a player cannot reach.</summary>
        public IEnumerable<Placed> OutOfReach => Things.Where(t => !t.Reached && (Collected.Contains(t.Thing.Kind) || Visited.Contains(t.Thing.Kind) || Arenas.ContainsKey(t.Thing.Kind)));

        public IEnumerable<string> Faults
        {
            get
            {
                if (!Joined) yield break;
                foreach (var room in Rooms)
                {
                    if (!room.Reached) yield return $"{Name}: room {room.Room.Name} is not reached ({room.Room.File})";
                    if (room.Trap) yield return $"{Name}: room {room.Room.Name} holds a place with no way back to the start";
                }
                foreach (var thing in OutOfReach) yield return $"{Name}: {thing.Thing.Kind} {thing.Thing.Id} in {thing.Room.Name} is out of reach ({thing.Room.File}:{thing.Thing.Line})";
                if (Economy is { Short: true } e) yield return $"{Name}: the road to its end pays {e.Paid}, short of the {e.Spent} the plan's levels up to its end cost";
            }
        }

        /// <summary>The coins of each kind placed here, by kind.</summary>
        public IEnumerable<(int Kind, int Count)> CoinKinds =>
            Coins.GroupBy(c => int.Parse(c.Thing.Properties["coin"], CultureInfo.InvariantCulture)).OrderBy(g => g.Key).Select(g => (g.Key, g.Count()));

        public int CoinTotal => CoinKinds.Sum(k => k.Count * CoinTemplates.Value(k.Kind));

        public void Write(TextWriter output)
        {
            output.WriteLine($"{Name}: {(Joined ? "joined" : "not joined")}, {Rooms.Count} room{(Rooms.Count == 1 ? "" : "s")}");
            output.WriteLine("  rooms: " + string.Join(", ", Rooms.Select(r => $"{r.Room.Name} ({r.Room.Area}){Mark(r.Reached)}")));
            output.WriteLine("  items: " + List(Items.GroupBy(i => Family(i.Thing).Family).Select(f =>
                f.Key + " " + string.Join(" ", f.OrderBy(i => Family(i.Thing).Number).Select(i => $"{Number(i.Thing)}{i.Room.Name}{Mark(i.Reached)}")))));
            output.WriteLine("  coins: " + (CoinKinds.Any()
                ? string.Join(", ", CoinKinds.Select(k => $"{k.Count} × {CoinTemplates.Value(k.Kind)}")) + $" = {CoinTotal} placed" +
                  (Coins.Any(c => !c.Reached) ? $", {Coins.Count(c => !c.Reached)} out of reach" : "")
                : "none"));
            output.WriteLine("  enemies: " + List(Things.Where(t => Enemies.Contains(t.Thing.Kind)).GroupBy(Enemy).Select(g => $"{g.Key} {g.Count()}")));
            output.WriteLine("  arenas: " + List(Fights.Select(f => $"{Arenas[f.Thing.Kind](f.Thing)} {f.Room.Name}{Mark(f.Reached)}")));
            if (Economy is { } economy)
                output.WriteLine($"  purse: {economy.Purse}; the road to its end pays {economy.Paid}, the plan's levels up to its end cost {economy.Spent}" +
                    $" ({string.Join(", ", economy.Stage.Levels)} here)");
            var beyond = OutOfReach.Select(t => $"{t.Thing.Kind} {t.Thing.Id}").Concat(Rooms.Where(r => !r.Reached).Select(r => "room " + r.Room.Name)).ToList();
            output.WriteLine(beyond.Count == 0 ? "  out of reach: nothing" : $"  out of reach{(Joined ? "" : " (not joined yet)")}: " + string.Join(", ", beyond));
        }

        private static string Number(PlacedThing thing) => Family(thing).Number is > 0 and var n ? n + " " : "";

        private static string Mark(bool reached) => reached ? "" : " (out of reach)";

        private static string List(IEnumerable<string> entries) => entries.Any() ? string.Join("; ", entries) : "none";

        private static string Enemy(Placed t) => t.Thing.Kind switch
        {
            "enemySpawner" => $"enemySpawner of {t.Thing.Properties["enemy"]}",
            "spawner" => $"spawner of {t.Thing.Properties["figure"]}",
            _ => t.Thing.Kind,
        };

        /// <summary>An item's family and number: a pickup's controller name split at its digits, a chest or chord by its village.</summary>
        private static (string Family, int Number) Family(PlacedThing thing)
        {
            string name = thing.Kind switch
            {
                "chest" => "FolderBau" + thing.Properties["village"],
                "chord" => "FolderChord" + thing.Properties["village"],
                _ => thing.Properties.GetValueOrDefault("item", thing.Id),
            };
            int digits = name.Length;
            while (digits > 0 && char.IsDigit(name[digits - 1])) digits--;
            return (name[..digits], digits < name.Length ? int.Parse(name[digits..], CultureInfo.InvariantCulture) : 0);
        }
    }
}
