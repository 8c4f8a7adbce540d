using System.Globalization;
using System.Numerics;
using System.Reflection;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.World;

/// <summary>What a builder sees of the thing it builds: where it stands, its checked properties, its links and the scene's services.</summary>
public sealed class ThingContext
{
    private readonly Func<string, SceneObject> resolve;
    private readonly Func<string, PlacedThing> lookUp;

    internal ThingContext(Scene scene, Room room, PlacedThing thing, Vector2 position, WorldServices services,
        Func<string, SceneObject> resolve, Func<string, PlacedThing> lookUp)
    {
        Scene = scene;
        Room = room;
        Thing = thing;
        Position = position;
        Services = services;
        this.resolve = resolve;
        this.lookUp = lookUp;
    }

    public Scene Scene { get; }

    public Room Room { get; }

    public PlacedThing Thing { get; }

    /// <summary>World position: the room's lower-left corner plus the thing's offset.</summary>
    public Vector2 Position { get; }

    public WorldServices Services { get; }

    /// <summary>The object's name: its "name" property, else its id.</summary>
    public string Name => Thing.Properties.TryGetValue(ThingKind.NameProperty, out var n) ? n : Thing.Id;

    public bool Has(string key) => Thing.Properties.ContainsKey(key);

    public float Number(string key) => ParseNumber(Value(key));

    public int Int(string key) => int.Parse(Value(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    public string Text(string key) => Value(key);

    public bool Flag(string key, bool otherwise = false) => Has(key) ? Value(key) == "true" : otherwise;

    public Vector2 Vector(string key)
    {
        var parts = Value(key).Split(',');
        return new Vector2(ParseNumber(parts[0]), ParseNumber(parts[1]));
    }

    public Rgba Colour(string key, Rgba otherwise) => Has(key) ? Palette.ToRgba(Colours[Value(key)]) : otherwise;

    /// <summary>The object built for the thing a link property names.</summary>
    public SceneObject Link(string key) => resolve(Value(key));

    /// <summary>The room file's line for the thing a link property names: its kind and properties as written.</summary>
    public PlacedThing Linked(string key) => lookUp(Value(key));

    public T Link<T>(string key) where T : Behaviour =>
        Link(key).Get<T>() ?? throw Fail($"'{Value(key)}' has no {typeof(T).Name}");

    public RoomFormatException Fail(string reason) => new(Room.File, Thing.Line, reason);

    private string Value(string key) =>
        Thing.Properties.TryGetValue(key, out var v) ? v : throw Fail($"'{Thing.Kind}' needs '{key}'");

    private static float ParseNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The palette's colours by name, for "colour" properties.</summary>
    internal static readonly IReadOnlyDictionary<string, uint> Colours = MakeColours();

    private static Dictionary<string, uint> MakeColours()
    {
        var colours = new Dictionary<string, uint>(StringComparer.Ordinal);
        foreach (var field in typeof(Palette).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.FieldType == typeof(uint)) colours[field.Name] = (uint)field.GetRawConstantValue()!;
        return colours;
    }
}
