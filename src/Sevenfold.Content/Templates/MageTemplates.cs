using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Templates;

/// <summary>The ancient mage's spawned things: his magic shot with its burst, and the flash of his fall.</summary>
public static class MageTemplates
{
    /// <summary>The shot's hurt: the fourth tier, 45 health a hit.</summary>
    public static readonly string ShotTag = DamageTiers.Hit(4);

    /// <summary>Units a second; slow enough to jump over once seen.</summary>
    private const float ShotSpeed = 6f;

    /// <summary>Seconds a shot that met nothing flies: far past the arena's walls.</summary>
    private const float ShotSeconds = 8f;

    private static readonly Vector2 ShotSize = new(0.6f), ShotBox = new(0.45f);
    private static readonly Vector2 BurstSize = new(1f), FallSize = new(5f);
    private const float BurstSeconds = 0.2f, FallFramesPerSecond = 6f;
    private const int EffectOrder = 12;

    public static Template ShotBurst { get; } = new("Mage Shot Burst", scene =>
    {
        var burst = scene.CreateObject("Mage Shot Burst");
        burst.Add(new SpriteRenderer { Sprite = MageArt.Fall0, Size = BurstSize, Order = EffectOrder });
        burst.Add(new PowerEffect_Destroy { lifeTime = BurstSeconds });
        return burst;
    });

    public static Template Shot { get; } = new("Mage Shot", scene =>
    {
        var shot = scene.CreateObject("Mage Shot");
        shot.Tag = ShotTag;
        var body = shot.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        shot.Add(new BoxCollider { Size = ShotBox, IsTrigger = true });
        shot.Add(new SpriteRenderer { Sprite = MageArt.Shot, Size = ShotSize, Order = EffectOrder });
        shot.Add(new AncientMageShot { speed = ShotSpeed, rb = body, impactEffect = ShotBurst });
        shot.Add(new PowerEffect_Destroy { lifeTime = ShotSeconds });
        return shot;
    });

    public static Template Fall { get; } = new("Mage Fall", scene =>
    {
        var clip = new AnimationClip("Fall", [MageArt.Fall0, MageArt.Fall1, MageArt.Fall2], FallFramesPerSecond, loop: false);
        var fall = scene.CreateObject("Mage Fall");
        fall.Add(new SpriteRenderer { Sprite = MageArt.Fall0, Size = FallSize, Order = EffectOrder });
        fall.Add(new Animator { Animations = new AnimationSet(_ => "Fall", clip) });
        fall.Add(new PowerEffect_Destroy { lifeTime = clip.Length });
        return fall;
    });
}
