/*
 * Inspects a save file from the command line, without starting the game. Run checks the words and
 * passes the path to Open, which reads the file and works out its slot from the type of the root
 * object. Open yields either a Save or a problem text, and Run turns that into output and an exit
 * code. The table and the JSON both walk PlayerRecordMembers.All, so they show the same members in
 * the same order.
 */
using System.Globalization;
using System.Text.Json;
using Sevenfold.Game.Save;

namespace Sevenfold.Desktop.SaveFiles;

/// <summary>
/// <c>save show FILE [--json]</c> prints a slot file's slot and every member; <c>save check FILE</c> tells
/// whether it is a whole save of its slot. Both read through the game's own slot reader, with its limits.
/// </summary>
public static class SaveCommand
{
    public const string Usage = "usage: sevenfold save show FILE [--json] | sevenfold save check FILE";

    /// <summary>0 done, 1 the file is not a valid save, 2 a wrong command line.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter error)
    {
        // --json may stand anywhere among the words, so it is taken out before the command and
        // FILE are counted. It is refused with check, which has no JSON form.
        bool json = args.Contains("--json");
        var rest = args.Where(a => a != "--json").ToArray();
        if (rest.Length != 2 || rest[0] is not ("show" or "check") || (json && rest[0] == "check"))
        {
            error.WriteLine(Usage);
            return 2;
        }
        var path = rest[1];
        var (save, problem) = Open(path);
        if (save == null)
        {
            error.WriteLine($"{path}: {problem}");
            return 1;
        }
        if (rest[0] == "check") output.WriteLine($"{path}: a whole save of slot {save.Slot}");
        else if (json) WriteJson(output, save);
        else WriteTable(output, save);
        return 0;
    }

    /// <summary>
    /// Root is an object because each slot has its own root class; Record is the player data inside
    /// it, seen through the shared PlayerRecord type.
    /// </summary>
    private sealed record Save(int Slot, object Root, PlayerRecord Record);

    /// <summary>
    /// Exactly one half of the result is non-null. Exceptions that SlotFile.IsFileFault does not
    /// recognise pass through to the caller.
    /// </summary>
    private static (Save? Save, string? Problem) Open(string path)
    {
        object root;
        try
        {
            root = SlotFile.Read(path);
        }
        catch (Exception e) when (SlotFile.IsFileFault(e))
        {
            return (null, e is FileNotFoundException ? "no such file" : e.Message);
        }
        // The root's type decides the slot, not the file name. The cast in the first arm gives the
        // arms PlayerRecord as their common type.
        var (slot, record) = root switch
        {
            SaveData data => (1, (PlayerRecord?)data.MyPlayerData),
            SaveData2 data => (2, data.MyPlayerData2),
            SaveData3 data => (3, data.MyPlayerData3),
            _ => (0, null),
        };
        // Covers both a root of another type and a known root that holds no player data.
        if (record == null) return (null, "not a save");
        int named = NamedSlot(Path.GetFileName(path));
        // A file with a name of its own, such as a backup copy, gives 0 and may hold any slot.
        // Slot 2's data under slot 3's file name is refused.
        if (named != 0 && named != slot) return (null, $"a save of slot {slot} under the name of slot {named}'s file");
        return (new Save(slot, root, record), null);
    }

    /// <summary>The slot whose file the game names so, or 0 for another name.</summary>
    private static int NamedSlot(string fileName)
    {
        // The listed names begin with a slash, so one is put before the bare file name. Index 0 is
        // slot 1.
        for (int i = 0; i < SlotFile.FileNames.Count; i++)
            if (SlotFile.FileNames[i] == "/" + fileName) return i + 1;
        return 0;
    }

    private static void WriteTable(TextWriter output, Save save)
    {
        var record = save.Record;
        output.WriteLine($"slot {save.Slot}: {save.Root.GetType().Name} holding {record.GetType().Name}");
        var members = PlayerRecordMembers.All;
        // The longest name sets the column width so that types and values line up; Max needs at
        // least one member.
        int width = members.Max(m => m.Name.Length);
        for (int i = 0; i < members.Length; i++)
        {
            var member = members[i];
            output.WriteLine($"{i + 1,3}  {member.Name.PadRight(width)}  {member.Type,-7}  {Text(member.ValueIn(record))}");
        }
    }

    private static void WriteJson(TextWriter output, Save save)
    {
        var record = save.Record;
        using var stream = new MemoryStream();
        // The writer produces UTF-8 bytes while the output takes text, so the JSON is gathered in
        // memory first. This inner using must end before the stream is read, because disposing the
        // writer flushes its last bytes.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteNumber("slot", save.Slot);
            json.WriteString("root", save.Root.GetType().Name);
            json.WriteString("record", record.GetType().Name);
            json.WriteStartArray("members");
            foreach (var member in PlayerRecordMembers.All)
            {
                json.WriteStartObject();
                json.WriteString("name", member.Name);
                json.WriteString("type", member.Type.ToString());
                var value = member.ValueIn(record);
                // A member of a type without a case here would be written with no "value" at all.
                switch (value)
                {
                    case bool flag: json.WriteBoolean("value", flag); break;
                    case int number: json.WriteNumber("value", number); break;
                    // JSON has no NaN or infinity: those go as text, and every float's bits go along.
                    case float real when float.IsFinite(real): json.WriteNumber("value", real); break;
                    case float real: json.WriteString("value", Text(real)); break;
                }
                // Eight hex digits of the raw float, so 1.5 gives "3FC00000". They tell apart
                // values whose text is the same, such as different NaNs.
                if (value is float single)
                    json.WriteString("bits", BitConverter.SingleToUInt32Bits(single).ToString("X8", CultureInfo.InvariantCulture));
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        output.WriteLine(System.Text.Encoding.UTF8.GetString(stream.ToArray()));
    }

    /// <summary>
    /// Writes lower-case true and false, as JSON does, and floats in a form that parses back to the
    /// same number. The JSON path uses it too, for NaN and the infinities.
    /// </summary>
    private static string Text(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        float real => real.ToString("R", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };
}
