using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Player;

/// <summary>
/// The on-screen joystick: a base image with the knob as its first child. A touch on the base gives a
/// horizontal input of its distance from the centre in base widths, at most 1 either way.
/// </summary>
public class JoyButtons : Behaviour, IPointerHandler
{
    /// <summary>How far the knob may travel from the centre, as a fraction of the base's size.</summary>
    private const float KnobTravel = 0.25f;

    /// <summary>The base image, found on this object at start.</summary>
    [Optional] public UiImage BordaDirecional = null!;

    /// <summary>The knob image, found on the base's first child at start.</summary>
    [Optional] public UiImage Direcional = null!;

    /// <summary>The current input; y is always 0.</summary>
    public Vector2 inputVector;

    protected override void Start()
    {
        BordaDirecional = Object.Require<UiImage>();
        Direcional = Object.Children[0].Require<UiImage>();
    }

    /// <summary>The joystick's input, or the smoothed "Horizontal" axis while the joystick gives exactly 0.</summary>
    public float Horizontal() => inputVector.X != 0f ? inputVector.X : Input.GetAxis(InputState.Horizontal);

    public void OnPointerDown(PointerEvent e) => Follow(e);

    public void OnPointerDrag(PointerEvent e) => Follow(e);

    public void OnPointerUp(PointerEvent e)
    {
        inputVector = Vector2.Zero;
        PlaceKnob(Vector2.Zero);
    }

    private void Follow(PointerEvent e)
    {
        var baseRect = BordaDirecional.Rect!;
        if (!baseRect.TryScreenToLocal(e.ScreenPosition, out var local)) return;
        inputVector = new Vector2(local.X / baseRect.Size.X, 0f);
        if (inputVector.Length() > 1f) inputVector = Vector2.Normalize(inputVector);
        PlaceKnob(local);
    }

    /// <summary>The knob sits under the pointer, kept within its travel of the centre.</summary>
    private void PlaceKnob(Vector2 local)
    {
        float travel = BordaDirecional.Rect!.Size.X * KnobTravel;
        if (local.Length() > travel) local = Vector2.Normalize(local) * travel;
        // Local points have y up; rectangles are placed with y down.
        Direcional.Rect!.Center = new Vector2(local.X, -local.Y);
    }
}
