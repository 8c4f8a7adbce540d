using Sevenfold.Engine;

namespace Sevenfold.Game;

/// <summary>
/// One physics layer the game puts objects on, and whom it meets: with <paramref name="MeetsOnly"/> it meets those
/// layers and no other; every layer of <paramref name="Misses"/> it never meets; the rest it meets.
/// </summary>
public sealed record LayerRule(string Name, int Layer, int[]? MeetsOnly = null, int[]? Misses = null);

/// <summary>
/// The physics layers of the game's scenes and the collision matrix between them, in one table, set once per scene
/// before anything is built in it (<see cref="SetUp"/>).
/// </summary>
public static class Layers
{
    /// <summary>Where an object is until it is put on another layer.</summary>
    public const int Default = 0;

    /// <summary>The ground the player and the enemies stand on: every room's solid cells, walls, barriers, doors, the boat.</summary>
    public const int Ground = 8;

    /// <summary>Coins as they fall and rest: they meet the ground, not the player or the default layer their pickup triggers sit on.</summary>
    public const int Coins = 9;

    /// <summary>The player's body.</summary>
    public const int Player = 10;

    /// <summary>An enemy's hitbox: shots, zones and the player meet it; the ground and other enemies do not.</summary>
    public const int EnemyHitbox = 12;

    /// <summary>An enemy's feet: they stand on the ground and touch nothing else, so enemies walk through the player and each other.</summary>
    public const int EnemyFeet = 13;

    /// <summary>An enemy's activation zone: only the player wakes it.</summary>
    public const int EnemyAwake = 14;

    /// <summary>An enemy's hits, traps and flames: only the player meets them.</summary>
    public const int EnemyHit = 15;

    /// <summary>
    /// The pickup of a coin lying in the world: only the player meets it, so the coin stays where it lies when the camera
    /// moves on (a dropped coin's pickup, on the default layer, goes when it leaves the view).
    /// </summary>
    public const int LyingCoins = 16;

    private const int LayerCount = 32;

    public static readonly IReadOnlyList<LayerRule> All =
    [
        new("Default", Default),
        new("Ground", Ground),
        new("Coins", Coins, Misses: [Default, Player]),
        new("Player", Player),
        new("EnemyHitbox", EnemyHitbox, Misses: [Ground, Coins, EnemyHitbox]),
        new("EnemyFeet", EnemyFeet, MeetsOnly: [Ground]),
        new("EnemyAwake", EnemyAwake, MeetsOnly: [Player]),
        new("EnemyHit", EnemyHit, MeetsOnly: [Player]),
        new("LyingCoins", LyingCoins, MeetsOnly: [Player]),
    ];

    /// <summary>Sets the scene's collision matrix from the table; done once, as the scene begins to build.</summary>
    public static void SetUp(PhysicsWorld physics)
    {
        foreach (var rule in All)
        {
            if (rule.MeetsOnly is { } only)
                for (int layer = 0; layer < LayerCount; layer++) physics.SetLayerCollision(rule.Layer, layer, Array.IndexOf(only, layer) >= 0);
            foreach (int layer in rule.Misses ?? []) physics.SetLayerCollision(rule.Layer, layer, false);
        }
    }
}
