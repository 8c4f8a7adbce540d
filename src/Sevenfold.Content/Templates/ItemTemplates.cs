using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Templates;

/// <summary>
/// The story items and the figures they bring back, ready to stand in a room: a pickup carries its item's
/// tag on a trigger and hides itself when the player touches it; an opened chest spills coins at every
/// touch. Pictures stand on the point they are placed at.
/// </summary>
public static class ItemTemplates
{
    /// <summary>Item pictures draw 16 pixels to the unit; figures 12, so they stand as tall as the player.</summary>
    private const float ItemPixelsPerUnit = 16f, FigurePixelsPerUnit = 12f;
    private const int ItemOrder = 4, FigureOrder = 3;
    private const float PickupMargin = 0.2f;

    /// <summary>Coin kinds a chest spills, one coin each.</summary>
    private static readonly int[] ChestCoins = [3, 4, 5, 4, 3];

    private static readonly Vector2 StandingPivot = new(0.5f, 0f);

    public static Template Sparkle { get; } = new("Item Sparkle", scene =>
    {
        var clip = new AnimationClip("Sparkle", [CoinArt.Sparkle0, CoinArt.Sparkle1, CoinArt.Sparkle2], 10f, loop: false);
        var sparkle = scene.CreateObject("Item Sparkle");
        sparkle.Add(new SpriteRenderer { Sprite = CoinArt.Sparkle0, Size = new Vector2(1.25f), Order = ItemOrder + 1, Tint = Palette.ToRgba(Palette.GoldLight) });
        sparkle.Add(new Animator { Animations = new AnimationSet(_ => "Sparkle", clip) });
        scene.Destroy(sparkle, clip.Length);
        return sparkle;
    });

    public static Template ChestCoinsSpill { get; } = new("Chest Coins", scene =>
    {
        var spill = scene.CreateObject("Chest Coins");
        spill.Add(new CoinSpill { coins = Array.ConvertAll(ChestCoins, kind => CoinTemplates.Coin(kind, CoinTemplates.Sparkle)) });
        return spill;
    });

    /// <summary>The sprite of each kind's pickup, by the tag's stem.</summary>
    public static string PickupSprite(string tag) => tag switch
    {
        _ when tag.StartsWith("HolyFire", StringComparison.Ordinal) => ItemArt.HolyFire,
        _ when tag.StartsWith("ArcoIris", StringComparison.Ordinal) => ItemArt.Rainbow,
        _ when tag.StartsWith("Bau", StringComparison.Ordinal) => ItemArt.ChestClosed,
        _ when tag.StartsWith("ChoirLady", StringComparison.Ordinal) => ItemArt.LadyCaptive,
        _ when tag.StartsWith("Livro", StringComparison.Ordinal) => ItemArt.Book,
        _ when tag.StartsWith("Chord", StringComparison.Ordinal) => ItemArt.Chord,
        "Cavaleiros" => ItemArt.Knight,
        _ => throw new ArgumentException($"'{tag}' is not the tag of a story item."),
    };

    /// <summary>A pickup of the item a tag names ("HolyFire3", "Bau2", "Cavaleiros"), named <paramref name="name"/>.</summary>
    public static SceneObject Pickup(Scene scene, string name, string tag, Vector3 at)
    {
        string sprite = PickupSprite(tag);
        var pickup = Picture(scene, name, sprite, at, sprite == ItemArt.LadyCaptive ? FigurePixelsPerUnit : ItemPixelsPerUnit,
            sprite == ItemArt.LadyCaptive ? FigureOrder : ItemOrder, out Vector2 size);
        var trigger = scene.CreateObject(name + " Touch", pickup);
        trigger.Tag = tag;
        trigger.LocalPosition = new Vector3(0f, size.Y / 2f, 0f);
        trigger.Add(new BoxCollider { Size = size + new Vector2(PickupMargin), IsTrigger = true });
        trigger.Add(new PickableController { pickableObject = pickup });
        return pickup;
    }

    /// <summary>
    /// An opened chest, to stand behind a chest pickup: it stays once the pickup is gone and spills a fresh
    /// handful of coins at every touch of the player, the first touch included.
    /// </summary>
    public static SceneObject OpenChest(Scene scene, string name, Vector3 at)
    {
        var chest = Picture(scene, name, ItemArt.ChestOpen, at, ItemPixelsPerUnit, ItemOrder - 1, out Vector2 size);
        var mouth = scene.CreateObject(name + " Mouth", chest);
        mouth.LocalPosition = new Vector3(0f, size.Y / 2f, 0f);
        mouth.Add(new BoxCollider { Size = size, IsTrigger = true });
        mouth.Add(new PickableBau { bauInstantiate = ChestCoinsSpill });
        return chest;
    }

    /// <summary>A standing figure: a singer, a guard or a rescued lady.</summary>
    public static SceneObject Figure(Scene scene, string name, string sprite, Vector3 at) =>
        Picture(scene, name, sprite, at, FigurePixelsPerUnit, FigureOrder, out _);

    private static SceneObject Picture(Scene scene, string name, string sprite, Vector3 at, float pixelsPerUnit, int order, out Vector2 size)
    {
        var (width, height) = Pixels(sprite);
        size = new Vector2(width, height) / pixelsPerUnit;
        var obj = scene.CreateObject(name);
        obj.Position = at;
        obj.Add(new SpriteRenderer { Sprite = sprite, Size = size, Pivot = StandingPivot, Order = order });
        return obj;
    }

    private static readonly Lazy<Dictionary<string, (int, int)>> Sizes = new(() =>
    {
        var sizes = new Dictionary<string, (int, int)>();
        foreach (var image in ItemArt.Make()) sizes[image.Name] = (image.Width, image.Height);
        return sizes;
    });

    private static (int Width, int Height) Pixels(string sprite) => Sizes.Value[sprite];
}
