using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Bosses;
using Sevenfold.Game.Player;

namespace Sevenfold.Content.Rigs;

/// <summary>
/// An arena's camera drawn close enough that the fighters stand tall (a view <see cref="HalfHeight"/> units half-high,
/// the game camera's), following the player inside the stretch its wider framing showed, so the whole arena is still
/// reached; while the foe whose health bar it carries is out, it looks half way to the foe as far as it can keep the
/// player well inside. It only frames the picture: nothing of the fight reads where it stands.
/// </summary>
public sealed class ArenaFollow : Behaviour
{
    /// <summary>Half the view's height: a figure 0.9 units tall is 48 pixels or more at 1280 × 720.</summary>
    public const float HalfHeight = 6.5f;

    /// <summary>How quickly the view catches up, per second.</summary>
    private const float Catch = 6f;

    /// <summary>The view sits this far above the player's centre, so the floor he fights on is in the lower part.</summary>
    private const float Above = 1.5f;

    /// <summary>The stretch the view may show, world units: the arena's full framing.</summary>
    public Vector2 min, max;

    /// <summary>The view's width over its height.</summary>
    public float aspect = 16f / 9f;

    /// <summary>How far from the view's middle the player may stand when the view leans towards the foe, as a share of its half width.</summary>
    private const float Lean = 0.6f;

    private PlayerController? player;
    private SceneObject? foe;

    protected override void Awake()
    {
        foreach (var child in Object.Children)
            if (child.Get<BossHealthBar>() is { } bar) foe = bar.health.Object;
    }

    protected override void OnShown()
    {
        // Looked for when the fight first shows the view, not as every arena of the world wakes.
        player ??= Scene.FindBehaviour<PlayerController>();
        if (player != null) Object.Position = new Vector3(Target(), Object.Position.Z);
    }

    protected override void Frame()
    {
        if (player == null) return;
        var at = new Vector2(Object.Position.X, Object.Position.Y);
        var next = Vector2.Lerp(at, Target(), 1f - MathF.Exp(-Catch * Time.FrameTime));
        Object.Position = new Vector3(next, Object.Position.Z);
    }

    private Vector2 Target()
    {
        var p = player!.Object.Position;
        var half = new Vector2(HalfHeight * aspect, HalfHeight);
        float x = p.X;
        if (foe is { ShownInScene: true }) x = Math.Clamp((p.X + foe.Position.X) / 2f, p.X - half.X * Lean, p.X + half.X * Lean);
        var low = min + half;
        var high = Vector2.Max(low, max - half);
        return Vector2.Clamp(new Vector2(x, p.Y + Above), low, high);
    }
}
