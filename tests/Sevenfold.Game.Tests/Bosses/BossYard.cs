using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Tests.Bosses;

/// <summary>
/// A yard without gravity for one boss: the sound table, the player's figure, the boss's file object holding the
/// boss (a dynamic body with a trigger box and an activation zone whose flag the test sets), its hidden reward,
/// and a player shot waiting far away. Templates made here name their copies and note when each was spawned.
/// The boss's own parts are added by the builder given.
/// </summary>
public sealed class BossYard
{
    public const float Frame = 1f / 32f;
    public static readonly Vector3 BossAt = new(0f, 0f, 0f);
    private static readonly Vector3 Away = new(-1000f, 500f, 0f);

    private readonly Dictionary<string, List<float>> spawned = new();
    private SceneObject shot = null!;

    public BossYard(Action<Scene, BossYard> build, Vector3 playerAt, int seed = 1)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            foreach (var (_, resource) in AudioManager.Table)
                scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
            var audio = scene.CreateObject("Audio");
            audio.Add<AudioSource>();
            audio.Add<AudioManager>();

            Stats = new PlayerStats { playerDamage = 1 };
            Player = scene.CreateObject("Player");
            Player.Position = playerAt;
            File = scene.CreateObject("Boss File");
            Boss = scene.CreateObject("Boss", File);
            Boss.Position = BossAt;
            Body = Boss.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            Boss.Add(new BoxCollider { Size = new Vector2(1f), IsTrigger = true });
            Awake = scene.CreateObject("Awake Zone", Boss).Add(new EnemyAwake_Mages { enemyPosition = Boss });
            Reward = scene.CreateObject("Reward");
            Reward.SetShown(false);

            shot = scene.CreateObject("Shot");
            shot.Tag = "BulletShot";
            shot.Position = Away;
            shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            shot.Add(new BoxCollider { Size = new Vector2(0.4f), IsTrigger = true });
            build(scene, this);
        }, seed);
    }

    public HeadlessRunner Runner { get; }
    public PlayerStats Stats { get; private set; } = null!;
    public SceneObject Player { get; private set; } = null!;
    public SceneObject File { get; private set; } = null!;
    public SceneObject Boss { get; private set; } = null!;
    public Body Body { get; private set; } = null!;
    public EnemyAwake_Mages Awake { get; private set; } = null!;
    public SceneObject Reward { get; private set; } = null!;

    public float Now => Runner.Time.Now;

    /// <summary>A template whose copies carry its name; the yard notes the game time of every copy.</summary>
    public Template Named(string name)
    {
        spawned[name] = new List<float>();
        return new Template(name, scene =>
        {
            spawned[name].Add(scene.Runtime.Time.Now);
            return scene.CreateObject(name);
        });
    }

    /// <summary>Game times at which copies of a template were spawned.</summary>
    public IReadOnlyList<float> SpawnTimes(string name) => spawned[name];

    public List<SceneObject> Copies(string name) => Runner.Scene.Objects.Where(o => o.Exists && o.Name == name).ToList();

    public SceneObject Part(Scene scene, string name, bool shown = false)
    {
        var part = scene.CreateObject(name, Boss);
        part.SetShown(shown);
        return part;
    }

    public static SceneObject Point(Scene scene, string name, Vector3 at, Vector3 euler = default)
    {
        var point = scene.CreateObject(name);
        point.Position = at;
        point.Euler = euler;
        return point;
    }

    /// <summary>One player shot of the given damage onto the boss, then away again.</summary>
    public BossYard Hit(int damage)
    {
        Stats.playerDamage = damage;
        shot.Position = Boss.Position;
        Runner.Step(Frame);
        shot.Position = Away;
        Runner.Step(Frame);
        return this;
    }

    public BossYard Run(float seconds)
    {
        Runner.Run(seconds, Frame);
        return this;
    }

    public BossYard RunUntil(Func<bool> condition, float maxSeconds = 60f)
    {
        Runner.RunUntil(condition, maxSeconds, Frame);
        return this;
    }

    public int Played(string key)
    {
        string resource = AudioManager.Table.Single(e => e.Key == key).Resource;
        return Runner.Sounds.Count(s => s == resource);
    }

    /// <summary>Runs frames for a while, calling <paramref name="look"/> after each with the game time.</summary>
    public BossYard Watch(float seconds, Action<float> look)
    {
        float end = Now + seconds;
        while (Now < end)
        {
            Runner.Step(Frame);
            look(Now);
        }
        return this;
    }
}
