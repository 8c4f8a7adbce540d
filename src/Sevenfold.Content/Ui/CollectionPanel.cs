using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>The collection panel's labels: the seven counts in kind order and the progress.</summary>
public sealed record CollectionLabels(SceneObject Panel, IReadOnlyList<UiLabel> Counts, UiLabel Progress);

/// <summary>
/// The collection panel: one row per kind of story item (its picture, its name and its count out of seven),
/// and the game's progress in percent. A book button beside the pause button, or Tab / C, opens and closes it;
/// it does not pause the game.
/// </summary>
public static class CollectionPanel
{
    public const string ToggleAction = "Collection";

    /// <summary>The panel's canvas lies over the game's, under the pause panel's.</summary>
    private const int PanelOrder = 5;

    /// <summary>Between the icon row above (down to 120) and the touch buttons below (from 844), clear of both.</summary>
    private static readonly Vector2 PanelAt = new(1400, 480);
    private static readonly Vector2 PanelSize = new(UiArt.PanelWidth * 11, UiArt.PanelHeight * 17);
    /// <summary>Title, rows and progress all inside the frame's gold rules, which run 272 units above and below the centre.</summary>
    private static readonly Vector2 TitleAt = new(0, -238);
    private const float RowsFrom = -165, RowSpacing = 56;
    private static readonly Vector2 IconOffset = new(-280, 0), IconSize = new(52, 52);
    private static readonly Vector2 NameOffset = new(-90, 0), NameSize = new(300, 56);
    private static readonly Vector2 CountOffset = new(150, 0), CountSize = new(120, 56);
    /// <summary>The total starts a letter's width after the count, so a row reads "3 / 7".</summary>
    private static readonly Vector2 TotalOffset = new(285, 0), TotalSize = new(100, 56);
    private static readonly Vector2 ProgressAt = new(0, 236), ProgressSize = new(560, 70);
    /// <summary>The close button in the frame's top right corner, level with the title.</summary>
    private static readonly Vector2 CloseAt = new(PanelSize.X / 2f - 70, -238), CloseSize = new(72, 72);

    /// <summary>The seven kinds as the panel names them, with their pictures and how many there are.</summary>
    public static readonly IReadOnlyList<(string Name, string Sprite, int Total)> Kinds =
    [
        ("HOLY FIRES", ItemArt.HolyFire, 7),
        ("RAINBOWS", ItemArt.Rainbow, 7),
        ("CHESTS", ItemArt.ChestClosed, 7),
        ("CHOIR LADIES", ItemArt.LadyRescued, 7),
        ("BOOKS", ItemArt.Book, 7),
        ("CHORDS", ItemArt.Chord, 7),
        ("KNIGHT", ItemArt.Knight, 1),
    ];

    public static CollectionLabels Build(Scene scene, Action clickSound)
    {
        var canvas = UiKit.Canvas(scene, "Collection Canvas", PanelOrder);
        var panel = UiKit.Panel(canvas, "Collection Panel", PanelAt, PanelSize).Object;
        UiKit.Label(panel, "Collection Title", "COLLECTION", TitleAt, new Vector2(PanelSize.X, 90), UiKit.HeadingSize * 0.8f, UiKit.HeadingColour);
        var counts = new UiLabel[Kinds.Count];
        for (int i = 0; i < Kinds.Count; i++)
        {
            var (name, sprite, total) = Kinds[i];
            var row = UiKit.Rect(panel, "Collection Row " + name, new Vector2(0, RowsFrom + i * RowSpacing), new Vector2(PanelSize.X, RowSpacing));
            UiKit.Image(row, name + " Icon", IconOffset, IconSize, sprite);
            var caption = UiKit.Label(row, name + " Name", name, NameOffset, NameSize, UiKit.SmallTextSize, UiKit.TextColour);
            caption.Alignment = TextAlignment.Left;
            counts[i] = UiKit.Label(row, name + " Count", "0", CountOffset, CountSize, UiKit.TextSize, UiKit.CaptionColour);
            counts[i].Alignment = TextAlignment.Right;
            var outOf = UiKit.Label(row, name + " Total", "/ " + total, TotalOffset, TotalSize, UiKit.TextSize, UiKit.TextColour);
            outOf.Alignment = TextAlignment.Left;
        }
        var progress = UiKit.Label(panel, "Collection Progress", "0%", ProgressAt, ProgressSize, UiKit.HeadingSize * 0.8f, UiKit.HeadingColour);
        panel.SetShown(false);

        var toggle = scene.CreateObject("Collection Key").Add(new PanelToggle { panel = panel, action = ToggleAction });
        UiKit.Button(canvas, "Collection Button", "", HudLayout.IconButton("Collection"), HudLayout.IconButtonSize, ItemArt.CollectionIcon, clickSound, toggle.Toggle);
        var close = UiKit.Button(panel, "Collection Close Button", "X", CloseAt, CloseSize, UiArt.Button, clickSound, toggle.Toggle);
        close.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        // Play goes on behind the panel: Back closes it, the arrows and the jump button stay the player's.
        FocusKit.Attach(panel, PanelOrder, close, close).overPlay = true;
        return new CollectionLabels(panel, counts, progress);
    }
}
