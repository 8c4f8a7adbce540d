using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// The fire button's cool-down: after a paid shot the button stops taking presses for the attack delay the
/// statistics held when the shot was fired.
/// </summary>
public class Bullet_Delay : Behaviour
{
    public UiButton fireButton = null!;
    public ArmaPrefab armaPrefab = null!;
    public PlayerStats playerStats = null!;

    private float cooldownFrom;
    private float cooldownLength;

    /// <summary>Share of the current cool-down still to run, 1 just after a shot and 0 when the button is ready.</summary>
    public float CooldownLeft
    {
        get
        {
            if (fireButton.Interactable || cooldownLength <= 0f) return 0f;
            float left = 1f - (Time.Now - cooldownFrom) / cooldownLength;
            return Math.Clamp(left, 0f, 1f);
        }
    }

    /// <summary>Runs on the same press, after <see cref="ArmaPrefab.ButtonShoot"/>.</summary>
    public void UpdateShotB()
    {
        if (!armaPrefab.shot) return;
        StartRoutine(DelayFire());
        armaPrefab.shot = false;
    }

    public IEnumerable<Wait> DelayFire()
    {
        fireButton.Interactable = false;
        cooldownFrom = Time.Now;
        cooldownLength = playerStats.delayTime;
        yield return Wait.Seconds(cooldownLength);
        fireButton.Interactable = true;
    }

    /// <summary>Makes the fire button usable again at once.</summary>
    public void InteractableOnPower() => fireButton.Interactable = true;
}
