/*
 * Turns room texts into a LoadedWorld; Load and Read share the same first half, Parse then Check.
 * Check returns a table of placed things by id, and the recursive Build inside Load works from it,
 * remembering each finished object so that every link to an id gets the same one. Rooms stay in
 * the order of the given files, and tile layers are made in that order too, because
 * WorldAreas.Build pairs the two lists by index. The first fault found here ends the run with a
 * RoomFormatException.
 */
using Sevenfold.Content.Art;
using System.Globalization;
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game;

namespace Sevenfold.Content.World;

/// <summary>
/// Builds rooms into a scene: checks every room first (legend characters, kinds, properties, ids, links
/// and overlaps, each fault naming its file and line), then lays one tile layer per room and builds the
/// things, each after the things it links to.
/// </summary>
public static class WorldLoader
{
    public static LoadedWorld Load(Scene scene, IEnumerable<(string File, string Text)> files, WorldServices services)
    {
        var rooms = Parse(files);
        // Must come before anything touches the scene: the lookups by id and kind below have no
        // fallback and rely on these checks.
        var placed = Check(rooms);

        var tiles = new List<TileLayer>(rooms.Count);
        foreach (var room in rooms) tiles.Add(Lay(scene, room));
        foreach (var room in rooms)
            if (room.Dark) CaveLight.Darken(scene, room.Origin, room.Origin + new Vector2(room.Width, room.Height));

        var built = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        var order = new List<BuiltThing>(placed.Count);
        var building = new HashSet<string>(StringComparer.Ordinal);

        SceneObject Build(string id)
        {
            // Has to stay ahead of the loop test below. Ids are never taken out of building, so a
            // second link to a finished thing would otherwise be reported as a loop.
            if (built.TryGetValue(id, out var done)) return done;
            var (thing, room) = placed[id];
            // An id begun but not yet in built means the links have come back to it. If a links to
            // b and b to a, Build(a) calls Build(b), which calls Build(a) again, and the fault
            // names a's line. Loops show up here, not in Check, when the tile layers are already
            // laid.
            if (!building.Add(id)) throw new RoomFormatException(room.File, thing.Line, $"'{id}' links round to itself");
            var kind = ThingKinds.All[thing.Kind];
            foreach (var (key, rule) in kind.Properties)
                if (rule.Type == PropertyType.Link && thing.Properties.TryGetValue(key, out var target)) Build(target);
            // The builder gets Build itself, so it can ask for another thing's object by id and
            // have it built on demand; the last argument gives only the placed data and builds
            // nothing.
            var context = new ThingContext(scene, room, thing, room.PlaceOf(thing), services, Build, other => placed[other].Thing);
            var obj = kind.Build(context);
            built.Add(id, obj);
            // Added only once the thing and its links are done, so a linked thing comes earlier in
            // the list than the things that link to it, whatever the file order.
            order.Add(new BuiltThing(thing, room, obj));
            return obj;
        }

        foreach (var room in rooms)
            foreach (var thing in room.Things) Build(thing.Id);
        // The areas come last because they look for the player among the built things and put tile
        // layers and things under their area's object.
        return new LoadedWorld(rooms, tiles, order, WorldAreas.Build(scene, rooms, tiles, order));
    }

    /// <summary>The rooms as read and checked, with every fault the loader would stop at, but nothing built.</summary>
    public static IReadOnlyList<Room> Read(IEnumerable<(string File, string Text)> files)
    {
        var rooms = Parse(files);
        Check(rooms);
        return rooms;
    }

    private static List<Room> Parse(IEnumerable<(string File, string Text)> files)
    {
        var rooms = new List<Room>();
        foreach (var (file, text) in files) rooms.Add(RoomParser.Parse(file, text));
        return rooms;
    }

    private static Dictionary<string, (PlacedThing Thing, Room Room)> Check(List<Room> rooms)
    {
        // Each room against the rooms before it that share a column of the world with it, the first it overlaps named.
        var columns = new Dictionary<int, List<int>>();
        for (int i = 0; i < rooms.Count; i++)
        {
            CheckGrid(rooms[i]);
            // Both ends count: a room at x 60 with width 10 is filed under columns 0 and 1. The
            // lowest index is kept, so the room named does not depend on which column is searched
            // first.
            int from = Column(rooms[i].Origin.X), to = Column(rooms[i].Origin.X + rooms[i].Width), first = int.MaxValue;
            for (int c = from; c <= to; c++)
                if (columns.TryGetValue(c, out var earlier))
                    foreach (int j in earlier)
                        if (j < first && rooms[i].Overlaps(rooms[j])) first = j;
            if (first != int.MaxValue)
                throw new RoomFormatException(rooms[i].File, rooms[i].OriginLine, $"the room overlaps {rooms[first].File}");
            // Filed only after its own search, so a room is never compared with itself.
            for (int c = from; c <= to; c++)
            {
                if (!columns.TryGetValue(c, out var list)) columns[c] = list = new();
                list.Add(i);
            }
        }

        // Ids are unique across all rooms, not per room, which lets a link name a thing in another
        // room.
        var placed = new Dictionary<string, (PlacedThing, Room)>(StringComparer.Ordinal);
        foreach (var room in rooms)
            foreach (var thing in room.Things)
            {
                if (!ThingKinds.All.TryGetValue(thing.Kind, out var kind))
                    throw new RoomFormatException(room.File, thing.Line, $"unknown kind '{thing.Kind}'");
                if (placed.TryGetValue(thing.Id, out var first))
                    throw new RoomFormatException(room.File, thing.Line, $"id '{thing.Id}' is already used at {first.Item2.File}:{first.Item1.Line}");
                placed.Add(thing.Id, (thing, room));
            }

        // A second pass, since a link may point to a thing further on and every id must be in the
        // table before Fault looks one up.
        foreach (var (thing, room) in placed.Values)
        {
            var kind = ThingKinds.All[thing.Kind];
            foreach (var key in thing.Properties.Keys)
                if (!kind.Properties.ContainsKey(key))
                    throw new RoomFormatException(room.File, thing.Line, $"'{thing.Kind}' has no property '{key}'");
            foreach (var rule in kind.Properties.Values)
            {
                if (!thing.Properties.TryGetValue(rule.Name, out var value))
                {
                    if (!rule.Optional) throw new RoomFormatException(room.File, thing.Line, $"'{thing.Kind}' needs '{rule.Name}'");
                    continue;
                }
                string? fault = Fault(rule, value, placed);
                if (fault != null) throw new RoomFormatException(room.File, thing.Line, $"'{rule.Name}': {fault}");
            }
        }
        return placed;
    }

    /// <summary>The width of the columns of the world the rooms are filed under, so a room meets only its neighbours.</summary>
    private const float ColumnWidth = 64f;

    /// <summary>
    /// Floor, not a plain cast, keeps negative positions apart: -1 falls in column -1, not 0. The
    /// clamp keeps the result within int, and rooms beyond it share the end column, so they are
    /// still compared.
    /// </summary>
    private static int Column(float x) => (int)MathF.Floor(Math.Clamp(x, -1e9f, 1e9f) / ColumnWidth);

    private static void CheckGrid(Room room)
    {
        // Made anew for each room, so the same marker may appear in different rooms.
        var markers = new HashSet<char>();
        for (int r = 0; r < room.Height; r++)
            foreach (char c in room.Rows[r])
            {
                if (c == TileLegend.Empty || TileLegend.IsTile(c)) continue;
                if (!TileLegend.IsMarker(c)) throw new RoomFormatException(room.File, room.RowLines[r], $"unknown legend character '{c}'");
                if (!markers.Add(c)) throw new RoomFormatException(room.File, room.RowLines[r], $"marker '{c}' is used twice");
            }
    }

    /// <summary>
    /// Returns null when the value fits its rule, otherwise the message that Check puts after the
    /// property's name.
    /// </summary>
    private static string? Fault(PropertyRule rule, string value, Dictionary<string, (PlacedThing Thing, Room Room)> placed)
    {
        var culture = CultureInfo.InvariantCulture;
        switch (rule.Type)
        {
            case PropertyType.Number:
                // IsFinite is needed because TryParse accepts "NaN" and turns an overflow such as
                // 1e99 into infinity.
                return float.TryParse(value, NumberStyles.Float, culture, out float f) && float.IsFinite(f) ? null : $"'{value}' is not a number";
            case PropertyType.Int:
                // Only a leading sign is allowed, so "-3" passes while "3.0" and " 3" do not.
                return int.TryParse(value, NumberStyles.AllowLeadingSign, culture, out _) ? null : $"'{value}' is not a whole number";
            case PropertyType.Vector:
                var parts = value.Split(',');
                // The invariant culture uses a point for decimals, leaving the comma free as
                // separator: "1.5,-2" passes, "1,2,3" does not.
                return parts.Length == 2 && Array.TrueForAll(parts, p => float.TryParse(p, NumberStyles.Float, culture, out float v) && float.IsFinite(v))
                    ? null : $"'{value}' is not 'x,y'";
            case PropertyType.Colour:
                return ThingContext.Colours.ContainsKey(value) ? null : $"'{value}' is not a palette colour";
            case PropertyType.Flag:
                return value is "true" or "false" ? null : $"'{value}' is not true or false";
            case PropertyType.Tier:
                return DamageTiers.IsTier(value) ? null : $"'{value}' is not a damage tier; the tiers are {string.Join(", ", DamageTiers.Tags)}";
            case PropertyType.Tag:
                return Tags.IsKnown(value) ? null : $"'{value}' is not a tag the game knows; the tags are {string.Join(", ", Tags.All)}";
            case PropertyType.Link:
                if (!placed.TryGetValue(value, out var target)) return $"no thing has the id '{value}'";
                return rule.LinkKinds.Contains(target.Thing.Kind) ? null : $"'{value}' is a {target.Thing.Kind}, not a {string.Join(" or ", rule.LinkKinds)}";
            default:
                return value.Length > 0 ? null : "the text is empty";
        }
    }

    /// <summary>The room's cells as one tile layer; markers and '.' are empty. Tile-set cells take the picture of their open sides.</summary>
    private static TileLayer Lay(Scene scene, Room room)
    {
        // Index 0 is the empty cell, so grid cells left at their default need no writing and the
        // first real kind gets 1.
        var kinds = new List<TileKind?> { null };
        var index = new Dictionary<TileKind, int>(ReferenceEqualityComparer.Instance);
        var grid = new int[room.Height, room.Width];
        for (int r = 0; r < room.Height; r++)
            for (int c = 0; c < room.Width; c++)
            {
                var kind = KindAt(room, c, r);
                if (kind == null) continue;
                if (!index.TryGetValue(kind, out int k))
                {
                    k = kinds.Count;
                    kinds.Add(kind);
                    index.Add(kind, k);
                }
                grid[r, c] = k;
            }
        var tiles = new TileGrid(room.Width, room.Height, kinds);
        // The indexes swap here: grid is row first, tiles column first.
        for (int r = 0; r < room.Height; r++)
            for (int c = 0; c < room.Width; c++) tiles[c, r] = grid[r, c];
        return TileLayers.Create(scene, room.Name + " Tiles", room.Origin, tiles, TileLegend.TileOrder, Layers.Ground);
    }

    /// <summary>Row 0 is the bottom row; a side at the room's border counts as closed, so ground running on into the next room shows no edge.</summary>
    private static TileKind? KindAt(Room room, int c, int r)
    {
        char ch = room.Rows[r][c];
        if (TileLegend.Tiles.TryGetValue(ch, out var plain)) return plain;
        if (!TileLegend.Sets.TryGetValue(ch, out var set)) return null;
        // Any other character counts as open, even another solid tile. A top-row cell with '.' to
        // its right and its own character below and to the left gets Right alone.
        bool OpenAt(int cc, int rr) => cc >= 0 && cc < room.Width && rr >= 0 && rr < room.Height && room.Rows[rr][cc] != ch;
        var open = TileSetArt.Open.None;
        if (OpenAt(c, r + 1)) open |= TileSetArt.Open.Up;
        if (OpenAt(c + 1, r)) open |= TileSetArt.Open.Right;
        if (OpenAt(c, r - 1)) open |= TileSetArt.Open.Down;
        if (OpenAt(c - 1, r)) open |= TileSetArt.Open.Left;
        return set[open];
    }
}
