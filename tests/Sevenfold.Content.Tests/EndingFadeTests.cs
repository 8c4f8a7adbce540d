/*
 * Shows the ending's frame in a new game and samples its image's alpha twice, to prove that the
 * screen darkens gradually and is fully covered before the first credit card appears.
 */
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Endings;
using Xunit;

namespace Sevenfold.Content.Tests;

public class EndingFadeTests
{
    [Fact]
    public void The_return_home_ending_fades_the_game_out_before_its_first_credit_card_instead_of_cutting_to_black()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var frame = runner.Find("folderEndGame");
        var ending = frame.Require<EndGameController>();

        frame.SetShown(true);
        runner.Run(1f);
        byte early = frame.Require<UiImage>().Color.A;
        // Together with the first second this stops half a second short of CardSeconds.
        runner.Run(CreditsRoll.CardSeconds - 1.5f);

        Assert.InRange(early, (byte)1, (byte)200);
        Assert.Equal(255, frame.Require<UiImage>().Color.A);
        Assert.False(ending.Folder1.ShownSelf);
    }
}
