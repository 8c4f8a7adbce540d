namespace Sevenfold.Engine;

/// <summary>
/// The axes "Horizontal" and "Vertical" (raw −1, 0, 1 and smoothed) and named actions held by keys or
/// pad buttons. The host, or a test, sets the raw values; the runtime smooths them once per frame.
/// </summary>
public sealed class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>Units per second the smoothed axis moves towards the raw one.</summary>
    public const float Sensitivity = 3f;

    private readonly Axis horizontal = new();
    private readonly Axis vertical = new();
    private readonly Dictionary<string, ActionState> actions = new();

    /// <summary>Whether <paramref name="name"/> is one of the axes the game reads.</summary>
    public static bool IsAxis(string name) => name is Horizontal or Vertical;

    /// <summary>Raw axis value: −1, 0 or 1.</summary>
    public float GetAxisRaw(string axis) => Find(axis)?.Raw ?? 0f;

    /// <summary>Smoothed axis value, moving towards the raw value at <see cref="Sensitivity"/> units a second.</summary>
    public float GetAxis(string axis) => Find(axis)?.Smoothed ?? 0f;

    /// <summary>Sets an axis from keys or a stick; values round to −1, 0 or 1.</summary>
    public void SetAxis(string axis, float value)
    {
        var a = Find(axis) ?? throw new ArgumentException($"Unknown axis '{axis}'.", nameof(axis));
        a.Raw = value > 0.5f ? 1f : value < -0.5f ? -1f : 0f;
    }

    /// <summary>Holds or releases a named action ("Jump", "Pause" …); pressed is true on the frame it goes down.</summary>
    public void SetAction(string action, bool down)
    {
        if (!actions.TryGetValue(action, out var state))
        {
            state = new ActionState();
            actions[action] = state;
        }
        if (down && !state.Held) state.PressedThisFrame = true;
        state.Held = down;
    }

    public bool IsHeld(string action) => actions.TryGetValue(action, out var s) && s.Held;

    /// <summary>True during the frame in which the action went down.</summary>
    public bool WasPressed(string action) => actions.TryGetValue(action, out var s) && s.PressedThisFrame;

    /// <summary>True when a key or pad drove the game last; the host uses it to fade the touch controls.</summary>
    public bool KeyboardInUse { get; set; }

    internal void Update(float realSeconds)
    {
        horizontal.Smooth(realSeconds);
        vertical.Smooth(realSeconds);
    }

    internal void EndFrame()
    {
        foreach (var s in actions.Values) s.PressedThisFrame = false;
    }

    private Axis? Find(string axis) => axis switch
    {
        Horizontal => horizontal,
        Vertical => vertical,
        _ => null,
    };

    private sealed class Axis
    {
        public float Raw;
        public float Smoothed;

        public void Smooth(float dt)
        {
            // A reversal snaps to 0 first so turning round is immediate.
            if (Raw != 0f && Smoothed != 0f && MathF.Sign(Raw) != MathF.Sign(Smoothed)) Smoothed = 0f;
            float step = Sensitivity * dt;
            Smoothed = Raw > Smoothed ? MathF.Min(Raw, Smoothed + step) : MathF.Max(Raw, Smoothed - step);
        }
    }

    private sealed class ActionState
    {
        public bool Held;
        public bool PressedThisFrame;
    }
}
