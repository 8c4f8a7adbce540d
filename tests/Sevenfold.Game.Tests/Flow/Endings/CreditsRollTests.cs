/*
 * Checks which credit cards are up at chosen moments of an ending, and what hiding or reshowing
 * the ending does to the roll. EndingStage builds the ending, runs it to a given runner time and
 * lists the visible cards as text.
 */
using Sevenfold.Game.Flow.Endings;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Endings;

public class CreditsRollTests
{
    /// <summary>Seconds after the ending is shown, and the cards up then.</summary>
    public static TheoryData<float, string> Roll => new()
    {
        { 4.9f, "-" },
        { 5.1f, "1" },
        { 9.9f, "1" },
        { 10.1f, "1,2,3" },
        { 14.9f, "1,2,3" },
        { 15.1f, "1,2,4" },
        { 20.1f, "1,2,5" },
        { 42.5f, "1,2,9" },
        { 64.9f, "1,2,13" },
        { 69.9f, "1,2,14" },
        { 70.1f, "1,2,15" },
        { 74.9f, "1,2,15" },
        { 75.1f, "-" },
        { 90f, "-" },
    };

    /// <summary>
    /// Cards 1 and 2 stay while a third place changes every five seconds: card n, from 3 on, starts
    /// at 5 × (n − 1) s, so 42.5 s falls in card 9's 40 to 45.
    /// </summary>
    [Theory]
    [MemberData(nameof(Roll))]
    public void An_ending_rolls_the_cards_on_their_five_second_beat(float t, string cards) =>
        Assert.Equal(cards, new EndingStage<EndGameAncientMageController>().At(t).Cards());

    [Fact]
    public void Hidden_at_sixty_seconds_the_ending_leaves_its_cards_up_and_goes_no_further()
    {
        var stage = new EndingStage<EndGameAncientMageController>().At(60.5f);
        stage.Holder.SetShown(false);

        stage.At(100f);

        Assert.Equal("1,2,13", stage.Cards());
        Assert.False(stage.Shown(nameof(EndGameAncientMageController.hellLord)));
        Assert.True(stage.Shown(nameof(EndGameAncientMageController.mageAwakeFolder)));
    }

    [Fact]
    public void Shown_again_the_ending_rolls_from_the_top()
    {
        var stage = new EndingStage<EndGameAncientMageController>().At(30f);
        stage.Holder.SetShown(false);
        // Hiding the holder leaves the cards up, so they are cleared by hand. At takes runner
        // time, not time since reshowing: 34.9 is 4.9 s into the second roll.
        for (int n = 1; n <= CreditsRoll.CardCount; n++) stage.Controller.Card(n).SetShown(false);

        stage.Holder.SetShown(true);
        stage.At(34.9f);
        string before = stage.Cards();
        stage.At(35.1f);

        Assert.Equal(("-", "1"), (before, stage.Cards()));
    }
}
