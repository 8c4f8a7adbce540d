using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>
/// Runs the upgrade pass once when the scene starts, so shop levels a scene grants up front (set as pending
/// on the shop state) take effect without a visit to the shop. Build it after the statistics, so their
/// start values are in place first.
/// </summary>
public class UpgradePassOnStart : Behaviour
{
    public PlayerStats playerStats = null!;

    protected override void Start() => playerStats.UpdatePlayerStats();
}
