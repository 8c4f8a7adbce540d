using System.Numerics;

namespace Sevenfold.Content.World;

/// <summary>
/// Where a player can get to in a set of rooms, by a flood fill over the cells a player can stand in: walking,
/// jumping up to two cells and across a gap of up to two (one cell short of the longest jump, three, so a jump never
/// needs to be perfect; with room over the head for the arc), dropping down any height, and riding the boatman's boat
/// from its dock to its stop. Solid tiles, tagged tiles (brambles, water) and pits are never passed through, and
/// nothing outside the rooms is.
/// </summary>
public sealed class Walkway
{
    private const int Rise = 2, Reach = 3, Drop = 80;

    /// <summary>Wider than this, open ground is a valley or a lake, not a gap anyone would try to jump.</summary>
    private const int LongestGap = 8;

    private readonly Dictionary<(int X, int Y), char> cells = new();
    private readonly HashSet<(int X, int Y)> pits = new();
    private readonly List<Room> rooms;
    private readonly HashSet<(int X, int Y)> reached = new();
    private readonly HashSet<Room> visited = new();
    private readonly Dictionary<(int X, int Y), List<(int X, int Y)>> from = new();
    private (int X, int Y) first;

    public Walkway(IReadOnlyList<(string File, string Text)> files, Vector2 start)
        : this([.. files.Select(f => RoomParser.Parse(f.File, f.Text))], start)
    {
    }

    public Walkway(IReadOnlyList<Room> rooms, Vector2 start)
    {
        this.rooms = [.. rooms];
        foreach (var room in rooms)
            for (int r = 0; r < room.Height; r++)
                for (int c = 0; c < room.Width; c++) cells[((int)MathF.Floor(room.Origin.X) + c, (int)MathF.Floor(room.Origin.Y) + r)] = room.Rows[r][c];
        foreach (var (thing, _, at) in Things.Where(t => t.Thing.Kind == "pit"))
        {
            int width = int.Parse(thing.Properties["width"], System.Globalization.CultureInfo.InvariantCulture);
            for (int c = 0; c < width; c++) pits.Add(((int)MathF.Floor(at.X - width / 2f) + c, (int)MathF.Floor(at.Y)));
        }
        Fill(Cell(start));
    }

    /// <summary>The walk from where a new game starts: the point the <c>player</c> thing's <c>newGame</c> names.</summary>
    public static Walkway FromNewGame(IReadOnlyList<Room> rooms) => new(rooms, NewGameStart(rooms));

    /// <summary>Where a new game starts in these rooms; a fault if no <c>player</c> names a <c>newGame</c> point among them.</summary>
    public static Vector2 NewGameStart(IReadOnlyList<Room> rooms)
    {
        foreach (var room in rooms)
            foreach (var player in room.Things)
                if (player.Kind == "player" && player.Properties.TryGetValue("newGame", out var id))
                    foreach (var other in rooms)
                        foreach (var point in other.Things)
                            if (point.Id == id) return other.PlaceOf(point);
        var file = rooms.Count > 0 ? rooms[0].File : "the world";
        throw new RoomFormatException(file, 0, "no player names a newGame point among these rooms, so there is no start to walk from");
    }

    public IEnumerable<(PlacedThing Thing, Room Room, Vector2 At)> Things =>
        rooms.SelectMany(room => room.Things.Select(t => (t, room, room.PlaceOf(t))));

    public bool Visited(Room room) => visited.Contains(room);

    public IReadOnlyList<Room> Rooms => rooms;

    /// <summary>Whether a player standing somewhere reached touches a thing at <paramref name="at"/>: beside the feet or up to two cells over them.</summary>
    public bool Touches(Vector2 at)
    {
        var (x, y) = Cell(at);
        for (int dx = -1; dx <= 1; dx++)
            for (int dy = 0; dy <= Rise; dy++)
                if (reached.Contains((x + dx, y - dy))) return true;
        return false;
    }

    /// <summary>Rooms holding a place the player can get to but not walk back to the start from.</summary>
    public IEnumerable<string> Traps()
    {
        var back = new HashSet<(int X, int Y)> { first };
        var queue = new Queue<(int X, int Y)>(back);
        while (queue.Count > 0)
            foreach (var cell in from.GetValueOrDefault(queue.Dequeue(), []))
                if (back.Add(cell)) queue.Enqueue(cell);
        return reached.Where(c => !back.Contains(c)).Select(c => rooms.First(r => Inside(r, c.X, c.Y)))
            .Distinct().Select(r => r.Name);
    }

    /// <summary>
    /// Gaps in the ground the player walks, as the room and the cell after the take-off: runs of columns he cannot cross
    /// on foot (a pit or hazard under them, or a drop he could not hop back up from) between two places to stand at one
    /// height, <paramref name="wider"/> cells or more across.
    /// </summary>
    public IEnumerable<string> Gaps(int wider)
    {
        foreach (var (x, y) in reached)
        {
            int k = 1;
            while (k <= LongestGap && Hole(x + k, y)) k++;
            if (k - 1 >= wider && Standing(x + k, y)) yield return $"{rooms.First(r => Inside(r, x, y)).Name} at x {x + 1}, y {y}";
        }
    }

    /// <summary>
    /// Tiles tagged <paramref name="tag"/> that a jump from somewhere reached lands on, a cell further than the walk's
    /// jumps go either way, as the room and the tile.
    /// </summary>
    public IEnumerable<string> Landings(string tag)
    {
        var found = new HashSet<string>();
        foreach (var (x, y) in reached)
            for (int c = x - Reach - 1; c <= x + Reach + 1; c++)
            {
                int below = y;
                while (below > y - Drop && Open(c, below)) below--;
                if (below < y && cells.TryGetValue((c, below), out char t) && TileTag(t) == tag)
                    found.Add($"{rooms.First(r => Inside(r, c, below)).Name} at x {c}, y {below}");
            }
        return found;
    }

    private static string? TileTag(char c) =>
        TileLegend.Tiles.TryGetValue(c, out var tile) ? tile.Tag : TileLegend.Sets.TryGetValue(c, out var set) ? set.Tag : null;

    private bool Hole(int x, int y)
    {
        if (!Open(x, y)) return false;
        for (int below = y - 1; below > y - Drop; below--)
        {
            if (Open(x, below)) continue;
            return !Solid(x, below) || y - (below + 1) > Rise;
        }
        return true;
    }

    private static bool Inside(Room room, int x, int y) =>
        x >= room.Origin.X && x < room.Origin.X + room.Width && y >= room.Origin.Y && y < room.Origin.Y + room.Height;

    private static (int X, int Y) Cell(Vector2 at) => ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));

    private bool Solid(int x, int y) => cells.TryGetValue((x, y), out char c) && (TileLegend.Tiles.TryGetValue(c, out var k) ? k.Solid : TileLegend.Sets.TryGetValue(c, out var s) && s.Solid);

    private bool Open(int x, int y) => cells.TryGetValue((x, y), out char c) && !Solid(x, y) && !pits.Contains((x, y)) && TileTag(c) == null;

    private bool Standing(int x, int y) => Open(x, y) && Open(x, y + 1) && Solid(x, y - 1);

    private bool Clear(int x, int from, int to)
    {
        for (int y = from; y <= to; y++)
            if (!Open(x, y)) return false;
        return true;
    }

    /// <summary>
    /// Walking off an edge: the columns passed are clear at the player's height, the landing's column down to it.
    /// Jumping: both ends have room for the player (two cells over the higher end), and the columns passed are
    /// clear at that height, so a jump across clears one-cell hazards and bumps under it.
    /// </summary>
    private bool Move(int x, int y, int x2, int y2)
    {
        int lo = Math.Min(x, x2), hi = Math.Max(x, x2);
        bool walk = y2 <= y && Clear(x2, y2, y + 1);
        for (int c = lo + 1; walk && c < hi; c++) walk = Clear(c, y, y + 1);
        if (walk) return true;
        int top = Math.Max(y, y2);
        int over = y2 > y ? top : top + 1;
        if (!Clear(x, y, top + 1) || !Clear(x2, y2, top + 1)) return false;
        for (int c = lo + 1; c < hi; c++)
            if (!Clear(c, over, top + 1)) return false;
        return true;
    }

    private void Fill((int X, int Y) start)
    {
        var boats = Things.Where(t => t.Thing.Kind == "boat").ToList();
        var queue = new Queue<(int X, int Y)>();
        (int X, int Y) at = default;
        void Mark(int x, int y)
        {
            if (queue.Count > 0 || reached.Count > 0)
            {
                if (!from.TryGetValue((x, y), out var sources)) from[(x, y)] = sources = [];
                sources.Add(at);
            }
            if (!reached.Add((x, y))) return;
            queue.Enqueue((x, y));
            foreach (var room in rooms)
                if (Inside(room, x, y)) visited.Add(room);
        }
        for (int y = start.Y; y > start.Y - Drop; y--)
            if (Standing(start.X, y))
            {
                first = (start.X, y);
                Mark(start.X, y);
                break;
            }
        while (queue.Count > 0)
        {
            var (x, y) = at = queue.Dequeue();
            for (int x2 = x - Walkway.Reach; x2 <= x + Walkway.Reach; x2++)
                for (int y2 = y + Rise; y2 >= y - Drop; y2--)
                    if (Standing(x2, y2) && Move(x, y, x2, y2)) Mark(x2, y2);
            foreach (var (thing, room, dock) in boats)
            {
                var deck = Cell(dock) with { Y = (int)MathF.Round(dock.Y) };
                if (Math.Abs(deck.X - x) > Walkway.Reach || Math.Abs(deck.Y - y) > 1) continue;
                var stop = Things.Single(t => t.Thing.Id == thing.Properties["stop"]);
                var landing = Cell(stop.At);
                // The ride passes over every room between the dock and the stop, but nobody steps off on the way.
                foreach (var passed in rooms)
                    if (passed.Origin.X <= landing.X && passed.Origin.X + passed.Width > deck.X && Inside(passed, (int)passed.Origin.X, deck.Y)) visited.Add(passed);
                for (int x2 = landing.X; x2 <= landing.X + Walkway.Reach; x2++)
                    for (int y2 = deck.Y + Rise; y2 >= deck.Y - Rise; y2--)
                        if (Standing(x2, y2)) Mark(x2, y2);
            }
        }
    }
}
