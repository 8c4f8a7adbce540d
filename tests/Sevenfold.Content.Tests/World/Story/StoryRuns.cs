namespace Sevenfold.Content.Tests.World.Story;

/// <summary>
/// The two whole runs from New Game, each played once for all the endings that branch from it: the light line's,
/// which takes the knight on the road, and the shadow line's, which passes him by (the Lord Below's altar stands only
/// while the knight has not joined) and fetches him from home once its story is over. Both buy the plan's last level
/// at home after their poster. Each keeps its folder, so a
/// branch loads the save its village check made in XovurXama, the road's last village, from the title.
/// </summary>
public sealed class StoryRuns : IDisposable
{
    private readonly string lightFolder = Directory.CreateTempSubdirectory("sevenfold-story-light-").FullName;
    private readonly string shadowFolder = Directory.CreateTempSubdirectory("sevenfold-story-shadow-").FullName;
    private readonly Lazy<Played> light, shadow;

    public StoryRuns()
    {
        light = new(() => Play(new StoryRun("everything, light line", lightFolder, "Lit"), lightFolder, StoryRoute.Tramatye, StoryRoute.HomeShop));
        shadow = new(() => Play(new StoryRun("everything, shadow line", shadowFolder, "Shadowy"), shadowFolder, StoryRoute.TramatyeWithoutTheKnight,
            [.. StoryRoute.HomeShop, .. StoryRoute.KnightAtLast]));
    }

    public Played Light => light.Value;

    public Played Shadow => shadow.Value;

    public void Dispose()
    {
        Directory.Delete(lightFolder, recursive: true);
        Directory.Delete(shadowFolder, recursive: true);
    }

    /// <summary>A branch of a whole run: a game from the title that loads the save its XovurXama village check made.</summary>
    public static StoryRun Branch(Played from, string name) => StoryRun.FromSave(name, from.Folder, StoryRun.CheckSlot, from.Run.Pilot.Line);

    /// <summary>Plays a whole run from New Game through the way home; a failure is kept, with the report so far, for every test that asks.</summary>
    private static Played Play(StoryRun run, string folder, IEnumerable<(string Leg, Action<Autopilot> Play)> tramatye,
        (string Leg, Action<Autopilot> Play)[] afterwards)
    {
        Exception? failure = null;
        string? poster = null;
        int progressAtTheEnding = 0;
        try
        {
            run.Play("Somovor", StoryRoute.Somovor).Play("Kranice", StoryRoute.Kranice).Play("Tramatye", [.. tramatye])
                .Play("Gromarom", StoryRoute.Gromarom).Play("Volpumor", StoryRoute.Volpumor).Play("XovurXama", StoryRoute.XovurXama)
                .Play("Sanctum", [.. StoryRoute.Sanctum, .. StoryRoute.WayHome]);
            poster = run.Ending;
            progressAtTheEnding = run.Progress;
            run.Pilot.Tap(poster + " Continue");
            run.Play("Home", afterwards);
        }
        catch (Exception e)
        {
            failure = e;
        }
        run.StopClock();
        return new Played(run, folder, poster, progressAtTheEnding, failure);
    }

    /// <summary>A whole run as it ended: the poster the return-home ending showed and the progress then, or the failure that stopped it.</summary>
    public sealed record Played(StoryRun Run, string Folder, string? Poster, int ProgressAtTheEnding, Exception? Failure);
}
