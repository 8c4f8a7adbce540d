/*
 * Checks that the talk button's visibility follows the room the player stands in. Each test opens
 * the first game scene, places the player with RoomStart, runs some frames and only then reads
 * what is shown, so the result reflects a scene that has had time to react. The first test also
 * reads the button before the move, so it sees the button go away and not merely be absent.
 */
using Sevenfold.Content.World;
using Xunit;

namespace Sevenfold.Content.Tests;

public class TalkButtonTests
{
    [Fact]
    public void The_talk_button_shows_only_while_the_player_is_in_its_area()
    {
        var runner = ContentGame.Installed();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Run(0.5f);
        // Taken now because the same scene is moved on below; by the time of the asserts this
        // state is gone.
        bool shownAtHome = runner.Find("Talk Button").ShownInScene;

        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "StaffBossArena"));
        runner.Run(1f);

        Assert.True(shownAtHome);
        Assert.False(runner.Find("Talk Button").ShownInScene);
    }

    /// <summary>The desktop moves the player to the chosen room before the first frame, as these do.</summary>
    [Theory]
    [InlineData("Lakeshore")]
    [InlineData("SomovorEast")]
    [InlineData("Sanctum")]
    public void A_game_started_in_another_room_shows_no_talk_button_and_leaves_the_first_village_asleep(string room)
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, room));
        runner.Run(1f);

        Assert.False(runner.Find("Talk Button").ShownInScene);
        Assert.False(runner.Find("Area SomovorWest").ShownSelf);
    }

    [Fact]
    public void A_game_started_in_the_first_village_shows_the_talk_button()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "SomovorWest"));
        runner.Run(1f);

        Assert.True(runner.Find("Talk Button").ShownInScene);
    }
}
