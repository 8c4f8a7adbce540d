/*
 * Checks the tutorial film as it plays over the running game: how it starts, what skips it, what
 * it leaves behind and whether a villager's talk stays clear of it. Most tests start it through
 * PlayingFromThePausePanel, which returns the runner and the FilmPlayer with the film just begun.
 * From there they let time pass, press a key or call the player, then read the state of the film's
 * objects, the pause panel and the time scale. The villager test instead opens a new game, where
 * the film is already playing without a click.
 */
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Xunit;

namespace Sevenfold.Content.Tests.Dialogue;

public class TutorialFilmTests
{
    /// <summary>
    /// The order of clicks matters: the tutorial button belongs to the pause panel, so the game has
    /// to be paused first.
    /// </summary>
    private static (HeadlessRunner Runner, FilmPlayer Player) PlayingFromThePausePanel()
    {
        var runner = ContentGame.OpenedOn(GameContent.Game1Index);
        runner.Click(runner.Button("Pause Button"));
        runner.Click(runner.Button("Tutorial Button"));
        return (runner, runner.Get<FilmPlayer>());
    }

    [Fact]
    public void The_pause_panels_help_button_closes_the_panel_and_plays_the_film_veiling_the_whole_running_game()
    {
        var (runner, player) = PlayingFromThePausePanel();

        runner.Run(1.5f);

        Assert.False(runner.Find("Pause Panel").ShownSelf);
        // Pausing sets the scale to 0, so 1 shows that the film's start also set the game running
        // again.
        Assert.Equal(1f, runner.Time.Scale);
        Assert.True(player.film.tutorial1.ShownInScene);
        Assert.True(player.film.seta1.ShownInScene);
        Assert.True(runner.Button("Skip Button").CanClick);
        Assert.Equal(new RectF(0f, 0f, UiCanvas.ReferenceSize.X, UiCanvas.ReferenceSize.Y), player.film.scene3.Get<UiRect>()!.CanvasBounds);
    }

    /// <summary>The action pressed (pause: Esc, P or the pad's Start; skip: Backspace or the pad's B), or none for a click on SKIP.</summary>
    [Theory]
    [InlineData("Pause")]
    [InlineData("Skip")]
    [InlineData(null)]
    public void The_film_skips_by_its_button_the_pause_key_or_the_back_key_without_pausing_the_game(string? action)
    {
        var (runner, player) = PlayingFromThePausePanel();
        runner.Run(3f);

        if (action != null) runner.Press(action);
        else runner.Click(runner.Button("Skip Button"));
        // Ten more seconds would bring up later panels if the skip had only hidden the current
        // one.
        runner.Run(10f);

        Assert.False(player.IsPlaying);
        Assert.False(player.film.tutorial3.ShownInScene);
        // The pause key must be spent on the skip alone; had it also reached the pause handling,
        // the panel would show and the scale would be 0.
        Assert.False(runner.Find("Pause Panel").ShownSelf);
        Assert.Equal(1f, runner.Time.Scale);
    }

    [Theory]
    [InlineData("Submit")]
    [InlineData("Jump")]
    public void Confirming_or_jumping_does_not_skip_the_film(string action)
    {
        var (runner, player) = PlayingFromThePausePanel();
        runner.Run(3f);

        runner.Press(action);

        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_villager_walked_into_during_a_new_games_film_speaks_clear_of_its_card_and_skip_button()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        var film = runner.Get<FilmPlayer>();
        var speech = runner.Find(SpeechBox.CanvasName);

        // The key stays held, so the box is measured as soon as it appears, while the film is
        // still on.
        runner.Hold("Horizontal", 1f).RunUntil(() => speech.Children.Any(b => b.ShownInScene), maxSeconds: 6f);
        var box = speech.Children.First(b => b.ShownInScene).Require<UiRect>().CanvasBounds;

        Assert.True(film.IsPlaying);
        // The card and the Skip button; the arrows point at controls, which a talk puts away.
        var shown = film.film.FolderChat.Children.Where(c => c.ShownInScene && (c.Name == "Skip Button" || c.Name.StartsWith("tutorial", StringComparison.Ordinal))).ToList();
        // These two checks keep the loop below from passing on an empty list or on one that lacks
        // the card or the button.
        Assert.Contains(shown, c => c.Name == "Skip Button");
        Assert.Contains(shown, c => c.Name.StartsWith("tutorial", StringComparison.Ordinal));
        foreach (var part in shown)
            Assert.False(Overlap(box, part.Require<UiRect>().CanvasBounds), $"the speech box covers {part.Name}");
    }

    /// <summary>
    /// Each comparison rules out one side on which the rectangles could lie apart, so a single
    /// false one means they are clear of each other.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void After_the_film_the_pause_key_opens_the_pause_panel_again()
    {
        var (runner, player) = PlayingFromThePausePanel();
        runner.Run(1f);
        // This press is used up by skipping the film; only the next one can open the panel.
        runner.Press("Pause");

        runner.Press("Pause");

        Assert.True(runner.Find("Pause Panel").ShownSelf);
    }

    [Fact]
    public void A_replay_after_a_skip_starts_from_the_backdrop_with_no_panel_left_over()
    {
        var (runner, player) = PlayingFromThePausePanel();
        // Runs well into the film before the skip, so that panels have had time to appear and
        // could be left over.
        runner.Run(12f);
        player.Skip();

        player.Play();
        runner.Run(0.5f);

        Assert.True(player.film.scene3.ShownInScene);
        // Panels and arrows are numbered from 1, so the loop includes PanelCount itself.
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

        // The extra half second leaves time for the film to clear up after its last moment.
        runner.Run(ChatShortFilm.TotalSeconds + 0.5f);

        Assert.False(player.IsPlaying);
        Assert.False(runner.Button("Skip Button").CanClick);
    }
}
