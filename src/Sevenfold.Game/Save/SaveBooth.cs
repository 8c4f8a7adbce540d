using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Save;

/// <summary>
/// A village's save booth: while the player stands at it, its prompt shows, and using it (the prompt's click
/// or its key) pauses the game on the same three-slot save screen the pause panel's SAVE/LOAD opens.
/// </summary>
public sealed class SaveBooth : Behaviour
{
    /// <summary>What using the booth sounds like.</summary>
    public const string UseSound = "MainMenuButton";

    /// <summary>The button that shows while the player is at the booth; clicking it uses the booth.</summary>
    public SceneObject prompt = null!;

    /// <summary>The game's pause button: it pauses and opens the pause panel.</summary>
    public UiButton pauseButton = null!;

    /// <summary>The pause panel's SAVE/LOAD button, which swaps the panel's frame for the save screen.</summary>
    public UiButton saveLoadButton = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player) prompt.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player) prompt.SetShown(false);
    }

    /// <summary>The booth going to sleep with its area takes its prompt along.</summary>
    protected override void OnHidden() => prompt.SetShown(false);

    /// <summary>Opens the save screen, unless the game is already paused (or over, with the pause button hidden).</summary>
    public void Use()
    {
        if (!prompt.ShownSelf || !pauseButton.CanClick) return;
        pauseButton.Click();
        saveLoadButton.Click();
        AudioManager.PlaySound(UseSound);
    }
}
