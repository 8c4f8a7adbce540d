using System.Numerics;
using Sevenfold.Game;

namespace Sevenfold.Content.Templates;

/// <summary>
/// One chasing enemy's tuned values, all in one place: the walk (force a step, speed limit in units a
/// second), health, seconds between attacks, the damage tag its hits carry (or, for the crawler, the damage
/// its blast does), its coins by kind, its size, and how wide its activation zone is (world units). The start weapon lands a shot of 10 about
/// every 0.7 s, which sets the health of each.
/// </summary>
public sealed record ChaserTuning(
    string Art,
    float MoveSpeed,
    float MaxSpeed,
    int Health,
    float AttackRate,
    string HitTag,
    int AttackPower,
    int[] RewardKinds,
    Vector2 Size,
    float AwakeWidth = 12f)
{
    /// <summary>Three shots at the start weapon, and slow; four of them reaching the player take all of a new game's 100 health.</summary>
    public static readonly ChaserTuning Crawler = new("Crawler", 6f, 0.8f, 30, 0f, "", 25, [1, 1], new(1f, 0.625f), AwakeWidth: 16f);

    /// <summary>Ten shots; its claw ("LVL2", 15) every 1.4 s while up.</summary>
    public static readonly ChaserTuning Digger = new("Digger", 8f, 1.4f, 100, 1.4f, DamageTiers.Hit(2), 0, [1, 3, 3], new(1f, 0.875f));

    /// <summary>Eight shots; its bite ("LVL3", 25) every 2.8 s while up.</summary>
    public static readonly ChaserTuning Reptile = new("Reptile", 8f, 1.8f, 80, 2.8f, DamageTiers.Hit(3), 0, [3, 3, 4], new(1.06f, 0.625f));

    /// <summary>Ten shots; its blade ("LVL2", 15) every 3 s, its traps (also "LVL2") on their own timers; drawn twice as large, it towers over the rest.</summary>
    public static readonly ChaserTuning Skeleton = new("Skeleton", 6f, 1.2f, 100, 3f, DamageTiers.Hit(2), 0, [3, 4, 4, 5], new(2f, 1.875f));

    /// <summary>What the skeleton's traps carry.</summary>
    public static readonly string TrapTag = DamageTiers.Hit(2);
}
