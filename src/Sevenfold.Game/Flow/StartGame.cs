using Sevenfold.Engine;

namespace Sevenfold.Game.Flow;

/// <summary>
/// The start scene's timer: shows the scene for a while, then opens the title menu. Enter, Space (the submit
/// and jump actions) or <see cref="Skip"/> (a click on the card) open it at once.
/// </summary>
public sealed class StartGame : Behaviour
{
    /// <summary>Seconds of scaled game time before "Menu" opens.</summary>
    public const float ShowSeconds = 3f;

    /// <summary>The actions that skip the wait.</summary>
    public static readonly string[] SkipActions = ["Submit", "Jump"];

    private bool opened;

    protected override void Start() => StartRoutine(OpenMenuLater());

    protected override void Frame()
    {
        foreach (var action in SkipActions)
            if (Input.WasPressed(action)) Skip();
    }

    /// <summary>Opens the menu now; later calls and the timer then do nothing.</summary>
    public void Skip()
    {
        if (opened) return;
        opened = true;
        Runtime.LoadScene(SceneNames.Menu);
    }

    private IEnumerable<Wait> OpenMenuLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Skip();
    }
}
