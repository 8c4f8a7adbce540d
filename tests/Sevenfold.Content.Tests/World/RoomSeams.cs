using System.Numerics;
using Sevenfold.Content.World;

namespace Sevenfold.Content.Tests.World;

/// <summary>
/// Where two side-by-side rooms' floors meet at the rooms' shared edge, read from their grids: the level meetings a
/// player walks across (the same top on both sides for two cells each way, open as high as the player over them, no spikes on them), and
/// the near misses, where one side's floor stands a fraction of a cell or one cell above the other's.
/// </summary>
public sealed class RoomSeams
{
    /// <summary>Cells each side of the edge that must be level floor, open over it.</summary>
    private const int Approach = 2;

    /// <summary>Open cells over a floor that make room for the player (1.3 tall).</summary>
    private const int Headroom = 2;

    private readonly Dictionary<(float X, float Y), char> cells = new();
    private readonly HashSet<(float X, float Y)> placedHazards = new();

    public RoomSeams(IReadOnlyList<Room> rooms)
    {
        foreach (var room in rooms)
            for (int r = 0; r < room.Height; r++)
                for (int c = 0; c < room.Width; c++) cells[(room.Origin.X + c, room.Origin.Y + r)] = room.Rows[r][c];
        foreach (var room in rooms)
            foreach (var thing in room.Things)
                if (thing.Kind == "hazard" && thing.Marker == null)
                    placedHazards.Add((room.Origin.X + MathF.Floor(thing.At.X), room.Origin.Y + MathF.Floor(thing.At.Y)));
        foreach (var west in rooms)
            foreach (var east in rooms)
            {
                float x = west.Origin.X + west.Width;
                if (x != east.Origin.X) continue;
                float from = MathF.Max(west.Origin.Y, east.Origin.Y), to = MathF.Min(west.Origin.Y + west.Height, east.Origin.Y + east.Height);
                for (int r = 0; r < east.Height; r++)
                {
                    float top = east.Origin.Y + r + 1;
                    if (top <= from || top > to - Headroom || !FloorTop(x, top)) continue;
                    if (FloorTop(x - 1, top))
                    {
                        if (LevelAround(x, top)) Level.Add(new Seam(west.Name, east.Name, x, top));
                        continue;
                    }
                    foreach (float rise in Misses(west.Origin.Y - east.Origin.Y))
                        if (FloorTop(x - 1, top + rise)) Missed.Add(new Seam(west.Name, east.Name, x, top) { Rise = rise });
                }
            }
    }

    /// <summary>The level meetings, each with its edge's x and the floor's top.</summary>
    public List<Seam> Level { get; } = new();

    /// <summary>The meetings where the west side's floor stands <see cref="Seam.Rise"/> above (or below) the east side's.</summary>
    public List<Seam> Missed { get; } = new();

    private static IEnumerable<float> Misses(float offset)
    {
        float fraction = offset - MathF.Floor(offset);
        if (fraction != 0f)
            foreach (float f in new[] { fraction, fraction - 1f })
                yield return f;
        yield return 1f;
        yield return -1f;
    }

    private bool LevelAround(float x, float top)
    {
        for (int k = 1; k <= Approach; k++)
            if (!FloorTop(x - k, top) || !FloorTop(x + k - 1, top)) return false;
        return true;
    }

    /// <summary>The cell whose lower-left corner is (<paramref name="x"/>, <paramref name="top"/> − 1) is solid, with open cells over it.</summary>
    private bool FloorTop(float x, float top)
    {
        if (!Solid(x, top - 1)) return false;
        for (int h = 0; h < Headroom; h++)
            if (!Open(x, top + h)) return false;
        return true;
    }

    private bool Solid(float x, float y) => cells.TryGetValue((x, y), out char c) &&
        (TileLegend.Tiles.TryGetValue(c, out var k) ? k.Solid : TileLegend.Sets.TryGetValue(c, out var s) && s.Solid);

    private bool Open(float x, float y) => cells.TryGetValue((x, y), out char c) && !Solid(x, y) && Tag(c) == null && !placedHazards.Contains((x, y));

    private static string? Tag(char c) =>
        TileLegend.Tiles.TryGetValue(c, out var tile) ? tile.Tag : TileLegend.Sets.TryGetValue(c, out var set) ? set.Tag : null;

    /// <summary>A meeting of a west room and an east room at the edge <paramref name="X"/>, the east side's floor top at <paramref name="Top"/>.</summary>
    public sealed record Seam(string West, string East, float X, float Top)
    {
        public float Rise { get; init; }

        public override string ToString() =>
            Rise == 0f ? $"{West} | {East} at x {X}, floor {Top}" : $"{West} | {East} at x {X}: the west floor at {Top + Rise}, the east at {Top}";
    }
}
