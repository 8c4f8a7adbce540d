using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Game.Tests.Audio;

/// <summary>Runs a test's call inside the next frame step, where game code runs and the sound table is reachable.</summary>
public sealed class InFrame : Behaviour
{
    private Action? next;

    public static InFrame AddTo(Scene scene) => scene.CreateObject("In Frame").Add<InFrame>();

    /// <summary>Steps one frame, during which <paramref name="call"/> runs.</summary>
    public void Run(HeadlessRunner runner, Action call)
    {
        next = call;
        runner.Step();
    }

    protected override void Frame()
    {
        var call = next;
        next = null;
        call?.Invoke();
    }
}
