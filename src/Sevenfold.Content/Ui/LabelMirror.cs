using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>Shows another label's text, taken again whenever it changes (the pause panel's copy of a HUD number).</summary>
public sealed class LabelMirror : Behaviour
{
    public UiLabel source = null!;
    public UiLabel target = null!;

    protected override void Frame()
    {
        if (!ReferenceEquals(target.Text, source.Text)) target.Text = source.Text;
    }
}
