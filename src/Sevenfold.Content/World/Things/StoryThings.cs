using System.Numerics;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Text;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Flow.Dialogue;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The story items a room places, each in place of its stand-in on the player's item controller: pickups by
/// their own name ("FolderHolyFire1", "FolderBook2", "FolderChoirLady1" with the freed lady beside her), a
/// village's chest, chord, singer and guard by the village's number, the doors, the story's figures and sights
/// (the knight's rival, the ancient mage's likeness and true face, the mission notice, the Lord Below's proposal,
/// the villages' festival), and a group of crawlers whose counter opens the way once they are all gone. A freed
/// lady and a found chord's singer speak their line from the line files with the find's notice.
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

    /// <summary>What a freed choir lady says, and what a singer says as his chord is found (by the singer's field).</summary>
    private const string LadyBox = "choir.found", SingerBoxPrefix = "singer.";

    /// <summary>The Lord's warning reaches this far round his altar; the altar's step is the pact.</summary>
    private static readonly Vector2 WarningZone = new(7f, 3f), PactStep = new(1f, 1.5f);
    private const string WarningBox = "lord.warning";

    public static SceneObject Pickup(ThingContext c)
    {
        string item = c.Text("item");
        bool numbered = Array.Exists(Pickups, p => item.Length == p.Length + 1 && item.StartsWith(p, StringComparison.Ordinal) && item[^1] is >= '1' and <= '7');
        if (!numbered && item != "FolderCavaleiro")
            throw c.Fail($"'{item}' is not a pickup (FolderHolyFire, FolderArcoIris, FolderBook or FolderChoirLady and 1 to 7, or FolderCavaleiro)");
        var placed = Place(c, item, Vector2.Zero);
        if (item.StartsWith("FolderChoirLady", StringComparison.Ordinal))
        {
            Place(c, "RescueChoirLady" + item[^1], new Vector2(RescuedOffset, 0f));
            SaysWithNotice(c, c.Services.Get<PlayerParts>().Items.FolderChoirLady, LadyBox);
        }
        return placed;
    }

    public static SceneObject Chest(ThingContext c) => Place(c, "FolderBau" + Village(c), Vector2.Zero);

    /// <summary>The chord, and its singer's line ("singer.orvan") when the line files hold one.</summary>
    public static SceneObject Chord(ThingContext c)
    {
        int village = Village(c);
        var chord = Place(c, "FolderChord" + village, Vector2.Zero);
        string line = SingerBoxPrefix + Singers[village - 1]["person".Length..].ToLowerInvariant();
        if (LineBook.Game.Contains(line)) SaysWithNotice(c, StoryItems.ChordNotice(c.Services.Get<PlayerParts>().Items, village), line);
        return chord;
    }

    public static SceneObject Singer(ThingContext c) => Place(c, Singers[Village(c) - 1], Vector2.Zero);

    public static SceneObject Guard(ThingContext c) => Place(c, "npcWarriorVila" + Village(c), Vector2.Zero);

    /// <summary>A door of the story, solid from the floor up "height" units (at least its own three) while it stands.</summary>
    public static SceneObject Door(ThingContext c)
    {
        string door = c.Text("door");
        if (Array.IndexOf(Doors, door) < 0) throw c.Fail($"door is one of {string.Join(", ", Doors)}, not '{door}'");
        int height = c.Has("height") ? c.Int("height") : StoryObjectTemplates.DoorTiles;
        if (height < StoryObjectTemplates.DoorTiles) throw c.Fail($"a door is at least {StoryObjectTemplates.DoorTiles} units tall");
        return Place(c, door, Vector2.Zero, height);
    }

    /// <summary>The knight's dark rival (<c>SubCavaleiro</c>), gone once the player takes the sin look.</summary>
    public static SceneObject SubKnight(ThingContext c) => Place(c, "SubCavaleiro", Vector2.Zero);

    /// <summary>The ancient mage's likeness (<c>AncientMageFake</c>), gone with the sin look or the boss ending.</summary>
    public static SceneObject MageLikeness(ThingContext c) => Place(c, "AncientMageFake", Vector2.Zero);

    /// <summary>The ancient mage's true face (<c>AncientMageHell</c>), shown while his last fight is on.</summary>
    public static SceneObject MageHell(ThingContext c) => Place(c, "AncientMageHell", Vector2.Zero);

    /// <summary>The mission notice (<c>missionInformation</c>), put up once the last fight has begun.</summary>
    public static SceneObject Mission(ThingContext c) => Place(c, "missionInformation", Vector2.Zero);

    /// <summary>All seven villages celebrating (<c>superVillas</c>), shown once the seventh chest is opened.</summary>
    public static SceneObject Festival(ThingContext c) => Place(c, "superVillas", Vector2.Zero);

    /// <summary>
    /// The Lord Below's proposal (<c>LordProposal</c>): his altar, whose warning shows while the player stands near,
    /// and whose step accepts the pact (<see cref="SinPact"/>). It stands until the knight joins the player or the sin
    /// look is taken.
    /// </summary>
    public static SceneObject LordProposal(ThingContext c)
    {
        var altar = Place(c, "LordProposal", Vector2.Zero);
        var parts = c.Services.Get<PlayerParts>();
        var warning = SpeechBox.Build(DialogueThings.SpeechCanvas(c.Scene), LineBook.Game[WarningBox], SpeechBox.TalkAt, SpeechBox.TalkSize);
        var near = c.Scene.CreateObject(c.Name + " Warning", altar);
        near.LocalPosition = new Vector3(0f, WarningZone.Y / 2f, 0f);
        near.Add(new BoxCollider { Size = WarningZone, IsTrigger = true });
        near.Add(new ChatNearby { box = warning });
        var step = c.Scene.CreateObject(c.Name + " Step", altar);
        step.LocalPosition = new Vector3(0f, PactStep.Y / 2f, 0f);
        step.Add(new BoxCollider { Size = PactStep, IsTrigger = true });
        step.Add(new SinPact { shop = parts.Shop, story = parts.Items, warning = warning });
        return altar;
    }

    /// <summary>A power spot "width" units wide: a ring of runes whose zone, tagged "Poow", lights the player's power mark.</summary>
    public static SceneObject PowerSpot(ThingContext c)
    {
        float width = c.Number("width");
        if (width <= 0f) throw c.Fail("a power spot is wider than nothing");
        return StoryObjectTemplates.PowerSpot(c.Scene, c.Name, new Vector3(c.Position, 0f), width, Tags.Poow);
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
    /// <summary>
    /// A line-file box (closing itself after a while) brought up with a find's notice, which only a pickup shows, so a
    /// load that restores the find says nothing; one box a notice, however many finds share it.
    /// </summary>
    private static void SaysWithNotice(ThingContext c, SceneObject notice, string box)
    {
        if (notice.Get<ChatOnShown>() == null) notice.Add(new ChatOnShown { box = DialogueThings.PassingBox(c.Scene, box) });
    }

    private static SceneObject Place(ThingContext c, string field, Vector2 offset, int height = 0)
    {
        c.Link("player");
        var items = c.Services.Get<PlayerParts>().Items;
        try
        {
            return StoryItems.Place(items, new StoryPlacement(field, new Vector3(c.Position + offset, 0f), height), Layers.Ground);
        }
        catch (ArgumentException e)
        {
            throw c.Fail(e.Message);
        }
    }
}
