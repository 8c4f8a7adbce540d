/*
 * Builds a single circle at the mapped offset; a new radius takes effect when the queued collider
 * is next synced.
 */
using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>A circle of <see cref="Radius"/> centred on the offset.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;
    private float builtRadius;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    internal override bool Resettable => true;

    private protected override void RecordBuiltShape() => builtRadius = radius;

    private protected override bool ShapeIsAsBuilt() => radius == builtRadius;

    private protected override void ResetShape() => radius = builtRadius;

    internal override bool MirrorsToItself => Offset.X == 0f;

    internal override void Build(in ColliderFrame frame)
    {
        // Clamped here because this value is stored as is; AddCircle clamps the radius it is
        // given, so a zero radius becomes 0.001 in both.
        HalfThickness = MathF.Max(radius, MinSize);
        AddCircle(frame.Map(Offset), radius);
    }
}
