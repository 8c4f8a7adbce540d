using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>A message box that closes itself a few seconds after each showing.</summary>
public sealed class ChatAccomplished : Behaviour
{
    /// <summary>Seconds of game time a message stays up.</summary>
    public const float ShowSeconds = 5f;

    /// <summary>The message box to close.</summary>
    public SceneObject FolderChat = null!;

    protected override void OnShown() => StartRoutine(CloseLater());

    // Hiding already ends the countdown; switching the component off must end it too.
    protected override void OnHidden() => StopAllRoutines();

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        FolderChat.SetShown(false);
    }
}
