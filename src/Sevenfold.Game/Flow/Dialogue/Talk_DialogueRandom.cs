using Sevenfold.Engine;

namespace Sevenfold.Game.Flow.Dialogue;

/// <summary>A talk button that opens one box picked at random, and a button that closes the last one opened.</summary>
public sealed class Talk_DialogueRandom : Behaviour
{
    /// <summary>The boxes to pick from.</summary>
    public SceneObject[] FolderText = [];

    private SceneObject? chatText;

    /// <summary>The box shown last, if any.</summary>
    public SceneObject? ChatText => chatText;

    public void ButtonClickOn()
    {
        if (FolderText.Length == 0) return;
        chatText = FolderText[Random.Range(0, FolderText.Length)];
        chatText.SetShown(true);
    }

    public void ButtonClickOff() => chatText?.SetShown(false);
}
