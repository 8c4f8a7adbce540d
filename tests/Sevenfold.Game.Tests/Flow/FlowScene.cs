/*
 * Sets up a running game manager for the flow tests, with empty scenes it can switch to. The
 * constructor registers the scenes, opens the first and steps one frame, so Manager is wired by
 * the time a test gets it.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;

namespace Sevenfold.Game.Tests.Flow;

/// <summary>A game manager with its two panels (hidden), and "Menu" and "Game 1" to switch to.</summary>
public sealed class FlowScene
{
    public FlowScene()
    {
        Runner = new HeadlessRunner();
        Runner.Runtime.AddScene(SceneDefinition.Simple("Flow", s =>
        {
            Manager = s.CreateObject("Game Manager").Add<GameManager>();
            Manager.pauseImage = Hidden(s, "pauseImage");
            Manager.PanelLoad = Hidden(s, "PanelLoad");
        }));
        Runner.Runtime.AddScene(SceneDefinition.Simple(SceneNames.Menu, _ => { }));
        Runner.Runtime.AddScene(SceneDefinition.Simple(SceneNames.Game1, _ => { }));
        // Index 0 is "Flow" because it was added first.
        Runner.Runtime.Open(0);
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public GameManager Manager { get; private set; } = null!;

    /// <summary>
    /// Checks both the clock and the manager's own flag, since either alone could be left in the
    /// paused state.
    /// </summary>
    public bool Running => Runner.Time.Scale == 1f && !Manager.GameIsPaused;

    /// <summary>Fixed steps run by the next second of frames.</summary>
    public long FixedStepsInOneSecond()
    {
        // Counting from here leaves out steps run earlier in the test.
        long before = Runner.Time.FixedStepCount;
        Runner.Run(1f);
        return Runner.Time.FixedStepCount - before;
    }

    private static SceneObject Hidden(Scene s, string name)
    {
        var o = s.CreateObject(name);
        o.SetShown(false);
        return o;
    }
}
