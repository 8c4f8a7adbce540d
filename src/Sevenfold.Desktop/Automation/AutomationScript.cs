using System.Numerics;

namespace Sevenfold.Desktop;

/// <summary>The timed actions of an automated run: clicks, screenshots and the time to quit.</summary>
public sealed class AutomationScript
{
    private readonly List<TimedScreenshot> screenshots;
    private readonly List<TimedClick> clicks;
    private readonly double? quitAfter;
    private int nextShot;
    private int nextClick;

    public AutomationScript(LaunchOptions options)
    {
        screenshots = new List<TimedScreenshot>(options.Screenshots);
        screenshots.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        clicks = new List<TimedClick>(options.Clicks);
        clicks.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        quitAfter = options.QuitAfter;
    }

    public bool QuitDue(double now) => quitAfter is double q && now >= q;

    /// <summary>The next click whose time has come, one per frame so each gets its own down and up.</summary>
    public bool TryTakeClick(double now, out Vector2 at)
    {
        if (nextClick < clicks.Count && clicks[nextClick].Seconds <= now)
        {
            var c = clicks[nextClick++];
            at = new Vector2(c.X, c.Y);
            return true;
        }
        at = default;
        return false;
    }

    /// <summary>A screenshot whose time has come; several due at once are all taken of this frame.</summary>
    public bool TryTakeScreenshot(double now, out string path)
    {
        if (nextShot < screenshots.Count && screenshots[nextShot].Seconds <= now)
        {
            path = screenshots[nextShot++].Path;
            return true;
        }
        path = "";
        return false;
    }
}
