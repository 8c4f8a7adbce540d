using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>
/// The HUD's power bar: filled by the power level over the shot damage every frame. A new game has no shot
/// damage and so no power capacity; the bar then shows empty.
/// </summary>
public class PlayerHUD_PowerBar : Behaviour
{
    public PlayerStats statsPlayer = null!;

    /// <summary>The bar's image, found on this object at start.</summary>
    [Optional] public UiImage magicBar = null!;

    protected override void Start() => magicBar = Object.Require<UiImage>();

    protected override void Frame()
    {
        float capacity = statsPlayer.playerDamage;
        magicBar.FillAmount = capacity > 0f ? statsPlayer.maxDamage / capacity : 0f;
    }
}
