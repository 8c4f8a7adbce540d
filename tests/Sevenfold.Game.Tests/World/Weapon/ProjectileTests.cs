/*
 * Flies single projectiles through a ProjectileYard and checks how they move and what ends them. A
 * test adds a tagged trigger zone if it needs one, fires a shot from the origin, runs the clock
 * and then looks at where the shot is, whether it still exists and what it left behind. Straight
 * and boomerang shots leave an Impact object and the wall component leaves a Puff, while the
 * camera view and effect components are checked for removal alone.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.World.Weapon;
using Xunit;

namespace Sevenfold.Game.Tests.World.Weapon;

public class ProjectileTests
{
    private static readonly Vector3 ZoneAt = new(2f, 0f, 0f);

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void A_straight_shot_flies_the_way_it_faces(float facingY, float side)
    {
        var yard = ProjectileYard.With();
        var shot = yard.Straight(facingY);

        yard.Runner.Run(1f);

        // Speed 5 for one second gives about 5 units, negative when the shot faces 180.
        Assert.Equal(side * ProjectileYard.Speed, shot.Position.X, 1);
        Assert.Equal(0f, shot.Position.Y, 3);
    }

    [Theory]
    [InlineData("Enemy", true)]
    [InlineData("Shield", false)]
    [InlineData("Player", false)]
    [InlineData("Untagged", false)]
    public void A_straight_shot_ends_in_enemies_only(string tag, bool ends)
    {
        var yard = ProjectileYard.With(scene => ProjectileYard.Zone(scene, tag, ZoneAt, new Vector2(1f, 1f)));
        var shot = yard.Straight();

        yard.Runner.Run(1f);

        Assert.Equal(!ends, shot.Exists);
        Assert.Equal(ends ? 1 : 0, yard.Count("Impact"));
        // The zone's near edge is at 1.5 and the shot reaches 0.2 ahead of its centre, so contact
        // comes at about x 1.3.
        if (ends) Assert.InRange(yard.Runner.Find("Impact").Position.X, 1f, 2f);
    }

    /// <summary>
    /// 0.45 seconds at speed 5 carries it to about -2.25, just before the turn at 0.5; the next
    /// half second brings it most of the way back.
    /// </summary>
    [Fact]
    public void A_boomerang_first_flies_against_its_facing_then_turns_back()
    {
        var yard = ProjectileYard.With();
        var shot = yard.Boomerang(lifeTime: 2.5f, directionChange: 0.5f);

        yard.Runner.Run(0.45f);
        float outward = shot.Position.X;
        yard.Runner.Run(0.5f);

        Assert.True(outward < -2f, $"went out to {outward}");
        Assert.True(shot.Position.X > outward + 1f, $"came back only to {shot.Position.X}");
    }

    /// <summary>
    /// lifeTime counts turns, not seconds: with a turn each 0.5 seconds, a life of 2 ends at about
    /// 1 second and a life of 0 at once. 2.5 never equals a whole count, so that shot is still
    /// flying after 6 seconds.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.02f, false)]
    [InlineData(2f, 0.95f, true)]
    [InlineData(2f, 1.05f, false)]
    [InlineData(2.5f, 6f, true)]
    public void A_boomerang_ends_when_its_counted_turns_equal_its_life(float lifeTime, float after, bool flying)
    {
        var yard = ProjectileYard.With();
        var shot = yard.Boomerang(lifeTime, directionChange: 0.5f);

        yard.Runner.Run(after);

        Assert.Equal(flying, shot.Exists);
        Assert.Equal(flying ? 0 : 1, yard.Count("Impact"));
    }

    [Theory]
    [InlineData("Player", true)]
    [InlineData("Shield", true)]
    [InlineData("Enemy", false)]
    public void A_boomerang_ends_at_the_player_or_a_shield(string tag, bool ends)
    {
        // The zone lies at negative x because a boomerang sets out against its facing; with the
        // turn at 1 second, it is still on the way out during this run.
        var yard = ProjectileYard.With(scene => ProjectileYard.Zone(scene, tag, -ZoneAt, new Vector2(1f, 1f)));
        var shot = yard.Boomerang(lifeTime: 2.5f, directionChange: 1f);

        yard.Runner.Run(0.8f);

        Assert.Equal(!ends, shot.Exists);
        Assert.Equal(ends ? 1 : 0, yard.Count("Impact"));
    }

    [Theory]
    [InlineData("Elevator", true)]
    [InlineData("Untagged", false)]
    public void Walls_stop_shots_with_an_unrotated_puff_at_the_nose(string tag, bool stops)
    {
        var yard = ProjectileYard.With(scene => ProjectileYard.Zone(scene, tag, ZoneAt, new Vector2(1f, 4f)));
        var shot = yard.Fire((obj, _) =>
        {
            var nose = obj.Scene.CreateObject("Nose", obj);
            nose.LocalPosition = ProjectileYard.NoseLocal;
            obj.Add(new Tiro_DestroyByLayer { groundEffect = ProjectileYard.Named("Puff"), pointBoom = nose });
        }, facingY: 180f);
        yard.Runner.Step();

        // The shot has no mover, so it is placed in the wall by hand after one step outside it.
        shot.Get<Body>()!.Position = new Vector2(ZoneAt.X, 0f);
        // Read before the run, since a stopped shot no longer exists afterwards.
        var nosePoint = shot.FindChild("Nose")!.Position;
        yard.Runner.Run(0.05f);

        Assert.Equal(!stops, shot.Exists);
        if (!stops) return;
        var puff = yard.Runner.Find("Puff");
        Assert.Equal(nosePoint, puff.Position);
        Assert.Equal(Vector3.Zero, puff.Euler);
    }

    [Theory]
    [InlineData("MainCamera", false)]
    [InlineData("Untagged", true)]
    public void A_shot_leaving_the_camera_view_is_removed(string tag, bool flying)
    {
        // The shot starts inside this zone and passes its edge at x 2 after less than half a
        // second, well within the run.
        var yard = ProjectileYard.With(scene => ProjectileYard.Zone(scene, tag, Vector3.Zero, new Vector2(4f, 4f)));
        var shot = yard.Fire((obj, body) =>
        {
            obj.Add(new Tiro { speed = ProjectileYard.Speed, rb = body });
            obj.Add(new Tiro_DestroyByOutGameView());
        });

        yard.Runner.Run(1f);

        Assert.Equal(flying, shot.Exists);
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void An_effect_removes_itself_after_its_life(float after, bool there)
    {
        var yard = ProjectileYard.With();
        var effect = yard.Runner.Scene.Spawn(new Template("Flash", scene =>
        {
            var flash = scene.CreateObject("Flash");
            flash.Add(new PowerEffect_Destroy { lifeTime = 0.5f });
            return flash;
        }), Vector3.Zero, Vector3.Zero);

        yard.Runner.Run(after);

        Assert.Equal(there, effect.Exists);
    }
}
