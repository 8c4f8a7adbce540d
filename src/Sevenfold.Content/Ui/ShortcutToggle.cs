using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// One key for a pair of buttons that open and close something (Esc for the pause panel): each press
/// clicks whichever of the two can be clicked, closing first. Giving both buttons the shortcut would let
/// one press open and close in the same frame, as the first click shows the second button.
/// </summary>
public sealed class ShortcutToggle : Behaviour
{
    public UiButton open = null!;

    public UiButton close = null!;

    /// <summary>The input action that toggles.</summary>
    public string action = "";

    /// <summary>While this is shown (a panel above both buttons) the key does nothing; null for never.</summary>
    public SceneObject? blockedBy;

    /// <summary>While a panel has the keyboard focus the key is the panel's (Esc goes back there); null for never.</summary>
    [Optional] public FocusRouter? focus;

    protected override void Frame()
    {
        if (!Input.WasPressed(action)) return;
        if (blockedBy != null && blockedBy.ShownInScene) return;
        if (focus?.Top != null) return;
        if (close.CanClick) close.Click();
        else open.Click();
    }
}
