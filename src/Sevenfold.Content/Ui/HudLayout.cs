using System.Numerics;
using Sevenfold.Content.Art;

namespace Sevenfold.Content.Ui;

/// <summary>
/// Where the game screen's pieces sit, in canvas units (1920 × 1080). The top-left panel holds the player's
/// bars, numbers and purse; the top-right corner holds a row of icon buttons, right to left; the touch
/// controls sit in the bottom corners, below the ground line the camera keeps the player on. A new icon
/// button is one more name in <see cref="IconButtons"/>, a new touch button one more row in
/// <see cref="TouchButtons"/>.
/// </summary>
public static class HudLayout
{
    /// <summary>Space kept clear between the screen's edge and the HUD.</summary>
    public const float Margin = 24f;

    /// <summary>The icon buttons of the top-right corner, from the corner inwards.</summary>
    public static readonly string[] IconButtons = ["Pause", "Collection", "Map", "Shop"];

    /// <summary>An icon button: its picture at eight canvas units to a pixel.</summary>
    public static readonly Vector2 IconButtonSize = new(UiArt.IconSize * 8);

    private const float IconGap = 16f;

    /// <summary>The player's panel, from the top-left corner: a third of the screen's width, the bars across it.</summary>
    public static readonly Vector2 PanelSize = new(600, 268);

    public static Vector2 PanelCenter => new(Margin + PanelSize.X / 2f, Margin + PanelSize.Y / 2f);

    /// <summary>Banners and messages drop in under the icon row, clear of the player's panel.</summary>
    public static readonly Vector2 NoticeAt = new(1340, 200);

    /// <summary>
    /// Messages from the world sit below the banners (which reach down to 255) with a gap, so a find made while a
    /// message is up never covers it; the message box is 250 high.
    /// </summary>
    public static readonly Vector2 MessageAt = new(1340, 400);

    /// <summary>The talk and menu buttons sit between the two groups of touch controls, side by side.</summary>
    public static readonly Vector2 TalkAt = new(1260, 1010), MenuAt = new(760, 960);

    /// <summary>The joystick, bottom left.</summary>
    public static readonly Vector2 JoystickAt = new(200, 920), JoystickSize = new(240, 240);

    /// <summary>The touch buttons, bottom right: two rows, the lower one by the screen's edge.</summary>
    public static readonly Vector2 TouchButtonSize = new(200, 96);

    public static readonly (string Name, int Column, int Row)[] TouchButtons =
    [
        ("Jump", 0, 0),
        ("Fire", 1, 0),
        ("PotionHealth", 0, 1),
        ("PotionMana", 1, 1),
    ];

    private const float TouchGap = 20f;

    /// <summary>The centre of the named icon button.</summary>
    public static Vector2 IconButton(string name)
    {
        int index = Array.IndexOf(IconButtons, name);
        if (index < 0) throw new ArgumentException($"No icon button slot \"{name}\".", nameof(name));
        float x = CanvasWidth - Margin - IconButtonSize.X / 2f - index * (IconButtonSize.X + IconGap);
        return new Vector2(x, Margin + IconButtonSize.Y / 2f);
    }

    /// <summary>The centre of the named touch button, counted from the bottom-right corner.</summary>
    public static Vector2 TouchButton(string name)
    {
        foreach (var (slot, column, row) in TouchButtons)
            if (slot == name)
                return new Vector2(
                    CanvasWidth - Margin - TouchButtonSize.X / 2f - column * (TouchButtonSize.X + TouchGap),
                    CanvasHeight - Margin - TouchButtonSize.Y / 2f - row * (TouchButtonSize.Y + TouchGap));
        throw new ArgumentException($"No touch button slot \"{name}\".", nameof(name));
    }

    private static float CanvasWidth => UiKit.FullScreen.X;

    private static float CanvasHeight => UiKit.FullScreen.Y;
}
