/*
 * Supplies the templates the bosses spawn from, each wrapping a function that creates its object
 * in the given scene. Whatever hurts starts in Hurting, which gives it the attack tag, picture and
 * trigger box; the shots then gain a flight, the fireball a falling body, the trap a ground-level
 * pivot. Coins, dust and burst carry no tag or collider here. Except for the coins, every object
 * gets a limited life as it is built.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Templates;

/// <summary>
/// What the bosses spawn: their shots (straight fliers that hurt the player by tag), the fire rain's falling
/// fireballs, the berserker's skeleton traps, the sin boss's dust, and the burst of a defeat.
/// </summary>
public static class BossTemplates
{
    /// <summary>Every boss attack hurts at the first tier as it enters the player: ten hits take a fresh player's health.</summary>
    public static readonly string AttackTag = DamageTiers.Hit(1);

    private const int Order = 6;
    private const float ShotSpeed = 7f, ShotLifetime = 4f;
    private const float FireballLifetime = 3f, TrapLifetime = 4f, DustLifetime = 0.5f, BurstLifetime = 1f;

    /// <summary>Coins of a fallen boss by kind.</summary>
    private static readonly int[] CoinKinds = [8, 8, 9, 9, 10];

    public static Template Coins { get; } = new("Boss Coins", scene =>
    {
        var coins = scene.CreateObject("Boss Coins");
        // Makes one coin template per entry of CoinKinds, so a fallen boss scatters five coins:
        // two of kind 8, two of 9 and one of 10.
        coins.Add(new CoinScatter { coins = Array.ConvertAll(CoinKinds, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle)) });
        return coins;
    });

    public static Template MagicShot { get; } = Shot("Boss Magic Shot", BossArt.MagicShot, Rgba.White);

    public static Template OrbShot { get; } = Shot("Berserker Orb Shot", BossArt.Orb, Rgba.White);

    public static Template ReptileShot { get; } = Shot("Sin Shot", BossArt.MagicShot, Palette.ToRgba(Palette.Grass));

    public static Template Fireball { get; } = new("Rain Fireball", scene =>
    {
        var ball = Hurting(scene, "Rain Fireball", BossArt.Fireball, new Vector2(0.6f, 0.7f), Rgba.White);
        ball.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0.6f });
        // The removal is scheduled at build time, so a fireball that meets nothing still goes
        // after 3 seconds.
        scene.Destroy(ball, FireballLifetime);
        return ball;
    });

    public static Template SkeletonTrap { get; } = new("Skeleton Trap", scene =>
    {
        var trap = Hurting(scene, "Skeleton Trap", BossArt.SkeletonTrap, new Vector2(1f, 0.9f), Rgba.White);
        // The pivot at the bottom edge makes the trap's position its ground point. The box must be
        // lifted to match: the offset 0.45 is half the height 0.9, so change them together.
        trap.Get<SpriteRenderer>()!.Pivot = new Vector2(0.5f, 0f);
        trap.Get<BoxCollider>()!.Offset = new Vector2(0f, 0.45f);
        scene.Destroy(trap, TrapLifetime);
        return trap;
    });

    public static Template Dust { get; } = new("Dig Dust", scene =>
    {
        var dust = scene.CreateObject("Dig Dust");
        dust.Add(new SpriteRenderer { Sprite = BossArt.Dust0, Size = new Vector2(1.2f, 0.45f), Pivot = new Vector2(0.5f, 0f), Order = Order });
        // Two frames at 8 a second take 0.25 s, so the pair plays twice in the dust's 0.5 s.
        dust.Add(new Animator { Animations = new AnimationSet(_ => "Dust", new AnimationClip("Dust", [BossArt.Dust0, BossArt.Dust1], 8f)) });
        scene.Destroy(dust, DustLifetime);
        return dust;
    });

    public static Template Burst { get; } = new("Boss Burst", scene =>
    {
        var burst = scene.CreateObject("Boss Burst");
        burst.Add(new SpriteRenderer { Sprite = BossArt.Burst, Size = new Vector2(3f), Order = Order + 1 });
        scene.Destroy(burst, BurstLifetime);
        return burst;
    });

    /// <summary>
    /// The lifetime goes to the flight component, not to scene.Destroy as for the fireball and the
    /// trap.
    /// </summary>
    private static Template Shot(string name, string sprite, Rgba tint) => new(name, scene =>
    {
        var shot = Hurting(scene, name, sprite, new Vector2(0.5f, 0.4f), tint);
        shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        shot.Add(new BossShotFlight { speed = ShotSpeed, lifetime = ShotLifetime });
        return shot;
    });

    private static SceneObject Hurting(Scene scene, string name, string sprite, Vector2 size, Rgba tint)
    {
        var thing = scene.CreateObject(name);
        thing.Tag = AttackTag;
        thing.Add(new SpriteRenderer { Sprite = sprite, Size = size, Order = Order, Tint = tint });
        // The box is a little smaller than the picture, so a graze at the edge misses: a 0.5 by
        // 0.4 shot hurts over 0.4 by 0.32.
        thing.Add(new BoxCollider { Size = size * 0.8f, IsTrigger = true });
        return thing;
    }
}
