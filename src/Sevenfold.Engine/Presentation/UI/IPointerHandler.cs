namespace Sevenfold.Engine;

/// <summary>
/// A behaviour beside a <see cref="UiRect"/> that hears the pointer: down when it lands on the rectangle,
/// then every drag and the release, wherever the pointer has moved to since.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);

    void OnPointerDrag(PointerEvent e);

    void OnPointerUp(PointerEvent e);
}
