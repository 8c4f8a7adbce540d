using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Game.Player;

/// <summary>
/// The player's hurt trigger: an attack object tagged "LVL1".."LVL666" hurts once as it enters, one tagged
/// "Fire4".."Fire11" hurts every fixed step it overlaps. There is no invulnerability time unless the player
/// chose the mercy assist.
/// </summary>
public class PlayerDamageTaken : Behaviour
{
    /// <summary>Health lost on entering, by tag.</summary>
    private static readonly (string Tag, int Damage)[] Hits =
    [
        ("LVL1", 10), ("LVL2", 15), ("LVL3", 25), ("LVL4", 45), ("LVL5", 75), ("LVL6", 115), ("LVL7", 165),
        ("LVL8", 250), ("LVL9", 300), ("LVL10", 400), ("LVL11", 500), ("LVL12", 500), ("LVL666", 500),
    ];

    /// <summary>Health lost per fixed step of overlap, by tag.</summary>
    private static readonly (string Tag, int Damage)[] Burns =
    [
        ("Fire4", 1), ("Fire5", 2), ("Fire6", 3), ("Fire7", 5), ("Fire8", 7), ("Fire9", 9), ("Fire10", 12), ("Fire11", 15),
    ];

    /// <summary>The statistics whose health is lowered.</summary>
    public PlayerStats playerMana = null!;

    protected override void OnTriggerEnter(Collider other) => ApplyAll(Hits, other.Tag);

    protected override void OnTriggerStay(Collider other) => ApplyAll(Burns, other.Tag);

    private void ApplyAll((string Tag, int Damage)[] table, string tag)
    {
        foreach (var (rowTag, damage) in table)
            if (rowTag == tag) Apply(damage);
    }

    private void Apply(int damage)
    {
        if (playerMana.SparedByMercy()) return;
        AudioManager.PlaySound("DanoSound");
        playerMana.playerHealth -= damage;
        playerMana.UpdatePlayerHealth();
    }
}
