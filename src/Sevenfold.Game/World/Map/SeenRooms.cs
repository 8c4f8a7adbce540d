using System.Text;
using Sevenfold.Engine;

namespace Sevenfold.Game.World.Map;

/// <summary>
/// The rooms a slot's player has seen, kept in a companion file beside the slot's own (the slot's path followed by
/// <see cref="Suffix"/>), one room name a line; the slot's file is never touched. A slot without one, or with one
/// that cannot be read, counts every room seen. A companion that cannot be written is left as it was: the map is a
/// help, not a save.
/// </summary>
public static class SeenRooms
{
    public const string Suffix = ".rooms";

    public static void Save(WorldMap map, string slotPath)
    {
        var lines = new StringBuilder();
        foreach (var room in map.Rooms)
            if (room.Seen) lines.Append(room.Name).Append('\n');
        try
        {
            DurableFile.Replace(slotPath + Suffix, Encoding.UTF8.GetBytes(lines.ToString()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"sevenfold: the rooms seen could not be kept beside {slotPath} ({e.Message})");
        }
    }

    public static void Load(WorldMap map, string slotPath)
    {
        string path = slotPath + Suffix;
        HashSet<string> seen;
        try
        {
            if (!File.Exists(path))
            {
                map.DiscoverAll();
                return;
            }
            seen = [.. File.ReadAllLines(path)];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            map.DiscoverAll();
            return;
        }
        map.Remember(seen);
    }
}
