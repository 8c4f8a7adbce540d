using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// The root of a UI: a surface of 1920 × 1080 canvas units fitted into the window (see
/// <see cref="CanvasMapping"/>). Every <see cref="UiRect"/> below its object belongs to it. Canvases draw
/// by <see cref="Order"/>, then creation order; a later one is on top and is hit first.
/// </summary>
public sealed class UiCanvas : Behaviour
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    public int Order { get; set; }

    /// <summary>On-screen touch controls: the host fades them while a keyboard or game-pad drives the game.</summary>
    public bool IsTouchControls { get; set; }
}
