using System.Numerics;

namespace Sevenfold.Engine;

/// <summary>
/// The mouse or a touch. The host (or a test) reports the window size and every down, move and up in
/// window pixels; the events queue and are delivered at the end of the frame's step, inside the runtime,
/// so handlers may play sounds or load scenes like any behaviour.
/// A down goes to the top-most shown element under the pointer that catches it (anything but a label),
/// then up the hierarchy to the first object with a button or a pointer handler; that object receives the
/// drags and the up. A button clicks when the up lands on the same button.
/// </summary>
public sealed class PointerInput
{
    private readonly List<Pending> pending = new();
    private readonly List<UiRect> drawOrder = new();
    private UiRect? pressed;

    internal PointerInput(GameRuntime runtime) => Runtime = runtime;

    public GameRuntime Runtime { get; }

    /// <summary>The window's size in pixels; zero until the host reports it.</summary>
    public Vector2 ScreenSize { get; private set; }

    public CanvasMapping Mapping => new(ScreenSize);

    /// <summary>The last reported position in window pixels.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The element that received the current press, if any.</summary>
    public UiRect? Pressed => pressed;

    public void SetScreenSize(float width, float height) => ScreenSize = new Vector2(width, height);

    public void Down(Vector2 screen)
    {
        if (IsDown) Up(Position);
        Position = screen;
        IsDown = true;
        pending.Add(new Pending(PointerPhase.Down, screen));
    }

    public void Move(Vector2 screen)
    {
        Position = screen;
        if (!IsDown) return;
        // Several moves within one frame make one drag to the latest point.
        if (pending.Count > 0 && pending[^1].Phase == PointerPhase.Drag) pending[^1] = new Pending(PointerPhase.Drag, screen);
        else pending.Add(new Pending(PointerPhase.Drag, screen));
    }

    public void Up(Vector2 screen)
    {
        Position = screen;
        if (!IsDown) return;
        IsDown = false;
        pending.Add(new Pending(PointerPhase.Up, screen));
    }

    /// <summary>The element that would receive a down at this window point, or null.</summary>
    public UiRect? HitTest(Vector2 screen)
    {
        var mapping = Mapping;
        if (!mapping.IsValid) return null;
        var point = mapping.ScreenToCanvas(screen);
        UiDrawOrder.Collect(Runtime.CurrentScene, drawOrder);
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var rect = drawOrder[i];
            if (rect.CanvasBounds.Contains(point) && Catches(rect.Object)) return Receiver(rect);
        }
        return null;
    }

    /// <summary>The events queued for this frame, for a recording: 0 down, 1 drag, 2 up, at a window point.</summary>
    internal int PendingCount => pending.Count;

    internal (int Phase, Vector2 Screen) PendingAt(int index) => ((int)pending[index].Phase, pending[index].Screen);

    internal void EndFrame()
    {
        for (int i = 0; i < pending.Count; i++) Deliver(pending[i]);
        pending.Clear();
        if (pressed != null && !pressed.Object.Exists) Release();
    }

    private void Deliver(Pending e)
    {
        if (pressed != null && (!pressed.Object.Exists || pressed.Scene != Runtime.CurrentScene)) Release();
        switch (e.Phase)
        {
            case PointerPhase.Down:
                pressed = HitTest(e.Screen);
                if (pressed == null) return;
                if (pressed.Object.Get<UiButton>() is { } button) button.IsPressed = true;
                Send(pressed, e);
                break;
            case PointerPhase.Drag:
                if (pressed != null) Send(pressed, e);
                break;
            default:
                if (pressed == null) return;
                var target = pressed;
                Send(target, e);
                Release();
                if (target.Object.Get<UiButton>() is { } tapped && HitTest(e.Screen) == target) tapped.Click();
                break;
        }
    }

    private void Release()
    {
        if (pressed?.Object.Get<UiButton>() is { } button) button.IsPressed = false;
        pressed = null;
    }

    private static void Send(UiRect target, Pending e)
    {
        var canvas = target.Canvas;
        if (canvas == null) return;
        var ev = new PointerEvent(e.Screen, canvas, target);
        var list = target.Object.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is not IPointerHandler handler || !list[i].IsActive) continue;
            switch (e.Phase)
            {
                case PointerPhase.Down: handler.OnPointerDown(ev); break;
                case PointerPhase.Drag: handler.OnPointerDrag(ev); break;
                default: handler.OnPointerUp(ev); break;
            }
        }
    }

    private static bool Catches(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (!b.IsActive) continue;
            if (b is IPointerHandler || (b is UiElement element && element.CatchesPointer)) return true;
        }
        return false;
    }

    /// <summary>The hit rectangle itself or the nearest one above it that takes pointer events.</summary>
    private static UiRect? Receiver(UiRect hit)
    {
        for (var rect = hit; rect != null; rect = rect.ParentRect)
            if (TakesEvents(rect.Object)) return rect;
        return null;
    }

    private static bool TakesEvents(SceneObject obj)
    {
        var list = obj.Behaviours;
        for (int i = 0; i < list.Count; i++)
            if (list[i].IsActive && list[i] is UiButton or IPointerHandler) return true;
        return false;
    }

    private enum PointerPhase
    {
        Down,
        Drag,
        Up,
    }

    private readonly record struct Pending(PointerPhase Phase, Vector2 Screen);
}
