/*
 * Builds three sibling posters on one canvas and returns them hidden; `EndingScreens.ReturnHome`
 * gives each story poster a button that hides it, and its credits, at order 85, cover this canvas.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>The three final announcements, full-screen pictures with their headline, hidden until the ending shows one.</summary>
public static class FinalPosters
{
    /// <summary>Over the game's panels, under the loading and suspension cards.</summary>
    private const int PosterOrder = 80;

    /// <summary>
    /// Offset from the poster's centre, y downwards: 540 + 440 puts the headline at 980 of 1080,
    /// spanning 920 to 1040.
    /// </summary>
    private static readonly Vector2 HeadlineAt = new(0, 440), HeadlineSize = new(1800, 120);

    public static (SceneObject KnightLord, SceneObject Council, SceneObject SombrioLord) Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Poster Canvas", PosterOrder);
        // All three elements share one type, so a swapped order would still compile.
        return (
            Poster(canvas, "posterFinalKnightLord", PosterArt.KnightLord, "THE KNIGHT AND THE NEW LORD"),
            Poster(canvas, "posterFinalCouncil", PosterArt.Council, "THE COUNCIL OF THE SEVEN VILLAGES"),
            Poster(canvas, "posterFinalSombrioLord", PosterArt.SombrioLord, "THE SHADOW LORD"));
    }

    private static SceneObject Poster(SceneObject canvas, string name, string sprite, string headline)
    {
        var poster = UiKit.Image(canvas, name, UiKit.ScreenCenter, UiKit.FullScreen, sprite).Object;
        UiKit.Label(poster, name + " Headline", headline, HeadlineAt, HeadlineSize, UiKit.HeadingSize, UiKit.CaptionColour);
        // Hides the headline with it; the canvas stays shown, so showing the poster is enough.
        poster.SetShown(false);
        return poster;
    }
}
