using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// The rectangle of a UI element in canvas units (x right, y down). A rectangle with no rectangle above
/// it measures its centre from the canvas's top-left corner; a nested one measures it from its parent
/// rectangle's centre, so moving a panel moves what is on it. The object's transform plays no part.
/// </summary>
public sealed class UiRect : Behaviour
{
    /// <summary>Centre in canvas units, from the canvas's top-left or from the parent rectangle's centre.</summary>
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The canvas on this object or the nearest one above it.</summary>
    public UiCanvas? Canvas
    {
        get
        {
            for (var o = Object; o != null; o = o.Parent)
                if (o.Get<UiCanvas>() is { } canvas) return canvas;
            return null;
        }
    }

    /// <summary>The nearest rectangle above this one, below the canvas.</summary>
    public UiRect? ParentRect
    {
        get
        {
            for (var o = Object.Parent; o != null; o = o.Parent)
            {
                if (o.Get<UiCanvas>() != null) return null;
                if (o.Get<UiRect>() is { } rect) return rect;
            }
            return null;
        }
    }

    /// <summary>Centre from the canvas's top-left corner.</summary>
    public Vector2 CanvasCenter => ParentRect is { } parent ? parent.CanvasCenter + Center : Center;

    public RectF CanvasBounds => RectF.FromCenter(CanvasCenter, Size);

    /// <summary>Active, on a shown canvas.</summary>
    public bool IsShown => IsActive && Canvas is { IsActive: true };

    /// <summary>
    /// A screen point as a point of this rectangle, from its centre with x right and y up. False when
    /// there is no canvas or the window has no size yet.
    /// </summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) =>
        TryScreenToLocal(screen, Runtime.Pointer.ScreenSize, out local);

    public bool TryScreenToLocal(Vector2 screen, Vector2 windowSize, out Vector2 local)
    {
        var mapping = new CanvasMapping(windowSize);
        if (Canvas == null || !mapping.IsValid)
        {
            local = Vector2.Zero;
            return false;
        }
        var offset = mapping.ScreenToCanvas(screen) - CanvasCenter;
        local = new Vector2(offset.X, -offset.Y);
        return true;
    }
}
