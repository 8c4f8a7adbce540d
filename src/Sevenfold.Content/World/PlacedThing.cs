using System.Numerics;

namespace Sevenfold.Content.World;

/// <summary>
/// One line of a room's thing list: kind, id, where it stands (an offset from the room's lower-left corner,
/// or the marker character whose cell it stands on, at the cell's bottom centre) and its properties as written.
/// </summary>
public sealed record PlacedThing(string Kind, string Id, Vector2 At, char? Marker, IReadOnlyDictionary<string, string> Properties, int Line);
