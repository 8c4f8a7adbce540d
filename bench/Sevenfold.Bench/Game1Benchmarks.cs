using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Bench;

/// <summary>One 1/60 s frame of "Game 1" headless, the player walking back and forth in the proving ground.</summary>
[MemoryDiagnoser]
public class Game1Benchmarks
{
    private const int FramesPerLeg = 120;

    private HeadlessRunner runner = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Frames(300); // coins settle, the drifting one leaves
    }

    [Benchmark]
    public void Frame()
    {
        // Turning round now and then keeps the walk inside the room.
        if (frame++ % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
        runner.Step();
    }
}
