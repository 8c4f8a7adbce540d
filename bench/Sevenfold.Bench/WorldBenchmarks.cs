using System.Globalization;
using System.Numerics;
using System.Text;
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
/// "Game 1" over the whole world as a new game opens it (every region built so far), over Somovor's rooms alone,
/// over the world with generated rooms laid on to the right of it (each with a floor and pit, platforms, coins, hazards and a spawner), and over the
/// proving ground for comparison: opening the scene (the loader and everything else it builds) and one
/// 1/60 s headless frame of the player walking back and forth from the start, the tutorial film skipped.
/// Setup prints the draw work a frame submits: the tile cells and sprites inside the view, and every shown sprite.
/// </summary>
[MemoryDiagnoser]
public class WorldBenchmarks
{
    private const int FramesPerLeg = 120;
    private const int RoomWidth = 40;
    private const float FirstX = 101.5f;

    public const string Region = "World", Alone = "Somovor", Grown = "World+Generated", Training = "ProvingGround";

    private const string SomovorFolder = "World/Somovor/", KranicePoint = "kranice=kranicePoint", KraniceLeftOut = "kranice=west";

    /// <summary>The generated rooms bring the grown world to 200 rooms.</summary>
    private const int GrownRooms = 200;

    [Params(Region, Alone, Grown, Training)]
    public string World = Region;

    private IReadOnlyList<(string File, string Text)> files = null!;
    private HeadlessRunner runner = null!;
    private int index;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        var all = new List<(string File, string Text)>(World == Training ? WorldFiles.Training() : WorldFiles.All());
        if (World == Alone)
        {
            all.RemoveAll(f => !f.File.StartsWith(SomovorFolder, StringComparison.Ordinal));
            // Alone, the player's arrival point in Kranice is SomovorWest's own, as before Kranice was built.
            all = [.. all.Select(f => (f.File, f.Text.Replace(KranicePoint, KraniceLeftOut, StringComparison.Ordinal)))];
        }
        int first = all.Count;
        for (int i = all.Count; World == Grown && i < GrownRooms; i++) all.Add(($"World/Generated/Room{i}.room", Generated(i, FirstX + (i - first) * RoomWidth)));
        files = all;
        runner = Open(out index);
        runner.Step();
        runner.Get<FilmPlayer>().Skip();
        if (World != Training) WalkFrom(QuietStretch);
        runner.Frames(300); // coins settle, the drifting one leaves
        Console.WriteLine(DrawWork(runner.Scene));
    }

    [Benchmark]
    public void Frame()
    {
        if (frame++ % FramesPerLeg == 0) runner.Hold(InputState.Horizontal, frame / FramesPerLeg % 2 == 0 ? 1f : -1f);
        runner.Step();
    }

    [Benchmark]
    public Scene OpenGame1()
    {
        var fresh = Install(out int at);
        fresh.Runtime.Open(at);
        return fresh.Scene;
    }

    /// <summary>
    /// The fort road between its ledges and the fort's wall: nothing there to talk to, pick up or be hurt by, so
    /// the frame is the region's steady walk and not a chest's spill or a talk.
    /// </summary>
    private static readonly Vector2 QuietStretch = new(-831f, -99.35f);

    /// <summary>Puts the player, and the camera over it, on the given spot.</summary>
    private void WalkFrom(Vector2 at)
    {
        runner.Get<PlayerController>().Object.Position = new Vector3(at, 0f);
        var camera = runner.Find("Main Camera");
        camera.Position = new Vector3(at.X, at.Y + 2.35f, camera.Position.Z);
    }

    private HeadlessRunner Open(out int at)
    {
        var r = Install(out at);
        r.Runtime.Open(at);
        r.Step();
        return r;
    }

    private HeadlessRunner Install(out int at)
    {
        var r = new HeadlessRunner();
        GameContent.Install(r.Runtime);
        at = r.Runtime.Catalog.Count;
        r.Runtime.AddScene(Game1Scene.With(files));
        return r;
    }

    private static string DrawWork(Scene scene)
    {
        var camera = scene.Find("Main Camera")!;
        var half = camera.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        var p = new Vector2(camera.Position.X, camera.Position.Y);
        int cells = 0, inView = 0, shown = 0;
        foreach (var b in scene.Behaviours)
        {
            if (b is TileLayer { IsDrawn: true } tiles) cells += tiles.CountDrawnIn(p - half, half * 2f);
            if (b is not SpriteRenderer { IsDrawn: true } sprite) continue;
            shown++;
            var at = new Vector2(sprite.Object.Position.X, sprite.Object.Position.Y);
            var reach = half + sprite.WorldSize;
            if (MathF.Abs(at.X - p.X) <= reach.X && MathF.Abs(at.Y - p.Y) <= reach.Y) inView++;
        }
        return string.Format(CultureInfo.InvariantCulture,
            "draw work: {0} tile cells + {1} sprites in view = {2}; {3} shown sprites in the scene", cells, inView, cells + inView, shown);
    }

    private static string Generated(int i, float x)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"room Generated{i}\norigin {x} -2.5\nsize {RoomWidth} 13\narea Generated\nmusic RoadEast\n");
        text.Append(CultureInfo.InvariantCulture, $"camera 0 0 {RoomWidth} 13\nfill .\ngrid\n");
        text.Append("..........................=====\n\n.........=====\n\n\n");
        text.Append("====================...=>\n####################~~~#> *2\nend\nthings\n");
        text.Append(CultureInfo.InvariantCulture, $"coin g{i}c1 at 5.5 4 coin=1\ncoin g{i}c2 at 11.5 6 coin=2\ncoin g{i}c3 at 28.5 9 coin=5\n");
        text.Append(CultureInfo.InvariantCulture, $"hazard g{i}h1 at 14.5 3 tag=LVL1\nhazard g{i}h2 at 27.5 8 tag=Fire4\n");
        text.Append(CultureInfo.InvariantCulture, $"point g{i}p at 34.5 4\nspawner g{i}s at 34.5 3 width=2 figure=Tag1 point=g{i}p\n");
        text.Append(CultureInfo.InvariantCulture, $"rearm g{i}r at 30.5 3 width=2 spawner=g{i}s\n");
        return text.ToString();
    }
}
