using System.Text.RegularExpressions;

namespace Sevenfold.Content.Tests.Architecture;

/// <summary>
/// Content's folders in the order they stand on each other, and a reader of C# source that names every
/// reference a file makes to another folder: through a using, a qualified name, or a type its namespace or a
/// parent of it already sees. A folder may use its own types and those of the layers below it, never a
/// folder beside it or above it.
/// </summary>
public static partial class ContentLayers
{
    private const string Root = "Sevenfold.Content";

    /// <summary>Bottom first.</summary>
    public static readonly string[][] Order =
    [
        ["Art", "Sounds", "Text", "Stage"],
        ["Templates", "Ui"],
        ["Rigs"],
        ["World"],
        ["Scenes"],
    ];

    public sealed record Violation(string File, string Folder, string Uses, string Name)
    {
        public override string ToString() => $"{File} ({Folder}) uses {Name} of {Uses}";
    }

    /// <summary>
    /// The top folder a namespace of Content belongs to, or null for any other. The root namespace holds the
    /// scene catalogue, and so counts with the scenes.
    /// </summary>
    public static string? FolderOf(string ns)
    {
        if (ns == Root) return "Scenes";
        if (!ns.StartsWith(Root + ".", StringComparison.Ordinal)) return null;
        return ns[(Root.Length + 1)..].Split('.')[0];
    }

    public static int LayerOf(string folder)
    {
        for (int i = 0; i < Order.Length; i++)
            if (Array.IndexOf(Order[i], folder) >= 0) return i;
        return -1;
    }

    /// <summary>
    /// The wrong-way references of one source file. <paramref name="types"/> maps each top-level type name of
    /// Content to the namespaces declaring it.
    /// </summary>
    public static IEnumerable<Violation> Check(string file, string source, IReadOnlyDictionary<string, string[]> types)
    {
        var code = Code().Replace(source, m => m.Value.StartsWith('/') ? " " : "\"\"");
        var namespaces = types.Values.SelectMany(homes => homes).ToHashSet();
        var ns = Namespace().Match(code) is { Success: true } n ? n.Groups[1].Value : "";
        var folder = FolderOf(ns);
        if (folder == null) yield break;
        int layer = LayerOf(folder);

        var visible = new List<string>();
        for (var parent = ns; parent.Length > 0; parent = parent.Contains('.') ? parent[..parent.LastIndexOf('.')] : "")
            visible.Add(parent);
        var used = new List<(string Folder, string Name)>();
        foreach (Match u in Using().Matches(code))
        {
            visible.Add(u.Groups[1].Value);
            if (FolderOf(u.Groups[1].Value) is { } f) used.Add((f, u.Groups[1].Value));
        }
        var body = Using().Replace(Namespace().Replace(code, ""), "");
        foreach (Match q in Qualified().Matches(body))
        {
            var within = q.Value.Replace("global::", "");
            while (within.Contains('.') && !namespaces.Contains(within)) within = within[..within.LastIndexOf('.')];
            if (FolderOf(within) is { } f) used.Add((f, q.Value));
        }
        foreach (Match w in Word().Matches(body))
        {
            if (!types.TryGetValue(w.Value, out var homes)) continue;
            foreach (var home in homes)
                if (visible.Contains(home)) used.Add((FolderOf(home)!, w.Value));
        }

        foreach (var (other, name) in used.Distinct())
        {
            if (other == folder) continue;
            int otherLayer = LayerOf(other);
            if (layer < 0 || otherLayer < 0 || otherLayer >= layer) yield return new Violation(file, folder, other, name);
        }
    }

    /// <summary>Comments, strings and character literals, whose words are not references.</summary>
    [GeneratedRegex("""//[^\n]*|/\*.*?\*/|@"(?:[^"]|"")*"|\$?"(?:[^"\\\n]|\\.)*"|'(?:[^'\\\n]|\\.)+'""", RegexOptions.Singleline)]
    private static partial Regex Code();

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)\s*[;{]", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?([\w.]+)[^;\n]*;", RegexOptions.Multiline)]
    private static partial Regex Using();

    [GeneratedRegex(@"(?<![\w.])(?:global::)?Sevenfold\.Content(?:\.\w+)+")]
    private static partial Regex Qualified();

    /// <summary>A name not reached through a dot: a member access names no type of its own.</summary>
    [GeneratedRegex(@"(?<![\w.])[A-Z]\w*")]
    private static partial Regex Word();
}
