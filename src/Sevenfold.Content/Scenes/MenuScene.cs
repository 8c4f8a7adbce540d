using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Scenes;

/// <summary>
/// The title menu: a night over hills, the title, a few figures standing on the ground, and the buttons
/// that open "Game 1" through a background load (with its progress bar) or at once, or quit.
/// </summary>
public static class MenuScene
{
    private static readonly Vector2 TitleAt = new(960, 200);
    private static readonly Vector2 TitleSize = new Vector2(TitleArt.Width, TitleArt.Height) * 14;
    private static readonly Vector2 PlayAt = new(960, 420);
    private static readonly Vector2 QuickStartAt = new(960, 590);
    private static readonly Vector2 QuitAt = new(960, 760);
    private static readonly Vector2 ProgressAt = new(960, 875);
    private static readonly Vector2 ProgressSize = new(480, 24);
    private const float ProgressFrame = 8f;
    private static readonly Vector2 SoundAt = new(1440, 985);

    /// <summary>Figures are drawn at ten canvas units to a pixel and stand on the backdrop's grass line.</summary>
    private static readonly Vector2 FigureSize = new(12 * 10, 16 * 10);
    private const float GroundLine = 46 * 20;
    private static readonly (string Sprite, float X)[] Figures =
    [
        (FigureArt.Knight, 220), (FigureArt.Mage, 440), (FigureArt.Boatman, 1300), (FigureArt.Singer, 1520), (FigureArt.Ghost, 1720),
    ];

    /// <summary>How many figures <see cref="MainMenuSpawn"/> picks; repeats show fewer.</summary>
    private const int FigurePicks = 3;


    public static SceneDefinition Definition { get; } = SceneDefinition.Simple(SceneNames.Menu, Build);

    public static void Build(Scene scene)
    {
        FocusKit.Router(scene);
        var sound = scene.CreateObject("Audio Manager");
        sound.Add<AudioSource>();
        sound.Add<AudioManager>();

        var manager = scene.CreateObject("Game Manager").Add<GameManager>();
        var loader = scene.CreateObject("Level Loader").Add<LoadLevelSlider>();

        var canvas = UiKit.Canvas(scene, "Menu Canvas");
        UiKit.Image(canvas, "Backdrop", UiKit.ScreenCenter, UiKit.FullScreen, UiArt.Backdrop);
        UiKit.Image(canvas, "Title", TitleAt, TitleSize, TitleArt.Title);

        var spawn = scene.CreateObject("Figures").Add<MainMenuSpawn>();
        spawn.countPlayer = FigurePicks;
        spawn.playerRandom = new SceneObject[Figures.Length];
        for (int i = 0; i < Figures.Length; i++)
        {
            var (sprite, x) = Figures[i];
            var figure = UiKit.Image(canvas, sprite, new Vector2(x, GroundLine - FigureSize.Y / 2f), FigureSize, sprite).Object;
            figure.SetShown(false);
            spawn.playerRandom[i] = figure;
        }

        var soundControls = SoundControls.Build(canvas, SoundAt, manager.MenuButtons);

        var progress = UiKit.Slider(canvas, "Load Progress", ProgressAt, ProgressSize, ProgressFrame);
        loader.slider = progress;
        var progressFrame = progress.Object.Parent!;
        progressFrame.SetShown(false);

        int game = scene.Runtime.IndexOf(SceneNames.Game1);
        UiButton play = null!, quickStart = null!;
        void LoadGame()
        {
            play.Interactable = false;
            quickStart.Interactable = false;
            progressFrame.SetShown(true);
            loader.FirstLoad(game);
        }
        play = UiKit.Button(canvas, "Play Button", "PLAY", PlayAt, manager.MainMenuButton, LoadGame);
        quickStart = UiKit.Button(canvas, "Quick Start Button", "QUICK START", QuickStartAt, manager.MenuButtons, manager.StartGame);
        var quit = UiKit.Button(canvas, "Quit Button", "QUIT", QuitAt, manager.MenuButtons, manager.QuitGame);

        manager.PanelLoad = FlowPanels.LoadingPanel(scene);
        manager.pauseImage = FlowPanels.PauseImage(scene);
        FocusKit.Attach(canvas, 0, quit, play, quickStart, quit, SoundControls.MusicToggle(soundControls));
    }
}
