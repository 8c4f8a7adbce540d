using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui.Focus;

/// <summary>A gold frame of four thin bars drawn round the focused button, a little outside it.</summary>
public sealed class FocusFrame : Behaviour
{
    /// <summary>Bar thickness and the gap between the button and the frame, in canvas units.</summary>
    public const float Thickness = 8f, Gap = 6f;

    /// <summary>Top, bottom, left and right.</summary>
    public UiRect[] bars = [];

    public void Surround(UiButton button)
    {
        var rect = Object.Require<UiRect>();
        var target = button.Rect!;
        var parent = rect.ParentRect?.CanvasCenter ?? Vector2.Zero;
        rect.Center = target.CanvasCenter - parent;
        var size = target.Size + new Vector2(2f * (Gap + Thickness));
        rect.Size = size;
        float halfW = size.X / 2f - Thickness / 2f, halfH = size.Y / 2f - Thickness / 2f;
        (bars[0].Center, bars[0].Size) = (new Vector2(0f, -halfH), new Vector2(size.X, Thickness));
        (bars[1].Center, bars[1].Size) = (new Vector2(0f, halfH), new Vector2(size.X, Thickness));
        (bars[2].Center, bars[2].Size) = (new Vector2(-halfW, 0f), new Vector2(Thickness, size.Y));
        (bars[3].Center, bars[3].Size) = (new Vector2(halfW, 0f), new Vector2(Thickness, size.Y));
        if (!Object.ShownSelf) Object.SetShown(true);
    }

    public void Hide()
    {
        if (Object.ShownSelf) Object.SetShown(false);
    }
}
