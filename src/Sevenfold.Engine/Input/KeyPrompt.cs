namespace Sevenfold.Engine;

/// <summary>
/// A place in a label's text for the keys bound to an action: "{Talk}" stands for all of them, "{Talk.1}" for
/// the second alone. The host writes the keys in when it draws the label, as the player has bound them, or
/// the pad's buttons when the pad was used last; the text itself, which the game's state holds, never
/// changes, so a run hashes alike whatever its keys. "{Arrows}" stands for the keys that move through menus.
/// </summary>
public static class KeyPrompt
{
    public const char Open = '{', Close = '}';

    public const string Arrows = "Arrows";

    public static string Of(string action) => Open + action + Close;

    public static string Of(string action, int slot) => $"{Open}{action}.{slot}{Close}";
}
