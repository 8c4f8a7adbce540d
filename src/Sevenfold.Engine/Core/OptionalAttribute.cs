namespace Sevenfold.Engine;

/// <summary>Marks a reference field a scene may leave empty; the scene checks pass over it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalAttribute : Attribute
{
}
