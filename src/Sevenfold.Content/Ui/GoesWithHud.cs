using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Sits on a world message: once the player's HUD goes (the player has died), the message goes too, so it
/// neither waits behind the game-over panel nor comes back with the HUD after a load.
/// </summary>
public sealed class GoesWithHud : Behaviour
{
    public SceneObject hud = null!;

    protected override void Frame()
    {
        if (!hud.ShownInScene) Object.SetShown(false);
    }
}
