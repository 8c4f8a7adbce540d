using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>What a replay, in the window or headless, tells when it ends; the exit code follows from it.</summary>
public static class ReplayReport
{
    /// <summary>Exit code of a replay that did not reach a hash its recording carries.</summary>
    public const int Diverged = 1;

    /// <summary>Exit code of a replay file that cannot be played.</summary>
    public const int Unplayable = 2;

    public static int Tell(ReplayPlayer player, TextWriter output, TextWriter error)
    {
        var recording = player.Recording;
        string hash = StateHasher.Format(player.Hash());
        if (!player.IsDone)
        {
            output.WriteLine($"replay: stopped at frame {player.Frame} of {recording.Frames.Count}, state {hash}");
            return 0;
        }
        output.WriteLine($"replay: {player.Frame} frames from \"{recording.Scene}\", final state {hash}");
        if (player.Divergence is var (recorded, replayed))
        {
            string since = player.LastMatch is { } match ? $"; it matched at frame {match.Frame}" : "";
            error.WriteLine($"sevenfold: the replay diverged from its recording at frame {recorded.Frame}: state {StateHasher.Format(replayed)}, recorded {StateHasher.Format(recorded.Hash)}{since}");
            return Diverged;
        }
        if (recording.Final != null) output.WriteLine("replay: matches the recording");
        return 0;
    }
}
