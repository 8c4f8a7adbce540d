/*
 * Checks how PromptText fills the places in braces in a text, such as {Talk}, with the names of
 * the keys or buttons bound. Use sets the bindings and chooses between pad and keyboard names, and
 * Resolve then returns the text to show. The tests go from single strings, through a rebinding, to
 * the labels of the game's own scenes.
 */
using Raylib_cs;
using Sevenfold.Content;
using Sevenfold.Desktop;
using Sevenfold.Engine;
using Xunit;

namespace Sevenfold.Desktop.Tests;

public sealed class PromptTextTests
{
    private static readonly int Talk = ControlActions.IndexOf("talk"), Jump = ControlActions.IndexOf("jump");

    /// <summary>
    /// A bare name lists the bound slots joined by a slash, and a number after the dot picks one
    /// slot. JUMP has one default button, so {Jump.1} on the pad comes out empty. A brace that is
    /// never closed stays in the text as it is.
    /// </summary>
    public static TheoryData<string, bool, string> Places => new()
    {
        { "SAVE [{Talk}]", false, "SAVE [T]" },
        { "SAVE [{Talk}]", true, "SAVE [LT]" },
        { "{Jump}", false, "SPACE/UP" },
        { "{Jump.1}", false, "UP" },
        { "{Jump.1}", true, "" },
        { "{left.0} {right.0}", false, "< >" },
        { "{Arrows}: CHOOSE   {Submit}: BUY   {Cancel}: CLOSE", false, "ARROWS: CHOOSE   ENTER: BUY   BACKSPACE: CLOSE" },
        { "{Arrows}: CHOOSE   {Submit}: BUY   {Cancel}: CLOSE", true, "D-PAD: CHOOSE   A: BUY   B: CLOSE" },
        { "no places", false, "no places" },
        { "{unclosed", false, "{unclosed" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void The_places_of_a_text_show_the_default_keys_or_buttons(string text, bool pad, string shown)
    {
        var prompts = new PromptText();
        prompts.Use(ControlBindings.Defaults, pad);

        Assert.Equal(shown, prompts.Resolve(text));
    }

    [Fact]
    public void A_key_rebound_shows_at_once_in_the_texts_already_shown()
    {
        var prompts = new PromptText();
        prompts.Use(ControlBindings.Defaults, false);
        Assert.Equal("SAVE [T]", prompts.Resolve("SAVE [{Talk}]"));

        var mine = ControlBindings.Defaults.BindKey(Talk, 0, KeyboardKey.Y).Bindings!.BindKey(Jump, 1, KeyboardKey.K).Bindings!;
        // The same object has already resolved this text with the old keys, so an answer
        // remembered from before the change would show T here and fail.
        prompts.Use(mine, false);

        Assert.Equal("SAVE [Y]", prompts.Resolve("SAVE [{Talk}]"));
        Assert.Equal("SPACE/K", prompts.Resolve("{Jump}"));
    }

    [Fact]
    public void Every_key_place_in_the_games_labels_names_something_bound()
    {
        var data = Directory.CreateTempSubdirectory("sevenfold-prompts-");
        // The runtime gets a temporary data folder, which is deleted once all three scenes have
        // been read.
        var runtime = new GameRuntime(1, data.FullName);
        GameContent.Install(runtime);
        var prompts = new PromptText();
        int places = 0;
        foreach (int index in new[] { GameContent.MenuIndex, GameContent.Game1Index, GameContent.TrainingIndex })
        {
            var scene = runtime.Open(index);
            foreach (var label in scene.FindBehaviours<UiLabel>())
            {
                // Labels without a place are skipped and not counted, which gives the final check
                // on the count its meaning.
                if (label.Text.IndexOf(KeyPrompt.Open) < 0) continue;
                places++;
                foreach (bool pad in new[] { false, true })
                {
                    prompts.Use(ControlBindings.Defaults, pad);
                    var shown = prompts.Resolve(label.Text);
                    Assert.DoesNotContain(KeyPrompt.Open, shown);
                    // A text may come out blank on the pad, because a slot can be without a
                    // button, but never with the keyboard.
                    Assert.False(shown.Trim().Length == 0 && !pad, $"'{label.Text}' shows nothing");
                }
            }
        }
        data.Delete(recursive: true);
        // Without this the test would also pass if no label had a place and the inner checks never
        // ran.
        Assert.True(places > 0);
    }
}
