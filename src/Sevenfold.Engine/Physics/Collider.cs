namespace Sevenfold.Engine;

/// <summary>A collision shape on a scene object; the physics layer fills this in.</summary>
public abstract class Collider : Behaviour
{
    public bool IsTrigger { get; set; }
}
