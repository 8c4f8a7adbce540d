using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// The story from New Game to each ending, by the player's inputs alone: everything taken on either line to its
/// government's poster, something left undone to the knight-lord's, the ancient mage beaten to the game-over ending,
/// and a level-9 player who takes the Lord Below's bargain. The two whole runs are played once (<see cref="StoryRuns"/>);
/// the other endings branch from the saves their village checks made in XovurXama. Each run's report goes to the test output.
/// </summary>
public sealed class WholeStoryTests(ITestOutputHelper output, StoryRuns runs) : IClassFixture<StoryRuns>
{
    private static readonly string[] Kinds = ["FolderHolyFire", "FolderArcoIris", "FolderChoirLady", "FolderBook", "FolderBau"];

    [Fact]
    public void Everything_taken_on_the_light_line_ends_at_100_percent_under_the_council()
    {
        var light = Reported(runs.Light);

        Assert.Equal(("posterFinalCouncil", 100), (light.Poster, light.ProgressAtTheEnding));
        Assert.True(light.Run.Runner.Get<PlayerController>().paladino3, "the light line's ninth level did not give the look paladino3");
        // Every level the plan prices up to a line's ninth, bought on the way, but the mana potion's fifth.
        var stats = light.Run.Runner.Get<PlayerStats>();
        Assert.Equal((350, 3000, true, true), (stats.playerDamage, stats.maxHealth, stats.bosstMana4, stats.offRegeneration5));
        Assert.Equal("SomovorWest", light.Run.Pilot.World.RoomAt(light.Run.Pilot.At));
    }

    [Fact]
    public void Everything_taken_on_the_shadow_line_ends_under_the_shadow_lord_and_the_knight_fetched_at_last_makes_100_percent()
    {
        var shadow = Reported(runs.Shadow);

        Assert.Equal("posterFinalSombrioLord", shadow.Poster);
        Assert.True(shadow.Run.Runner.Get<PlayerController>().sombrio3, "the shadow line's ninth level did not give the look sombrio3");
        Assert.Equal((1, 100), (shadow.Run.Runner.Get<GameItemController>().countCavaleiros, shadow.Run.Progress));
    }

    [Fact]
    public void The_seventh_book_left_on_its_shelf_ends_under_the_knight_lord_with_every_pickup_gone_and_every_guard_back()
    {
        var run = Branched(runs.Light, "the seventh book left undone", r =>
            r.Play("XovurXama", [.. StoryRoute.XovurXamaWithoutTheBook]).Play("Sanctum", [.. StoryRoute.Sanctum, .. StoryRoute.WayHome]));

        Assert.Equal("posterFinalKnightLord", run.Ending);
        var story = run.Runner.Get<GameItemController>();
        Assert.Equal(6, story.countLivros);
        var shown = Kinds.SelectMany(k => Enumerable.Range(1, 7).Select(n => k + n)).Where(p => run.Runner.Find(p).ShownSelf);
        Assert.Empty(shown);
        Assert.All(Enumerable.Range(1, 7), n => Assert.True(run.Runner.Find("npcWarriorVila" + n).ShownSelf, $"guard {n} is not back"));
    }

    [Fact]
    public void The_ancient_mage_beaten_plays_the_game_over_ending_to_its_caption_and_its_MENU_goes_back_to_the_title()
    {
        var run = Branched(runs.Light, "the ancient mage beaten", r =>
            r.Play("XovurXama", [.. StoryRoute.XovurXamaFromTheVillage]).Play("Sanctum", [.. StoryRoute.Sanctum, .. StoryRoute.LastFight]));

        Assert.True(run.Runner.Get<GameItemController>().MageHellEndGame, "the story did not record the mage's ending");
        Assert.True(run.Runner.Find("hellLord").ShownSelf && run.Runner.Find("hellLordFire").ShownSelf, "the lord of hell and his fire are not up");
        Assert.True(run.Runner.Find("gameOverText").ShownInScene);
        run.Pilot.Tap("Game Over Menu");
        run.Runner.Frames(3);
        Assert.Equal(SceneNames.Menu, run.Runner.Scene.Name);
    }

    [Fact]
    public void A_player_on_the_shadow_line_s_ninth_level_steps_onto_the_Lord_Below_s_altar_and_takes_the_sin_look()
    {
        var run = Branched(runs.Shadow, "the Lord Below's bargain", r => r.Play("XovurXama",
        [
            .. StoryRoute.XovurXamaFromTheVillage.TakeWhile(l => !l.Leg.StartsWith("RuinedLibrary: off the shelf", StringComparison.Ordinal)),
            .. StoryRoute.ToTheAltar,
        ]));

        var player = run.Runner.Get<PlayerController>();
        Assert.Equal((false, true, false), (player.pecado1, player.pecado2, player.sombrio3));
        var story = run.Runner.Get<GameItemController>();
        Assert.Equal(
            ["GhostNegativeDoor gone", "SubCavaleiro gone", "BarqueiroOn gone", "AncientMageFake gone", "LordProposal gone"],
            new[] { story.GhostNegativeDoor, story.SubCavaleiro, story.BarqueiroOn, story.AncientMageFake, story.LordProposal }
                .Zip(["GhostNegativeDoor", "SubCavaleiro", "BarqueiroOn", "AncientMageFake", "LordProposal"], (o, n) => n + (o.ShownSelf ? " shown" : " gone")));
    }

    /// <summary>A whole run's report, and its failure if it had one.</summary>
    private StoryRuns.Played Reported(StoryRuns.Played played)
    {
        played.Run.WriteReport(output);
        if (played.Failure != null) throw played.Failure;
        return played;
    }

    /// <summary>A branch from a whole run's XovurXama save, played and reported; the whole run must have got there.</summary>
    private StoryRun Branched(StoryRuns.Played from, string name, Action<StoryRun> play)
    {
        if (from.Failure != null && !from.Run.Report().Contains("village check at XovurXama", StringComparison.Ordinal))
            throw new Xunit.Sdk.XunitException($"the run \"{from.Run.Name}\" this ending branches from did not reach XovurXama's village check: {from.Failure.Message}");
        var run = StoryRuns.Branch(from, name);
        try
        {
            play(run);
        }
        finally
        {
            run.WriteReport(output);
        }
        return run;
    }
}
