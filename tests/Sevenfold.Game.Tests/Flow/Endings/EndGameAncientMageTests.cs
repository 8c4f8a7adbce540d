using Sevenfold.Game.Flow.Endings;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Endings;

public class EndGameAncientMageTests
{
    /// <summary>
    /// Seconds after the ending is shown, then what is up: the mage's scene, the lord of hell, his fire, the
    /// game-over caption, the ending's frame and the credits' frame.
    /// </summary>
    public static TheoryData<float, bool, bool, bool, bool, bool> Sequence => new()
    {
        { 74.9f, true, false, false, false, true },
        { 75.1f, false, true, false, false, true },
        { 77.9f, false, true, false, false, true },
        { 78.1f, false, true, true, false, true },
        { 79.9f, false, true, true, false, true },
        { 80.1f, false, true, true, true, true },
        { 84.9f, false, true, true, true, true },
        { 85.1f, false, true, true, true, false },
    };

    [Theory]
    [MemberData(nameof(Sequence))]
    public void After_the_credits_the_lord_of_hell_rises_then_his_fire_then_the_caption(
        float t, bool mage, bool lord, bool fire, bool caption, bool frames)
    {
        var stage = new EndingStage<EndGameAncientMageController>().At(t);

        Assert.Equal((mage, lord, fire, caption, frames, frames), (
            stage.Shown(nameof(EndGameAncientMageController.mageAwakeFolder)),
            stage.Shown(nameof(EndGameAncientMageController.hellLord)),
            stage.Shown(nameof(EndGameAncientMageController.hellLordFire)),
            stage.Shown(nameof(EndGameAncientMageController.gameOverText)),
            stage.Shown(nameof(EndGameAncientMageController.folderAncientMage)),
            stage.Shown(nameof(EndGameAncientMageController.folderCredits))));
    }
}
