/*
 * Checks the scene's lighting against the authored rooms. Three tests start a headless game in a
 * named room, update the lighting by one second, then read darkness, shade and glow, two of them
 * at points measured from the player or a placed thing. The last test opens the whole world and
 * holds the rooms marked dark to those dressed with a cave backdrop.
 */
using System.Numerics;
using Sevenfold.Content.Art;
using Sevenfold.Content.World;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Xunit;

namespace Sevenfold.Content.Tests.World;

public class CaveLightTests
{
    /// <summary>"Game 1" over the whole world, the player a second into a room from its entry.</summary>
    private static HeadlessRunner StartedIn(string room) => ContentGame.World().StartedIn(room, 1f);

    [Fact]
    public void In_the_glow_cave_the_world_is_dark_but_round_the_player_and_its_mushrooms_light_their_floor()
    {
        var runner = StartedIn("GlowCave");
        var lighting = runner.Scene.Lighting;
        var world = runner.Get<WorldIndex>().World;

        lighting.Update(1f);

        var player = runner.Find("Player").Position;
        var far = new Vector2(player.X + 20f, player.Y);
        var mushrooms = world.Find("glowCaveMushrooms2")!.Position;
        Assert.True(lighting.IsDark(far));
        // Compared to three decimal places, so even a small change to the depth of the dark fails
        // here.
        Assert.Equal(0.58f, lighting.ShadeAt(far), 3);
        Assert.True(lighting.ShadeAt(new Vector2(player.X, player.Y + 0.4f)) < 0.01f);
        Assert.True(lighting.GlowAt(new Vector2(mushrooms.X, mushrooms.Y + 0.5f)) > 0.2f);
        Assert.Equal(0f, lighting.GlowAt(far));
    }

    [Fact]
    public void In_the_quarrys_drill_hall_a_lamp_lights_the_dark_round_its_flame_and_not_the_far_end()
    {
        var runner = StartedIn("DrillHall");
        var lighting = runner.Scene.Lighting;
        var lamp = runner.Get<WorldIndex>().World.Find("drillLamp1")!.Position;

        lighting.Update(1f);

        // A lit place still counts as dark: glow is a separate reading and does not clear IsDark.
        Assert.True(lighting.IsDark(new Vector2(lamp.X, lamp.Y)));
        Assert.True(lighting.GlowAt(new Vector2(lamp.X, lamp.Y + 2f)) > 0.25f);
        // Same height as the sample before, so only the 8 units sideways separate a clear glow
        // from none at all.
        Assert.Equal(0f, lighting.GlowAt(new Vector2(lamp.X - 8f, lamp.Y + 2f)));
    }

    [Fact]
    public void Out_in_the_village_nothing_is_shaded()
    {
        var runner = StartedIn("SomovorWest");

        runner.Scene.Lighting.Update(1f);

        Assert.Equal(0f, runner.Scene.Lighting.Amount);
    }

    [Fact]
    public void The_dark_rooms_are_exactly_those_with_a_cave_backdrop()
    {
        var runner = ContentGame.World();
        runner.Runtime.Open(GameContent.Game1Index);
        var world = runner.Get<WorldIndex>().World;

        // Distinct keeps a room with several cave backdrops from being listed twice, which would
        // break both the comparison and the count.
        var caves = world.Things.Where(t => t.Thing.Kind == "backdrop" && BackdropArt.IsCave(t.Thing.Properties["kind"])).Select(t => t.Room.Name).Distinct().ToList();
        // Sorting both sides makes room order irrelevant. It fails for a dark room without a cave
        // backdrop and for a cave backdrop in a room not marked dark.
        Assert.Equal(caves.Order(), world.Rooms.Where(r => r.Dark).Select(r => r.Name).Order());
        // Somovor's ten caves and shafts, Kranice's five, Tramatye's seven cellars, Gromarom's twelve and Volpumor's twenty-four caverns, each a dark area of its own.
        Assert.Equal(58, caves.Count);
        Assert.Equal(caves.Count, runner.Scene.Lighting.DarkAreas.Count);
    }
}
