using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Content.World;

/// <summary>
/// An area as built: the object holding the things of its rooms (shown only while the player is in its zone), the
/// object standing in for it while the player is elsewhere, the selection its map zone shows, and the rectangle
/// round its rooms.
/// </summary>
public sealed record WorldArea(string Name, SceneObject Content, SceneObject Away, SceneObject MapSelect, Vector2 Min, Vector2 Max);

/// <summary>
/// Gathers each area's tile layers and things under one object and gives the area one zone, the rectangle round its
/// rooms grown by <see cref="WakeMargin"/>, carrying its <see cref="AreaOpenAndClose"/> and
/// <see cref="AreaOpenAndClose_Maps"/>. Only the area the player is in steps, moves, touches and is drawn; the rest
/// cost nothing a frame.
/// </summary>
public static class WorldAreas
{
    /// <summary>
    /// Units a zone reaches past its rooms: half the game view's width (12) and the most the camera lets the player
    /// get ahead of its centre (5), and a unit more, so a neighbouring area is awake before any of it can be in view.
    /// </summary>
    public const float WakeMargin = 18f;

    public static IReadOnlyList<WorldArea> Build(Scene scene, IReadOnlyList<Room> rooms, IReadOnlyList<TileLayer> tiles, IReadOnlyList<BuiltThing> things)
    {
        var names = new List<string>();
        var bounds = new Dictionary<string, (Vector2 Min, Vector2 Max)>(StringComparer.Ordinal);
        foreach (var room in rooms)
        {
            var min = room.Origin;
            var max = room.Origin + new Vector2(room.Width, room.Height);
            if (bounds.TryGetValue(room.Area, out var b)) bounds[room.Area] = (Vector2.Min(b.Min, min), Vector2.Max(b.Max, max));
            else
            {
                names.Add(room.Area);
                bounds.Add(room.Area, (min, max));
            }
        }

        Vector2? player = null;
        foreach (var built in things)
            if (built.Object.Tag == Tags.Player) player = new Vector2(built.Object.Position.X, built.Object.Position.Y);

        var areas = new List<WorldArea>(names.Count);
        var byName = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (string name in names)
        {
            var (min, max) = bounds[name];
            scene.DebugView.AddArea(new Engine.WorldArea(min, max));
            var content = scene.CreateObject("Area " + name);
            var away = scene.CreateObject("Area " + name + " Away");
            var select = scene.CreateObject("Map Select " + name);
            var zone = scene.CreateObject("Area " + name + " Zone");
            var margin = new Vector2(WakeMargin);
            var zoneMin = min - margin;
            var zoneMax = max + margin;
            zone.Position = new Vector3((zoneMin + zoneMax) / 2f, 0f);
            zone.Add(new BoxCollider { Size = zoneMax - zoneMin, IsTrigger = true });
            zone.Add(new AreaOpenAndClose { area = content, DisableFull = away });
            zone.Add(new AreaOpenAndClose_Maps { MapSelect = select });

            var area = new WorldArea(name, content, away, select, min, max);
            // The player's own area starts awake, as the zone's first contact would make it anyway.
            Wake(area, player);
            areas.Add(area);
            byName.Add(name, content);
        }

        for (int i = 0; i < rooms.Count; i++) tiles[i].Object.SetParent(byName[rooms[i].Area]);
        // A thing its builder put inside something else (a message box on its canvas) goes where that goes.
        foreach (var built in things)
            if (!ThingKinds.All[built.Thing.Kind].StaysAwake && built.Object.Parent == null) built.Object.SetParent(byName[built.Room.Area]);
        return areas;
    }

    /// <summary>
    /// Wakes the areas whose zone holds <paramref name="player"/> and puts the rest to sleep, as walking there
    /// would. A player moved before the first frame never touched the zone left behind, so no exit would hide it.
    /// </summary>
    public static void WakeAround(IReadOnlyList<WorldArea> areas, Vector2? player)
    {
        foreach (var area in areas) Wake(area, player);
    }

    private static void Wake(WorldArea area, Vector2? player)
    {
        var (zoneMin, zoneMax) = (area.Min - new Vector2(WakeMargin), area.Max + new Vector2(WakeMargin));
        bool here = player is { } p && p.X >= zoneMin.X && p.X <= zoneMax.X && p.Y >= zoneMin.Y && p.Y <= zoneMax.Y;
        area.Content.SetShown(here);
        area.Away.SetShown(!here);
        area.MapSelect.SetShown(here);
    }
}
