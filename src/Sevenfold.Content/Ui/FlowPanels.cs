using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>The full-screen cards of the flow that every scene with a game manager carries, hidden until needed.</summary>
public static class FlowPanels
{
    /// <summary>Canvas orders: the loading panel over the scene's UI, the suspension card over everything.</summary>
    public const int LoadingOrder = 90, SuspendedOrder = 100;

    private const byte SuspendedVeil = 0xD0;
    private static readonly Vector2 EmblemSize = new(LogoArt.Size * 8);
    private static readonly Vector2 EmblemAt = new(960, 420);
    private static readonly Vector2 CaptionAt = new(960, 680);
    private static readonly Vector2 HintAt = new(960, 760);
    private static readonly Vector2 LineSize = new(1600, 90);

    /// <summary>The card shown while the app is suspended.</summary>
    public static SceneObject PauseImage(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Suspended Canvas", SuspendedOrder);
        var card = UiKit.Veil(canvas, "pauseImage", SuspendedVeil).Object;
        UiKit.Label(card, "Paused Caption", "PAUSED", CaptionAt - UiKit.ScreenCenter, LineSize, UiKit.HeadingSize, UiKit.HeadingColour);
        UiKit.Label(card, "Paused Hint", "The game waits for you", HintAt - UiKit.ScreenCenter, LineSize, UiKit.TextSize, UiKit.TextColour);
        card.SetShown(false);
        return card;
    }

    /// <summary>The loading panel: it covers the screen and loads nothing.</summary>
    public static SceneObject LoadingPanel(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Loading Canvas", LoadingOrder);
        var panel = UiKit.Veil(canvas, "PanelLoad", 0xFF).Object;
        UiKit.Image(panel, "Loading Emblem", EmblemAt - UiKit.ScreenCenter, EmblemSize, LogoArt.Emblem);
        UiKit.Label(panel, "Loading Caption", "LOADING...", CaptionAt - UiKit.ScreenCenter, LineSize, UiKit.HeadingSize, UiKit.HeadingColour);
        panel.SetShown(false);
        return panel;
    }
}
