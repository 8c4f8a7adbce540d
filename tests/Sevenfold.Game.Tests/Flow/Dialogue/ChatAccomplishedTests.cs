/*
 * Tests a message box that closes itself five seconds after each showing. The closer sits on the
 * very folder it hides, so hiding the folder also interrupts the closer, and showing it starts a
 * new count.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Dialogue;

public class ChatAccomplishedTests
{
    private const float Frame = 0.02f;

    private static (HeadlessRunner Runner, ChatAccomplished Box) MessageBox()
    {
        ChatAccomplished box = null!;
        var runner = HeadlessRunner.With(s =>
        {
            var folder = s.CreateObject("Message");
            box = folder.Add(new ChatAccomplished { FolderChat = folder });
            // Hidden before the first step, so that each test decides when the count begins.
            folder.SetShown(false);
        });
        runner.Step(Frame);
        return (runner, box);
    }

    [Theory]
    [InlineData(4.95f, true)]
    [InlineData(5.05f, false)]
    public void A_message_closes_five_seconds_after_it_shows(float seconds, bool stillShown)
    {
        var (runner, box) = MessageBox();

        box.FolderChat.SetShown(true);
        runner.Run(seconds, Frame);

        Assert.Equal(stillShown, box.FolderChat.ShownSelf);
    }

    [Fact]
    public void A_message_hidden_early_and_shown_again_counts_its_five_seconds_from_the_new_showing()
    {
        var (runner, box) = MessageBox();
        box.FolderChat.SetShown(true);
        runner.Run(3f, Frame);
        box.FolderChat.SetShown(false);
        runner.Run(1f, Frame);

        box.FolderChat.SetShown(true);
        // At 4.9 s into the new showing the message must still be up, though 8.9 s have passed
        // since the first; the next 0.2 s cross the limit.
        runner.Run(4.9f, Frame);
        Assert.True(box.FolderChat.ShownSelf);

        runner.Run(0.2f, Frame);
        Assert.False(box.FolderChat.ShownSelf);
    }

    [Fact]
    public void A_message_whose_closer_is_switched_off_stays_up()
    {
        var (runner, box) = MessageBox();
        box.FolderChat.SetShown(true);
        runner.Run(3f, Frame);

        box.Enabled = false;
        // Eight seconds in all, well past the five at which an enabled closer would have hidden
        // the folder.
        runner.Run(5f, Frame);

        Assert.True(box.FolderChat.ShownSelf);
    }
}
