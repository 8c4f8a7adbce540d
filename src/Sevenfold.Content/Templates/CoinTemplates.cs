using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Templates;

/// <summary>
/// Coins as enemies drop them: a coin that falls and rests on the ground, with its pickup trigger (tagged with
/// the coin's kind) as a child that follows it. Kinds 1 to 13 are told apart by tag, tint and value.
/// </summary>
public static class CoinTemplates
{
    public const int Kinds = 13;

    /// <summary>Coin size in world units (8 pixels at 16 to the unit).</summary>
    private const float CoinSize = 0.5f;
    private const float PickupSize = 0.7f;
    private const int CoinOrder = 5;

    /// <summary>
    /// Value of each kind, "Drop1" to "Drop13": the coins up to 50 pay Somovor's first levels, the three gems the later
    /// regions' tiers, up to the 100,000 of a line's level 9 (the economy table of the world plan).
    /// </summary>
    private static readonly int[] Values = [1, 2, 5, 10, 15, 20, 25, 30, 40, 50, 250, 1000, 5000];

    private static readonly uint[] Tints =
    [
        Palette.Flame, Palette.SkinShade, Palette.Steel, Palette.White, Palette.Gold, Palette.GoldLight, Palette.FlameLight,
        Palette.Ember, Palette.Lilac, Palette.White, Palette.Lilac, Palette.Parchment, Palette.GoldLight,
    ];

    public static string Tag(int kind) => "Drop" + kind;

    public static int Value(int kind) => Values[kind - 1];

    /// <summary>A coin of a kind as a fighter or a chest drops it; with a drift it floats away at that velocity instead of falling.</summary>
    public static Template Coin(int kind, Template pickupEffect, Vector2? drift = null) =>
        new("Coin " + Tag(kind), scene => Build(scene, kind, pickupEffect, drift, lying: false));

    /// <summary>
    /// A coin of a kind lying in the world, as a room places it: it waits where it lies until the player takes it,
    /// however often the camera passes over it, where a dropped coin is gone once out of view.
    /// </summary>
    public static Template Lying(int kind, Template pickupEffect) =>
        new("Coin " + Tag(kind), scene => Build(scene, kind, pickupEffect, drift: null, lying: true));

    /// <summary>The wallet's reference coin of a kind: hidden, holding the kind's value.</summary>
    public static CoinController Reference(Scene scene, SceneObject parent, int kind)
    {
        var obj = scene.CreateObject("Coin Value " + Tag(kind), parent);
        return obj.Add(new CoinController { coinPrize = Value(kind), coinValue = Value(kind) });
    }

    /// <summary>A short sparkle that removes itself once played.</summary>
    public static Template Sparkle { get; } = new("Coin Sparkle", scene =>
    {
        var clip = new AnimationClip("Sparkle", [CoinArt.Sparkle0, CoinArt.Sparkle1, CoinArt.Sparkle2], 12f, loop: false);
        var sparkle = scene.CreateObject("Coin Sparkle");
        sparkle.Add(new SpriteRenderer { Sprite = CoinArt.Sparkle0, Size = new Vector2(0.5f), Order = CoinOrder + 1 });
        sparkle.Add(new Animator { Animations = new AnimationSet(_ => "Sparkle", clip) });
        scene.Destroy(sparkle, clip.Length);
        return sparkle;
    });

    private static SceneObject Build(Scene scene, int kind, Template pickupEffect, Vector2? drift, bool lying)
    {
        var coin = scene.CreateObject("Coin " + Tag(kind));
        coin.Layer = Layers.Coins;
        var body = coin.Add(new Body { Kind = drift == null ? BodyKind.Dynamic : BodyKind.Kinematic, Velocity = drift ?? Vector2.Zero });
        body.Drag = 1f;
        coin.Add(new CircleCollider { Radius = CoinSize / 2f });
        coin.Add(new SpriteRenderer
        {
            Sprite = kind >= 10 ? CoinArt.Gem : CoinArt.Coin,
            Size = new Vector2(CoinSize),
            Tint = Palette.ToRgba(Tints[kind - 1]),
            Order = CoinOrder,
        });
        var controller = coin.Add(new CoinController { coinPrize = Value(kind) });

        var pickup = scene.CreateObject("Coin Pickup " + Tag(kind), coin);
        pickup.Tag = Tag(kind);
        if (lying) pickup.Layer = Layers.LyingCoins;
        pickup.Add(new BoxCollider { Size = new Vector2(PickupSize), IsTrigger = true });
        pickup.Add(new CoinTriggerPosition { controllerCoin = controller, coinPosition = coin, dropEffect = pickupEffect });
        return coin;
    }
}
