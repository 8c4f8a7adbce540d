using System.Numerics;

namespace Sevenfold.Engine.Headless;

/// <summary>Pointer, button, action and audio helpers. Each pointer helper steps one frame, which delivers it.</summary>
public sealed partial class HeadlessRunner
{
    public PointerInput Pointer => Runtime.Pointer;

    /// <summary>The names of every sound started so far, in order.</summary>
    public IReadOnlyList<string> Sounds
    {
        get
        {
            var log = Runtime.Audio.Log;
            var names = new string[log.Count];
            for (int i = 0; i < names.Length; i++) names[i] = log[i].ClipName;
            return names;
        }
    }

    /// <summary>Taps the button's centre through the pointer, so whatever covers it, or its being hidden, counts.</summary>
    public HeadlessRunner Click(UiButton button)
    {
        var rect = button.Rect ?? throw new InvalidOperationException($"'{button.Object.Name}' has no UiRect.");
        var screen = ToScreen(rect.CanvasCenter);
        Pointer.Down(screen);
        Pointer.Up(screen);
        return Step();
    }

    public HeadlessRunner PointerDown(Vector2 canvasPoint)
    {
        Pointer.Down(ToScreen(canvasPoint));
        return Step();
    }

    public HeadlessRunner PointerDrag(Vector2 canvasPoint)
    {
        Pointer.Move(ToScreen(canvasPoint));
        return Step();
    }

    public HeadlessRunner PointerUp(Vector2 canvasPoint)
    {
        Pointer.Up(ToScreen(canvasPoint));
        return Step();
    }

    /// <summary>Holds an input action for one frame, then releases it.</summary>
    public HeadlessRunner Press(string action)
    {
        Input.SetAction(action, true);
        Step();
        Input.SetAction(action, false);
        return this;
    }

    /// <summary>A canvas point in window pixels; a window of the canvas's own size is assumed until one is set.</summary>
    private Vector2 ToScreen(Vector2 canvasPoint)
    {
        if (!Pointer.Mapping.IsValid) Pointer.SetScreenSize(UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight);
        return Pointer.Mapping.CanvasToScreen(canvasPoint);
    }
}
