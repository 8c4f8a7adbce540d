using Sevenfold.Engine;

namespace Sevenfold.Content.World;

/// <summary>What the loader built: the rooms, their tile layers, every placed thing with its object, and the areas.</summary>
public sealed class LoadedWorld
{
    private readonly Dictionary<string, BuiltThing> byId;

    internal LoadedWorld(IReadOnlyList<Room> rooms, IReadOnlyList<TileLayer> tiles, IReadOnlyList<BuiltThing> things, IReadOnlyList<WorldArea> areas)
    {
        Areas = areas;
        Rooms = rooms;
        Tiles = tiles;
        Things = things;
        byId = new Dictionary<string, BuiltThing>(StringComparer.Ordinal);
        foreach (var t in things) byId.Add(t.Thing.Id, t);
    }

    public IReadOnlyList<Room> Rooms { get; }

    public IReadOnlyList<TileLayer> Tiles { get; }

    /// <summary>One per area name, in the order the rooms first name them.</summary>
    public IReadOnlyList<WorldArea> Areas { get; }

    /// <summary>In build order.</summary>
    public IReadOnlyList<BuiltThing> Things { get; }

    /// <summary>The area a room of this world belongs to.</summary>
    public WorldArea AreaOf(Room room)
    {
        foreach (var area in Areas)
            if (area.Name == room.Area) return area;
        throw new ArgumentException($"'{room.Name}' is not a room of this world.", nameof(room));
    }

    public SceneObject? Find(string id) => byId.TryGetValue(id, out var t) ? t.Object : null;
}

/// <summary>A placed thing, the room it stands in and the object its builder made.</summary>
public sealed record BuiltThing(PlacedThing Thing, Room Room, SceneObject Object);
