/*
 * Tests the save booth in a small scene holding a player, a trigger zone, a prompt and two
 * buttons. Build wires the scene and returns the parts a test needs; the test then moves the
 * player, calls Use on the booth and reads the click log and the prompt. The log keeps the order
 * of clicks, which is how the tests see that pausing comes before the save screen.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Enemies;
using Xunit;

namespace Sevenfold.Game.Tests.Save;

public class SaveBoothTests
{
    private static readonly Vector3 BoothAt = Vector3.Zero;

    /// <summary>A booth with its prompt, a pause button that hides itself as the game pauses, and a save button; clicks are logged.</summary>
    private sealed record Booth(TriggerYard Yard, SaveBooth Use, UiButton Pause, List<string> Clicks);

    private static Booth Build()
    {
        // The click handlers and the returned Booth share this one list, so clicks made after
        // Build still show up in it.
        var clicks = new List<string>();
        // Both variables are filled inside the scene callback, which has to run before the return
        // statement reads them.
        SaveBooth booth = null!;
        UiButton pause = null!;
        var yard = TriggerYard.With((scene, _) =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.Add<UiCanvas>();
            UiButton Button(string name)
            {
                var button = scene.CreateObject(name, canvas);
                button.Add<UiRect>();
                return button.Add<UiButton>();
            }
            pause = Button("Pause Button");
            pause.AddClick(() =>
            {
                clicks.Add("pause");
                // Hiding itself means the pause button is already gone when the save click is due,
                // so the booth must not take that for a game paused beforehand.
                pause.Object.SetShown(false);
            });
            var save = Button("Save Load Button");
            save.AddClick(() => clicks.Add("save"));
            var prompt = scene.CreateObject("Prompt");
            // The prompt starts hidden, so seeing it shown later proves that entering the zone did
            // it.
            prompt.SetShown(false);
            booth = TriggerYard.Zone(scene, "Booth", BoothAt, new Vector2(3f, 3f), new SaveBooth { prompt = prompt, pauseButton = pause, saveLoadButton = save });
        });
        return new Booth(yard, booth, pause, clicks);
    }

    [Fact]
    public void The_prompt_shows_only_while_the_player_stands_at_the_booth_and_using_it_pauses_then_opens_the_save_screen()
    {
        var booth = Build();

        // The player has not been moved to the booth yet, so this use must click nothing.
        booth.Use.Use();
        Assert.Empty(booth.Clicks);

        booth.Yard.MovePlayer(BoothAt);
        Assert.True(booth.Use.prompt.ShownSelf);
        booth.Use.Use();
        Assert.Equal(["pause", "save"], booth.Clicks);

        booth.Yard.MovePlayer(TriggerYard.Away);
        Assert.False(booth.Use.prompt.ShownSelf);
    }

    [Fact]
    public void Using_the_booth_while_the_game_is_already_paused_opens_nothing()
    {
        var booth = Build();
        booth.Yard.MovePlayer(BoothAt);
        // The button is hidden directly and not clicked, which looks like a paused game but leaves
        // the log empty.
        booth.Pause.Object.SetShown(false);

        booth.Use.Use();

        Assert.Empty(booth.Clicks);
    }
}
