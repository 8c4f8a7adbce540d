/*
 * Ties the cool-down inherited from PotionCooldown to the mana potion: the overrides supply the
 * button, statistics, reduction and flags it works on, while the public methods forward to
 * BeginCooldown and Unlock.
 */
using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>The mana potion's cool-down; each owned mana-potion level shortens it.</summary>
public class HealingMana_Delay : PotionCooldown
{
    public UiButton manaButton = null!;
    public PlayerStats playerMana = null!;

    /// <summary>Seconds taken off the cool-down.</summary>
    public int timeMana;

    protected override UiButton Button => manaButton;

    protected override PlayerStats Stats => playerMana;

    protected override int Reduction
    {
        get => timeMana;
        set => timeMana = value;
    }

    public void UpdateManaB() => BeginCooldown();

    public void InteractableOnMana() => Unlock();

    /// <summary>
    /// Returned by reference, so a write through the result changes healingMana in the given
    /// statistics themselves.
    /// </summary>
    protected override ref bool InUse(PlayerStats stats) => ref stats.healingMana;

    protected override int OwnedFlags(PlayerStats stats) =>
        Count(stats.bosstMana1) + Count(stats.bosstMana2) + Count(stats.bosstMana3) + Count(stats.bosstMana4) + Count(stats.bosstMana5);
}
