/*
 * Steps an empty scene ten frames under a recorder, switching one assist partway in two of the
 * cases, then asks RecordingSave to write the run. The switch decides the outcome: exit code 0 and
 * a file that loads, or exit code 1, a message and no file.
 */
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class RecordingSaveTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("sevenfold-recording-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData(null, 0)]
    [InlineData("speed", 1)]
    [InlineData("pits", 1)]
    public void A_run_whose_assists_changed_midway_is_not_written_since_no_replay_could_follow_it(string? changed, int exit)
    {
        bool change = changed != null;
        var runtime = new GameRuntime(3);
        runtime.AddScene(SceneDefinition.Simple("Empty", _ => { }));
        runtime.Open(0);
        runtime.Assists.MercyAfterHit = true;
        var recorder = new ReplayRecorder(runtime, RecordedInputs.Axes(), RecordedInputs.Actions());
        for (int f = 0; f < 10; f++)
        {
            // The switch comes before the sixth frame is recorded, so five frames run under the
            // old assists and five under the new.
            if (changed == "speed" && f == 5) runtime.Assists.GameSpeed = 0.8f;
            if (changed == "pits" && f == 5) runtime.Assists.PitsWithoutDamage = true;
            recorder.BeforeStep(1f / 60f);
            runtime.Step(1f / 60f);
            recorder.AfterStep();
        }
        var path = Path.Combine(dir, "run.replay");
        var error = new StringWriter();

        Assert.Equal(exit, RecordingSave.Save(recorder, path, new StringWriter(), error));

        Assert.Equal(!change, File.Exists(path));
        Assert.Equal(change, error.ToString().Contains("the assists changed during the run"));
        // This assist was on before the recorder was built, so it does not block saving and the
        // file must carry it.
        if (!change) Assert.True(RecordingFile.Load(path).MercyAfterHit);
    }
}
