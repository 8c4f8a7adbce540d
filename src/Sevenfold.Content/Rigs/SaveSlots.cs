using System.Numerics;
using Sevenfold.Content.Ui;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Map;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// The three save slots in the game scene. Saving is a button of the paused game rather than a place to walk
/// to: the proving ground has no rooms yet, and a save anywhere never costs the player a walk back. The pause
/// panel opens the save panel (save or load each slot) and the new-game panel (start over or load); the
/// game-over panel opens a load panel. Each row shows the slot's summary, read again whenever a panel opens.
/// </summary>
public static class SaveSlots
{
    /// <summary>Above the pause panel (10) and the game-over panel (20); the notice over all of them.</summary>
    /// <summary>The pause panel's button that opens the three-slot save screen.</summary>
    public const string SaveLoadButtonName = "Save Load Button";

    private const int PanelOrder = 25, NoticeOrder = 30;

    /// <summary>Which panel's focus takes the keys: the slot panels over the game-over panel over the pause panel.</summary>
    private const int PauseFocus = 10, GameOverFocus = 20, SlotsFocus = 25;

    /// <summary>Short enough to leave the pause panel's sound settings below it in view.</summary>
    private static readonly Vector2 PanelSize = new(1500, 660);
    /// <summary>The title, the rows and the footer inside the frame's gold rules, which run 264 units above and below its centre.</summary>
    private static readonly Vector2 TitleAt = new(0, -225), TitleSize = new(1300, 100);
    private static readonly float[] RowY = [-130, -25, 80];
    /// <summary>Wide enough for the longest line ("SLOT 1  100%  12345 COINS  24 Dec 16:54") in small letters, left of the buttons
    /// and right of the assist sign.</summary>
    private static readonly Vector2 SummarySize = new(800, 80);
    private const float SummaryX = -200, FirstButtonX = 330, SecondButtonX = 580, LoneButtonX = 455;
    private static readonly Vector2 RowButtonSize = new(220, 90);
    private static readonly Vector2 FooterButtonSize = new(420, 100);
    private static readonly Vector2 BackAt = new(300, 200), StartOverAt = new(-300, 200);
    private const float RowCaptionSize = 40f;

    /// <summary>Inside the frame's gold rule, left of the summary lines.</summary>
    private const float AssistSignX = -650;
    private static readonly Vector2 AssistSignSize = new(50, 60);

    /// <summary>In the top row between the player's numbers and the buttons, clear of the pause panel's sound settings.</summary>
    private static readonly Vector2 NoticeAt = new(1080, 50), NoticeSize = new(940, 76);

    /// <summary>The slot components with what they save and the panels that use them.</summary>
    public static void Build(Scene scene, CameraController camera)
    {
        var parts = Parts(scene);
        var manager = scene.FindBehaviour<GameManager>()!;
        var notice = Notice(scene);
        var travel = scene.FindBehaviour<FastTravelPoint>() ?? TravelStandIn(scene);

        var slots = scene.CreateObject("Save Slots");
        var one = slots.Add<SaveManager>();
        var two = slots.Add<SaveManager2>();
        var three = slots.Add<SaveManager3>();
        Wire(one, parts, camera, travel, notice);
        Wire(two, parts, camera, travel, notice);
        Wire(three, parts, camera, travel, notice);
        var map = scene.FindBehaviour<WorldMap>();
        slots.Add(new SlotFromTitle { one = one, two = two, three = three, film = scene.FindBehaviour<FilmOnNewGame>(), map = map });
        var overwrite = QuestionBox.Build(scene, "Overwrite Question", manager.MenuButtons);
        Func<string?>[] paths = [() => one.FilePath, () => two.FilePath, () => three.FilePath];
        Action[] checks = [one.CheckLoad1, two.CheckLoad2, three.CheckLoad3];
        Func<bool>[] writes = [one.SaveGame, two.SaveGame, three.SaveGame];
        var saves = new Action[writes.Length];
        Func<bool>[] loaded = [() => one.Loaded, () => two.Loaded, () => three.Loaded];
        Action[] loads = [one.LoadGameSave, two.LoadGameSave2, three.LoadGameSave3];
        // The rooms seen go in a companion file beside the slot's, written with each save and read with each load.
        for (int i = 0; i < loads.Length; i++)
        {
            var (write, load, done, path) = (writes[i], loads[i], loaded[i], paths[i]);
            saves[i] = () =>
            {
                if (write() && map != null && path() is { } file) SeenRooms.Save(map, file);
            };
            loads[i] = () =>
            {
                load();
                if (done() && map != null && path() is { } file) SeenRooms.Load(map, file);
            };
        }
        List<UiLabel>[] summaries = [one.summaries, two.summaries, three.summaries];

        var pausePanel = scene.Find("Pause Panel")!;
        var pauseFrame = scene.Find("Pause Frame")!;
        var resume = scene.Find("Resume Button")!.Require<UiButton>();
        void BackToGame()
        {
            pauseFrame.SetShown(true);
            resume.Click();
        }

        var gameOver = parts.Controller.gameEnd;
        var (save, saveBack) = Panel(pausePanel, Vector2.Zero, "Save Panel", "SAVE AND LOAD", pauseFrame, checks, manager);
        var loadSave = new UiButton[3];
        var saveRows = new UiButton[6];
        var assistSigns = save.Add(new AssistSign { signs = new SceneObject[3] });
        for (int i = 0; i < 3; i++)
        {
            int slot = i;
            summaries[i].Add(Summary(save, i));
            assistSigns.signs[i] = Sign(save, i);
            saveRows[2 * i] = RowButton(save, $"Save Slot {i + 1} Button", "SAVE", FirstButtonX, i, manager, () =>
            {
                // A save replaces the slot's file: a slot that holds one asks first.
                if (paths[slot]() is { } path && File.Exists(path)) overwrite.Ask($"Overwrite slot {slot + 1}?", saves[slot]);
                else saves[slot]();
            });
            saveRows[2 * i + 1] = loadSave[i] = RowButton(save, $"Load Slot {i + 1} Button", "LOAD", SecondButtonX, i, manager, () =>
            {
                loads[slot]();
                if (loaded[slot]()) BackToGame();
            });
        }

        FocusKit.Attach(save, SlotsFocus, saveBack, [.. saveRows, saveBack]);

        var (fresh, freshBack) = Panel(pausePanel, Vector2.Zero, "New Game Panel", "NEW GAME", pauseFrame, checks, manager);
        var loadMenu = new UiButton[3];
        for (int i = 0; i < 3; i++)
        {
            int slot = i;
            summaries[i].Add(Summary(fresh, i));
            loadMenu[i] = RowButton(fresh, $"Continue Slot {i + 1} Button", "LOAD", LoneButtonX, i, manager, () =>
            {
                loads[slot]();
                if (loaded[slot]()) BackToGame();
            });
        }
        var startOver = FooterButton(fresh, "Start Over Button", "START OVER", StartOverAt, manager, () =>
        {
            parts.Controller.startNewGame();
            camera.startNewGame();
            BackToGame();
        });
        FocusKit.Attach(fresh, SlotsFocus, freshBack, [.. loadMenu, startOver, freshBack]);

        // Esc resumes through the resume button: the slot panels close with the pause panel.
        resume.AddClick(() =>
        {
            save.SetShown(false);
            fresh.SetShown(false);
            pauseFrame.SetShown(true);
        });
        var saveLoad = OpenButton(pauseFrame, SaveLoadButtonName, "SAVE/LOAD", Game1Ui.SaveLoadAt, Game1Ui.FrameButtonSize, manager, save, pauseFrame);
        var newGame = OpenButton(pauseFrame, "New Game Button", "NEW GAME", Game1Ui.NewGameAt, Game1Ui.FrameButtonSize, manager, fresh, pauseFrame);
        FocusKit.Attach(pausePanel, PauseFocus, resume, resume, saveLoad, newGame, Button(scene, "Back To Menu Button"), Button(scene, "Tutorial Button"),
            Button(scene, Game1Ui.SettingsButtonName), SoundControls.MusicToggle(pausePanel.FindChild("Sound Frame")!));

        var gameOverFrame = scene.Find("Game Over Panel")!;
        var (revive, reviveBack) = Panel(gameOver, UiKit.ScreenCenter, "Game Over Load Panel", "LOAD A SAVE", gameOverFrame, checks, manager);
        var loadGameOver = new UiButton[3];
        for (int i = 0; i < 3; i++)
        {
            int slot = i;
            summaries[i].Add(Summary(revive, i));
            loadGameOver[i] = RowButton(revive, $"Game Over Load Slot {i + 1} Button", "LOAD", LoneButtonX, i, manager, () =>
            {
                loads[slot]();
                if (!loaded[slot]()) return;
                revive.SetShown(false);
                gameOverFrame.SetShown(true);
                gameOver.SetShown(false);
                parts.Controller.hudOff.SetShown(true);
                parts.Controller.joyOff.SetShown(true);
            });
        }
        FocusKit.Attach(revive, SlotsFocus, reviveBack, [.. loadGameOver, reviveBack]);
        var loadGame = OpenButton(gameOverFrame, "Game Over Load Button", "LOAD GAME", GameOverPanel.LoadAt, GameOverPanel.ButtonSize, manager, revive, gameOverFrame);
        FocusKit.Attach(gameOver, GameOverFocus, null, loadGame, Button(scene, "Music On Button"), Button(scene, "Game Over Menu Button"));

        (one.loadONE, one.loadSave1, one.loadGameOver1) = (loadMenu[0], loadSave[0], loadGameOver[0]);
        (two.loadTWO, two.loadSave2, two.loadGameOver2) = (loadMenu[1], loadSave[1], loadGameOver[1]);
        (three.loadTHREE, three.loadSave3, three.loadGameOver3) = (loadMenu[2], loadSave[2], loadGameOver[2]);
    }

    private static PlayerParts Parts(Scene scene)
    {
        T Find<T>() where T : class =>
            scene.FindBehaviour<T>() ?? throw new InvalidOperationException($"The save slots need a {typeof(T).Name} in the scene.");
        var controller = Find<PlayerController>();
        return new PlayerParts(controller.Object, controller, Find<PlayerStats>(), Find<CashWallet>(), Find<StatsModifier>(),
            controller.Object, Find<Sevenfold.Game.World.Items.GameItemController>());
    }

    private static void Wire<TRoot>(SlotManager<TRoot> slot, PlayerParts parts, CameraController camera, FastTravelPoint travel, SaveNotice notice)
        where TRoot : class
    {
        slot.CameraLoad = camera;
        slot.MyplayerStats = parts.Stats;
        slot.MyController = parts.Controller;
        slot.MyModd = parts.Shop;
        slot.MyMoney = parts.Wallet;
        slot.MyItem = parts.Items;
        slot.MyTravel = travel;
        slot.notice = notice;
    }

    private static UiButton Button(Scene scene, string name) =>
        scene.Find(name)?.Get<UiButton>() ?? throw new InvalidOperationException($"The save slots need the button '{name}' in the scene.");

    /// <summary>A hidden panel over <paramref name="cover"/>, which it hides while open; BACK (and so Esc) brings the cover back.</summary>
    private static (SceneObject Panel, UiButton Back) Panel(SceneObject parent, Vector2 center, string name, string title, SceneObject cover,
        Action[] checks, GameManager manager)
    {
        var panel = UiKit.Panel(parent, name, center, PanelSize).Object;
        panel.Add(new SlotPanel { checks = checks });
        UiKit.Label(panel, name + " Title", title, TitleAt, TitleSize, UiKit.HeadingSize, UiKit.HeadingColour);
        var back = FooterButton(panel, name + " Back Button", "BACK", BackAt, manager, () =>
        {
            panel.SetShown(false);
            cover.SetShown(true);
        });
        panel.SetShown(false);
        return (panel, back);
    }

    private static UiLabel Summary(SceneObject panel, int row)
    {
        var label = UiKit.Label(panel, $"{panel.Name} Slot {row + 1}", "", new Vector2(SummaryX, RowY[row]), SummarySize, UiKit.SmallTextSize, UiKit.TextColour);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    /// <summary>The assist sign left of a row's summary, hidden until an assist is on.</summary>
    private static SceneObject Sign(SceneObject panel, int row)
    {
        var sign = UiKit.Label(panel, $"{panel.Name} Slot {row + 1} Assist Sign", "A+", new Vector2(AssistSignX, RowY[row]), AssistSignSize,
            UiKit.SmallTextSize, UiKit.HeadingColour).Object;
        sign.SetShown(false);
        return sign;
    }

    private static UiButton RowButton(SceneObject panel, string name, string caption, float x, int row, GameManager manager, Action onClick) =>
        Small(UiKit.Button(panel, name, caption, new Vector2(x, RowY[row]), RowButtonSize, Art.UiArt.Button, manager.MenuButtons, onClick));

    private static UiButton FooterButton(SceneObject panel, string name, string caption, Vector2 at, GameManager manager, Action onClick) =>
        Small(UiKit.Button(panel, name, caption, at, FooterButtonSize, Art.UiArt.Button, manager.MenuButtons, onClick));

    /// <summary>A button of <paramref name="frame"/> that swaps it for <paramref name="panel"/>.</summary>
    private static UiButton OpenButton(SceneObject frame, string name, string caption, Vector2 at, Vector2 size, GameManager manager, SceneObject panel, SceneObject cover) =>
        UiKit.Button(frame, name, caption, at, size, Art.UiArt.Button, manager.MenuButtons, () =>
        {
            cover.SetShown(false);
            panel.SetShown(true);
        });

    private static UiButton Small(UiButton button)
    {
        button.Object.Require<UiLabel>().FontSize = RowCaptionSize;
        return button;
    }

    private static SaveNotice Notice(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Save Notice Canvas", NoticeOrder);
        var box = UiKit.Image(canvas, "Save Notice", NoticeAt, NoticeSize, null, Art.Palette.ToRgba(Art.Palette.Night).WithAlpha(0xC0)).Object;
        var text = UiKit.Label(box, "Save Notice Text", "", Vector2.Zero, NoticeSize, UiKit.TextSize, UiKit.HeadingColour);
        var notice = box.Add(new SaveNotice { text = text });
        box.SetShown(false);
        return notice;
    }

    /// <summary>The travel map is not in the scene yet: its points are kept on hidden stand-ins so saves carry them.</summary>
    private static FastTravelPoint TravelStandIn(Scene scene)
    {
        var holder = scene.CreateObject("Fast Travel Stand-In");
        holder.SetShown(false);
        var travel = holder.Add<FastTravelPoint>();
        foreach (var field in typeof(FastTravelPoint).GetFields())
        {
            if (field.FieldType == typeof(SceneObject)) field.SetValue(travel, scene.CreateObject(field.Name, holder));
            else if (field.FieldType == typeof(UiButton)) field.SetValue(travel, scene.CreateObject(field.Name, holder).Add<UiButton>());
        }
        return travel;
    }
}
