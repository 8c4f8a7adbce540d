namespace Sevenfold.Content.World;

/// <summary>The kinds of value a thing's property holds.</summary>
public enum PropertyType { Number, Int, Text, Vector, Colour, Flag, Link }

/// <summary>
/// One property a kind takes, written "name:type", "name?:type" when it may be left out, and
/// "name:>kind" for a link to the id of a thing of that kind. Types: number, int, text, vector ("x,y"),
/// colour (a palette name), flag (true or false).
/// </summary>
public sealed record PropertySpec(string Name, PropertyType Type, bool Optional, string? LinkKind)
{
    public static PropertySpec Parse(string spec)
    {
        int colon = spec.IndexOf(':');
        if (colon <= 0) throw new ArgumentException($"'{spec}' is not 'name:type'.", nameof(spec));
        string name = spec[..colon], type = spec[(colon + 1)..];
        bool optional = name.EndsWith('?');
        if (optional) name = name[..^1];
        if (type.StartsWith('>')) return new PropertySpec(name, PropertyType.Link, optional, type[1..]);
        var parsed = type switch
        {
            "number" => PropertyType.Number,
            "int" => PropertyType.Int,
            "text" => PropertyType.Text,
            "vector" => PropertyType.Vector,
            "colour" => PropertyType.Colour,
            "flag" => PropertyType.Flag,
            _ => throw new ArgumentException($"'{type}' is not a property type.", nameof(spec)),
        };
        return new PropertySpec(name, parsed, optional, null);
    }
}
