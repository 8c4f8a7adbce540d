namespace Sevenfold.Game.Enemies;

/// <summary>The twelve blocker zones by the tag each watches, so a scene builder can give a spawner the blocker its copies' tag needs.</summary>
public static class SpawnBlockers
{
    private static readonly Dictionary<string, Func<SpawnBlocker>> ByTag = Table(
        () => new EnemiesSpawn_Support_lvl_1(), () => new EnemiesSpawn_Support_lvl_2(), () => new EnemiesSpawn_Support_lvl_3(),
        () => new EnemiesSpawn_Support_lvl_4(), () => new EnemiesSpawn_Support_lvl_5(), () => new EnemiesSpawn_Support_lvl_6(),
        () => new EnemiesSpawn_Support_lvl_7(), () => new EnemiesSpawn_Support_lvl_8(), () => new EnemiesSpawn_Support_lvl_9(),
        () => new EnemiesSpawn_Support_lvl_10(), () => new EnemiesSpawn_Support_lvl_11(), () => new EnemiesSpawn_Support_barrel());

    /// <summary>The tags a blocker zone watches: "Tag1" to "Tag11" and "TagBarrel".</summary>
    public static IEnumerable<string> Tags => ByTag.Keys;

    public static bool Watches(string tag) => ByTag.ContainsKey(tag);

    /// <summary>A new blocker zone watching <paramref name="tag"/>, disarming <paramref name="spawner"/>.</summary>
    public static SpawnBlocker For(string tag, EnemiesSpawn spawner)
    {
        var blocker = ByTag[tag]();
        blocker.enemyMain = spawner;
        return blocker;
    }

    private static Dictionary<string, Func<SpawnBlocker>> Table(params Func<SpawnBlocker>[] makers)
    {
        var table = new Dictionary<string, Func<SpawnBlocker>>(StringComparer.Ordinal);
        foreach (var make in makers) table.Add(make().WatchedTag, make);
        return table;
    }
}
