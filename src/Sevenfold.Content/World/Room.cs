using System.Numerics;

namespace Sevenfold.Content.World;

/// <summary>
/// A room as read from its file: where it sits (its lower-left corner in world units), its area, the
/// stretch the camera may show, its music area, the grid of legend characters (row 0 at the bottom) with
/// the file line each row came from, its things, and whether it is dark (a cave's shade lies over it).
/// </summary>
public sealed record Room(
    string File,
    string Name,
    Vector2 Origin,
    int OriginLine,
    string Area,
    string Music,
    (Vector2 Min, Vector2 Max) CameraBounds,
    char[][] Rows,
    int[] RowLines,
    IReadOnlyList<PlacedThing> Things)
{
    /// <summary>True for a room whose header says <c>light dark</c>.</summary>
    public bool Dark { get; init; }

    public int Width => Rows.Length == 0 ? 0 : Rows[0].Length;

    public int Height => Rows.Length;

    /// <summary>
    /// Where a thing of this room stands in the world: at its marker's cell (centred across it) when it names
    /// one, else at its own offset from the room's corner.
    /// </summary>
    public Vector2 PlaceOf(PlacedThing thing)
    {
        if (thing.Marker is not { } marker) return Origin + thing.At;
        for (int r = 0; r < Height; r++)
        {
            int c = Array.IndexOf(Rows[r], marker);
            if (c >= 0) return Origin + new Vector2(c + 0.5f, r);
        }
        throw new RoomFormatException(File, thing.Line, $"no marker '{marker}' in the grid");
    }

    public bool Overlaps(Room other) =>
        Origin.X < other.Origin.X + other.Width && other.Origin.X < Origin.X + Width &&
        Origin.Y < other.Origin.Y + other.Height && other.Origin.Y < Origin.Y + Height;
}
