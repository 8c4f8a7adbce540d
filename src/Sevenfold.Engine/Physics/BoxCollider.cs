using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// A rectangle of <see cref="Size"/> (full width and height) centred on the offset, its two lower corners cut by
/// <see cref="Bevel"/>.
/// </summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;
    private float bevel;
    private Vector2 builtSize;
    private float builtBevel;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Changed();
        }
    }

    /// <summary>
    /// How far along the bottom and up each side the two lower corners are cut at 45°: a box sliding along a floor
    /// then rides over the top corner of the next block flush with it, where a square corner would catch on that
    /// block's side. Zero (the default) is a plain rectangle; at most a quarter of the box's thinner side.
    /// </summary>
    public float Bevel
    {
        get => bevel;
        set
        {
            bevel = value;
            Changed();
        }
    }

    internal override bool Resettable => true;

    private protected override void RecordBuiltShape() => (builtSize, builtBevel) = (size, bevel);

    private protected override bool ShapeIsAsBuilt() => size == builtSize && bevel == builtBevel;

    private protected override void ResetShape() => (size, bevel) = (builtSize, builtBevel);

    internal override bool MirrorsToItself => Offset.X == 0f;

    internal override void Build(in ColliderFrame frame)
    {
        float hx = MathF.Max(size.X, MinSize) / 2f, hy = MathF.Max(size.Y, MinSize) / 2f;
        HalfThickness = MathF.Min(hx, hy);
        var o = Offset;
        float cut = Math.Clamp(bevel, 0f, HalfThickness / 2f);
        if (cut <= 0f)
        {
            ReadOnlySpan<Vector2> corners =
            [
                frame.Map(o + new Vector2(-hx, -hy)),
                frame.Map(o + new Vector2(hx, -hy)),
                frame.Map(o + new Vector2(hx, hy)),
                frame.Map(o + new Vector2(-hx, hy)),
            ];
            AddPolygon(corners);
            return;
        }
        ReadOnlySpan<Vector2> cutCorners =
        [
            frame.Map(o + new Vector2(-hx + cut, -hy)),
            frame.Map(o + new Vector2(hx - cut, -hy)),
            frame.Map(o + new Vector2(hx, -hy + cut)),
            frame.Map(o + new Vector2(hx, hy)),
            frame.Map(o + new Vector2(-hx, hy)),
            frame.Map(o + new Vector2(-hx, -hy + cut)),
        ];
        AddPolygon(cutCorners);
    }
}
