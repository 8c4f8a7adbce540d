using Sevenfold.Content;
using Sevenfold.Content.Art;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>
/// The HUD's words as the window draws them, whole font pixels at the window's size: side by side at least a space
/// apart, one above the other at least two font pixels apart.
/// </summary>
public class HudLabelTests
{
    /// <summary>
    /// Measured in font pixels, so the gap in window pixels grows with the text.
    /// </summary>
    private const int RowsApart = 2;

    /// <summary>
    /// The box is scaled from canvas units to the window, but the size is that of the text itself,
    /// which may be narrower or wider than its box. At scale 2, a box at x 10 and 100 wide holding
    /// text 60 wide gives a left edge of 20, 160 or 90 for left, right or centred text.
    /// </summary>
    private static RectF Drawn(UiLabel label, float scale)
    {
        var box = label.Rect!.CanvasBounds;
        var size = PixelText.Measure(label.Text, PixelText.PixelScale(label.FontSize * scale));
        float left = label.Alignment switch
        {
            TextAlignment.Left => box.X * scale,
            TextAlignment.Right => (box.X + box.Width) * scale - size.X,
            _ => (box.X + box.Width / 2f) * scale - size.X / 2f,
        };
        return new RectF(left, (box.Y + box.Height / 2f) * scale - size.Y / 2f, size.X, size.Y);
    }

    /// <summary>
    /// Labels touch when their rectangles come closer than the gap on both axes at once. The
    /// smaller font pixel of the two sets the gap. At 3 window pixels a font pixel, text ending at
    /// y 20 and text starting at 26 are just far enough apart; at 25 they are too close.
    /// </summary>
    private static bool Touch(UiLabel first, UiLabel second, float scale)
    {
        var (a, b) = (Drawn(first, scale), Drawn(second, scale));
        int pixel = Math.Min(PixelText.PixelScale(first.FontSize * scale), PixelText.PixelScale(second.FontSize * scale));
        float across = PixelFont.Advance * pixel, down = RowsApart * pixel;
        return a.X < b.X + b.Width + across && b.X < a.X + a.Width + across && a.Y < b.Y + b.Height + down && b.Y < a.Y + a.Height + down;
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1920)]
    public void No_two_of_the_HUD_s_labels_touch_at_a_window_this_wide(int width)
    {
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var stats = runner.Get<Sevenfold.Game.Player.PlayerStats>();
        // The widest numbers each can show.
        (stats.textDamage.Text, stats.textDelay.Text, stats.textMedkit.Text, stats.textMana.Text) = ("500", "0.8 s", "300", "100");
        runner.Get<Sevenfold.Game.Player.CashWallet>().moneyText.Text = "1000000";
        float scale = width / (float)UiCanvas.ReferenceWidth;
        var hud = runner.Find("Player HUD").Require<UiCanvas>();
        // Hidden and empty labels draw nothing, and labels on other canvases are not part of the
        // HUD.
        var labels = runner.Scene.FindBehaviours<UiLabel>().Where(l => l.IsShown && l.Text.Length > 0 && l.Rect!.Canvas == hud).ToList();

        var touching = new List<string>();
        // Touch gives the same answer either way round, so each pair is tried once.
        for (int i = 0; i < labels.Count; i++)
            for (int j = i + 1; j < labels.Count; j++)
                if (Touch(labels[i], labels[j], scale)) touching.Add($"{labels[i].Object.Name} / {labels[j].Object.Name}");

        // Without enough labels found, an empty list of touching pairs would prove nothing.
        Assert.True(labels.Count >= 10, $"only {labels.Count} labels on the HUD");
        Assert.Empty(touching);
    }
}
