using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Game.Flow;

namespace Sevenfold.Desktop;

/// <summary>Checks a --room choice against the rooms that can be started at.</summary>
public static class RoomChoice
{
    /// <summary>The scene --room starts unless --scene names the proving ground.</summary>
    public const string Scene = SceneNames.Game1;

    /// <summary>The scenes built from rooms, which --room can start in.</summary>
    public static bool CanStart(string scene) => scene == SceneNames.Game1 || scene == Game1Scene.TrainingName;

    /// <summary>The rooms with an entry in that scene's world: the proving ground's own, or the whole world's.</summary>
    public static IReadOnlyList<string> Rooms(string scene) =>
        scene == Game1Scene.TrainingName ? RoomStart.Rooms(WorldFiles.Training()) : RoomStart.Rooms();

    /// <summary>
    /// Null when the room can be started at in the scene; for a room only the training world holds, the option that
    /// starts it there; else the message naming the rooms that can.
    /// </summary>
    public static string? Problem(string room, string scene)
    {
        var problem = Problem(room, Rooms(scene));
        if (problem == null || scene == Game1Scene.TrainingName || !Rooms(Game1Scene.TrainingName).Contains(room, StringComparer.Ordinal)) return problem;
        return $"the room \"{room}\" is in the training world: start it with --scene \"{Game1Scene.TrainingName}\" --room {room}.";
    }

    /// <summary>Null when the room can be started at, else the message naming the rooms that can.</summary>
    public static string? Problem(string room, IReadOnlyList<string> rooms)
    {
        if (rooms.Contains(room, StringComparer.Ordinal)) return null;
        var listed = new List<string>();
        foreach (var r in rooms) listed.Add($"\"{r}\"");
        return $"there is no room \"{room}\" to start at; the rooms are {string.Join(", ", listed)}.";
    }
}
