using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The annex right of the proving ground, met left to right: a re-arm zone, a spawn point whose copies
/// land in its blocker zone, then a fight gate; walking through the gate closes the arena's far side with a
/// barrier, brings out a stand-in sub-boss and switches to the arena's fight camera; walking back out
/// past the exit zone ends the fight.
/// </summary>
public static class SpawnerYard
{
    /// <summary>Names the game camera's rig looks up to wire the arena into its first fight slot.</summary>
    public const string ArenaCameraName = "Annex Arena Camera", ArenaGateName = "Annex Arena Gate";

    /// <summary>The floor runs on to this tile centre; its top is at y 0.5, as in the proving ground.</summary>
    private const int AnnexTo = 100;
    private const int EarthRows = 2;
    private const float GroundTop = 0.5f;
    private const int FloorOrder = 0, PropOrder = 1, FigureOrder = 2;

    /// <summary>Every zone reaches from the ground four units up.</summary>
    private const float ZoneHeight = 4f;
    private const float RearmX = 46f, RearmWidth = 2f;
    private const float SpawnerX = 52f, SpawnerWidth = 2f;
    private const float SpawnPointX = 60f, SpawnDrop = 1f;
    private const float BlockerWidth = 4f;
    private const string BlockerTag = "Tag1";
    private const string MainCameraTag = "MainCamera";

    private const float GateX = 76f, GateWidth = 2f;

    /// <summary>Walking back left of the gate to here ends the arena's fight.</summary>
    private const float ArenaExitX = 70f, ArenaExitWidth = 2f;
    private const float SubBossX = 86f;
    private const float BarrierX = 94f;
    private const int BarrierTiles = 5;
    private static readonly Rgba BarrierTint = Palette.ToRgba(Palette.Flame);

    /// <summary>Glowing rings flat on the ground mark the spawner and the gate.</summary>
    private const float PadHeight = 0.5f;
    private static readonly Rgba SpawnerPadTint = Palette.ToRgba(Palette.Ember);
    private static readonly Rgba GatePadTint = Palette.ToRgba(Palette.Flame);

    /// <summary>The arena camera frames the stretch from the gate to the barrier.</summary>
    private static readonly Vector3 ArenaCameraAt = new(85f, 5f, -10f);
    private const float ArenaViewHalfHeight = 7.5f;
    private static readonly Vector2 ArenaSkySize = new(26.7f, 15f);
    private const int SkyOrder = -100;

    private static readonly Vector2 FigureSize = new(1.2f, 1.6f);
    private static readonly Vector2 StandingPivot = new(0.5f, 0f);

    /// <summary>Lays the annex from tile <paramref name="fromTile"/> on, its floor and walls on <paramref name="groundLayer"/>.</summary>
    public static void Build(Scene scene, int fromTile, int groundLayer)
    {
        var floor = Ground(scene, fromTile, groundLayer);
        Wall(scene, floor, "Annex End Wall", AnnexTo + 1, WorldArt.DirtTile, Rgba.White);

        var spawner = Zone(scene, "Annex Spawner", SpawnerX, SpawnerWidth).Add(new EnemiesSpawn
        {
            enemyNPC = TestFigure.Create(BlockerTag),
            enemyPosition = Point(scene, "Annex Spawn Point", new Vector3(SpawnPointX, GroundTop + SpawnDrop, 0f)),
        });
        Pad(scene, "Annex Spawner Pad", SpawnerX, SpawnerWidth, SpawnerPadTint);
        Zone(scene, "Annex Re-arm Zone", RearmX, RearmWidth).Add(new EnemiesSpawn_Support { enemyCollider = spawner });
        Zone(scene, "Annex Blocker Zone", SpawnPointX, BlockerWidth).Add(new EnemiesSpawn_Support_lvl_1 { enemyMain = spawner });

        var arenaCamera = ArenaCamera(scene);
        var barrier = Wall(scene, floor, "Annex Arena Barrier", BarrierX, HazardArt.Barrier, BarrierTint);
        barrier.SetShown(false);
        var subBoss = scene.CreateObject("Annex Stand-in Sub-boss");
        subBoss.Position = new Vector3(SubBossX, GroundTop, 0f);
        subBoss.Add(new SpriteRenderer { Sprite = FigureArt.Knight, Size = FigureSize, Pivot = StandingPivot, Order = FigureOrder });
        subBoss.Add(new CameraSupportBossFight { mainCamera = MainCamera(scene), subBossCamera = arenaCamera });
        subBoss.SetShown(false);
        Zone(scene, ArenaGateName, GateX, GateWidth).Add(new SubBossSpawn { barreira = barrier, subBoss = subBoss });
        // The game camera's rig gives the exit its camera controller.
        Zone(scene, "Annex Arena Exit", ArenaExitX, ArenaExitWidth).Add(new ArenaExit { arenaCamera = arenaCamera });
        Pad(scene, "Annex Gate Pad", GateX, GateWidth, GatePadTint);
    }

    private static SceneObject Ground(Scene scene, int fromTile, int groundLayer)
    {
        var ground = scene.CreateObject("Annex Floor");
        ground.Layer = groundLayer;
        ground.Add(new Body { Kind = BodyKind.Static });
        ground.Add(new BoxCollider
        {
            Size = new Vector2(AnnexTo - fromTile + 1, EarthRows + 1),
            Offset = new Vector2((fromTile + AnnexTo) / 2f, -EarthRows / 2f),
        });
        for (int x = fromTile; x <= AnnexTo; x++)
            for (int row = 0; row <= EarthRows; row++)
                Tile(scene, ground, row == 0 ? WorldArt.GrassTile : WorldArt.DirtTile, new Vector3(x, -row, 0f), Rgba.White);
        return ground;
    }

    /// <summary>A solid column of tiles standing on the ground.</summary>
    private static SceneObject Wall(Scene scene, SceneObject floor, string name, float x, string sprite, Rgba tint)
    {
        var wall = scene.CreateObject(name, floor);
        wall.Layer = floor.Layer;
        wall.Position = new Vector3(x, GroundTop, 0f);
        wall.Add(new BoxCollider { Size = new Vector2(1f, BarrierTiles), Offset = new Vector2(0f, BarrierTiles / 2f) });
        for (int i = 0; i < BarrierTiles; i++) Tile(scene, wall, sprite, new Vector3(0f, i + 0.5f, 0f), tint);
        return wall;
    }

    private static SceneObject ArenaCamera(Scene scene)
    {
        var camera = scene.CreateObject(ArenaCameraName);
        camera.Position = ArenaCameraAt;
        camera.Add(new Camera { OrthographicSize = ArenaViewHalfHeight, Background = Palette.ToRgba(Palette.Night) });
        var sky = scene.CreateObject("Annex Arena Sky", camera);
        sky.LocalPosition = new Vector3(0f, 0f, 10f);
        sky.Add(new SpriteRenderer { Sprite = UiArt.Backdrop, Size = ArenaSkySize, Order = SkyOrder });
        camera.SetShown(false);
        return camera;
    }

    /// <summary>The scene's main camera, built before the world.</summary>
    private static SceneObject MainCamera(Scene scene)
    {
        foreach (var o in scene.Objects)
            if (o.Tag == MainCameraTag && o.Get<Camera>() != null) return o;
        throw new InvalidOperationException("The annex arena needs the main camera in the scene.");
    }

    private static SceneObject Zone(Scene scene, string name, float x, float width)
    {
        var zone = scene.CreateObject(name);
        zone.Position = new Vector3(x, GroundTop, 0f);
        zone.Add(new BoxCollider { Size = new Vector2(width, ZoneHeight), Offset = new Vector2(0f, ZoneHeight / 2f), IsTrigger = true });
        return zone;
    }

    private static void Pad(Scene scene, string name, float x, float width, Rgba tint)
    {
        var pad = scene.CreateObject(name);
        pad.Position = new Vector3(x, GroundTop, 0f);
        pad.Add(new SpriteRenderer { Sprite = HazardArt.Glow, Size = new Vector2(width, PadHeight), Order = PropOrder, Tint = tint });
    }

    private static SceneObject Point(Scene scene, string name, Vector3 at)
    {
        var point = scene.CreateObject(name);
        point.Position = at;
        return point;
    }

    private static void Tile(Scene scene, SceneObject parent, string sprite, Vector3 at, Rgba tint)
    {
        var tile = scene.CreateObject(sprite, parent);
        tile.LocalPosition = at;
        tile.Add(new SpriteRenderer { Sprite = sprite, Order = FloorOrder, Tint = tint });
    }
}
