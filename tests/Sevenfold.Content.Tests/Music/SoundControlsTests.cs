/*
 * Works the sound controls the way a player does, with pointer and buttons, on the title, the
 * pause panel and the game over panel. The results are read both from the runtime's audio, which
 * keeps volumes and the music switch across scenes, and from the controls that show them. Along
 * turns a share of a bar's width into the canvas point to press.
 */
using System.Numerics;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Content.Tests.Music;

public class SoundControlsTests
{
    /// <summary>A point of a slider's bar, <paramref name="along"/> of the way from its left end, in canvas units.</summary>
    private static Vector2 Along(UiRect bar, float along) =>
        bar.CanvasCenter + new Vector2((along - 0.5f) * bar.Size.X, 0f);

    [Theory]
    [InlineData("Music Volume Bar", AudioCategory.Music)]
    [InlineData("Effects Volume Bar", AudioCategory.Effects)]
    public void Dragging_a_title_slider_sets_that_volume_of_the_whole_game(string bar, AudioCategory category)
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        var rect = runner.Find(bar).Require<UiRect>();

        // The three points differ so that the last one can be told apart: only the release at 0.25
        // may count in the end. On a bar 200 wide that is 50 units left of its centre.
        runner.PointerDown(Along(rect, 0.9f)).PointerDrag(Along(rect, 0.4f)).PointerUp(Along(rect, 0.25f));

        Assert.Equal(0.25f, runner.Runtime.Audio.VolumeOf(category), 0.01f);
        // The other category must keep its full volume, which shows that each slider moves its own
        // sound only.
        Assert.Equal(1f, runner.Runtime.Audio.VolumeOf(category == AudioCategory.Music ? AudioCategory.Effects : AudioCategory.Music));
        Assert.Equal(0.25f, runner.Find(bar).Require<UiSlider>().Value, 0.01f);
    }

    [Fact]
    public void The_pause_panel_shows_the_volumes_set_on_the_title_and_its_button_switches_the_music_off()
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        var rect = runner.Find("Music Volume Bar").Require<UiRect>();
        // Pressed and released at one point: a plain click on the bar sets the volume too, without
        // a drag.
        runner.PointerDown(Along(rect, 0.6f)).PointerUp(Along(rect, 0.6f));
        // The same runtime goes on into the game scene, so the volume set on the title is carried
        // over.
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();

        runner.Click(runner.Button("Pause Button"));
        var toggle = runner.Button("Music Toggle Button");
        // Read before the click, because the label changes with it.
        string before = toggle.Object.Require<UiLabel>().Text;
        runner.Click(toggle);

        // This bar is looked up again, as it is the pause panel's own slider and not the title's.
        Assert.Equal(0.6f, runner.Find("Music Volume Bar").Require<UiSlider>().Value, 0.01f);
        Assert.Equal("ON", before);
        Assert.Equal("OFF", toggle.Object.Require<UiLabel>().Text);
        Assert.False(runner.Find("Soundtrack").ShownSelf);
        Assert.False(runner.Runtime.Audio.MusicOn);
    }

    [Fact]
    public void The_death_silences_the_soundtrack_until_the_game_over_panels_music_button_brings_it_back()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        // Gives the starting area's track time to begin, so that the silence later is a real
        // change.
        runner.Run(0.5f);
        Assert.True(runner.Find("MusicSomovorWest").Require<AudioSource>().IsPlaying);

        // The health is set straight to 0, and the 3 seconds let the death run its course before
        // the panel's button is clicked.
        runner.Scene.FindBehaviour<Sevenfold.Game.Player.PlayerStats>()!.playerHealth = 0;
        runner.Run(3f);
        // Kept now, since the click on the next line brings the soundtrack back.
        bool silentAfterDeath = !runner.Find("Soundtrack").ShownSelf && runner.Runtime.Audio.LoopCount == 0;
        runner.Click(runner.Button("Music On Button"));

        Assert.True(silentAfterDeath);
        Assert.True(runner.Find("Soundtrack").ShownSelf);
        Assert.True(runner.Find("MusicSomovorWest").Require<AudioSource>().IsPlaying);
        Assert.True(runner.Runtime.Audio.MusicOn);
    }
}
