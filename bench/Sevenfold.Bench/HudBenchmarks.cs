using System.Numerics;
using BenchmarkDotNet.Attributes;
using Sevenfold.Content;
using Sevenfold.Content.Ui;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;

namespace Sevenfold.Bench;

/// <summary>
/// A headless 1/60 s frame of "Game 1" with the player walking on the fort road, beside the same frame with every
/// number of the HUD changing each frame (health, power and the purse going back and forth between two values, the
/// bars' readouts and the stats' labels following) and the first coin's message shown: what the HUD and a message
/// cost a frame once each value has been shown once. The allocation column is the figure.
/// </summary>
[MemoryDiagnoser]
public class HudBenchmarks
{
    private const int FramesPerInvoke = 60;
    private const int FramesPerLeg = 120;

    /// <summary>The fort road between its ledges and the fort's wall: nothing there to talk to, pick up or be hurt by.</summary>
    private static readonly Vector2 QuietStretch = new(-831f, -99.35f);

    private HeadlessRunner runner = null!;
    private PlayerStats stats = null!;
    private CashWallet wallet = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        runner.Get<FilmPlayer>().Skip();
        runner.Get<PlayerController>().Object.Position = new Vector3(QuietStretch, 0f);
        var camera = runner.Find("Main Camera");
        camera.Position = new Vector3(QuietStretch.X, QuietStretch.Y + 2.35f, camera.Position.Z);
        stats = runner.Get<PlayerStats>();
        wallet = runner.Get<CashWallet>();
        stats.playerDamage = 10;
        runner.Frames(300); // coins settle, the drifting one leaves
        // Every value shown once, the message among them.
        for (int i = 0; i < 4; i++) ChangeHud();
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = FramesPerInvoke)]
    public void Walking()
    {
        for (int i = 0; i < FramesPerInvoke; i++) Step();
    }

    [Benchmark(OperationsPerInvoke = FramesPerInvoke)]
    public void WalkingHudChanging()
    {
        for (int i = 0; i < FramesPerInvoke; i++) ChangeHud();
    }

    private void ChangeHud()
    {
        bool odd = frame % 2 == 1;
        stats.playerHealth = odd ? 9 : 10;
        stats.UpdatePlayerHealth();
        stats.maxDamage = odd ? 4f : 7f;
        stats.playerRecovery = odd ? 30 : 31;
        stats.UpdatePlayerMedkit();
        stats.delayTime = odd ? 0.8f : 0.7f;
        stats.UpdatePlayerDelay();
        stats.UpdatePlayerDamage();
        stats.UpdatePlayerMana();
        wallet.AddScore(odd ? -1 : 1);
        Step();
    }

    private void Step()
    {
        if (frame % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
        frame++;
        runner.Step();
    }
}
