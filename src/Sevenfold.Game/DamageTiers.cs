namespace Sevenfold.Game;

/// <summary>One damage tier: the tag an attack object carries and the health it takes from the player.</summary>
public sealed record DamageTier(string Tag, int Damage);

/// <summary>
/// The damage tiers an attack object may carry, in one table: the hits "LVL1" to "LVL12" and "LVL666", each hurting
/// once as the object enters the player's hurt trigger, and the fires "Fire4" to "Fire11", hurting every fixed step
/// it overlaps. The hurt trigger reads them, builders name them through <see cref="Hit"/> and <see cref="Fire"/>, and a
/// room's hazard may carry only these.
/// </summary>
public static class DamageTiers
{
    private const string HitStem = "LVL", FireStem = "Fire";

    /// <summary>The hits, in the order the hurt trigger tests them.</summary>
    public static readonly IReadOnlyList<DamageTier> Hits =
    [
        new("LVL1", 10), new("LVL2", 15), new("LVL3", 25), new("LVL4", 45), new("LVL5", 75), new("LVL6", 115),
        new("LVL7", 165), new("LVL8", 250), new("LVL9", 300), new("LVL10", 400), new("LVL11", 500), new("LVL12", 500),
        new("LVL666", 500),
    ];

    /// <summary>The fires, in the order the hurt trigger tests them.</summary>
    public static readonly IReadOnlyList<DamageTier> Fires =
    [
        new("Fire4", 1), new("Fire5", 2), new("Fire6", 3), new("Fire7", 5), new("Fire8", 7), new("Fire9", 9),
        new("Fire10", 12), new("Fire11", 15),
    ];

    /// <summary>Every tier's tag: the hits, then the fires.</summary>
    public static readonly IReadOnlyList<string> Tags = [.. Hits.Select(t => t.Tag), .. Fires.Select(t => t.Tag)];

    /// <summary>The tag of hit tier <paramref name="number"/> ("LVL3" for 3).</summary>
    public static string Hit(int number) => Find(Hits, HitStem + number);

    /// <summary>The tag of fire <paramref name="number"/> ("Fire5" for 5).</summary>
    public static string Fire(int number) => Find(Fires, FireStem + number);

    public static bool IsTier(string tag) => IsHit(tag) || IsFire(tag);

    public static bool IsHit(string tag) => Contains(Hits, tag);

    public static bool IsFire(string tag) => Contains(Fires, tag);

    /// <summary>The number a tier's tag ends in (3 for "LVL3", 666 for "LVL666").</summary>
    public static int Number(string tag) =>
        IsTier(tag) ? int.Parse(tag.AsSpan(IsFire(tag) ? FireStem.Length : HitStem.Length), System.Globalization.CultureInfo.InvariantCulture)
            : throw new ArgumentException($"'{tag}' is not a damage tier.", nameof(tag));

    private static bool Contains(IReadOnlyList<DamageTier> tiers, string tag)
    {
        foreach (var tier in tiers)
            if (tier.Tag == tag) return true;
        return false;
    }

    private static string Find(IReadOnlyList<DamageTier> tiers, string tag) =>
        Contains(tiers, tag) ? tag : throw new ArgumentException($"'{tag}' is not a damage tier.", nameof(tag));
}
