using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.Ui;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;

namespace Sevenfold.Bench;

/// <summary>
/// One 1/60 s headless frame of the player walking back and forth on the fort road of Somovor, the tutorial film
/// skipped, over the world and over worlds 4, 16 and 64 times as large (<see cref="WorldCopies"/>), side by side:
/// what a frame costs should follow what is near the player, not what is loaded.
/// </summary>
[MemoryDiagnoser]
public class WorldScaleFrameBenchmarks
{
    private const int FramesPerInvoke = 60;
    private const int FramesPerLeg = 120;

    /// <summary>The fort road between its ledges and the fort's wall: nothing there to talk to, pick up or be hurt by.</summary>
    private static readonly Vector2 QuietStretch = new(-831f, -99.35f);

    [Params(1, 4, 16, 64)]
    public int Scale = 1;

    private HeadlessRunner runner = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        var files = WorldCopies.Of(WorldFiles.All(), Scale);
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        int at = runner.Runtime.Catalog.Count;
        runner.Runtime.AddScene(Game1Scene.With(files));
        runner.Runtime.Open(at);
        runner.Step();
        runner.Get<FilmPlayer>().Skip();
        runner.Get<PlayerController>().Object.Position = new Vector3(QuietStretch, 0f);
        var camera = runner.Find("Main Camera");
        camera.Position = new Vector3(QuietStretch.X, QuietStretch.Y + 2.35f, camera.Position.Z);
        runner.Frames(300); // coins settle, the drifting one leaves
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerInvoke; i++)
        {
            if (frame % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
            frame++;
            runner.Step();
        }
    }
}
