using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>An open chain of segments through <see cref="Points"/> (relative to the offset): ground and slopes.</summary>
public sealed class EdgeCollider : Collider
{
    private Vector2[] points = [];

    /// <summary>At least two points; set a new array to change the chain.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value ?? [];
            Changed();
        }
    }

    internal override void Build(in ColliderFrame frame)
    {
        if (points.Length < 2) return;
        var mapped = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++) mapped[i] = frame.Map(Offset + points[i]);
        AddChain(mapped);
    }
}
