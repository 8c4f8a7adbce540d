using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Flow.Dialogue;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Plays the tutorial film from its start (a new game, the pause panel's help button) and skips it (its Skip
/// button, the pause key or its own skip key). While the film shows, the pause key belongs to it: <see cref="pauseKey"/> is
/// held off, so one press skips the film without also opening the pause panel. The confirm key and the pad's A
/// do not skip: they jump and hurry a speech box along, which a player does while the film plays.
/// </summary>
public sealed class FilmPlayer : Behaviour
{
    public static readonly string[] SkipActions = ["Pause", "Skip"];

    public ChatShortFilm film = null!;

    /// <summary>The pause panel's key, if the scene has one.</summary>
    [Optional]
    public Behaviour? pauseKey;

    public bool IsPlaying => film.FolderChat.ShownSelf;

    public void Play()
    {
        film.StopAllRoutines();
        film.scene3.SetShown(false);
        for (int n = 1; n <= ChatShortFilm.PanelCount; n++)
        {
            film.Seta(n).SetShown(false);
            film.Tutorial(n).SetShown(false);
        }
        film.FolderChat.SetShown(true);
        film.ReadHUD();
    }

    public void Skip()
    {
        film.StopAllRoutines();
        film.FolderChat.SetShown(false);
    }

    protected override void Frame()
    {
        bool playing = IsPlaying;
        if (pauseKey != null) pauseKey.Enabled = !playing;
        if (!playing) return;
        foreach (string action in SkipActions)
            if (Input.WasPressed(action))
            {
                Skip();
                return;
            }
    }
}
