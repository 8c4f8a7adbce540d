using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.World.Weapon;

/// <summary>How a straight shot starts: along its own right-hand direction, the way its spawner faced.</summary>
public static class ShotFlight
{
    public static void Launch(Body rb, SceneObject shot, float speed)
    {
        var right = shot.Right;
        rb.Velocity = new Vector2(right.X, right.Y) * speed;
    }
}
