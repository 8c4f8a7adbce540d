using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// An orthographic view of the world centred on its object. The host draws every shown camera, lowest
/// depth first, into its pixel rectangle: a part of the window given by <see cref="ViewRect"/>, or the
/// on-screen rectangle of <see cref="TargetImage"/> when it draws into a UI panel (the map).
/// Pixels count from the window's top-left with y down; world y points up.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the view's height in world units; the width follows the pixel rectangle's aspect.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The part of the window, normalised 0..1 from its top-left: x, y, width, height.</summary>
    public RectF ViewRect { get; set; } = new(0f, 0f, 1f, 1f);

    public int Depth { get; set; }

    /// <summary>Fills the pixel rectangle before the world is drawn.</summary>
    public Rgba Background { get; set; } = Rgba.Black;

    /// <summary>
    /// Moves the view, not the camera: a shake of the picture, in world units, that no follow or save ever sees,
    /// and the view leaves out while the player has turned <see cref="GameRuntime.ScreenShake"/> off.
    /// </summary>
    public Vector2 ShakeOffset { get; set; }

    /// <summary>A UI image to draw into instead of the window; null draws into the window.</summary>
    public UiImage? TargetImage { get; set; }

    public bool IsShown => IsActive && (TargetImage == null || TargetImage.IsShown);

    /// <summary>
    /// The part of the world this camera shows, as the host last framed it: anything drawn (sprites,
    /// tile layers) that lies wholly outside is skipped.
    /// </summary>
    public WorldArea VisibleArea { get; private set; }

    /// <summary>Frames the view for drawing into a pixel rectangle; the host calls it once a frame, before drawing.</summary>
    public WorldArea UpdateVisibleArea(RectF pixels)
    {
        float aspect = pixels.Height > 0f ? pixels.Width / pixels.Height : 0f;
        VisibleArea = WorldArea.Around(Eye, new Vector2(OrthographicSize * aspect, OrthographicSize));
        return VisibleArea;
    }

    protected internal override void OnShown() => Scene.CameraActive(this, true);

    protected internal override void OnHidden() => Scene.CameraActive(this, false);

    /// <summary>Where the view lands in the window, in pixels.</summary>
    public RectF PixelRect(Vector2 windowSize)
    {
        if (TargetImage?.Rect is { } target)
        {
            var mapping = new CanvasMapping(windowSize);
            return mapping.CanvasToScreen(target.CanvasBounds);
        }
        var r = ViewRect;
        return new RectF(r.X * windowSize.X, r.Y * windowSize.Y, r.Width * windowSize.X, r.Height * windowSize.Y);
    }

    /// <summary>Half the width and height of the view in world units.</summary>
    public Vector2 HalfExtents(Vector2 windowSize)
    {
        var px = PixelRect(windowSize);
        float aspect = px.Height > 0f ? px.Width / px.Height : 0f;
        return new Vector2(OrthographicSize * aspect, OrthographicSize);
    }

    /// <summary>A world point as a window pixel.</summary>
    public Vector2 WorldToView(Vector2 world, Vector2 windowSize)
    {
        var px = PixelRect(windowSize);
        var half = HalfExtents(windowSize);
        if (half.X <= 0f || half.Y <= 0f) return px.Center;
        var eye = Eye;
        return new Vector2(
            px.X + (world.X - eye.X + half.X) / (2f * half.X) * px.Width,
            px.Y + (eye.Y + half.Y - world.Y) / (2f * half.Y) * px.Height);
    }

    /// <summary>A window pixel as a world point.</summary>
    public Vector2 ViewToWorld(Vector2 view, Vector2 windowSize)
    {
        var px = PixelRect(windowSize);
        var half = HalfExtents(windowSize);
        var eye = Eye;
        if (px.Width <= 0f || px.Height <= 0f) return eye;
        return new Vector2(
            eye.X - half.X + (view.X - px.X) / px.Width * 2f * half.X,
            eye.Y + half.Y - (view.Y - px.Y) / px.Height * 2f * half.Y);
    }

    /// <summary>The centre of the view: the camera's position, shaken by <see cref="ShakeOffset"/> if the player lets the view shake.</summary>
    public Vector2 Eye
    {
        get
        {
            var p = Object.Position;
            var eye = new Vector2(p.X, p.Y);
            return Runtime.ScreenShake ? eye + ShakeOffset : eye;
        }
    }
}
