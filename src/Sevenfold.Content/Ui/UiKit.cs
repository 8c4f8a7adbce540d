using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>Builds the common pieces of the game's screens; sizes and positions are canvas units (1920 × 1080).</summary>
public static class UiKit
{
    /// <summary>Letter heights: headings, button captions, plain text, small print.</summary>
    public const float HeadingSize = 80f, ButtonTextSize = 60f, TextSize = 40f, SmallTextSize = 30f;

    /// <summary>A menu button: the button picture at twelve canvas units to a pixel.</summary>
    public static readonly Vector2 ButtonSize = new(UiArt.ButtonWidth * 12, UiArt.ButtonHeight * 12);

    public static readonly Vector2 FullScreen = UiCanvas.ReferenceSize;

    public static readonly Vector2 ScreenCenter = UiCanvas.ReferenceSize / 2f;

    public static readonly Rgba HeadingColour = Palette.ToRgba(Palette.Gold);
    public static readonly Rgba TextColour = Palette.ToRgba(Palette.Parchment);
    public static readonly Rgba CaptionColour = Palette.ToRgba(Palette.White);

    /// <summary>A canvas of its own; higher orders draw on top and are hit first.</summary>
    public static SceneObject Canvas(Scene scene, string name, int order = 0)
    {
        var obj = scene.CreateObject(name);
        obj.Add(new UiCanvas { Order = order });
        return obj;
    }

    public static SceneObject Rect(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.Add(new UiRect { Center = center, Size = size });
        return obj;
    }

    /// <summary>A picture, or with no sprite a plain rectangle of the colour.</summary>
    public static UiImage Image(SceneObject parent, string name, Vector2 center, Vector2 size, string? sprite, Rgba colour) =>
        Rect(parent, name, center, size).Add(new UiImage { Sprite = sprite, Color = colour });

    public static UiImage Image(SceneObject parent, string name, Vector2 center, Vector2 size, string sprite) =>
        Image(parent, name, center, size, sprite, Rgba.White);

    /// <summary>A framed panel that stops the pointer reaching what lies below it.</summary>
    public static UiImage Panel(SceneObject parent, string name, Vector2 center, Vector2 size) =>
        Image(parent, name, center, size, UiArt.Panel);

    /// <summary>A dark veil over the whole canvas, laid on the canvas itself or on a full-screen rectangle of it.</summary>
    public static UiImage Veil(SceneObject parent, string name, byte alpha) =>
        // A rectangle nested in another measures its centre from its parent's.
        Image(parent, name, parent.Get<UiRect>() == null ? ScreenCenter : Vector2.Zero, FullScreen, null,
            Palette.ToRgba(Palette.Night).WithAlpha(alpha));

    public static UiLabel Label(SceneObject parent, string name, string text, Vector2 center, Vector2 size, float fontSize, Rgba colour) =>
        Rect(parent, name, center, size).Add(new UiLabel { Text = text, FontSize = fontSize, Color = colour });

    /// <summary>A captioned button that plays its click sound, then does its job.</summary>
    public static UiButton Button(SceneObject parent, string name, string caption, Vector2 center, Action clickSound, Action onClick) =>
        Button(parent, name, caption, center, ButtonSize, UiArt.Button, clickSound, onClick);

    public static UiButton Button(SceneObject parent, string name, string caption, Vector2 center, Vector2 size, string sprite,
        Action clickSound, Action onClick)
    {
        var obj = Rect(parent, name, center, size);
        obj.Add(new UiImage { Sprite = sprite });
        var button = obj.Add(new UiButton());
        button.AddClick(clickSound);
        button.AddClick(onClick);
        if (caption.Length > 0) obj.Add(new UiLabel { Text = caption, FontSize = ButtonTextSize, Color = CaptionColour });
        return button;
    }

    /// <summary>A progress bar in an ink frame <paramref name="frame"/> units wide on each side.</summary>
    public static UiSlider Slider(SceneObject parent, string name, Vector2 center, Vector2 size, float frame)
    {
        var framed = Image(parent, name, center, size + new Vector2(frame * 2f), null, Palette.ToRgba(Palette.Ink));
        return Rect(framed.Object, name + " Bar", Vector2.Zero, size).Add(new UiSlider());
    }
}
