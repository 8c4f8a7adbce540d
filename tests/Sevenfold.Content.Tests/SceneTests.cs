/*
 * Checks the installed game's scenes as a set: their order, that each one builds and keeps
 * running, and what opening "Game 1" brings in. ContentGame supplies a headless runner, either
 * only installed or already opened on a build index, and the tests then step it or open further
 * scenes by index.
 */
using Sevenfold.Content.Scenes.Game1;
using Sevenfold.Game.Flow;
using Xunit;

namespace Sevenfold.Content.Tests;

public class SceneTests
{
    [Fact]
    public void The_scenes_stand_in_build_order()
    {
        var runner = ContentGame.Installed();

        // Scenes are opened by their index in this catalog, so a changed order would send every
        // such call to another scene.
        Assert.Equal([SceneNames.Start, SceneNames.Menu, SceneNames.Game1, Game1Scene.TrainingName], runner.Runtime.Catalog.Select(d => d.Name));
    }

    [Theory]
    [MemberData(nameof(ContentGame.Scenes), MemberType = typeof(ContentGame))]
    public void Every_scene_builds_and_runs_a_second(int buildIndex)
    {
        var runner = ContentGame.OpenedOn(buildIndex);
        // The name is taken before the run, because runner.Scene would already be the new scene if
        // this one switched away.
        string name = runner.Scene.Name;

        runner.Run(1f);

        Assert.Equal(name, runner.Scene.Name);
        Assert.False(runner.Runtime.QuitRequested);
    }

    [Fact]
    public void Game_1_builds_in_the_background_over_several_frames()
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        var load = runner.Runtime.LoadSceneInBackground(GameContent.Game1Index);

        runner.Step();
        // One frame must not be enough; the load then has a second of game time to finish and
        // become the current scene.
        Assert.False(load.IsDone);
        runner.RunUntil(() => runner.Scene.Name == SceneNames.Game1, maxSeconds: 1f);
    }

    [Fact]
    public void The_world_s_pictures_and_clips_join_the_game_when_game_1_builds_not_at_start_up()
    {
        var runner = ContentGame.OpenedOn(GameContent.MenuIndex);
        Assert.False(runner.Runtime.Sprites.Contains(Art.WorldArt.GrassTile));
        Assert.Null(runner.Runtime.Audio.LoadClip("PlayerJump"));
        // This clip is there from the menu on, which shows that the missing jump clip above is not
        // just an empty sound library.
        Assert.NotNull(runner.Runtime.Audio.LoadClip("OthersButtons"));

        runner.Runtime.Open(GameContent.Game1Index);

        Assert.True(runner.Runtime.Sprites.Contains(Art.WorldArt.GrassTile));
        Assert.NotNull(runner.Runtime.Audio.LoadClip("PlayerJump"));
    }
}
