using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// A thing's own light (glowing mushrooms, say): in a dark place its colour is added round it, brightest at its
/// centre and gone at its radius, <see cref="Strength"/> at most. It shines only while shown.
/// </summary>
public sealed class Glow : Behaviour
{
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>How bright its middle gets, 0..1, under a whole shade.</summary>
    public float Strength { get; set; }

    public LightShape Shape { get; set; }

    public float Radius => Shape.Radius;

    /// <summary>Where it shines from, in world units.</summary>
    public Vector2 Centre
    {
        get
        {
            var p = Object.Position;
            return new Vector2(p.X, p.Y + Shape.Height);
        }
    }

    protected internal override void OnShown() => Scene.Lighting.GlowActive(this, true);

    protected internal override void OnHidden() => Scene.Lighting.GlowActive(this, false);
}
