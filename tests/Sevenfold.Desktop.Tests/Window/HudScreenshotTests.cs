using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>The HUD panel of "Game 1" photographed at three window sizes, held against its picture at the canvas's own size.</summary>
[Collection(WindowCollection.Name)]
public sealed class HudScreenshotTests : IDisposable
{
    private const int CanvasWidth = 1920, CanvasHeight = 1080;

    /// <summary>Captions and values: each is drawn in one exact colour, so its rows can be found by colour.</summary>
    private static readonly (string Name, uint Colour)[] TextColours =
    [
        ("captions", Palette.Parchment),
        ("numbers", Palette.White),
    ];

    private readonly List<GameProcess> games = new();

    public HudScreenshotTests() => WindowFactAttribute.RequireDisplay();

    public void Dispose()
    {
        foreach (var game in games) game.Dispose();
    }

    [WindowFact]
    public void The_HUD_s_text_rows_are_all_there_and_whole_at_960_1280_and_1920_wide()
    {
        var reference = Shoot(CanvasWidth, CanvasHeight);
        foreach (var (width, height) in new[] { (960, 540), (1280, 720) })
        {
            var picture = Shoot(width, height);
            float scale = width / (float)CanvasWidth;
            int pixel = PixelText.PixelScale(PlayerHud.TextSize * scale), referencePixel = PixelText.PixelScale(PlayerHud.TextSize);
            foreach (var (name, colour) in TextColours)
            {
                var expected = Rows(reference, colour, 1f);
                var rows = Rows(picture, colour, scale);
                Assert.True(expected.Count > 0, $"no {name} at the canvas size");
                Assert.True(expected.Count == rows.Count, $"{width}×{height}: {rows.Count} rows of {name}, {expected.Count} at the canvas size");
                for (int i = 0; i < rows.Count; i++)
                {
                    // Each row in the same place as on the canvas, and exactly as tall as its letters at this window's pixel size.
                    Assert.InRange(rows[i].Middle / scale, expected[i].Middle - 6f, expected[i].Middle + 6f);
                    Assert.Equal(expected[i].Height / referencePixel * pixel, rows[i].Height);
                }
            }
        }
    }

    private PngPicture Shoot(int width, int height)
    {
        var game = new GameProcess();
        games.Add(game);
        game.WindowSize(width, height);
        string shot = game.Shot($"hud-{width}");
        // Started in the second village, where no tutorial film veils the HUD.
        var run = game.Run(["--scene", "Game 1", "--room", "SomovorEast", "--screenshot", $"3:{shot}", "--quit-after", "3.5"], screen: (width, height));
        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = PngPicture.Load(shot);
        Assert.Equal((width, height), (picture.Width, picture.Height));
        return picture;
    }

    /// <summary>The bands of window rows inside the HUD panel that hold pixels of exactly this colour, top first.</summary>
    private static List<(float Middle, int Height)> Rows(PngPicture picture, uint colour, float scale)
    {
        var topLeft = (HudLayout.PanelCenter - HudLayout.PanelSize / 2f) * scale;
        var size = HudLayout.PanelSize * scale;
        var bands = new List<(float, int)>();
        int start = -1;
        for (int y = (int)topLeft.Y; y <= (int)(topLeft.Y + size.Y); y++)
        {
            bool ink = false;
            for (int x = (int)topLeft.X; x < (int)(topLeft.X + size.X) && !ink; x++)
                ink = picture.Pixels[y * picture.Width + x] == colour;
            if (ink && start < 0) start = y;
            if (!ink && start >= 0)
            {
                bands.Add(((start + y - 1) / 2f, y - start));
                start = -1;
            }
        }
        return bands;
    }
}
