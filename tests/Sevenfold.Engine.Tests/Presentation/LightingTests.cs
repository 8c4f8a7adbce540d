/*
 * Checks how a scene's lighting darkens the ground around a viewer and how a glow lights its own
 * patch of it. The tests start from Cave, which builds one scene, steps it once and hands back its
 * live parts. They then change the viewer, its light or the glow, and call Update with a number of
 * seconds to move the fade. Only after that do they read Amount, ShadeAt, GlowAt and Shines.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Engine.Tests.Presentation;

public class LightingTests
{
    private const float Depth = 0.6f;

    /// <summary>A dark place from x 0 to 20, a viewer at x 2 with a light of radius 4, and a glow of radius 2 at x 14.</summary>
    private static (HeadlessRunner Run, SceneLighting Lighting, SceneObject Viewer, Glow Glow) Cave()
    {
        SceneObject viewer = null!;
        Glow glow = null!;
        var run = HeadlessRunner.With(s =>
        {
            s.Lighting.Depth = Depth;
            s.Lighting.AddDarkArea(new WorldArea(Vector2.Zero, new Vector2(20f, 10f)));
            viewer = s.CreateObject("viewer");
            viewer.Position = new Vector3(2f, 1f, 0f);
            s.Lighting.Viewer = viewer;
            s.Lighting.ViewerLight = new LightShape(4f, 0f);
            glow = s.CreateObject("mushrooms").Add(new Glow { Strength = 0.25f, Shape = new LightShape(2f, 0.5f) });
            glow.Object.Position = new Vector3(14f, 1f, 0f);
        });
        // One step lets the new objects enter the scene; the fade still starts from 0 afterwards,
        // since the fade test reads exactly 0.5 after its first 0.25 s.
        run.Step();
        return (run, run.Scene.Lighting, viewer, glow);
    }

    [Fact]
    public void A_viewer_in_a_dark_place_darkens_the_world_but_round_itself_and_a_glow_lights_its_own_ground()
    {
        var (_, lighting, _, _) = Cave();

        lighting.Update(1f);

        Assert.Equal(1f, lighting.Amount);
        Assert.Equal(Depth, lighting.ShadeAt(new Vector2(12f, 1f)), 5);
        Assert.Equal(0f, lighting.ShadeAt(new Vector2(2f, 1f)));
        // The point is 2 from the viewer, inside the radius of 4, so the shade lies strictly
        // between none and full. The point at x 12 is 10 away and takes all of Depth.
        Assert.InRange(lighting.ShadeAt(new Vector2(4f, 1f)), 0.01f, Depth - 0.01f);
        Assert.Equal(0.25f, lighting.GlowAt(new Vector2(14f, 1.5f)), 5);
        Assert.Equal(0f, lighting.GlowAt(new Vector2(8f, 1f)));
    }

    [Fact]
    public void The_shade_eases_in_over_its_fade_and_goes_once_the_viewer_steps_out_into_the_light()
    {
        var (_, lighting, viewer, glow) = Cave();

        // The fade moves by 2 a second: 0.25 s gives 0.5, and a full second is more than enough to
        // reach 1.
        lighting.Update(0.25f);
        Assert.Equal(0.5f, lighting.Amount, 5);

        // x 25 is past the dark area's end at 20, so the same 0.25 s takes the shade back to 0.
        viewer.Position = new Vector3(25f, 1f, 0f);
        lighting.Update(0.25f);
        Assert.Equal(0f, lighting.Amount, 5);
        lighting.Update(1f);
        Assert.Equal(0f, lighting.ShadeAt(new Vector2(12f, 1f)));
        Assert.False(lighting.Shines(glow));
    }

    [Fact]
    public void A_hidden_glow_or_one_outside_the_dark_gives_no_light()
    {
        var (run, lighting, _, glow) = Cave();
        lighting.Update(1f);
        Assert.True(lighting.Shines(glow));

        glow.Object.SetShown(false);
        run.Step();
        Assert.Empty(lighting.Glows);
        Assert.Equal(0f, lighting.GlowAt(new Vector2(14f, 1.5f)));

        glow.Object.SetShown(true);
        glow.Object.Position = new Vector3(30f, 1f, 0f);
        run.Step();
        Assert.Single(lighting.Glows);
        // The glow is listed again because it is shown, but x 30 is outside the dark, so being in
        // Glows does not mean that it shines.
        Assert.False(lighting.Shines(glow));
        Assert.Equal(0f, lighting.GlowAt(new Vector2(30f, 1.5f)));
    }

    [Fact]
    public void A_viewer_with_no_light_of_its_own_stands_in_the_whole_shade()
    {
        var (_, lighting, _, _) = Cave();
        // A default shape has radius 0, so even the viewer's own spot gets the full Depth.
        lighting.ViewerLight = default;

        lighting.Update(1f);

        Assert.Equal(Depth, lighting.ShadeAt(new Vector2(2f, 1f)));
    }

    [Fact]
    public void Without_a_viewer_nothing_is_dark()
    {
        var (_, lighting, _, _) = Cave();
        lighting.Viewer = null;

        lighting.Update(1f);

        Assert.Equal(0f, lighting.Amount);
        Assert.Equal(0f, lighting.ShadeAt(new Vector2(12f, 1f)));
    }
}
