using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Content.Ui;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// The game scene's screen furniture: the pause button and panel (Esc toggles it through the same
/// buttons), the menu button that <see cref="MenuOpen"/> shows, the tutorial film (replayed from the pause panel's
/// help button), and the flow's loading and suspension cards.
/// </summary>
public static class Game1Ui
{
    public const string PauseAction = "Pause";

    /// <summary>The HUD's pause button, which opens the pause panel.</summary>
    public const string PauseButtonName = "Pause Button";


    /// <summary>The pause panel's canvas lies over the game's own.</summary>
    private const int PanelOrder = 10;

    /// <summary>How much the paused world behind the panel is darkened, 0..255.</summary>
    private const byte PauseVeil = 0x90;
    /// <summary>
    /// The frame, 1024 × 640: its gold rules run 256 units above and below its centre, and the title, the four
    /// buttons 100 apart and the help button all sit inside them.
    /// </summary>
    private static readonly Vector2 PanelSize = new(UiArt.PanelWidth * 16, UiArt.PanelHeight * 16);
    private static readonly Vector2 PanelTitleAt = new(0, -215);
    private static readonly Vector2 ResumeAt = new(0, -115);
    private static readonly Vector2 BackAt = new(0, 185);

    /// <summary>The frame's buttons, smaller than the menu's so the save slots' two fit between resume and back.</summary>
    public static readonly Vector2 FrameButtonSize = new(UiArt.ButtonWidth * 9, UiArt.ButtonHeight * 8);
    public static readonly Vector2 SaveLoadAt = new(0, -15), NewGameAt = new(0, 85);
    private static readonly Vector2 LineSize = new(900, 100);
    private static readonly Vector2 HelpAt = new(400, -190), HelpSize = new(UiArt.IconSize * 10);
    /// <summary>The sound settings sit under the pause frame, inside the veil.</summary>
    private static readonly Vector2 SoundAt = new(0, 420);

    /// <summary>Beside the sound settings: the host's settings screen, with everything else one can set.</summary>
    private static readonly Vector2 SettingsAt = new(715, 420);
    public const string SettingsButtonName = "Pause Settings Button";

    public static Game1Hud Build(Scene scene, GameManager manager)
    {
        var canvas = UiKit.Canvas(scene, "Game Canvas");

        var panel = UiKit.Veil(UiKit.Canvas(scene, "Pause Canvas", PanelOrder), "Pause Panel", PauseVeil).Object;
        var frame = UiKit.Panel(panel, "Pause Frame", Vector2.Zero, PanelSize).Object;
        UiKit.Label(frame, "Pause Title", "PAUSED", PanelTitleAt, LineSize, UiKit.HeadingSize, UiKit.HeadingColour);
        UiButton pause = null!;
        void Open()
        {
            manager.Pause();
            panel.SetShown(true);
            pause.Object.SetShown(false);
        }
        void Close()
        {
            manager.Resume();
            panel.SetShown(false);
            pause.Object.SetShown(true);
        }
        var resume = UiKit.Button(frame, "Resume Button", "RESUME", ResumeAt, FrameButtonSize, UiArt.Button, manager.MenuButtons, Close);
        UiKit.Button(frame, "Back To Menu Button", "MAIN MENU", BackAt, FrameButtonSize, UiArt.Button, manager.MainMenuButton, manager.BackMainMenu);
        var film = TutorialFilm.Build(scene, LineBook.Game);
        UiKit.Button(frame, "Tutorial Button", "?", HelpAt, HelpSize, FilmArt.HelpButton, manager.MenuButtons, () =>
        {
            Close();
            film.Play();
        });
        SoundControls.Build(panel, SoundAt, manager.MenuButtons);
        UiKit.Button(panel, SettingsButtonName, "SETTINGS", SettingsAt, FrameButtonSize, UiArt.Button, manager.MenuButtons,
            () => scene.Runtime.SettingsRequested = true);
        panel.SetShown(false);

        pause = UiKit.Button(canvas, PauseButtonName, "", HudLayout.IconButton("Pause"), HudLayout.IconButtonSize, UiArt.PauseButton, manager.MenuButtons, Open);
        var menuButton = UiKit.Button(canvas, "Menu Button", "MENU", HudLayout.MenuAt, manager.MenuButtons, Open).Object;
        menuButton.SetShown(false);

        var toggle = scene.CreateObject("Pause Key").Add<ShortcutToggle>();
        toggle.open = pause;
        toggle.close = resume;
        toggle.action = PauseAction;
        toggle.focus = scene.FindBehaviour<FocusRouter>();
        film.pauseKey = toggle;

        manager.PanelLoad = FlowPanels.LoadingPanel(scene);
        manager.pauseImage = FlowPanels.PauseImage(scene);
        return new Game1Hud(canvas, menuButton);
    }
}
