using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Tests.Enemies.Health;

/// <summary>
/// A yard without gravity holding one enemy (its group object, the enemy with a kinematic body, a trigger box,
/// a <see cref="TestEnemy"/> and a health component, an activation zone riding on it), a drop point, a sub-boss
/// file object, a reward and an effect template, the sound table, and shots waiting far away. A hit teleports
/// shots onto the enemy and runs one fixed step and the frame after it.
/// </summary>
public sealed class EnemyRange
{
    public static readonly Vector3 EnemyAt = new(-1f, 0.5f, 0f);
    public static readonly Vector3 EnemyEuler = new(0f, 0f, 10f);
    public static readonly Vector3 DropAt = new(2f, 1f, 0f);
    public static readonly Vector3 DropEuler = new(0f, 0f, 30f);
    private static readonly Vector3 Away = new(-100f, 0f, 0f);
    private const int ShotCount = 4;

    private readonly List<SceneObject> shots = new();

    public EnemyRange(Func<IEnemyController, EnemyHealth> health, DeathRow row, int fullHealth, int damage, Action<Scene, EnemyRange>? extra = null)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            foreach (var (_, resource) in AudioManager.Table)
                scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
            var audio = scene.CreateObject("Audio");
            audio.Add<AudioSource>();
            audio.Add<AudioManager>();

            Stats = new PlayerStats { playerDamage = damage };
            Group = scene.CreateObject("Enemy Group");
            Enemy = scene.CreateObject("Enemy", Group);
            Enemy.Tag = "Enemy";
            Enemy.Position = EnemyAt;
            Enemy.Euler = EnemyEuler;
            Enemy.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            Enemy.Add(new BoxCollider { Size = new Vector2(1f), IsTrigger = true });
            var awake = scene.CreateObject("Awake Zone", Enemy).Add(new EnemyAwake_Mages { enemyPosition = Enemy });
            File = scene.CreateObject("Sub-boss File");
            var drop = scene.CreateObject("Drop Point");
            drop.Position = DropAt;
            drop.Euler = DropEuler;
            Controller = Enemy.Add(new TestEnemy
            {
                row = row,
                enemyStart = awake,
                rewardDrop = Named("Reward"),
                dropPoint = drop,
                deathEffect = Named("Death Effect"),
                fullDestoryObject = Group,
                subBossFile = File,
            });
            Health = health(Controller);
            Health.playerAttack = Stats;
            Health.enemyFullHealth = fullHealth;
            Enemy.Add(Health);

            for (int i = 0; i < ShotCount; i++) shots.Add(Figure(scene, "Shot", "BulletShot", Away));
            extra?.Invoke(scene, this);
        });
        Runner.Step(GameTime.FixedStepLength);
    }

    public HeadlessRunner Runner { get; }
    public PlayerStats Stats { get; private set; } = null!;
    public SceneObject Group { get; private set; } = null!;
    public SceneObject Enemy { get; private set; } = null!;
    public SceneObject File { get; private set; } = null!;
    public TestEnemy Controller { get; private set; } = null!;
    public EnemyHealth Health { get; private set; } = null!;

    public static SceneObject Figure(Scene scene, string name, string tag, Vector3 at)
    {
        var figure = scene.CreateObject(name);
        figure.Tag = tag;
        figure.Position = at;
        figure.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        figure.Add(new BoxCollider { Size = new Vector2(0.4f), IsTrigger = true });
        return figure;
    }

    public static Template Named(string name) => new(name, scene => scene.CreateObject(name));

    /// <summary>Brings <paramref name="count"/> shots onto the enemy in one fixed step, then takes them away again.</summary>
    public EnemyRange Hit(int count = 1)
    {
        for (int i = 0; i < count; i++) shots[i].Position = Enemy.Position;
        Step();
        for (int i = 0; i < count; i++) shots[i].Position = Away;
        Step();
        return this;
    }

    /// <summary>Moves an object onto the enemy and runs one fixed step.</summary>
    public EnemyRange Touch(SceneObject other)
    {
        other.Position = Enemy.Position;
        Step();
        return this;
    }

    public EnemyRange Step()
    {
        Runner.Step(GameTime.FixedStepLength);
        return this;
    }

    public int Played(string key)
    {
        string resource = AudioManager.Table.Single(e => e.Key == key).Resource;
        return Runner.Sounds.Count(s => s == resource);
    }

    public List<SceneObject> Existing(string name) => Runner.Scene.Objects.Where(o => o.Exists && o.Name == name).ToList();
}
