using System.Text;
using Raylib_cs;
using Sevenfold.Engine;

namespace Sevenfold.Desktop;

/// <summary>
/// Writes the player's keys into the <see cref="KeyPrompt"/> places of a label's text as it is drawn: the
/// keyboard's keys, or the pad's buttons while the pad was used last. Texts are worked out once for each
/// binding and device and then kept, so drawing allocates nothing frame after frame.
/// </summary>
public sealed class PromptText
{
    private readonly Dictionary<string, string> done = new(StringComparer.Ordinal);
    private ControlBindings bindings = ControlBindings.Defaults;
    private bool pad;

    /// <summary>The bindings and device the next texts are written for.</summary>
    public void Use(ControlBindings current, bool padUsedLast)
    {
        if (ReferenceEquals(current, bindings) && padUsedLast == pad) return;
        bindings = current;
        pad = padUsedLast;
        done.Clear();
    }

    public string Resolve(string text)
    {
        if (text.IndexOf(KeyPrompt.Open) < 0) return text;
        if (done.TryGetValue(text, out var resolved)) return resolved;
        resolved = Write(text);
        done[text] = resolved;
        return resolved;
    }

    private string Write(string text)
    {
        var sb = new StringBuilder(text.Length);
        int at = 0;
        while (at < text.Length)
        {
            int open = text.IndexOf(KeyPrompt.Open, at);
            int close = open < 0 ? -1 : text.IndexOf(KeyPrompt.Close, open + 1);
            if (close < 0)
            {
                sb.Append(text, at, text.Length - at);
                break;
            }
            sb.Append(text, at, open - at);
            sb.Append(Names(text[(open + 1)..close]));
            at = close + 1;
        }
        return sb.ToString();
    }

    /// <summary>The names for one place: "Action" or "Action.SLOT".</summary>
    private string Names(string place)
    {
        int dot = place.IndexOf('.');
        string action = dot < 0 ? place : place[..dot];
        int slot = dot >= 0 && int.TryParse(place[(dot + 1)..], out int s) && s >= 0 && s < ControlBindings.Slots ? s : -1;
        if (action == KeyPrompt.Arrows) return pad ? "D-PAD" : "ARROWS";

        var names = new List<string>(ControlBindings.Slots);
        int row = ControlActions.IndexOfAction(action);
        if (row < 0) row = ControlActions.IndexOf(action);
        if (row >= 0)
        {
            for (int i = 0; i < ControlBindings.Slots; i++)
            {
                if (slot >= 0 && i != slot) continue;
                if (pad && bindings.Pad(row, i) is var b && b != GamepadButton.Unknown) names.Add(KeyNames.Of(b));
                if (!pad && bindings.Key(row, i) is var k && k != KeyboardKey.Null) names.Add(KeyNames.Of(k));
            }
        }
        else if (Array.Find(InputBindings.MenuActions, m => m.Action == action) is { } menu)
        {
            if (pad) names.Add(KeyNames.Of(menu.PadButtons[0]));
            else names.Add(KeyNames.Of(menu.Keys[0]));
        }
        return string.Join('/', names);
    }
}
