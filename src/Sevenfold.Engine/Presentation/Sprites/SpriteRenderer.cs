using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// Draws one picture of the sprite library at its object's position. Size is in world units before the
/// object's scale; the pivot is the point of the picture placed at the position, (0, 0) its bottom-left
/// and (1, 1) its top-right. Higher orders draw on top; equal orders draw in creation order.
/// </summary>
public sealed class SpriteRenderer : Behaviour
{
    private int order;
    private bool listed;
    private Look built;

    /// <summary>What a builder sets on a sprite, kept so a reused copy draws as it did at first.</summary>
    private readonly record struct Look(string? Sprite, Vector2 Size, Vector2 Pivot, int Order, Rgba Tint, bool FlipX);

    /// <summary>Name of a picture in <see cref="GameRuntime.Sprites"/>; null draws nothing.</summary>
    public string? Sprite { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public int Order
    {
        get => order;
        set
        {
            if (order == value) return;
            if (!listed)
            {
                order = value;
                return;
            }
            var list = Scene.DrawnSprites;
            list.Remove(this, order);
            order = value;
            list.Add(this);
        }
    }

    public Rgba Tint { get; set; } = Rgba.White;

    public bool FlipX { get; set; }

    /// <summary>Whether the host draws it this frame: active and with a picture.</summary>
    public bool IsDrawn => IsActive && Sprite != null;

    /// <summary>Size after the object's scale.</summary>
    public Vector2 WorldSize
    {
        get
        {
            var s = Object.LossyScale;
            return new Vector2(Size.X * MathF.Abs(s.X), Size.Y * MathF.Abs(s.Y));
        }
    }

    /// <summary>
    /// The farthest any corner of the picture lies from its object's position, in world units: wherever
    /// the object turns, the picture stays within this reach.
    /// </summary>
    public float Reach
    {
        get
        {
            var size = WorldSize;
            float x = MathF.Max(Pivot.X, 1f - Pivot.X) * size.X, y = MathF.Max(Pivot.Y, 1f - Pivot.Y) * size.Y;
            return MathF.Sqrt(x * x + y * y);
        }
    }

    internal override bool Resettable => true;

    internal override void RecordBuiltValues() => built = new Look(Sprite, Size, Pivot, order, Tint, FlipX);

    internal override void ResetValues()
    {
        Sprite = built.Sprite;
        Size = built.Size;
        Pivot = built.Pivot;
        order = built.Order;
        Tint = built.Tint;
        FlipX = built.FlipX;
    }

    protected internal override void OnShown()
    {
        listed = true;
        Scene.DrawnSprites.Add(this);
    }

    protected internal override void OnHidden()
    {
        listed = false;
        Scene.DrawnSprites.Remove(this, order);
    }

    /// <summary>The picture is drawn mirrored when flipped or when its object faces −x, not both.</summary>
    public bool DrawMirrored => FlipX != Object.IsMirrored;
}
