using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Writes a box's text out letter by letter each time the box shows, the whole of it within
/// <see cref="RevealSeconds"/>; the confirm key, or a click on the box, shows the rest at once. Every prefix is made once, so revealing allocates nothing per frame; each
/// keeps the line breaks still to come, so the text block has its full height from the first letter and
/// lines do not move as they fill.
/// </summary>
public sealed class LetterReveal : Behaviour
{
    /// <summary>Seconds of game time the whole text takes to write out, however long it is.</summary>
    public const float RevealSeconds = 0.4f;

    public const string ShowAllAction = "Submit";

    public UiLabel label = null!;

    private string[] prefixes = [""];
    private string text = "";
    private float shown;

    /// <summary>The whole text, already wrapped.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            prefixes = new string[value.Length + 1];
            for (int i = 0; i <= value.Length; i++) prefixes[i] = value[..i] + new string('\n', value.AsSpan(i).Count('\n'));
        }
    }

    public bool IsComplete => shown >= text.Length;

    public void ShowAll()
    {
        shown = text.Length;
        label.Text = text;
    }

    protected override void OnShown()
    {
        shown = 0f;
        label.Text = "";
    }

    protected override void Frame()
    {
        if (IsComplete) return;
        if (Input.WasPressed(ShowAllAction))
        {
            ShowAll();
            return;
        }
        shown = MathF.Min(text.Length, shown + text.Length / RevealSeconds * Time.FrameTime);
        label.Text = prefixes[(int)shown];
    }
}
