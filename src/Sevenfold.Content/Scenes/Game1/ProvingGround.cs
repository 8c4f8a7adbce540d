using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The proving ground, the first room of "Game 1", all within the opening view: a grass floor with a
/// bramble pit, a wall on the left, a step and two platforms climbing to a ledge, spikes and a flame to learn from,
/// coins to pick up (one drifts off into the sky), the menu signpost, and past the pit a shelf overhead that
/// holds the gallery of stronger hazards behind a glowing barrier, while the floor runs on under it to the
/// spawner annex. One world unit to a tile.
/// </summary>
public static class ProvingGround
{
    /// <summary>How the player moves, in world units (one tile; the player is about 1.3 tall), seconds and mass 1.</summary>
    public sealed record Tuning
    {
        /// <summary>Force per unit of input: 60 units/s² reaches the speed cap in a tenth of a second.</summary>
        public float MoveSpeed { get; init; } = 60f;

        /// <summary>Walking speed cap, units a second.</summary>
        public float MaxSpeed { get; init; } = 6f;

        /// <summary>Upward impulse: the feet rise about 2.4 units from standing still and 3 on the run.</summary>
        public float JumpForce { get; init; } = 13.5f;

        /// <summary>Rising gravity scale is 5 / this: 2.5, so the apex comes in about half a second.</summary>
        public float JumpDownForce { get; init; } = 2f;

        /// <summary>The ground rays reach 0.1 below the feet.</summary>
        public float GroundLength { get; init; } = 0.75f;

        /// <summary>The two rays start this far either side of the centre, just inside the collider.</summary>
        public Vector3 RayOffset { get; init; } = new(0.25f, 0f, 0f);

        public Vector2 ColliderSize { get; init; } = new(0.6f, 1.3f);

        public float Mass { get; init; } = 1f;
    }

    public static readonly Tuning Player = new();

    public const int GroundLayer = 8;

    /// <summary>The floor's tiles run from <see cref="FloorFrom"/> to <see cref="FloorTo"/> (tile centres), broken by the pit; its top is at y 0.5.</summary>
    private const int FloorFrom = -14, FloorTo = 40;
    private const int PitFrom = 10, PitTo = 12;
    private const int EarthRows = 2;
    private const int FloorOrder = 0, PropOrder = 1, HazardOrder = 2;

    private static readonly Vector3 StartAt = new(-3.5f, 0.5f + 1.3f / 2f, 0f);

    /// <summary>The wall's column of tiles, at the left edge of the view.</summary>
    private const int WallX = -7, WallFrom = 1, WallTo = 9;

    /// <summary>Platforms as (first tile x, last tile x, tile y); each top is half a unit above its tile y.</summary>
    private static readonly (int From, int To, int Y)[] Platforms = [(-2, 0, 1), (2, 4, 3), (-5, -3, 5)];

    /// <summary>The barrier's column, at the shelf's near end and above it; hidden for good once damage level 5 is applied.</summary>
    private const int BarrierX = 14, BarrierFrom = ShelfY + 1, BarrierTo = 10;

    private static readonly Vector2 SignpostAt = new(6f, 0.5f);
    private static readonly Vector2 MenuAreaSize = new(3f, 3f);
    private static readonly Vector2 StandingPivot = new(0.5f, 0f);

    /// <summary>Hazards in the room: spikes between the step and the second platform, a flame on the second.</summary>
    private static readonly (string Tag, Vector2 At)[] RoomHazards = [("LVL1", new(1f, 0.5f)), ("Fire4", new(3f, 3.5f))];

    /// <summary>The gallery behind the barrier, one hazard a tile on the shelf from x = 15 on, weakest first.</summary>
    private static readonly string[] Gallery =
    [
        "LVL2", "Fire5", "LVL3", "Fire6", "LVL4", "Fire7", "LVL5", "Fire8", "LVL6", "Fire9", "LVL7", "Fire10",
        "LVL8", "Fire11", "LVL9", "LVL10", "LVL11", "LVL12", "LVL666",
    ];
    private const int GalleryFrom = 15;

    /// <summary>The shelf's tile row: its top (4.5) is out of a jump's reach from the floor, its underside leaves the floor free.</summary>
    private const int ShelfY = 4;

    /// <summary>The pit's deadly zone fills it from below the view up to half a unit under the floor's top.</summary>
    private static readonly Vector2 DeadlyAt = new((PitFrom + PitTo) / 2f, -2f);
    private static readonly Vector2 DeadlySize = new(PitTo - PitFrom + 1, 3f);

    /// <summary>Coins as (kind, position); they drop onto what is below them.</summary>
    private static readonly (int Kind, Vector2 At)[] Coins =
    [
        (1, new(-1f, 2.2f)), (1, new(1f, 2f)), (2, new(2.2f, 4.2f)), (3, new(3.8f, 4.2f)),
        (5, new(-5f, 6.2f)), (5, new(-4f, 6.2f)), (10, new(-3f, 6.2f)), (4, new(8f, 1.2f)),
    ];

    /// <summary>The coin that floats up and away out of the view, and its velocity in units a second.</summary>
    private static readonly Vector2 DriftingCoinAt = new(7f, 6f), DriftingCoinVelocity = new(2.5f, 1.5f);

    /// <summary>Levels the proving ground hands out, as if bought: two life levels and the first potion strength.</summary>
    private static readonly Action<Sevenfold.Game.World.StatsModifier>[] StarterKit =
    [
        shop => shop.playerLife1 = true, shop => shop.playerLife2 = true, shop => shop.medKit1 = true,
    ];

    public static void Build(Scene scene, Game1Hud hud)
    {
        scene.Physics.SetLayerCollision(CoinTemplates.CoinLayer, PlayerRig.PlayerLayer, false);
        scene.Physics.SetLayerCollision(CoinTemplates.CoinLayer, 0, false);

        BuildFloor(scene);
        Solid(scene, "Wall", WallX, WallX, WallFrom, WallTo, WorldArt.DirtTile);
        for (int i = 0; i < Platforms.Length; i++)
            Solid(scene, "Platform " + (i + 1), Platforms[i].From, Platforms[i].To, Platforms[i].Y, Platforms[i].Y, WorldArt.GrassTile);

        var signpost = scene.CreateObject("Menu Signpost");
        signpost.Position = new Vector3(SignpostAt, 0f);
        signpost.Add(new SpriteRenderer { Sprite = WorldArt.Signpost, Pivot = StandingPivot, Order = PropOrder });
        signpost.Add(new BoxCollider { Size = MenuAreaSize, Offset = new Vector2(0f, MenuAreaSize.Y / 2f), IsTrigger = true });
        signpost.Add<MenuOpen>().MenuButton = hud.MenuButton;

        var parts = PlayerRig.Build(scene, Player, StartAt);
        foreach (var grant in StarterKit) grant(parts.Shop);
        PlayerHud.Build(scene, parts);

        foreach (var (tag, at) in RoomHazards) Hazard(scene, tag, at);
        Solid(scene, "Gallery Shelf", GalleryFrom, GalleryFrom + Gallery.Length - 1, ShelfY, ShelfY, WorldArt.GrassTile);
        for (int i = 0; i < Gallery.Length; i++) Hazard(scene, Gallery[i], new Vector2(GalleryFrom + i, ShelfY + 0.5f));
        Pit(scene);
        parts.Stats.spiritualBarrer = Barrier(scene);

        var wallet = parts.Wallet;
        var references = scene.CreateObject("Coin Values");
        references.SetShown(false);
        var walletCoins = new Sevenfold.Game.Player.CoinController[CoinTemplates.Kinds];
        for (int kind = 1; kind <= CoinTemplates.Kinds; kind++) walletCoins[kind - 1] = CoinTemplates.Reference(scene, references, kind);
        (wallet.coinDrop1, wallet.coinDrop2, wallet.coinDrop3, wallet.coinDrop4, wallet.coinDrop5, wallet.coinDrop6, wallet.coinDrop7) =
            (walletCoins[0], walletCoins[1], walletCoins[2], walletCoins[3], walletCoins[4], walletCoins[5], walletCoins[6]);
        (wallet.coinDrop8, wallet.coinDrop9, wallet.coinDrop10, wallet.coinDrop11, wallet.coinDrop12, wallet.coinDrop13) =
            (walletCoins[7], walletCoins[8], walletCoins[9], walletCoins[10], walletCoins[11], walletCoins[12]);
        foreach (var (kind, at) in Coins) scene.Spawn(CoinTemplates.Coin(kind, CoinTemplates.Sparkle), new Vector3(at, 0f), Vector3.Zero);
        scene.Spawn(CoinTemplates.Coin(4, CoinTemplates.Sparkle, DriftingCoinVelocity), new Vector3(DriftingCoinAt, 0f), Vector3.Zero);

        var soundtrack = scene.CreateObject("Soundtrack");
        var controller = parts.Controller;
        controller.audioSetup = soundtrack;
        controller.gameEnd = GameOverPanel.Build(scene, scene.FindBehaviour<GameManager>()!, soundtrack);
        TravelPoints(scene, controller);

        PlayerRig.AddShopStandIns(scene, parts);
        scene.CreateObject("Starter Kit").Add(new Sevenfold.Game.Player.UpgradePassOnStart { playerStats = parts.Stats });

        SpawnerYard.Build(scene, FloorTo + 1, GroundLayer);
    }

    private static void BuildFloor(Scene scene)
    {
        FloorPiece(scene, "Floor West", FloorFrom, PitFrom - 1);
        FloorPiece(scene, "Floor East", PitTo + 1, FloorTo);
    }

    private static void FloorPiece(Scene scene, string name, int from, int to)
    {
        var floor = scene.CreateObject(name);
        floor.Layer = GroundLayer;
        floor.Add(new Body { Kind = BodyKind.Static });
        floor.Add(new BoxCollider
        {
            Size = new Vector2(to - from + 1, EarthRows + 1),
            Offset = new Vector2((from + to) / 2f, -EarthRows / 2f),
        });
        for (int x = from; x <= to; x++)
            for (int row = 0; row <= EarthRows; row++)
                Tile(scene, floor, row == 0 ? WorldArt.GrassTile : WorldArt.DirtTile, new Vector3(x, -row, 0f), FloorOrder);
    }

    /// <summary>A solid block of tiles from (x0, y0) to (x1, y1), tile centres; the top row shows <paramref name="top"/>.</summary>
    private static void Solid(Scene scene, string name, int x0, int x1, int y0, int y1, string top)
    {
        var block = scene.CreateObject(name);
        block.Layer = GroundLayer;
        block.Add(new Body { Kind = BodyKind.Static });
        block.Add(new BoxCollider { Size = new Vector2(x1 - x0 + 1, y1 - y0 + 1), Offset = new Vector2((x0 + x1) / 2f, (y0 + y1) / 2f) });
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                Tile(scene, block, y == y1 ? top : WorldArt.DirtTile, new Vector3(x, y, 0f), FloorOrder);
    }

    /// <summary>A hazard standing on a surface at <paramref name="at"/>: spikes for the hit tiers, a flame for the fires.</summary>
    private static void Hazard(Scene scene, string tag, Vector2 at)
    {
        bool fire = tag.StartsWith("Fire", StringComparison.Ordinal);
        int tier = int.Parse(tag.AsSpan(fire ? 4 : 3));
        var hazard = scene.CreateObject("Hazard " + tag);
        hazard.Tag = tag;
        hazard.Position = new Vector3(at, 0f);
        var size = fire ? new Vector2(1f, 11f / 16f) : new Vector2(1f, 0.5f);
        hazard.Add(new SpriteRenderer
        {
            Sprite = fire ? HazardArt.Flame0 : HazardArt.Spikes,
            Size = size,
            Pivot = StandingPivot,
            Tint = Palette.ToRgba(TierTint(fire, tier)),
            Order = HazardOrder,
        });
        if (fire)
            hazard.Add(new Animator
            {
                Animations = new AnimationSet(_ => "Burn", new AnimationClip("Burn", [HazardArt.Flame0, HazardArt.Flame1], 6f)),
            });
        hazard.Add(new BoxCollider { Size = size * 0.8f, Offset = new Vector2(0f, size.Y * 0.4f), IsTrigger = true });
    }

    /// <summary>Pale steel for the first tier, redder and darker as the tiers climb.</summary>
    private static uint TierTint(bool fire, int tier)
    {
        float t = fire ? (tier - 4) / 7f : tier == 666 ? 1f : (tier - 1) / 11f;
        return fire ? Palette.Mix(Palette.White, Palette.Violet, t) : Palette.Mix(Palette.White, Palette.Ember, t);
    }

    private static void Pit(Scene scene)
    {
        var pit = scene.CreateObject("Bramble Pit");
        pit.Tag = "Deadly";
        pit.Position = new Vector3(DeadlyAt, 0f);
        pit.Add(new BoxCollider { Size = DeadlySize, IsTrigger = true });
        for (int x = PitFrom; x <= PitTo; x++)
            for (int row = 1; row <= EarthRows; row++)
                Tile(scene, pit, HazardArt.Brambles, new Vector3(x, -row, 0f) - new Vector3(DeadlyAt, 0f), HazardOrder);
    }

    private static SceneObject Barrier(Scene scene)
    {
        var barrier = scene.CreateObject("Spiritual Barrier");
        barrier.Layer = GroundLayer;
        barrier.Add(new Body { Kind = BodyKind.Static });
        barrier.Add(new BoxCollider
        {
            Size = new Vector2(1f, BarrierTo - BarrierFrom + 1),
            Offset = new Vector2(BarrierX, (BarrierFrom + BarrierTo) / 2f),
        });
        for (int y = BarrierFrom; y <= BarrierTo; y++)
            Tile(scene, barrier, HazardArt.Barrier, new Vector3(BarrierX, y, 0f), PropOrder);
        return barrier;
    }

    /// <summary>The villages are not built yet: every travel point is the start of the proving ground.</summary>
    private static void TravelPoints(Scene scene, Sevenfold.Game.Player.PlayerController controller)
    {
        SceneObject Point(string name)
        {
            var point = scene.CreateObject(name);
            point.Position = StartAt;
            return point;
        }

        controller.newGameStart = Point("New Game Start");
        controller.myRoomPoint = Point("My Room Point");
        controller.eastPoint = Point("Somovor East Point");
        controller.westPoint = Point("Somovor West Point");
        controller.gromaPoint = Point("Gromarom Point");
        controller.kranicePoint = Point("Kranice Point");
        controller.tramatyePoint = Point("Tramatye Point");
        controller.volpPoint = Point("Volpumor Point");
        controller.xovurPoint = Point("XovurXama Point");
    }

    private static void Tile(Scene scene, SceneObject parent, string sprite, Vector3 at, int order)
    {
        var tile = scene.CreateObject(sprite, parent);
        tile.LocalPosition = at;
        tile.Add(new SpriteRenderer { Sprite = sprite, Order = order });
    }
}
