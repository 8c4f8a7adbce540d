/*
 * Builds the title screen in one pass of Build: the sound and flow objects first, then the canvas
 * with its figures, then the buttons, and last the slot panel and the focus order. The buttons
 * hold closures over objects made in that pass, so much of the wiring runs only on a click. PLAY,
 * CONTINUE and the slot rows all end in the same background load, while QUICK START goes straight
 * to the GameManager. TitleSaves links the save slots to the screen: it is handed the buttons and
 * labels here, and CONTINUE asks it for the slot to load.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Rigs;
using Sevenfold.Content.Ui;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Scenes;

/// <summary>
/// The title menu: a night over hills, the title, a few figures standing on the ground, and the buttons
/// that open "Game 1" through a background load (with its progress bar) or at once, or quit (after asking). While a
/// slot holds a save, CONTINUE (the slot saved last) and LOAD (a panel of the three slots) stand either side of PLAY.
/// </summary>
public static class MenuScene
{
    private static readonly Vector2 TitleAt = new(960, 200);
    private static readonly Vector2 TitleSize = new Vector2(TitleArt.Width, TitleArt.Height) * 14;
    /// <summary>
    /// CONTINUE and LOAD sit 620 units either side of PLAY, at the same height.
    /// </summary>
    private static readonly Vector2 PlayAt = new(960, 420), ContinueAt = new(340, 420), LoadAt = new(1580, 420);

    /// <summary>The title's slot panel over the menu, its rows' summaries left of their LOAD buttons.</summary>
    private const int LoadPanelOrder = 10;
    /// <summary>
    /// Positions from here to BackAt are offsets from the panel's centre, so a negative y is above
    /// it: the title at -225 with height 100 spans -275 to -175, inside the panel's top edge at
    /// -330.
    /// </summary>
    private static readonly Vector2 LoadPanelSize = new(1500, 660), LoadTitleAt = new(0, -225), LoadTitleSize = new(1300, 100);
    /// <summary>
    /// One entry per slot: the length sets how many rows are built and how long the arrays given to
    /// TitleSaves are, and entry 0 is slot number 1.
    /// </summary>
    private static readonly float[] SlotRowY = [-130, -25, 80];
    private static readonly Vector2 SummarySize = new(880, 80), RowButtonSize = new(220, 90), BackAt = new(0, 200), BackSize = new(420, 100);
    /// <summary>
    /// The summary spans x -600 to 280 and the button 345 to 565, which leaves a gap of 65;
    /// widening either one eats into it.
    /// </summary>
    private const float SummaryX = -160, RowButtonX = 455;
    private static readonly Vector2 QuickStartAt = new(960, 590);
    private static readonly Vector2 QuitAt = new(960, 760);
    private static readonly Vector2 ProgressAt = new(960, 875);
    private static readonly Vector2 ProgressSize = new(480, 24);
    private const float ProgressFrame = 8f;
    private static readonly Vector2 SoundAt = new(1440, 985);

    /// <summary>Left of the sound settings, under the figures: the host's settings screen.</summary>
    private static readonly Vector2 SettingsAt = new(560, 985);
    public const string SettingsButtonName = "Settings Button";

    /// <summary>Figures are drawn at ten canvas units to a pixel and stand on the backdrop's grass line.</summary>
    private static readonly Vector2 FigureSize = new(12 * 10, 16 * 10);
    /// <summary>
    /// The y of the figures' feet, 920, measured downward from the top of the canvas.
    /// </summary>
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
            // Images are placed by their centre, so half the height comes off the ground line: 920
            // - 160 / 2 puts the centre at 840 and the feet at 920.
            var figure = UiKit.Image(canvas, sprite, new Vector2(x, GroundLine - FigureSize.Y / 2f), FigureSize, sprite).Object;
            // Each figure starts hidden and is handed to MainMenuSpawn, so the full row of them
            // does not stand there from the start.
            figure.SetShown(false);
            spawn.playerRandom[i] = figure;
        }

        var soundControls = SoundControls.Build(canvas, SoundAt, manager.MenuButtons);
        var settings = UiKit.Button(canvas, SettingsButtonName, "SETTINGS", SettingsAt, manager.MenuButtons, () => scene.Runtime.SettingsRequested = true);

        var progress = UiKit.Slider(canvas, "Load Progress", ProgressAt, ProgressSize, ProgressFrame);
        loader.slider = progress;
        // The bar sits inside a frame object, so the parent is what gets hidden here and shown by
        // LoadGame; hiding the slider alone would leave the frame on screen.
        var progressFrame = progress.Object.Parent!;
        progressFrame.SetShown(false);

        int game = scene.Runtime.IndexOf(SceneNames.Game1);
        // Declared before they are built because LoadGame uses both, and PLAY in turn takes
        // LoadGame as its click action. The nulls are replaced below, before a click can run it.
        UiButton play = null!, quickStart = null!;
        void LoadGame()
        {
            play.Interactable = false;
            quickStart.Interactable = false;
            // Looked up by name, since the panel is built further down; the text must match the
            // name in SlotPanel, or the lookup finds nothing and the panel silently stays open
            // over the progress bar.
            scene.Find("Title Load Panel")?.SetShown(false);
            progressFrame.SetShown(true);
            loader.FirstLoad(game);
        }
        play = UiKit.Button(canvas, "Play Button", "PLAY", PlayAt, manager.MainMenuButton, LoadGame);
        quickStart = UiKit.Button(canvas, "Quick Start Button", "QUICK START", QuickStartAt, manager.MenuButtons, manager.StartGame);
        var asking = QuestionBox.Build(scene, "Quit Question", manager.MenuButtons);
        var quit = UiKit.Button(canvas, "Quit Button", "QUIT", QuitAt, manager.MenuButtons, () => asking.Ask("Quit the game?", manager.QuitGame));

        var saves = scene.CreateObject("Title Saves").Add<TitleSaves>();
        void LoadSlot(int number)
        {
            // The slot is chosen before the load begins, so that the game scene is loaded with
            // that choice already made.
            TitleChoice.LoadSlot(scene.Runtime, number);
            LoadGame();
        }
        // Newest is read inside the closure, at the click and not while the menu is being built.
        var resume = UiKit.Button(canvas, "Continue Button", "CONTINUE", ContinueAt, manager.MainMenuButton, () => LoadSlot(saves.Newest));
        var slots = SlotPanel(scene, manager, saves, LoadSlot);
        var load = UiKit.Button(canvas, "Load Button", "LOAD", LoadAt, manager.MenuButtons, () => slots.SetShown(true));
        (saves.continueButton, saves.loadButton) = (resume.Object, load.Object);

        manager.PanelLoad = FlowPanels.LoadingPanel(scene);
        manager.pauseImage = FlowPanels.PauseImage(scene);
        FocusKit.Attach(canvas, 0, quit, resume, play, load, quickStart, quit, settings, SoundControls.MusicToggle(soundControls));
    }

    /// <summary>The three slots, each with its summary and its LOAD button, and BACK; hidden until LOAD opens it.</summary>
    private static SceneObject SlotPanel(Scene scene, GameManager manager, TitleSaves saves, Action<int> load)
    {
        var canvas = UiKit.Canvas(scene, "Title Load Canvas", LoadPanelOrder);
        var panel = UiKit.Panel(canvas, "Title Load Panel", UiKit.ScreenCenter, LoadPanelSize).Object;
        UiKit.Label(panel, "Title Load Title", "LOAD A SAVE", LoadTitleAt, LoadTitleSize, UiKit.HeadingSize, UiKit.HeadingColour);
        saves.summaries = new UiLabel[SlotRowY.Length];
        saves.loads = new UiButton[SlotRowY.Length];
        for (int i = 0; i < SlotRowY.Length; i++)
        {
            // A fresh variable for each row: the closure below captures it, whereas capturing i,
            // which the whole loop shares, would make each button ask for slot 4 once the loop had
            // ended.
            int number = i + 1;
            saves.summaries[i] = UiKit.Label(panel, $"Title Slot {number}", "", new Vector2(SummaryX, SlotRowY[i]), SummarySize, UiKit.SmallTextSize, UiKit.TextColour);
            saves.summaries[i].Alignment = TextAlignment.Left;
            saves.loads[i] = Small(UiKit.Button(panel, $"Title Load Slot {number} Button", "LOAD", new Vector2(RowButtonX, SlotRowY[i]), RowButtonSize,
                UiArt.Button, manager.MainMenuButton, () => load(number)));
        }
        var back = Small(UiKit.Button(panel, "Title Load Back Button", "BACK", BackAt, BackSize, UiArt.Button, manager.MenuButtons, () => panel.SetShown(false)));
        // Takes the same order number as the panel's canvas, 10 against the menu's 0, so change
        // both through LoadPanelOrder.
        FocusKit.Attach(panel, LoadPanelOrder, back, [.. saves.loads, back]);
        panel.SetShown(false);
        return panel;
    }

    /// <summary>
    /// Sets the button's label, which lives on the button's own object, to the normal text size,
    /// and returns the same button so the call can wrap its creation.
    /// </summary>
    private static UiButton Small(UiButton button)
    {
        button.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        return button;
    }
}
