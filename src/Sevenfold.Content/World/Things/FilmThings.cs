using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.World.Things;

/// <summary>The tutorial film a new game opens with, placed in the world it starts in and linked to the player whose start it watches.</summary>
public static class FilmThings
{
    public static SceneObject NewGameFilm(ThingContext c)
    {
        var film = c.Scene.FindBehaviour<FilmPlayer>() ?? throw c.Fail("the tutorial film is not in the scene");
        var controller = c.Link<PlayerController>("player");
        var holder = PlacementThings.Point(c);
        holder.Add(new FilmOnNewGame { film = film, player = controller.Object, newGameStart = controller.newGameStart });
        return holder;
    }
}
