using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Engine.Tests.Physics;

/// <summary>Small builders for physics fixtures.</summary>
public static class PhysicsScene
{
    /// <summary>A trigger box with no body: a static zone.</summary>
    public static SceneObject Zone(Scene s, string name, Vector2 at, float size = 2f)
    {
        var o = s.CreateObject(name);
        o.Position = new Vector3(at, 0f);
        o.Add(new BoxCollider { Size = new Vector2(size), IsTrigger = true });
        return o;
    }

    /// <summary>A body that does not fall, with one solid circle.</summary>
    public static SceneObject Mover(Scene s, string name, Vector2 at, BodyKind kind = BodyKind.Dynamic)
    {
        var o = s.CreateObject(name);
        o.Position = new Vector3(at, 0f);
        o.Add(new Body { Kind = kind, GravityScale = 0f });
        o.Add(new CircleCollider { Radius = 0.5f });
        return o;
    }

    public static ContactLog Log(this SceneObject o) => o.Get<ContactLog>() ?? o.Add(new ContactLog());
}
