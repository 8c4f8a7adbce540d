using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The chasing ground enemies as the game builds them. Each stands with its feet on its position: a dynamic
/// body that never tips, a trigger capsule tagged "Enemy" (what shots, the player and removal zones meet),
/// feet on their own layer that stand on the ground and touch nothing else (so enemies walk through the
/// player and each other), its picture and animator, its controller and health, an activation zone riding
/// on it, and its drop point. Hits warn with a pale outline before they strike.
/// </summary>
public static class ChaserTemplates
{
    private const int Order = 4, EffectOrder = 6;

    /// <summary>Tall enough to see the player jump; how wide is each kind's own.</summary>
    private const float AwakeHeight = 4f;

    /// <summary>Seconds a hit winds up, then strikes; a trap arms longer and stays.</summary>
    private const float HitWindUp = 0.3f, HitStrike = 0.2f, TrapWindUp = 0.8f, TrapStrike = 4f;

    /// <summary>A hit reaches this far in front of its enemy's centre, and is this big.</summary>
    private const float HitReach = 0.6f;
    private static readonly Vector2 HitSize = new(0.7f, 0.6f), TrapSize = new(1f, 0.375f);

    private const float WalkFramesPerSecond = 6f;
    private const float FallenSeconds = 0.8f, SpraySeconds = 0.5f, BlastFramesPerSecond = 12f;

    private const float HitboxWidth = 1.2f;

    /// <summary>The coins a fallen enemy leaves appear this high over its feet and fall.</summary>
    private const float DropHeight = 0.3f;

    /// <summary>A kamikaze crawler counting into <paramref name="counter"/>.</summary>
    public static SceneObject Crawler(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, MultipleObjectDestroy counter)
    {
        var t = ChaserTuning.Crawler;
        var crawler = Figure(scene, name, at, t);
        var awake = Zone(scene, crawler, t).Add(new EnemyAwake { enemyPosition = crawler });
        var controller = crawler.Add(new EnemyController_noBug
        {
            moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = awake, lifeStats = stats,
            rewardDrop = Remains(t), dropPosition = Drop(scene, crawler), kamikaziEffect = Blast, fullDestoryObject = crawler,
            countDie = counter,
        });
        controller.enemyInfo = crawler.Add(new EnemyStats_noBug
        {
            controllerEnemy = controller, playerAttack = stats, enemyFullHealth = t.Health, enemyAttackPower = t.AttackPower,
        });
        Look(crawler, t, () => controller.Pose);
        HitFlash.On(controller.enemyInfo);
        return crawler;
    }

    /// <summary>A medium digger coming up at its four holes.</summary>
    public static SceneObject Digger(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, SceneObject[] holes)
    {
        var (digger, controller) = Digging<EnemyController_Medium, EnemyStats_Medium>(scene, name, at, player, stats, ChaserTuning.Digger, ClawHit);
        (controller.digHole1, controller.digHole2, controller.digHole3, controller.digHole4) = (holes[0], holes[1], holes[2], holes[3]);
        HitFlash.On(digger.Add(new EnemyStats_Medium { controllerReptile = controller, playerAttack = stats, enemyFullHealth = ChaserTuning.Digger.Health }));
        return digger;
    }

    /// <summary>A reptile digger coming up at its two holes.</summary>
    public static SceneObject Reptile(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, SceneObject[] holes)
    {
        var (reptile, controller) = Digging<EnemyController_Reptile, EnemyStats_Reptile>(scene, name, at, player, stats, ChaserTuning.Reptile, BiteHit);
        (controller.digHole1, controller.digHole2) = (holes[0], holes[1]);
        HitFlash.On(reptile.Add(new EnemyStats_Reptile { controllerReptile = controller, playerAttack = stats, enemyFullHealth = ChaserTuning.Reptile.Health }));
        return reptile;
    }

    /// <summary>A crossroad skeleton planting its traps at the four points (1 and 3 first, then 2 and 4).</summary>
    public static SceneObject Skeleton(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats, SceneObject[] traps)
    {
        var t = ChaserTuning.Skeleton;
        var skeleton = Figure(scene, name, at, t);
        var awake = Zone(scene, skeleton, t).Add(new EnemyAwake_Mages { enemyPosition = skeleton });
        var controller = skeleton.Add(new EnemyController_Crossroad
        {
            moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = awake, enemyAttackRate = t.AttackRate,
            lifeStats = stats, rewardDrop = Reward(t), skelletonAttack = SlashHit, skelletonTrap = BoneTrap,
            trapPosition1 = traps[0], trapPosition2 = traps[1], trapPosition3 = traps[2], trapPosition4 = traps[3],
            magesDeathEffect = Fallen(t), fullDestoryObject = skeleton,
        });
        controller.enemyInfo = HitFlash.On(skeleton.Add(new EnemyStats_Crossroad { controllerSkelleton = controller, playerAttack = stats, enemyFullHealth = t.Health }));
        Look(skeleton, t, () => controller.Pose);
        return skeleton;
    }

    /// <summary>A dark hole in the ground a digger comes out of; its point is where the digger's centre comes up.</summary>
    public static SceneObject DigHole(Scene scene, string name, Vector2 ground, float riseTo)
    {
        var hole = scene.CreateObject(name);
        hole.Position = new Vector3(ground.X, ground.Y + riseTo, 0f);
        var picture = scene.CreateObject(name + " Picture", hole);
        picture.LocalPosition = new Vector3(0f, -riseTo + 2f / 16f, 0f);
        picture.Add(new SpriteRenderer { Sprite = ChaserArt.Hole, Size = new Vector2(1f, 0.25f), Order = Order - 1 });
        return hole;
    }

    /// <summary>Where a digger of <paramref name="tuning"/> standing on the ground has its centre, over its feet.</summary>
    public static float CentreHeight(ChaserTuning tuning) => tuning.Size.Y / 2f;

    public static Template Blast { get; } = new("Crawler Blast", scene =>
    {
        var clip = new AnimationClip("Blast", [ChaserArt.Blast0, ChaserArt.Blast1, ChaserArt.Blast2], BlastFramesPerSecond, loop: false);
        var blast = scene.CreateObject("Crawler Blast");
        blast.Add(new SpriteRenderer { Sprite = ChaserArt.Blast0, Size = new Vector2(1.5f, 0.94f), Order = EffectOrder });
        blast.Add(new Animator { Animations = new AnimationSet(_ => "Blast", clip) });
        blast.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return blast;
    }) { ReusesCopies = true };

    public static Template DigSpray { get; } = new("Dig Spray", scene =>
    {
        var clip = new AnimationClip("Spray", [ChaserArt.Dig0, ChaserArt.Dig1], 2f / SpraySeconds, loop: false);
        var spray = scene.CreateObject("Dig Spray");
        spray.Add(new SpriteRenderer { Sprite = ChaserArt.Dig0, Size = new Vector2(1f, 7f / 16f), Order = EffectOrder });
        spray.Add(new Animator { Animations = new AnimationSet(_ => "Spray", clip) });
        spray.Add(new PowerEffect_Destroy { lifeTime = SpraySeconds });
        return spray;
    }) { ReusesCopies = true };

    public static Template ClawHit { get; } = Hit("Digger Claw", ChaserArt.ClawWarn, ChaserArt.Claw, ChaserTuning.Digger.HitTag, new Vector2(10f / 16f, 0.5f));

    public static Template BiteHit { get; } = Hit("Reptile Bite", ChaserArt.BiteWarn, ChaserArt.Bite, ChaserTuning.Reptile.HitTag, new Vector2(10f / 16f, 7f / 16f));

    public static Template SlashHit { get; } = Hit("Skeleton Slash", ChaserArt.SlashWarn, ChaserArt.Slash, ChaserTuning.Skeleton.HitTag, new Vector2(0.75f, 0.5f));

    /// <summary>Bone spikes that push up through the ground where they are planted, after a warning.</summary>
    public static Template BoneTrap { get; } = new("Bone Trap", scene =>
    {
        var trap = scene.CreateObject("Bone Trap");
        trap.Tag = ChaserTuning.TrapTag;
        trap.Layer = Layers.EnemyHit;
        trap.Add(new SpriteRenderer { Size = TrapSize, Pivot = new Vector2(0.5f, 0f), Order = EffectOrder });
        trap.Add(new BoxCollider { Size = TrapSize, Offset = new Vector2(0f, TrapSize.Y / 2f), IsTrigger = true });
        trap.Add(new TelegraphedHit { windUp = TrapWindUp, strikeTime = TrapStrike, warningSprite = ChaserArt.TrapWarn, strikeSprite = ChaserArt.Trap });
        return trap;
    }) { ReusesCopies = true };

    private static Template Hit(string name, string warn, string strike, string tag, Vector2 pictureSize) => new(name, scene =>
    {
        var hit = scene.CreateObject(name);
        hit.Tag = tag;
        hit.Layer = Layers.EnemyHit;
        var offset = new Vector2(HitReach, 0f);
        hit.Add(new SpriteRenderer { Size = pictureSize, Pivot = new Vector2(0.5f - HitReach / pictureSize.X, 0.5f), Order = EffectOrder });
        hit.Add(new BoxCollider { Size = HitSize, Offset = offset, IsTrigger = true });
        hit.Add(new TelegraphedHit { windUp = HitWindUp, strikeTime = HitStrike, warningSprite = warn, strikeSprite = strike });
        return hit;
    }) { ReusesCopies = true };

    private static (SceneObject, TDigger) Digging<TDigger, THealth>(Scene scene, string name, Vector2 at, SceneObject player, PlayerStats stats,
        ChaserTuning t, Template attack) where TDigger : DiggingEnemy<THealth>, new() where THealth : EnemyHealth
    {
        var digger = Figure(scene, name, at, t);
        var awake = Zone(scene, digger, t).Add(new EnemyAwake_Mages { enemyPosition = digger });
        var controller = digger.Add(new TDigger
        {
            moveSpeed = t.MoveSpeed, maxSpeed = t.MaxSpeed, playerPosition = player, enemyStart = awake, enemyAttackRate = t.AttackRate,
            lifeStats = stats, FileDamage = Dust(scene, digger, -1f), FilePoow = Dust(scene, digger, 1f),
            coinDrop = Drop(scene, digger), rewardDrop = Reward(t), reptileAttack = attack, digEffect = DigSpray,
            magesDeathEffect = Fallen(t), fullDestoryObject = digger,
        });
        Look(digger, t, () => controller.Pose);
        return (digger, controller);
    }

    /// <summary>The body, hitbox, feet and picture every chaser has; its centre stands <see cref="CentreHeight"/> over <paramref name="at"/>.</summary>
    private static SceneObject Figure(Scene scene, string name, Vector2 at, ChaserTuning t)
    {
        var figure = scene.CreateObject(name);
        figure.Tag = Tags.Enemy;
        figure.Layer = Layers.EnemyHitbox;
        figure.Position = new Vector3(at.X, at.Y + CentreHeight(t), 0f);
        figure.Add(new Body { FixedRotation = true });
        // As wide as the picture, or wider: a chaser ends up level with the player, and a shot fired from the hand
        // must still land in it.
        figure.Add(new CapsuleCollider { Size = new Vector2(MathF.Max(t.Size.X, HitboxWidth), t.Size.Y), IsTrigger = true });
        figure.Add(new SpriteRenderer { Sprite = ChaserArt.Frame(t.Art, "Idle"), Size = t.Size, Order = Order });
        var feet = scene.CreateObject(name + " Feet", figure);
        feet.Layer = Layers.EnemyFeet;
        feet.Add(new BoxCollider { Size = t.Size * new Vector2(0.6f, 1f) });
        return figure;
    }

    private static SceneObject Zone(Scene scene, SceneObject enemy, ChaserTuning t)
    {
        var zone = scene.CreateObject(enemy.Name + " Awake Zone", enemy);
        zone.Layer = Layers.EnemyAwake;
        zone.Add(new BoxCollider { Size = new Vector2(t.AwakeWidth, AwakeHeight), IsTrigger = true });
        return zone;
    }

    private static SceneObject Drop(Scene scene, SceneObject enemy)
    {
        var drop = scene.CreateObject(enemy.Name + " Coin Drop", enemy);
        drop.LocalPosition = new Vector3(0f, DropHeight, 0f);
        return drop;
    }

    /// <summary>A puff of dust at each side of a digger while it is above ground.</summary>
    private static SceneObject Dust(Scene scene, SceneObject digger, float side)
    {
        var dust = scene.CreateObject(digger.Name + (side < 0f ? " Dust Left" : " Dust Right"), digger);
        dust.LocalPosition = new Vector3(side * 0.45f, -0.35f, 0f);
        dust.Add(new SpriteRenderer { Sprite = HazardArt.Dust, Size = new Vector2(0.5f, 0.19f), Order = Order - 1, Tint = Palette.ToRgba(Palette.Brown) });
        return dust;
    }

    private static void Look(SceneObject figure, ChaserTuning t, Func<string> pose)
    {
        var clips = new[]
        {
            new AnimationClip(ChasingEnemy<EnemyAwake>.IdlePose, [ChaserArt.Frame(t.Art, "Idle")], 1f),
            new AnimationClip(ChasingEnemy<EnemyAwake>.WalkPose, [ChaserArt.Frame(t.Art, "Walk0"), ChaserArt.Frame(t.Art, "Walk1")], WalkFramesPerSecond),
            new AnimationClip(ChasingEnemy<EnemyAwake>.AttackPose, [ChaserArt.Frame(t.Art, "Attack")], 1f),
        };
        figure.Add(new Animator { Animations = new AnimationSet(_ => pose(), clips) });
    }

    /// <summary>The kind's coins, scattered where it fell.</summary>
    private static Template Reward(ChaserTuning t) => new(t.Art + " Reward", scene =>
    {
        var reward = scene.CreateObject(t.Art + " Reward");
        reward.Add(new CoinScatter { coins = Array.ConvertAll(t.RewardKinds, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle)) });
        return reward;
    });

    /// <summary>The crawler's reward also shows its fallen body, since its death leaves no other effect.</summary>
    private static Template Remains(ChaserTuning t) => new(t.Art + " Remains", scene =>
    {
        var remains = FallenBody(scene, t, t.Art + " Remains");
        var coins = scene.CreateObject(t.Art + " Reward", remains);
        coins.Add(new CoinScatter { coins = Array.ConvertAll(t.RewardKinds, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle)) });
        return remains;
    });

    /// <summary>The fallen enemy, dark, for a moment, with the death burst over it.</summary>
    private static Template Fallen(ChaserTuning t) => new(t.Art + " Fallen", scene =>
    {
        var fallen = FallenBody(scene, t, t.Art + " Fallen");
        var clip = new AnimationClip("Burst", [WeaponArt.Burst0, WeaponArt.Burst1, WeaponArt.Burst2], BlastFramesPerSecond, loop: false);
        var burst = scene.CreateObject(t.Art + " Burst", fallen);
        burst.Add(new SpriteRenderer { Sprite = WeaponArt.Burst0, Size = new Vector2(1f), Order = EffectOrder });
        burst.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        burst.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return fallen;
    });

    private static SceneObject FallenBody(Scene scene, ChaserTuning t, string name)
    {
        var body = scene.CreateObject(name);
        body.Add(new SpriteRenderer { Sprite = ChaserArt.Frame(t.Art, "Dead"), Size = t.Size, Order = Order });
        body.Add(new PowerEffect_Destroy { lifeTime = FallenSeconds });
        return body;
    }
}
