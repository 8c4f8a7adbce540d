using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The "now / most" number drawn on a HUD bar. The label's text changes only when either number does, to a text
/// made once per pair (<see cref="NumberTexts"/>), so a bar costs no allocation once each value has been shown.
/// </summary>
public sealed class BarReadout : Behaviour
{
    public UiLabel label = null!;
    public Func<int> now = null!;
    public Func<int> most = null!;

    private int shownNow = int.MinValue, shownMost = int.MinValue;

    protected override void Frame()
    {
        int n = now(), m = most();
        if (n == shownNow && m == shownMost) return;
        shownNow = n;
        shownMost = m;
        label.Text = NumberTexts.Ratio(n, m);
    }
}
