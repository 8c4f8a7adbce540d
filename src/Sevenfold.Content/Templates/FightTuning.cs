using System.Numerics;

namespace Sevenfold.Content.Templates;

/// <summary>
/// One general's or sub-boss's tuned values, all in one place: the walk (force a step, speed limit in units a
/// second), seconds between attacks (for the viper, between fire blasts), health, and its coins by kind. The
/// viper's flying staff and the fighters' shots and hits are tuned below. Three shot pedestals bring the player
/// to damage 25, so each health is a whole number of such shots.
/// </summary>
public sealed record FightTuning(string Art, float MoveSpeed, float MaxSpeed, float AttackRate, int Health, int[] RewardKinds)
{
    private static readonly int[] GeneralCoins = [5, 5, 6, 6, 7], SubBossCoins = [4, 5, 5, 6];

    /// <summary>The burrowing general: quick on its feet, a bite every 2 s.</summary>
    public static readonly FightTuning Grogre = new("Grogre", 10f, 1.6f, 2f, 400, GeneralCoins);

    /// <summary>The death-myth general: a slash every 2.2 s between its skulls and flames.</summary>
    public static readonly FightTuning DeathMyth = new("DeathMyth", 8f, 1.2f, 2.2f, 400, GeneralCoins);

    /// <summary>The fire lady: a pillar of fire every 2.5 s.</summary>
    public static readonly FightTuning FireLady = new("Lady", 8f, 1.4f, 2.5f, 250, SubBossCoins);

    /// <summary>The viper: a fire blast every 7 s of awake time.</summary>
    public static readonly FightTuning Viper = new("Viper", 8f, 1.3f, 7f, 250, SubBossCoins);

    /// <summary>The viper's staff: seconds a leg of its loop, between its shots and between spin steps; its flight speed, units a second.</summary>
    public const float StaffLeg = 1.2f, StaffShots = 0.4f, StaffSpinStep = 0.01f, StaffSpeed = 3f;

    /// <summary>The staff's loop starts this high over the viper's start.</summary>
    public const float StaffRise = 3.5f;

    /// <summary>Shots: speed in units a second, and seconds before they fade.</summary>
    public const float SkullSpeed = 4f, GhostSpeed = 2f, FireBallSpeed = 4.5f, ShotLife = 5f;

    /// <summary>Seconds a hit or pillar winds up, then strikes.</summary>
    public const float HitWindUp = 0.35f, HitStrike = 0.2f, PillarWindUp = 0.7f, PillarStrike = 0.5f;

    /// <summary>Woken from most of an arena away.</summary>
    public static readonly Vector2 AwakeZone = new(30f, 10f);
}
