/*
 * Checks when a UiButton clicks: by tap, by shortcut or from code, and only while it is shown and
 * interactable. The scenes come from UiScene, whose buttons add their name to a shared list on
 * each click, so tests count clicks or see which button got them. The later tests cover what a tap
 * hits when something lies over the button, and where the pointer has to be released.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class UiButtonTests
{
    /// <summary>
    /// The middle of a 1920 × 1080 canvas.
    /// </summary>
    private static readonly Vector2 Centre = new(960, 540);

    [Theory]
    [InlineData("tap", true, true, 1)]
    [InlineData("tap", false, true, 0)]
    [InlineData("tap", true, false, 0)]
    [InlineData("shortcut", true, true, 1)]
    [InlineData("shortcut", false, true, 0)]
    [InlineData("shortcut", true, false, 0)]
    [InlineData("code", true, true, 1)]
    [InlineData("code", false, true, 0)]
    [InlineData("code", true, false, 0)]
    public void A_button_clicks_by_tap_shortcut_or_code_only_while_shown_and_interactable(
        string how, bool shown, bool interactable, int expectedClicks)
    {
        var clicks = new List<string>();
        UiButton button = null!;
        SceneObject panel = null!;
        var run = HeadlessRunner.With(s =>
        {
            panel = UiScene.Rect(UiScene.Canvas(s), "panel", Centre, new Vector2(800, 600)).Object;
            button = UiScene.Button(panel, "pause", Vector2.Zero, clicks);
            button.Shortcut = "Pause";
        });
        run.Step();
        // The panel is hidden, not the button itself, so this also checks that hiding a parent
        // stops its child from clicking by any route.
        panel.SetShown(shown);
        button.Interactable = interactable;

        switch (how)
        {
            case "tap": run.Click(button); break;
            case "shortcut": run.Press("Pause"); break;
            default: button.Click(); break;
        }

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void A_shortcut_held_down_clicks_once()
    {
        var clicks = new List<string>();
        var run = HeadlessRunner.With(s => UiScene.Button(UiScene.Canvas(s), "jump", Centre, clicks).Shortcut = "Jump");
        // The action is set once and never released, so it stays held through all five frames;
        // only the change to held may click.
        run.Input.SetAction("Jump", true);
        run.Frames(5);
        Assert.Single(clicks);
    }

    /// <summary>
    /// The cover fills the whole canvas on a canvas of higher order, so it lies over the button
    /// wherever the tap lands. A label lets the tap through to the button below, but an image takes
    /// it.
    /// </summary>
    [Theory]
    [InlineData("label", 1)]
    [InlineData("image", 0)]
    public void Something_drawn_over_a_button_takes_its_tap_unless_it_is_a_label(string cover, int expectedClicks)
    {
        var clicks = new List<string>();
        UiButton button = null!;
        var run = HeadlessRunner.With(s =>
        {
            button = UiScene.Button(UiScene.Canvas(s, "hud"), "fire", Centre, clicks);
            var over = UiScene.Rect(UiScene.Canvas(s, "overlay", order: 1), "cover", Centre, new Vector2(1920, 1080));
            if (cover == "label") over.Object.Add<UiLabel>().Text = "Paused";
            else over.Object.Add<UiImage>();
        });
        run.Click(button);
        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void A_button_clicks_only_when_released_on_itself()
    {
        var clicks = new List<string>();
        UiButton left = null!, right = null!;
        var run = HeadlessRunner.With(s =>
        {
            var canvas = UiScene.Canvas(s);
            left = UiScene.Button(canvas, "left", new Vector2(400, 540), clicks);
            right = UiScene.Button(canvas, "right", new Vector2(1400, 540), clicks);
        });

        run.PointerDown(new Vector2(400, 540));
        Assert.True(left.IsPressed);
        // The release is over "right", which was never pressed, so neither button clicks; "left"
        // must still lose its pressed state.
        run.PointerDrag(new Vector2(1400, 540)).PointerUp(new Vector2(1400, 540));
        Assert.Empty(clicks);
        Assert.False(left.IsPressed);

        // The button is 200 × 100 around (1400, 540), so it spans x 1300 to 1500 and y 490 to 590.
        // The pointer moves but is released on the left edge, which still belongs to the button.
        run.PointerDown(new Vector2(1400, 540)).PointerDrag(new Vector2(1300, 520)).PointerUp(new Vector2(1300, 520));
        Assert.Equal(new[] { "right" }, clicks);
    }

    [Fact]
    public void A_tap_on_an_icon_over_a_button_clicks_the_button()
    {
        var clicks = new List<string>();
        UiButton button = null!;
        var run = HeadlessRunner.With(s =>
        {
            button = UiScene.Button(UiScene.Canvas(s), "shop", Centre, clicks);
            // The icon is a child at the button's centre, right where the tap lands. It has no
            // button of its own, so the tap must pass up to its parent, unlike the image on a
            // separate canvas above.
            UiScene.Rect(button.Object, "icon", Vector2.Zero, new Vector2(50, 50)).Object.Add<UiImage>();
        });
        run.Click(button);
        Assert.Single(clicks);
    }
}
