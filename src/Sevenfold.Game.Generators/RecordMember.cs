namespace Sevenfold.Game.Generators;

/// <summary>One row of the record's member list.</summary>
internal sealed record RecordMember(string Type, string Name, string Component, string Field, bool IsField)
{
    public string ClrType => Type switch
    {
        "Single" => "float",
        "Int32" => "int",
        _ => "bool",
    };

    /// <summary>The constructor's parameter: the member's name with a small first letter.</summary>
    public string Parameter => char.ToLowerInvariant(Name[0]) + Name.Substring(1);

    public bool IsPosition => Component == "Position";

    /// <summary>Parses "TYPE NAME COMPONENT FIELD [field]"; blank lines and '#' comments are skipped.</summary>
    public static RecordMember? Parse(string line)
    {
        var text = line.Trim();
        if (text.Length == 0 || text[0] == '#') return null;
        var parts = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length is < 4 or > 5 || parts[0] is not ("Single" or "Int32" or "Boolean") || (parts.Length == 5 && parts[4] != "field"))
            throw new FormatException($"not a member row: '{text}'");
        return new RecordMember(parts[0], parts[1], parts[2], parts[3], parts.Length == 5);
    }
}
