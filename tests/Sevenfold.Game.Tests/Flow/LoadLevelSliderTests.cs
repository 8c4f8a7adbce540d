/*
 * Checks that a loading bar follows a background scene load. The target scene is built by an
 * iterator that reports its progress piece by piece, while the test steps frames and records the
 * slider's value until the scene switches.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Xunit;

namespace Sevenfold.Game.Tests.Flow;

public class LoadLevelSliderTests
{
    /// <summary>The target is built in four pieces that report these fractions, then finishes.</summary>
    private static readonly float[] Pieces = [0.2f, 0.4f, 0.6f, 0.8f];

    /// <summary>
    /// Runs lazily: each advance creates one object and reports one fraction, which lets the load
    /// spread over several frames.
    /// </summary>
    private static IEnumerable<float> BuildInPieces(Scene scene)
    {
        foreach (float done in Pieces)
        {
            scene.CreateObject($"piece {done}");
            yield return done;
        }
    }

    [Fact]
    public void The_slider_follows_the_background_load_until_the_scene_switches()
    {
        var runner = new HeadlessRunner();
        LoadLevelSlider loader = null!;
        runner.Runtime.AddScene(SceneDefinition.Simple("Title", s =>
        {
            loader = s.CreateObject("Loader").Add<LoadLevelSlider>();
            var bar = s.CreateObject("Bar");
            bar.Add<UiRect>();
            loader.slider = bar.Add<UiSlider>();
        }));
        int target = runner.Runtime.AddScene(new SceneDefinition("Target", BuildInPieces));
        runner.Runtime.Open(0);
        runner.Step();

        loader.FirstLoad(target);
        var seen = new List<float> { loader.slider.Value };
        // The limit of 20 samples ends the loop if the switch never comes.
        while (runner.Scene.Name == "Title" && seen.Count < 20)
        {
            runner.Step();
            if (runner.Scene.Name == "Title") seen.Add(loader.slider.Value);
        }

        // The first 0 is read before any step; 0.8 appears twice because the old scene stays for
        // one more frame after the last piece.
        Assert.Equal([0f, 0.2f, 0.4f, 0.6f, 0.8f, 0.8f], seen);
        Assert.Equal("Target", runner.Scene.Name);
        Assert.Equal(Pieces.Length, runner.Scene.Objects.Count);
    }
}
