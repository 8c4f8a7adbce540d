using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Sevenfold.Content;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.Ui;
using Sevenfold.Content.World;
using Sevenfold.Desktop;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;

namespace Sevenfold.Bench;

/// <summary>
/// Drawing one frame of "Game 1" in a hidden 1280 × 720 window, the world and the HUD, in SomovorWest as a new game
/// opens it (the houses, the lamp, the villagers and the tutorial's boxes on screen), beside an empty frame, over the
/// world and over a world 64 times as large (<see cref="WorldCopies"/>). Setup prints how often a frame switches
/// texture and how many atlas pages the pictures lie on.
/// </summary>
public class WindowDrawBenchmarks
{
    private const int Width = 1280, Height = 720;

    [Params(1, 64)]
    public int Scale = 1;

    private HeadlessRunner runner = null!;
    private SpriteTextures textures = null!;
    private WorldRenderer world = null!;
    private UiRenderer ui = null!;
    private CanvasMapping mapping;
    private RectF area;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "window bench");
        runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime);
        int at = runner.Runtime.Catalog.Count;
        runner.Runtime.AddScene(Game1Scene.With(WorldCopies.Of(WorldFiles.All(), Scale)));
        runner.Runtime.Open(at);
        runner.Frames(60);
        textures = new SpriteTextures(runner.Runtime.Sprites);
        textures.Refresh();
        world = new WorldRenderer(textures);
        ui = new UiRenderer(textures, world);
        mapping = new CanvasMapping(new Vector2(Width, Height));
        area = mapping.CanvasToScreen(new RectF(0f, 0f, UiCanvas.ReferenceWidth, UiCanvas.ReferenceHeight));
        Game();
        TextureSwitches.Restart();
        Game();
        Console.WriteLine($"texture switches per frame: {TextureSwitches.Count}; atlas pages: {textures.PageCount}");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        ui.Dispose();
        world.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void EmptyFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void Game()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        world.Draw(runner.Scene, area);
        ui.Draw(runner.Scene, mapping);
        Raylib.EndDrawing();
    }
}
