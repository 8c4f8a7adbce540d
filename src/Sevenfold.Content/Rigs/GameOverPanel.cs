using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// The game-over panel the player's death shows over the still-running game: the news, the music switch
/// (death mutes the soundtrack; this brings it back) and the way back to the menu.
/// </summary>
public static class GameOverPanel
{
    /// <summary>Above the HUD and the pause panel.</summary>
    private const int CanvasOrder = 20;
    private const byte VeilAlpha = 170;

    /// <summary>Tall enough that the last of the three buttons, 130 apart, stays clear of the panel's lower rim.</summary>
    private static readonly Vector2 PanelSize = new(960, 660);
    private static readonly Vector2 TitleAt = new(0, -195), LineSize = new(900, 100);
    private static readonly Vector2 MusicAt = new(0, -60), MenuAt = new(0, 200);
    public static readonly Vector2 ButtonSize = new(UiArt.ButtonWidth * 10, UiArt.ButtonHeight * 10);

    /// <summary>Where the save slots put their load button, between the music and the menu.</summary>
    public static readonly Vector2 LoadAt = new(0, 70);

    /// <summary>Builds the hidden panel; <paramref name="soundtrack"/> is the music the death mutes.</summary>
    public static SceneObject Build(Scene scene, GameManager manager, AudioOstSettings soundtrack)
    {
        var canvas = UiKit.Canvas(scene, "Game Over", CanvasOrder);
        UiKit.Veil(canvas, "Game Over Veil", VeilAlpha);
        var panel = UiKit.Panel(canvas, "Game Over Panel", UiKit.ScreenCenter, PanelSize).Object;
        UiKit.Label(panel, "Game Over Title", "GAME OVER", TitleAt, LineSize, UiKit.HeadingSize, UiKit.HeadingColour);
        UiButton music = null!;
        music = UiKit.Button(panel, "Music On Button", "MUSIC ON", MusicAt, ButtonSize, UiArt.Button, manager.MenuButtons, () =>
        {
            soundtrack.Object.Require<MusicSwitch>().Set(true);
            // Dimmed once pressed: the music is on.
            music.Interactable = false;
        });
        UiKit.Button(panel, "Game Over Menu Button", "MAIN MENU", MenuAt, ButtonSize, UiArt.Button, manager.MainMenuButton, manager.BackMainMenu);
        canvas.SetShown(false);
        // Esc would open the pause panel under this one.
        if (scene.Find("Pause Key")?.Get<ShortcutToggle>() is { } pauseKey) pauseKey.blockedBy = canvas;
        return canvas;
    }
}
