using Sevenfold.Game.World.Items;

namespace Sevenfold.Game;

/// <summary>
/// Every tag of a scene object that a contact handler tells others apart by, in one table: what a room file or a
/// builder may tag an object with. The damage tiers are <see cref="DamageTiers"/>; the story items' tags are their
/// kinds' (<see cref="GameItemController.Pickups"/>).
/// </summary>
public static class Tags
{
    /// <summary>The player's body.</summary>
    public const string Player = "Player";

    /// <summary>The player's projectiles, which enemies' health meets.</summary>
    public const string BulletShot = "BulletShot";

    /// <summary>An enemy's body: it stops the straight player projectile.</summary>
    public const string Enemy = "Enemy";

    /// <summary>Stops returning shots and enemy shots.</summary>
    public const string Shield = "Shield";

    /// <summary>Walls and floors that stop projectiles and turn the berserker.</summary>
    public const string Elevator = "Elevator";

    /// <summary>The game camera's view trigger: projectiles and coins go once they leave it.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>A removal zone: the enemies standing in it are cleared.</summary>
    public const string DisableEnemy = "DisableEnemy";

    /// <summary>Sets the player's health to 0 on contact.</summary>
    public const string Deadly = "Deadly";

    /// <summary>A power spot: the player shows his power look while standing in it.</summary>
    public const string Poow = "Poow";

    /// <summary>The boatman's stop marker, which ends the ride.</summary>
    public const string EndBarco = "EndBarco";

    /// <summary>The thirteen coin kinds, "Drop1" to "Drop13", by kind − 1.</summary>
    public static readonly IReadOnlyList<string> Coins = Numbered("Drop", 13);

    /// <summary>What a spawner's blocker zones watch: "Tag1" to "Tag11", then "TagBarrel".</summary>
    public static readonly IReadOnlyList<string> Blockers = [.. Numbered("Tag", 11), "TagBarrel"];

    private static readonly string[] Single =
        [Player, BulletShot, Enemy, Shield, Elevator, MainCamera, DisableEnemy, Deadly, Poow, EndBarco];

    /// <summary>Every tag the game knows: the ones above, the coins, the blockers, the story items and the damage tiers.</summary>
    public static IReadOnlyList<string> All { get; } = Gather();

    private static readonly HashSet<string> Known = new(All, StringComparer.Ordinal);

    public static bool IsKnown(string tag) => Known.Contains(tag);

    private static string[] Numbered(string stem, int count)
    {
        var tags = new string[count];
        for (int i = 0; i < count; i++) tags[i] = stem + (i + 1);
        return tags;
    }

    private static List<string> Gather()
    {
        var all = new List<string>(Single);
        all.AddRange(Coins);
        all.AddRange(Blockers);
        foreach (var pickup in GameItemController.Pickups) all.AddRange(pickup.Tags);
        all.AddRange(DamageTiers.Tags);
        return all;
    }
}
