using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The story items a room places, each in place of its stand-in on the player's item controller: pickups by
/// their own name ("FolderHolyFire1", "FolderBook2", "FolderChoirLady1" with the freed lady beside her), a
/// village's chest, chord, singer and guard by the village's number, the doors, and a group of crawlers whose
/// counter opens the way once they are all gone.
/// </summary>
public static class StoryThings
{
    private static readonly string[] Singers = ["personOrvan", "personQuennet", "personDalbrek", "personTernwick", "personSelvant", "personBrimmel", "personGanthor"];
    private static readonly string[] Pickups = ["FolderHolyFire", "FolderArcoIris", "FolderBook", "FolderChoirLady"];
    private static readonly string[] Doors = ["HellDoor", "NegativaDoor", "GhostNegativeDoor"];

    /// <summary>The freed lady stands this far right of where the captive was.</summary>
    private const float RescuedOffset = 1.2f;

    /// <summary>Crawlers of a group stand this far apart.</summary>
    private const float CrawlerSpacing = 1.5f;

    public static SceneObject Pickup(ThingContext c)
    {
        string item = c.Text("item");
        bool numbered = Array.Exists(Pickups, p => item.Length == p.Length + 1 && item.StartsWith(p, StringComparison.Ordinal) && item[^1] is >= '1' and <= '7');
        if (!numbered && item != "FolderCavaleiro")
            throw c.Fail($"'{item}' is not a pickup (FolderHolyFire, FolderArcoIris, FolderBook or FolderChoirLady and 1 to 7, or FolderCavaleiro)");
        var placed = Place(c, item, Vector2.Zero);
        if (item.StartsWith("FolderChoirLady", StringComparison.Ordinal)) Place(c, "RescueChoirLady" + item[^1], new Vector2(RescuedOffset, 0f));
        return placed;
    }

    public static SceneObject Chest(ThingContext c) => Place(c, "FolderBau" + Village(c), Vector2.Zero);

    public static SceneObject Chord(ThingContext c) => Place(c, "FolderChord" + Village(c), Vector2.Zero);

    public static SceneObject Singer(ThingContext c) => Place(c, Singers[Village(c) - 1], Vector2.Zero);

    public static SceneObject Guard(ThingContext c) => Place(c, "npcWarriorVila" + Village(c), Vector2.Zero);

    public static SceneObject Door(ThingContext c)
    {
        string door = c.Text("door");
        if (Array.IndexOf(Doors, door) < 0) throw c.Fail($"door is one of {string.Join(", ", Doors)}, not '{door}'");
        return Place(c, door, Vector2.Zero);
    }

    /// <summary>
    /// "count" crawlers in a row from the position, under one group object that goes once "limit" of them are
    /// gone (see <see cref="MultipleObjectDestroy"/>), and the counter that watches them.
    /// </summary>
    public static SceneObject Group(ThingContext c)
    {
        int count = c.Int("count"), limit = c.Int("limit");
        if (count < 1 || limit < 1 || limit > count) throw c.Fail("a group has at least one crawler and a limit from 1 to its count");
        var stats = c.Link<PlayerStats>("player");
        var group = PlacementThings.Point(c);
        var counter = c.Scene.CreateObject(c.Name + " Counter").Add(new MultipleObjectDestroy { limiteNumber = limit, objectFolder = group });
        for (int i = 0; i < count; i++)
            CrawlerStandIn.Create(c.Scene, group, new Vector3(c.Position.X + i * CrawlerSpacing, c.Position.Y, 0f), stats, counter);
        return group;
    }

    private static int Village(ThingContext c)
    {
        int village = c.Int("village");
        if (village < 1 || village > Singers.Length) throw c.Fail("villages run from 1 to 7");
        return village;
    }

    /// <summary>The link to the player makes the loader build the player, and with it the item controller, first. Placed objects keep their field's name.</summary>
    private static SceneObject Place(ThingContext c, string field, Vector2 offset)
    {
        c.Link("player");
        var items = c.Services.Get<PlayerParts>().Items;
        try
        {
            return StoryItems.Place(items, new StoryPlacement(field, new Vector3(c.Position + offset, 0f)), TileLegend.GroundLayer);
        }
        catch (ArgumentException e)
        {
            throw c.Fail(e.Message);
        }
    }
}
