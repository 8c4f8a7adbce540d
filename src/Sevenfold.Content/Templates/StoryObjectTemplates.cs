using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The story's objects ready to stand in a room, each on the point it is placed at: the three doors (solid from the
/// floor up to their height, a door below and its wall above), the knight's rival, the ancient mage's likeness and
/// his true face, the mission notice, the Lord Below's altar, the seven villages' festival and a power spot.
/// </summary>
public static class StoryObjectTemplates
{
    private const float PixelsPerUnit = 16f, FigurePixelsPerUnit = 12f;
    private const int DoorOrder = 2, FigureOrder = 3, SignOrder = 1, SightOrder = -2, RingOrder = 0;
    private static readonly Vector2 StandingPivot = new(0.5f, 0f);

    /// <summary>A door is at least its own three units tall.</summary>
    public const int DoorTiles = StoryObjectArt.DoorHeight / 16;

    /// <summary>The ancient mage's likeness is pale and see-through: it is not he.</summary>
    private static readonly Rgba FakeTint = new(0xE8, 0xE0, 0xFF, 0x78);

    /// <summary>The picture of each of the story's doors.</summary>
    public static string DoorSprite(string field) => field switch
    {
        "HellDoor" => StoryObjectArt.HellDoor,
        "NegativaDoor" => StoryObjectArt.NegativaDoor,
        "GhostNegativeDoor" => StoryObjectArt.GhostNegativeDoor,
        _ => throw new ArgumentException($"'{field}' is not a door of the story."),
    };

    /// <summary>A door that blocks the way from the floor up to <paramref name="tiles"/> units while it is shown: the door below, its wall above.</summary>
    public static SceneObject Door(Scene scene, string name, string sprite, Vector3 at, int groundLayer, int tiles)
    {
        tiles = Math.Max(tiles, DoorTiles);
        var door = Picture(scene, name, sprite, at, PixelsPerUnit, DoorOrder, Rgba.White);
        door.Layer = groundLayer;
        for (int tile = DoorTiles; tile < tiles; tile++)
        {
            var wall = scene.CreateObject(name + " Wall " + (tile - DoorTiles + 1), door);
            wall.LocalPosition = new Vector3(0f, tile, 0f);
            wall.Add(new SpriteRenderer { Sprite = StoryObjectArt.WallOf(sprite), Size = Vector2.One, Pivot = StandingPivot, Order = DoorOrder });
        }
        door.Add(new BoxCollider { Size = new Vector2(1f, tiles), Offset = new Vector2(0f, tiles / 2f) });
        return door;
    }

    /// <summary>The knight's dark rival, keeping the hell door.</summary>
    public static SceneObject SubKnight(Scene scene, string name, Vector3 at) =>
        Picture(scene, name, StoryObjectArt.SubKnight, at, FigurePixelsPerUnit, FigureOrder, Rgba.White);

    /// <summary>The ancient mage as he shows himself before the last fight: his likeness, pale and see-through.</summary>
    public static SceneObject MageLikeness(Scene scene, string name, Vector3 at) =>
        Picture(scene, name, MageArt.Mage, at, FigurePixelsPerUnit, FigureOrder, FakeTint);

    /// <summary>The ancient mage's true face, a burning eye two units across, hanging at the point.</summary>
    public static SceneObject MageHell(Scene scene, string name, Vector3 at)
    {
        var eye = scene.CreateObject(name);
        eye.Position = at;
        eye.Add(new SpriteRenderer { Sprite = StoryObjectArt.MageHell, Size = new Vector2(2f), Order = SightOrder });
        return eye;
    }

    public static SceneObject Mission(Scene scene, string name, Vector3 at) =>
        Picture(scene, name, StoryObjectArt.Mission, at, PixelsPerUnit, SignOrder, Rgba.White);

    public static SceneObject LordAltar(Scene scene, string name, Vector3 at) =>
        Picture(scene, name, StoryObjectArt.LordAltar, at, PixelsPerUnit, FigureOrder, Rgba.White);

    /// <summary>The seven villages' festival strung over a square, its poles standing on the point.</summary>
    public static SceneObject Festival(Scene scene, string name, Vector3 at) =>
        Picture(scene, name, StoryObjectArt.Festival, at, PixelsPerUnit, SightOrder, Rgba.White);

    /// <summary>A power spot <paramref name="width"/> units wide: its ring of runes on the ground and the "Poow" zone over it.</summary>
    public static SceneObject PowerSpot(Scene scene, string name, Vector3 at, float width, string tag)
    {
        var spot = scene.CreateObject(name);
        spot.Position = at;
        spot.Add(new SpriteRenderer { Sprite = StoryObjectArt.PowerRing, Size = new Vector2(width, 0.5f), Pivot = new Vector2(0.5f, 0.25f), Order = RingOrder });
        var zone = scene.CreateObject(name + " Zone", spot);
        zone.Tag = tag;
        zone.LocalPosition = new Vector3(0f, 1f, 0f);
        zone.Add(new BoxCollider { Size = new Vector2(width, 2f), IsTrigger = true });
        return spot;
    }

    private static SceneObject Picture(Scene scene, string name, string sprite, Vector3 at, float pixelsPerUnit, int order, Rgba tint)
    {
        var image = scene.Runtime.Sprites.Get(sprite) ?? throw new InvalidOperationException($"No picture named '{sprite}'.");
        var obj = scene.CreateObject(name);
        obj.Position = at;
        obj.Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(image.Width, image.Height) / pixelsPerUnit, Pivot = StandingPivot, Order = order, Tint = tint });
        return obj;
    }
}
