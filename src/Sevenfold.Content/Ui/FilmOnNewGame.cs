using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>Plays the tutorial film once, on the scene's first frame: a new game opens with it, and its Skip button or the pause key skips it.</summary>
public sealed class FilmOnNewGame : Behaviour
{
    public FilmPlayer film = null!;

    protected override void Frame()
    {
        film.Play();
        Enabled = false;
    }
}
