/*
 * Plays the save booths end to end in a headless game: each test starts a new game, puts the
 * player on or off a booth, sends real input and reads back panels, time scale, sounds and the
 * save file. NewGame builds and starts the game, StandAt moves the player and lets the game react,
 * and the asserts follow. The save goes to a temporary directory owned by the test instance; xUnit
 * makes one instance per test case, so no case sees another's save.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Xunit;

namespace Sevenfold.Content.Tests.World;

/// <summary>The villages' save booths, used as a player uses them: walk up, press the use key or tap the prompt, save.</summary>
public sealed class SaveBoothTests : IDisposable
{
    /// <summary>
    /// The trailing slash is needed because paths are made by plain joining: dataDir +
    /// "GameData.dat" must name a file inside the directory, not beside it.
    /// </summary>
    private readonly string dataDir = Directory.CreateTempSubdirectory("sevenfold-booth-").FullName + "/";

    /// <summary>
    /// xUnit calls this after each test case; the delete is recursive because a case that saved
    /// leaves its file in the directory.
    /// </summary>
    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>
    /// Opens the first game scene and clicks the skip button, then runs 0.2 seconds, so a test gets
    /// a game that already takes the player's input.
    /// </summary>
    private HeadlessRunner NewGame()
    {
        var runner = new HeadlessRunner(dataDir: dataDir);
        GameContent.Install(runner.Runtime);
        runner.Runtime.Open(GameContent.Game1Index);
        runner.Step();
        runner.Button("Skip Button").Click();
        runner.Run(0.2f);
        return runner;
    }

    /// <summary>
    /// Places the player 0.7 above the given point, then runs 0.3 seconds so that he settles and
    /// the prompt can answer to his new place before a test looks at it.
    /// </summary>
    private static void StandAt(HeadlessRunner runner, Vector3 at)
    {
        runner.Get<PlayerController>().Object.Position = at + new Vector3(0f, 0.7f, 0f);
        runner.Run(0.3f);
    }

    /// <summary>
    /// The four cases cover three booths with the key, and SomovorEast's a second time with a tap
    /// on the prompt in place of the key.
    /// </summary>
    [Theory]
    [InlineData("SomovorWest Save Spot", true)]
    [InlineData("SomovorEast Save Spot", true)]
    [InlineData("SomovorEast Save Spot", false)]
    [InlineData("Kranice Save Spot", true)]
    public void At_a_booth_the_use_key_or_its_prompt_opens_the_pause_panels_save_screen_and_a_slot_saves_there(string booth, bool key)
    {
        var runner = NewGame();
        var prompt = runner.Find(booth + " Prompt");
        Assert.False(prompt.ShownInScene);

        StandAt(runner, runner.Find(booth).Position);
        Assert.True(prompt.ShownInScene);
        // The sound must be missing here, or finding it in the list after the key or tap would not
        // prove that opening the screen played it.
        Assert.DoesNotContain("PlayLoadPlayButton", runner.Sounds);
        if (key) runner.Press("Talk");
        else runner.Click(prompt.Require<UiButton>());
        runner.Step();

        Assert.True(runner.Find("Save Panel").ShownInScene);
        Assert.False(runner.Find("Pause Frame").ShownInScene);
        // A time scale of 0 shows that the game stands still while the save screen is open.
        Assert.Equal(0f, runner.Runtime.Time.Scale);
        Assert.Contains("PlayLoadPlayButton", runner.Sounds);

        // The directory starts empty, so the file can only come from this click on the slot.
        runner.Click(runner.Button("Save Slot 1 Button"));
        Assert.True(File.Exists(dataDir + "GameData.dat"));
    }

    /// <summary>
    /// The player first stands at the booth and then 6 units west of it, so the test covers a
    /// prompt that has to go away again, not one that was never shown.
    /// </summary>
    [Fact]
    public void Away_from_a_booth_its_prompt_is_gone_and_the_use_key_opens_nothing()
    {
        var runner = NewGame();
        var booth = runner.Find("SomovorWest Save Spot").Position;
        StandAt(runner, booth);
        StandAt(runner, booth - new Vector3(6f, 0f, 0f));

        runner.Press("Talk");
        runner.Step();

        Assert.False(runner.Find("SomovorWest Save Spot Prompt").ShownInScene);
        Assert.False(runner.Find("Pause Panel").ShownInScene);
        // The scale still at 1 shows that the key press did not pause the game either.
        Assert.Equal(1f, runner.Runtime.Time.Scale);
    }
}
