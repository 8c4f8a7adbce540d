using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui.Focus;

/// <summary>Gives a panel its keyboard and pad focus, and a scene the router that hands the keys to the top panel.</summary>
public static class FocusKit
{
    /// <summary>
    /// A focus list on <paramref name="panel"/> over <paramref name="buttons"/> (the first one focused when it opens),
    /// with its frame, built after the buttons so it draws over them.
    /// </summary>
    public static FocusList Attach(SceneObject panel, int order, UiButton? back, params UiButton[] buttons)
    {
        var frame = UiKit.Rect(panel, panel.Name + " Focus", default, default);
        var colour = Palette.ToRgba(Palette.Gold);
        var bars = new UiRect[4];
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = UiKit.Image(frame, $"{panel.Name} Focus Bar {i + 1}", default, default, null, colour);
            bar.IgnoresPointer = true;
            bars[i] = bar.Object.Require<UiRect>();
        }
        var focusFrame = frame.Add(new FocusFrame { bars = bars });
        frame.SetShown(false);
        return panel.Add(new FocusList { buttons = buttons, back = back, order = order, frame = focusFrame });
    }

    /// <summary>The scene's router; build it first, before every panel and key handler.</summary>
    public static FocusRouter Router(Scene scene) => scene.CreateObject("Focus Router").Add(new FocusRouter());
}
