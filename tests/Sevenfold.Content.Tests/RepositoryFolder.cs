namespace Sevenfold.Content.Tests;

/// <summary>The checkout the tests run in, for tests that read the sources and docs as a maintainer sees them.</summary>
internal static class RepositoryFolder
{
    public static string Root { get; } = Find();

    public static string File(params string[] parts) => Path.Combine([Root, .. parts]);

    private static string Find()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !System.IO.File.Exists(Path.Combine(dir.FullName, "Sevenfold.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Sevenfold.slnx not found above the test's folder");
    }
}
