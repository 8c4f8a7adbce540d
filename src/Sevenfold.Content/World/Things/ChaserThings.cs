using System.Numerics;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The chasing ground enemies as placed things, standing on their positions and hunting the linked player:
/// crawlers counting into their group (whose barrier goes once enough of them are gone), diggers and reptiles
/// coming up at their holes, skeletons planting traps at their four points; and a spawner that sends one enemy
/// by name (a chaser, a caster, a critter or a barrel), with holes, trap points or a counter of its own around
/// where it lands, marked with the spawner's "tag" so the spawner's blocker zone sees it.
/// </summary>
public static class ChaserThings
{
    /// <summary>A hole's point is this high over the ground: the digger comes up there and drops onto its feet.</summary>
    private const float HoleRise = 0.5f;

    /// <summary>Where a spawned digger's holes, a spawned reptile's and a spawned skeleton's trap points lie, from where it lands.</summary>
    private static readonly float[] SpawnedDiggerHoles = [-4f, -2f, 2f, 4f], SpawnedReptileHoles = [-3f, 3f], SpawnedTraps = [-3f, -1.5f, 1.5f, 3f];

    /// <summary>The spawner's property naming the tag its copies carry for its blocker zone.</summary>
    public const string TagProperty = "tag";

    /// <summary>
    /// The mark a spawned enemy carries, a small trigger at its centre riding on its body: the enemy itself is
    /// tagged "Enemy" (what stops shots), so the blocker's tag goes on a part of its own.
    /// </summary>
    private static readonly Vector2 MarkSize = new(0.5f, 0.5f);

    /// <summary>The enemies a spawner sends, by name.</summary>
    public static readonly IReadOnlyList<string> Spawnable =
        ["crawler", "digger", "reptile", "crossroad", "mage", "fireBreather", "flameGhost", "bat", "soupFly", "barrel"];

    /// <summary>The spawned fighters whose coins a spawner's "coins" names: every kind listed falls where a copy dies.</summary>
    private static readonly IReadOnlyList<string> Paying = ["digger", "reptile", "crossroad", "mage", "fireBreather", "flameGhost"];

    /// <summary>What a spawned barrel leaves when its spawner names no "coins": the smallest two kinds.</summary>
    private const string SpawnedBarrelCoins = "1,2";

    public static SceneObject CrawlerGroup(ThingContext c)
    {
        int count = c.Int("count");
        if (count < 1) throw c.Fail("a group has at least one crawler");
        var group = PlacementThings.Point(c);
        group.Add(new MultipleObjectDestroy { limiteNumber = count, objectFolder = c.Link("barrier") });
        return group;
    }

    public static SceneObject Crawler(ThingContext c)
    {
        return ChaserTemplates.Crawler(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"), c.Link<MultipleObjectDestroy>("group"));
    }

    public static SceneObject DigHole(ThingContext c) => ChaserTemplates.DigHole(c.Scene, c.Name, c.Position, HoleRise);

    public static SceneObject Digger(ThingContext c)
    {
        return ChaserTemplates.Digger(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"),
            [c.Link("hole1"), c.Link("hole2"), c.Link("hole3"), c.Link("hole4")]);
    }

    public static SceneObject Reptile(ThingContext c)
    {
        return ChaserTemplates.Reptile(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"), [c.Link("hole1"), c.Link("hole2")]);
    }

    public static SceneObject Crossroad(ThingContext c)
    {
        return ChaserTemplates.Skeleton(c.Scene, c.Name, c.Position, c.Link("player"), c.Link<PlayerStats>("player"),
            [c.Link("trap1"), c.Link("trap2"), c.Link("trap3"), c.Link("trap4")]);
    }

    /// <summary>A spawner zone that sends the enemy named by "enemy" to its point each time the player walks in.</summary>
    public static SceneObject Spawner(ThingContext c)
    {
        string enemy = c.Text("enemy");
        if (!Spawnable.Contains(enemy)) throw c.Fail($"'{enemy}' is not one of {string.Join(", ", Spawnable)}");
        string? tag = c.Has(TagProperty) ? c.Text(TagProperty) : null;
        if (tag != null && !SpawnBlockers.Watches(tag)) throw c.Fail($"'{tag}' is not one of {string.Join(", ", SpawnBlockers.Tags)}");
        var zone = PlacementThings.Zone(c);
        int[] barrelCoins = CoinThings.Kinds(c, enemy == "barrel" && c.Has(CoinThings.Reward) ? c.Text(CoinThings.Reward) : SpawnedBarrelCoins);
        Template? reward = null;
        if (enemy != "barrel" && c.Has(CoinThings.Reward))
        {
            if (!Paying.Contains(enemy)) throw c.Fail($"a spawned {enemy} leaves no coins of its own, so its spawner takes no 'coins'");
            reward = CoinThings.RewardOf(c);
        }
        zone.Add(new EnemiesSpawn { enemyNPC = Spawned(enemy, c.Link("player"), c.Link<PlayerStats>("player"), tag, barrelCoins, reward), enemyPosition = c.Link("point") });
        return zone;
    }

    /// <summary>
    /// One enemy with what it needs around it, in a group object standing where it lands: a crawler's, a soup
    /// fly's or a barrel's own counter (the group goes with it), a digger's holes, a skeleton's trap points; and,
    /// given a tag, its mark. A barrel leaves one coin of <paramref name="barrelCoins"/>; a fighter given a
    /// <paramref name="reward"/> leaves that instead of its kind's own coins.
    /// </summary>
    public static Template Spawned(string enemy, SceneObject player, PlayerStats stats, string? tag = null, int[]? barrelCoins = null, Template? reward = null) => new("Spawned " + enemy, scene =>
    {
        var group = scene.CreateObject("Spawned " + enemy);
        MultipleObjectDestroy Alone() => group.Add(new MultipleObjectDestroy { limiteNumber = 1f, objectFolder = group });
        SceneObject figure = enemy switch
        {
            "crawler" => ChaserTemplates.Crawler(scene, "Crawler", Vector2.Zero, player, stats, Alone()),
            "digger" => ChaserTemplates.Digger(scene, "Digger", Vector2.Zero, player, stats, Holes(scene, group, SpawnedDiggerHoles)),
            "reptile" => ChaserTemplates.Reptile(scene, "Reptile", Vector2.Zero, player, stats, Holes(scene, group, SpawnedReptileHoles)),
            "crossroad" => ChaserTemplates.Skeleton(scene, "Crossroad Skeleton", Vector2.Zero, player, stats, Points(scene, group, SpawnedTraps)),
            "mage" => CasterTemplates.Mage(scene, "Mage", Vector2.Zero, player, stats),
            "fireBreather" => CasterTemplates.Breather(scene, "Fire Breather", Vector2.Zero, player, stats),
            "flameGhost" => CasterTemplates.Ghost(scene, "Flame Ghost", Vector2.Zero, player, stats),
            "bat" => CritterTemplates.Bat(scene, "Bat", Vector2.Zero),
            "soupFly" => CritterTemplates.SoupFly(scene, "Soup Fly", Vector2.Zero, Alone()),
            _ => CritterTemplates.Barrel(scene, "Barrel", Vector2.Zero, Alone(), barrelCoins ?? [1]),
        };
        figure.SetParent(group, keepWorldPose: false);
        if (tag != null) Mark(scene, figure, tag);
        if (reward != null) CoinThings.Give(figure, reward);
        return group;
    });

    /// <summary>
    /// The mark rides on the body that carries the enemy (a caster's walks under its group); a barrel has none, so its
    /// mark holds still on a body of its own, without which the blocker's zone would not see it.
    /// </summary>
    private static void Mark(Scene scene, SceneObject figure, string tag)
    {
        var rider = figure.GetInChildren<Body>()?.Object;
        var mark = scene.CreateObject(figure.Name + " Spawn Mark", rider ?? figure);
        mark.Tag = tag;
        mark.Layer = Layers.EnemyHitbox;
        mark.Add(new BoxCollider { Size = MarkSize, IsTrigger = true });
        if (rider == null) mark.Add(new Body { Kind = BodyKind.Kinematic });
    }

    private static SceneObject[] Holes(Scene scene, SceneObject group, float[] xs) =>
        Array.ConvertAll(xs, x =>
        {
            var hole = ChaserTemplates.DigHole(scene, "Dig Hole", new Vector2(x, 0f), HoleRise);
            hole.SetParent(group, keepWorldPose: false);
            return hole;
        });

    private static SceneObject[] Points(Scene scene, SceneObject group, float[] xs) =>
        Array.ConvertAll(xs, x =>
        {
            var point = scene.CreateObject("Trap Point", group);
            point.LocalPosition = new Vector3(x, 0f, 0f);
            return point;
        });
}
