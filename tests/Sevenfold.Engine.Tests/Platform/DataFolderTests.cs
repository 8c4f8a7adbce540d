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
        var root = Directory.CreateTempSubdirectory("sevenfold-data-").FullName;
        try
        {
            string? Env(string name) => name switch
            {
                "XDG_DATA_HOME" => xdg.Length == 0 || !xdg.StartsWith("xdg") ? xdg : Path.Combine(root, xdg),
                "HOME" => Path.Combine(root, "home"),
                _ => null,
            };
            var path = DataFolder.Resolve(overrideDir == null ? null : Path.Combine(root, overrideDir), Env);

            Assert.Equal(Path.Combine(root, expected), path);
            Assert.True(Directory.Exists(path));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_folder_is_writable_or_says_why_not_and_the_check_leaves_nothing_behind()
    {
        var root = Directory.CreateTempSubdirectory("sevenfold-data-").FullName;
        try
        {
            Assert.Null(DataFolder.WriteProblem(root));
            Assert.Empty(Directory.GetFileSystemEntries(root));
            Assert.NotNull(DataFolder.WriteProblem("/proc/self"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
