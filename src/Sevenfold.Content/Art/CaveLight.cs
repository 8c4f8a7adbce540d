using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Content.Art;

/// <summary>
/// How the caves look: a blue-black shade, dark enough to feel and not so dark that a ledge is lost, a pool of
/// light round the player's chest, the glowing mushrooms' pale teal and the lamps' warm flame.
/// </summary>
public static class CaveLight
{
    /// <summary>The shade reads as cave air rather than grey.</summary>
    public static readonly Rgba Shade = new(6, 8, 22);

    public const float Depth = 0.58f;

    /// <summary>World units from the player to where the shade is whole, and the light's height over his feet.</summary>
    public static readonly LightShape PlayerLight = new(5.5f, 0.4f);

    public static readonly Rgba MushroomColour = new(110, 230, 215);

    public const float MushroomStrength = 0.25f;

    /// <summary>The glow reaches 2.2 units from the caps, half a unit over the prop's foot.</summary>
    public static readonly LightShape MushroomLight = new(2.2f, 0.5f);

    public static readonly Rgba LampColour = new(255, 190, 110);

    public const float LampStrength = 0.3f;

    /// <summary>A lamp's flame hangs two units over its post's foot and lights three units round it.</summary>
    public static readonly LightShape LampLight = new(3f, 2f);

    /// <summary>A giant cap glows over a wider reach than a cluster, from its crown down to the floor under it.</summary>
    public static readonly LightShape CapLight = new(4f, 1.5f);

    public static readonly Rgba CrystalColour = new(170, 150, 255);

    public const float CrystalStrength = 0.2f;

    public static readonly LightShape CrystalLight = new(2f, 0.8f);

    public static readonly Rgba FlameColour = new(255, 150, 70);

    public const float FlameStrength = 0.35f;

    /// <summary>A flame on the floor lights its own height and a little more round it.</summary>
    public static readonly LightShape FlameLight = new(2.5f, 0.4f);

    /// <summary>Makes a room's rectangle dark in the cave's shade.</summary>
    public static void Darken(Scene scene, Vector2 min, Vector2 max)
    {
        var lighting = scene.Lighting;
        lighting.ShadeColour = Shade;
        lighting.Depth = Depth;
        lighting.AddDarkArea(new WorldArea(min, max));
    }

    /// <summary>Lets the light follow the player.</summary>
    public static void Follow(Scene scene, SceneObject player)
    {
        scene.Lighting.Viewer = player;
        scene.Lighting.ViewerLight = PlayerLight;
    }

    /// <summary>The glow of a cluster of glowing mushrooms.</summary>
    public static Glow Mushrooms() => new() { Colour = MushroomColour, Strength = MushroomStrength, Shape = MushroomLight };

    /// <summary>The glow of a giant cap, the mushrooms' teal.</summary>
    public static Glow Cap() => new() { Colour = MushroomColour, Strength = MushroomStrength, Shape = CapLight };

    /// <summary>The cold lilac shine of a crystal cluster.</summary>
    public static Glow Crystals() => new() { Colour = CrystalColour, Strength = CrystalStrength, Shape = CrystalLight };

    /// <summary>The glow of a flame on the floor, which a dark room shows and daylight leaves unseen.</summary>
    public static Glow Flame() => new() { Colour = FlameColour, Strength = FlameStrength, Shape = FlameLight };

    /// <summary>The glow of a lamp's flame, which a dark room shows and daylight leaves unseen.</summary>
    public static Glow Lamp() => new() { Colour = LampColour, Strength = LampStrength, Shape = LampLight };
}
