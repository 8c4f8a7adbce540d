/*
 * Checks how ScreenshotKey names files when several fall in the same second. FreePath passes over
 * files already on disk, and NextPath also passes over names it has handed out, so the tests hold
 * the time fixed to force a clash.
 */
using Sevenfold.Desktop;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class ScreenshotKeyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty directory.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-shots-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void A_screenshot_name_never_replaces_an_existing_file()
    {
        var when = new DateTime(2025, 3, 4, 5, 6, 7);
        var first = ScreenshotKey.FreePath(dir, when);
        Assert.Equal(Path.Combine(dir, "sevenfold-2025-03-04_05-06-07.png"), first);
        // That the file exists is enough to take its name; the next one gets "-2", not "-1".
        File.WriteAllText(first, "x");
        var second = ScreenshotKey.FreePath(dir, when);
        File.WriteAllText(second, "x");
        var third = ScreenshotKey.FreePath(dir, when);
        Assert.Equal(Path.Combine(dir, "sevenfold-2025-03-04_05-06-07-2.png"), second);
        Assert.Equal(Path.Combine(dir, "sevenfold-2025-03-04_05-06-07-3.png"), third);
    }

    [Fact]
    public void Presses_in_one_second_get_paths_of_their_own_before_any_is_written()
    {
        var when = new DateTime(2025, 3, 4, 5, 6, 7);
        var key = new ScreenshotKey(dir);

        var paths = Enumerable.Range(0, 3).Select(_ => key.NextPath(when)).ToArray();

        Assert.Equal(
            ["sevenfold-2025-03-04_05-06-07.png", "sevenfold-2025-03-04_05-06-07-2.png", "sevenfold-2025-03-04_05-06-07-3.png"],
            paths.Select(Path.GetFileName));
    }
}
