using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Engine;
using Sevenfold.Game.World;

namespace Sevenfold.Content.World.Things;

/// <summary>
/// What dresses a room: props standing on the ground (houses, wells, pines, "prop" one of
/// <see cref="HouseArt.ByName"/>, "flip" to mirror), and the two parallax layers of a kind of ground's backdrop
/// laid across the room behind everything.
/// </summary>
public static class SceneryThings
{
    /// <summary>Props stand behind the tiles' own order, so the ground's lip overlaps their feet.</summary>
    private const int PropOrder = -1;

    /// <summary>Props that dress a ledge or a stack as something else lie over its tiles, still behind the figures.</summary>
    private static readonly HashSet<string> OverGround = [DepthsPropArt.Cap, DepthsPropArt.SmallCap, DepthsPropArt.WideCap, DepthsPropArt.Coffin];

    /// <summary>The props that give their own light in a dark room.</summary>
    private static readonly Dictionary<string, Func<Glow>> Glows = new()
    {
        [HouseArt.Mushrooms] = CaveLight.Mushrooms, [HouseArt.Lamp] = CaveLight.Lamp,
        [DepthsPropArt.Cap] = CaveLight.Cap, [DepthsPropArt.SmallCap] = CaveLight.Cap, [DepthsPropArt.WideCap] = CaveLight.Cap,
        [DepthsPropArt.Crystals] = CaveLight.Crystals,
    };

    private const int FarOrder = -90, NearOrder = -80;

    /// <summary>How much of the camera's movement each layer follows: the far one stays nearly still.</summary>
    private const float FarFollow = 0.8f, NearFollow = 0.55f;

    /// <summary>Strips a layer lays side by side: the view's 24 units and a strip to spare on each side.</summary>
    private const int Strips = 5;

    public static SceneObject Prop(ThingContext c)
    {
        string name = c.Text("prop");
        if (!HouseArt.ByName.TryGetValue(name, out var sprite)) throw c.Fail($"prop is one of {string.Join(", ", HouseArt.ByName.Keys)}, not '{name}'");
        var prop = PlacementThings.Point(c);
        var image = Sizes.Value[sprite];
        prop.Add(new SpriteRenderer
        {
            Sprite = sprite, Size = new Vector2(image.Width, image.Height) / 16f, Pivot = PlacementThings.StandingPivot,
            Order = OverGround.Contains(sprite) ? PlacementThings.PropOrder : PropOrder, FlipX = c.Flag("flip"),
        });
        if (Glows.TryGetValue(sprite, out var glow)) prop.Add(glow());
        return prop;
    }

    /// <summary>
    /// The backdrop of "kind" (Village, Forest, Cave, Shore) over the room while the camera is in it: the far
    /// layer's foot at the thing's height, the near layer's at "near" units above the room's bottom. Place both
    /// above the room's paths.
    /// </summary>
    public static SceneObject Backdrop(ThingContext c)
    {
        string kind = c.Text("kind");
        if (Array.IndexOf(BackdropArt.Kinds, kind) < 0) throw c.Fail($"kind is one of {string.Join(", ", BackdropArt.Kinds)}, not '{kind}'");
        var backdrop = PlacementThings.Point(c);
        var camera = c.Scene.Find("Main Camera") ?? throw c.Fail("a backdrop needs the main camera");
        Layer(c, backdrop, camera, BackdropArt.Far(kind), c.Position.Y, FarFollow, FarOrder);
        Layer(c, backdrop, camera, BackdropArt.Near(kind), c.Room.Origin.Y + c.Number("near"), NearFollow, NearOrder);
        return backdrop;
    }

    private static void Layer(ThingContext c, SceneObject parent, SceneObject camera, string sprite, float foot, float follow, int order)
    {
        var holder = c.Scene.CreateObject(c.Name + " " + sprite, parent);
        var strips = c.Scene.CreateObject(sprite + " Strips", holder);
        for (int i = 0; i < Strips; i++)
        {
            var strip = c.Scene.CreateObject(sprite, strips);
            strip.LocalPosition = new Vector3((i - Strips / 2) * BackdropArt.WidthUnits, 0f, 0f);
            strip.Add(new SpriteRenderer
            {
                Sprite = sprite, Size = new Vector2(BackdropArt.WidthUnits, BackdropArt.HeightUnits(sprite)),
                Pivot = new Vector2(0.5f, BackdropArt.FootShare(sprite)), Order = order,
            });
        }
        strips.SetShown(false);
        var size = new Vector2(c.Room.Width, c.Room.Height);
        holder.Add(new ParallaxLayer
        {
            view = camera, strips = strips, roomMin = c.Room.Origin, roomMax = c.Room.Origin + size, foot = foot,
            stripWidth = BackdropArt.WidthUnits, follow = follow,
        });
    }

    private static readonly Lazy<Dictionary<string, PixelImage>> Sizes = new(() =>
    {
        var sizes = new Dictionary<string, PixelImage>();
        foreach (var image in HouseArt.Make()) sizes[image.Name] = image;
        return sizes;
    });
}
