using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// A notice as the player sees it: a banner that writes its caption when it is shown, and again whenever the
/// number it watches changes while it is up, and hides itself a few seconds after the last change. Banners are
/// the children of one notice canvas.
/// </summary>
public sealed class NoticeBanner : Behaviour
{
    /// <summary>Seconds of game time a banner stays up after its last change.</summary>
    public const float ShownSeconds = 2.5f;

    public UiLabel text = null!;

    public Func<string> caption = null!;

    /// <summary>The number the caption tells, so a second find while the banner is up refreshes it.</summary>
    public Func<int> watched = null!;

    private int shownNumber;
    private Routine? clearing;

    /// <summary>The banners share one place: the newest find puts away any banner still up.</summary>
    protected override void OnShown()
    {
        var banners = Object.Parent!.Children;
        for (int i = 0; i < banners.Count; i++)
            if (banners[i] != Object && banners[i].Get<NoticeBanner>() != null) banners[i].SetShown(false);
        Refresh();
    }

    protected override void Frame()
    {
        if (watched() != shownNumber) Refresh();
    }

    private void Refresh()
    {
        shownNumber = watched();
        text.Text = caption();
        StopRoutine(clearing);
        clearing = StartRoutine(ClearLater());
    }

    private IEnumerable<Wait> ClearLater()
    {
        yield return Wait.Seconds(ShownSeconds);
        Object.SetShown(false);
    }
}
