using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Player;

/// <summary>
/// The player's hurt trigger: an attack object carrying a hit tier of <see cref="DamageTiers"/> ("LVL1".."LVL666")
/// hurts once as it enters, one carrying a fire ("Fire4".."Fire11") every fixed step it overlaps. There is no
/// invulnerability time unless the player chose the mercy assist; a pit takes nothing while he chose the pit assist.
/// </summary>
public class PlayerDamageTaken : Behaviour, IKeepsNothingTouched
{
    /// <summary>The statistics whose health is lowered.</summary>
    public PlayerStats playerMana = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Runtime.Assists.PitsWithoutDamage && other.Object.Get<PitReturn>() != null) return;
        ApplyAll(DamageTiers.Hits, other.Tag);
    }

    protected override void OnTriggerStay(Collider other) => ApplyAll(DamageTiers.Fires, other.Tag);

    private void ApplyAll(IReadOnlyList<DamageTier> tiers, string tag)
    {
        for (int i = 0; i < tiers.Count; i++)
            if (tiers[i].Tag == tag) Apply(tiers[i].Damage);
    }

    private void Apply(int damage)
    {
        if (playerMana.SparedByMercy()) return;
        AudioManager.PlaySound("DanoSound");
        playerMana.playerHealth -= damage;
        playerMana.UpdatePlayerHealth();
    }
}
