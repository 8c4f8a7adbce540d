/*
 * Holds the fixed data that EnemyController reads through its Row property, both when an enemy
 * dies and on each fixed step it stays in a removal zone.
 */
namespace Sevenfold.Game.Enemies.Health;

/// <summary>Every enemy kind's way of dying, one row each; the kind's controller names its own row.</summary>
public static class DeathRows
{
    private const string Geral = "EnemiesGeralDeath";

    /// <summary>
    /// Only a shot crawler dies by this row; its explosion on the player bypasses it and repeats
    /// the sound key as its own literal.
    /// </summary>
    public static readonly DeathRow NoBug = new("EnemiesKamikazeDeath", RewardPoint.DropPoint, EnemyRemoval.DestroyOwnObject, true);
    public static readonly DeathRow Medium = new(Geral, RewardPoint.DropPoint, EnemyRemoval.DestroyOwnObject, true);
    public static readonly DeathRow Reptile = new(Geral, RewardPoint.DropPoint, EnemyRemoval.DestroyOwnObject, true);
    public static readonly DeathRow Crossroad = new(Geral, RewardPoint.OwnPosition, EnemyRemoval.DestroyOwnObject, true);
    /// <summary>
    /// Removal destroys fullDestoryObject instead of the controller's own object, so that field
    /// must be assigned.
    /// </summary>
    public static readonly DeathRow Mages = new(Geral, RewardPoint.OwnPosition, EnemyRemoval.DestroyGroup, true);
    public static readonly DeathRow FireBreathe = new(Geral, RewardPoint.OwnPosition, EnemyRemoval.DestroyOwnObject, true);
    public static readonly DeathRow FlamesGhostBurn = new(Geral, RewardPoint.OwnPosition, EnemyRemoval.DestroyOwnObject, true);
    public static readonly DeathRow GeneralGrogre = new(Geral, RewardPoint.DropPoint, EnemyRemoval.DestroyOwnObject, true);
    public static readonly DeathRow DeathMyth = new(Geral, RewardPoint.OwnPosition, EnemyRemoval.DestroyOwnObject, true);
    /// <summary>
    /// Removal only hides the objects, and the final false makes the zone check return early.
    /// </summary>
    public static readonly DeathRow SubBoss = new("SubBossLady", RewardPoint.DropPoint, EnemyRemoval.HideGroupThenFile, false);
    public static readonly DeathRow Viper = new("SubBossMale", RewardPoint.DropPoint, EnemyRemoval.HideGroupThenFile, false);
    /// <summary>
    /// The null sound and None skip those steps; a death effect would still spawn.
    /// </summary>
    public static readonly DeathRow Firezard = new(null, RewardPoint.None, EnemyRemoval.DestroyOwnObject, false);
}
