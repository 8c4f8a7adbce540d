using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Sevenfold.Engine;

/// <summary>Conversions between our vectors and Aether's.</summary>
internal static class AetherMath
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    public static Vector2 PlanePosition(this SceneObject o)
    {
        var p = o.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The sum of the pose versions from an object up to (not including) <paramref name="stop"/>: changes whenever any of them is set.</summary>
    public static int PoseStamp(SceneObject from, SceneObject? stop)
    {
        int sum = 0;
        for (var o = from; o != null && o != stop; o = o.Parent) sum += o.PoseVersion;
        return sum;
    }
}
