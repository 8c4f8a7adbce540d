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
    public void From_New_Game_a_player_takes_everything_in_Somovor_and_Kranice_and_stands_in_Kranice_s_town()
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
    }
}
