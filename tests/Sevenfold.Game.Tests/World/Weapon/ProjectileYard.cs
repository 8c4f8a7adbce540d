using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Game.Tests.World.Weapon;

/// <summary>
/// An empty yard to fly projectiles in: each is a kinematic body with a small trigger box, spawned at the
/// origin with a rotation, and leaving an object named "Impact" where it ends (and "Puff" at walls).
/// </summary>
public sealed class ProjectileYard
{
    public const float Speed = 5f;
    public static readonly Vector3 NoseLocal = new(0.3f, 0.1f, 0f);

    private ProjectileYard(Action<Scene>? zones)
    {
        Runner = HeadlessRunner.With(scene => zones?.Invoke(scene));
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public static ProjectileYard With(Action<Scene>? zones = null) => new(zones);

    public static Template Named(string name) => new(name, scene => scene.CreateObject(name));

    /// <summary>A static trigger zone carrying a tag.</summary>
    public static SceneObject Zone(Scene scene, string tag, Vector3 at, Vector2 size)
    {
        var zone = scene.CreateObject("Zone " + tag);
        zone.Tag = tag;
        zone.Position = at;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }

    public SceneObject Fire(Action<SceneObject, Body> dress, float facingY = 0f)
    {
        var template = new Template("Projectile", scene =>
        {
            var shot = scene.CreateObject("Projectile");
            shot.Tag = "BulletShot";
            var body = shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            shot.Add(new BoxCollider { Size = new Vector2(0.4f, 0.2f), IsTrigger = true });
            dress(shot, body);
            return shot;
        });
        return Runner.Scene.Spawn(template, Vector3.Zero, new Vector3(0f, facingY, 0f));
    }

    public SceneObject Straight(float facingY = 0f) => Fire((shot, body) =>
        shot.Add(new Tiro { speed = Speed, rb = body, impactEffect = Named("Impact") }), facingY);

    public SceneObject Boomerang(float lifeTime, float directionChange = 0.5f) => Fire((shot, body) =>
        shot.Add(new Tiro_Boomerang { speed = Speed, directionChange = directionChange, rb = body, lifeTime = lifeTime, impactEffect = Named("Impact") }));

    public int Count(string name) => Runner.Scene.Objects.Count(o => o.Exists && o.Name == name);
}
