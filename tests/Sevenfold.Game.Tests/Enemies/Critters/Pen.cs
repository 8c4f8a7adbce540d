using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Tests.Enemies.Critters;

/// <summary>
/// A scene without gravity for critters, traps, casters and shots: the sound table, a figure tagged "Player"
/// far away (with statistics for the health hazards take), and helpers that make tagged figures and templates
/// which note every copy they make with the game time it appeared at.
/// </summary>
public sealed class Pen
{
    public static readonly Vector3 Away = new(500f, 0f, 0f);
    public const int StartHealth = 100;

    public Pen(Action<Pen> build, int seed = 1)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            Scene = scene;
            foreach (var (_, resource) in AudioManager.Table)
                scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
            var audio = scene.CreateObject("Audio");
            audio.Add<AudioSource>();
            audio.Add<AudioManager>();
            Player = Figure("Player", "Player", Away);
            Stats = Player.Add(new PlayerStats { playerHealth = StartHealth, maxHealth = StartHealth });
            // Only the health is used; the statistics' own steps need a whole player.
            Stats.Enabled = false;
            build(this);
        }, seed);
    }

    public HeadlessRunner Runner { get; }
    public Scene Scene { get; private set; } = null!;
    public SceneObject Player { get; private set; } = null!;
    public PlayerStats Stats { get; private set; } = null!;

    /// <summary>Every copy the templates made: its template's name, the copy, and when it appeared.</summary>
    public List<(string Name, SceneObject Made, float At)> Made { get; } = new();

    public IEnumerable<SceneObject> All(string name) => Made.Where(m => m.Name == name).Select(m => m.Made);

    public IEnumerable<float> Times(string name) => Made.Where(m => m.Name == name).Select(m => m.At);

    public SceneObject Figure(string name, string tag, Vector3 at, SceneObject? parent = null)
    {
        var figure = Scene.CreateObject(name, parent);
        figure.Tag = tag;
        figure.Position = at;
        figure.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        figure.Add(new BoxCollider { Size = new Vector2(0.4f), IsTrigger = true });
        return figure;
    }

    public SceneObject Point(string name, Vector3 at)
    {
        var point = Scene.CreateObject(name);
        point.Position = at;
        return point;
    }

    public Template Named(string name, Action<SceneObject>? build = null) => new(name, s =>
    {
        var made = s.CreateObject(name);
        build?.Invoke(made);
        Made.Add((name, made, s.Runtime.Time.Now));
        return made;
    });

    /// <summary>Puts a new figure with <paramref name="tag"/> on <paramref name="target"/>, to meet it in the next fixed step.</summary>
    public SceneObject Place(string tag, SceneObject target)
    {
        var figure = Figure(tag, tag, target.Position);
        Scene.WakeTree(figure);
        return figure;
    }

    public Pen Step()
    {
        Runner.Step(GameTime.FixedStepLength);
        return this;
    }

    public Pen Run(float seconds)
    {
        Runner.Run(seconds);
        return this;
    }

    public float Now => Runner.Time.Now;

    public List<string> Sounds => Runner.Sounds.ToList();
}
