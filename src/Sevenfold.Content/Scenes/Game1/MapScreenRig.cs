using System.Numerics;
using System.Text;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Content.World;
using Sevenfold.Content.World.Things;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Map;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The map screen over the live world: the map camera drawing into the map's picture, the eight view buttons down
/// the left, the seven travel buttons down the right (usable once their village is on the map), and the HUD's map
/// button. M or the pad's Back button opens and closes it, except under the pause panel or the game-over screen; the
/// pause button (and so its key) is away while the map is open. Every travel stone in the world gets the travel map, and villages the world does not have yet
/// get empty stand-ins, so a save that has reached them still loads; a village with no arrival point keeps its
/// travel button locked.
/// </summary>
public static class MapScreenRig
{
    public const string ToggleAction = "Map";

    /// <summary>The map's canvas lies over the game's and the collection's, under the pause panel's.</summary>
    private const int CanvasOrder = 8;

    /// <summary>How much the paused world behind the map is darkened, 0..255.</summary>
    private const byte Veil = 0xC0;

    private static readonly Vector2 FrameSize = new(1880, 1030), FrameBorder = new(12, 12);
    private static readonly Vector2 TitleAt = new(0, -450), TitleSize = new(900, 90);
    /// <summary>The map's picture, 16:9 like the game's view.</summary>
    private static readonly Vector2 PictureAt = new(0, 20), PictureSize = new(1200, 675);
    private const float ColumnX = 770f, ColumnTop = -300f, RowSpacing = 88f;
    private static readonly Vector2 ColumnButtonSize = new(300, 78);
    private static readonly Vector2 CloseAt = new(ColumnX, 400);
    private static readonly Vector2 HintAt = new(0, 445), HintSize = new(1280, 50);
    private static readonly Vector2 ViewNameAt = new(0, -360), ViewNameSize = new(1200, 50);
    /// <summary>The opening framing before the map first opens: the proving ground.</summary>
    private const float StartSize = 40f;

    /// <summary>The six regions' names, each at the centre of its framing.</summary>
    private static readonly (string Name, Vector2 At)[] Regions =
    [
        ("SOMOVOR", new(-1148, -156)), ("GROMAROM", new(-855, -279)), ("KRANICE", new(-1599, -242)),
        ("TRAMATYE", new(-638, -190)), ("VOLPUMOR", new(-735, -420)), ("XOVUR XAMA", new(-1198, -580)),
    ];

    /// <summary>The view buttons, top to bottom, and the selection each makes.</summary>
    private static readonly (string Caption, Action<MapViewController> Select)[] Views =
    [
        ("SOMOVOR", v => v.SomovorIn()), ("GROMAROM", v => v.GromaromIn()), ("GROMAROM ZOOM", v => v.GromaromZoom()),
        ("KRANICE", v => v.KraniceIn()), ("TRAMATYE", v => v.TramatyeIn()), ("VOLPUMOR", v => v.VolpumorIn()),
        ("VOLPUMOR ZOOM", v => v.VolpumorZoom()), ("XOVUR XAMA", v => v.XovurXamaIn()),
    ];

    /// <summary>The travel map's scene references per village, in the villages' order.</summary>
    private static readonly (Action<FastTravelPoint, SceneObject> Folder, Action<FastTravelPoint, UiButton> Button, Action<FastTravelPoint, SceneObject> Coll)[] Slots =
    [
        ((t, o) => t.FolderSomovorEast = o, (t, b) => t.SomovorEastButton = b, (t, o) => t.CollSomovorEast = o),
        ((t, o) => t.FolderSomovorWest = o, (t, b) => t.SomovorWestButton = b, (t, o) => t.CollSomovorWest = o),
        ((t, o) => t.FolderGromarom = o, (t, b) => t.GromaromButton = b, (t, o) => t.CollGromarom = o),
        ((t, o) => t.FolderKranice = o, (t, b) => t.KraniceButton = b, (t, o) => t.CollKranice = o),
        ((t, o) => t.FolderTramatye = o, (t, b) => t.TramatyeButton = b, (t, o) => t.CollTramatye = o),
        ((t, o) => t.FolderVolpumor = o, (t, b) => t.VolpumorButton = b, (t, o) => t.CollVolpumor = o),
        ((t, o) => t.FolderXovurXama = o, (t, b) => t.XovurXamaButton = b, (t, o) => t.CollXovurXama = o),
    ];

    private const string TravelPointKind = "travelPoint";

    public static MapScreen Build(Scene scene, GameManager manager, Game1Hud hud, LoadedWorld world, PlayerParts parts, CameraController gameCamera)
    {
        var canvas = UiKit.Canvas(scene, "Map Canvas", CanvasOrder);
        var panel = UiKit.Veil(canvas, "Map Panel", Veil).Object;
        var border = UiKit.Image(panel, "Map Border", Vector2.Zero, FrameSize, null, Palette.ToRgba(Palette.GoldDark)).Object;
        var frame = UiKit.Image(border, "Map Frame", Vector2.Zero, FrameSize - FrameBorder * 2f, null, Palette.ToRgba(Palette.Ink)).Object;
        UiKit.Label(frame, "Map Title", "WORLD MAP", TitleAt, TitleSize, UiKit.HeadingSize, UiKit.HeadingColour);
        var picture = UiKit.Image(frame, "Map Picture", PictureAt, PictureSize, null, Palette.ToRgba(Palette.Night));
        UiKit.Label(frame, "Map Hint", KeyPrompt.Of(ToggleAction) + " TO CLOSE", HintAt, HintSize, UiKit.SmallTextSize, UiKit.TextColour);
        var viewName = UiKit.Label(frame, "Map View Name", "", ViewNameAt, ViewNameSize, UiKit.TextSize, UiKit.CaptionColour);

        var mapCamera = scene.CreateObject("Map Camera");
        var body = mapCamera.Add(new Body { Kind = BodyKind.Kinematic });
        var camera = mapCamera.Add(new Camera { OrthographicSize = StartSize, TargetImage = picture, Background = Palette.ToRgba(Palette.Night) });
        var view = mapCamera.Add(new MapViewController { playerAxis = parts.Player, cameraRb = body, mapCamera = camera });
        var map = mapCamera.Add(new WorldMap { player = parts.Player });
        mapCamera.Position = new Vector3(parts.Player.Position.X, parts.Player.Position.Y, 0f);
        Fill(map, world);

        var travel = scene.CreateObject("Fast Travel").Add(new FastTravelPoint());
        var screen = scene.CreateObject("Map Screen").Add(new MapScreen
        {
            manager = manager, panel = panel, map = map, view = view, fastTravel = travel, player = parts.Controller, gameCamera = gameCamera,
            viewName = viewName,
        });

        var focusable = new List<UiButton>();
        for (int i = 0; i < Views.Length; i++)
        {
            var (caption, select) = Views[i];
            focusable.Add(Small(UiKit.Button(frame, "Map View " + caption, caption, new Vector2(-ColumnX, ColumnTop + i * RowSpacing),
                ColumnButtonSize, UiArt.Button, manager.MenuButtons, () =>
                {
                    select(view);
                    view.UpdateMap();
                    viewName.Text = Discovered(camera, map) ? caption : caption + NotDiscovered;
                })));
        }
        var standIns = scene.CreateObject("Villages Not Yet Built");
        standIns.SetShown(false);
        for (int i = 0; i < TravelThings.Villages.Count; i++)
        {
            int village = i;
            var caption = TravelThings.Villages[i].Caption;
            var button = Small(UiKit.Button(frame, "Travel " + caption, caption, new Vector2(ColumnX, ColumnTop + i * RowSpacing),
                ColumnButtonSize, UiArt.Button, manager.MenuButtons, () => screen.Travel(village)));
            button.Interactable = false;
            // A village with nowhere to arrive keeps its button locked for good: a save that reached it opens a stand-in.
            Slots[i].Button(travel, TravelArrivals.Has(parts.Controller, i)
                ? button
                : scene.CreateObject(TravelThings.Villages[i].Village + " Travel Stand-in", standIns).Add(new UiButton { Interactable = false }));
            focusable.Add(button);
        }
        var close = Small(UiKit.Button(frame, "Map Close Button", "CLOSE", CloseAt, ColumnButtonSize, UiArt.Button, manager.MenuButtons, screen.Close));
        focusable.Add(close);
        FocusKit.Attach(panel, CanvasOrder, close, [.. focusable]);
        panel.SetShown(false);

        var placed = new bool[TravelThings.Villages.Count];
        foreach (var built in world.Things)
        {
            if (built.Thing.Kind != TravelPointKind) continue;
            int i = TravelThings.IndexOf(built.Thing.Properties["village"]);
            var stone = built.Object;
            stone.Require<TravelVillage>().fastTravel = travel;
            var entry = stone.FindChild(stone.Name + TravelThings.EntrySuffix)!;
            Slots[i].Folder(travel, entry);
            Slots[i].Coll(travel, stone.FindChild(stone.Name + TravelThings.UnreachedSuffix)!);
            map.Villages.Add(new MapLabel(TravelThings.Villages[i].Caption, entry, Vector2.Zero));
            placed[i] = true;
        }
        for (int i = 0; i < placed.Length; i++)
        {
            if (placed[i]) continue;
            Slots[i].Folder(travel, scene.CreateObject(TravelThings.Villages[i].Village + TravelThings.EntrySuffix, standIns));
            Slots[i].Coll(travel, scene.CreateObject(TravelThings.Villages[i].Village + TravelThings.UnreachedSuffix, standIns));
        }

        UiKit.Button(hud.Canvas, "Map Button", "", HudLayout.IconButton("Map"), HudLayout.IconButtonSize, MapArt.MapIcon, manager.MenuButtons, screen.Open);
        screen.toggleAction = ToggleAction;
        screen.blockers = [Required(scene, "Pause Panel"), Required(scene, "Game Over")];
        screen.hiddenWhileOpen = [Required(scene, Game1Ui.PauseButtonName)];
        return screen;
    }

    public const string NotDiscovered = ": NOT YET DISCOVERED";

    /// <summary>Whether the map camera's framing holds a room the player has seen.</summary>
    private static bool Discovered(Camera camera, WorldMap map)
    {
        var centre = new Vector2(camera.Object.Position.X, camera.Object.Position.Y);
        var half = new Vector2(camera.OrthographicSize * PictureSize.X / PictureSize.Y, camera.OrthographicSize);
        return map.AnySeenIn(centre - half, centre + half);
    }

    private static SceneObject Required(Scene scene, string name) =>
        scene.Find(name) ?? throw new InvalidOperationException($"The map needs '{name}' in the scene.");

    /// <summary>The map's rooms, areas and region names.</summary>
    private static void Fill(WorldMap map, LoadedWorld world)
    {
        foreach (var area in world.Areas) map.Areas.Add(new MapArea(Spaced(area.Name), area.Min, area.Max, area.MapSelect));
        for (int i = 0; i < world.Rooms.Count; i++)
        {
            int area = 0;
            while (world.Areas[area].Name != world.Rooms[i].Area) area++;
            map.Rooms.Add(new MapRoom(world.Tiles[i], area));
        }
        foreach (var (name, at) in Regions) map.Regions.Add(new MapLabel(name, null, at));
    }

    /// <summary>An area's name as the map writes it: "ProvingGround" becomes "PROVING GROUND".</summary>
    private static string Spaced(string name)
    {
        var text = new StringBuilder(name.Length + 4);
        for (int i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1])) text.Append(' ');
            text.Append(char.ToUpperInvariant(name[i]));
        }
        return text.ToString();
    }

    private static UiButton Small(UiButton button)
    {
        button.Object.Require<UiLabel>().FontSize = UiKit.SmallTextSize;
        return button;
    }
}
