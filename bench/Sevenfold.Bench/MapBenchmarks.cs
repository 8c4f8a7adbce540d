using System.Globalization;
using System.Numerics;
using System.Text;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Sevenfold.Content;
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Content.World;
using Sevenfold.Desktop;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.World.Map;

namespace Sevenfold.Bench;

/// <summary>The world's rooms: the built-in ones alone (one area), or with generated areas laid far west of them.</summary>
public static class MapWorlds
{
    public const int Areas = 12, RoomsPerArea = 10;
    private const int RoomWidth = 40;
    private const float FirstX = -6000f, AreaSpacing = 480f;

    /// <summary>A 16:9 framing round every generated room.</summary>
    public static (Vector3 At, float Size) EveryAreaFraming
    {
        get
        {
            float left = FirstX, right = FirstX + (Areas - 1) * AreaSpacing + RoomsPerArea * RoomWidth;
            return (new Vector3((left + right) / 2f, 4f, 0f), (right - left) / 2f / (16f / 9f) * 1.05f);
        }
    }

    public static IReadOnlyList<(string File, string Text)> Files(bool everyArea)
    {
        var all = new List<(string, string)>(WorldFiles.Training());
        if (!everyArea) return all;
        for (int a = 0; a < Areas; a++)
            for (int r = 0; r < RoomsPerArea; r++)
                all.Add(($"World/Generated/Area{a}Room{r}.room", Room(a, r, FirstX + a * AreaSpacing + r * RoomWidth)));
        return all;
    }

    public static HeadlessRunner Open(bool everyArea)
    {
        var runner = new HeadlessRunner();
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        runner.Runtime.AddScene(Game1Scene.With(Files(everyArea)));
        runner.Runtime.Open(runner.Runtime.Catalog.Count - 1);
        runner.Frames(300); // coins settle, the drifting one leaves
        return runner;
    }

    /// <summary>A floor with a pit, platforms, coins, hazards and a spawner, like the rooms a region is made of.</summary>
    private static string Room(int area, int room, float x)
    {
        string id = $"a{area}r{room}";
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"room Area{area}Room{room}\norigin {x} -2.5\nsize {RoomWidth} 13\narea Generated{area}\nmusic RoadEast\n");
        text.Append(CultureInfo.InvariantCulture, $"camera 0 0 {RoomWidth} 13\nfill .\ngrid\n");
        text.Append("..........................=====\n\n.........=====\n\n\n");
        text.Append("====================...=>\n####################~~~#> *2\nend\nthings\n");
        text.Append(CultureInfo.InvariantCulture, $"coin {id}c1 at 5.5 4 coin=1\ncoin {id}c2 at 11.5 6 coin=2\ncoin {id}c3 at 28.5 9 coin=5\n");
        text.Append(CultureInfo.InvariantCulture, $"hazard {id}h1 at 14.5 3 tag=LVL1\nhazard {id}h2 at 27.5 8 tag=Fire4\n");
        text.Append(CultureInfo.InvariantCulture, $"point {id}p at 34.5 4\nspawner {id}s at 34.5 3 width=2 figure=Tag1 point={id}p\n");
        text.Append(CultureInfo.InvariantCulture, $"rearm {id}r at 30.5 3 width=2 spawner={id}s\n");
        return text.ToString();
    }
}

/// <summary>
/// One 1/60 s headless frame of the player walking in the proving ground, in a world of that one area alone and
/// in one where every generated area is loaded too, asleep while the player is elsewhere.
/// </summary>
[MemoryDiagnoser]
public class AreaFrameBenchmarks
{
    private const int FramesPerLeg = 120;

    [Params(false, true)]
    public bool EveryArea;

    private HeadlessRunner runner = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        runner = MapWorlds.Open(EveryArea);
        int awake = 0;
        foreach (var b in runner.Scene.Behaviours)
            if (b.IsActive) awake++;
        Console.WriteLine($"{(EveryArea ? "every area" : "one area")}: {runner.Scene.Behaviours.Count} behaviours, {awake} awake");
    }

    [Benchmark]
    public void Frame()
    {
        if (frame++ % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
        runner.Step();
    }
}

/// <summary>
/// Drawing the open map screen's picture at the window's size in a hidden window, beside an empty frame: the map of
/// the whole generated world framed round the player's area, and framed out to show every generated room at once.
/// </summary>
public class MapDrawBenchmarks
{
    private const int Width = 1280, Height = 720;

    private HeadlessRunner runner = null!;
    private PixelText text = null!;
    private MapRenderer renderer = null!;
    private WorldMap map = null!;
    private Camera camera = null!;
    private RectF pixels;
    private (Vector3 At, float Size) aroundThePlayer, everyArea;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "map bench");
        runner = MapWorlds.Open(everyArea: true);
        runner.Press("Map");
        map = runner.Get<WorldMap>();
        camera = map.Object.Require<Camera>();
        pixels = camera.PixelRect(new Vector2(Width, Height));
        aroundThePlayer = (camera.Object.Position, camera.OrthographicSize);
        everyArea = MapWorlds.EveryAreaFraming;
        text = new PixelText();
        renderer = new MapRenderer(text);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        renderer.Dispose();
        text.Dispose();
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
    public void MapAroundThePlayer() => DrawFramed(aroundThePlayer);

    [Benchmark]
    public void MapOfEveryArea() => DrawFramed(everyArea);

    private void DrawFramed((Vector3 At, float Size) framing)
    {
        camera.Object.Position = framing.At;
        camera.OrthographicSize = framing.Size;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        renderer.Draw(map, camera, pixels);
        Raylib.EndDrawing();
    }
}
