using System.Globalization;
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.World;

/// <summary>
/// Starting "Game 1" in a chosen room: a room that places an <c>entry</c> thing can be started at that entry,
/// which is how a far-off arena is reached directly. The player and the game camera are moved there once
/// the scene is built, and the areas wake and sleep as if the player had walked there. An entry with a
/// <c>loadout</c> (an arena's or a boss's) hands the player that many damage levels on arrival, what a player
/// walking there would have bought, so its fight lands on its phase values.
/// </summary>
public static class RoomStart
{
    public const string EntryKind = "entry";
    public const string LoadoutProperty = "loadout";
    private const string PlayerKind = "player";

    /// <summary>The rooms of the built-in world that have an entry, in load order.</summary>
    public static IReadOnlyList<string> Rooms() => Rooms(WorldFiles.All());

    public static IReadOnlyList<string> Rooms(IEnumerable<(string File, string Text)> files)
    {
        var names = new List<string>();
        foreach (var (file, text) in files)
        {
            var room = RoomParser.Parse(file, text);
            if (room.Things.Any(t => t.Kind == EntryKind)) names.Add(room.Name);
        }
        return names;
    }

    /// <summary>Moves the player and the game camera of a built "Game 1" to the room's entry; false when it has none.</summary>
    public static bool PlaceAtEntry(Scene scene, string room)
    {
        var world = scene.FindBehaviour<WorldIndex>()?.World;
        if (world == null) return false;
        var entry = world.Things.FirstOrDefault(t => t.Thing.Kind == EntryKind && t.Room.Name == room);
        var player = world.Things.FirstOrDefault(t => t.Thing.Kind == PlayerKind);
        if (entry == null || player == null) return false;
        var at = entry.Object.Position;
        player.Object.Position = new Vector3(at.X, at.Y, player.Object.Position.Z);
        WorldAreas.WakeAround(world.Areas, new Vector2(at.X, at.Y));
        if (entry.Thing.Properties.TryGetValue(LoadoutProperty, out var levels) && scene.FindBehaviour<PlayerStats>() is { } stats)
        {
            var loadout = scene.CreateObject(room + " Loadout");
            loadout.Add(new ArrivalLoadout
            {
                shopState = stats.statsModifier, playerStats = stats, damageLevels = int.Parse(levels, CultureInfo.InvariantCulture),
            });
            scene.WakeTree(loadout);
        }
        if (scene.FindBehaviour<CameraController>() is { } camera)
        {
            var view = camera.Object;
            view.Position = new Vector3(at.X, at.Y, view.Position.Z);
        }
        return true;
    }
}
