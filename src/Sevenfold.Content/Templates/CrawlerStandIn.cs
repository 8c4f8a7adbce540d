using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Templates;

/// <summary>
/// A crawler of a group, standing in until the crawling enemy is built: a practice target tinted lilac, shot
/// down like any target, that tells its group's counter when it is gone.
/// </summary>
public sealed class CrawlerStandIn : Behaviour
{
    public const string Name = "Crawler";

    public MultipleObjectDestroy counter = null!;

    public static SceneObject Create(Scene scene, SceneObject group, Vector3 at, PlayerStats stats, MultipleObjectDestroy counter)
    {
        var crawler = PracticeTargets.Build(scene, stats, Name);
        crawler.Position = at;
        crawler.SetParent(group);
        crawler.Require<SpriteRenderer>().Tint = Palette.ToRgba(Palette.Lilac);
        crawler.Add(new CrawlerStandIn { counter = counter });
        return crawler;
    }

    protected override void OnDestroyed()
    {
        if (counter.Object.Exists) counter.CountDestroyed(1f);
    }
}
