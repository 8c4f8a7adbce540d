using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The first stretch of ground of "Game 1": a grass floor over two rows of earth, one world unit to a tile,
/// and a signpost whose area shows the menu button while the player stands by it.
/// </summary>
public static class ProvingGround
{
    /// <summary>The floor's tiles run from <see cref="FloorFrom"/> to <see cref="FloorTo"/> (world units, tile centres); its top is at y 0.5.</summary>
    private const int FloorFrom = -14, FloorTo = 40;
    private const int EarthRows = 2;
    private const int FloorOrder = 0, PropOrder = 1;

    /// <summary>The signpost stands on the floor; its area reaches three units up from the ground.</summary>
    private static readonly Vector2 SignpostAt = new(6f, 0.5f);
    private static readonly Vector2 MenuAreaSize = new(3f, 3f);
    private static readonly Vector2 StandingPivot = new(0.5f, 0f);

    public static void Build(Scene scene, Game1Hud hud)
    {
        var floor = scene.CreateObject("Floor");
        floor.Add(new Body { Kind = BodyKind.Static });
        floor.Add(new BoxCollider
        {
            Size = new Vector2(FloorTo - FloorFrom + 1, EarthRows + 1),
            Offset = new Vector2((FloorFrom + FloorTo) / 2f, -EarthRows / 2f),
        });
        for (int x = FloorFrom; x <= FloorTo; x++)
            for (int row = 0; row <= EarthRows; row++)
                Tile(scene, floor, row == 0 ? WorldArt.GrassTile : WorldArt.DirtTile, new Vector3(x, -row, 0f));

        var signpost = scene.CreateObject("Menu Signpost");
        signpost.Position = new Vector3(SignpostAt, 0f);
        signpost.Add(new SpriteRenderer { Sprite = WorldArt.Signpost, Pivot = StandingPivot, Order = PropOrder });
        signpost.Add(new BoxCollider { Size = MenuAreaSize, Offset = new Vector2(0f, MenuAreaSize.Y / 2f), IsTrigger = true });
        signpost.Add<MenuOpen>().MenuButton = hud.MenuButton;
    }

    private static void Tile(Scene scene, SceneObject floor, string sprite, Vector3 at)
    {
        var tile = scene.CreateObject(sprite, floor);
        tile.LocalPosition = at;
        tile.Add(new SpriteRenderer { Sprite = sprite, Order = FloorOrder });
    }
}
