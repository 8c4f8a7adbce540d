using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.Replay;

/// <summary>
/// A run through the proving ground recorded in the window (under Xvfb, with --hold and --click): walk,
/// jump onto the step, over it onto the spikes, pick up the coin, drink a potion, shoot, fall into the
/// bramble pit and tap "MUSIC ON" on the game-over panel. Recorded with
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run --project src/Sevenfold.Desktop -- --scene "Proving Ground" --seed 20
/// --hold 1:Right:6.5 --hold 2.45:Space:0.2 --hold 3.2:Space:0.2 --hold 5.6:Q:0.2 --hold 6.5:J:0.3
/// --click 8.6:640,360 --record proving-ground.replay --quit-after 9.5</c>.
/// </summary>
public class ProvingGroundReplayTests
{
    private static readonly string File = Path.Combine(AppContext.BaseDirectory, "Replay", "proving-ground.replay");

    private static (ReplayPlayer Player, GameRuntime Runtime) Replay()
    {
        var recording = RecordingFile.Load(File);
        var runtime = ReplayPlayer.OpenGame(recording, GameContent.Install);
        var player = new ReplayPlayer(recording, runtime);
        player.PlayToEnd();
        return (player, runtime);
    }

    [Fact]
    public void The_recorded_run_replays_to_its_recorded_hash_exactly_every_time()
    {
        var (first, _) = Replay();
        var (second, _) = Replay();

        // A change to the proving ground's play changes its hashes: when that is meant, pin them again with
        // dotnet run --project src/Sevenfold.Desktop -- replay FILE --headless --record FILE
        Assert.True(first.Divergence == null, $"the run left its recording at frame {first.Divergence?.Recorded.Frame}");
        Assert.Equal(first.Recording.Final!.Value.Hash, first.Hash());
        Assert.Null(second.Divergence);
        Assert.Equal(first.Hash(), second.Hash());
    }

    [Fact]
    public void The_replayed_run_ends_where_the_player_ended_it()
    {
        var (_, runtime) = Replay();
        var scene = runtime.CurrentScene;
        var stats = scene.FindBehaviour<PlayerStats>()!;
        var wallet = scene.FindBehaviour<CashWallet>()!;

        Assert.Equal(Game1Scene.TrainingName, scene.Name);
        Assert.Equal((0, false), (stats.playerHealth, stats.playerIsAlive));
        Assert.True(wallet.cash > 0);
        Assert.True(scene.Find("Game Over")!.ShownSelf);
        Assert.Contains("PlayerDano", Sounds(runtime));
        Assert.Contains("CoinPickUp", Sounds(runtime));
        // The tap reached the button: pressed once, it is dimmed.
        Assert.False(scene.Find("Music On Button")!.Require<UiButton>().Interactable);
    }

    private static List<string> Sounds(GameRuntime runtime)
    {
        var names = new List<string>();
        foreach (var play in runtime.Audio.Log) names.Add(play.ClipName);
        return names;
    }
}
