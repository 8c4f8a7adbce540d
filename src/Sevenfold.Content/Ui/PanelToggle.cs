using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>Opens and closes a panel on one input action (Tab or C for the collection).</summary>
public sealed class PanelToggle : Behaviour
{
    public SceneObject panel = null!;

    public string action = "";

    protected override void Frame()
    {
        if (Input.WasPressed(action)) Toggle();
    }

    public void Toggle() => panel.SetShown(!panel.ShownSelf);
}
