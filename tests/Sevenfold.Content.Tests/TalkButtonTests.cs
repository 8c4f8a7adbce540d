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
        bool shownAtHome = runner.Find("Talk Button").ShownInScene;

        Assert.True(RoomStart.PlaceAtEntry(runner.Scene, "StaffBossArena"));
        runner.Run(1f);

        Assert.True(shownAtHome);
        Assert.False(runner.Find("Talk Button").ShownInScene);
    }
}
