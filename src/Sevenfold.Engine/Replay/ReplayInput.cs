using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>What a recorded input event is.</summary>
public enum ReplayInputKind
{
    PointerDown,
    PointerDrag,
    PointerUp,
    Suspend,
    Resume,
}

/// <summary>One input event of a frame; pointer events at a canvas point (1920 × 1080, y down).</summary>
public readonly record struct ReplayInput(ReplayInputKind Kind, Vector2 At);
