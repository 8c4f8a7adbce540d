using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>The HUD's health bar: filled by current over maximum health every frame.</summary>
public class PlayerHUD_LifeBar : Behaviour
{
    public PlayerStats statsPlayer = null!;

    /// <summary>The bar's image, found on this object at start.</summary>
    [Optional] public UiImage lifeBar = null!;

    protected override void Start() => lifeBar = Object.Require<UiImage>();

    protected override void Frame() => lifeBar.FillAmount = (float)statsPlayer.playerHealth / statsPlayer.maxHealth;
}
