using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.Replay;

/// <summary>
/// The README's walk through the proving ground, kept as a recording so a busy machine plays it as it was played:
/// it climbs the step, jumps the pit and walks on past the practice range. Recorded with
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project src/Sevenfold.Desktop -- --scene "Proving Ground" --seed 7
/// --hold 1:Right:12 --hold 2.45:Space:0.2 --hold 3.2:Space:0.2 --hold 4.2:Space:0.3 --record proving-ground-walk.replay --quit-after 13</c>.
/// </summary>
public class WalkReplayTests
{
    private const string Name = "proving-ground-walk.replay";

    private static readonly string File = Path.Combine(AppContext.BaseDirectory, "Replay", Name);

    [Fact]
    public void The_README_plays_this_recording_as_its_walk()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !System.IO.File.Exists(Path.Combine(dir.FullName, "Sevenfold.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var readme = System.IO.File.ReadAllText(Path.Combine(dir.FullName, "README.md"));

        Assert.Contains("--replay tests/Sevenfold.Content.Tests/Replay/" + Name, readme);
    }

    [Fact]
    public void The_walk_replays_to_its_recorded_hash_and_ends_alive_past_the_practice_range()
    {
        var recording = RecordingFile.Load(File);
        var runtime = ReplayPlayer.OpenGame(recording, GameContent.Install);
        var player = new ReplayPlayer(recording, runtime);
        player.PlayToEnd();

        Assert.True(player.Divergence == null, $"the walk left its recording at frame {player.Divergence?.Recorded.Frame}");
        Assert.Equal(recording.Final!.Value.Hash, player.Hash());
        var stats = runtime.CurrentScene.FindBehaviour<PlayerStats>()!;
        Assert.True(stats.playerIsAlive);
        var target = runtime.CurrentScene.Find("Practice Target 2")!.Position.X;
        Assert.True(stats.Object.Position.X > target, $"the walk ended at x {stats.Object.Position.X}, short of the second target at {target}");
    }
}
