using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;

namespace Sevenfold.Content.Templates;

/// <summary>
/// A stand-in enemy for spawn points: a ghost figure with a body and one box that stands where it lands
/// and vanishes after a while, as if it had been defeated.
/// </summary>
public static class TestFigure
{
    public const string Name = "Test Figure";

    /// <summary>Seconds a copy stays in the world.</summary>
    public const float Lifetime = 6f;

    private static readonly Vector2 Size = new(1.2f, 1.6f);
    private static readonly Vector2 StandingPivot = new(0.5f, 0f);
    private const int Order = 2;

    /// <summary>Copies carry <paramref name="tag"/>, so the blocker zone watching that tag sees them.</summary>
    public static Template Create(string tag) => new(Name, scene =>
    {
        var figure = scene.CreateObject(Name);
        figure.Tag = tag;
        figure.Add(new Body { Kind = BodyKind.Dynamic });
        figure.Add(new BoxCollider { Size = Size, Offset = new Vector2(0f, Size.Y / 2f) });
        figure.Add(new SpriteRenderer { Sprite = FigureArt.Ghost, Size = Size, Pivot = StandingPivot, Order = Order });
        scene.Destroy(figure, Lifetime);
        return figure;
    });
}
