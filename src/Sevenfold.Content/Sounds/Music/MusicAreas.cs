namespace Sevenfold.Content.Sounds.Music;

/// <summary>The track each music area of the rooms plays: its own, "Music" and the area's name.</summary>
public static class MusicAreas
{
    /// <summary>Rooms that stand in for an area not yet built, and the area whose track they borrow.</summary>
    private static readonly Dictionary<string, string> StandIns = new(StringComparer.Ordinal)
    {
        ["ProvingGround"] = "SomovorWest",
    };

    /// <summary>The track's resource name, or null for a music area no track belongs to.</summary>
    public static string? TrackOf(string musicArea)
    {
        var area = StandIns.GetValueOrDefault(musicArea, musicArea);
        foreach (var song in AreaTracks.All)
            if (song.Name == "Music" + area) return song.Name;
        return null;
    }
}
