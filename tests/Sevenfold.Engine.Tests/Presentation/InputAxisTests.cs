/*
 * Checks the two ways to read a held axis: the raw value, which is −1, 0 or 1, and the smoothed
 * one, which moves towards it over time.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class InputAxisTests
{
    private const float Frame = 0.05f;

    /// <summary>
    /// Small tilts count as none: 0.2 reads 0, while −0.7 reads a full −1.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1f)]
    [InlineData(1f, 1f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(-0.7f, -1f)]
    public void Raw_axis_reads_minus_one_zero_or_one(float held, float raw)
    {
        var run = new HeadlessRunner();
        run.Hold(InputState.Horizontal, held);
        Assert.Equal(raw, run.Input.GetAxisRaw(InputState.Horizontal));
    }

    [Theory]
    [InlineData(1f, 2, 1f, 0, 0.3f)]    // 3 units a second
    [InlineData(1f, 10, 1f, 0, 1f)]     // stops at the raw value
    [InlineData(1f, 10, 0f, 2, 0.7f)]   // release eases back at the same rate
    [InlineData(1f, 10, -1f, 1, -0.15f)] // reversal snaps to 0 first
    [InlineData(-1f, 3, 1f, 2, 0.3f)]
    public void Smoothed_axis_moves_three_units_a_second_and_snaps_to_zero_on_reversal(
        float first, int firstFrames, float second, int secondFrames, float expected)
    {
        // One frame moves the value by 3 × 0.05 = 0.15. In the last row three frames reach −0.45,
        // the reversal snaps that to 0, and two frames then give 0.3.
        var run = new HeadlessRunner();
        run.Hold(InputState.Vertical, first).Frames(firstFrames, Frame);
        run.Hold(InputState.Vertical, second).Frames(secondFrames, Frame);
        Assert.Equal(expected, run.Input.GetAxis(InputState.Vertical), 4);
    }
}
