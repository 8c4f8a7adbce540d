/*
 * Builds a box as one four-cornered polygon; setting the size only bumps the shape version and
 * queues the collider, and the recorded size lets a reset restore it.
 */
using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>A rectangle of <see cref="Size"/> (full width and height) centred on the offset.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;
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

    /// <summary>
    /// Sets the field, not the property: ResetValues bumps the shape version itself, without
    /// queueing.
    /// </summary>
    private protected override void ResetShape() => size = builtSize;

    internal override bool MirrorsToItself => Offset.X == 0f;

    internal override void Build(in ColliderFrame frame)
    {
        // A 2 by 0.5 box gives half extents 1 and 0.25, so its half thickness is 0.25, which feeds
        // the continuous collision test.
        float hx = MathF.Max(size.X, MinSize) / 2f, hy = MathF.Max(size.Y, MinSize) / 2f;
        HalfThickness = MathF.Min(hx, hy);
        var o = Offset;
        ReadOnlySpan<Vector2> corners =
        [
            frame.Map(o + new Vector2(-hx, -hy)),
            frame.Map(o + new Vector2(hx, -hy)),
            frame.Map(o + new Vector2(hx, hy)),
            frame.Map(o + new Vector2(-hx, hy)),
        ];
        AddPolygon(corners);
    }
}
