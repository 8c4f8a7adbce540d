/*
 * Turns the text of a room file into a Room in a single pass over the lines followed by a checking
 * stage. Parse sorts the lines by section into header pairs, raw grid rows and things, then reads
 * the size and the fill, because Grid needs both to shape the rows. Things are split by Words and
 * built by Thing as they are met, whereas the grid waits until the whole file has been read. The
 * class keeps no state between calls; line numbers, counted from 1, travel with the values so that
 * a late check can still name the line at fault.
 */
using System.Globalization;
using System.Numerics;

namespace Sevenfold.Content.World;

/// <summary>
/// Reads the text of a room file (the format is described in docs/world.md): header lines, a grid between
/// "grid" and "end" and a thing list after "things". Every fault is a <see cref="RoomFormatException"/>
/// naming the file and line.
/// </summary>
public static class RoomParser
{
    /// <summary>
    /// At the end of a row, repeats the character before it up to the room's width: "#..&gt;" in a
    /// room 6 wide gives "#.....".
    /// </summary>
    private const char RestOfRow = '>';
    /// <summary>
    /// Set after a space at the end of a row, with a count: "#.&gt; *3" stands for three equal
    /// rows. Grid skips exactly one character to reach the count, so a longer mark would need a
    /// change there too.
    /// </summary>
    private const string RepeatMark = "*";

    public static Room Parse(string file, string text)
    {
        var lines = text.Replace("\r\n", "\n").Split('\n');
        var header = new Dictionary<string, (string Value, int Line)>();
        var gridLines = new List<(string Text, int Line)>();
        var things = new List<PlacedThing>();
        int gridAt = 0;
        // Moves from "header" to "grid" to "after grid", where header lines are still accepted,
        // and to "things", which nothing leaves: a later header line would be read as a thing.
        string section = "header";

        for (int i = 0; i < lines.Length; i++)
        {
            int line = i + 1;
            string trimmed = lines[i].Trim();
            // Tested before the comment check, so a row that starts with "//" counts as cells.
            // Blank lines are skipped and add no row.
            if (section == "grid")
            {
                if (trimmed == "end") { section = "after grid"; continue; }
                if (trimmed.Length == 0) continue;
                gridLines.Add((trimmed, line));
                continue;
            }
            if (trimmed.Length == 0 || trimmed.StartsWith("//", StringComparison.Ordinal)) continue;
            if (section == "things") { things.Add(Thing(file, line, trimmed)); continue; }
            if (trimmed == "grid")
            {
                // Zero means no grid has been seen yet, which works because lines count from 1.
                if (gridAt != 0) throw new RoomFormatException(file, line, "a second grid");
                section = "grid";
                gridAt = line;
                continue;
            }
            if (trimmed == "things") { section = "things"; continue; }
            // Only the first space splits, so a value may itself hold spaces.
            int space = trimmed.IndexOf(' ');
            string key = space < 0 ? trimmed : trimmed[..space];
            string value = space < 0 ? "" : trimmed[(space + 1)..].Trim();
            if (!HeaderKeys.Contains(key) && !OptionalKeys.Contains(key)) throw new RoomFormatException(file, line, $"unknown header '{key}'");
            if (value.Length == 0) throw new RoomFormatException(file, line, $"'{key}' needs a value");
            if (!header.TryAdd(key, (value, line))) throw new RoomFormatException(file, line, $"'{key}' given twice");
        }
        if (section == "grid") throw new RoomFormatException(file, gridAt, "the grid has no 'end'");
        if (gridAt == 0) throw new RoomFormatException(file, 0, "no grid");

        // Once this passes, the lookups of these keys below cannot miss. With several missing, the
        // first in the order of HeaderKeys is reported.
        foreach (string key in HeaderKeys)
            if (!header.ContainsKey(key)) throw new RoomFormatException(file, 0, $"no '{key}' in the header");

        var (size, sizeLine) = header["size"];
        var dims = Numbers(file, sizeLine, size, 2);
        int width = (int)dims[0], height = (int)dims[1];
        // The casts drop any fraction, so comparing back refuses it: 12.5 becomes 12, which
        // differs.
        if (width != dims[0] || height != dims[1] || width <= 0 || height <= 0)
            throw new RoomFormatException(file, sizeLine, "the size is two whole numbers above 0");
        var (fill, fillLine) = header["fill"];
        if (fill.Length != 1) throw new RoomFormatException(file, fillLine, "the fill is one legend character");

        var (rows, rowLines) = Grid(file, gridAt, gridLines, width, height, fill[0]);
        var origin = Numbers(file, header["origin"].Line, header["origin"].Value, 2);
        var camera = Numbers(file, header["camera"].Line, header["camera"].Value, 4);
        // The four numbers are left, bottom, right, top; bounds with no width or no height are
        // refused as well.
        if (camera[2] <= camera[0] || camera[3] <= camera[1])
            throw new RoomFormatException(file, header["camera"].Line, "the camera bounds run from the lower-left corner to the upper-right one");

        return new Room(file, header["room"].Value, new Vector2(origin[0], origin[1]), header["origin"].Line, header["area"].Value, header["music"].Value,
            (new Vector2(camera[0], camera[1]), new Vector2(camera[2], camera[3])), rows, rowLines, things)
        {
            Dark = Light(file, header),
        };
    }

    private static readonly string[] HeaderKeys = ["room", "origin", "size", "area", "music", "camera", "fill"];

    /// <summary>Header keys a room may leave out.</summary>
    private static readonly string[] OptionalKeys = ["light"];

    private const string Daylight = "day", Darkness = "dark";

    /// <summary>The optional <c>light</c> key: <c>day</c> (the default) or <c>dark</c>, a cave's shade.</summary>
    private static bool Light(string file, Dictionary<string, (string Value, int Line)> header)
    {
        if (!header.TryGetValue("light", out var light)) return false;
        return light.Value switch
        {
            Daylight => false,
            Darkness => true,
            _ => throw new RoomFormatException(file, light.Line, $"the light is '{Daylight}' or '{Darkness}', not '{light.Value}'"),
        };
    }

    /// <summary>Rows are written top first and line up with the bottom of the room; rows left out above are fill.</summary>
    private static (char[][] Rows, int[] Lines) Grid(string file, int gridAt, List<(string Text, int Line)> written, int width, int height, char fill)
    {
        var topFirst = new List<(char[] Cells, int Line)>();
        foreach (var (text, line) in written)
        {
            string cells = text;
            int repeat = 1;
            int mark = text.LastIndexOf(' ');
            // A last space not followed by the mark belongs to the cells, and the row is taken as
            // written.
            if (mark > 0 && text[(mark + 1)..].StartsWith(RepeatMark, StringComparison.Ordinal))
            {
                // NumberStyles.None takes digits alone, so "*", "*-2" and "*+2" fail here, as does
                // a count too large for an int.
                if (!int.TryParse(text.AsSpan(mark + 2), NumberStyles.None, CultureInfo.InvariantCulture, out repeat) || repeat < 1)
                    throw new RoomFormatException(file, line, $"'{text[(mark + 1)..]}' is not a repeat count");
                cells = text[..mark].TrimEnd();
            }
            var row = new char[width];
            int n = cells.Length;
            bool toEnd = n > 0 && cells[n - 1] == RestOfRow;
            if (toEnd) n--;
            if (toEnd && n == 0) throw new RoomFormatException(file, line, $"'{RestOfRow}' needs a character before it");
            if (n > width) throw new RoomFormatException(file, line, $"the row is {n} cells wide, the room {width}");
            // Past the written cells, a row ending in the rest mark goes on with its last
            // character; any other short row is padded with the fill.
            for (int c = 0; c < width; c++) row[c] = c < n ? cells[c] : toEnd ? cells[n - 1] : fill;
            // The repeats share one array, so writing to a cell of one would change them all.
            for (int r = 0; r < repeat; r++) topFirst.Add((row, line));
        }
        if (topFirst.Count > height)
            throw new RoomFormatException(file, gridAt, $"the grid has {topFirst.Count} rows, the room {height}");

        var rows = new char[height][];
        var lines = new int[height];
        for (int r = 0; r < height; r++)
        {
            bool given = r < topFirst.Count;
            // Turns the order over, so row 0 is the last one written. With 3 rows in a room 5
            // high, rows 0 to 2 take entries 2, 1 and 0, and rows 3 and 4 are fill, carrying the
            // line of "grid".
            rows[r] = given ? topFirst[topFirst.Count - 1 - r].Cells : new string(fill, width).ToCharArray();
            lines[r] = given ? topFirst[topFirst.Count - 1 - r].Line : gridAt;
        }
        return (rows, lines);
    }

    /// <summary>"kind id at x y key=value ..."; a value in double quotes may hold spaces.</summary>
    private static PlacedThing Thing(string file, int line, string text)
    {
        var words = Words(file, line, text);
        // A marker is "@" and exactly one character, filling one word where an offset fills two,
        // so the properties start at word 4 instead of 5.
        bool onMarker = words.Count >= 4 && words[2] == "at" && words[3].Length == 2 && words[3][0] == '@';
        int first = onMarker ? 4 : 5;
        if (words.Count < first || words[2] != "at")
            throw new RoomFormatException(file, line, "a thing is written 'kind id at x y' (or 'at @marker') and then its properties");
        // With a marker the zero offset is not used: Room.PlaceOf looks for the marker in the grid
        // first, and it is there that a marker missing from the grid is reported.
        var at = onMarker ? Vector2.Zero : Vector(file, line, words[3] + " " + words[4]);
        char? marker = onMarker ? words[3][1] : null;
        var properties = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = first; i < words.Count; i++)
        {
            // Splits at the first "=", so a value may contain more of them or be empty, but a key
            // may not be empty.
            int eq = words[i].IndexOf('=');
            if (eq <= 0) throw new RoomFormatException(file, line, $"'{words[i]}' is not a property (key=value)");
            if (!properties.TryAdd(words[i][..eq], words[i][(eq + 1)..]))
                throw new RoomFormatException(file, line, $"property '{words[i][..eq]}' given twice");
        }
        return new PlacedThing(words[0], words[1], at, marker, properties, line);
    }

    private static List<string> Words(string file, int line, string text)
    {
        var words = new List<string>();
        var word = new System.Text.StringBuilder();
        bool quoted = false;
        foreach (char ch in text)
        {
            // Quotes are dropped and only switch whether a space ends the word, so text="two
            // words" becomes the single word text=two words.
            if (ch == '"') { quoted = !quoted; continue; }
            if (ch == ' ' && !quoted)
            {
                if (word.Length > 0) words.Add(word.ToString());
                word.Clear();
                continue;
            }
            word.Append(ch);
        }
        if (quoted) throw new RoomFormatException(file, line, "a quote is not closed");
        if (word.Length > 0) words.Add(word.ToString());
        return words;
    }

    private static Vector2 Vector(string file, int line, string text)
    {
        var n = Numbers(file, line, text, 2);
        return new Vector2(n[0], n[1]);
    }

    public static float[] Numbers(string file, int line, string text, int count)
    {
        // Spaces and commas separate alike and empty parts are dropped, so "3,4", "3 4" and "3, 4"
        // all give two numbers.
        var parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != count) throw new RoomFormatException(file, line, $"'{text}' is not {count} numbers");
        var numbers = new float[count];
        for (int i = 0; i < count; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || !float.IsFinite(numbers[i]))
                throw new RoomFormatException(file, line, $"'{parts[i]}' is not a number");
        return numbers;
    }
}
