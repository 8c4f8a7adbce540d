using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Sounds;
using Sevenfold.Content.Stage;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Content.Templates;
using Sevenfold.Content.World;
using Sevenfold.Content.World.Things;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Scenes.Game1;

/// <summary>
/// The game scene: the world's pictures and clips, the sound table, the game manager, the camera over the night sky, the UI, then the
/// world from its room files. Each piece reports progress, so a background load spreads over frames.
/// </summary>
public static class Game1Scene
{
    /// <summary>Half the view's height in world units: 13.5 units (tiles) from the bottom of the screen to the top.</summary>
    private const float ViewHalfHeight = 6.75f;
    private static readonly Vector3 CameraAt = new(4f, 3.5f, -10f);

    /// <summary>Where the camera opens, from the player's start: the player on the view's left, the ground ahead in view.</summary>
    private static readonly Vector2 StartView = new(7.5f, 2.35f);
    private static readonly Vector2 SkySize = new(24f, 13.5f);

    /// <summary>The training world's scene: the proving ground and its annex, out of the way of a new game.</summary>
    public const string TrainingName = "Proving Ground";

    public static SceneDefinition Definition { get; } = new(SceneNames.Game1, scene => Build(scene, WorldFiles.All()));

    public static SceneDefinition Training { get; } = new(TrainingName, scene => Build(scene, WorldFiles.Training()));

    /// <summary>The scene over the given room files instead of the built-in world.</summary>
    public static SceneDefinition With(IReadOnlyList<(string File, string Text)> rooms) => new(SceneNames.Game1, scene => Build(scene, rooms));

    private static IEnumerable<float> Build(Scene scene, IReadOnlyList<(string File, string Text)> rooms)
    {
        Layers.SetUp(scene.Physics);
        GameContent.InstallWorldAssets(scene.Runtime);
        FocusKit.Router(scene);
        var sound = scene.CreateObject("Audio Manager");
        sound.Add<AudioSource>();
        sound.Add<AudioManager>();
        var manager = scene.CreateObject("Game Manager").Add<GameManager>();

        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Position = CameraAt;
        camera.Add(new Camera { OrthographicSize = ViewHalfHeight, Background = Palette.ToRgba(Palette.Dusk) });
        var sky = scene.CreateObject("Sky", camera);
        sky.LocalPosition = new Vector3(0f, 0f, 10f);
        sky.Add(new SpriteRenderer { Sprite = UiArt.Sky, Size = SkySize, Order = DrawOrders.Sky });
        var follow = GameCameraRig.Attach(camera);
        yield return 0.25f;

        var hud = Game1Ui.Build(scene, manager);
        yield return 0.5f;

        var services = new WorldServices().Add(hud);
        var world = WorldLoader.Load(scene, rooms, services);
        scene.CreateObject("World").Add(new WorldIndex { World = world });
        MusicZones.Build(scene, world, services.Get<PlayerParts>().Controller.audioSetup.CavesFolder);
        var parts = services.Get<PlayerParts>();
        camera.Position = new Vector3(parts.Player.Position.X + StartView.X, parts.Player.Position.Y + StartView.Y, CameraAt.Z);
        PlayerRig.AddShopStandIns(scene, parts);
        scene.CreateObject("Upgrade Pass On Start").Add(new UpgradePassOnStart { playerStats = parts.Stats });
        TravelArrivals.Wire(parts.Controller, world);
        GameCameraRig.Wire(follow, world);
        // The map's travel record first: the save slots take the scene's own.
        MapScreenRig.Build(scene, manager, hud, world, parts, follow);
        SaveSlots.Build(scene, follow);
        SaveThings.Wire(scene, world);
        yield return 0.9f;
    }
}
