using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.Text;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// A framed speech box: the speaker's portrait on the left, their name over the text, the text written out
/// letter by letter and wrapped to the box. A click on the box shows the rest of the text at once.
/// </summary>
public static class SpeechBox
{
    /// <summary>Over the HUD, the banners and the collection, under the shop, the map and every panel (a talk waits behind a pause).</summary>
    public const int Order = 7;

    /// <summary>
    /// Where talks show: the top right, beside the player's panel and under the icon row, above the ground the camera
    /// keeps the player on, so the player, his bars and the fight stay in view; and where short messages show.
    /// </summary>
    public static readonly Vector2 TalkAt = new(1390, 295);
    public static Vector2 MessageAt => HudLayout.MessageAt;

    public static readonly Vector2 TalkSize = new(1020, 350), MessageSize = new(840, 250);

    public const float TextSize = 30f, NameSize = 28f;
    /// <summary>Room kept inside the frame's border, in canvas units.</summary>
    private const float Padding = 40f;
    private static readonly float PortraitSide = PortraitArt.Size * 10;
    private static readonly Rgba NameColour = Palette.ToRgba(Palette.Gold);

    /// <summary>A canvas of its own for boxes, over the HUD and the controls.</summary>
    public const string CanvasName = "Speech Canvas";

    public static SceneObject Canvas(Scene scene) => UiKit.Canvas(scene, CanvasName, Order);

    /// <summary>The text area of a box: what is left of it beside the portrait and under the name.</summary>
    public static Vector2 TextArea(Vector2 size, bool speaker)
    {
        float left = speaker ? PortraitSide + Padding : 0f;
        float top = speaker ? NameSize * TextWrap.LineHeight : 0f;
        return new Vector2(size.X - left - 2f * Padding, size.Y - top - 2f * Padding);
    }

    /// <summary>A hidden box for <paramref name="line"/>, named after it.</summary>
    public static SceneObject Build(SceneObject canvas, LineBox line, Vector2 center, Vector2 size)
    {
        var frame = UiKit.Panel(canvas, line.Id, center, size).Object;
        var button = frame.Add(new UiButton());
        bool speaker = line.Speaker != null;
        var area = TextArea(size, speaker);
        var topLeft = -size / 2f + new Vector2(Padding);
        float textLeft = topLeft.X + (speaker ? PortraitSide + Padding : 0f);

        if (line.Speaker is { } who)
        {
            UiKit.Image(frame, line.Id + " Portrait", topLeft + new Vector2(PortraitSide / 2f), new Vector2(PortraitSide),
                PortraitArt.For(who.Id));
            var name = UiKit.Label(frame, line.Id + " Name", who.Name,
                new Vector2(textLeft + area.X / 2f, topLeft.Y + NameSize * TextWrap.LineHeight / 2f),
                new Vector2(area.X, NameSize * TextWrap.LineHeight), NameSize, NameColour);
            name.Alignment = TextAlignment.Left;
        }

        var textCenter = new Vector2(textLeft + area.X / 2f, size.Y / 2f - Padding - area.Y / 2f);
        var text = UiKit.Label(frame, line.Id + " Text", "", textCenter, area, TextSize, UiKit.TextColour);
        text.Alignment = TextAlignment.Left;
        var reveal = frame.Add(new LetterReveal { label = text, Text = TextWrap.Wrap(line.Text, area.X, TextSize) });
        button.AddClick(reveal.ShowAll);
        frame.SetShown(false);
        return frame;
    }
}
