using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Engine;
using Sevenfold.Game.Flow.Dialogue;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Builds the tutorial film over the game's HUD: a dimming backdrop, eleven cards (a title, a picture of the
/// player's keys (or pad buttons), the pad and the mouse that do it, a caption from the line files) and eleven arrows, each at the HUD
/// element its card explains, plus a Skip button. Hidden until <see cref="FilmPlayer.Play"/>.
/// </summary>
public static class TutorialFilm
{
    public const int Order = 20;
    public const string BoxPrefix = "film.";

    private const byte BackdropAlpha = 0x70;
    /// <summary>The card sits under the talks' speech box (<see cref="SpeechBox.TalkAt"/>), so a villager walked into
    /// while the film plays speaks beside it, not under it.</summary>
    private static readonly Vector2 CardAt = new(1360, 670), CardSize = new(960, 384);
    private static readonly Vector2 TitleAt = new(0, -132), TitleSize = new(880, 56);
    private const float PictureY = -50f, PictureScale = 5f, PictureGap = 14f, GroupGap = 48f;
    private static readonly Vector2 CaptionAt = new(0, 88), CaptionSize = new(880, 150);

    /// <summary>The size of a card's caption, in canvas units.</summary>
    public static Vector2 CaptionArea => CaptionSize;
    public const float CaptionTextSize = 32f;
    private const float KeyTextSize = 30f;
    private static readonly Rgba KeyTextColour = Palette.ToRgba(Palette.Ink);
    private static readonly Vector2 ArrowSize = new(FilmArt.ArrowSize * 8);
    private static readonly Vector2 SkipAt = new(680, 470), SkipSize = new(320, 80);

    private enum Point { Down, Up, Left, Right }

    /// <summary>Over the head of SomovorWest's shopkeeper as the camera frames a new game's start.</summary>
    private static readonly Vector2 ShopkeeperAtStart = new(832, 590);

    /// <summary>One card: its keys, the pad part lit (if any), whether the mouse shows, a picture of its own, and where its arrow points from.</summary>
    private sealed record Card(string[] Keys, FilmArt.PadPart? Pad, bool Mouse, string? Picture, Vector2 ArrowAt, Point Arrow);

    // Arrows sit beside the HUD elements of the game canvas (joystick, buttons, bars, purse, pause, map), clear
    // of the card; the collecting card's points at where the player stands when a game begins, the shop card's down
    // at the shopkeeper standing a few steps ahead of the start.
    private static readonly Card[] Cards =
    [
        new([KeyPrompt.Of("left"), KeyPrompt.Of("right")], FilmArt.PadPart.Stick, true, null, new(200, 690), Point.Down),
        new([Key("Jump", 0), Key("Jump", 1)], FilmArt.PadPart.A, true, null, new(1730, 790), Point.Down),
        new([Key("Fire", 0), Key("Fire", 1)], FilmArt.PadPart.X, true, null, new(1480, 790), Point.Down),
        new([], null, false, FilmArt.Bars, new(680, 84), Point.Left),
        new([Key("PotionHealth", 0), Key("PotionMana", 0)], FilmArt.PadPart.Bumpers, true, null, new(1730, 720), Point.Down),
        new([Key("Pause", 0), Key("Pause", 1)], FilmArt.PadPart.Start, true, null, new(1690, 110), Point.Right),
        new([], null, false, CoinArt.Coin, new(380, 265), Point.Left),
        new([], null, false, ShopArt.Keeper, ShopkeeperAtStart, Point.Down),
        new([Key("Map", 0)], null, false, null, new(HudLayout.IconButton("Map").X, 212), Point.Up),
        new([], null, false, FigureArt.Singer, new(490, 760), Point.Right),
        new([], null, false, FilmArt.Slots, new(1690, 110), Point.Right),
    ];

    /// <summary>A key cap's caption: the key the player has in that slot of the action, written in as it is drawn
    /// (the walk's caps hold both keys of a side, "&lt;/A", so the row stays within its card).</summary>
    private static string Key(string action, int slot) => KeyPrompt.Of(action, slot);

    /// <summary>The line-file box of card <paramref name="n"/> (1 to 11).</summary>
    public static string BoxOf(int n) => BoxPrefix + n;

    public static FilmPlayer Build(Scene scene, LineBook lines)
    {
        var root = UiKit.Canvas(scene, "Tutorial Film", Order);
        var film = root.Add<ChatShortFilm>();
        var frame = UiKit.Rect(root, "FolderChat", UiKit.ScreenCenter, UiKit.FullScreen);
        film.FolderChat = frame;
        film.scene3 = UiKit.Veil(frame, "scene3", BackdropAlpha).Object;

        var tutorials = new SceneObject[ChatShortFilm.PanelCount];
        var setas = new SceneObject[ChatShortFilm.PanelCount];
        for (int i = 0; i < Cards.Length; i++)
        {
            tutorials[i] = BuildCard(frame, i + 1, Cards[i], lines[BoxOf(i + 1)]);
            setas[i] = UiKit.Image(frame, "seta" + (i + 1), Cards[i].ArrowAt - UiKit.ScreenCenter, ArrowSize, ArrowSprite(Cards[i].Arrow)).Object;
        }
        Assign(film, setas, tutorials);

        var player = root.Add(new FilmPlayer { film = film });
        UiKit.Button(frame, "Skip Button", "SKIP", SkipAt - UiKit.ScreenCenter, SkipSize, UiArt.Button, () => { }, player.Skip);

        film.scene3.SetShown(false);
        foreach (var o in tutorials) o.SetShown(false);
        foreach (var o in setas) o.SetShown(false);
        frame.SetShown(false);
        return player;
    }

    private static void Assign(ChatShortFilm film, SceneObject[] setas, SceneObject[] tutorials)
    {
        (film.seta1, film.tutorial1) = (setas[0], tutorials[0]);
        (film.seta2, film.tutorial2) = (setas[1], tutorials[1]);
        (film.seta3, film.tutorial3) = (setas[2], tutorials[2]);
        (film.seta4, film.tutorial4) = (setas[3], tutorials[3]);
        (film.seta5, film.tutorial5) = (setas[4], tutorials[4]);
        (film.seta6, film.tutorial6) = (setas[5], tutorials[5]);
        (film.seta7, film.tutorial7) = (setas[6], tutorials[6]);
        (film.seta8, film.tutorial8) = (setas[7], tutorials[7]);
        (film.seta9, film.tutorial9) = (setas[8], tutorials[8]);
        (film.seta10, film.tutorial10) = (setas[9], tutorials[9]);
        (film.seta11, film.tutorial11) = (setas[10], tutorials[10]);
    }

    private static string ArrowSprite(Point point) => point switch
    {
        Point.Down => FilmArt.ArrowDown,
        Point.Up => FilmArt.ArrowUp,
        Point.Left => FilmArt.ArrowLeft,
        _ => FilmArt.ArrowRight,
    };

    private static SceneObject BuildCard(SceneObject frame, int n, Card card, LineBox line)
    {
        var panel = UiKit.Panel(frame, "tutorial" + n, CardAt - UiKit.ScreenCenter, CardSize).Object;
        UiKit.Label(panel, "tutorial" + n + " Title", line.Title, TitleAt, TitleSize, UiKit.HeadingSize * 0.75f, UiKit.HeadingColour);
        var caption = UiKit.Label(panel, "tutorial" + n + " Caption", TextWrap.Wrap(line.Text, CaptionSize.X, CaptionTextSize),
            CaptionAt, CaptionSize, CaptionTextSize, UiKit.TextColour);
        caption.Alignment = TextAlignment.Left;
        BuildPicture(panel, "tutorial" + n, card);
        return panel;
    }

    /// <summary>The picture row: key caps, then the pad, then the mouse (or the card's own picture), centred.</summary>
    private static void BuildPicture(SceneObject panel, string name, Card card)
    {
        var cells = new List<(string Sprite, Vector2 Size, string Caption, float GapBefore)>();
        // Every cap is wide: the player's own key may have a long name.
        foreach (var key in card.Keys)
            cells.Add((FilmArt.WideKey, new Vector2(FilmArt.WideKeyWidth, FilmArt.KeySize) * PictureScale, key, cells.Count == 0 ? 0f : PictureGap));
        if (card.Pad is { } part)
            cells.Add((FilmArt.Pad(part), new Vector2(FilmArt.PadWidth, FilmArt.PadHeight) * PictureScale, "", GroupGap));
        if (card.Mouse) cells.Add((FilmArt.Mouse, new Vector2(12, 18) * PictureScale, "", GroupGap));
        if (card.Picture != null) cells.Add((card.Picture, PictureSize(panel.Scene, card.Picture), "", 0f));
        // Coins are drawn in silver and tinted by whoever shows them, as the purse does.
        var tint = card.Picture == CoinArt.Coin ? Palette.ToRgba(Palette.Gold) : Rgba.White;

        float width = 0f;
        foreach (var c in cells) width += c.GapBefore + c.Size.X;
        float x = -width / 2f;
        for (int i = 0; i < cells.Count; i++)
        {
            var c = cells[i];
            x += c.GapBefore;
            var colour = c.Sprite == card.Picture ? tint : Rgba.White;
            var image = UiKit.Image(panel, $"{name} Picture {i + 1}", new Vector2(x + c.Size.X / 2f, PictureY), c.Size, c.Sprite, colour).Object;
            if (c.Caption.Length > 0) UiKit.Label(image, $"{name} Key {i + 1}", c.Caption, new Vector2(0, -4), c.Size, KeyTextSize, KeyTextColour);
            x += c.Size.X;
        }
    }

    /// <summary>Pictures of their own keep their shape and stand as tall as the pad.</summary>
    private static Vector2 PictureSize(Scene scene, string sprite)
    {
        var image = scene.Runtime.Sprites.Get(sprite) ?? throw new InvalidOperationException($"No picture named '{sprite}'.");
        return new Vector2(image.Width, image.Height) * (FilmArt.PadHeight * PictureScale / image.Height);
    }
}
