using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Light and shade of a scene, for the host to draw: the dark places content marks (<see cref="AddDarkArea"/>),
/// the one object the light follows (<see cref="Viewer"/>, the player), and the glows things carry. While the
/// viewer stands in a dark place a shade of <see cref="ShadeColour"/> lies over the world, <see cref="Depth"/>
/// deep, with a pool of light round the viewer, and each glow standing in a dark place adds its colour round
/// it. The shade eases in and out over <see cref="FadeSeconds"/> of the host's time (<see cref="Update"/>), so
/// nothing here touches the game's state.
/// </summary>
public sealed class SceneLighting
{
    private readonly List<WorldArea> darkAreas = new();
    private readonly List<Glow> glows = new();

    /// <summary>The shade's colour; its alpha is set by <see cref="Depth"/> and the fade.</summary>
    public Rgba ShadeColour { get; set; } = Rgba.Black;

    /// <summary>How dark a dark place gets at its darkest, 0..1.</summary>
    public float Depth { get; set; }

    /// <summary>Seconds for the shade to come or go as the viewer crosses into or out of the dark.</summary>
    public float FadeSeconds { get; set; } = 0.5f;

    /// <summary>The object the shade follows and lights round; none leaves every place lit.</summary>
    public SceneObject? Viewer { get; set; }

    /// <summary>The pool of light round the viewer.</summary>
    public LightShape ViewerLight { get; set; }

    /// <summary>How much of the shade lies over the world now, 0..1, eased by <see cref="Update"/>.</summary>
    public float Amount { get; private set; }

    public IReadOnlyList<WorldArea> DarkAreas => darkAreas;

    /// <summary>The shown glows, in the order they showed; only those in a dark place shine.</summary>
    public IReadOnlyList<Glow> Glows => glows;

    /// <summary>Marks a part of the world as dark (lower-left inclusive, upper-right exclusive).</summary>
    public void AddDarkArea(WorldArea area) => darkAreas.Add(area);

    /// <summary>True where a dark place lies.</summary>
    public bool IsDark(Vector2 at)
    {
        for (int i = 0; i < darkAreas.Count; i++)
        {
            var a = darkAreas[i];
            if (at.X >= a.Min.X && at.X < a.Max.X && at.Y >= a.Min.Y && at.Y < a.Max.Y) return true;
        }
        return false;
    }

    /// <summary>True while the viewer is shown and stands in a dark place: the shade is coming or whole.</summary>
    public bool ViewerInDark => Viewer is { ShownInScene: true } viewer && IsDark(Flat(viewer.Position));

    /// <summary>Where the viewer's light is centred, in world units.</summary>
    public Vector2 ViewerLightCentre => Viewer == null ? Vector2.Zero : Flat(Viewer.Position) + new Vector2(0f, ViewerLight.Height);

    /// <summary>Eases <see cref="Amount"/> towards whole shade or none; the host calls it once a frame with its own time.</summary>
    public void Update(float seconds)
    {
        float target = ViewerInDark ? 1f : 0f;
        float step = FadeSeconds > 0f ? seconds / FadeSeconds : 1f;
        Amount = Amount < target ? MathF.Min(target, Amount + step) : MathF.Max(target, Amount - step);
    }

    /// <summary>How dark a point is drawn, 0..1: the shade, less within the viewer's light.</summary>
    public float ShadeAt(Vector2 at)
    {
        if (Amount <= 0f || Viewer == null) return 0f;
        // A viewer with no light of its own leaves the whole shade.
        float r = ViewerLight.Radius;
        return Depth * Amount * (r > 0f ? Falloff(Vector2.Distance(at, ViewerLightCentre) / r) : 1f);
    }

    /// <summary>How much glow the shown glows in dark places add at a point, each 0..its strength.</summary>
    public float GlowAt(Vector2 at)
    {
        float sum = 0f;
        for (int i = 0; i < glows.Count; i++)
        {
            var g = glows[i];
            if (!Shines(g)) continue;
            sum += g.Strength * Amount * (1f - Falloff(Vector2.Distance(at, g.Centre) / g.Radius));
        }
        return sum;
    }

    /// <summary>True for a glow the host should draw: shown, standing in a dark place, with shade to shine in.</summary>
    public bool Shines(Glow glow) => Amount > 0f && glow.Radius > 0f && IsDark(glow.Centre);

    /// <summary>
    /// The light's edge: clear up to a quarter of the radius, whole from the radius on, eased between so it shows
    /// no rim. A glow is its opposite.
    /// </summary>
    public static float Falloff(float distanceOverRadius)
    {
        float t = Math.Clamp((MathF.Min(1f, distanceOverRadius) - 0.25f) / 0.75f, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    internal void GlowActive(Glow glow, bool active)
    {
        if (active) glows.Add(glow);
        else glows.Remove(glow);
    }

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}

/// <summary>A round light: its radius in world units, its centre <see cref="Height"/> units above its object.</summary>
public readonly record struct LightShape(float Radius, float Height);
