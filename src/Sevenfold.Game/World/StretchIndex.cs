using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.World;

/// <summary>
/// The camera's stretches by columns of the world, so finding the stretch a point stands in looks at the few
/// stretches over that column and not at every room of the world.
/// </summary>
public sealed class StretchIndex
{
    private const float ColumnWidth = 32f;

    private readonly Dictionary<int, List<int>> columns = new();

    public StretchIndex(WorldArea[] stretches)
    {
        Stretches = stretches;
        for (int i = 0; i < stretches.Length; i++)
        {
            var s = stretches[i];
            int from = Column(MathF.Min(s.Min.X, s.Max.X)), to = Column(MathF.Max(s.Min.X, s.Max.X));
            for (int c = from; c <= to; c++)
            {
                if (!columns.TryGetValue(c, out var list)) columns[c] = list = new();
                list.Add(i);
            }
        }
    }

    /// <summary>The stretches indexed.</summary>
    public WorldArea[] Stretches { get; }

    /// <summary>The first stretch, in their order, that <paramref name="point"/> stands in; −1 when it stands in none.</summary>
    public int FirstHolding(Vector2 point)
    {
        if (!columns.TryGetValue(Column(point.X), out var list)) return -1;
        foreach (int i in list)
        {
            var s = Stretches[i];
            if (Vector2.DistanceSquared(point, Vector2.Clamp(point, s.Min, s.Max)) == 0f) return i;
        }
        return -1;
    }

    private static int Column(float x) => (int)MathF.Floor(Math.Clamp(x, -1e9f, 1e9f) / ColumnWidth);
}
