using System.Numerics;
using Sevenfold.Game;

namespace Sevenfold.Content.Templates;

/// <summary>
/// One walking caster's tuned values, all in one place: the walk (force a step, speed limit in units a
/// second), health, seconds between casts (for the breather, seconds its flame burns), the damage tag of its
/// attack, its shot's speed in units a second, its coins by kind, and its size in world units. The start
/// weapon deals 10 a shot and a new game has 100 health.
/// </summary>
public sealed record CasterTuning(
    string Art,
    float MoveSpeed,
    float MaxSpeed,
    int Health,
    float AttackRate,
    string HitTag,
    float ShotSpeed,
    int[] RewardKinds,
    Vector2 Size)
{
    /// <summary>Eight shots; a bolt ("LVL2", 15) every 2.5 s that flies until it leaves the view.</summary>
    public static readonly CasterTuning Mage = new("Mage", 6f, 1.1f, 80, 2.5f, DamageTiers.Hit(2), 5f, [3, 3, 4], new(1f, 1f));

    /// <summary>Seven shots; its flame ("LVL2", 15 each time it reaches the player) burns 1.5 s, then rests.</summary>
    public static readonly CasterTuning Breather = new("Breather", 7f, 1.3f, 70, 1.5f, DamageTiers.Hit(2), 0f, [3, 4], new(1f, 1f));

    /// <summary>Six shots; a slow wisp ("LVL1", 10) every 3 s, and its grenades every 3 s.</summary>
    public static readonly CasterTuning Ghost = new("Ghost", 5f, 0.9f, 60, 3f, DamageTiers.Hit(1), 3.5f, [3, 4, 4], new(1f, 1f));

    /// <summary>The turret: twelve shots; its muzzles' seconds between shots; fireballs ("LVL1", 10) at 4.5 units a second.</summary>
    public const int TurretHealth = 120;
    public static readonly float[] TurretRates = [2.4f, 1.8f, 3.2f];
    public static readonly string TurretShotTag = DamageTiers.Hit(1);
    public const float TurretShotSpeed = 4.5f;

    /// <summary>Seconds of a grenade's fuse, and the tag of its burst ("LVL2", 15).</summary>
    public const float GrenadeFuse = 1.2f;
    public static readonly string GrenadeBurstTag = DamageTiers.Hit(2);

    /// <summary>Seconds an enemy shot flies at most, if nothing else stops it first.</summary>
    public const float ShotLifetime = 6f;
}
