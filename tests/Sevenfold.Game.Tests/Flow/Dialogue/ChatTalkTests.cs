/*
 * Checks the timed talk that begins when the player walks into a talker's zone. Talk builds the
 * zone with five plain objects wired in, and each test then moves a figure and runs time forward
 * in 1/64 s frames. The controls and the information folder go away at once, the speech shows from
 * 1 s to 11 s, then the controls return with the next object, and the speaker goes at 12 s. While
 * no talk runs, the talker itself keeps the controls shown.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Tests.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Dialogue;

public class ChatTalkTests
{
    /// <summary>A frame length that sums to whole seconds exactly, so the timetable reads to the frame.</summary>
    private const float Frame = 1f / 64f;
    private static readonly Vector3 ZoneAt = new(5f, 0f, 0f);

    private static (TriggerYard Yard, ChatTalk Talk) Talk()
    {
        ChatTalk talk = null!;
        var yard = TriggerYard.With((s, _) =>
        {
            // The speech box and the next object start hidden and the rest shown, so a change seen
            // by a test comes from the talk.
            talk = TriggerYard.Zone(s, "Talker", ZoneAt, new Vector2(2f, 2f), new ChatTalk
            {
                playerJoystick = s.CreateObject("Joystick"),
                informationsFolder = s.CreateObject("Information"),
                boxText1 = Hidden(s, "Speech"),
                BossSelect = Hidden(s, "Next"),
                Boss = s.CreateObject("Speaker"),
            });
        });
        return (yard, talk);
    }

    private static SceneObject Hidden(Scene s, string name)
    {
        var o = s.CreateObject(name);
        o.SetShown(false);
        return o;
    }

    /// <summary>
    /// Rows sit 0.05 s, just over three frames, on either side of the changes at 1, 11 and 12 s, so
    /// a shift of a few frames in the timetable fails here.
    /// </summary>
    public static TheoryData<float, bool, bool, bool, bool> Timetable => new()
    {
        // seconds after walking in, controls shown, speech shown, next shown, speaker shown
        { 0.5f, false, false, false, true },
        { 1.05f, false, true, false, true },
        { 10.95f, false, true, false, true },
        { 11.05f, true, false, true, true },
        { 11.95f, true, false, true, true },
        { 12.05f, true, false, true, false },
    };

    [Theory]
    [MemberData(nameof(Timetable))]
    public void Walking_in_hides_the_controls_for_the_speech_then_the_speaker_gives_way(
        float seconds, bool controls, bool speech, bool next, bool speaker)
    {
        var (yard, talk) = Talk();

        yard.MovePlayer(ZoneAt);
        // MovePlayer has already run one fixed step, which is taken off so that the time counts
        // from walking in.
        yard.Runner.Run(seconds - GameTime.FixedStepLength, Frame);

        Assert.Equal(controls, talk.playerJoystick.ShownSelf);
        Assert.Equal(controls, talk.informationsFolder.ShownSelf);
        Assert.Equal(!controls, talk.talkHUD);
        Assert.Equal(speech, talk.boxText1.ShownSelf);
        Assert.Equal(next, talk.BossSelect.ShownSelf);
        Assert.Equal(speaker, talk.Boss.ShownSelf);
    }

    [Fact]
    public void A_talker_hidden_mid_talk_gives_the_controls_back_and_closes_its_box()
    {
        var (yard, talk) = Talk();
        yard.MovePlayer(ZoneAt);
        yard.Runner.Run(2f, Frame);

        // At 2 s the speech has been up for about a second, so there is an open box to close.
        talk.Object.SetShown(false);
        yard.Runner.Run(1f, Frame);

        Assert.True(talk.playerJoystick.ShownSelf);
        Assert.True(talk.informationsFolder.ShownSelf);
        Assert.False(talk.talkHUD);
        Assert.False(talk.boxText1.ShownSelf);
    }

    [Fact]
    public void Leaving_the_trigger_does_not_end_the_talk()
    {
        var (yard, talk) = Talk();
        yard.MovePlayer(ZoneAt);
        yard.Runner.Run(2f, Frame);

        yard.MovePlayer(TriggerYard.Away);
        // This adds up to about 10.5 s, still short of the 11 s at which the speech would close by
        // itself.
        yard.Runner.Run(8.5f, Frame);

        Assert.True(talk.boxText1.ShownSelf);
        Assert.False(talk.playerJoystick.ShownSelf);
    }

    [Fact]
    public void With_no_talk_running_the_controls_come_back_on_the_next_frame()
    {
        var (yard, talk) = Talk();
        // Hidden by hand, not by a talk: an idle talker undoes this within one frame, so other
        // code cannot keep these objects hidden while it is active.
        talk.playerJoystick.SetShown(false);
        talk.informationsFolder.SetShown(false);

        yard.Runner.Step(Frame);

        Assert.True(talk.playerJoystick.ShownSelf);
        Assert.True(talk.informationsFolder.ShownSelf);
    }

    [Fact]
    public void Something_other_than_the_player_starts_no_talk()
    {
        var (yard, talk) = Talk();
        var crate = TriggerYard.Figure(yard.Runner.Scene, "Crate", "Untagged", TriggerYard.Away);
        // The crate is made after the yard has started, so it has to be woken by hand. It differs
        // from the player figure only in name and tag.
        yard.Runner.Scene.WakeTree(crate);

        yard.Move(crate, ZoneAt);
        yard.Runner.Run(2f, Frame);

        Assert.False(talk.talkHUD);
        Assert.False(talk.boxText1.ShownSelf);
    }
}
