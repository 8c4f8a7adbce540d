using Sevenfold.Engine;

namespace Sevenfold.Content.World;

/// <summary>
/// A kind of thing a room may place: its name in room files, the builder that makes its scene object, and
/// the properties it takes. Every kind also takes an optional "name", the object's name (else its id).
/// </summary>
public sealed class ThingKind
{
    public const string NameProperty = "name";

    public ThingKind(string name, Func<ThingContext, SceneObject> build, params string[] properties)
    {
        Name = name;
        Build = build;
        var rules = new Dictionary<string, PropertyRule>(StringComparer.Ordinal)
        {
            [NameProperty] = new(NameProperty, PropertyType.Text, Optional: true, []),
        };
        foreach (string p in properties)
        {
            var rule = PropertyRule.Parse(p);
            rules.Add(rule.Name, rule);
        }
        Properties = rules;
    }

    public string Name { get; }

    public Func<ThingContext, SceneObject> Build { get; }

    public IReadOnlyDictionary<string, PropertyRule> Properties { get; }

    /// <summary>Things of this kind stay awake wherever the player is (the player itself); the others sleep with their area.</summary>
    public bool StaysAwake { get; init; }
}
