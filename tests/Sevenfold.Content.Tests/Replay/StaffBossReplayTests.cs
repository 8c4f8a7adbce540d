using Sevenfold.Engine;
using Sevenfold.Content.World;
using Sevenfold.Game.Enemies.Health;
using Xunit;

namespace Sevenfold.Content.Tests.Replay;

/// <summary>
/// A staff boss fight recorded in the window from the arena's entry, armed as the entry declares: walk in through the
/// gate, then shoot her eight times. Recorded with
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project src/Sevenfold.Desktop -- --scene "Proving Ground"
/// --room StaffBossArena --seed 7 --hold 0.5:Right:2.2 --hold 3:J:0.15 --hold 4:J:0.15 ... --hold 10:J:0.15
/// --hold 10.5:Left:0.6 --record staff-boss.replay --quit-after 11.5</c>: the proving ground's world, with the
/// arenas, which its scene line names and it replays in.
/// </summary>
public class StaffBossReplayTests
{
    private static readonly string File = Path.Combine(AppContext.BaseDirectory, "Replay", "staff-boss.replay");

    [Fact]
    public void The_recorded_fight_starts_in_its_room_and_replays_to_its_recorded_hash()
    {
        var recording = RecordingFile.Load(File);
        var runtime = ReplayPlayer.OpenGame(recording, GameContent.Install, startInRoom: (game, room) => RoomStart.PlaceAtEntry(game.CurrentScene, room));
        var player = new ReplayPlayer(recording, runtime);

        player.PlayToEnd();

        Assert.Equal(("Proving Ground", "StaffBossArena"), (recording.Scene, recording.Room));
        Assert.True(player.Divergence == null, $"the run left its recording at frame {player.Divergence?.Recorded.Frame}");
        Assert.Equal(recording.Final!.Value.Hash, player.Hash());
        var health = runtime.CurrentScene.FindBehaviour<EnemyStats_TheBoss>()!;
        Assert.True(health.IsActive);
        Assert.InRange(health.EnemyMana, 1, health.enemyFullHealth - 25);
    }

    [Fact]
    public void A_recording_from_a_room_the_game_cannot_start_in_is_refused()
    {
        var recording = RecordingFile.Parse(System.IO.File.ReadAllText(File).Replace("room StaffBossArena", "room Atlantis"), "moved.replay");

        var e = Assert.Throws<ReplayFormatException>(() =>
            ReplayPlayer.OpenGame(recording, GameContent.Install, startInRoom: (game, room) => RoomStart.PlaceAtEntry(game.CurrentScene, room)));

        Assert.Contains("\"Atlantis\"", e.Message);
    }
}
