namespace Sevenfold.Desktop;

/// <summary>Checks a --room choice against the rooms that can be started at.</summary>
public static class RoomChoice
{
    /// <summary>The scene --room starts.</summary>
    public const string Scene = "Game 1";

    /// <summary>Null when the room can be started at, else the message naming the rooms that can.</summary>
    public static string? Problem(string room, IReadOnlyList<string> rooms)
    {
        if (rooms.Contains(room, StringComparer.Ordinal)) return null;
        var listed = new List<string>();
        foreach (var r in rooms) listed.Add($"\"{r}\"");
        return $"there is no room \"{room}\" to start at; the rooms are {string.Join(", ", listed)}.";
    }
}
