namespace Sevenfold.Engine;

/// <summary>
/// Covers the cells a rule picks with few rectangles: each run of picked cells along a row grows upwards
/// while the rows above hold the very same run, so floors, walls and platforms come out as one block each.
/// </summary>
public static class TileShapes
{
    public static List<TileRect> Merge(TileGrid grid, Func<TileKind, bool> picks)
    {
        var taken = new bool[grid.Width * grid.Height];
        bool Free(int c, int r) => !taken[r * grid.Width + c] && grid.KindAt(c, r) is { } kind && picks(kind);

        var rects = new List<TileRect>();
        for (int row = 0; row < grid.Height; row++)
        {
            int column = 0;
            while (column < grid.Width)
            {
                if (!Free(column, row)) { column++; continue; }
                int end = column;
                while (end + 1 < grid.Width && Free(end + 1, row)) end++;
                int top = row;
                while (top + 1 < grid.Height && RunIsFree(top + 1, column, end)) top++;
                for (int r = row; r <= top; r++)
                    for (int c = column; c <= end; c++) taken[r * grid.Width + c] = true;
                rects.Add(new TileRect(column, row, end - column + 1, top - row + 1));
                column = end + 1;
            }
        }
        return rects;

        bool RunIsFree(int r, int from, int to)
        {
            for (int c = from; c <= to; c++)
                if (!Free(c, r)) return false;
            // The run must end where it ends below, or the block would swallow half of a wider row.
            return (from == 0 || !Free(from - 1, r)) && (to == grid.Width - 1 || !Free(to + 1, r));
        }
    }
}
