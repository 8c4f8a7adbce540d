using Sevenfold.Content;
using Sevenfold.Content.World;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// "replay FILE --headless": plays a recording without a window, as fast as it goes, and prints the
/// final state hash. It saves into a folder of its own, removed afterwards, so a replay never touches
/// the player's saves and never finds any. With a path to record to, it writes the same input again with
/// the hashes the game reaches now: how a recording is brought up to date after the game changed on purpose.
/// </summary>
public static class HeadlessReplay
{
    public static int Run(string path, string? recordPath, TextWriter output, TextWriter error)
    {
        using var data = new ReplayDataFolder();
        Recording recording;
        GameRuntime runtime;
        try
        {
            recording = RecordingFile.Load(Path.GetFullPath(path));
            runtime = ReplayPlayer.OpenGame(recording, GameContent.Install, data.Path, (game, room) => RoomStart.PlaceAtEntry(game.CurrentScene, room));
        }
        catch (ReplayFormatException e)
        {
            error.WriteLine($"sevenfold: {e.Message}");
            return ReplayReport.Unplayable;
        }
        var player = new ReplayPlayer(recording, runtime);
        if (recordPath == null)
        {
            player.PlayToEnd();
            return ReplayReport.Tell(player, output, error);
        }

        var recorder = new ReplayRecorder(runtime, recording.Axes, recording.Actions);
        recorder.Recording.Room = recording.Room;
        while (!player.IsDone)
        {
            float seconds = player.ApplyNext();
            recorder.BeforeStep(seconds);
            runtime.Step(seconds);
            recorder.AfterStep();
            player.AfterStep();
        }
        int told = ReplayReport.Tell(player, output, error);
        int saved = RecordingSave.Save(recorder, Path.GetFullPath(recordPath), output, error);
        return told != 0 ? told : saved;
    }
}
