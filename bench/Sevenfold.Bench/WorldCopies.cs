using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Sevenfold.Content.World;
using Sevenfold.Content.World.Things;

namespace Sevenfold.Bench;

/// <summary>
/// A world made larger by copies of itself laid out below it: every room again with its own name, area and ids,
/// its links leading to its own copies, and without what a world holds once (the player, the story items, the
/// scene-wide buttons and films, the fight slots of the game camera, the travel stones and save booths).
/// </summary>
public static partial class WorldCopies
{
    /// <summary>How far below the last each copy lies: more than the whole world is tall.</summary>
    private const float Drop = 1000f;

    private static readonly HashSet<string> Singles = new(StringComparer.Ordinal)
    {
        "player", "talkButton", "coinMessage", "newGameFilm", "boat", "travelPoint", "savePoint", "sanctumGate", "homeward", "ancientMage",
    };

    /// <summary>What a world holds once: the kinds above and every story object, each standing in for one on the player's item controller.</summary>
    private static bool Once(string kind) =>
        Singles.Contains(kind) || ThingKinds.All.TryGetValue(kind, out var k) && k.Build.Method.DeclaringType == typeof(StoryThings);

    /// <summary>The files and <paramref name="times"/> − 1 copies of them: a world <paramref name="times"/> as large.</summary>
    public static IReadOnlyList<(string File, string Text)> Of(IReadOnlyList<(string File, string Text)> files, int times)
    {
        var all = new List<(string, string)>(files);
        for (int copy = 1; copy < times; copy++)
        {
            var kept = new HashSet<string>(StringComparer.Ordinal);
            foreach (var (_, text) in files)
                foreach (var thing in Things(text))
                    if (!Once(thing[0])) kept.Add(thing[1]);
            foreach (var (file, text) in files) all.Add((file.Replace(".room", $".copy{copy}.room"), Copy(text, copy, kept)));
        }
        return all;
    }

    private static IEnumerable<string[]> Things(string text)
    {
        bool things = false;
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Trim();
            if (line == "things") { things = true; continue; }
            if (things && line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal)) yield return line.Split(' ', 3);
        }
    }

    private static string Copy(string text, int copy, HashSet<string> kept)
    {
        string suffix = "Copy" + copy.ToString(CultureInfo.InvariantCulture);
        var output = new StringBuilder();
        bool things = false;
        foreach (string raw in text.Replace("\r\n", "\n").Split('\n'))
        {
            string line = raw.Trim();
            if (things && line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
            {
                var parts = line.Split(' ', 3);
                if (Once(parts[0])) continue;
                string rest = Link().Replace(parts[2], m => kept.Contains(m.Groups[2].Value) ? m.Groups[1].Value + m.Groups[2].Value + suffix : m.Value);
                // A copied fight is a practice fight: the game camera's slots belong to the world's own arenas.
                rest = Slot().Replace(rest, "");
                output.Append(parts[0]).Append(' ').Append(parts[1]).Append(suffix).Append(' ').Append(rest).Append('\n');
                continue;
            }
            if (line == "things") things = true;
            if (line.StartsWith("room ", StringComparison.Ordinal) || line.StartsWith("area ", StringComparison.Ordinal)) line += suffix;
            else if (line.StartsWith("origin ", StringComparison.Ordinal))
            {
                var xy = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                float y = float.Parse(xy[2], CultureInfo.InvariantCulture) - copy * Drop;
                line = string.Create(CultureInfo.InvariantCulture, $"origin {xy[1]} {y}");
            }
            output.Append(line).Append('\n');
        }
        return output.ToString();
    }

    [GeneratedRegex(@"(\b\w+=)([A-Za-z0-9_]+)(?=\s|$)")]
    private static partial Regex Link();

    [GeneratedRegex(@"\s+slot=\w+")]
    private static partial Regex Slot();
}
