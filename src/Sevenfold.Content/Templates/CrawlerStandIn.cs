using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Content.Templates;

/// <summary>
/// A crawler of a group, standing in until the crawling enemy is built: a practice target tinted lilac, shot
/// down like any target; its loss is counted by the game's <see cref="GroupMember"/>.
/// </summary>
public static class CrawlerStandIn
{
    public const string Name = "Crawler";

    public static SceneObject Create(Scene scene, SceneObject group, Vector3 at, PlayerStats stats, MultipleObjectDestroy counter)
    {
        var crawler = PracticeTargets.Build(scene, stats, Name);
        crawler.Position = at;
        crawler.SetParent(group);
        crawler.Require<SpriteRenderer>().Tint = Palette.ToRgba(Palette.Lilac);
        crawler.Add(new GroupMember { counter = counter });
        return crawler;
    }
}
