using System.Numerics;
using System.Reflection;
using Sevenfold.Content.Art;
using Sevenfold.Content.Templates;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Player;
using Sevenfold.Game.World;
using Sevenfold.Game.World.Items;
using Sevenfold.Game.World.Weapon;

namespace Sevenfold.Content.Rigs;

/// <summary>What the rest of the scene wires to the player.</summary>
public sealed record PlayerParts(
    SceneObject Player,
    PlayerController Controller,
    PlayerStats Stats,
    CashWallet Wallet,
    StatsModifier Shop,
    SceneObject ShopPanel,
    GameItemController Items);

/// <summary>
/// The player: body, collider, look and animator, the movement, statistics, hurt trigger and purse, the
/// weapon slot, the effects around the player, the story items, and the shop state with its screen; the shop's
/// objects the screen does not draw get stand-ins.
/// </summary>
public static class PlayerRig
{
    private const float FramesPerSecondStand = 2f;
    private const float FramesPerSecondWalk = 10f;
    private const float FramesPerSecondAttack = 10f;

    /// <summary>Fall speed in units a second beyond which the falling frame shows instead of the jumping one.</summary>
    private const float FallingFrom = 0f;

    /// <summary>Below this joystick input the player counts as standing.</summary>
    private const float WalkingFrom = 0.05f;

    private static readonly Vector2 SpriteSize = new(PlayerArt.Width / 16f, PlayerArt.Height / 16f);
    private const int PlayerOrder = 10;

    /// <summary>Shots leave from the hand, the flash a little ahead of it (player's local units, facing right).</summary>
    private static readonly Vector3 FirePointAt = new(0.45f, 0.05f, 0f), EffectPointAt = new(0.6f, 0.05f, 0f);

    public static PlayerParts Build(Scene scene, PlayerTuning tuning, Vector3 start)
    {
        var player = scene.CreateObject("Player");
        player.Tag = Tags.Player;
        player.Layer = Layers.Player;
        player.Position = start;
        player.Add(new Body { Mass = tuning.Mass });
        player.Add(new BoxCollider { Size = tuning.ColliderSize, Bevel = tuning.FootBevel });
        // The feet of the picture stand on the bottom of the collider.
        player.Add(new SpriteRenderer
        {
            Sprite = PlayerArt.Frame(PlayerArt.Poses[0], PlayerArt.Stand[0]),
            Size = SpriteSize,
            Pivot = new Vector2(0.5f, tuning.ColliderSize.Y / 2f / SpriteSize.Y),
            Order = PlayerOrder,
        });
        var animator = player.Add<Animator>();

        var controller = player.Add(new PlayerController
        {
            moveSpeed = tuning.MoveSpeed,
            maxSpeed = tuning.MaxSpeed,
            jumpforce = tuning.JumpForce,
            jumpDownForce = tuning.JumpDownForce,
            groundLayer = LayerMask.Of(Layers.Ground),
            groundLength = tuning.GroundLength,
            colliderOffset = tuning.RayOffset,
            animator = animator,
        });
        animator.Animations = Animations(controller);
        player.Add(new LandingSound { controller = controller });
        var stats = player.Add(new PlayerStats { playerBody = controller });
        player.Add(new PlayerDamageTaken { playerMana = stats });
        player.Add(new SafeGround { controller = controller });
        player.Add(new HitFlash { health = () => stats.playerHealth, look = player.Require<SpriteRenderer>(), shakesView = true });
        var wallet = player.Add(new CashWallet());
        var items = StoryItems.Build(scene, player, controller);

        var weapon = scene.CreateObject("Weapon", player);
        stats.boolShot = weapon.Add(new ArmaPrefab
        {
            statsLink = stats,
            animator = animator,
            firePoint = Point(scene, weapon, "Fire Point", FirePointAt),
            effectPoint = Point(scene, weapon, "Effect Point", EffectPointAt),
        });
        WeaponTemplates.Arm(stats.boolShot);
        controller.FootSteps = Effect(scene, player, "Foot Steps", HazardArt.Dust, new Vector2(0.5f, 0.19f),
            new Vector3(-0.3f, -tuning.ColliderSize.Y / 2f + 0.1f, 0f), Rgba.White);
        controller.FootSteps.Add(new FootstepSound());
        // The mark of a power spot, lit over the player's head while he stands on one.
        controller.powPow = Effect(scene, player, "Pow Pow", StoryObjectArt.PowerMark, new Vector2(0.5f), new Vector3(0f, 1.2f, 0f), Rgba.White);
        stats.healEffect = Effect(scene, player, "Heal Effect", HazardArt.Glow, new Vector2(1.5f), Vector3.Zero, Palette.ToRgba(Palette.Grass));
        stats.manaEffect = Effect(scene, player, "Mana Effect", HazardArt.Glow, new Vector2(1.5f), Vector3.Zero, Palette.ToRgba(Palette.Blue));

        var shop = scene.CreateObject("Shop State").Add(new StatsModifier());
        stats.statsModifier = shop;
        stats.boolShot.bulletSprite = shop;
        var shopPanel = ShopScreen.Build(scene, wallet, shop, stats, controller).Object;

        return new PlayerParts(player, controller, stats, wallet, shop, shopPanel, items);
    }

    /// <summary>
    /// Standing, walking and attacking on the ground, jumping and falling in the air, in the colours of the
    /// pose the look flags chose; before any pose is set the starting look shows.
    /// </summary>
    private static AnimationSet Animations(PlayerController controller)
    {
        var clips = new List<AnimationClip>();
        foreach (string pose in PlayerArt.Poses)
        {
            clips.Add(Clip(pose, Motions[Stand], PlayerArt.Stand, FramesPerSecondStand));
            clips.Add(Clip(pose, Motions[Walk], PlayerArt.Walk, FramesPerSecondWalk));
            clips.Add(Clip(pose, Motions[Jump], PlayerArt.Jump, 1f));
            clips.Add(Clip(pose, Motions[Fall], PlayerArt.Fall, 1f));
            clips.Add(Clip(pose, Motions[Attack], PlayerArt.Attack, FramesPerSecondAttack));
        }
        return new AnimationSet(animator => ClipNames[Pose(animator)][Motion(animator, controller)], [.. clips]);
    }

    private const int Stand = 0, Walk = 1, Jump = 2, Fall = 3, Attack = 4;
    private static readonly string[] Motions = ["Stand", "Walk", "Jump", "Fall", "Attack"];

    /// <summary>Every clip's name, made once, so choosing the clip each frame allocates nothing.</summary>
    private static readonly string[][] ClipNames =
        Array.ConvertAll(PlayerArt.Poses, pose => Array.ConvertAll(Motions, motion => ClipName(pose, motion)));

    private static string ClipName(string pose, string motion) => pose + "_" + motion;

    private static int Pose(Animator animator)
    {
        for (int i = 0; i < PlayerArt.Poses.Length; i++)
            if (animator.GetBool(PlayerArt.Poses[i])) return i;
        return 0;
    }

    private static int Motion(Animator animator, PlayerController controller)
    {
        if (!controller.onGround) return animator.GetFloat("vertical") < FallingFrom ? Fall : Jump;
        if (animator.GetBool("AttackBool")) return Attack;
        return animator.GetFloat("horizontal") > WalkingFrom ? Walk : Stand;
    }

    private static AnimationClip Clip(string pose, string motion, string[] frames, float fps) =>
        new(ClipName(pose, motion), Array.ConvertAll(frames, f => PlayerArt.Frame(pose, f)), fps);

    private static SceneObject Point(Scene scene, SceneObject parent, string name, Vector3 at)
    {
        var point = scene.CreateObject(name, parent);
        point.LocalPosition = at;
        return point;
    }

    private static SceneObject Effect(Scene scene, SceneObject player, string name, string sprite, Vector2 size, Vector3 at, Rgba tint)
    {
        var effect = scene.CreateObject(name, player);
        effect.LocalPosition = at;
        effect.Add(new SpriteRenderer { Sprite = sprite, Size = size, Tint = tint, Order = PlayerOrder + 1 });
        effect.SetShown(false);
        return effect;
    }

    /// <summary>
    /// Once the HUD and the world have set theirs, gives every shop button, marker, stone, info panel and
    /// folder the statistics keep in step a hidden stand-in named after its field, under the shop panel.
    /// </summary>
    public static void AddShopStandIns(Scene scene, PlayerParts parts)
    {
        foreach (var field in typeof(PlayerStats).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (field.FieldType == typeof(SceneObject) && field.GetValue(parts.Stats) == null)
                field.SetValue(parts.Stats, scene.CreateObject(field.Name, parts.ShopPanel));
    }
}
