/*
 * Checks when the talk button appears in the opened world, at the first village and after starting
 * elsewhere. Both tests place the player with RoomStart between opening the scene and running it,
 * so no frame passes at the default position.
 */
using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

public class TalkButtonTests
{
    [Fact]
    public void The_talk_button_shows_only_while_the_player_stands_near_a_villager_who_talks()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "SomovorWest"));
        runner.Run(0.5f);
        var player = runner.Get<PlayerController>().Object;
        var warden = runner.Find("Guard Brannoc").Position;
        bool atTheStart = runner.Find("Talk Button").ShownInScene;

        // Three units from the villager is near enough to talk and twelve is not; the short runs
        // let the button react to each teleport.
        player.Position = warden - new Vector3(3f, 0f, 0f);
        runner.Run(0.3f);
        bool besideHim = runner.Find("Talk Button").ShownInScene;
        player.Position = warden - new Vector3(12f, 0f, 0f);
        runner.Run(0.3f);

        // Comparing the three readings as one tuple shows the whole sequence, off, on, off, when
        // it fails.
        Assert.Equal((false, true, false), (atTheStart, besideHim, runner.Find("Talk Button").ShownInScene));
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
        // The area's own flag is read, so it must itself be switched off.
        Assert.False(runner.Find("Area SomovorWest").ShownSelf);
    }
}
