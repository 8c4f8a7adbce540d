using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Where the settings screen's parts lie in a window of a given size, in window pixels: a panel with the title on
/// top, one line a row, and the message line at the bottom; labels on the left, values (or a control row's four
/// cells) on the right. The drawing and the mouse both go by it.
/// </summary>
public readonly struct SettingsLayout
{
    private const float MaxPanelWidth = 1160f, Margin = 20f, Inset = 24f, ValueStart = 0.5f;

    public SettingsLayout(int windowWidth, int windowHeight)
    {
        float width = MathF.Min(windowWidth - 2f * Margin, MaxPanelWidth);
        Panel = new RectF((windowWidth - width) / 2f, Margin, width, windowHeight - 2f * Margin);
        // The title and the message line each take a row and a half.
        RowHeight = Panel.Height / (SettingsScreen.RowCount + 3f);
        Title = new RectF(Panel.X, Panel.Y, Panel.Width, RowHeight * 1.5f);
        RowsTop = Title.Y + Title.Height;
        MessageLine = new RectF(Panel.X + Inset, RowsTop + SettingsScreen.RowCount * RowHeight, Panel.Width - 2f * Inset, RowHeight * 1.5f);
    }

    public RectF Panel { get; }

    public RectF Title { get; }

    public RectF MessageLine { get; }

    public float RowsTop { get; }

    public float RowHeight { get; }

    public RectF RowBox(int row) => new(Panel.X + Inset / 2f, RowsTop + row * RowHeight, Panel.Width - Inset, RowHeight);

    public RectF LabelBox(int row) => new(Panel.X + Inset, RowsTop + row * RowHeight, Panel.Width * ValueStart - Inset, RowHeight);

    public RectF ValueBox(int row)
    {
        float x = Panel.X + Panel.Width * ValueStart;
        return new RectF(x, RowsTop + row * RowHeight, Panel.X + Panel.Width - Inset - x, RowHeight);
    }

    public RectF CellBox(int row, int cell)
    {
        var value = ValueBox(row);
        float width = value.Width / SettingsScreen.ControlCells;
        return new RectF(value.X + cell * width, value.Y, width, value.Height);
    }

    /// <summary>The row under a window pixel, and the cell (0 to 3; for other rows 0 for the value's left half, 1 for its right), or false.</summary>
    public bool Hit(float x, float y, out int row, out int cell)
    {
        row = (int)MathF.Floor((y - RowsTop) / RowHeight);
        cell = 0;
        if (row < 0 || row >= SettingsScreen.RowCount || x < Panel.X || x > Panel.X + Panel.Width) return false;
        var value = ValueBox(row);
        if (SettingsScreen.IsControl(row))
            cell = Math.Clamp((int)MathF.Floor((x - value.X) / (value.Width / SettingsScreen.ControlCells)), 0, SettingsScreen.ControlCells - 1);
        else cell = x >= value.X + value.Width / 2f ? 1 : 0;
        return true;
    }

    /// <summary>True when the pixel lies on a row's value (or cells) rather than on its label.</summary>
    public bool OnValue(int row, float x) => x >= ValueBox(row).X;
}
