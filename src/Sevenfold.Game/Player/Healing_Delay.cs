/*
 * Ties the cool-down inherited from PotionCooldown to the health potion through overrides for its
 * button, statistics, reduction and flags, with public methods that forward to the inherited start
 * and unlock.
 */
using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>The health potion's cool-down; potion-strength levels 2 to 5 shorten it.</summary>
public class Healing_Delay : PotionCooldown
{
    public UiButton medKitButton = null!;
    public PlayerStats playerMedKit = null!;

    /// <summary>Seconds taken off the cool-down.</summary>
    public int timeMedKit;

    protected override UiButton Button => medKitButton;

    protected override PlayerStats Stats => playerMedKit;

    /// <summary>
    /// Has no storage of its own: both accessors go to timeMedKit, so a change to either shows in
    /// the other.
    /// </summary>
    protected override int Reduction
    {
        get => timeMedKit;
        set => timeMedKit = value;
    }

    public void UpdateLifeB() => BeginCooldown();

    public void InteractableOnHeal() => Unlock();

    protected override ref bool InUse(PlayerStats stats) => ref stats.healingLife;

    protected override int OwnedFlags(PlayerStats stats) =>
        Count(stats.medTimeKit2) + Count(stats.medTimeKit3) + Count(stats.medTimeKit4) + Count(stats.medTimeKit5);
}
