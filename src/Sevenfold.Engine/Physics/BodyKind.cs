namespace Sevenfold.Engine;

/// <summary>How a body moves: by forces and contacts, by its velocity alone, or not at all.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
