using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies.Critters;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The critters and props as the game builds them: the bat and the soup fly on bodies of their own that fly
/// free of the ground, carrying their damage tag; the barrel standing on its position, tagged "Enemy" so the
/// player's shots end on it, with its whole and cracked looks and a random coin to leave; the shock trap's plate
/// with its zone over it and a spark at each end.
/// </summary>
public static class CritterTemplates
{
    private const int Order = 4, EffectOrder = 6;

    /// <summary>The bat: seconds between turns, units a second, and the tag that hurts the player ("LVL1", 10).</summary>
    public const float BatTurn = 1.6f, BatSpeed = 2.2f;
    public static readonly string BatTag = DamageTiers.Hit(1);

    /// <summary>The soup fly: seconds between turns, units a second; touching it costs "LVL1" (10) as it bursts.</summary>
    public const float FlyTurn = 1.2f, FlySpeed = 1.4f;
    public static readonly string FlyTag = DamageTiers.Hit(1);

    /// <summary>The shock trap: seconds between two hurts and the health each takes.</summary>
    public const float TrapDelay = 1f;
    public const int TrapDamage = 10;

    private static readonly Vector2 BatSize = new(0.875f, 0.44f), FlySize = new(0.5f, 0.44f);
    private static readonly Vector2 BarrelSize = new(0.75f, 0.81f), BurstSize = new(0.875f, 0.625f);
    private static readonly Vector2 PlateSize = new(1.125f, 0.31f), ShockSize = new(0.375f, 0.625f), TrapZone = new(1f, 0.9f);
    private const float FlapsPerSecond = 8f, ShockFlickerPerSecond = 12f, BurstPerSecond = 10f, PopSeconds = 0.3f;

    public static SceneObject Bat(Scene scene, string name, Vector2 at)
    {
        var bat = Flier(scene, name, at, BatTag, BatSize, CritterArt.Bat0, CritterArt.Bat1);
        bat.Add(new BatController { directionChange = BatTurn, flySpeed = BatSpeed });
        return bat;
    }

    public static SceneObject SoupFly(Scene scene, string name, Vector2 at, MultipleObjectDestroy counter)
    {
        var fly = Flier(scene, name, at, FlyTag, FlySize, CritterArt.Fly0, CritterArt.Fly1);
        fly.Add(new SoupFlyController { directionChange = FlyTurn, flySpeed = FlySpeed, flyFly = fly, effectBoom = FlyPop, countDie = counter });
        return fly;
    }

    /// <summary>A barrel with its feet on <paramref name="at"/>, leaving one coin of <paramref name="coinKinds"/> when it bursts.</summary>
    public static SceneObject Barrel(Scene scene, string name, Vector2 at, MultipleObjectDestroy counter, int[] coinKinds)
    {
        var barrel = scene.CreateObject(name);
        barrel.Tag = Tags.Enemy;
        barrel.Position = new Vector3(at.X, at.Y, 0f);
        barrel.Add(new BoxCollider { Size = BarrelSize, Offset = new Vector2(0f, BarrelSize.Y / 2f), IsTrigger = true });
        var whole = Look(scene, barrel, name + " Whole", CritterArt.BarrelWhole);
        var damaged = Look(scene, barrel, name + " Damaged", CritterArt.BarrelDamaged);
        var spot = scene.CreateObject(name + " Drop", barrel);
        spot.LocalPosition = new Vector3(0f, BarrelSize.Y, 0f);
        barrel.Add(new BarrelDamageController
        {
            barrelNew = whole, barrelDamaged = damaged, barrenAnimation = BarrelBurst, destroyThis = barrel,
            drops = [.. Array.ConvertAll(coinKinds, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle))], spawPosition = spot,
            countDelete = counter,
        });
        return barrel;
    }

    /// <summary>A shock trap lying on <paramref name="at"/>, hurting the player of <paramref name="stats"/>.</summary>
    public static SceneObject ShockTrap(Scene scene, string name, Vector2 at, PlayerStats stats)
    {
        var trap = scene.CreateObject(name);
        trap.Position = new Vector3(at.X, at.Y, 0f);
        trap.Add(new SpriteRenderer { Sprite = CritterArt.TrapPlate, Size = PlateSize, Pivot = new Vector2(0.5f, 0f), Order = Order - 1 });
        trap.Add(new BoxCollider { Size = TrapZone, Offset = new Vector2(0f, TrapZone.Y / 2f), IsTrigger = true });
        trap.Add(new TrapShot_Controller
        {
            delayTime = TrapDelay, trapDamage = TrapDamage, playerMana = stats,
            shock1 = Shock(scene, trap, name + " Shock 1", -0.4f, 0), shock2 = Shock(scene, trap, name + " Shock 2", 0.4f, 1),
        });
        return trap;
    }

    public static Template FlyPop { get; } = new("Soup Fly Pop", scene =>
    {
        var pop = scene.CreateObject("Soup Fly Pop");
        pop.Add(new SpriteRenderer { Sprite = CritterArt.FlyPop, Size = FlySize * 1.4f, Order = EffectOrder });
        pop.Add(new PowerEffect_Destroy { lifeTime = PopSeconds });
        return pop;
    });

    public static Template BarrelBurst { get; } = new("Barrel Burst", scene =>
    {
        var clip = new AnimationClip("Burst", [CritterArt.BarrelBurst0, CritterArt.BarrelBurst1, CritterArt.BarrelBurst2], BurstPerSecond, loop: false);
        var burst = scene.CreateObject("Barrel Burst");
        burst.Add(new SpriteRenderer { Sprite = CritterArt.BarrelBurst0, Size = BurstSize, Pivot = new Vector2(0.5f, 0f), Order = EffectOrder });
        burst.Add(new Animator { Animations = new AnimationSet(_ => "Burst", clip) });
        burst.Add(new PowerEffect_Destroy { lifeTime = clip.Length + 0.2f });
        return burst;
    });

    private static SceneObject Flier(Scene scene, string name, Vector2 at, string tag, Vector2 size, string up, string down)
    {
        var flier = scene.CreateObject(name);
        flier.Tag = tag;
        flier.Position = new Vector3(at.X, at.Y, 0f);
        flier.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        flier.Add(new BoxCollider { Size = size * 0.8f, IsTrigger = true });
        flier.Add(new SpriteRenderer { Sprite = up, Size = size, Order = Order });
        flier.Add(new Animator { Animations = new AnimationSet(_ => "Flap", new AnimationClip("Flap", [up, down], FlapsPerSecond)) });
        return flier;
    }

    private static SceneObject Look(Scene scene, SceneObject barrel, string name, string sprite)
    {
        var look = scene.CreateObject(name, barrel);
        look.Add(new SpriteRenderer { Sprite = sprite, Size = BarrelSize, Pivot = new Vector2(0.5f, 0f), Order = Order });
        return look;
    }

    private static SceneObject Shock(Scene scene, SceneObject trap, string name, float x, int phase)
    {
        var shock = scene.CreateObject(name, trap);
        shock.LocalPosition = new Vector3(x, 0.2f, 0f);
        string[] frames = phase == 0 ? [CritterArt.Shock0, CritterArt.Shock1] : [CritterArt.Shock1, CritterArt.Shock0];
        shock.Add(new SpriteRenderer { Sprite = frames[0], Size = ShockSize, Pivot = new Vector2(0.5f, 0f), Order = EffectOrder });
        shock.Add(new Animator { Animations = new AnimationSet(_ => "Spark", new AnimationClip("Spark", frames, ShockFlickerPerSecond)) });
        shock.SetShown(false);
        return shock;
    }
}
