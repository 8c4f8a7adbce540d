namespace Sevenfold.Content.World;

/// <summary>The kinds of value a thing's property holds.</summary>
public enum PropertyType { Number, Int, Text, Vector, Colour, Flag, Link, Tier, Tag }

/// <summary>
/// One property a kind takes, written "name:type", "name?:type" when it may be left out, and
/// "name:>kind" for a link to the id of a thing of that kind ("name:>kind|kind" for a thing of any of them).
/// Types: number, int, text, vector ("x,y"), colour (a palette name), flag (true or false), tier (a damage tier of
/// <see cref="Sevenfold.Game.DamageTiers"/>) and tag (any tag of <see cref="Sevenfold.Game.Tags"/>).
/// </summary>
public sealed record PropertyRule(string Name, PropertyType Type, bool Optional, IReadOnlyList<string> LinkKinds)
{
    public static PropertyRule Parse(string rule)
    {
        int colon = rule.IndexOf(':');
        if (colon <= 0) throw new ArgumentException($"'{rule}' is not 'name:type'.", nameof(rule));
        string name = rule[..colon], type = rule[(colon + 1)..];
        bool optional = name.EndsWith('?');
        if (optional) name = name[..^1];
        if (type.StartsWith('>'))
        {
            var kinds = type[1..].Split('|');
            if (Array.Exists(kinds, k => k.Length == 0)) throw new ArgumentException($"'{rule}' names an empty kind to link to.", nameof(rule));
            return new PropertyRule(name, PropertyType.Link, optional, kinds);
        }
        var parsed = type switch
        {
            "number" => PropertyType.Number,
            "int" => PropertyType.Int,
            "text" => PropertyType.Text,
            "vector" => PropertyType.Vector,
            "colour" => PropertyType.Colour,
            "flag" => PropertyType.Flag,
            "tier" => PropertyType.Tier,
            "tag" => PropertyType.Tag,
            _ => throw new ArgumentException($"'{type}' is not a property type.", nameof(rule)),
        };
        return new PropertyRule(name, parsed, optional, []);
    }
}
