using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.World.Things;

/// <summary>Plain placements: points other things link to, glowing pads on the ground, the menu signpost, and the trigger zone the others stand on.</summary>
public static class PlacementThings
{
    /// <summary>Props draw over the tiles, under the hazards.</summary>
    public const int PropOrder = 1;

    /// <summary>Every zone reaches from its position (on the ground) four units up.</summary>
    private const float ZoneHeight = 4f;

    private const float PadHeight = 0.5f;
    private static readonly Vector2 MenuAreaSize = new(3f, 3f);
    public static readonly Vector2 StandingPivot = new(0.5f, 0f);

    public static SceneObject Point(ThingContext c)
    {
        var point = c.Scene.CreateObject(c.Name);
        point.Position = new Vector3(c.Position, 0f);
        return point;
    }

    public static SceneObject Pad(ThingContext c)
    {
        var pad = Point(c);
        pad.Add(new SpriteRenderer
        {
            Sprite = HazardArt.Glow,
            Size = new Vector2(c.Number("width"), PadHeight),
            Order = PropOrder,
            Tint = c.Colour("tint", Rgba.White),
        });
        return pad;
    }

    /// <summary>Touching the signpost offers the menu button.</summary>
    public static SceneObject Signpost(ThingContext c)
    {
        var signpost = Point(c);
        signpost.Add(new SpriteRenderer { Sprite = WorldArt.Signpost, Pivot = StandingPivot, Order = PropOrder });
        signpost.Add(new BoxCollider { Size = MenuAreaSize, Offset = new Vector2(0f, MenuAreaSize.Y / 2f), IsTrigger = true });
        signpost.Add<MenuOpen>().MenuButton = c.Services.Get<Game1Hud>().MenuButton;
        return signpost;
    }

    /// <summary>A trigger "width" wide standing on the thing's position.</summary>
    public static SceneObject Zone(ThingContext c)
    {
        var zone = Point(c);
        zone.Add(new BoxCollider { Size = new Vector2(c.Number("width"), ZoneHeight), Offset = new Vector2(0f, ZoneHeight / 2f), IsTrigger = true });
        return zone;
    }
}
