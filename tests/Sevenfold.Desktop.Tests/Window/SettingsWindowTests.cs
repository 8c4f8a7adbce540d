/*
 * Proves a key rebinding from the settings screen through to the jump it causes. One game process
 * is clicked and keyed through the screen and saves the new key; a second one reads the same
 * config folder and records a run with both the old and the new key held. The recording is then
 * replayed inside the test to measure how far the player rose. The order matters: the first run
 * has to end before its settings file is read and before the second run starts.
 */
using System.Numerics;
using Sevenfold.Content;
using Sevenfold.Content.Scenes;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Desktop.Tests;

/// <summary>The settings screen in a real window, driven by held keys.</summary>
[Collection(WindowCollection.Name)]
public sealed class SettingsWindowTests : IDisposable
{
    /// <summary>
    /// The button's canvas centre is mapped to pixels through this size, so it has to equal the
    /// size the game's window really opens with, or the click lands elsewhere.
    /// </summary>
    private static readonly Vector2 Window = new(1280, 720);

    private readonly GameProcess game = new();

    public SettingsWindowTests() => WindowFactAttribute.RequireDisplay();

    public void Dispose() => game.Dispose();

    private string SettingsPath => Path.Combine(game.ConfigDir, "sevenfold", SettingsFile.FileName);

    [WindowFact]
    public void Jump_rebound_to_K_on_the_settings_screen_jumps_with_K_and_no_longer_with_Space()
    {
        var settings = SettingsButton();
        var args = new List<string> { "--scene", "Menu", "--click", FormattableString.Invariant($"1.5:{settings.X},{settings.Y}") };
        // Down to the jump row's first key, choose it, press K, close the screen.
        int jumpRow = SettingsScreen.FirstControl + ControlActions.IndexOf("jump");
        // Each Down is held 0.05 s and the next comes 0.15 s after it, so the key is released in
        // between and counts as a new press. If jumpRow were 3, Down would fall at 2.0, 2.15 and
        // 2.3, leaving at = 2.45: Enter at 2.65, K at 2.95, Escape at 3.25 and the end at 3.75.
        double at = 2.0;
        for (int i = 0; i < jumpRow; i++, at += 0.15) args.AddRange(["--hold", FormattableString.Invariant($"{at}:Down:0.05")]);
        args.AddRange(["--hold", FormattableString.Invariant($"{at + 0.2}:Enter:0.05"), "--hold", FormattableString.Invariant($"{at + 0.5}:K:0.05"),
            "--hold", FormattableString.Invariant($"{at + 0.8}:Escape:0.05"), "--quit-after", FormattableString.Invariant($"{at + 1.3}")]);

        var rebind = game.Run([.. args]);

        Assert.True(rebind.ExitCode == 0, rebind.ToString());
        var kept = new SettingsFile(SettingsPath).Load();
        Assert.Null(kept.Problem);
        Assert.Equal(Raylib_cs.KeyboardKey.K, kept.Settings.Controls.Key(ControlActions.IndexOf("jump"), 0));

        string recording = Path.Combine(game.Root, "jump.replay");
        // Both keys are held in one run, 1.2 s apart with neither overlapping the other, so a
        // single recorded press means that one of them no longer jumps.
        var play = game.Run(["--scene", "Proving Ground", "--record", recording, "--hold", "2:Space:0.3", "--hold", "3.5:K:0.3", "--quit-after", "5"]);

        Assert.True(play.ExitCode == 0, play.ToString());
        var run = RecordingFile.Load(recording);
        var presses = JumpPresses(run);
        var press = Assert.Single(presses);
        float rise = RiseAfter(run, press);
        Assert.True(rise > 1f, $"K did not jump: the player rose only {rise}");
    }

    /// <summary>The frames at which the recorded Jump action went down.</summary>
    private static List<int> JumpPresses(Recording run)
    {
        // A frame stores its actions as bits, numbered by the order of the recording's action
        // names: a name at index 2 is tested with the mask 4.
        uint bit = 1u << run.Actions.ToList().IndexOf("Jump");
        var presses = new List<int>();
        // Counts the change from up to down, not the frames held: up, down, down, up, down gives
        // frames 1 and 4. An action already down in frame 0 counts as a press there.
        for (int f = 0; f < run.Frames.Count; f++)
            if ((run.Frames[f].Actions & bit) != 0 && (f == 0 || (run.Frames[f - 1].Actions & bit) == 0)) presses.Add(f);
        return presses;
    }

    /// <summary>How high the player rose in the second after a frame of the recorded run, replayed here.</summary>
    private static float RiseAfter(Recording recording, int from)
    {
        var data = Directory.CreateTempSubdirectory("sevenfold-jump-");
        var runtime = ReplayPlayer.OpenGame(recording, GameContent.Install, data.FullName);
        var player = new ReplayPlayer(recording, runtime);
        var body = runtime.CurrentScene.FindBehaviour<PlayerController>()!.Object;
        float start = float.NaN, top = float.MinValue, after = 0f;
        while (!player.IsDone && after < 1f)
        {
            // Frame is read before StepNext moves the replay on. The starting height is therefore
            // taken before the press has acted, and the top after each step from that frame on.
            // Time adds up from the recorded frame lengths, and the loop ends after one second or
            // when the recording does.
            bool counting = player.Frame >= from;
            if (counting)
            {
                if (float.IsNaN(start)) start = body.Position.Y;
                after += recording.Frames[player.Frame].Seconds;
            }
            player.StepNext();
            if (counting) top = MathF.Max(top, body.Position.Y);
        }
        data.Delete(recursive: true);
        return top - start;
    }

    private static Vector2 SettingsButton()
    {
        var runtime = new GameRuntime(1);
        GameContent.Install(runtime);
        var menu = runtime.Open(GameContent.MenuIndex);
        var button = menu.Find(MenuScene.SettingsButtonName) ?? throw new InvalidOperationException("The menu has no settings button.");
        return new CanvasMapping(Window).CanvasToScreen(button.Require<UiRect>().CanvasCenter);
    }
}
