using Sevenfold.Content.Ui;
using Sevenfold.Engine;

namespace Sevenfold.Content.World.Things;

/// <summary>The tutorial film a new game opens with, placed in the world it starts in.</summary>
public static class FilmThings
{
    public static SceneObject NewGameFilm(ThingContext c)
    {
        var film = c.Scene.FindBehaviour<FilmPlayer>() ?? throw c.Fail("the tutorial film is not in the scene");
        var holder = PlacementThings.Point(c);
        holder.Add(new FilmOnNewGame { film = film });
        return holder;
    }
}
