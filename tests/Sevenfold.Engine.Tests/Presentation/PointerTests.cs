/*
 * Checks how pointer input finds UI elements and how screen points become local ones. A press
 * picks the element, and the drag and release that follow go to that same element. Local points
 * are measured from the element's centre with y upwards, while canvas and window points have y
 * downwards. The mapping needs both a canvas above the rect and a known window size.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class PointerTests
{
    [Fact]
    public void Down_drag_and_up_all_reach_the_pressed_element_wherever_the_pointer_goes()
    {
        PointerProbe stick = null!, other = null!;
        var run = HeadlessRunner.With(s =>
        {
            var canvas = UiScene.Canvas(s);
            stick = UiScene.Rect(canvas, "stick", new Vector2(300, 800), new Vector2(200, 200)).Object.Add<PointerProbe>();
            other = UiScene.Rect(canvas, "other", new Vector2(700, 800), new Vector2(200, 200)).Object.Add<PointerProbe>();
        });

        run.PointerDown(new Vector2(350, 780)).PointerDrag(new Vector2(700, 800)).PointerUp(new Vector2(700, 900));

        // The stick's centre is (300, 800), so the press gives 350 − 300 = 50 and 800 − 780 = 20.
        // The drag lands on the centre of "other", yet still goes to the stick.
        Assert.Equal(new[] { "Down 50,20", "Drag 400,0", "Up 400,-100" }, stick.Events);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void A_press_outside_every_element_reaches_nobody()
    {
        PointerProbe stick = null!;
        var run = HeadlessRunner.With(s =>
            stick = UiScene.Rect(UiScene.Canvas(s), "stick", new Vector2(300, 800), new Vector2(200, 200)).Object.Add<PointerProbe>());

        // The drag and release are right over the stick, but only the press chooses a receiver,
        // and it hit nothing.
        run.PointerDown(new Vector2(1500, 100)).PointerDrag(new Vector2(300, 800)).PointerUp(new Vector2(300, 800));

        Assert.Empty(stick.Events);
    }

    /// <summary>
    /// In the last row the canvas is scaled by 1280 / 1920 = 2/3 to a height of 720, leaving bars
    /// of (1024 − 720) / 2 = 152. So x is 1050 × 2/3 = 700 and y is 480 × 2/3 + 152 = 472.
    /// </summary>
    public static TheoryData<float, float, float, float> Windows => new()
    {
        // window size, then the window pixel of canvas point (1050, 480)
        { 1920, 1080, 1050, 480 },
        { 960, 540, 525, 240 },
        { 1920, 1200, 1050, 540 },   // bars above and below
        { 2560, 1080, 1370, 480 },   // bars left and right
        { 1280, 1024, 700, 472 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_screen_point_maps_into_a_nested_rect_through_the_letterbox(float width, float height, float x, float y)
    {
        UiRect target = null!;
        var run = HeadlessRunner.With(s =>
        {
            // The child's centre is an offset from the panel's, which puts it at canvas point
            // (1000, 500). Canvas point (1050, 480) is then 50 right of it and 20 above, whatever
            // the window.
            var panel = UiScene.Rect(UiScene.Canvas(s), "panel", new Vector2(900, 450), new Vector2(600, 400));
            target = UiScene.Rect(panel.Object, "base", new Vector2(100, 50), new Vector2(200, 100));
        });
        run.Pointer.SetScreenSize(width, height);

        Assert.True(target.TryScreenToLocal(new Vector2(x, y), out var local));
        Assert.Equal(50f, local.X, 3);
        Assert.Equal(20f, local.Y, 3);
    }

    [Fact]
    public void Screen_to_local_fails_without_a_window_size_or_a_canvas()
    {
        UiRect onCanvas = null!, loose = null!;
        HeadlessRunner.With(s =>
        {
            onCanvas = UiScene.Rect(UiScene.Canvas(s), "base", new Vector2(100, 100), new Vector2(50, 50));
            loose = s.CreateObject("loose").Add<UiRect>();
        });

        // This must come before SetScreenSize, as it checks the case where no size is known yet.
        Assert.False(onCanvas.TryScreenToLocal(new Vector2(100, 100), out _));
        onCanvas.Runtime.Pointer.SetScreenSize(800, 600);
        Assert.True(onCanvas.TryScreenToLocal(new Vector2(100, 100), out _));
        Assert.False(loose.TryScreenToLocal(new Vector2(100, 100), out _));
    }
}
