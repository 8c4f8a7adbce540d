using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>The world photographed while the camera scrolls, at window sizes whose pixels are not whole multiples of the art's.</summary>
[Collection(WindowCollection.Name)]
public sealed class WorldScreenshotTests : IDisposable
{
    /// <summary>Rows of the window, as shares of its height, that SomovorEast covers wholly: its far backdrop, and the ground two tiles down.</summary>
    private static readonly (string Name, float Row)[] CoveredRows = [("backdrop", 0.45f), ("ground", 0.83f)];

    /// <summary>Well after the world has loaded, even on a busy machine: the first standing, the rest as the camera follows the walk.</summary>
    private static readonly float[] ShotTimes = [4.0f, 4.35f, 4.7f, 5.05f];

    private readonly List<GameProcess> games = new();

    public WorldScreenshotTests() => WindowFactAttribute.RequireDisplay();

    public void Dispose()
    {
        foreach (var game in games) game.Dispose();
    }

    [WindowFact]
    public void Walking_through_a_village_no_sky_shows_between_the_tiles_or_the_backdrop_strips()
    {
        // The colours only the sky is painted in: the ground's and the backdrops' own shades may match a step of its gradient.
        var sky = new HashSet<uint>(Array.Find(UiArt.Make(), image => image.Name == UiArt.Sky)!.Pixels);
        foreach (var image in (PixelImage[])[.. TileSetArt.Make(), .. BackdropArt.Make(), .. HouseArt.Make()]) sky.ExceptWith(image.Pixels);
        foreach (var (width, height) in new[] { (1280, 720), (960, 540) })
        {
            var game = new GameProcess();
            games.Add(game);
            game.WindowSize(width, height);
            var args = new List<string> { "--scene", "Game 1", "--room", "SomovorEast", "--hold", "3.9:Right:1.3", "--quit-after", "5.4" };
            foreach (float t in ShotTimes) args.AddRange(["--screenshot", $"{t}:{game.Shot($"east-{width}-{t}")}"]);
            var run = game.Run([.. args], screen: (width, height));
            Assert.True(run.ExitCode == 0, run.ToString());

            foreach (float t in ShotTimes)
            {
                var picture = PngPicture.Load(game.Shot($"east-{width}-{t}"));
                foreach (var (name, share) in CoveredRows)
                {
                    int y = (int)(share * height);
                    for (int x = width / 50; x < width - width / 50; x++)
                        Assert.False(sky.Contains(picture.Pixels[y * width + x]), $"{width}×{height} at {t} s: sky shows through the {name} at ({x}, {y})");
                }
            }
        }
    }
}
