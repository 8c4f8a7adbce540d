/*
 * Plays two legs and saves, then starts a second run from that slot, which must match in state and
 * place before it plays the next leg.
 */
using Xunit;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>The runner's branching: a second game from the title that loads another run's save plays on from it.</summary>
public sealed class StoryRunTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sevenfold-story-").FullName;

    /// <summary>
    /// Both runs' games use this folder, so it goes only after the test has ended.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        // The range 2..3 is one leg, the third, following the two played before the save.
        branch.Play("Somovor", StoryRoute.Somovor[2..3]);
        Assert.Equal(branch.Pilot.World.X("SomovorWest", 26f), branch.Pilot.At.X, 0.5f);
    }
}
