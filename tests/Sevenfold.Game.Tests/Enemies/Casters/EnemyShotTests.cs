/*
 * Checks what ends an enemy's projectile and what it leaves behind. The straight shot is spawned
 * from a template by the Shot helper, meets a tagged figure in its path and either vanishes or
 * flies on; grenades are spawned in the tests themselves and end by fuse or by touch. Objects
 * named "Impact" and "Boom" are the evidence that a projectile ended in its own way, and their
 * count shows that it did so once.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Casters;
using Sevenfold.Game.Tests.Enemies.Critters;
using Sevenfold.Game.World.Weapon;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Casters;

public class EnemyShotTests
{
    private const float Speed = 5f;

    /// <summary>A straight shot spawned facing left at the origin; with <paramref name="wallStop"/> its template also stops at walls.</summary>
    private static (Pen Pen, SceneObject Shot) Shot(bool wallStop)
    {
        SceneObject shot = null!;
        var pen = new Pen(_ => { });
        var template = pen.Named("Enemy Shot", made =>
        {
            made.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            made.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
            made.Add(new Tiro_Enemy { speed = Speed, rb = made.Require<Body>(), impactEffect = pen.Named("Impact") });
            if (wallStop) made.Add(new Tiro_DestroyByLayer { pointBoom = made, groundEffect = pen.Named("Wall Burst") });
        });
        // The half turn about Y makes the shot fly towards negative x, where the test puts the
        // other figure.
        shot = pen.Scene.Spawn(template, Vector3.Zero, new Vector3(0f, 180f, 0f));
        return (pen, shot);
    }

    /// <summary>
    /// The last column tells whether the shot ends with its own impact. In the last row it is the
    /// wall stop that removes it, so the shot is gone but no "Impact" may appear.
    /// </summary>
    [Theory]
    [InlineData("Player", false, true)]
    [InlineData("Shield", false, true)]
    [InlineData("Elevator", false, false)]
    [InlineData("Enemy", false, false)]
    [InlineData("MainCamera", false, false)]
    [InlineData("Untagged", false, false)]
    [InlineData("Elevator", true, false)]
    public void The_straight_shot_ends_only_on_the_player_and_shields(string tag, bool wallStop, bool ends)
    {
        var (pen, shot) = Shot(wallStop);
        var other = pen.Figure("Other", tag, new Vector3(-1f, 0f, 0f));
        // The figure is created after the scene was built, so it is woken here before time runs.
        pen.Scene.WakeTree(other);
        pen.Run(0.5f);

        bool stoppedByWall = wallStop && tag == "Elevator";
        Assert.Equal(!(ends || stoppedByWall), shot.Exists);
        Assert.Equal(ends ? 1 : 0, pen.All("Impact").Count());
        // A shot that is gone has no flight left to check. A surviving one must be near -5 * 0.5 =
        // -2.5, well past the figure at x -1, so it was not held up either.
        if (!shot.Exists) return;
        Assert.Equal(-Speed * 0.5f, shot.Position.X, 0.15f);
    }

    /// <summary>
    /// A fuse of 0 outlasts the spawn itself and ends in the first frame; a fuse of 1 s must end
    /// after frame 55 and by frame 65.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 55)]
    public void A_grenade_bursts_when_its_fuse_has_burnt_down(float fuse, int frames)
    {
        var pen = new Pen(_ => { });
        var grenade = pen.Scene.Spawn(pen.Named("Grenade", g => g.Add(new Tiro_FlamesGranade { lifeTime = fuse, boomEffect = pen.Named("Boom") })),
            new Vector3(4f, 2f, 0f), Vector3.Zero);

        pen.Runner.Frames(frames);
        Assert.True(grenade.Exists);
        Assert.Empty(pen.All("Boom"));
        pen.Runner.Frames(fuse == 0f ? 1 : 10);

        Assert.False(grenade.Exists);
        // This grenade has no body to move it, so the burst has to be exactly where it was
        // spawned.
        Assert.Equal(new Vector3(4f, 2f, 0f), pen.All("Boom").Single().Position);
    }

    /// <summary>With a long fuse the touch alone bursts it; with none left, the touch and the fuse come in one frame.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_grenade_touching_the_player_bursts_at_once_and_only_once(float fuse)
    {
        // The grenade is spawned at Pen.Away, on top of the player, who has not been moved from
        // there.
        var pen = new Pen(_ => { });
        var grenade = pen.Scene.Spawn(pen.Named("Grenade", g =>
        {
            g.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0f });
            g.Add(new BoxCollider { Size = new Vector2(0.3f), IsTrigger = true });
            g.Add(new Tiro_FlamesGranade { lifeTime = fuse, boomEffect = pen.Named("Boom") });
        }), Pen.Away, Vector3.Zero);
        // Two steps are far less than the 1 s fuse, so in that case only the touch can have burst
        // it.
        pen.Step().Step();

        Assert.False(grenade.Exists);
        Assert.Single(pen.All("Boom"));
    }
}
