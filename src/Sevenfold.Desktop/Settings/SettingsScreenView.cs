/*
 * Paints the settings screen from back to front, so each later call covers the earlier ones: veil,
 * panel, headings, rows, message. Draw first lets Refresh copy the row texts out of the screen if
 * its Version has moved, then derives every box from the window size it is given. Focused row,
 * focused cell, capture state and message are read straight from the screen on each call, outside
 * that cache. Dispose releases the text drawer, so Draw must not follow it.
 */
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Draws the settings screen over the game: a dark veil, the panel, one line a row with the focused row (and
/// cell) lit, and the message line. Its texts are written again only when the screen changes.
/// </summary>
public sealed class SettingsScreenView : IDisposable
{
    private static readonly Color Veil = new(0, 0, 0, 200), PanelColour = new(28, 22, 48, 245), Rule = new(235, 200, 80, 255);
    private static readonly Color Text = new(236, 232, 244, 255), Focus = new(84, 64, 140, 255), Heading = new(235, 200, 80, 255);
    private static readonly Color Waiting = new(150, 60, 60, 255);

    private readonly PixelText text = new();
    private readonly string[] labels = new string[SettingsScreen.RowCount];
    private readonly string[] values = new string[SettingsScreen.RowCount];
    private readonly string[,] cells = new string[SettingsScreen.RowCount, SettingsScreen.ControlCells];
    /// <summary>
    /// Version the cached strings were copied at; -1 stands for nothing copied yet, so the first
    /// Draw fills the arrays as long as the screen's own Version is not -1.
    /// </summary>
    private int version = -1;

    public void Draw(SettingsScreen screen, int windowWidth, int windowHeight)
    {
        Refresh(screen);
        var layout = new SettingsLayout(windowWidth, windowHeight);
        Raylib.DrawRectangle(0, 0, windowWidth, windowHeight, Veil);
        Fill(layout.Panel, PanelColour);
        Raylib.DrawRectangleLinesEx(Rect(layout.Panel), 3f, Rule);
        int scale = PixelText.PixelScale(layout.RowHeight * 0.75f);
        text.Draw("SETTINGS", layout.LabelBox(-1) with { Height = layout.Title.Height, Y = layout.Title.Y }, PixelText.PixelScale(layout.RowHeight * 1.2f),
            TextAlignment.Left, Heading);
        // Over the control rows' cells: the two keys, then the two pad buttons.
        var keys = layout.CellBox(-1, 0);
        // Cells below Slots hold keys and the rest pad buttons, so index Slots is the first pad
        // cell; with two slots that is cell 2.
        var pads = layout.CellBox(-1, ControlBindings.Slots);
        text.Draw("KEYS", keys with { Width = keys.Width * ControlBindings.Slots }, scale, TextAlignment.Center, Text);
        text.Draw("PAD", pads with { Width = pads.Width * ControlBindings.Slots }, scale, TextAlignment.Center, Heading);

        for (int row = 0; row < SettingsScreen.RowCount; row++)
        {
            bool focused = row == screen.Row;
            // The fill goes down before the label, or it would hide it. Control rows skip it
            // because only their focused cell is lit, further down.
            if (focused && !SettingsScreen.IsControl(row)) Fill(layout.RowBox(row), Focus);
            text.Draw(labels[row], layout.LabelBox(row), scale, TextAlignment.Left, Text);
            if (!SettingsScreen.IsControl(row))
            {
                text.Draw(values[row], layout.ValueBox(row), scale, TextAlignment.Center, Text);
                continue;
            }
            for (int cell = 0; cell < SettingsScreen.ControlCells; cell++)
            {
                var box = layout.CellBox(row, cell);
                if (focused && cell == screen.Cell) Fill(box, screen.Capturing ? Waiting : Focus);
                text.Draw(cells[row, cell], box, scale, TextAlignment.Center, cell < ControlBindings.Slots ? Text : Heading);
            }
        }
        text.Draw(screen.Message, layout.MessageLine, scale, TextAlignment.Center, Heading);
    }

    private void Refresh(SettingsScreen screen)
    {
        // Any change to a label, value or cell must come with a different Version, or the old text
        // stays on show.
        if (version == screen.Version) return;
        version = screen.Version;
        for (int row = 0; row < SettingsScreen.RowCount; row++)
        {
            labels[row] = screen.LabelOf(row);
            values[row] = screen.ValueOf(row);
            // Other rows leave their cells null, which Draw never reads because it moves on after
            // their value.
            if (!SettingsScreen.IsControl(row)) continue;
            for (int cell = 0; cell < SettingsScreen.ControlCells; cell++) cells[row, cell] = screen.CellOf(row, cell);
        }
    }

    private static void Fill(RectF box, Color colour) => Raylib.DrawRectangleRec(Rect(box), colour);

    private static Rectangle Rect(RectF box) => new(box.X, box.Y, box.Width, box.Height);

    public void Dispose() => text.Dispose();
}
