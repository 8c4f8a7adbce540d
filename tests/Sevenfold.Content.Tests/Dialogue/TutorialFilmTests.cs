using Sevenfold.Content.Ui;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class TutorialFilmTests
{
    private static (HeadlessRunner Runner, FilmPlayer Player) PlayingFromThePausePanel()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        runner.Click(runner.Button("Pause Button"));
        runner.Click(runner.Button("Tutorial Button"));
        return (runner, runner.Get<FilmPlayer>());
    }

    [Fact]
    public void The_pause_panels_help_button_closes_the_panel_and_plays_the_film_over_the_running_game()
    {
        var (runner, player) = PlayingFromThePausePanel();

        runner.Run(1.5f);

        Assert.False(runner.Find("Pause Panel").ShownSelf);
        Assert.Equal(1f, runner.Time.Scale);
        Assert.True(player.film.tutorial1.ShownInScene);
        Assert.True(player.film.seta1.ShownInScene);
        Assert.True(runner.Button("Skip Button").CanClick);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_film_skips_by_its_button_or_the_pause_key_without_pausing_the_game(bool byKey)
    {
        var (runner, player) = PlayingFromThePausePanel();
        runner.Run(3f);

        if (byKey) runner.Press("Pause");
        else runner.Click(runner.Button("Skip Button"));
        runner.Run(10f);

        Assert.False(player.IsPlaying);
        Assert.False(player.film.tutorial3.ShownInScene);
        Assert.False(runner.Find("Pause Panel").ShownSelf);
        Assert.Equal(1f, runner.Time.Scale);
    }

    [Fact]
    public void After_the_film_the_pause_key_opens_the_pause_panel_again()
    {
        var (runner, player) = PlayingFromThePausePanel();
        runner.Run(1f);
        runner.Press("Pause");

        runner.Press("Pause");

        Assert.True(runner.Find("Pause Panel").ShownSelf);
    }

    [Fact]
    public void A_replay_after_a_skip_starts_from_the_backdrop_with_no_panel_left_over()
    {
        var (runner, player) = PlayingFromThePausePanel();
        runner.Run(12f);
        player.Skip();

        player.Play();
        runner.Run(0.5f);

        Assert.True(player.film.scene3.ShownInScene);
        for (int n = 1; n <= ChatShortFilm.PanelCount; n++)
        {
            Assert.False(player.film.Tutorial(n).ShownSelf);
            Assert.False(player.film.Seta(n).ShownSelf);
        }
    }

    [Fact]
    public void Played_to_the_end_the_film_leaves_nothing_on_screen()
    {
        var (runner, player) = PlayingFromThePausePanel();

        runner.Run(ChatShortFilm.TotalSeconds + 0.5f);

        Assert.False(player.IsPlaying);
        Assert.False(runner.Button("Skip Button").CanClick);
    }
}
