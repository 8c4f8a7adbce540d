using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui.Focus;

/// <summary>
/// Gives the keys to one panel at a time: of the <see cref="FocusList"/>s that can take them, the one with the highest
/// order. Built first in its scene, so it acts on a press before the screen's own key handlers; those that share its
/// keys (Esc, which opens the pause panel) wait while a panel has the keys (<see cref="Top"/>), so one press never
/// closes a panel and opens another.
/// </summary>
public sealed class FocusRouter : Behaviour
{
    public const string Submit = "Submit";

    /// <summary>Both go back: Esc is the pause key, Backspace and pad B are Cancel.</summary>
    public static readonly string[] BackActions = ["Cancel", "Pause"];

    private FocusList[] lists = [];
    private float lastHorizontal, lastVertical;

    /// <summary>The list with the keys this frame (chosen before it acted on them), if any.</summary>
    public FocusList? Top { get; private set; }

    protected override void Awake() => lists = [.. Scene.FindBehaviours<FocusList>()];

    protected override void Frame()
    {
        var now = Top = TopList();
        for (int i = 0; i < lists.Length; i++)
            if (lists[i].IsActive) lists[i].Refresh(lists[i] == now);

        float horizontal = Input.GetAxisRaw(InputState.Horizontal), vertical = Input.GetAxisRaw(InputState.Vertical);
        bool across = horizontal != 0f && horizontal != lastHorizontal, upDown = vertical != 0f && vertical != lastVertical;
        (lastHorizontal, lastVertical) = (horizontal, vertical);
        if (now == null) return;

        if (WasPressed(BackActions))
        {
            now.Back();
            return;
        }
        if (now.overPlay) return;
        if (Input.WasPressed(Submit))
        {
            now.Submit();
            return;
        }
        // The vertical axis is up-positive; the canvas runs down.
        if (upDown) now.Move(new Vector2(0f, vertical > 0f ? -1f : 1f));
        else if (across) now.Move(new Vector2(horizontal > 0f ? 1f : -1f, 0f));
        now.Refresh(true);
    }

    private FocusList? TopList()
    {
        FocusList? best = null;
        for (int i = 0; i < lists.Length; i++)
            if (lists[i].CanTakeKeys && (best == null || lists[i].order > best.order)) best = lists[i];
        return best;
    }

    private bool WasPressed(string[] actions)
    {
        foreach (var action in actions)
            if (Input.WasPressed(action)) return true;
        return false;
    }
}
