using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// The practice range: targets that take the player's shots, a removal zone ("DisableEnemy") that clears
/// the enemies standing in it, a screen tagged "Elevator" that stops shots as a wall does, and pedestals that switch the
/// shot type and grant a damage level.
/// </summary>
public static class RangeThings
{
    private const float PadHeight = 0.5f;
    private static readonly Vector2 PedestalSize = new(1f, 2f);

    /// <summary>The shot screen's width in world units, and how opaque it draws.</summary>
    private const float ScreenWidth = 0.5f;
    private const byte ScreenAlpha = 150;

    /// <summary>The shot type's picture floats this high over its pedestal.</summary>
    private const float IconHeight = 1.2f;

    public static SceneObject Target(ThingContext c)
    {
        var target = PracticeTargets.Build(c.Scene, c.Link<PlayerStats>("player"), c.Name);
        target.Position = new Vector3(c.Position, 0f);
        return target;
    }

    public static SceneObject RemovalZone(ThingContext c)
    {
        var zone = PlacementThings.Zone(c);
        zone.Tag = Tags.DisableEnemy;
        zone.Add(new SpriteRenderer
        {
            Sprite = HazardArt.Glow,
            Size = new Vector2(c.Number("width"), PadHeight),
            Order = PlacementThings.PropOrder,
            Tint = Palette.ToRgba(Palette.Ember),
        });
        return zone;
    }

    /// <summary>
    /// A screen "height" tiles tall standing on the thing's position: it stops shots like a wall, but the
    /// player walks through it, so the way on stays open.
    /// </summary>
    public static SceneObject ShotWall(ThingContext c)
    {
        int height = c.Int("height");
        if (height < 1) throw c.Fail("a wall is at least one tile tall");
        var wall = PlacementThings.Point(c);
        wall.Tag = Tags.Elevator;
        var size = new Vector2(ScreenWidth, height);
        wall.Add(new SpriteRenderer
        {
            Sprite = HazardArt.Barrier,
            Size = size,
            Pivot = PlacementThings.StandingPivot,
            Order = PlacementThings.PropOrder,
            Tint = Palette.ToRgba(Palette.Steel).WithAlpha(ScreenAlpha),
        });
        wall.Add(new BoxCollider { Size = size, Offset = new Vector2(0f, height / 2f), IsTrigger = true });
        return wall;
    }

    public static SceneObject Pedestal(ThingContext c)
    {
        int type = c.Int("shot");
        if (type < 1 || type > ArmaPrefab.ShotTypes) throw c.Fail($"shot type {type} is not 1 to {ArmaPrefab.ShotTypes}");
        var stats = c.Link<PlayerStats>("player");
        var pedestal = PlacementThings.Point(c);
        pedestal.Add(new SpriteRenderer
        {
            Sprite = HazardArt.Glow,
            Size = new Vector2(PedestalSize.X, PadHeight),
            Order = PlacementThings.PropOrder,
            Tint = Palette.ToRgba(Palette.Gold),
        });
        pedestal.Add(new BoxCollider { Size = PedestalSize, Offset = new Vector2(0f, PedestalSize.Y / 2f), IsTrigger = true });
        pedestal.Add(new ShotPedestal { shopState = stats.statsModifier, playerStats = stats, shotType = type });
        var icon = c.Scene.CreateObject(c.Name + " Icon", pedestal);
        icon.LocalPosition = new Vector3(0f, IconHeight, 0f);
        icon.Add(new SpriteRenderer { Sprite = WeaponArt.Shots[type - 1], Size = new Vector2(10f / 16f, 7f / 16f), Order = PlacementThings.PropOrder });
        return pedestal;
    }
}
