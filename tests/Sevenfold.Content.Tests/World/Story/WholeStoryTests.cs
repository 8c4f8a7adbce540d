using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// The story played from New Game through the route's sections, by the player's inputs alone, with the village
/// check at each village and the run's report written to the test output.
/// </summary>
public sealed class WholeStoryTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sevenfold-story-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void From_New_Game_a_player_takes_every_item_of_Somovor_and_Kranice_beats_their_six_sub_bosses_shops_and_stands_in_Kranice_s_town()
    {
        var run = new StoryRun("Somovor and Kranice", folder);
        try
        {
            run.Play("Somovor", StoryRoute.Somovor).Play("Kranice", StoryRoute.Kranice);
        }
        finally
        {
            run.WriteReport(output);
        }

        Assert.Equal("Kranice", run.Pilot.World.RoomAt(run.Pilot.At));
        var state = StoryState.Of(run.Runner).Values;
        string[] taken =
        [
            .. new[] { "HolyFireOff", "ArcoIrisOff", "ChoirLadyOff", "BookOff", "Villa" }.SelectMany(f => new[] { 1, 2, 3 }.Select(n => f + n)),
            "OrvanOn", "QuennetOn", "DalbrekOn",
        ];
        Assert.Equal(taken.Select(t => t + " true"), taken.Select(t => t + " " + state["GameItemController." + t]));
        Assert.Equal(
            [.. new[] { "RescueChoirLady1", "RescueChoirLady2", "RescueChoirLady3" }.Select(r => r + " shown")],
            new[] { "RescueChoirLady1", "RescueChoirLady2", "RescueChoirLady3" }.Select(r => r + " " + state["GameItemController." + r]));
        string[] bought = ["buyDamage1", "buyDamage2", "buyDamage3", "buyDamage4", "buyLives1", "buyLives2", "buyLives3", "buyLives4", "buyDelay1", "buyDelay2", "buyMedKit1"];
        Assert.Equal(bought.Select(b => b + " true"), bought.Select(b => b + " " + state["StatsModifier." + b]));
    }

    [Fact]
    public void A_run_branched_from_a_save_loads_it_from_the_title_and_plays_on_from_where_the_save_left_the_player()
    {
        var run = new StoryRun("before the branch", folder);
        run.Play("Somovor", StoryRoute.Somovor[..2]);
        run.Pilot.SaveInPause(1);
        var saved = StoryState.Of(run.Runner);

        var branch = StoryRun.FromSave("the branch", folder, 1);

        Assert.Empty(saved.Differences(StoryState.Of(branch.Runner)));
        Assert.Equal(run.Pilot.At.X, branch.Pilot.At.X, 0.1f);
        branch.Play("Somovor", StoryRoute.Somovor[2..3]);
        Assert.Equal(branch.Pilot.World.X("SomovorWest", 26f), branch.Pilot.At.X, 0.5f);
    }
}
