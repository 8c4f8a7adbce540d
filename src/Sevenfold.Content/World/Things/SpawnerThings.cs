using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A spawner zone that sends a test figure (tagged "figure") to its spawn point, the re-arm zone that lets
/// it spawn again, and the blocker zone where its copies land and keep it disarmed.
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
        var zone = PlacementThings.Zone(c);
        zone.Add(new EnemiesSpawn_Support_lvl_1 { enemyMain = c.Link<EnemiesSpawn>("spawner") });
        return zone;
    }
}
