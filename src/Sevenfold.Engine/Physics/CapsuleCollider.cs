/*
 * Builds a capsule from a rectangle and two end circles for the simulation, but describes it to
 * the overlap tests as a single segment swept by the radius.
 */
using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>An upright capsule: <see cref="Size"/> is its width and total height, rounded ends included.</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector2 size = new(0.5f, 1f);
    private Vector2 builtSize;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Changed();
        }
    }

    internal override bool Resettable => true;

    private protected override void RecordBuiltShape() => builtSize = size;

    private protected override bool ShapeIsAsBuilt() => size == builtSize;

    private protected override void ResetShape() => size = builtSize;

    internal override bool MirrorsToItself => Offset.X == 0f;

    internal override void Build(in ColliderFrame frame)
    {
        float r = MathF.Max(size.X, MinSize) / 2f;
        HalfThickness = r;
        // Half the straight section: the default 0.5 by 1 gives r 0.25 and half 0.25. A height no
        // greater than the width gives 0, leaving a circle as wide as the capsule, even if that is
        // taller than the set height.
        float half = MathF.Max(size.Y / 2f - r, 0f);
        var o = Offset;
        var top = frame.Map(o + new Vector2(0f, half));
        var bottom = frame.Map(o + new Vector2(0f, -half));
        if (half <= 0f)
        {
            AddCircle(bottom, r);
            return;
        }
        ReadOnlySpan<Vector2> core =
        [
            frame.Map(o + new Vector2(-r, -half)),
            frame.Map(o + new Vector2(r, -half)),
            frame.Map(o + new Vector2(r, half)),
            frame.Map(o + new Vector2(-r, half)),
        ];
        AddPolygon(core, asPart: false);
        AddCircle(top, r, asPart: false);
        AddCircle(bottom, r, asPart: false);
        // The one part covers all three fixtures, which is why they were added with asPart false.
        AddPart(r, bottom, top);
    }
}
