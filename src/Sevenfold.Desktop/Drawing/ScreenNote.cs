using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>A short line of text in the window's corner for a few seconds (where a screenshot went).</summary>
public sealed class ScreenNote
{
    public const double ShownSeconds = 3.0;
    public const int FontSize = 20;
    public const int Margin = 10;

    private string text = "";
    private double until;

    public void Show(string message, double now)
    {
        text = message;
        until = now + ShownSeconds;
    }

    public void Draw(double now)
    {
        if (now >= until || text.Length == 0) return;
        int width = Raylib.MeasureText(text, FontSize);
        Raylib.DrawRectangle(Margin - 4, Margin - 4, width + 8, FontSize + 8, new Color(0, 0, 0, 170));
        Raylib.DrawText(text, Margin, Margin, FontSize, Color.White);
    }
}
