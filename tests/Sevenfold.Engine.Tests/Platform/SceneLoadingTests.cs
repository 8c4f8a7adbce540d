/*
 * Checks how the runtime moves from one scene to another: by name, by a background load, and when
 * the scene asked for does not exist. Each test starts from TwoScenes, which opens scene 0 and
 * hands back its probe, so the test can tell from the probe whether the old scene still lives. The
 * second scene is built by an iterator, which lets a load spread over several frames.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Engine.Tests.Core;
using Xunit;

namespace Sevenfold.Engine.Tests.Platform;

public class SceneLoadingTests
{
    /// <summary>
    /// The first scene's build callback sets the probe, so it is null until Open(0) has built that
    /// scene.
    /// </summary>
    private static (HeadlessRunner run, Probe first) TwoScenes(int piecesOfSecond)
    {
        var run = new HeadlessRunner();
        Probe first = null!;
        run.Runtime.AddScene(SceneDefinition.Simple("First", s => first = s.CreateObject("f").Add<Probe>()));
        run.Runtime.AddScene(new SceneDefinition("Second", s => Pieces(s, piecesOfSecond)));
        run.Runtime.Open(0);
        return (run, first);
    }

    /// <summary>
    /// Makes one object per step and yields the share done, so a count of 5 reports 0.2, 0.4, 0.6,
    /// 0.8 and 1.
    /// </summary>
    private static IEnumerable<float> Pieces(Scene s, int count)
    {
        for (int i = 0; i < count; i++)
        {
            s.CreateObject("piece" + i).Add<Probe>();
            yield return (i + 1f) / count;
        }
    }

    [Fact]
    public void Loading_by_name_switches_at_the_start_of_the_next_frame_and_ends_the_old_scene()
    {
        var (run, first) = TwoScenes(1);
        run.Step();
        run.Runtime.LoadScene("Second");
        Assert.Equal("First", run.Scene.Name);

        run.Step();
        Assert.Equal("Second", run.Scene.Name);
        Assert.Equal(1, run.Scene.BuildIndex);
        Assert.False(first.Object.Exists);
        // The probe has noted earlier calls too, so only the last two are compared, in order.
        Assert.Equal(new[] { "OnHidden", "OnDestroyed" }, first.Calls.TakeLast(2));
    }

    [Fact]
    public void A_background_load_builds_over_several_frames_reporting_rising_progress()
    {
        var (run, first) = TwoScenes(5);
        var load = run.Runtime.LoadSceneInBackground(1);
        var progress = new List<float>();
        while (!load.IsDone)
        {
            run.Step();
            progress.Add(load.Progress);
            Assert.Equal("First", run.Scene.Name);
            Assert.True(first.Object.Exists);
        }

        Assert.True(progress.Count >= 5);
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.All(progress, p => Assert.InRange(p, 0f, 1f));
        Assert.Equal(1f, progress[^1]);

        // IsDone turns true while "First" is still current; the switch itself takes one more step.
        run.Step();
        Assert.Equal("Second", run.Scene.Name);
        Assert.Equal(5, run.Scene.Objects.Count);
        Assert.All(run.Scene.FindBehaviours<Probe>(), p => Assert.Contains("Awake", p.Calls));
    }

    [Fact]
    public void An_unknown_scene_is_refused_at_the_call()
    {
        var (run, _) = TwoScenes(1);
        Assert.Throws<ArgumentException>(() => run.Runtime.LoadScene("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => run.Runtime.LoadSceneInBackground(9));
    }
}
