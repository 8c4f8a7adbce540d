using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The practice range's stand-in enemy: a target on a post, tagged "Enemy" so shots end in it, with a medium
/// enemy's health, an activation zone riding on it, and a reward of copper and silver coins that appears at
/// its foot when it falls, together with a burst.
/// </summary>
public static class PracticeTargets
{
    public const string Name = "Practice Target";

    /// <summary>Health of a target: five shots at damage 10.</summary>
    public const int FullHealth = 50;

    /// <summary>The coins of a fallen target by kind: three of "Drop1", two of "Drop3".</summary>
    public static readonly int[] RewardKinds = [1, 1, 3, 1, 3];

    private static readonly Vector2 Size = new(1.2f, 1.6f);
    private static readonly Vector2 AwakeZone = new(6f, 3f);

    /// <summary>The coins appear a little above the foot and fall to the ground.</summary>
    private static readonly Vector3 DropAt = new(0f, 0.3f, 0f);
    private const int Order = 3;

    public static Template Reward { get; } = new("Target Reward", scene =>
    {
        var reward = scene.CreateObject("Target Reward");
        reward.Add(new CoinScatter { coins = Array.ConvertAll(RewardKinds, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle)) });
        return reward;
    });

    /// <summary>A target standing with its foot at its position, hit through <paramref name="stats"/>.</summary>
    public static Template Create(PlayerStats stats) => new(Name, scene => Build(scene, stats, Name));

    /// <summary>Builds a target named <paramref name="name"/> in <paramref name="scene"/>, hit through <paramref name="stats"/>.</summary>
    public static SceneObject Build(Scene scene, PlayerStats stats, string name)
    {
        var target = scene.CreateObject(name);
        target.Tag = Tags.Enemy;
        target.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
        target.Add(new BoxCollider { Size = Size, Offset = new Vector2(0f, Size.Y / 2f), IsTrigger = true });
        target.Add(new SpriteRenderer { Sprite = WeaponArt.Target, Size = Size, Pivot = new Vector2(0.5f, 0f), Order = Order });

        var drop = scene.CreateObject("Target Coin Drop", target);
        drop.LocalPosition = DropAt;
        var zone = scene.CreateObject("Target Awake Zone", target);
        zone.Add(new BoxCollider { Size = AwakeZone, IsTrigger = true });
        var awake = zone.Add(new EnemyAwake_Mages { enemyPosition = target });

        var controller = target.Add(new PracticeTarget
        {
            enemyStart = awake,
            rewardDrop = Reward,
            coinDrop = drop,
            magesDeathEffect = WeaponTemplates.DeathBurst,
            fullDestoryObject = target,
        });
        HitFlash.On(target.Add(new EnemyStats_Medium { controllerReptile = controller, playerAttack = stats, enemyFullHealth = FullHealth }));
        return target;
    }
}
