/*
 * Tests a timed film of numbered panels, each shown with its own arrow over a backdrop. Film
 * builds the component with its panels hidden, ReadHUD starts the playback, and the runner moves
 * time on in 0.02 s frames. Shown then gathers the numbers of the visible panels and arrows, so
 * one comparison catches a missing panel as well as one left over.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow.Dialogue;
using Xunit;

namespace Sevenfold.Game.Tests.Flow.Dialogue;

public class ChatShortFilmTests
{
    private const float Frame = 0.02f;

    private static (HeadlessRunner Runner, ChatShortFilm Film) Film()
    {
        ChatShortFilm film = null!;
        var runner = HeadlessRunner.With(s =>
        {
            film = s.CreateObject("Film").Add<ChatShortFilm>();
            film.FolderChat = s.CreateObject("FolderChat");
            film.scene3 = Hidden(s, "scene3");
            // Gives a hidden object to each public SceneObject field still null, so panels and
            // arrows need no list here. The null check keeps the folder and backdrop assigned
            // above.
            foreach (var field in typeof(ChatShortFilm).GetFields())
                if (field.FieldType == typeof(SceneObject) && field.GetValue(film) == null)
                    field.SetValue(film, Hidden(s, field.Name));
        });
        runner.Step(Frame);
        return (runner, film);
    }

    private static SceneObject Hidden(Scene s, string name)
    {
        var o = s.CreateObject(name);
        o.SetShown(false);
        return o;
    }

    /// <summary>The numbers of the panels and of the arrows shown, one list each.</summary>
    private static (List<int> Panels, List<int> Arrows) Shown(ChatShortFilm film)
    {
        var panels = new List<int>();
        var arrows = new List<int>();
        // Panels and arrows are numbered from 1.
        for (int n = 1; n <= ChatShortFilm.PanelCount; n++)
        {
            if (film.Tutorial(n).ShownSelf) panels.Add(n);
            if (film.Seta(n).ShownSelf) arrows.Add(n);
        }
        return (panels, arrows);
    }

    /// <summary>
    /// The times lie 0.05 s either side of each change, at 1, 5, 10, 20, 24, 32, 35, 40, 44, 48 and
    /// 53 s. Thus 4.95 s still gives panel 1 and 5.05 s gives panel 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.05f, 1)]
    [InlineData(4.95f, 1)]
    [InlineData(5.05f, 2)]
    [InlineData(9.95f, 2)]
    [InlineData(10.05f, 3)]
    [InlineData(19.95f, 3)]
    [InlineData(20.05f, 4)]
    [InlineData(23.95f, 4)]
    [InlineData(24.05f, 5)]
    [InlineData(31.95f, 5)]
    [InlineData(32.05f, 6)]
    [InlineData(34.95f, 6)]
    [InlineData(35.05f, 7)]
    [InlineData(39.95f, 7)]
    [InlineData(40.05f, 8)]
    [InlineData(43.95f, 8)]
    [InlineData(44.05f, 9)]
    [InlineData(47.95f, 9)]
    [InlineData(48.05f, 10)]
    [InlineData(52.95f, 10)]
    [InlineData(53.05f, 11)]
    [InlineData(56.95f, 11)]
    public void At_each_moment_exactly_one_panel_and_its_own_arrow_show_over_the_backdrop(float seconds, int panel)
    {
        var (runner, film) = Film();

        film.ReadHUD();
        runner.Run(seconds, Frame);

        // Zero in a row means no panel yet, as in the first second, when only the backdrop and
        // folder show.
        int[] expected = panel == 0 ? [] : [panel];
        var (panels, arrows) = Shown(film);
        Assert.Equal(expected, panels);
        Assert.Equal(expected, arrows);
        Assert.True(film.scene3.ShownSelf);
        Assert.True(film.FolderChat.ShownSelf);
    }

    [Fact]
    public void After_fifty_seven_seconds_nothing_of_the_film_is_left_shown()
    {
        var (runner, film) = Film();

        film.ReadHUD();
        runner.Run(57.05f, Frame);

        var (panels, arrows) = Shown(film);
        Assert.Empty(panels);
        Assert.Empty(arrows);
        Assert.False(film.scene3.ShownSelf);
        Assert.False(film.FolderChat.ShownSelf);
        Assert.Equal(57f, ChatShortFilm.TotalSeconds);
    }

    [Fact]
    public void Hiding_the_film_stops_it_on_the_panel_of_that_moment()
    {
        var (runner, film) = Film();
        film.ReadHUD();
        // Twelve seconds in, panel 3 is up; it runs from 10 to 20 s.
        runner.Run(12f, Frame);

        film.Object.SetShown(false);
        runner.Run(1f, Frame);
        film.Object.SetShown(true);
        // Longer than the whole film, so a playback that resumed or restarted on showing would
        // have moved on from panel 3.
        runner.Run(60f, Frame);

        Assert.Equal([3], Shown(film).Panels);
        // The folder is hidden at the film's end, which a stopped film does not reach.
        Assert.True(film.FolderChat.ShownSelf);
    }

    [Fact]
    public void A_second_reading_plays_the_film_again_from_the_start()
    {
        var (runner, film) = Film();
        film.ReadHUD();
        runner.Run(58f, Frame);

        // The first playback hid the folder when it ended, so it is shown again before the second
        // reading.
        film.FolderChat.SetShown(true);
        film.ReadHUD();
        // Six seconds into a fresh playback falls in panel 2, which runs from 5 to 10 s.
        runner.Run(6f, Frame);

        Assert.Equal([2], Shown(film).Panels);
        Assert.True(film.scene3.ShownSelf);
    }
}
