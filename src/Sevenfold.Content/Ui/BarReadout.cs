using System.Globalization;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The "now / most" number drawn on a HUD bar. The label's text is made again only when either number
/// changes, so a steady bar costs no allocation.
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
        label.Text = n.ToString(CultureInfo.InvariantCulture) + " / " + m.ToString(CultureInfo.InvariantCulture);
    }
}
