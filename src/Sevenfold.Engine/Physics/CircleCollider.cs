using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>A circle of <see cref="Radius"/> centred on the offset.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    internal override void Build(in ColliderFrame frame) => AddCircle(frame.Map(Offset), radius);
}
