using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game.Flow;

namespace Sevenfold.Content.Scenes;

/// <summary>The start scene: the studio card on a night-blue screen, until <see cref="StartGame"/> opens the menu or a click skips it.</summary>
public static class StartScene
{
    private static readonly Vector2 EmblemAt = new(960, 400);
    private static readonly Vector2 EmblemSize = new(LogoArt.Size * 10);
    private static readonly Vector2 NameAt = new(960, 680);
    private static readonly Vector2 TaglineAt = new(960, 770);
    private static readonly Vector2 LineSize = new(1600, 100);

    public static SceneDefinition Definition { get; } = SceneDefinition.Simple(SceneNames.Start, Build);

    public static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene, "Logo Canvas");
        var card = UiKit.Image(canvas, "Logo Card", UiKit.ScreenCenter, UiKit.FullScreen, null, Palette.ToRgba(Palette.Night)).Object;
        UiKit.Image(card, "Emblem", EmblemAt - UiKit.ScreenCenter, EmblemSize, LogoArt.Emblem);
        UiKit.Label(card, "Studio Name", "SEVENFOLD GAMES", NameAt - UiKit.ScreenCenter, LineSize, UiKit.HeadingSize, UiKit.HeadingColour);
        UiKit.Label(card, "Tagline", "seven villages wait for their song", TaglineAt - UiKit.ScreenCenter, LineSize, UiKit.TextSize, UiKit.TextColour);

        var start = scene.CreateObject("Start Game").Add<StartGame>();
        // A click anywhere on the card skips to the menu.
        card.Add(new UiButton()).AddClick(start.Skip);
    }
}
