/*
 * Checks how NumberTexts writes whole numbers, ratios and seconds, and that asking again for the
 * same value returns the same string instance, which Assert.Same compares by reference.
 */
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

public class NumberTextsTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(12, "12")]
    [InlineData(-3, "-3")]
    [InlineData(120000, "120000")]
    public void A_whole_number_reads_as_written_and_again_as_the_same_text(int value, string text)
    {
        Assert.Equal(text, NumberTexts.Of(value));
        Assert.Same(NumberTexts.Of(value), NumberTexts.Of(value));
    }

    [Fact]
    public void A_bar_reads_now_against_most_and_a_delay_in_seconds()
    {
        Assert.Equal("9 / 10", NumberTexts.Ratio(9, 10));
        // The first number may exceed the second; neither is capped or swapped.
        Assert.Equal("10 / 9", NumberTexts.Ratio(10, 9));
        Assert.Same(NumberTexts.Ratio(9, 10), NumberTexts.Ratio(9, 10));
        // Only the decimals needed are written: 0.8, not 0.80.
        Assert.Equal("0.8 s", NumberTexts.Seconds(0.8f));
        Assert.Equal("0.65 s", NumberTexts.Seconds(0.65f));
        Assert.Same(NumberTexts.Seconds(0.8f), NumberTexts.Seconds(0.8f));
    }
}
