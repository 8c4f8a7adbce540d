using System.Numerics;

namespace Sevenfold.Desktop;

/// <summary>The timed actions of an automated run: clicks, held keys, screenshots and the time to quit.</summary>
public sealed class AutomationScript
{
    private readonly List<TimedScreenshot> screenshots;
    private readonly List<TimedClick> clicks;
    private readonly TimedHold[] holds;
    private readonly double? quitAfter;
    private int nextShot;
    private int nextClick;

    public AutomationScript(LaunchOptions options)
    {
        screenshots = new List<TimedScreenshot>(options.Screenshots);
        screenshots.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        clicks = new List<TimedClick>(options.Clicks);
        clicks.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        holds = options.Holds.ToArray();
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

    /// <summary>Fills <paramref name="down"/> with the keys the script holds at <paramref name="now"/>.</summary>
    public void HeldKeys(double now, HashSet<Raylib_cs.KeyboardKey> down)
    {
        down.Clear();
        for (int i = 0; i < holds.Length; i++)
            if (holds[i].IsDown(now)) down.Add(holds[i].Key);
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
