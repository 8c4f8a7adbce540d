/*
 * Drives a talk button that opens one box drawn at random from its list, and checks which boxes
 * open and which one closes. Talk builds the scene with the asked number of hidden boxes and runs
 * one frame; the tests then call the click methods directly and read the box just drawn from
 * ChatText.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Dialogue;

public class Talk_DialogueRandomTests
{
    private static (HeadlessRunner Runner, Talk_DialogueRandom Talk) Talk(int boxes, int seed = 7)
    {
        Talk_DialogueRandom talk = null!;
        var runner = HeadlessRunner.With(s =>
        {
            talk = s.CreateObject("Talk Button").Add<Talk_DialogueRandom>();
            talk.FolderText = new SceneObject[boxes];
            for (int i = 0; i < boxes; i++)
            {
                talk.FolderText[i] = s.CreateObject("Box " + i);
                talk.FolderText[i].SetShown(false);
            }
        }, seed);
        runner.Step();
        return (runner, talk);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(12345)]
    public void Over_many_clicks_every_box_is_opened(int seed)
    {
        var (_, talk) = Talk(5, seed);
        var opened = new HashSet<SceneObject>();

        // With five equally likely boxes, the chance that 200 draws miss a given one is 0.8^200,
        // about 4 in 10^20.
        for (int i = 0; i < 200; i++)
        {
            talk.ButtonClickOn();
            opened.Add(talk.ChatText!);
            talk.ButtonClickOff();
        }

        Assert.Equal(talk.FolderText.ToHashSet(), opened);
    }

    [Fact]
    public void Closing_hides_only_the_box_opened_last()
    {
        var (_, talk) = Talk(2);
        talk.ButtonClickOn();
        var first = talk.ChatText!;
        SceneObject second;
        // Draws again until another box comes up, so the list needs at least two boxes or this
        // loop would not end.
        do
        {
            talk.ButtonClickOn();
            second = talk.ChatText!;
        } while (second == first);

        talk.ButtonClickOff();

        Assert.True(first.ShownSelf);
        Assert.False(second.ShownSelf);
    }

    [Fact]
    public void With_no_boxes_the_buttons_do_nothing()
    {
        var (_, talk) = Talk(0);

        // Closing comes first here, so it runs before any box has been opened.
        talk.ButtonClickOff();
        talk.ButtonClickOn();

        Assert.Null(talk.ChatText);
    }
}
