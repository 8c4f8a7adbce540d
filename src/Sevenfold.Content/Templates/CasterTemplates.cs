/*
 * Assembles the three walking casters and the turret, and defines the templates they spawn. Each
 * walker method starts from Walker, adds its controller, then its health, links the two, and ends
 * with Look, which animates whatever picture the controller currently names. The turret is put
 * together on its own, since it has no body or feet and its controller also takes the health
 * values. Shots, grenade, burst and impact are static templates shared by all casters, while
 * rewards and fallen bodies are made per caster from its tuning. A shot leads on to Impact and a
 * grenade to Boom.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Casters;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The casters and the turret as the game builds them. A walker stands with its feet on its position inside
/// its group object, as the chasers do: a body that never tips, a trigger capsule tagged "Enemy", feet that meet
/// only the ground, its picture (which winds up before each attack), controller and health, an activation zone
/// riding on it; each part sits on the chasers' layers, meeting only what it must. The turret is a plinth with its three muzzles: the mouth straight ahead, the two back vents
/// a little down and a little up. Enemy shots carry their damage tag and leave with the view (or after a few
/// seconds); the breather's flame is its child, shown and put out.
/// </summary>
public static class CasterTemplates
{
    /// <summary>
    /// Effects draw above the casters, so a flame or shot stays visible where it overlaps its
    /// owner.
    /// </summary>
    private const int Order = 4, EffectOrder = 6;

    /// <summary>
    /// Centred on the walker, so it reaches 8 units to each side and 3 up and down.
    /// </summary>
    private static readonly Vector2 AwakeZone = new(16f, 6f);

    /// <summary>A walker's hitbox is at least as wide as the player's reach, so a shot fired at it point-blank lands.</summary>
    private const float HitboxWidth = 1.2f;
    /// <summary>
    /// Reaches 9 units to each side of the turret and 4 above and below its middle.
    /// </summary>
    private static readonly Vector2 TurretAwakeZone = new(18f, 8f);
    private static readonly Vector2 TurretSize = new(1f, 0.875f);

    /// <summary>
    /// With two frames each, a walk cycle lasts a third of a second and a flicker 0.2 s.
    /// </summary>
    private const float WalkFramesPerSecond = 6f, FlickerPerSecond = 10f, BoomPerSecond = 10f;
    private const float FallenSeconds = 0.8f, ImpactSeconds = 0.25f;

    /// <summary>Where the flame stands in front of the breather's mouth, and its size.</summary>
    private static readonly Vector2 FlameOffset = new(1.05f, 0.12f), FlameSize = new(1.5f, 0.5f);

    /// <summary>
    /// These sizes must stay declared above the shot templates: static initialisers run in textual
    /// order and Shot takes the size as an argument, so a size declared lower would still be zero
    /// when it is passed.
    /// </summary>
    private static readonly Vector2 BoltSize = new(0.5f), WispSize = new(0.625f, 0.44f), FireballSize = new(0.625f, 0.44f);
    private static readonly Vector2 GrenadeSize = new(0.375f, 0.44f), BoomSize = new(1f, 0.625f);
    /// <summary>
    /// Shared by the grenade's trigger and its solid weight, so both keep the same outline.
    /// </summary>
    private const float GrenadeRadius = 0.17f;

    /// <summary>The muzzles on the turret's plinth, from its feet: position and turn about z (degrees).</summary>
    private static readonly (Vector2 At, float Angle)[] Muzzles = [(new(0.55f, 0.5f), 0f), (new(0.4f, 0.82f), -8f), (new(0.05f, 0.82f), 14f)];

    /// <summary>
    /// Builds a mage whose only attack is the bolt, and returns the group, not the walker inside
    /// it. The group is also what the controller gets as its object to destroy.
    /// </summary>
    public static SceneObject Mage(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats)
    {
        var t = CasterTuning.Mage;
        var (group, mage, awake) = Walker(scene, name, at, t);
        var controller = mage.Add(new EnemyController_Mages
        {
            moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = awake, enemyAttackRate = t.AttackRate,
            lifeStats = stats, rewardDrop = Reward(t), magesAttack = Bolt, magesDeathEffect = Fallen(t), fullDestoryObject = group,
        });
        // Controller and health refer to each other, so the link back can only be set once both
        // exist. Leaving it out would leave the controller without its health.
        controller.enemyInfo = HitFlash.On(mage.Add(new EnemyStats_Mages { controllerMages = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        // The lambda reads the picture anew at each call; passing the current value instead would
        // freeze the mage in one pose.
        Look(mage, t, () => controller.Picture);
        return group;
    }

    /// <summary>
    /// Differs from the mage in its attack: magesAttack is an object built here once and kept as a
    /// child, not a template to copy. AttackRate goes to delayFire, so for this caster it times the
    /// flame and not the gap between casts. The tuning's shot speed is not used.
    /// </summary>
    public static SceneObject Breather(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats)
    {
        var t = CasterTuning.Breather;
        var (group, breather, awake) = Walker(scene, name, at, t);
        var controller = breather.Add(new EnemyController_FireBreathe
        {
            moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = awake, delayFire = t.AttackRate,
            lifeStats = stats, rewardDrop = Reward(t), magesAttack = Flame(scene, breather, t.HitTag), magesDeathEffect = Fallen(t),
            fullDestoryObject = group,
        });
        controller.enemyInfo = HitFlash.On(breather.Add(new EnemyStats_FireBreathe { controllerMages = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        Look(breather, t, () => controller.Picture);
        return group;
    }

    /// <summary>
    /// Has two attacks: wisps through magesAttack, and grenades through dropGranade, which appear
    /// at a point of their own.
    /// </summary>
    public static SceneObject Ghost(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats)
    {
        var t = CasterTuning.Ghost;
        var (group, ghost, awake) = Walker(scene, name, at, t);
        // As a child of the ghost the point travels with it, slightly ahead of its centre and
        // above it.
        var drop = scene.CreateObject(name + " Grenade Point", ghost);
        drop.LocalPosition = new Vector3(0.2f, 0.1f, 0f);
        var controller = ghost.Add(new EnemyController_FlamesGhostBurn
        {
            moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = awake, enemyAttackRate = t.AttackRate,
            lifeStats = stats, dropGranade = Grenade, dropPosition = drop, rewardDrop = Reward(t), magesAttack = Wisp,
            magesDeathEffect = Fallen(t), fullDestoryObject = group,
        });
        controller.enemyInfo = HitFlash.On(ghost.Add(new EnemyStats_FlamesGhostBurn { controllerMages = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        Look(ghost, t, () => controller.Picture);
        return group;
    }

    /// <summary>The fire lizard turret with its feet on <paramref name="at"/>, facing left when <paramref name="left"/>.</summary>
    public static SceneObject Turret(Scene scene, string name, Vector2 at, bool left, SceneObject player, PlayerStats stats)
    {
        // There is no group here: the turret is itself the root, the owner of the zone and the
        // object handed over for destruction.
        var turret = scene.CreateObject(name);
        turret.Tag = Tags.Enemy;
        turret.Layer = Layers.EnemyHitbox;
        turret.Position = new Vector3(at.X, at.Y, 0f);
        // A half turn about y mirrors the children too, so one table of muzzles serves both
        // directions: the mouth at 0.55 ahead ends up 0.55 to the left, and a downward tilt stays
        // downward.
        if (left) turret.Euler = new Vector3(0f, 180f, 0f);
        // The turret's position is at its feet, so the box is raised by half its height, 0.4375,
        // to cover the picture, whose pivot is at the bottom.
        turret.Add(new BoxCollider { Size = TurretSize, Offset = new Vector2(0f, TurretSize.Y / 2f), IsTrigger = true });
        turret.Add(new SpriteRenderer { Sprite = CasterArt.TurretIdle, Size = TurretSize, Pivot = new Vector2(0.5f, 0f), Order = Order });
        var zone = scene.CreateObject(name + " Awake Zone", turret);
        zone.Layer = Layers.EnemyAwake;
        zone.LocalPosition = new Vector3(0f, TurretSize.Y / 2f, 0f);
        zone.Add(new BoxCollider { Size = TurretAwakeZone, IsTrigger = true });
        var awake = zone.Add(new EnemyAwake_Mages { enemyPosition = turret });
        // The order of the table matters: entry i is paired below with rate i and becomes shoot1,
        // shoot2 or shoot3. Reordering it would move the firing rates to other muzzles.
        var muzzles = new SceneObject[Muzzles.Length];
        for (int i = 0; i < muzzles.Length; i++)
        {
            muzzles[i] = scene.CreateObject($"{name} Muzzle {i + 1}", turret);
            muzzles[i].LocalPosition = new Vector3(Muzzles[i].At, 0f);
            muzzles[i].LocalEuler = new Vector3(0f, 0f, Muzzles[i].Angle);
        }
        var rates = CasterTuning.TurretRates;
        // The controller takes playerAttack and the full health itself, where the walkers have a
        // separate health component for them.
        var controller = turret.Add(new Enemy_FirezardController
        {
            enemyAttackRate1 = rates[0], enemyAttackRate2 = rates[1], enemyAttackRate3 = rates[2],
            shoot1 = muzzles[0], shoot2 = muzzles[1], shoot3 = muzzles[2], enemyStart = awake, lifeStats = stats, playerPosition = player,
            magesAttack = Fireball, magesDeathEffect = TurretFallen, fullDestoryObject = turret, playerAttack = stats,
            enemyFullHealth = CasterTuning.TurretHealth,
        });
        var clips = new[]
        {
            new AnimationClip("Idle", [CasterArt.TurretIdle], 1f),
            new AnimationClip("Charge", [CasterArt.TurretCharge, CasterArt.TurretIdle], FlickerPerSecond),
        };
        // One picture serves all three muzzles, so the turret flickers as long as at least one of
        // them is charging.
        turret.Add(new Animator
        {
            Animations = new AnimationSet(_ => controller.Charging(1) || controller.Charging(2) || controller.Charging(3) ? "Charge" : "Idle", clips),
        });
        return turret;
    }

    /// <summary>
    /// Tag and speed are read from the tuning once, when this class is initialised, and every copy
    /// of the shot uses them.
    /// </summary>
    public static Template Bolt { get; } = Shot("Mage Bolt", CasterArt.Bolt, BoltSize, CasterTuning.Mage.HitTag, CasterTuning.Mage.ShotSpeed);

    public static Template Wisp { get; } = Shot("Ghost Wisp", CasterArt.Wisp, WispSize, CasterTuning.Ghost.HitTag, CasterTuning.Ghost.ShotSpeed);

    public static Template Fireball { get; } = Shot("Turret Fireball", CasterArt.Fireball, FireballSize, CasterTuning.TurretShotTag, CasterTuning.TurretShotSpeed);

    /// <summary>The grenade's burst: a short blaze that hurts whoever is in it as it flares up.</summary>
    public static Template Boom { get; } = new("Grenade Burst", scene =>
    {
        // Three frames at 10 a second last 0.3 s. The clip does not loop and its length is also
        // the object's lifetime, so the blaze and its trigger go together when the last frame
        // ends.
        var clip = new AnimationClip("Boom", [CasterArt.Boom0, CasterArt.Boom1, CasterArt.Boom2], BoomPerSecond, loop: false);
        var boom = scene.CreateObject("Grenade Burst");
        boom.Tag = CasterTuning.GrenadeBurstTag;
        boom.Layer = Layers.EnemyHit;
        boom.Add(new SpriteRenderer { Sprite = CasterArt.Boom0, Size = BoomSize, Order = EffectOrder });
        // The hurting area is 0.8 by 0.5, smaller than the blaze drawn around it.
        boom.Add(new BoxCollider { Size = BoomSize * 0.8f, IsTrigger = true });
        boom.Add(new Animator { Animations = new AnimationSet(_ => "Boom", clip) });
        boom.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return boom;
    }) { ReusesCopies = true };

    /// <summary>A grenade that drops to the ground and lies there, fuse burning, until it bursts.</summary>
    public static Template Grenade { get; } = new("Flame Grenade", scene =>
    {
        // The grenade gets no damage tag; the harm comes from Boom, which carries its own.
        var grenade = scene.CreateObject("Flame Grenade");
        grenade.Layer = Layers.EnemyHit;
        grenade.Add(new Body { FixedRotation = true });
        // A trigger does not hold the grenade up, so the solid circle on the child below does
        // that.
        grenade.Add(new CircleCollider { Radius = GrenadeRadius, IsTrigger = true });
        grenade.Add(new SpriteRenderer { Sprite = CasterArt.Grenade0, Size = GrenadeSize, Order = EffectOrder });
        grenade.Add(new Animator { Animations = new AnimationSet(_ => "Fuse", new AnimationClip("Fuse", [CasterArt.Grenade0, CasterArt.Grenade1], FlickerPerSecond)) });
        grenade.Add(new Tiro_FlamesGranade { boomEffect = Boom, lifeTime = CasterTuning.GrenadeFuse });
        // The weight sits on the feet layer, which lets the grenade lie on the ground without
        // pushing against the player or enemies. Without it the grenade would fall through the
        // floor.
        var weight = scene.CreateObject("Flame Grenade Weight", grenade);
        weight.Layer = Layers.EnemyFeet;
        weight.Add(new CircleCollider { Radius = GrenadeRadius });
        return grenade;
    }) { ReusesCopies = true };

    /// <summary>
    /// Only a picture: it has neither tag nor collider, so it cannot hurt.
    /// </summary>
    public static Template Impact { get; } = new("Enemy Shot Impact", scene =>
    {
        // The frame rate is worked out from the lifetime: 3 frames over 0.25 s gives 12 a second,
        // so the animation ends just as the object is removed. A change to ImpactSeconds keeps
        // them in step.
        var clip = new AnimationClip("Impact", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], 3f / ImpactSeconds, loop: false);
        var impact = scene.CreateObject("Enemy Shot Impact");
        impact.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = new Vector2(0.6f), Order = EffectOrder });
        impact.Add(new Animator { Animations = new AnimationSet(_ => "Impact", clip) });
        impact.Add(new PowerEffect_Destroy { lifeTime = ImpactSeconds });
        return impact;
    }) { ReusesCopies = true };

    public static Template TurretFallen { get; } = new("Turret Fallen", scene =>
    {
        var fallen = scene.CreateObject("Turret Fallen");
        fallen.Add(new SpriteRenderer { Sprite = CasterArt.TurretDead, Size = TurretSize, Pivot = new Vector2(0.5f, 0f), Order = Order });
        fallen.Add(new PowerEffect_Destroy { lifeTime = FallenSeconds });
        // The wreck's origin is at its feet, so the burst is lifted by half the height to appear
        // over its middle.
        Burst(scene, fallen, "Turret Burst", new Vector3(0f, TurretSize.Y / 2f, 0f));
        return fallen;
    });

    /// <summary>
    /// Builds a shot that flies without gravity and has a trigger to hit with. The name, picture,
    /// size, tag and speed are captured, and the object is made only when the template is used.
    /// That is why it can refer to Impact, which is initialised later than the shots.
    /// </summary>
    private static Template Shot(string name, string sprite, Vector2 size, string tag, float speed) => new(name, scene =>
    {
        var shot = scene.CreateObject(name);
        shot.Tag = tag;
        var body = shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        // The radius follows the height, so the long sprites do not hit above or below their
        // picture: a bolt gets 0.2, a wisp or fireball 0.176.
        shot.Add(new CircleCollider { Radius = size.Y * 0.4f, IsTrigger = true });
        shot.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = EffectOrder });
        shot.Add(new Tiro_Enemy { speed = speed, rb = body, impactEffect = Impact });
        shot.Add(new Tiro_DestroyByOutGameView());
        // The upper limit when the shot neither hits nor leaves the view. In 6 s a bolt at 5 units
        // a second covers 30 units.
        shot.Add(new PowerEffect_Destroy { lifeTime = CasterTuning.ShotLifetime });
        return shot;
    }) { ReusesCopies = true };

    /// <summary>The breather's flame in front of its mouth, hidden until its first breath.</summary>
    private static SceneObject Flame(Scene scene, SceneObject breather, string tag)
    {
        var flame = scene.CreateObject(breather.Name + " Flame", breather);
        flame.Tag = tag;
        flame.Layer = Layers.EnemyHit;
        // Measured from the breather's centre. The picture is 1.5 wide, so it spans from 0.3 to
        // 1.8 units ahead and starts inside the body's outline.
        flame.LocalPosition = new Vector3(FlameOffset, 0f);
        flame.Add(new SpriteRenderer { Sprite = CasterArt.Breath0, Size = FlameSize, Order = EffectOrder });
        // Hurts over 1.35 by 0.35, leaving the thin edges of the flame harmless.
        flame.Add(new BoxCollider { Size = FlameSize * new Vector2(0.9f, 0.7f), IsTrigger = true });
        flame.Add(new Animator { Animations = new AnimationSet(_ => "Flicker", new AnimationClip("Flicker", [CasterArt.Breath0, CasterArt.Breath1], FlickerPerSecond)) });
        // Built hidden, since the breather exists before it has breathed; the controller receives
        // this object to show it.
        flame.SetShown(false);
        return flame;
    }

    /// <summary>The group object standing on <paramref name="at"/>, and in it the walker's body, hitbox, feet, picture and activation zone.</summary>
    private static (SceneObject Group, SceneObject Walker, EnemyAwake_Mages Awake) Walker(Scene scene, string name, Vector2 at, CasterTuning t)
    {
        var group = scene.CreateObject(name + " Group");
        group.Position = new Vector3(at.X, at.Y, 0f);
        var walker = scene.CreateObject(name, group);
        walker.Tag = Tags.Enemy;
        walker.Layer = Layers.EnemyHitbox;
        // The group stands on the ground and the walker's origin is its centre, so it is raised by
        // half its height.
        walker.LocalPosition = new Vector3(0f, t.Size.Y / 2f, 0f);
        walker.Add(new Body { FixedRotation = true });
        // With a tuned width of 1 the 1.2 minimum applies; a caster wider than that keeps its own
        // width. The capsule only detects, and standing is left to the feet.
        walker.Add(new CapsuleCollider { Size = new Vector2(MathF.Max(t.Size.X, HitboxWidth), t.Size.Y * 0.95f), IsTrigger = true });
        walker.Add(new SpriteRenderer { Sprite = CasterArt.Frame(t.Art, "Idle"), Size = t.Size, Order = Order });
        var feet = scene.CreateObject(name + " Feet", walker);
        feet.Layer = Layers.EnemyFeet;
        // Solid, unlike the hitbox. It keeps the full height so its lower edge meets the ground at
        // the walker's feet, and is narrower than the picture.
        feet.Add(new BoxCollider { Size = t.Size * new Vector2(0.6f, 1f) });
        var zone = scene.CreateObject(name + " Awake Zone", walker);
        zone.Layer = Layers.EnemyAwake;
        // The zone has no offset, so it stays centred on the walker and moves with it.
        zone.Add(new BoxCollider { Size = AwakeZone, IsTrigger = true });
        return (group, walker, zone.Add(new EnemyAwake_Mages { enemyPosition = walker }));
    }

    /// <summary>
    /// Gives the walker its animator. The pose function must return one of the four clip names
    /// below, so renaming a clip means changing what the controller's Picture returns as well.
    /// </summary>
    private static void Look(SceneObject walker, CasterTuning t, Func<string> pose)
    {
        var clips = new[]
        {
            new AnimationClip("Idle", [CasterArt.Frame(t.Art, "Idle")], 1f),
            new AnimationClip("Walk", [CasterArt.Frame(t.Art, "Walk0"), CasterArt.Frame(t.Art, "Walk1")], WalkFramesPerSecond),
            new AnimationClip("Charge", [CasterArt.Frame(t.Art, "Charge"), CasterArt.Frame(t.Art, "Idle")], FlickerPerSecond),
            new AnimationClip("Attack", [CasterArt.Frame(t.Art, "Attack")], 1f),
        };
        walker.Add(new Animator { Animations = new AnimationSet(_ => pose(), clips) });
    }

    /// <summary>
    /// One coin per entry of RewardKinds, so the mage's [3, 3, 4] scatters three. A kind listed
    /// twice gives two coins.
    /// </summary>
    private static Template Reward(CasterTuning t) => new(t.Art + " Reward", scene =>
    {
        var reward = scene.CreateObject(t.Art + " Reward");
        reward.Add(new CoinScatter { coins = Array.ConvertAll(t.RewardKinds, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle)) });
        return reward;
    });

    /// <summary>The fallen caster, dark, for a moment, with the death burst over it.</summary>
    private static Template Fallen(CasterTuning t) => new(t.Art + " Fallen", scene =>
    {
        var fallen = scene.CreateObject(t.Art + " Fallen");
        fallen.Add(new SpriteRenderer { Sprite = CasterArt.Frame(t.Art, "Dead"), Size = t.Size, Order = Order });
        fallen.Add(new PowerEffect_Destroy { lifeTime = FallenSeconds });
        // The fallen picture is centred on its origin, so the burst needs no offset, unlike the
        // turret's.
        Burst(scene, fallen, t.Art + " Burst", Vector3.Zero);
        return fallen;
    });

    /// <summary>
    /// Adds a burst as a child of a fallen body, at a position relative to it. Three frames at 12 a
    /// second last 0.25 s, well inside the body's 0.8 s, so the burst plays out and removes itself
    /// while the body still lies there.
    /// </summary>
    private static void Burst(Scene scene, SceneObject over, string name, Vector3 at)
    {
        var clip = new AnimationClip("Burst", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], 12f, loop: false);
        var burst = scene.CreateObject(name, over);
        burst.LocalPosition = at;
        burst.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = new Vector2(1f), Order = EffectOrder });
        burst.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        burst.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
    }
}
