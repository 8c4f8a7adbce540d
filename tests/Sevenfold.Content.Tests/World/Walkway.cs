using System.Numerics;
using Sevenfold.Content.World;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Where a player can get to in a set of rooms, by a flood fill over the cells a player can stand in: walking,
/// jumping up to two cells and across a gap of up to three (with room over the head for the arc), dropping down any
/// height, and riding the boatman's boat from its dock to its stop. Solid tiles and tagged tiles (brambles,
/// water) are never passed through, and nothing outside the rooms is.
/// </summary>
public sealed class Walkway
{
    private const int Rise = 2, Reach = 4, Drop = 80;

    private readonly Dictionary<(int X, int Y), char> cells = new();
    private readonly List<Room> rooms;
    private readonly HashSet<(int X, int Y)> reached = new();
    private readonly HashSet<Room> visited = new();

    public Walkway(IReadOnlyList<(string File, string Text)> files, Vector2 start)
    {
        rooms = [.. files.Select(f => RoomParser.Parse(f.File, f.Text))];
        foreach (var room in rooms)
            for (int r = 0; r < room.Height; r++)
                for (int c = 0; c < room.Width; c++) cells[((int)MathF.Floor(room.Origin.X) + c, (int)MathF.Floor(room.Origin.Y) + r)] = room.Rows[r][c];
        Fill(Cell(start));
    }

    public IEnumerable<(PlacedThing Thing, Room Room, Vector2 At)> Things =>
        rooms.SelectMany(room => room.Things.Select(t => (t, room, room.Origin + Offset(room, t))));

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

    private static (int X, int Y) Cell(Vector2 at) => ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));

    private bool Solid(int x, int y) => cells.TryGetValue((x, y), out char c) && (TileLegend.Tiles.TryGetValue(c, out var k) ? k.Solid : TileLegend.Sets.ContainsKey(c) && TileLegend.Sets[c][0].Solid);

    private bool Open(int x, int y) => cells.TryGetValue((x, y), out char c) && !Solid(x, y) &&
        !(TileLegend.Tiles.TryGetValue(c, out var k) && k.Tag != null) && !(TileLegend.Sets.TryGetValue(c, out var s) && s[0].Tag != null);

    private bool Standing(int x, int y) => Open(x, y) && Open(x, y + 1) && Solid(x, y - 1);

    private bool Clear(int x, int from, int to)
    {
        for (int y = from; y <= to; y++)
            if (!Open(x, y)) return false;
        return true;
    }

    /// <summary>
    /// Walking off an edge: the columns passed are clear at the player's height, the landing's column down to it.
    /// Jumping: the columns passed are clear over the higher end (the arc), one-cell hazards and bumps under it
    /// are cleared, and both ends have head room for the arc.
    /// </summary>
    private bool Move(int x, int y, int x2, int y2)
    {
        int lo = Math.Min(x, x2), hi = Math.Max(x, x2);
        bool walk = y2 <= y && Clear(x2, y2, y + 1);
        for (int c = lo + 1; walk && c < hi; c++) walk = Clear(c, y, y + 1);
        if (walk) return true;
        int top = Math.Max(y, y2);
        int over = y2 > y ? top : top + 1;
        if (!Clear(x, y, top + Rise) || !Clear(x2, y2, top + Rise)) return false;
        for (int c = lo + 1; c < hi; c++)
            if (!Clear(c, over, top + Rise)) return false;
        return true;
    }

    private void Fill((int X, int Y) start)
    {
        var boats = Things.Where(t => t.Thing.Kind == "boat").ToList();
        var queue = new Queue<(int X, int Y)>();
        void Mark(int x, int y)
        {
            if (!reached.Add((x, y))) return;
            queue.Enqueue((x, y));
            foreach (var room in rooms)
                if (x >= room.Origin.X && x < room.Origin.X + room.Width && y >= room.Origin.Y && y < room.Origin.Y + room.Height) visited.Add(room);
        }
        for (int y = start.Y; y > start.Y - Drop; y--)
            if (Standing(start.X, y)) { Mark(start.X, y); break; }
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            for (int x2 = x - Walkway.Reach; x2 <= x + Walkway.Reach; x2++)
                for (int y2 = y + Rise; y2 >= y - Drop; y2--)
                    if (Standing(x2, y2) && Move(x, y, x2, y2)) Mark(x2, y2);
            foreach (var (thing, room, dock) in boats)
            {
                var deck = Cell(dock) with { Y = (int)MathF.Round(dock.Y) };
                if (Math.Abs(deck.X - x) > Walkway.Reach || Math.Abs(deck.Y - y) > 1) continue;
                var stop = Things.Single(t => t.Thing.Id == thing.Properties["stop"]);
                var landing = Cell(stop.At);
                for (int cx = deck.X; cx <= landing.X; cx++) Mark(cx, deck.Y);
                for (int x2 = landing.X; x2 <= landing.X + Walkway.Reach; x2++)
                    for (int y2 = deck.Y + Rise; y2 >= deck.Y - Rise; y2--)
                        if (Standing(x2, y2)) Mark(x2, y2);
            }
        }
    }

    private static Vector2 Offset(Room room, PlacedThing thing)
    {
        if (thing.Marker is not { } marker) return thing.At;
        for (int r = 0; r < room.Height; r++)
        {
            int c = Array.IndexOf(room.Rows[r], marker);
            if (c >= 0) return new Vector2(c + 0.5f, r);
        }
        throw new InvalidOperationException($"no marker '{marker}' in {room.File}");
    }
}
