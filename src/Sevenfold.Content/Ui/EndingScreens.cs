using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Flow.Endings;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The two endings' screens, each on a canvas of its own over the game and its panels and under the loading
/// panel, hidden until the ending is shown: a black frame carrying the ending's controller and its credit cards.
/// The game-over ending adds the lord of hell, his fire and the game-over caption with a way back to the menu;
/// the return-home ending leaves the government's poster, which a button puts away so play goes on.
/// </summary>
public static class EndingScreens
{
    /// <summary>Over the posters (80), under the loading panel (90).</summary>
    public const int EndingOrder = 85, CaptionOrder = 86;

    /// <summary>The posters' focus, as their canvas's order.</summary>
    private const int PosterFocus = 80;

    private const string ButtonSound = "GeralButtons";
    private const byte CaptionVeil = 0xC8;
    private static readonly Vector2 CaptionAt = new(0, -120), MenuAt = new(0, 160), LineSize = new(1600, 140);
    private static readonly Vector2 ContinueAt = new(600, -410);

    public static EndGameController ReturnHome(Scene scene, PlayerController player, CameraController camera,
        GameItemController story, GameManager manager, SceneObject fightClose)
    {
        var canvas = UiKit.Canvas(scene, "Return Home Ending Canvas", EndingOrder);
        var frame = Frame(canvas, "folderEndGame");
        var ending = frame.Add(new EndGameController
        {
            playerEndGame = player,
            cameraEndGame = camera,
            gameItemController = story,
            gameManagerEndGame = manager,
            finalBossFightClose = fightClose,
            folderEndGame = frame,
        });
        frame.Add(new ControlsAway { player = player, backAfter = true });
        Deal(ending, CreditCards.Build(frame, "Return Home Card"));
        foreach (var poster in new[] { story.posterFinalKnightLord, story.posterFinalCouncil, story.posterFinalSombrioLord })
        {
            var away = UiKit.Button(poster, poster.Name + " Continue", "CONTINUE", ContinueAt, Click, () => poster.SetShown(false));
            FocusKit.Attach(poster, PosterFocus, away, away);
        }
        frame.SetShown(false);
        return ending;
    }

    public static EndGameAncientMageController GameOver(Scene scene, GameItemController story, GameManager manager, SceneObject mageScene)
    {
        var canvas = UiKit.Canvas(scene, "Game Over Ending Canvas", EndingOrder);
        var frame = UiKit.Rect(canvas, "folderAncientMage", UiKit.ScreenCenter, UiKit.FullScreen);
        var credits = Frame(frame, "folderCredits");
        credits.Require<UiRect>().Center = Vector2.Zero;
        var lord = UiKit.Image(frame, "hellLord", Vector2.Zero, UiKit.FullScreen, EndingArt.HellLord).Object;
        var fire = UiKit.Image(frame, "hellLordFire", Vector2.Zero, UiKit.FullScreen, EndingArt.HellLordFire).Object;
        lord.SetShown(false);
        fire.SetShown(false);

        var captionCanvas = UiKit.Canvas(scene, "Game Over Caption Canvas", CaptionOrder);
        // A veil of its own: the caption outlasts the ending's frames and stays over the game behind it.
        var caption = UiKit.Veil(captionCanvas, "gameOverText", CaptionVeil).Object;
        UiKit.Label(caption, "Game Over Caption", "GAME OVER", CaptionAt, LineSize, UiKit.HeadingSize * 1.5f, Palette.ToRgba(Palette.FlameLight));
        UiKit.Label(caption, "Game Over Line", "The Lord Below is awake.", CaptionAt + new Vector2(0, 110), LineSize, UiKit.TextSize, UiKit.TextColour);
        var menu = UiKit.Button(caption, "Game Over Menu", "MENU", MenuAt, Click, manager.BackMainMenu);
        FocusKit.Attach(caption, CaptionOrder, null, menu);
        caption.SetShown(false);

        var ending = frame.Add(new EndGameAncientMageController
        {
            mageAwakeFolder = mageScene,
            folderAncientMage = frame,
            hellLord = lord,
            hellLordFire = fire,
            gameOverText = caption,
            folderCredits = credits,
        });
        Deal(ending, CreditCards.Build(credits, "Game Over Card"));
        frame.Add(new StoryCue { cue = story.EndGameAncientMage });
        // The game-over caption stays up to the menu, so the controls do not come back.
        frame.Add(new ControlsAway { player = story.Object.Require<PlayerController>() });
        frame.SetShown(false);
        return ending;
    }

    private static void Click() => AudioManager.PlaySound(ButtonSound);

    /// <summary>
    /// A black frame over the whole screen that takes the pointer, so the game below is left alone. It darkens in
    /// until just before the first credit card, so the wait for it shows the game fading rather than black.
    /// </summary>
    private static SceneObject Frame(SceneObject parent, string name)
    {
        var frame = UiKit.Image(parent, name, UiKit.ScreenCenter, UiKit.FullScreen, null, Palette.ToRgba(Palette.Night));
        frame.Object.Add(new FadeIn { image = frame, seconds = CreditsRoll.CardSeconds - 1f });
        return frame.Object;
    }

    private static void Deal(CreditsRoll ending, SceneObject[] cards)
    {
        (ending.Folder1, ending.Folder2, ending.Folder3, ending.Folder4, ending.Folder5) = (cards[0], cards[1], cards[2], cards[3], cards[4]);
        (ending.Folder6, ending.Folder7, ending.Folder8, ending.Folder9, ending.Folder10) = (cards[5], cards[6], cards[7], cards[8], cards[9]);
        (ending.Folder11, ending.Folder12, ending.Folder13, ending.Folder14, ending.Folder15) = (cards[10], cards[11], cards[12], cards[13], cards[14]);
    }
}
