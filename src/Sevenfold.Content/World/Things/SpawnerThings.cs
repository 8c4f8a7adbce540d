using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A spawner zone that sends a test figure (tagged "figure") to its spawn point, the re-arm zone that lets
/// it spawn again, and the blocker zone where its copies land and keep it disarmed. Re-arm and blocker zones
/// serve the chasers' spawner (<see cref="ChaserThings.Spawner"/>) alike; a blocker watches the tag its
/// spawner's copies carry.
/// </summary>
public static class SpawnerThings
{
    public static SceneObject Spawner(ThingContext c)
    {
        var zone = PlacementThings.Zone(c);
        zone.Add(new EnemiesSpawn { enemyNPC = TestFigure.Create(c.Text("figure")), enemyPosition = c.Link("point") });
        return zone;
    }

    public static SceneObject Rearm(ThingContext c)
    {
        var zone = PlacementThings.Zone(c);
        zone.Add(new EnemiesSpawn_Support { enemyCollider = c.Link<EnemiesSpawn>("spawner") });
        return zone;
    }

    public static SceneObject Blocker(ThingContext c)
    {
        var spawner = c.Linked("spawner");
        string? tag = CopiesTag(spawner);
        if (tag == null || !SpawnBlockers.Watches(tag))
            throw c.Fail($"'{spawner.Id}' sends copies tagged {tag ?? "nothing"}, and a blocker watches one of {string.Join(", ", SpawnBlockers.Tags)}");
        var zone = PlacementThings.Zone(c);
        zone.Add(SpawnBlockers.For(tag, c.Link<EnemiesSpawn>("spawner")));
        return zone;
    }

    /// <summary>The tag a spawner's copies carry: a test figure's "figure", a chaser's "tag" (none if left out).</summary>
    private static string? CopiesTag(PlacedThing spawner) =>
        spawner.Properties.GetValueOrDefault(spawner.Kind == "spawner" ? "figure" : ChaserThings.TagProperty);
}
