using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.World;

/// <summary>
/// A room's scenery far behind the world: a row of repeating strips (<see cref="strips"/>) shown while the camera
/// is over the room, kept round the camera and slid back by part of its movement, so it seems to pass slower
/// than the ground. Across only; upright it keeps its height, so it never drifts down onto the paths.
/// </summary>
public sealed class ParallaxLayer : Behaviour
{
    /// <summary>The camera whose movement the layer follows.</summary>
    public SceneObject view = null!;

    /// <summary>The strips, side by side round their own centre, wide enough to cover the view and one strip more.</summary>
    public SceneObject strips = null!;

    /// <summary>The room's lower-left and upper-right corners, world units.</summary>
    public Vector2 roomMin, roomMax;

    /// <summary>The height of the strips' foot, world units.</summary>
    public float foot;

    /// <summary>Width of one strip, world units.</summary>
    public float stripWidth;

    /// <summary>Share of the camera's movement the layer follows: 0 stays with the world, 1 moves with the camera.</summary>
    public float follow;

    protected override void Frame()
    {
        var at = view.Position;
        bool over = at.X >= roomMin.X && at.X < roomMax.X && at.Y >= roomMin.Y && at.Y < roomMax.Y;
        if (over != strips.ShownSelf) strips.SetShown(over);
        if (!over) return;
        float slid = at.X * (1f - follow) % stripWidth;
        if (slid < 0f) slid += stripWidth;
        var to = new Vector3(at.X - slid, foot, 0f);
        if (strips.Position != to) strips.Position = to;
    }
}
