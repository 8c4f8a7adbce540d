using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Shows a small sign beside each slot of the save screen while the player plays with an assist on, so a save
/// made then is seen to be one; the save itself records nothing of it.
/// </summary>
public sealed class AssistSign : Behaviour
{
    /// <summary>The signs, one a slot row.</summary>
    public SceneObject[] signs = [];

    protected override void Frame()
    {
        bool on = Runtime.Assists.AnyOn;
        foreach (var sign in signs)
            if (sign.ShownSelf != on) sign.SetShown(on);
    }
}
