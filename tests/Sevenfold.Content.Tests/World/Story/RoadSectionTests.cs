using System.Numerics;
using Sevenfold.Content.World;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Content.Tests.World.Story;

public class RoadSectionTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData("Tramatye")]
    [InlineData("Gromarom")]
    public void Section(string region)
    {
        var folder = Directory.CreateTempSubdirectory("sevenfold-road-").FullName;
        try
        {
            var runner = PlaythroughTests.NewGameFromTheTitle(folder);
            var pilot = new Autopilot(runner);
            foreach (var (leg, play) in PlaythroughTests.FirstSteps)
            {
                pilot.Leg = leg;
                play(pilot);
            }
            var wallet = runner.Get<CashWallet>();
            string[] kranice = ["Shop Button Delay1", "Shop Button Life2", "Shop Button Regeneration1", "Shop Button ManaUse1",
                "Shop Button Damage2", "Shop Button Delay2", "Shop Button Damage3", "Shop Button Damage4", "Shop Button Life3", "Shop Button Life4", "Shop Button Life5"];
            string[] tramatye = ["Shop Button Delay3", "Shop Button Damage5", "Shop Button Life6", "Shop Button Life7", "Shop Button Life8",
                "Shop Button Regeneration2"];
            wallet.cash = region == "Tramatye" ? 4657 : 26202;
            pilot.Leg = "arming";
            pilot.Shop(region == "Tramatye" ? kranice : [.. kranice, .. tramatye]);
            output.WriteLine($"armed: cash {wallet.cash} damage {runner.Get<PlayerStats>().playerDamage} health {runner.Get<PlayerStats>().maxHealth}");
            var route = region == "Tramatye" ? StoryRoute.Tramatye.SkipWhile(l => !l.Leg.StartsWith("HillFortRoad", StringComparison.Ordinal)) : StoryRoute.Gromarom;
            Assert.True(RoomStart.PlaceAtEntry(runner.Scene, region == "Tramatye" ? "HillFortRoad" : "QuarryStair"));
            runner.Run(0.5f);
            float t0 = runner.Time.Now;
            try
            {
            foreach (var (leg, play) in route)
                {
                    pilot.Leg = leg;
                    play(pilot);
                    string room = pilot.World.RoomAt(pilot.At) ?? "?";
                    var o = room == "?" ? Vector3.Zero : new Vector3(pilot.World.Room(room).Origin, 0f);
                    output.WriteLine($"{runner.Time.Now - t0,7:0.0}s cash {wallet.cash,6} hp {runner.Get<PlayerStats>().playerHealth,5} dmg {runner.Get<PlayerStats>().playerDamage} mana {runner.Get<PlayerStats>().maxDamage} {room} {pilot.At.X - o.X:0.0},{pilot.At.Y - o.Y:0.0} {leg}");
                }
            }
            finally
            {
                var world = runner.Scene.FindBehaviour<WorldIndex>()!.World;
            foreach (var t in world.Things)
                if (t.Thing.Kind is "coin" && WorldReport.RegionOf(t.Room) == region && t.Object.Exists && t.Object.ShownInScene)
                    output.WriteLine($"left: {t.Room.Name} {t.Thing.Id} {t.Thing.At}");
            foreach (var e in runner.Scene.FindBehaviours<Sevenfold.Game.Enemies.Health.EnemyHealth>())
                if (e.Object.ShownSelf && e.EnemyMana > 0 && pilot.World.RoomAt(e.Object.Position) is { } r && WorldReport.RegionOf(pilot.World.Room(r)) == region)
                    output.WriteLine($"alive: {r} {e.Object.Name} {e.Object.Position} health {e.EnemyMana}");
            string[] things = region == "Tramatye" ? ["FolderBau5", "FolderChord5", "npcWarriorVila5", "personSelvant", "FolderBook5", "FolderHolyFire5", "FolderArcoIris5", "FolderChoirLady5", "FolderCavaleiro"]
                    : ["FolderBau4", "FolderChord4", "npcWarriorVila4", "personTernwick", "FolderBook4", "FolderHolyFire4", "FolderArcoIris4", "FolderChoirLady4"];
            output.WriteLine(string.Join(" ", things.Select(name => name + (runner.Find(name).ShownSelf ? " shown" : " gone"))));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}

public sealed class RoadFromNewGameExperiment(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("sevenfold-story-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Experiment()
    {
        var run = new StoryRun("to Gromarom", folder);
        try
        {
            run.Play("Somovor", StoryRoute.Somovor).Play("Kranice", StoryRoute.Kranice).Play("Tramatye", StoryRoute.Tramatye).Play("Gromarom", StoryRoute.Gromarom);
        }
        finally
        {
            run.WriteReport(output);
        }
    }
}
