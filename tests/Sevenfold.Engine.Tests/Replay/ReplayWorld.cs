/*
 * Supplies the scene that the replay and hash tests play, along with behaviours whose fields show
 * what the input did. Install registers Build under SceneName, so a recorded game and its replay
 * construct the same objects from the same code. Walker reads axes and actions, Tapper is reached
 * through the button's click, and Pad receives pointer events directly.
 */
using System.Numerics;
using Sevenfold.Engine.Tests.Presentation;

namespace Sevenfold.Engine.Tests.Replay;

/// <summary>
/// A small game that uses every kind of recorded input: a walker on the axes that jumps and charges on
/// actions, a button that draws a random number when tapped, a pad that keeps where it was dragged, and a
/// counter that stops while the app is suspended.
/// </summary>
internal static class ReplayWorld
{
    public const string SceneName = "Replay Yard";

    /// <summary>
    /// The order counts: tests address an axis by its index here, with 0 for horizontal.
    /// </summary>
    public static readonly string[] Axes = [InputState.Horizontal, InputState.Vertical];

    public static readonly string[] Actions = ["Jump", "Fire"];

    public static readonly Vector2 ButtonAt = new(300, 900);

    public static readonly Vector2 PadAt = new(1500, 800);

    /// <summary>
    /// Must run before the runtime opens SceneName.
    /// </summary>
    public static void Install(GameRuntime runtime) => runtime.AddScene(SceneDefinition.Simple(SceneName, Build));

    public static void Build(Scene s)
    {
        var ground = s.CreateObject("Ground");
        // With a height of 2 around y -1 the ground's top is at 0, so the walker, 1 high and
        // placed at 0.5, starts out resting on it.
        ground.Position = new Vector3(0, -1, 0);
        ground.Add(new Body { Kind = BodyKind.Static });
        ground.Add(new BoxCollider { Size = new Vector2(100, 2) });

        var walker = s.CreateObject("Walker");
        walker.Position = new Vector3(0, 0.5f, 0);
        var body = walker.Add(new Body { Kind = BodyKind.Dynamic });
        walker.Add(new BoxCollider { Size = new Vector2(1, 1) });
        walker.Add(new Walker { body = body });

        var canvas = UiScene.Canvas(s);
        var tapper = canvas.Scene.CreateObject("Tapper").Add<Tapper>();
        UiScene.Button(canvas, "Button", ButtonAt, new List<string>()).AddClick(tapper.Tap);
        UiScene.Rect(canvas, "Pad", PadAt, new Vector2(300, 300)).Object.Add<Pad>();
        UiScene.Rect(canvas, "Score", new Vector2(960, 100), new Vector2(400, 80)).Object.Add(new UiLabel { Text = "0" });
        s.CreateObject("Camera").Add(new Camera { OrthographicSize = 5f });
    }
}

internal sealed class Walker : Behaviour
{
    public Body body = null!;
    public int jumps;
    public int landings;
    private float charged;

    public void Charge(float seconds) => charged += seconds;

    protected override void FixedStep()
    {
        // Replaces the sideways speed and keeps the vertical one, so that a jump's impulse and the
        // fall after it survive the next fixed step.
        body.Velocity = new Vector2(Input.GetAxisRaw(InputState.Horizontal) * 3f, body.Velocity.Y);
        if (Input.IsHeld("Fire")) charged += Time.FrameTime;
    }

    protected override void Frame()
    {
        if (!Input.WasPressed("Jump")) return;
        jumps++;
        body.AddImpulse(new Vector2(0, 4));
        StartRoutine(Land());
    }

    /// <summary>
    /// Resuming sets the scale to 1, whatever it was before the suspension.
    /// </summary>
    protected override void OnAppSuspended(bool suspended) => Time.Scale = suspended ? 0f : 1f;

    private IEnumerable<Wait> Land()
    {
        // A landing is counted by time, 0.3 s after the jump, and not by touching the ground.
        yield return Wait.Seconds(0.3f);
        landings++;
    }
}

internal sealed class Tapper : Behaviour
{
    public int taps;
    public int luck;

    public void Tap()
    {
        taps++;
        // Drawn from the game's own generator, so equal luck in a replay shows that the seed and
        // the draws before this one matched too.
        luck = Random.Range(0, 1_000_000);
    }
}

internal sealed class Pad : Behaviour, IPointerHandler
{
    public Vector2 last;

    /// <summary>
    /// Press, drag and release each overwrite the same field, so after a drag it holds the release
    /// point.
    /// </summary>
    public void OnPointerDown(PointerEvent e) => last = e.LocalPosition;

    public void OnPointerDrag(PointerEvent e) => last = e.LocalPosition;

    public void OnPointerUp(PointerEvent e) => last = e.LocalPosition;
}
