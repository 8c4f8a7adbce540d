using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Tests.Bosses;

/// <summary>
/// A weightless arena: the sound table, a player figure, the ancient mage shown at t = 0 inside its boss file
/// (a dynamic body with a trigger, its controller and health, the four staff poses with the staff held, a
/// shooting point ahead of it), an activation zone riding on it, a speech box, the closed barrier, the hidden
/// ending, and a player shot waiting far away. Shots and the defeat effect are named objects.
/// </summary>
public sealed class MageArena
{
    public static readonly Vector3 MageAt = new(0f, 0f, 0f);
    public static readonly Vector3 ShootingOffset = new(1f, 0.5f, 0f);
    private static readonly Vector3 Away = new(-500f, 50f, 0f);
    public const float MaxSpeed = 2f;
    public const int Health = 100;

    public MageArena(Vector3 playerAt, float zoneSize = 60f)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            foreach (var (_, resource) in AudioManager.Table)
                scene.Runtime.Audio.AddClip(new SoundClip(resource, new float[10], 1000));
            var audio = scene.CreateObject("Audio");
            audio.Add<AudioSource>();
            audio.Add<AudioManager>();

            Player = scene.CreateObject("Player");
            Player.Tag = "Player";
            Player.Position = playerAt;
            Player.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            Player.Add(new BoxCollider { Size = Vector2.One });

            File = scene.CreateObject("Boss File");
            Mage = scene.CreateObject("Ancient Mage", File);
            Mage.Tag = "Enemy";
            Mage.Position = MageAt;
            Mage.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f });
            Mage.Add(new BoxCollider { Size = new Vector2(1f, 2f), IsTrigger = true });
            var shooting = scene.CreateObject("Shooting Position", Mage);
            shooting.LocalPosition = ShootingOffset;
            SceneObject Pose(string name, bool shown)
            {
                var pose = scene.CreateObject(name, Mage);
                pose.SetShown(shown);
                return pose;
            }
            var zone = scene.CreateObject("Mage Awake Zone");
            zone.Add(new BoxCollider { Size = new Vector2(zoneSize), IsTrigger = true });
            var awake = zone.Add(new EnemyAwake_Mages { enemyPosition = Mage });
            Talk = scene.CreateObject("Talk Folder");
            Talk.SetShown(false);
            Barrier = scene.CreateObject("Barrier");
            Ending = scene.CreateObject("End Game Credits");
            Ending.SetShown(false);
            Controller = Mage.Add(new EnemyController_TheBoss_AncientMage
            {
                moveSpeed = 5f,
                maxSpeed = MaxSpeed,
                enemyStart = awake,
                cajadoHold = Pose("Hold", true),
                cajadoAttack = Pose("Attack", false),
                cajadoLoad = Pose("Load", false),
                cajadoFireBlast = Pose("Blast", false),
                shootingPosition = shooting,
                talkFolder = Talk,
                barrerInitial = Barrier,
                playerPosition = Player,
                EndGameCredits = Ending,
                magesAttack = Named("Mage Shot"),
                BossEffect = Named("Boss Effect"),
                BossFile = File,
            });
            Mage.Add(new EnemyStats_TheBoss_AncientMage
            {
                controllerMages = Controller,
                playerAttack = new PlayerStats { playerDamage = Health },
                enemyFullHealth = Health,
            });

            Shot = scene.CreateObject("Player Shot");
            Shot.Tag = "BulletShot";
            Shot.Position = Away;
            Shot.Add(new Body { Kind = BodyKind.Kinematic });
            Shot.Add(new BoxCollider { Size = new Vector2(0.4f), IsTrigger = true });
        });
    }

    public HeadlessRunner Runner { get; }
    public SceneObject Player { get; private set; } = null!;
    public SceneObject File { get; private set; } = null!;
    public SceneObject Mage { get; private set; } = null!;
    public SceneObject Talk { get; private set; } = null!;
    public SceneObject Barrier { get; private set; } = null!;
    public SceneObject Ending { get; private set; } = null!;
    public SceneObject Shot { get; private set; } = null!;
    public EnemyController_TheBoss_AncientMage Controller { get; private set; } = null!;

    private static Template Named(string name) => new(name, scene => scene.CreateObject(name));

    /// <summary>Runs frames until game time reaches <paramref name="seconds"/> after the mage was shown.</summary>
    public MageArena At(float seconds)
    {
        Runner.RunUntil(() => Runner.Time.Now >= seconds, seconds + 1f);
        return this;
    }

    /// <summary>The staff pose shown now, by its object's name ("none" when none is).</summary>
    public string Pose()
    {
        var c = Controller;
        string pose = "none";
        foreach (var p in new[] { c.cajadoHold, c.cajadoAttack, c.cajadoLoad, c.cajadoFireBlast })
            if (p.ShownSelf) pose = pose == "none" ? p.Name : pose + "+" + p.Name;
        return pose;
    }

    public List<SceneObject> Existing(string name) => Runner.Scene.Objects.Where(o => o.Exists && o.Name == name).ToList();

    /// <summary>Brings the player's shot onto the mage for one fixed step.</summary>
    public MageArena Hit()
    {
        Shot.Position = Mage.Position;
        Runner.Step(GameTime.FixedStepLength);
        Shot.Position = Away;
        return this;
    }

    public int Played(string key)
    {
        string resource = AudioManager.Table.Single(e => e.Key == key).Resource;
        return Runner.Sounds.Count(s => s == resource);
    }
}
