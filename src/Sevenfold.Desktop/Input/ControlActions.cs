/*
 * Holds the fixed table of rebindable actions, whose row numbers ControlBindings uses to index its
 * flat key and pad arrays. The two lookups scan it from the top and turn a settings name or a game
 * action into such a row.
 */
using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>Every action the player can rebind, in the order the settings screen lists them.</summary>
public static class ControlActions
{
    public const string WalkLeft = "left", WalkRight = "right";

    /// <summary>
    /// Order matters beyond display: bindings are filled row by row, so when two rows want the same
    /// key the earlier one keeps it. Only the first two free defaults of a row are placed.
    /// </summary>
    public static readonly ControlAction[] All =
    [
        new(WalkLeft, "WALK LEFT", null, -1, [KeyboardKey.Left, KeyboardKey.A], [GamepadButton.LeftFaceLeft]),
        new(WalkRight, "WALK RIGHT", null, 1, [KeyboardKey.Right, KeyboardKey.D], [GamepadButton.LeftFaceRight]),
        new("jump", "JUMP", "Jump", 0, [KeyboardKey.Space, KeyboardKey.Up], [GamepadButton.RightFaceDown]),
        new("fire", "FIRE", "Fire", 0, [KeyboardKey.J, KeyboardKey.LeftControl], [GamepadButton.RightFaceLeft]),
        new("health_potion", "HEALTH POTION", "PotionHealth", 0, [KeyboardKey.Q], [GamepadButton.LeftTrigger1]),
        new("mana_potion", "MANA POTION", "PotionMana", 0, [KeyboardKey.E], [GamepadButton.RightTrigger1]),
        new("pause", "PAUSE", "Pause", 0, [KeyboardKey.Escape, KeyboardKey.P], [GamepadButton.MiddleRight]),
        new("map", "MAP", "Map", 0, [KeyboardKey.M], [GamepadButton.MiddleLeft]),
        new("shop", "SHOP", "Shop", 0, [KeyboardKey.B], [GamepadButton.RightFaceUp]),
        new("collection", "COLLECTION", "Collection", 0, [KeyboardKey.Tab, KeyboardKey.C], [GamepadButton.RightTrigger2]),
        new("talk", "TALK / SAVE BOOTH", "Talk", 0, [KeyboardKey.T], [GamepadButton.LeftTrigger2]),
        new("skip", "SKIP FILM", "Skip", 0, [KeyboardKey.Backspace], [GamepadButton.RightFaceRight]),
    ];

    /// <summary>The row of the action named <paramref name="name"/> in settings.ini, or -1.</summary>
    public static int IndexOf(string name)
    {
        // Case counts: "jump" gives row 2, "Jump" gives -1.
        for (int i = 0; i < All.Length; i++)
            if (All[i].Name == name) return i;
        // Check for -1 before using the result as a row; it would index before the start of the
        // binding arrays.
        return -1;
    }

    /// <summary>The row that feeds the game action <paramref name="action"/>, or -1.</summary>
    public static int IndexOfAction(string action)
    {
        // The walking rows carry a null action, so no action name finds them; "PotionHealth" gives
        // row 4.
        for (int i = 0; i < All.Length; i++)
            if (All[i].Action == action) return i;
        return -1;
    }
}
