/*
 * Checks when the start scene gives way to the menu: after three seconds of game time, or at once
 * on certain keys. StartScene registers both scenes and opens the first, and the tests run time or
 * press actions and compare the current scene's name.
 */
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Flow;
using Xunit;

namespace Sevenfold.Game.Tests.Flow;

public class StartGameTests
{
    private static HeadlessRunner StartScene(float timeScale)
    {
        var runner = new HeadlessRunner();
        runner.Runtime.AddScene(SceneDefinition.Simple(SceneNames.Start, s => s.CreateObject("Start Game").Add<StartGame>()));
        runner.Runtime.AddScene(SceneDefinition.Simple(SceneNames.Menu, _ => { }));
        // Set before the scene opens, so the whole wait runs at this scale.
        runner.Time.Scale = timeScale;
        runner.Runtime.Open(0);
        return runner;
    }

    /// <summary>
    /// Three seconds of game time take 3 s at scale 1 and 6 s at scale 0.5; each case looks 0.05 s
    /// before and after.
    /// </summary>
    [Theory]
    [InlineData(1f, 2.95f, 3.05f)]
    [InlineData(0.5f, 5.95f, 6.05f)]
    public void The_start_scene_opens_the_menu_after_three_seconds_of_game_time_and_not_before(float timeScale, float stillStart, float menu)
    {
        var runner = StartScene(timeScale);

        runner.Run(stillStart);
        Assert.Equal(SceneNames.Start, runner.Scene.Name);

        runner.Run(menu - stillStart);
        Assert.Equal(SceneNames.Menu, runner.Scene.Name);
    }

    [Theory]
    [InlineData("Submit")]
    [InlineData("Jump")]
    public void Enter_or_space_skips_to_the_menu_at_once(string action)
    {
        var runner = StartScene(1f);
        // Only 0.6 s pass in all, so the timer cannot be what opens the menu.
        runner.Run(0.5f);

        runner.Press(action).Run(0.1f);

        Assert.Equal(SceneNames.Menu, runner.Scene.Name);
    }

    [Fact]
    public void Another_key_leaves_the_card_up()
    {
        var runner = StartScene(1f);

        runner.Press("Cancel").Run(1f);

        Assert.Equal(SceneNames.Start, runner.Scene.Name);
    }
}
