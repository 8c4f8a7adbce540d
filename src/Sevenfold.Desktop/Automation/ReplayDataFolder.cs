namespace Sevenfold.Desktop;

/// <summary>An empty data folder for one replay, removed when it ends.</summary>
public sealed class ReplayDataFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sevenfold-replay-");

    public string Path => folder.FullName;

    public void Dispose()
    {
        try { folder.Delete(recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
