using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Tests.Enemies.Chase;

public enum Kind { Crawler, Medium, Reptile, Crossroad }

/// <summary>
/// A flat floor (top at y 0) with one enemy of a kind standing on it at x 0 and a figure tagged "Player"
/// that tests move about: far away it is out of the enemy's activation zone (20 wide). The enemy is built as
/// the game builds it: a dynamic body with a trigger capsule (what shots, the player and zones meet), feet
/// that stand on the floor and nothing else, a picture, its controller and health, an activation zone
/// riding on it. Its templates leave objects named "Attack", "Trap", "Dig", "Blast", "Reward", "Death".
/// </summary>
public sealed class ChaseYard
{
    public const float MoveSpeed = 20f, MaxSpeed = 2f, AttackRate = 2f;
    public const int AttackPower = 25, Health = 30, StartHealth = 100;
    public const float StandY = 0.5f;
    public static readonly Vector3 Away = new(300f, 0.5f, 0f);
    public static readonly Vector2 DropAt = new(0f, 3f);

    /// <summary>Hole points of the diggers: each x and y differ, so a hole's x paired with another's y shows.</summary>
    public static readonly Vector2[] Holes = [new(-6f, 0.6f), new(-3f, 0.7f), new(3f, 0.8f), new(6f, 0.9f)];

    /// <summary>Trap points of the skeleton.</summary>
    public static readonly Vector2[] Traps = [new(-4f, 0.5f), new(-2f, 0.5f), new(2f, 0.5f), new(4f, 0.5f)];

    public ChaseYard(Kind kind, float attackRate = AttackRate)
    {
        this.attackRate = attackRate;
        Runner = HeadlessRunner.With(scene =>
        {
            Player = EnemyGround.Build(scene, Away);
            // Only the health and its label are used; the statistics' own steps need a whole player.
            Stats = Player.Add(new PlayerStats { textHealth = scene.CreateObject("Health Label").Add(new UiLabel()), playerHealth = StartHealth, playerDamage = Health });
            Stats.Enabled = false;
            Player.Add(new PlayerDamageTaken { playerMana = Stats });

            Group = scene.CreateObject("Enemy Group");
            Counter = scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = 99f, objectFolder = Group });
            Enemy = scene.CreateObject("Enemy", Group);
            Enemy.Tag = "Enemy";
            Enemy.Position = new Vector3(0f, StandY, 0f);
            Enemy.Add(new Body { FixedRotation = true });
            Enemy.Add(new CapsuleCollider { Size = new Vector2(0.8f, 1f), IsTrigger = true });
            Enemy.Add(new SpriteRenderer { Sprite = "Enemy" });
            var feet = scene.CreateObject("Feet", Enemy);
            feet.Layer = EnemyGround.FeetLayer;
            feet.Add(new BoxCollider { Size = new Vector2(0.6f, 1f) });
            var zone = scene.CreateObject("Awake Zone", Enemy);
            zone.Add(new BoxCollider { Size = new Vector2(20f, 6f), IsTrigger = true });
            Controller = Build(scene, kind, zone);
        });
        Runner.Step(GameTime.FixedStepLength);
    }

    private readonly float attackRate;

    public HeadlessRunner Runner { get; }
    public SceneObject Player { get; private set; } = null!;
    public PlayerStats Stats { get; private set; } = null!;
    public SceneObject Group { get; private set; } = null!;
    public SceneObject Enemy { get; private set; } = null!;
    public MultipleObjectDestroy Counter { get; private set; } = null!;
    public Behaviour Controller { get; private set; } = null!;
    public Func<bool> FacingRight { get; private set; } = null!;
    public Func<string> Pose { get; private set; } = null!;

    public T As<T>() where T : Behaviour => (T)Controller;
    public EnemyHealth EnemyHealth { get; private set; } = null!;

    /// <summary>Every object the templates made, by name, in the order they appeared, with the game time they appeared at.</summary>
    public List<(string Name, SceneObject Made, float At)> Made { get; } = new();

    public Body Body => Enemy.Get<Body>()!;

    public IEnumerable<SceneObject> All(string name) => Made.Where(m => m.Name == name).Select(m => m.Made);

    public ChaseYard MovePlayer(Vector3 to)
    {
        Player.Position = to;
        return Run(0.05f);
    }

    public ChaseYard Run(float seconds)
    {
        Runner.Run(seconds);
        return this;
    }

    /// <summary>Takes all of the enemy's health away as a shot would, and lets the death play out.</summary>
    public ChaseYard ShootDead() => PlaceShot().Run(0.1f);

    /// <summary>Puts a shot carrying all of the enemy's health on it, to land in the next fixed step.</summary>
    public ChaseYard PlaceShot()
    {
        var shot = scene.CreateObject("Shot");
        shot.Tag = "BulletShot";
        shot.Position = Enemy.Position;
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
        scene.WakeTree(shot);
        return this;
    }

    private Scene scene => Runner.Scene;

    private Template Named(string name) => new(name, s =>
    {
        var made = s.CreateObject(name);
        Made.Add((name, made, s.Runtime.Time.Now));
        return made;
    });

    private SceneObject Point(Scene s, string name, Vector2 at)
    {
        var point = s.CreateObject(name);
        point.Position = new Vector3(at, 0f);
        return point;
    }

    private Behaviour Build(Scene s, Kind kind, SceneObject zone)
    {
        switch (kind)
        {
            case Kind.Crawler:
            {
                var crawler = Enemy.Add(new EnemyController_noBug
                {
                    enemyStart = zone.Add(new EnemyAwake { enemyPosition = Enemy }), lifeStats = Stats,
                    dropPosition = Point(s, "Drop", DropAt), kamikaziEffect = Named("Blast"), countDie = Counter,
                });
                Fit(crawler);
                EnemyHealth = crawler.enemyInfo = Enemy.Add(new EnemyStats_noBug { controllerEnemy = crawler, enemyAttackPower = AttackPower });
                break;
            }
            case Kind.Medium:
            {
                var digger = Digger<EnemyController_Medium, EnemyStats_Medium>(s, zone);
                (digger.digHole1, digger.digHole2, digger.digHole3, digger.digHole4) = (Hole(s, 0), Hole(s, 1), Hole(s, 2), Hole(s, 3));
                EnemyHealth = Enemy.Add(new EnemyStats_Medium { controllerReptile = digger });
                break;
            }
            case Kind.Reptile:
            {
                var digger = Digger<EnemyController_Reptile, EnemyStats_Reptile>(s, zone);
                (digger.digHole1, digger.digHole2) = (Hole(s, 0), Hole(s, 1));
                EnemyHealth = Enemy.Add(new EnemyStats_Reptile { controllerReptile = digger });
                break;
            }
            default:
            {
                var skeleton = Enemy.Add(new EnemyController_Crossroad
                {
                    enemyStart = zone.Add(new EnemyAwake_Mages { enemyPosition = Enemy }), enemyAttackRate = attackRate,
                    skelletonAttack = Named("Attack"), skelletonTrap = Named("Trap"), magesDeathEffect = Named("Death"),
                    trapPosition1 = Point(s, "Trap 1", Traps[0]), trapPosition2 = Point(s, "Trap 2", Traps[1]),
                    trapPosition3 = Point(s, "Trap 3", Traps[2]), trapPosition4 = Point(s, "Trap 4", Traps[3]),
                });
                Fit(skeleton);
                EnemyHealth = Enemy.Add(new EnemyStats_Crossroad { controllerSkelleton = skeleton });
                break;
            }
        }
        EnemyHealth.playerAttack = Stats;
        EnemyHealth.enemyFullHealth = Health;
        return Enemy.Behaviours.OfType<IEnemyController>().Cast<Behaviour>().Single();
    }

    private TDigger Digger<TDigger, THealth>(Scene s, SceneObject zone) where TDigger : DiggingEnemy<THealth>, new() where THealth : EnemyHealth
    {
        var digger = Enemy.Add(new TDigger
        {
            enemyStart = zone.Add(new EnemyAwake_Mages { enemyPosition = Enemy }), enemyAttackRate = attackRate,
            FileDamage = s.CreateObject("File Damage", Enemy), FilePoow = s.CreateObject("File Poow", Enemy),
            coinDrop = Point(s, "Drop", DropAt), reptileAttack = Named("Attack"), digEffect = Named("Dig"), magesDeathEffect = Named("Death"),
        });
        Fit(digger);
        return digger;
    }

    private void Fit<TAwake>(ChasingEnemy<TAwake> chaser) where TAwake : ActivationZone
    {
        chaser.moveSpeed = MoveSpeed;
        chaser.maxSpeed = MaxSpeed;
        chaser.playerPosition = Player;
        chaser.rewardDrop = Named("Reward");
        chaser.fullDestoryObject = Group;
        FacingRight = () => chaser.facingRight;
        Pose = () => chaser.Pose;
    }

    private SceneObject Hole(Scene s, int index) => Point(s, "Hole " + (index + 1), Holes[index]);
}
