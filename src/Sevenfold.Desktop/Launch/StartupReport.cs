using System.Globalization;

namespace Sevenfold.Desktop;

/// <summary>The times of the start-up steps, printed once the first frame is on screen.</summary>
public sealed class StartupReport
{
    private readonly List<(string step, double at)> marks = new();

    public void Mark(string step, double at) => marks.Add((step, at));

    public string Format(double firstFrame)
    {
        var inv = CultureInfo.InvariantCulture;
        var parts = new List<string>();
        foreach (var (step, at) in marks) parts.Add(string.Format(inv, "{0} {1:0} ms", step, at * 1000));
        return string.Format(inv, "startup: first frame {0:0} ms after launch ({1})", firstFrame * 1000, string.Join(", ", parts));
    }
}
