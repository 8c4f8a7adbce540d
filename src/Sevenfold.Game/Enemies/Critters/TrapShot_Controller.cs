using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Critters;

/// <summary>
/// A shock trap: its two shocks show while the player stands in it, and it takes <see cref="trapDamage"/> from
/// the player's health at once and then every <see cref="delayTime"/> seconds while they stay. The cool-down
/// runs on whether or not the player is inside, so stepping out and back in does not hurt again before it
/// ends. The trap makes no sound and leaves the health label to the next source that refreshes it; the life
/// bar follows at once. A cool-down cut short by the trap being put away (its area falling asleep) runs again
/// in full when it comes back, so the trap is never left unable to hurt.
/// </summary>
public class TrapShot_Controller : Behaviour, IKeepsNothingTouched
{
    /// <summary>True while the trap may hurt again.</summary>
    public bool applyDamage = true;

    /// <summary>Seconds between two hurts.</summary>
    public float delayTime;

    public SceneObject shock1 = null!, shock2 = null!;

    /// <summary>Health a hurt takes.</summary>
    public int trapDamage;

    public PlayerStats playerMana = null!;

    protected override void OnShown()
    {
        if (!applyDamage) StartRoutine(TakeDamage());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player) ShowShocks(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player) ShowShocks(false);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag != Tags.Player || !applyDamage) return;
        StartRoutine(TakeDamage());
        if (!playerMana.SparedByMercy()) playerMana.playerHealth -= trapDamage;
    }

    private IEnumerable<Wait> TakeDamage()
    {
        applyDamage = false;
        yield return Wait.Seconds(delayTime);
        applyDamage = true;
    }

    private void ShowShocks(bool shown)
    {
        shock1.SetShown(shown);
        shock2.SetShown(shown);
    }
}
