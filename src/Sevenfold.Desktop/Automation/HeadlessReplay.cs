using Sevenfold.Content;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// "replay FILE --headless": plays a recording without a window, as fast as it goes, and prints the
/// final state hash. It saves into a folder of its own, removed afterwards, so a replay never touches
/// the player's saves and never finds any.
/// </summary>
public static class HeadlessReplay
{
    public static int Run(string path, TextWriter output, TextWriter error)
    {
        Recording recording;
        try { recording = RecordingFile.Load(Path.GetFullPath(path)); }
        catch (ReplayFormatException e)
        {
            error.WriteLine($"sevenfold: {e.Message}");
            return ReplayReport.Unplayable;
        }

        using var data = new ReplayDataFolder();
        GameRuntime runtime;
        try { runtime = ReplayPlayer.OpenGame(recording, GameContent.Install, data.Path); }
        catch (ReplayFormatException e)
        {
            error.WriteLine($"sevenfold: {e.Message}");
            return ReplayReport.Unplayable;
        }
        var player = new ReplayPlayer(recording, runtime);
        player.PlayToEnd();
        return ReplayReport.Tell(player, output, error);
    }
}
