/*
 * Builds a small arena for testing one of four large enemies, and drives the player through it.
 * The constructor lays the ground, assembles the fighter with its awake zone, controller and
 * health, hides a sub-boss behind a gate, and takes one step. A test then calls Wake to bring the
 * player in, Run to let time pass and, where needed, ShootDead, and reads the results from Made
 * and the exposed parts. Template copies are noted as they appear, so tests can check order and
 * timing.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Generals;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Enemies.SubBosses;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Tests.Enemies;

/// <summary>
/// The first two are generals, standing in view from the start; the last two are sub-bosses, whose
/// group waits for the gate.
/// </summary>
public enum Fighter { Grogre, DeathMyth, FireLady, Viper }

/// <summary>
/// A flat floor (top at y 0) with one general or sub-boss standing on it at x 0 inside its group object, and a
/// figure tagged "Player" that starts far away, out of the fighter's activation zone (20 wide). A sub-boss's
/// group waits hidden behind a gate zone at x −5 with a hidden barrier, as in an arena; a general stands out
/// from the start. The fighter's templates leave objects named "Attack", "Backup", "Skull", "Ghost", "Cast",
/// "Dig", "Reward", "Death" and "Fire Ball"; <see cref="Made"/> lists them with the game time they appeared.
/// </summary>
public sealed class FightYard
{
    public const float MoveSpeed = 20f, MaxSpeed = 2f;
    /// <summary>
    /// Serves as both the fighter's full health and the damage of a player's shot, so one shot
    /// kills.
    /// </summary>
    public const int Health = 30;
    public static readonly Vector3 Away = new(300f, 0.5f, 0f);
    /// <summary>
    /// Inside the awake zone, which reaches 10 units either side of the fighter, and also the
    /// centre of the gate, so a single move reaches both.
    /// </summary>
    public static readonly Vector3 Near = new(-5f, 0.5f, 0f);
    public static readonly Vector2 DropAt = new(0f, 3f);
    /// <summary>
    /// The holes differ in x and in y, so a position tells which one was used.
    /// </summary>
    public static readonly Vector2[] Holes = [new(-3f, 0.6f), new(3f, 0.8f)];

    /// <summary>The viper's staff: its loop's top, and its legs, shots and spin.</summary>
    public static readonly Vector2 StaffTop = new(0f, 4f);
    public const float StaffLeg = 0.5f, StaffShots = 0.2f, StaffSpeed = 4f, StaffSpinStep = 0.01f;

    /// <summary>
    /// The order matters: Build needs Player, Group, Enemy, Awake and File to exist, and it creates
    /// the EnemyHealth that is filled in and added right after it. The closing step runs one fixed
    /// step before a test sees the yard.
    /// </summary>
    public FightYard(Fighter kind, float attackRate, float staffLeg = StaffLeg, float staffSpinStep = StaffSpinStep)
    {
        Runner = HeadlessRunner.With(scene =>
        {
            Player = EnemyGround.Build(scene, Away);
            Stats = new PlayerStats { playerDamage = Health };

            Group = scene.CreateObject("Fighter Group");
            Enemy = scene.CreateObject("Fighter", Group);
            Enemy.Tag = "Enemy";
            Enemy.Position = new Vector3(0f, 0.5f, 0f);
            Enemy.Add(new Body { FixedRotation = true });
            Enemy.Add(new CapsuleCollider { Size = new Vector2(0.8f, 1f), IsTrigger = true });
            Enemy.Add(new SpriteRenderer { Sprite = "Fighter" });
            // The capsule is only a trigger and holds nothing up, so this solid box carries the
            // fighter. Being 1 high and centred at y 0.5, it ends at the floor's top, y 0, and on
            // its own layer it can't bump into the player.
            var feet = scene.CreateObject("Feet", Enemy);
            feet.Layer = EnemyGround.FeetLayer;
            feet.Add(new BoxCollider { Size = new Vector2(0.6f, 1f) });
            var zone = scene.CreateObject("Awake Zone", Enemy);
            zone.Add(new BoxCollider { Size = new Vector2(20f, 6f), IsTrigger = true });
            Awake = zone.Add(new EnemyAwake_Mages { enemyPosition = Enemy });
            File = scene.CreateObject("Sub-boss File");
            Barrier = scene.CreateObject("Barrier");
            Barrier.SetShown(false);

            Controller = Build(scene, kind, attackRate, staffLeg, staffSpinStep);
            // The health component's fields are set before it joins the enemy, so it has its
            // damage source and full health from the start.
            EnemyHealth.playerAttack = Stats;
            EnemyHealth.enemyFullHealth = Health;
            Enemy.Add(EnemyHealth);

            if (kind is Fighter.FireLady or Fighter.Viper)
            {
                Group.SetShown(false);
                // The gate stays outside Group, because as a child of the hidden group it would be
                // hidden as well and could not let the player in.
                var gate = scene.CreateObject("Gate");
                gate.Position = Near;
                gate.Add(new Body { Kind = BodyKind.Static });
                gate.Add(new BoxCollider { Size = new Vector2(2f, 3f), IsTrigger = true });
                gate.Add(new SubBossSpawn { barreira = Barrier, subBoss = Group });
            }
        });
        Runner.Step(GameTime.FixedStepLength);
    }

    public HeadlessRunner Runner { get; }
    public SceneObject Player { get; private set; } = null!;
    public PlayerStats Stats { get; private set; } = null!;
    public SceneObject Group { get; private set; } = null!;
    public SceneObject Enemy { get; private set; } = null!;
    public SceneObject File { get; private set; } = null!;
    public SceneObject Barrier { get; private set; } = null!;
    public EnemyAwake_Mages Awake { get; private set; } = null!;
    public Behaviour Controller { get; private set; } = null!;
    public EnemyHealth EnemyHealth { get; private set; } = null!;

    /// <summary>The viper's looks and fires, and its staff.</summary>
    public SceneObject NormalMode = null!, AttackMode = null!, FireIdle = null!, FireLoading = null!, FireBlast = null!, Staff = null!;

    /// <summary>The death-myth general's shield, its companion and the big flames.</summary>
    public SceneObject Shield = null!, ShieldFlame = null!, BigFlames = null!;

    /// <summary>
    /// Throws an InvalidCastException when the yard was built for another fighter.
    /// </summary>
    public T As<T>() where T : Behaviour => (T)Controller;

    public Body Body => Enemy.Get<Body>()!;

    public float Now => Runner.Time.Now;

    /// <summary>Every object the templates made, by name, in the order they appeared, with the game time and whether the fighter was above ground.</summary>
    public List<(string Name, float At, bool Up)> Made { get; } = new();

    public IEnumerable<(string Name, float At, bool Up)> All(string name) => Made.Where(m => m.Name == name);

    /// <summary>
    /// Takes one frame after the move, so the zones have a chance to notice the new position before
    /// the caller goes on.
    /// </summary>
    public FightYard MovePlayer(Vector3 to, float frame = HeadlessRunner.DefaultFrame)
    {
        Player.Position = to;
        Runner.Step(frame);
        return this;
    }

    /// <summary>Walks the player in, through the gate of a sub-boss's arena, and runs until the fighter is awake.</summary>
    public float Wake(float frame = HeadlessRunner.DefaultFrame)
    {
        MovePlayer(Near, frame);
        Runner.RunUntil(() => Awake.spellPlayer, 1f, frame);
        return Now;
    }

    public FightYard Run(float seconds, float frame = HeadlessRunner.DefaultFrame)
    {
        Runner.Run(seconds, frame);
        return this;
    }

    /// <summary>Puts a shot carrying all of the fighter's health on it, and lets the death play out.</summary>
    public FightYard ShootDead()
    {
        // The shot carries no damage itself: the amount comes from Stats.playerDamage, equal to
        // the full health. It is made while the game is running, so its tree is woken by hand.
        var shot = Runner.Scene.CreateObject("Shot");
        shot.Tag = "BulletShot";
        shot.Position = Enemy.Position;
        shot.Add(new Body { Kind = BodyKind.Kinematic });
        shot.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
        Runner.Scene.WakeTree(shot);
        return Run(0.2f);
    }

    private Template Named(string name) => new(name, s =>
    {
        // Controller is read when a copy is made, not when the template is built, so templates can
        // be handed out while Build is still creating the controller. Up comes from the Grogre
        // general's Gravt; for the other three fighters it is true in each entry.
        Made.Add((name, s.Runtime.Time.Now, Controller is not EnemyController_GeneralGrogre g || g.Gravt));
        return s.CreateObject(name);
    });

    private SceneObject Part(Scene s, string name, SceneObject parent, bool shown)
    {
        var part = s.CreateObject(name, parent);
        part.SetShown(shown);
        return part;
    }

    /// <summary>
    /// Position is set after the parent, so the point is given in scene coordinates even for a
    /// child.
    /// </summary>
    private static SceneObject Point(Scene s, string name, Vector2 at, SceneObject? parent = null)
    {
        var point = s.CreateObject(name, parent);
        point.Position = new Vector3(at, 0f);
        return point;
    }

    /// <summary>
    /// Returns the controller and, as a side effect, sets EnemyHealth to the stats type that
    /// belongs to it. The parts of the other fighters stay null, so a test may only read those of
    /// the kind it asked for.
    /// </summary>
    private Behaviour Build(Scene s, Fighter kind, float rate, float staffLeg, float staffSpinStep)
    {
        switch (kind)
        {
            // Its two "File" parts start shown, and both holes are separate points in the scene,
            // so they stay put when the fighter moves.
            case Fighter.Grogre:
            {
                var general = Enemy.Add(new EnemyController_GeneralGrogre
                {
                    enemyAttackRate = rate, FileDamage = Part(s, "File Damage", Enemy, true), FilePoow = Part(s, "File Poow", Enemy, true),
                    coinDrop = Point(s, "Drop", DropAt), reptileAttack = Named("Attack"), digEffect = Named("Dig"), magesDeathEffect = Named("Death"),
                    digHole1 = Point(s, "Hole 1", Holes[0]), digHole2 = Point(s, "Hole 2", Holes[1]),
                    backupAttack = Named("Backup"), backupPosition = Point(s, "Backup Point", new Vector2(2f, 0.5f)),
                });
                EnemyHealth = new EnemyStats_GeneralGrogre { controllerReptile = general };
                return Fit(general);
            }
            case Fighter.DeathMyth:
            {
                (Shield, ShieldFlame, BigFlames) = (Part(s, "Shield", Enemy, false), Part(s, "Shield Flame", Enemy, false), Part(s, "Big Flames", Enemy, false));
                // Mind the names: bigFlameDeath takes the ShieldFlame object, while BigFlames goes
                // to attackBigFlames. All three parts start hidden.
                var general = Enemy.Add(new EnemyController_DeathMyth
                {
                    enemyAttackRate = rate, reptileAttack = Named("Attack"), fireSkull = Named("Skull"), skullPosition = Point(s, "Skull Point", new Vector2(0f, 2f)),
                    ghostAttack = Named("Ghost"), magesDeathEffect = Named("Death"), shieldDeath = Shield, bigFlameDeath = ShieldFlame, attackBigFlames = BigFlames,
                });
                EnemyHealth = new EnemyStats_DeathMyth { controllerReptile = general };
                return Fit(general);
            }
            case Fighter.FireLady:
            {
                // The only controller here with a single attack template, "Cast"; its "Death" copy
                // comes from ladyfireEffect.
                var lady = Enemy.Add(new EnemyController_SubBoss
                {
                    enemyAttackRate = rate, dropPosition = Point(s, "Drop", DropAt), magesAttack = Named("Cast"), ladyfireEffect = Named("Death"), subBossFile = File,
                });
                EnemyHealth = new EnemyStats_SubBoss { controllerMages = lady };
                return Fit(lady);
            }
            default:
            {
                // The staff is built before the viper, which needs a reference to its script. It
                // hangs on Group rather than Enemy, so it is hidden and shown with the arena but
                // doesn't follow the fighter's movement.
                Staff = s.CreateObject("Staff", Group);
                Staff.Add(new Body { Kind = BodyKind.Kinematic });
                // The staff is still at the origin here, so a shot point at zero sits on its
                // centre and then travels with it.
                var staff = Staff.Add(new EnemyController_ViperCajado
                {
                    startPosition = Point(s, "Staff Top", StaffTop), fireBall = Named("Fire Ball"), shotPosition = Point(s, "Shot Point", Vector2.Zero, Staff),
                    directionChange = staffLeg, shotSequence = StaffShots, flySpeed = StaffSpeed, rotateSpeed = staffSpinStep,
                });
                (NormalMode, AttackMode) = (Part(s, "Normal", Enemy, true), Part(s, "Attack Mode", Enemy, false));
                (FireIdle, FireLoading, FireBlast) = (Part(s, "Fire Idle", Enemy, true), Part(s, "Fire Loading", Enemy, false), Part(s, "Fire Blast", Enemy, false));
                // Starts in the normal look with the idle fire; the attack look and the other two
                // fires are hidden until something shows them.
                var viper = Enemy.Add(new EnemyController_Viper
                {
                    enemyAttackRate = rate, cajadoScript = staff, cajadoWeapon = Staff, normalMode = NormalMode, attackMode = AttackMode,
                    fireIdle = FireIdle, fireLoading = FireLoading, fireBlast = FireBlast, dropPosition = Point(s, "Drop", DropAt),
                    deadEffect = Named("Death"), subBossFile = File,
                });
                EnemyHealth = new EnemyStats_Viper { controllerMages = viper };
                return Fit(viper);
            }
        }
    }

    /// <summary>
    /// Sets what the four controllers have in common, whatever awake type they are declared with.
    /// The awake zone is cast by way of ActivationZone because C# allows no direct cast to a type
    /// parameter; a controller whose TAwake doesn't fit EnemyAwake_Mages would fail here at run
    /// time. fullDestoryObject is given the whole Group, not just Enemy.
    /// </summary>
    private Behaviour Fit<TAwake>(Sevenfold.Game.Enemies.Chase.ChasingEnemy<TAwake> chaser) where TAwake : ActivationZone
    {
        chaser.moveSpeed = MoveSpeed;
        chaser.maxSpeed = MaxSpeed;
        chaser.playerPosition = Player;
        chaser.rewardDrop = Named("Reward");
        chaser.fullDestoryObject = Group;
        ((EnemyController<TAwake>)chaser).enemyStart = (TAwake)(ActivationZone)Awake;
        return chaser;
    }
}
