using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Ui;

/// <summary>
/// The banners the story items show: one per kind and one per village for its chest and its chord, all in one
/// place at the top of the screen, hidden until a find shows one.
/// </summary>
public static class StoryNotices
{
    private const int NoticeOrder = 6;
    private static readonly Vector2 BannerSize = new(940, 110);
    private static readonly Vector2 IconAt = new(-410, 0), IconSize = new(80, 80);
    private static readonly Vector2 TextAt = new(45, 0), TextSize = new(820, 100);
    private const byte BannerGlass = 0xD8;

    /// <summary>Village names as the banners write them, villages 1 to 7.</summary>
    public static readonly IReadOnlyList<string> Villages =
        ["SOMOVOR WEST", "SOMOVOR EAST", "KRANICE", "GROMAROM", "TRAMATYE", "VOLPUMOR", "XOVUR XAMA"];

    /// <summary>The singer each village's chord brings back.</summary>
    public static readonly IReadOnlyList<string> Singers = ["ORVAN", "QUENNET", "DALBREK", "TERNWICK", "SELVANT", "BRIMMEL", "GANTHOR"];

    public static SceneObject Canvas(Scene scene) => UiKit.Canvas(scene, "Notice Canvas", NoticeOrder);

    /// <summary>A hidden banner named as its notice field, with its picture and a caption that tells <paramref name="watched"/>.</summary>
    public static SceneObject Banner(SceneObject canvas, string name, string sprite, Func<string> caption, Func<int> watched)
    {
        var banner = UiKit.Image(canvas, name, HudLayout.NoticeAt, BannerSize, null, Palette.ToRgba(Palette.Night).WithAlpha(BannerGlass)).Object;
        UiKit.Image(banner, name + " Icon", IconAt, IconSize, sprite);
        var text = UiKit.Label(banner, name + " Text", "", TextAt, TextSize, UiKit.TextSize, UiKit.HeadingColour);
        banner.Add(new NoticeBanner { text = text, caption = caption, watched = watched });
        banner.SetShown(false);
        return banner;
    }

    /// <summary>"HOLY FIRE 3 / 7".</summary>
    public static Func<string> Count(string kind, Func<int> count, int total) => () => kind + " " + count() + " / " + total;
}
