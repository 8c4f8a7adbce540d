/*
 * Checks that a camera converts world points to window pixels and back, both when it fills the
 * window and when its ViewRect covers only part of it.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class CameraTests
{
    [Theory]
    [InlineData(1920, 1080, 0f, 0f, 1f, 1f)]
    [InlineData(800, 600, 0.5f, 0f, 0.5f, 0.5f)]
    public void World_and_view_points_convert_both_ways_within_the_cameras_pixel_rect(
        float width, float height, float rx, float ry, float rw, float rh)
    {
        Camera camera = null!;
        HeadlessRunner.With(s =>
        {
            var obj = s.CreateObject("camera");
            obj.Position = new Vector3(10, 4, -10);
            camera = obj.Add<Camera>();
            camera.ViewRect = new RectF(rx, ry, rw, rh);
            camera.OrthographicSize = 5f;
        });
        var window = new Vector2(width, height);
        var px = camera.PixelRect(window);

        Assert.Equal(px.Center, camera.WorldToView(new Vector2(10, 4), window));
        // World y 9 is the camera's y 4 plus its OrthographicSize of 5, so it lies on the top edge
        // of the view. That edge is px.Y, as pixels count downwards.
        Assert.Equal(px.Y, camera.WorldToView(new Vector2(10, 9), window).Y, 3);
        var back = camera.ViewToWorld(camera.WorldToView(new Vector2(12.5f, 1f), window), window);
        Assert.Equal(12.5f, back.X, 3);
        Assert.Equal(1f, back.Y, 3);
    }
}
