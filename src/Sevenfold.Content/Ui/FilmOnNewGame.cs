using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Plays the tutorial film once, on the scene's first frame, when the game opens as a new game: with the player
/// still on the new game's start (a start in a chosen room has moved the player away). Its Skip button, the
/// pause key or the back key skips it.
/// </summary>
public sealed class FilmOnNewGame : Behaviour
{
    /// <summary>How far from the start the player may stand and the game still count as new, world units.</summary>
    private const float AtStart = 0.5f;

    public FilmPlayer film = null!;

    public SceneObject player = null!;

    public SceneObject newGameStart = null!;

    protected override void Frame()
    {
        if (Vector3.Distance(player.Position, newGameStart.Position) <= AtStart) film.Play();
        Enabled = false;
    }
}
