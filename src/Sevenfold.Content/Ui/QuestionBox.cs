using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// A yes-or-no question over everything below it ("Overwrite slot 2?", "Quit the game?"): YES does what was asked,
/// NO (and Back) leaves it undone. The focus starts on NO, so a stray Enter changes nothing.
/// </summary>
public sealed class QuestionBox : Behaviour
{
    public UiLabel question = null!;

    private Action? onYes;

    public bool IsAsking => Object.ShownSelf;

    public void Ask(string text, Action yes)
    {
        question.Text = text;
        onYes = yes;
        Object.SetShown(true);
    }

    public void Yes()
    {
        var then = onYes;
        No();
        then?.Invoke();
    }

    public void No()
    {
        onYes = null;
        Object.SetShown(false);
    }

    /// <summary>Focus order and canvas order: over the save slots' panels and notice.</summary>
    public const int Order = 35;

    private static readonly Vector2 BoxSize = new(900, 360), TextAt = new(0, -70), TextSize = new(820, 100);
    private static readonly Vector2 NoAt = new(-190, 80), YesAt = new(190, 80), ButtonSize = new(300, 100);
    private const byte VeilAlpha = 0x90;

    /// <summary>A hidden question on a canvas of its own; <paramref name="clickSound"/> sounds for both answers.</summary>
    public static QuestionBox Build(Scene scene, string name, Action clickSound)
    {
        var canvas = UiKit.Canvas(scene, name + " Canvas", Order);
        var veil = UiKit.Veil(canvas, name, VeilAlpha).Object;
        var box = UiKit.Panel(veil, name + " Box", Vector2.Zero, BoxSize).Object;
        var text = UiKit.Label(box, name + " Text", "", TextAt, TextSize, UiKit.TextSize, UiKit.HeadingColour);
        var asking = veil.Add(new QuestionBox { question = text });
        var no = UiKit.Button(box, name + " No", "NO", NoAt, ButtonSize, UiArt.Button, clickSound, asking.No);
        var yes = UiKit.Button(box, name + " Yes", "YES", YesAt, ButtonSize, UiArt.Button, clickSound, asking.Yes);
        foreach (var answer in new[] { no, yes }) answer.Object.Require<UiLabel>().FontSize = UiKit.TextSize;
        FocusKit.Attach(veil, Order, no, no, yes);
        veil.SetShown(false);
        return asking;
    }
}
