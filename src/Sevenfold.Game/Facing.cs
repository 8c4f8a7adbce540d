using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game;

/// <summary>
/// How everything that walks faces: an absolute rotation of 0° (right) or 180° (left) about the vertical axis,
/// set and never added to, so any number of turns leaves exactly one of the two.
/// </summary>
public static class Facing
{
    /// <summary>Turns round: <paramref name="facingRight"/> flips and the object takes its rotation.</summary>
    public static void Turn(SceneObject obj, ref bool facingRight)
    {
        facingRight = !facingRight;
        obj.Euler = new Vector3(0f, facingRight ? 0f : 180f, 0f);
    }

    /// <summary>Turns round if <paramref name="targetX"/> lies behind; level with it, nothing turns.</summary>
    public static void Towards(SceneObject obj, ref bool facingRight, float targetX, float ownX)
    {
        if (targetX > ownX && !facingRight || targetX < ownX && facingRight) Turn(obj, ref facingRight);
    }
}
