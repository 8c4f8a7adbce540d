using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Game.Tests.Enemies;

/// <summary>
/// A flat yard without gravity holding a figure tagged "Player" (a dynamic body and one box), far from
/// everything, plus whatever zones a test builds. Moves are teleports followed by exactly one fixed step,
/// so each move delivers its contacts.
/// </summary>
public sealed class TriggerYard
{
    public static readonly Vector3 Away = new(-100f, 0f, 0f);
    public static readonly Vector2 FigureSize = new(1f, 1f);

    private TriggerYard(Action<Scene, TriggerYard> build)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            Player = Figure(scene, "Player", "Player", Away);
            build(scene, this);
        });
        Runner.Step(GameTime.FixedStepLength);
    }

    public HeadlessRunner Runner { get; }

    public SceneObject Player { get; private set; } = null!;

    public static TriggerYard With(Action<Scene, TriggerYard> build) => new(build);

    /// <summary>A figure with a weightless dynamic body and one solid box.</summary>
    public static SceneObject Figure(Scene scene, string name, string tag, Vector3 at)
    {
        var figure = scene.CreateObject(name);
        figure.Tag = tag;
        figure.Position = at;
        figure.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
        figure.Add(new BoxCollider { Size = FigureSize });
        return figure;
    }

    /// <summary>A template of figures named <paramref name="name"/> carrying <paramref name="tag"/>.</summary>
    public static Template FigureTemplate(string name, string tag) =>
        new(name, scene => Figure(scene, name, tag, Vector3.Zero));

    /// <summary>A static trigger box carrying one behaviour.</summary>
    public static T Zone<T>(Scene scene, string name, Vector3 at, Vector2 size, T behaviour) where T : Behaviour
    {
        var zone = scene.CreateObject(name);
        zone.Position = at;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone.Add(behaviour);
    }

    public static SceneObject Point(Scene scene, string name, Vector3 at, Vector3 euler = default)
    {
        var point = scene.CreateObject(name);
        point.Position = at;
        point.Euler = euler;
        return point;
    }

    /// <summary>Teleports an object and runs one fixed step.</summary>
    public TriggerYard Move(SceneObject target, Vector3 to)
    {
        target.Position = to;
        Runner.Step(GameTime.FixedStepLength);
        return this;
    }

    public TriggerYard MovePlayer(Vector3 to) => Move(Player, to);

    public int Count(string name)
    {
        int count = 0;
        foreach (var o in Runner.Scene.Objects)
            if (o.Exists && o.Name == name) count++;
        return count;
    }
}
