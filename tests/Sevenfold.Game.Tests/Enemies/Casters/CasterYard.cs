/*
 * Builds a headless test scene around one walking caster of a chosen kind and hands tests what
 * they need to drive and read it. The constructor passes a build callback to Pen, which has
 * already made the player and its statistics when the callback runs. The callback lays the floor,
 * assembles the enemy, and calls Build, which picks the controller and health pair and uses Fit
 * for the settings the kinds share. Tests then advance time through Run or Pen, and read state
 * through Picture, Reload, Health and the copies Pen records.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Casters;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Tests.Enemies.Critters;

namespace Sevenfold.Game.Tests.Enemies.Casters;

public enum Caster { Mage, FireBreather, FlameGhost }

/// <summary>
/// A floor (top at y 0) with one walking caster standing on it at x 0 inside its group object, built as the
/// game builds one: a body, a trigger capsule tagged "Enemy", feet that meet only the floor, its controller and
/// health, and an activation zone 20 wide riding on it. The player starts away, or near when asked. Templates
/// leave "Cast", "Grenade", "Reward" and "Death"; the breather's flame is the child "Flame".
/// </summary>
public sealed class CasterYard
{
    public const float AttackRate = 2f, DelayFire = 2f;
    public const int FullHealth = 30;
    /// <summary>
    /// Lies inside the 20-wide zone, which spans x -10 to 10 at the start; Pen's own starting place
    /// for the player, x 500, is far outside it.
    /// </summary>
    public static readonly Vector3 Near = new(-1f, 0.5f, 0f);
    public static readonly Vector3 GrenadeAt = new(0.3f, 1.5f, 0f);
    private const int GroundLayer = Layers.Ground, FeetLayer = Layers.EnemyFeet;

    public CasterYard(Caster kind, bool near = false)
    {
        // The callback works through p because the Pen property is assigned only once Pen's
        // constructor has returned.
        Pen = new Pen(p =>
        {
            var scene = p.Scene;
            // The capsule is a trigger, so the solid feet carry the enemy. Switching off every
            // layer pair but feet with ground keeps them from touching the player or shots.
            for (int layer = 0; layer < 32; layer++)
                if (layer != GroundLayer) scene.Physics.SetLayerCollision(FeetLayer, layer, false);
            var floor = scene.CreateObject("Floor");
            floor.Layer = GroundLayer;
            floor.Position = new Vector3(0f, -1f, 0f);
            floor.Add(new Body { Kind = BodyKind.Static });
            floor.Add(new BoxCollider { Size = new Vector2(1000f, 2f) });
            if (near) p.Player.Position = Near;

            Group = scene.CreateObject("Enemy Group");
            Enemy = scene.CreateObject("Enemy", Group);
            Enemy.Tag = "Enemy";
            Enemy.Position = new Vector3(0f, 0.5f, 0f);
            Enemy.Add(new Body { FixedRotation = true });
            Enemy.Add(new CapsuleCollider { Size = new Vector2(0.8f, 1f), IsTrigger = true });
            var feet = scene.CreateObject("Feet", Enemy);
            feet.Layer = FeetLayer;
            feet.Add(new BoxCollider { Size = new Vector2(0.6f, 1f) });
            var zone = scene.CreateObject("Awake Zone", Enemy);
            zone.Add(new BoxCollider { Size = new Vector2(20f, 6f), IsTrigger = true });
            var awake = zone.Add(new EnemyAwake_Mages { enemyPosition = Enemy });
            // Must come before the next lines, since Build is what assigns Health.
            Build(p, kind, awake);
            Health.playerAttack = p.Stats;
            Health.enemyFullHealth = CasterYard.FullHealth;
            // One hit's damage equals the full health, 30 against 30.
            p.Stats.playerDamage = CasterYard.FullHealth;
        });
        Pen.Step();
    }

    public Pen Pen { get; }
    public SceneObject Group { get; private set; } = null!;
    public SceneObject Enemy { get; private set; } = null!;
    /// <summary>
    /// Set only for the fire breather; it stays null for the other kinds.
    /// </summary>
    public SceneObject Flame { get; private set; } = null!;
    public EnemyHealth Health { get; private set; } = null!;
    public Func<string> Picture { get; private set; } = null!;
    /// <summary>
    /// The fire breather leaves this default in place, so its reading is a constant 0.
    /// </summary>
    public Func<float> Reload { get; private set; } = () => 0f;

    public CasterYard Run(float seconds)
    {
        Pen.Run(seconds);
        return this;
    }

    private void Build(Pen p, Caster kind, EnemyAwake_Mages awake)
    {
        switch (kind)
        {
            case Caster.Mage:
            {
                var mage = Enemy.Add(Fit<EnemyController_Mages, EnemyStats_Mages>(new EnemyController_Mages { enemyAttackRate = AttackRate, magesAttack = p.Named("Cast") }, p, awake));
                Health = Enemy.Add(new EnemyStats_Mages { controllerMages = mage });
                Reload = () => mage.EnemyReload;
                break;
            }
            case Caster.FlameGhost:
            {
                var drop = p.Scene.CreateObject("Grenade Point", Enemy);
                // A scene position: with the enemy at (0, 0.5), the point sits 0.3 ahead and 1
                // above it, and as a child it moves along.
                drop.Position = GrenadeAt;
                var ghost = Enemy.Add(Fit<EnemyController_FlamesGhostBurn, EnemyStats_FlamesGhostBurn>(new EnemyController_FlamesGhostBurn
                {
                    enemyAttackRate = AttackRate, magesAttack = p.Named("Cast"), dropGranade = p.Named("Grenade"), dropPosition = drop,
                }, p, awake));
                Health = Enemy.Add(new EnemyStats_FlamesGhostBurn { controllerMages = ghost });
                Reload = () => ghost.EnemyReload;
                break;
            }
            default:
            {
                // The flame is a lasting child object and not a template, so Pen.Made gets no
                // entry for it.
                Flame = p.Scene.CreateObject("Flame", Enemy);
                var breather = Enemy.Add(Fit<EnemyController_FireBreathe, EnemyStats_FireBreathe>(new EnemyController_FireBreathe { delayFire = DelayFire, magesAttack = Flame }, p, awake));
                Health = Enemy.Add(new EnemyStats_FireBreathe { controllerMages = breather });
                break;
            }
        }
    }

    /// <summary>
    /// Runs before the caster is added to the enemy, so the shared references are already set at
    /// that moment. Picture reads the caster anew on each call.
    /// </summary>
    private T Fit<T, THealth>(T caster, Pen p, EnemyAwake_Mages awake) where T : WalkingCaster<THealth> where THealth : EnemyHealth
    {
        caster.moveSpeed = 20f;
        caster.maxSpeed = 2f;
        caster.playerPosition = p.Player;
        caster.enemyStart = awake;
        caster.rewardDrop = p.Named("Reward");
        caster.magesDeathEffect = p.Named("Death");
        caster.fullDestoryObject = Group;
        Picture = () => caster.Picture;
        return caster;
    }
}
