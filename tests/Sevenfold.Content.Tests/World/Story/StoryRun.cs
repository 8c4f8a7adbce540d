using System.Diagnostics;
using System.Globalization;
using System.Text;
using Sevenfold.Content.Ui;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Items;
using Xunit;
using Xunit.Abstractions;

namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// One player's way through the story: sections of <see cref="StoryRoute"/> played in order through an
/// <see cref="Autopilot"/>, each named for its region. A stuck leg or a death fails naming the region, the leg, the
/// room, the position and the health. At each village the route asks for the check: a save to a slot through the
/// pause menu, a second game from the title that loads that slot, and the whole state compared with the one saved;
/// the run plays on in the loaded game, as a player who came back to it. <see cref="Report"/> writes what the run did.
/// </summary>
public sealed class StoryRun
{
    /// <summary>The slot the village checks save to, clear of the slots a run's branches use.</summary>
    public const int CheckSlot = 3;

    private readonly string dataDir;
    private readonly List<Region> regions = [];
    private readonly List<string> checks = [];
    private readonly Stopwatch wall = new();
    private double earlierGames;

    /// <summary>A new game from the title, its tutorial film skipped, buying <paramref name="line"/> from level 6 on.</summary>
    public StoryRun(string name, string dataDir, string line = "Lit")
        : this(name, dataDir, () => PlaythroughTests.NewGameFromTheTitle(dataDir), line)
    {
    }

    private StoryRun(string name, string dataDir, Func<HeadlessRunner> start, string line)
    {
        Name = name;
        this.dataDir = dataDir;
        wall.Start();
        Runner = start();
        Pilot = Arm(new Autopilot(Runner) { Line = line });
    }

    /// <summary>
    /// A branch of a run that saved to <paramref name="slot"/>: a second game from the title that loads it and goes
    /// on from there, so runs that share a beginning play it once.
    /// </summary>
    public static StoryRun FromSave(string name, string dataDir, int slot, string line = "Lit") =>
        new(name, dataDir, () => LoadFromTheTitle(dataDir, slot), line);

    public string Name { get; }

    /// <summary>The game being played: a village check moves the run into the game that loaded its save.</summary>
    public HeadlessRunner Runner { get; private set; }

    public Autopilot Pilot { get; private set; }

    /// <summary>Game seconds played, over every game the run has been through.</summary>
    public double GameSeconds => earlierGames + Runner.Time.Now;

    /// <summary>Plays a region's section leg by leg, keeping its time, its coins and its progress for the report.</summary>
    public StoryRun Play(string region, IReadOnlyList<(string Leg, Action<Autopilot> Play)> section)
    {
        var r = new Region(region, Runner.Get<CashWallet>().cash, GameSeconds, wall.Elapsed.TotalSeconds);
        regions.Add(r);
        foreach (var (leg, play) in section)
        {
            var pilot = Pilot;
            int spent = pilot.Spent;
            pilot.Leg = region + " › " + leg;
            try
            {
                play(pilot);
            }
            catch (Exception e) when (e is not Xunit.Sdk.XunitException)
            {
                throw pilot.Stuck($"{e.GetType().Name}: {e.Message}");
            }
            r.Spent += pilot.Spent - spent;
            r.Played(Runner.Get<CashWallet>().cash, GameSeconds, wall.Elapsed.TotalSeconds, Progress);
            if (Ending != NoEnding) Reached = Ending;
        }
        return this;
    }

    public int Progress => Runner.Get<GameItemController>().ProgressGame;

    private const string NoEnding = "none";

    /// <summary>The last ending the run has had on screen after a leg, kept once the poster is put away and play goes on.</summary>
    public string Reached { get; private set; } = NoEnding;

    /// <summary>The ending on screen: a final poster, the game-over ending of the ancient mage, or none yet.</summary>
    public string Ending
    {
        get
        {
            var items = Runner.Get<GameItemController>();
            if (items.MageHellEndGame) return "game over (EndGameAncientMage)";
            foreach (var poster in new[] { items.posterFinalCouncil, items.posterFinalSombrioLord, items.posterFinalKnightLord })
                if (poster.ShownSelf) return poster.Name;
            return NoEnding;
        }
    }

    /// <summary>Stops the run's wall clock: a run played once for several tests reports the time it took, not when it is asked.</summary>
    public void StopClock() => wall.Stop();

    /// <summary>The short account of the run: per region its legs, game and wall seconds, coins on arrival, spent and found, and progress; the village checks; the ending.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        text.AppendLine(inv, $"Story run \"{Name}\", line {Pilot.Line}");
        text.AppendLine("  region        legs   game s   wall s   coins on arrival   spent   found   progress");
        foreach (var r in regions)
            text.AppendLine(inv, $"  {r.Name,-12} {r.Legs,5} {r.GameSeconds,8:0.0} {r.WallSeconds,8:0.0} {r.CashOnArrival,18} {r.Spent,7} {r.Found,7} {r.Progress,9} %");
        foreach (var check in checks) text.AppendLine("  " + check);
        var items = Runner.Get<GameItemController>();
        text.AppendLine(inv, $"  items: holy fires {items.countHolyFire}, rainbows {items.countArcoIris}, choir ladies {items.countChoirLadies}, books {items.countLivros}, chests {items.countBaus}, chords {items.countChords}, knight {items.countCavaleiros}");
        text.AppendLine(inv, $"  total: {regions.Sum(r => r.Legs)} legs, {GameSeconds:0.0} game s, {wall.Elapsed.TotalSeconds:0.0} wall s, {Runner.Get<CashWallet>().cash} coins left, progress {Progress} %, ending reached: {Reached}");
        return text.ToString();
    }

    public void WriteReport(ITestOutputHelper output) => output.WriteLine(Report());

    private Autopilot Arm(Autopilot pilot)
    {
        pilot.AtVillage = CheckVillage;
        return pilot;
    }

    /// <summary>
    /// Saves through the pause menu, starts a second game from the title, loads the slot from the title's LOAD panel
    /// and compares the loaded state and the player's place with the saved ones, naming each value that differs; the
    /// run goes on in the second game.
    /// </summary>
    private void CheckVillage(Autopilot pilot, string village)
    {
        pilot.SaveInPause(CheckSlot);
        var saved = StoryState.Of(Runner);
        var at = pilot.At;
        var later = LoadFromTheTitle(dataDir, CheckSlot);
        var loaded = StoryState.Of(later);
        var differences = saved.Differences(loaded).ToList();
        // Where the player stands is saved too; a frame of the loaded game may settle him a hair onto the ground.
        var there = later.Get<PlayerController>().Object.Position;
        if (System.Numerics.Vector2.Distance(new(at.X, at.Y), new(there.X, there.Y)) > 0.25f)
            differences.Add($"the player's place: ({at.X:0.00}, {at.Y:0.00}) → ({there.X:0.00}, {there.Y:0.00})");
        if (differences.Count > 0)
            throw pilot.Stuck($"the game loaded from slot {CheckSlot} at {village} is not the one saved ({saved.Hash} saved, {loaded.Hash} loaded): " +
                string.Join("; ", differences));
        checks.Add($"village check at {village}: slot {CheckSlot}, {saved.Values.Count} values, hash {saved.Hash}, loaded the same, the player where he saved");
        earlierGames += Runner.Time.Now;
        Runner = later;
        Pilot = Arm(new Autopilot(later) { Line = pilot.Line, Leg = pilot.Leg });
    }

    /// <summary>The start card, the title's LOAD and the slot's LOAD button, as a player comes back to a save.</summary>
    private static HeadlessRunner LoadFromTheTitle(string dataDir, int slot)
    {
        var runner = new HeadlessRunner(dataDir: dataDir);
        GameContent.Install(runner.Runtime);
        runner.Runtime.Open(GameContent.StartIndex);
        runner.Step();
        runner.Press("Submit");
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Menu, maxSeconds: 3.5f).Step();
        runner.Click(runner.Button("Load Button"));
        runner.Click(runner.Button($"Title Load Slot {slot} Button"));
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Game1, maxSeconds: 3f).Step();
        Assert.False(runner.Get<FilmPlayer>().IsPlaying, "a game loaded from the title played the new game's film");
        return runner;
    }

    /// <summary>A region's figures so far: a run that fails mid-region still reports the legs it played there.</summary>
    private sealed class Region(string name, int cashOnArrival, double gameStart, double wallStart)
    {
        public string Name => name;

        public int Legs { get; private set; }

        public int CashOnArrival => cashOnArrival;

        public int Spent { get; set; }

        public int Found { get; private set; }

        public double GameSeconds { get; private set; }

        public double WallSeconds { get; private set; }

        public int Progress { get; private set; }

        public void Played(int cash, double gameNow, double wallNow, int progress)
        {
            Legs++;
            Found = cash - cashOnArrival + Spent;
            GameSeconds = gameNow - gameStart;
            WallSeconds = wallNow - wallStart;
            Progress = progress;
        }
    }
}
