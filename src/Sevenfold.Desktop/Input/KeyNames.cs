/*
 * Turns keys and pad buttons into the labels shown to a player, and turns typed names back into
 * enum values. The two directions do not mirror each other: Of gives labels such as "CTRL", while
 * the parsers expect member names such as LeftControl, so text from Of must not be stored for
 * parsing. CommandLineParser reads the key of --hold through TryParseKey.
 */
using Raylib_cs;

namespace Sevenfold.Desktop;

/// <summary>
/// Keys and pad buttons by name: as the game shows them (short capitals, the pad's buttons by their letters),
/// and as settings.ini keeps them (raylib's own names, read back case-blind).
/// </summary>
public static class KeyNames
{
    /// <summary>
    /// Digit and punctuation keys have their ASCII code as value, so the cast to char gives the
    /// label: Zero is 48, hence "0". Kp5 minus Kp0 is the number 5, hence "NUM 5". Keys without an
    /// arm fall back to their enum name, so Space gives "SPACE".
    /// </summary>
    public static string Of(KeyboardKey key) => key switch
    {
        KeyboardKey.Left => "<",
        KeyboardKey.Right => ">",
        KeyboardKey.LeftControl => "CTRL",
        KeyboardKey.RightControl => "R CTRL",
        KeyboardKey.LeftShift => "SHIFT",
        KeyboardKey.RightShift => "R SHIFT",
        KeyboardKey.Escape => "ESC",
        KeyboardKey.Enter => "ENTER",
        KeyboardKey.KpEnter => "NUM ENTER",
        KeyboardKey.Backspace => "BACKSPACE",
        KeyboardKey.PageUp => "PG UP",
        KeyboardKey.PageDown => "PG DOWN",
        KeyboardKey.LeftSuper or KeyboardKey.RightSuper => "SUPER",
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => ((char)key).ToString(),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => "NUM " + (key - KeyboardKey.Kp0),
        KeyboardKey.Apostrophe or KeyboardKey.Comma or KeyboardKey.Minus or KeyboardKey.Period or KeyboardKey.Slash
            or KeyboardKey.Semicolon or KeyboardKey.Equal or KeyboardKey.LeftBracket or KeyboardKey.Backslash
            or KeyboardKey.RightBracket or KeyboardKey.Grave => ((char)key).ToString(),
        _ => key.ToString().ToUpperInvariant(),
    };

    public static string Of(GamepadButton button) => button switch
    {
        GamepadButton.RightFaceDown => "A",
        GamepadButton.RightFaceRight => "B",
        GamepadButton.RightFaceLeft => "X",
        GamepadButton.RightFaceUp => "Y",
        GamepadButton.LeftTrigger1 => "LB",
        GamepadButton.RightTrigger1 => "RB",
        GamepadButton.LeftTrigger2 => "LT",
        GamepadButton.RightTrigger2 => "RT",
        GamepadButton.MiddleLeft => "BACK",
        GamepadButton.MiddleRight => "START",
        GamepadButton.Middle => "GUIDE",
        GamepadButton.LeftFaceUp => "D-PAD UP",
        GamepadButton.LeftFaceDown => "D-PAD DOWN",
        GamepadButton.LeftFaceLeft => "D-PAD <",
        GamepadButton.LeftFaceRight => "D-PAD >",
        GamepadButton.LeftThumb => "L STICK",
        GamepadButton.RightThumb => "R STICK",
        _ => "?",
    };

    /// <summary>A key by its raylib name only; numbers would name keys that do not exist.</summary>
    public static bool TryParseKey(string text, out KeyboardKey key)
    {
        key = KeyboardKey.Null;
        // Enum.TryParse also accepts digits, so "65" would become A without the letter test.
        // "right" gives Right, and "Null" is refused although it is a member.
        return text.Length > 0 && char.IsLetter(text[0])
            && Enum.TryParse(text, ignoreCase: true, out key) && Enum.IsDefined(key) && key != KeyboardKey.Null;
    }

    /// <summary>
    /// Takes names such as "rightfacedown"; the label "A" from Of fails, and so does "Unknown".
    /// </summary>
    public static bool TryParsePad(string text, out GamepadButton button)
    {
        button = GamepadButton.Unknown;
        return text.Length > 0 && char.IsLetter(text[0])
            && Enum.TryParse(text, ignoreCase: true, out button) && Enum.IsDefined(button) && button != GamepadButton.Unknown;
    }
}
