using Sevenfold.Engine;

namespace Sevenfold.Engine.Tests.Presentation;

/// <summary>Writes down every pointer event it hears with the local point, rounded.</summary>
public sealed class PointerProbe : Behaviour, IPointerHandler
{
    public List<string> Events { get; } = new();

    public void OnPointerDown(PointerEvent e) => Note("Down", e);

    public void OnPointerDrag(PointerEvent e) => Note("Drag", e);

    public void OnPointerUp(PointerEvent e) => Note("Up", e);

    private void Note(string phase, PointerEvent e)
    {
        var local = e.LocalPosition;
        // + 0 turns a rounded −0 into 0.
        Events.Add($"{phase} {MathF.Round(local.X) + 0f},{MathF.Round(local.Y) + 0f}");
    }
}
