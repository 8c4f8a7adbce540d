using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Stage;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// A fight arena: its camera (hidden until the fight), the sub-boss that waits hidden, the gate that closes
/// the barrier and brings the sub-boss out (filling one of the game camera's fight slots, or for a practice
/// arena with no slot joining the camera's other fights, which a load closes all the same), and the exit zone
/// that ends the fight when the player walks back out.
/// </summary>
public static class ArenaThings
{
    private const float CameraDepth = -10f;
    private const float ViewAspect = 16f / 9f;
    private const int FigureOrder = 2;
    private static readonly Vector2 FigureSize = new(1.2f, 1.6f);

    public static SceneObject Camera(ThingContext c)
    {
        float half = c.Number("halfHeight");
        if (half <= 0f) throw c.Fail("the half height is above 0");
        var camera = c.Scene.CreateObject(c.Name);
        camera.Position = new Vector3(c.Position, CameraDepth);
        // The framing given is the stretch the fight may show; the view itself is drawn closer and follows the player.
        float shown = MathF.Min(half, ArenaFollow.HalfHeight);
        camera.Add(new Camera { OrthographicSize = shown, Background = Palette.ToRgba(Palette.Night) });
        var reach = new Vector2(half * ViewAspect, half);
        camera.Add(new ArenaFollow { min = c.Position - reach, max = c.Position + reach, aspect = ViewAspect });
        var sky = c.Scene.CreateObject(c.Name + " Sky", camera);
        sky.LocalPosition = new Vector3(0f, 0f, -CameraDepth);
        sky.Add(new SpriteRenderer { Sprite = UiArt.Sky, Size = new Vector2(2f * shown * ViewAspect, 2f * shown), Order = DrawOrders.Sky });
        camera.SetShown(false);
        return camera;
    }

    public static SceneObject SubBoss(ThingContext c)
    {
        var subBoss = PlacementThings.Point(c);
        subBoss.Add(new SpriteRenderer { Sprite = FigureArt.Knight, Size = FigureSize, Pivot = PlacementThings.StandingPivot, Order = FigureOrder });
        subBoss.Add(new CameraSupportBossFight { mainCamera = MainCamera(c), subBossCamera = c.Link("camera") });
        subBoss.SetShown(false);
        return subBoss;
    }

    public static SceneObject Gate(ThingContext c)
    {
        if (c.Has("slot") && !ArenaSlots.Names.Contains(c.Text("slot")))
            throw c.Fail($"'{c.Text("slot")}' is not a fight slot of the game camera");
        var gate = PlacementThings.Zone(c);
        gate.Add(new SubBossSpawn { barreira = c.Link("barrier"), subBoss = c.Link("subBoss") });
        return gate;
    }

    /// <summary>The game camera's rig gives the exit its camera controller.</summary>
    public static SceneObject Exit(ThingContext c)
    {
        var exit = PlacementThings.Zone(c);
        exit.Add(new ArenaExit { arenaCamera = c.Link("camera") });
        return exit;
    }

    private static SceneObject MainCamera(ThingContext c)
    {
        foreach (var o in c.Scene.Objects)
            if (o.Tag == Tags.MainCamera && o.Get<Camera>() != null) return o;
        throw c.Fail("the sub-boss needs the main camera in the scene");
    }
}
