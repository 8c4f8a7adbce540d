using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Templates;

/// <summary>
/// A crawler of a group, standing in until the crawling enemy is built: a still figure that tells its group's
/// counter when it is destroyed.
/// </summary>
public sealed class CrawlerStandIn : Behaviour
{
    public const string Name = "Crawler";

    private static readonly Vector2 Size = new(1f, 0.75f);
    private static readonly Vector2 StandingPivot = new(0.5f, 0f);
    private const int Order = 2;

    public MultipleObjectDestroy counter = null!;

    public static SceneObject Create(Scene scene, SceneObject group, Vector3 at, MultipleObjectDestroy counter)
    {
        var crawler = scene.CreateObject(Name, group);
        crawler.Position = at;
        crawler.Add(new BoxCollider { Size = Size, Offset = new Vector2(0f, Size.Y / 2f), IsTrigger = true });
        crawler.Add(new SpriteRenderer { Sprite = FigureArt.Ghost, Size = Size, Pivot = StandingPivot, Order = Order, Tint = Palette.ToRgba(Palette.Lilac) });
        crawler.Add(new CrawlerStandIn { counter = counter });
        return crawler;
    }

    protected override void OnDestroyed()
    {
        if (counter.Object.Exists) counter.CountDestroyed(1f);
    }
}
