using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The player's sound settings in a small frame: a music volume slider with the music on/off button beside
/// it, and an effects volume slider. The title and the pause panel both carry one.
/// </summary>
public static class SoundControls
{
    public static readonly Vector2 FrameSize = new(900, 170);
    private static readonly Vector2 MusicRow = new(0, -40), EffectsRow = new(0, 40);
    /// <summary>
    /// Offsets from the frame's centre. With the widths below, the label spans -430 to -170, the
    /// slider -120 to 240 and the toggle 275 to 425, all inside the frame's half width of 450.
    /// </summary>
    private const float LabelX = -300, SliderX = 60, ToggleX = 350;
    private static readonly Vector2 LabelSize = new(260, 60), SliderSize = new(360, 22), ToggleSize = new(150, 64);
    private const float SliderFrame = 6f;

    public static SceneObject Build(SceneObject parent, Vector2 center, Action clickSound)
    {
        var frame = UiKit.Panel(parent, "Sound Frame", center, FrameSize).Object;
        Row(frame, "Music", "MUSIC", MusicRow, AudioCategory.Music);
        Row(frame, "Effects", "EFFECTS", EffectsRow, AudioCategory.Effects);

        // The button's handler needs the toggle component, which in turn needs the button's
        // caption. The lambda reads the variable only when clicked, by which time it has been
        // assigned below.
        MusicToggleButton music = null!;
        var toggle = UiKit.Button(frame, "Music Toggle Button", MusicToggleButton.OnCaption, MusicRow + new Vector2(ToggleX, 0),
            ToggleSize, UiArt.Button, clickSound, () => music.Toggle());
        var caption = toggle.Object.Require<UiLabel>();
        caption.FontSize = UiKit.TextSize;
        music = toggle.Object.Add(new MusicToggleButton { caption = caption });
        return frame;
    }

    /// <summary>The music on/off button of a frame <see cref="Build"/> made.</summary>
    public static UiButton MusicToggle(SceneObject frame) => frame.FindChild("Music Toggle Button")!.Require<UiButton>();

    private static void Row(SceneObject frame, string name, string caption, Vector2 at, AudioCategory category)
    {
        UiKit.Label(frame, name + " Volume Label", caption, at + new Vector2(LabelX, 0), LabelSize, UiKit.TextSize, UiKit.TextColour);
        var slider = UiKit.Slider(frame, name + " Volume", at + new Vector2(SliderX, 0), SliderSize, SliderFrame);
        slider.Object.Add(new VolumeSlider { category = category });
    }
}
