using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Sits on an ending's frame: while it is shown the player's controls are off the screen, so neither a tap nor
/// the keys or a pad move the player under the credits. An ending after which play goes on brings them back
/// when its frame goes.
/// </summary>
public sealed class ControlsAway : Behaviour
{
    public PlayerController player = null!;

    /// <summary>True when play goes on after the ending.</summary>
    public bool backAfter;

    protected override void OnShown() => player.joyOff.SetShown(false);

    protected override void OnHidden()
    {
        if (backAfter) player.joyOff.SetShown(true);
    }
}
