using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.World.Map;

/// <summary>
/// What the map screen draws from the live world: every room's cells (read from its tile layer) with its area,
/// the areas with the selection their map zone shows while the player is inside, the region names, the village
/// entries and the player. Each frame it notes the room the player stands in as seen; the map draws only rooms seen.
/// A new game has seen none; a loaded game has seen what its slot's companion file (<see cref="SeenRooms"/>) lists.
/// </summary>
public sealed class WorldMap : Behaviour
{
    public SceneObject player = null!;

    public List<MapRoom> Rooms { get; } = new();

    public List<MapArea> Areas { get; } = new();

    /// <summary>Region names, each at the centre of its framing.</summary>
    public List<MapLabel> Regions { get; } = new();

    /// <summary>The villages' entries: each one is drawn, with its name, while its object is shown.</summary>
    public List<MapLabel> Villages { get; } = new();

    private MapRoom? current;

    protected override void Frame()
    {
        var p = PlayerAt;
        if (current != null && current.Contains(p)) return;
        current = RoomAt(p);
        if (current != null) current.Seen = true;
    }

    public Vector2 PlayerAt => new(player.Position.X, player.Position.Y);

    /// <summary>Every room counts as seen (after loading a slot that keeps no record of them).</summary>
    public void DiscoverAll()
    {
        foreach (var room in Rooms) room.Seen = true;
    }

    /// <summary>Exactly the rooms named count as seen, and the one the player stands in, which the next frame notes again.</summary>
    public void Remember(IReadOnlySet<string> seen)
    {
        foreach (var room in Rooms) room.Seen = seen.Contains(room.Name);
        current = null;
    }

    /// <summary>Whether a room seen lies at least partly inside the rectangle.</summary>
    public bool AnySeenIn(Vector2 min, Vector2 max)
    {
        foreach (var room in Rooms)
            if (room.Seen && room.Min.X < max.X && room.Max.X > min.X && room.Min.Y < max.Y && room.Max.Y > min.Y) return true;
        return false;
    }

    public MapRoom? RoomAt(Vector2 point)
    {
        foreach (var room in Rooms)
            if (room.Contains(point)) return room;
        return null;
    }

    /// <summary>The area of the room at <paramref name="point"/>, if any.</summary>
    public MapArea? AreaAt(Vector2 point) => RoomAt(point) is { } room ? Areas[room.Area] : null;
}

/// <summary>A room on the map: its tile layer (the cells and where they lie) and its area's index in <see cref="WorldMap.Areas"/>.</summary>
public sealed class MapRoom(TileLayer tiles, int area)
{
    public TileLayer Tiles { get; } = tiles;

    public int Area { get; } = area;

    /// <summary>The room's name, as its room file gives it.</summary>
    public string Name => Tiles.Object.Name.EndsWith(TileSuffix, StringComparison.Ordinal) ? Tiles.Object.Name[..^TileSuffix.Length] : Tiles.Object.Name;

    private const string TileSuffix = " Tiles";

    public bool Seen { get; set; }

    public Vector2 Min => new(Tiles.Object.Position.X, Tiles.Object.Position.Y);

    public Vector2 Max => Min + new Vector2(Tiles.Grid.Width, Tiles.Grid.Height);

    public bool Contains(Vector2 point)
    {
        var min = Min;
        var max = Max;
        return point.X >= min.X && point.X < max.X && point.Y >= min.Y && point.Y < max.Y;
    }
}

/// <summary>An area: its name, the rectangle round its rooms, and the selection shown while the player is in its map zone.</summary>
public sealed record MapArea(string Name, Vector2 Min, Vector2 Max, SceneObject Select);

/// <summary>A name drawn on the map at a world point, while <see cref="Shown"/> is shown (or always, when null).</summary>
public sealed record MapLabel(string Name, SceneObject? Shown, Vector2 At)
{
    public bool IsShown => Shown == null || Shown.ShownSelf;

    /// <summary>Where the label stands now: on its object when it has one.</summary>
    public Vector2 Position => Shown == null ? At : new Vector2(Shown.Position.X, Shown.Position.Y);
}
