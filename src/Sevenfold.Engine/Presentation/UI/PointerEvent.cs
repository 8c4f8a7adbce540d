using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>One pointer event: where it happened on the screen and the canvas of the element it went to.</summary>
public readonly record struct PointerEvent(Vector2 ScreenPosition, UiCanvas Canvas, UiRect Target)
{
    /// <summary>The position in <see cref="Target"/>'s local units, from its centre with y up.</summary>
    public Vector2 LocalPosition => Target.TryScreenToLocal(ScreenPosition, out var local) ? local : Vector2.Zero;
}
