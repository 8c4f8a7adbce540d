using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Maps points given in a collider object's own frame into the frame of the physics body that carries it,
/// so mirrored objects and child colliders land where they are drawn.
/// </summary>
internal readonly struct ColliderFrame
{
    private readonly Vector3 origin;
    private readonly Quaternion rotation;
    private readonly Vector2 carrierPosition;
    private readonly float cos;
    private readonly float sin;

    public ColliderFrame(SceneObject collider, SceneObject carrier, float carrierAngleRadians)
    {
        origin = collider.Position;
        rotation = collider.Rotation;
        carrierPosition = carrier.PlanePosition();
        cos = MathF.Cos(-carrierAngleRadians);
        sin = MathF.Sin(-carrierAngleRadians);
    }

    /// <summary>Into world space, for zones that share the world's one static body at the origin.</summary>
    public ColliderFrame(SceneObject collider)
    {
        origin = collider.Position;
        rotation = collider.Rotation;
        carrierPosition = Vector2.Zero;
        cos = 1f;
        sin = 0f;
    }

    public Vector2 Map(Vector2 local)
    {
        var world = origin + Vector3.Transform(new Vector3(local, 0f), rotation);
        float dx = world.X - carrierPosition.X, dy = world.Y - carrierPosition.Y;
        return new Vector2(cos * dx - sin * dy, sin * dx + cos * dy);
    }
}
