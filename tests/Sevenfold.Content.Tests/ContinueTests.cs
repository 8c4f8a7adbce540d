/*
 * Checks how saved games are offered, loaded and replaced, using real save files in the data
 * folder of a SlotGame. SaveTwo writes two slots with the player in different places, and Title
 * then starts a second game on the same folder, so only the files connect the two. Which slot was
 * loaded is told from where the player stands once "Game 1" has opened. The last test stays in the
 * first game and compares the bytes of a save before and after the overwrite question.
 */
using System.Numerics;
using Sevenfold.Content.Ui.Focus;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests;

/// <summary>The title's CONTINUE and LOAD, and a save that asks before it replaces one.</summary>
public class ContinueTests
{
    /// <summary>
    /// Six units is far more than the 0.1 tolerance used when positions are compared, so the two
    /// slots cannot be taken for one another.
    /// </summary>
    private static readonly Vector3 Away = new(6f, 0f, 0f);

    /// <summary>Slots 1 and 2 saved with the player in two places, slot 1 the older file; the places, slot 1's first.</summary>
    private static (Vector3 One, Vector3 Two) SaveTwo(SlotGame game)
    {
        var player = game.Runner.Get<PlayerController>().Object;
        var one = player.Position;
        game.One.SaveSaveSave();
        player.Position = one + Away;
        game.Runner.Run(0.5f);
        // Read after the half second of running and not taken from the sum above, so it is the
        // place the player really has when slot 2 is saved.
        var two = player.Position;
        game.Two.SaveSaveSave2();
        // The two saves are written moments apart, so their file times are set an hour from each
        // other to leave no doubt which is the later. CONTINUE is expected to go by that order.
        File.SetLastWriteTimeUtc(game.PathOf("/GameData.dat"), DateTime.UtcNow.AddHours(-2));
        File.SetLastWriteTimeUtc(game.PathOf("/GameDataSecond.dat"), DateTime.UtcNow.AddHours(-1));
        return (one, two);
    }

    private static HeadlessRunner Title(string dataDir)
    {
        var runner = new HeadlessRunner(dataDir: dataDir);
        GameContent.Install(runner.Runtime, WorldFiles.Training());
        runner.Runtime.Open(GameContent.MenuIndex);
        return runner.Step();
    }

    private static Vector3 PlayerAfterOpening(HeadlessRunner runner)
    {
        // The title does not switch scenes at once, so this waits for "Game 1" and gives it one
        // more step before the player is looked up.
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Game1, maxSeconds: 3f).Step();
        return runner.Get<PlayerController>().Object.Position;
    }

    [Fact]
    public void With_no_save_the_title_offers_play_first_and_neither_continue_nor_load()
    {
        using var game = new SlotGame();
        var runner = Title(game.DataDir);

        Assert.False(runner.Find("Continue Button").ShownSelf);
        Assert.False(runner.Find("Load Button").ShownSelf);
        // The null-conditional chain turns a missing focus into a failed comparison that shows
        // null, not into an exception.
        Assert.Equal("Play Button", runner.Get<FocusRouter>().Top?.FocusedButton?.Object.Name);
    }

    [Fact]
    public void Continue_is_the_titles_first_button_and_loads_the_slot_saved_last()
    {
        using var game = new SlotGame();
        var (_, two) = SaveTwo(game);
        var runner = Title(game.DataDir);
        Assert.Equal("Continue Button", runner.Get<FocusRouter>().Top?.FocusedButton?.Object.Name);

        runner.Press(FocusRouter.Submit);

        Assert.Equal(two.X, PlayerAfterOpening(runner).X, 0.1f);
    }

    [Fact]
    public void The_titles_load_panel_tells_the_slots_and_loads_the_one_chosen()
    {
        using var game = new SlotGame();
        var (one, _) = SaveTwo(game);
        var runner = Title(game.DataDir);

        runner.Click(runner.Button("Load Button"));
        Assert.StartsWith("SLOT 1  ", runner.Find("Title Slot 1").Require<UiLabel>().Text);
        Assert.Equal("SLOT 3  EMPTY", runner.Find("Title Slot 3").Require<UiLabel>().Text);
        Assert.False(runner.Button("Title Load Slot 3 Button").Interactable);
        runner.Click(runner.Button("Title Load Slot 1 Button"));

        Assert.Equal(one.X, PlayerAfterOpening(runner).X, 0.1f);
    }

    [Fact]
    public void Saving_over_a_slot_that_holds_a_save_asks_first_and_no_keeps_the_old_save()
    {
        using var game = new SlotGame();
        game.One.SaveSaveSave();
        var path = game.PathOf("/GameData.dat");
        var before = File.ReadAllBytes(path);
        // The player is moved so that a new save would differ from the old one; without this,
        // equal bytes would not prove that nothing was written.
        game.Runner.Get<PlayerController>().Object.Position += Away;
        game.Runner.Run(0.5f);

        game.ClickPaused("Save Load Button", "Save Slot 1 Button");
        Assert.True(game.Runner.Find("Overwrite Question").ShownInScene);
        Assert.Equal("Overwrite slot 1?", game.Runner.Find("Overwrite Question Text").Require<UiLabel>().Text);
        Assert.Equal(before, File.ReadAllBytes(path));
        game.Runner.Press("Cancel");
        // The file is compared both while the question is open and after it is cancelled, so a
        // save written too early is caught as well as one written in spite of the answer.
        Assert.Equal(before, File.ReadAllBytes(path));

        // Clicked directly, without pausing again: cancelling the question has to leave the save
        // panel open beneath it.
        game.Runner.Click(game.Runner.Button("Save Slot 1 Button"));
        game.Runner.Click(game.Runner.Button("Overwrite Question Yes"));

        Assert.NotEqual(before, File.ReadAllBytes(path));
        Assert.False(game.Runner.Find("Overwrite Question").ShownInScene);
    }
}
