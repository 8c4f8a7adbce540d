/*
 * Parses line files into boxes and speakers that are then looked up by exact, case-sensitive id.
 * Reading takes two passes: the first goes through every file line by line, registering speakers
 * at once and collecting boxes as pending; the second checks each pending box, links its speaker
 * and stores it. The shared game book is built on first use from the embedded resources, while
 * other texts can go through the same parser directly. Any fault ends the reading with an
 * exception, so no half-read book is handed out.
 */
namespace Sevenfold.Content.Text;

/// <summary>
/// Every box of words in the game, read from the line files embedded in this assembly (format at the top of
/// world.lines). A file the reader does not understand fails with its name, line and reason.
/// </summary>
public sealed class LineBook
{
    public const string FileSuffix = ".lines";

    /// <summary>
    /// The trailing space keeps this apart from the "speaker:" field; a bare "speaker" loses its
    /// space to trimming and is not taken for a declaration.
    /// </summary>
    private const string SpeakerDeclaration = "speaker ";
    private const string BoxStart = "==";
    private const string SpeakerField = "speaker:";
    private const string TitleField = "title:";

    /// <summary>
    /// Lazy keeps an exception thrown by its factory, so a faulty embedded file fails again at
    /// every later access instead of being read anew.
    /// </summary>
    private static readonly Lazy<LineBook> Embedded = new(LoadEmbedded);

    private readonly Dictionary<string, Speaker> speakers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, LineBox> boxes = new(StringComparer.Ordinal);

    /// <summary>The game's own lines, read once per process.</summary>
    public static LineBook Game => Embedded.Value;

    public IReadOnlyCollection<Speaker> Speakers => speakers.Values;

    public IReadOnlyCollection<LineBox> Boxes => boxes.Values;

    /// <summary>The box named <paramref name="id"/>; a name no file holds is a wiring fault.</summary>
    public LineBox this[string id] =>
        boxes.TryGetValue(id, out var box) ? box : throw new KeyNotFoundException($"No line file holds a box named '{id}'.");

    public bool Contains(string id) => boxes.ContainsKey(id);

    /// <summary>Names of the line files embedded in the game.</summary>
    public static IEnumerable<string> EmbeddedFiles()
    {
        foreach (var name in typeof(LineBook).Assembly.GetManifestResourceNames())
            if (name.EndsWith(FileSuffix, StringComparison.Ordinal)) yield return name;
    }

    public static string ReadEmbedded(string resource)
    {
        using var stream = typeof(LineBook).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"No embedded line file '{resource}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Reads files in order; speakers declared in one file can talk in the boxes of any later one.</summary>
    public static LineBook Read(IEnumerable<(string File, string Text)> files)
    {
        var book = new LineBook();
        var pending = new List<PendingBox>();
        foreach (var (file, text) in files) book.ReadFile(file, text, pending);
        // Finishing waits until all files are read, because a box's speaker is looked up in the
        // complete table.
        foreach (var box in pending) book.Finish(box);
        return book;
    }

    private static LineBook LoadEmbedded()
    {
        var files = new List<(string, string)>();
        foreach (var name in EmbeddedFiles()) files.Add((name, ReadEmbedded(name)));
        // Ordinal order makes the result independent of how the manifest lists its resources,
        // including which of two duplicates is reported.
        files.Sort((a, b) => string.CompareOrdinal(a.Item1, b.Item1));
        return Read(files);
    }

    private void ReadFile(string file, string text, List<PendingBox> pending)
    {
        // Starts as null for each file, so a file's speaker declarations must come before its own
        // first box.
        PendingBox? box = null;
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also drops the '\r' left by Windows line ends.
            string line = lines[i].Trim();
            var at = new Place(file, i + 1);
            // Blank and '#' lines are skipped inside a box too, so they neither split its text nor
            // appear in it.
            if (line.Length == 0 || line[0] == '#') continue;
            if (line.StartsWith(BoxStart, StringComparison.Ordinal))
            {
                string id = line[BoxStart.Length..].Trim();
                if (id.Length == 0) throw at.Fault("a box needs a name after '=='");
                // Boxes of earlier files are still in the pending list here, so ids must be unique
                // across files.
                if (boxes.ContainsKey(id) || pending.Exists(p => p.Id == id)) throw at.Fault($"a second box named '{id}'");
                box = new PendingBox(id, at);
                pending.Add(box);
            }
            else if (box == null)
            {
                if (!line.StartsWith(SpeakerDeclaration, StringComparison.Ordinal)) throw at.Fault("text before the first box");
                DeclareSpeaker(line[SpeakerDeclaration.Length..], at);
            }
            else if (box.Text.Count == 0 && line.StartsWith(SpeakerField, StringComparison.Ordinal))
            {
                box.SpeakerId = line[SpeakerField.Length..].Trim();
            }
            else if (box.Text.Count == 0 && line.StartsWith(TitleField, StringComparison.Ordinal))
            {
                box.Title = line[TitleField.Length..].Trim();
            }
            else
            {
                box.Text.Add(line);
            }
        }
    }

    private void DeclareSpeaker(string declaration, Place at)
    {
        // The first '=' splits, so "a = B = C" gives id "a" and name "B = C".
        int equals = declaration.IndexOf('=');
        if (equals < 0) throw at.Fault("a speaker is declared as 'speaker ID = Name'");
        string id = declaration[..equals].Trim();
        string name = declaration[(equals + 1)..].Trim();
        if (id.Length == 0 || name.Length == 0) throw at.Fault("a speaker needs both an id and a name");
        if (!speakers.TryAdd(id, new Speaker(id, name))) throw at.Fault($"a second speaker '{id}'");
    }

    private void Finish(PendingBox box)
    {
        if (box.Text.Count == 0) throw box.At.Fault($"box '{box.Id}' has no text");
        Speaker? speaker = null;
        // No speaker field leaves the speaker null, which is allowed; an empty one fails here,
        // since no declared id is empty.
        if (box.SpeakerId != null && !speakers.TryGetValue(box.SpeakerId, out speaker))
            throw box.At.Fault($"box '{box.Id}' is said by '{box.SpeakerId}', who is not declared");
        // Line breaks in the file become single spaces: "Go" and "now" give "Go now".
        boxes.Add(box.Id, new LineBox(box.Id, speaker, box.Title, string.Join(' ', box.Text)));
    }

    private sealed class PendingBox(string id, Place at)
    {
        public string Id { get; } = id;
        /// <summary>
        /// The header line's place, kept so that faults found after reading can still point to it.
        /// </summary>
        public Place At { get; } = at;
        public string? SpeakerId { get; set; }
        public string Title { get; set; } = "";
        public List<string> Text { get; } = new();
    }

    private readonly record struct Place(string File, int Line)
    {
        public FormatException Fault(string reason) => new($"{File}:{Line}: {reason}.");
    }
}
