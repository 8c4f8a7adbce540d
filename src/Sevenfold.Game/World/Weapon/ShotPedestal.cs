using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Weapon;

/// <summary>
/// A practice-range pedestal: the player stepping on it switches the weapon to its shot type (the only
/// shot-type flag left set) and, the first time, grants the next damage level not yet bought, as the shop
/// would sell it, then runs the upgrade pass so the new numbers (and, with level 1, the fire button) show
/// at once. It grants no level beyond its own number (its shot type), so a player who has that level (a
/// loaded game, whose pedestals have not been visited since it began) gets nothing from it.
/// </summary>
public class ShotPedestal : Behaviour
{
    private const string SoundKey = "GeralButtons";

    public StatsModifier shopState = null!;
    public PlayerStats playerStats = null!;

    /// <summary>Shot type 1 to 4.</summary>
    public int shotType = 1;

    /// <summary>Whether the first step onto the pedestal grants a damage level.</summary>
    public bool grantsDamage = true;

    private bool granted;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player) return;
        shopState.typeShot1 = shotType == 1;
        shopState.typeShot2 = shotType == 2;
        shopState.typeShot3 = shotType == 3;
        shopState.typeShot4 = shotType == 4;
        if (grantsDamage && !granted) DamageLevels.GrantNext(shopState, shotType);
        granted = true;
        playerStats.UpdatePlayerStats();
        AudioManager.PlaySound(SoundKey);
    }
}
