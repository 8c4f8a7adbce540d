/*
 * Checks that a recorded run, written to text and read back, replays to the same state. Record
 * plays a fixed script of axes, actions, pointer events and a suspension in a runtime and returns
 * the recording with that runtime. The tests then pass the recording through RecordingFile, let
 * ReplayPlayer open a fresh game from it and play to the end, and compare hashes, objects or
 * assists. Others alter the recording, leave it without frames or name an unknown scene, to see
 * how a mismatch or refusal is reported.
 */
using System.Numerics;
using Xunit;

namespace Sevenfold.Engine.Tests.Replay;

public class ReplayTests
{
    private const int FrameCount = 200;

    /// <summary>Uneven frames first, as a window gives them, then steady ones that the file writes as repeats.</summary>
    private static readonly float[] UnevenLengths = [1f / 60f, 0.021f, 1f / 30f, 0.0125f, 0.0169f];

    /// <summary>
    /// Frames 0 to 99 cycle through the five uneven lengths, so frame 7 takes index 2 and lasts
    /// 1/30 s; from frame 100 on each lasts 1/60 s.
    /// </summary>
    private static float LengthOf(int frame) => frame < 100 ? UnevenLengths[frame % UnevenLengths.Length] : 1f / 60f;

    /// <summary>A scripted run in a window of the given size, recorded as a host would.</summary>
    internal static (Recording Recording, GameRuntime Runtime) Record(Vector2 window, float gameSpeed = 1f)
    {
        var runtime = new GameRuntime(seed: 5);
        ReplayWorld.Install(runtime);
        runtime.Open(ReplayWorld.SceneName);
        runtime.Assists.GameSpeed = gameSpeed;
        var recorder = new ReplayRecorder(runtime, ReplayWorld.Axes, ReplayWorld.Actions);
        var pointer = runtime.Pointer;
        // The size is set before Mapping is read, because the script turns canvas points into
        // screen points with that mapping.
        pointer.SetScreenSize(window.X, window.Y);
        var map = pointer.Mapping;
        var input = runtime.Input;
        for (int f = 0; f < FrameCount; f++)
        {
            input.SetAxis(InputState.Horizontal, f is >= 10 and < 80 ? 1 : f is >= 120 and < 150 ? -1 : 0);
            // Frames 30 and 31 are one held press and frame 130 is another, which is why the
            // replay test expects 2 jumps.
            input.SetAction("Jump", f is 30 or 31 or 130);
            input.SetAction("Fire", f is >= 50 and < 90);
            // Points are given on the canvas and turned into screen points, so the same button is
            // hit in every window size.
            if (f == 40) pointer.Down(map.CanvasToScreen(ReplayWorld.ButtonAt));
            if (f == 41) pointer.Up(map.CanvasToScreen(ReplayWorld.ButtonAt));
            // The drag starts at PadAt on frame 100 and moves by the same step each frame: on
            // frame 110 it is 73 right and 31 down in value, and it is released on frame 111.
            var pad = ReplayWorld.PadAt + new Vector2((f - 100) * 7.3f, (f - 100) * -3.1f);
            if (f == 100) pointer.Down(map.CanvasToScreen(pad));
            if (f is > 100 and <= 110) pointer.Move(map.CanvasToScreen(pad));
            if (f == 111) pointer.Up(map.CanvasToScreen(pad));
            // Frames 160 to 164 are stepped and recorded while suspended; the game resumes just
            // before frame 165.
            if (f == 160) runtime.SetSuspended(true);
            if (f == 165) runtime.SetSuspended(false);

            // The script's input for the frame is already set here. BeforeStep and Step must get
            // the same length, or the recording would describe a different frame from the one
            // played.
            recorder.BeforeStep(LengthOf(f));
            runtime.Step(LengthOf(f));
            recorder.AfterStep();
        }
        return (recorder.Finish(), runtime);
    }

    private static T Find<T>(GameRuntime runtime) where T : class => runtime.CurrentScene.FindBehaviour<T>()!;

    public static TheoryData<float, float> Windows => new()
    {
        { 1280, 720 },
        { 1920, 1080 },
        { 1000, 1000 }, // letterboxed above and below
        { 2560, 1080 }, // pillarboxed left and right
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_run_recorded_in_any_window_replays_from_its_file_to_the_same_state(float width, float height)
    {
        var (recording, recorded) = Record(new Vector2(width, height));
        var file = RecordingFile.Parse(RecordingFile.Write(recording), "run.replay");

        // The game is built anew from the file's contents and Install, so nothing of the recorded
        // runtime can carry over into the replay.
        var replayed = ReplayPlayer.OpenGame(file, ReplayWorld.Install);
        var player = new ReplayPlayer(file, replayed);
        player.PlayToEnd();

        Assert.Null(player.Divergence);
        Assert.Equal(FrameCount, player.Frame);
        // No divergence only says that the recorded hashes matched; the end hash, the frame count
        // and the objects below are compared as well, so that a script that did nothing cannot
        // pass.
        Assert.Equal(recording.Final!.Value.Hash, player.Hash());
        // The run did what it was scripted to, and the replay did the same.
        var (walker, tapper, pad) = (Find<Walker>(recorded), Find<Tapper>(recorded), Find<Pad>(recorded));
        Assert.Equal((2, 2, 1), (walker.jumps, walker.landings, tapper.taps));
        Assert.NotEqual(Vector2.Zero, pad.last);
        Assert.Equal(walker.Object.Position, Find<Walker>(replayed).Object.Position);
        Assert.Equal(tapper.luck, Find<Tapper>(replayed).luck);
        Assert.Equal(pad.last, Find<Pad>(replayed).last);
    }

    [Fact]
    public void A_run_played_slower_by_the_assist_replays_at_its_own_speed_and_differs_from_one_at_full_speed()
    {
        var (slow, slowRun) = Record(new Vector2(1280, 720), gameSpeed: 0.7f);
        var (_, fullRun) = Record(new Vector2(1280, 720));
        var file = RecordingFile.Parse(RecordingFile.Write(slow), "slow.replay");

        var replayed = ReplayPlayer.OpenGame(file, ReplayWorld.Install);
        var player = new ReplayPlayer(file, replayed);
        player.PlayToEnd();

        Assert.Equal(0.7f, replayed.Assists.GameSpeed);
        Assert.Null(player.Divergence);
        Assert.Equal(slow.Final!.Value.Hash, player.Hash());
        // Both runs step the same frame lengths, so the difference in game time comes from the
        // assist alone.
        Assert.NotEqual(fullRun.Time.Now, slowRun.Time.Now);
    }

    [Fact]
    public void A_replay_opens_its_game_with_every_assist_its_file_names()
    {
        var (recording, _) = Record(new Vector2(1280, 720), gameSpeed: 0.9f);
        (recording.MercyAfterHit, recording.PitsWithoutDamage) = (true, true);
        var file = RecordingFile.Parse(RecordingFile.Write(recording), "assisted.replay");

        var assists = ReplayPlayer.OpenGame(file, ReplayWorld.Install).Assists;

        Assert.Equal((0.9f, true, true), (assists.GameSpeed, assists.MercyAfterHit, assists.PitsWithoutDamage));
    }

    [Fact]
    public void A_replay_whose_input_was_changed_names_the_first_hash_it_missed()
    {
        var (recording, _) = Record(new Vector2(1280, 720));
        // The script holds axis 0 at 1 from frame 10 to 79, so a 0 at frame 70 is a real change.
        // It falls after the hash at 60 and before the one at 120, so 60 is the last match and 120
        // the first miss.
        var changed = WithAxis(recording, frame: 70, axis: 0, value: 0);

        var player = new ReplayPlayer(changed, ReplayPlayer.OpenGame(changed, ReplayWorld.Install));
        player.PlayToEnd();

        Assert.Equal(120, player.Divergence?.Recorded.Frame);
        Assert.Equal(60, player.LastMatch?.Frame);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recording_of_no_frames_is_held_to_its_final_hash(bool wrongHash)
    {
        var runtime = new GameRuntime(seed: 5);
        ReplayWorld.Install(runtime);
        runtime.Open(ReplayWorld.SceneName);
        var empty = new ReplayRecorder(runtime, ReplayWorld.Axes, ReplayWorld.Actions).Finish();
        var text = RecordingFile.Write(empty);
        // The replacement keeps the 16 hex digits that Parse demands, so the mismatch is found by
        // the player and not by the reader.
        if (wrongHash) text = text.Replace(StateHasher.Format(empty.Final!.Value.Hash), "0000000000000000");
        var file = RecordingFile.Parse(text, "empty.replay");

        var player = new ReplayPlayer(file, ReplayPlayer.OpenGame(file, ReplayWorld.Install));

        // With no frames to step, the final hash is already compared once the player is
        // constructed; a wrong one is reported at frame 0.
        Assert.True(player.IsDone);
        Assert.Equal(wrongHash ? 0 : null, player.Divergence?.Recorded.Frame);
    }

    [Fact]
    public void A_replay_of_a_scene_the_game_lacks_is_refused_with_the_scenes_it_has()
    {
        var recording = new Recording(1, "Atlantis", 1f, 1f, true, [], []);
        var e = Assert.Throws<ReplayFormatException>(() => ReplayPlayer.OpenGame(recording, ReplayWorld.Install));
        Assert.Contains("\"Atlantis\"", e.Message);
        Assert.Contains($"\"{ReplayWorld.SceneName}\"", e.Message);
    }

    [Fact]
    public void The_file_reads_back_to_the_same_frames_bit_for_bit()
    {
        var (recording, _) = Record(new Vector2(1280, 720));
        string text = RecordingFile.Write(recording);

        var back = RecordingFile.Parse(text, "run.replay");

        Assert.Equal(recording.Frames, back.Frames);
        Assert.Equal(recording.Inputs, back.Inputs);
        Assert.Equal(recording.Checks, back.Checks);
        Assert.Equal(recording.Final, back.Final);
        // Axis values are not part of the frame entries compared above, so they are checked frame
        // by frame.
        for (int f = 0; f < FrameCount; f++)
            Assert.Equal((recording.AxisValue(f, 0), recording.AxisValue(f, 1)), (back.AxisValue(f, 0), back.AxisValue(f, 1)));
        Assert.Equal(text, RecordingFile.Write(back));
        // The 100 steady frames keep the text short, because equal neighbours without events can
        // share one repeated line.
        Assert.True(text.Length < 8 * 1024, $"{text.Length} bytes for {FrameCount} frames");
    }

    /// <summary>
    /// Copies a recording with one axis value changed in one frame. The checks and the final hash
    /// are carried over from the unchanged run, so a replay of the copy has something to miss. Room
    /// and assists are not copied, so this suits only recordings that use neither.
    /// </summary>
    private static Recording WithAxis(Recording r, int frame, int axis, sbyte value)
    {
        var copy = new Recording(r.Seed, r.Scene, r.MusicVolume, r.EffectsVolume, r.MusicOn, r.Axes, r.Actions);
        var axes = new sbyte[r.Axes.Count];
        var inputs = r.Inputs.ToArray();
        for (int f = 0; f < r.Frames.Count; f++)
        {
            for (int a = 0; a < axes.Length; a++) axes[a] = (sbyte)r.AxisValue(f, a);
            if (f == frame) axes[axis] = value;
            var fr = r.Frames[f];
            // Each frame's events are the slice of the shared input list that starts at FirstInput
            // and runs for InputCount entries.
            copy.AddFrame(fr.Seconds, fr.Actions, axes, inputs.AsSpan(fr.FirstInput, fr.InputCount));
        }
        foreach (var check in r.Checks) copy.AddCheck(check);
        copy.Finish(r.Final!.Value.Hash);
        return copy;
    }
}
