using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui.Focus;

/// <summary>
/// One panel's focus for the keyboard and a pad: the panel's focusable buttons, the one in focus, the frame drawn
/// round it and the button that Back clicks. The <see cref="FocusRouter"/> gives it the keys while it is the top
/// panel. The rules, the same for every panel:
/// <list type="bullet">
/// <item>Only buttons that can be clicked now (shown and interactable) take the focus; the others are passed over.</item>
/// <item>An arrow, the D-pad or the stick moves to the nearest such button whose centre lies that way on the canvas,
/// a step across counting as much as two along. With none that way it wraps round to the farthest one on the other
/// side (the bottom button's Down goes to the top one); with none there either it stays.</item>
/// <item>Submit (Enter, pad A) clicks the focused button. Back (Esc or Backspace, pad B) clicks <see cref="back"/>;
/// a panel without one ignores Back.</item>
/// <item>Each time the panel is shown the focus starts on its first button that can be clicked; while it has the keys
/// it moves on to the first such whenever the focused one stops being clickable. Under another panel it stays put.</item>
/// </list>
/// </summary>
public sealed class FocusList : Behaviour
{
    /// <summary>A step across counts this many times a step along the way pressed.</summary>
    private const float AcrossWeight = 2f;

    /// <summary>Centres closer than this along the way pressed do not lie that way.</summary>
    private const float Along = 1f;

    /// <summary>The focusable buttons, the first one focused when the panel opens.</summary>
    public UiButton[] buttons = [];

    /// <summary>Clicked by Back; null for a panel Back does not close.</summary>
    [Optional] public UiButton? back;

    /// <summary>Among the panels shown at once, the one with the highest order takes the keys.</summary>
    public int order;

    /// <summary>
    /// The panel lies over play that goes on (the collection panel): only Back reaches it, so the arrows still walk
    /// and the jump button still jumps.
    /// </summary>
    public bool overPlay;

    /// <summary>The frame drawn round the focused button while this list has the keys.</summary>
    public FocusFrame frame = null!;

    /// <summary>The focused button's index in <see cref="buttons"/>, or -1 while none can be clicked.</summary>
    public int Focused { get; private set; } = -1;

    public UiButton? FocusedButton => Focused >= 0 ? buttons[Focused] : null;

    /// <summary>Shown with a button that can be clicked: it may take the keys.</summary>
    public bool CanTakeKeys => IsActive && (FirstClickable() >= 0 || back is { CanClick: true });

    protected override void OnShown() => Focused = FirstClickable();

    protected override void OnHidden() => frame.Hide();

    /// <summary>Moves the focus to <paramref name="button"/> if it is one of this panel's and can be clicked.</summary>
    public void FocusOn(UiButton button)
    {
        int i = Array.IndexOf(buttons, button);
        if (i >= 0 && button.CanClick) Focused = i;
    }

    /// <summary>
    /// With the keys, keeps the focus on a button that can be clicked and the frame round it. Without them the focus
    /// stays where it was, so a panel that comes back from under another finds it on the button that opened that one.
    /// </summary>
    public void Refresh(bool hasKeys)
    {
        if (!hasKeys)
        {
            frame.Hide();
            return;
        }
        if (Focused < 0 || !buttons[Focused].CanClick) Focused = FirstClickable();
        if (!overPlay && FocusedButton is { } focused) frame.Surround(focused);
        else frame.Hide();
    }

    /// <summary>One step of the focus towards <paramref name="way"/> (canvas units, y down).</summary>
    public void Move(Vector2 way)
    {
        if (FocusedButton is not { } from) return;
        var origin = from.Rect!.CanvasCenter;
        int nearest = -1, farthest = -1;
        float nearestScore = float.MaxValue, farthestScore = float.MinValue;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (i == Focused || !buttons[i].CanClick) continue;
            var offset = buttons[i].Rect!.CanvasCenter - origin;
            float along = Vector2.Dot(offset, way), across = MathF.Abs(offset.X * way.Y - offset.Y * way.X);
            if (along > Along)
            {
                float score = along + AcrossWeight * across;
                if (score < nearestScore) (nearest, nearestScore) = (i, score);
            }
            else if (along < -Along)
            {
                float score = -along - AcrossWeight * across;
                if (score > farthestScore) (farthest, farthestScore) = (i, score);
            }
        }
        if (nearest >= 0) Focused = nearest;
        else if (farthest >= 0) Focused = farthest;
    }

    public void Submit() => FocusedButton?.Click();

    public void Back() => back?.Click();

    private int FirstClickable()
    {
        for (int i = 0; i < buttons.Length; i++)
            if (buttons[i].CanClick) return i;
        return -1;
    }
}
