/*
 * Checks where DataFolder puts its folder and whether it can tell a writable one. Resolve gets its
 * environment through a lookup function, so the tests feed it paths inside a temporary folder and
 * leave the process environment alone. WriteProblem answers null for a writable folder and
 * something else otherwise.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Engine.Tests.Platform;

public class DataFolderTests
{
    [Theory]
    [InlineData("xdg", null, "xdg/sevenfold")]
    [InlineData("", null, "home/.local/share/sevenfold")]
    [InlineData("relative/path", null, "home/.local/share/sevenfold")]
    [InlineData("xdg", "override", "override")]
    public void The_folder_follows_the_xdg_rule_unless_overridden(string xdg, string? overrideDir, string expected)
    {
        using var files = new FileFixture();
        // Values starting with xdg become absolute paths; others go through unchanged, and Resolve
        // must then fall back to HOME because they are not absolute.
        string? Env(string name) => name switch
        {
            "XDG_DATA_HOME" => xdg.Length == 0 || !xdg.StartsWith("xdg") ? xdg : files.PathOf(xdg),
            "HOME" => files.PathOf("home"),
            _ => null,
        };
        var path = DataFolder.Resolve(overrideDir == null ? null : files.PathOf(overrideDir), Env);

        Assert.Equal(files.PathOf(expected), path);
        Assert.True(Directory.Exists(path));
    }

    [Fact]
    public void A_folder_is_writable_or_says_why_not_and_the_check_leaves_nothing_behind()
    {
        using var files = new FileFixture();

        Assert.Null(DataFolder.WriteProblem(files.Dir));
        Assert.Empty(files.Names());
        Assert.NotNull(DataFolder.WriteProblem("/proc/self"));
    }
}
