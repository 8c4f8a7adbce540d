/*
 * Checks the back-and-forth flight of the bat and the soup fly, which reverse every Turn seconds
 * at a steady Speed. Both are built in a Pen, without gravity, so sideways movement comes from
 * their own controllers. Position tells how far they flew, and Turns counts reversals from the
 * body's velocity frame by frame. Switching the bat off and on must neither move it while off nor
 * leave a second rhythm running.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Critters;
using Sevenfold.Game.World.Items;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Critters;

public class FlightTests
{
    private const float Turn = 1f, Speed = 2f;

    private static (Pen Pen, BatController Bat, SceneObject Body) Bat()
    {
        BatController bat = null!;
        SceneObject body = null!;
        var pen = new Pen(p =>
        {
            body = p.Figure("Bat", "LVL1", Vector3.Zero);
            bat = body.Add(new BatController { directionChange = Turn, flySpeed = Speed });
        });
        return (pen, bat, body);
    }

    /// <summary>How often the critter turns in <paramref name="seconds"/>, seen from its speed each frame.</summary>
    private static int Turns(Pen pen, SceneObject critter, float seconds)
    {
        // Compares signs, so a change to or from zero speed would count as a turn as well. The
        // critter has to be in flight already, or its start is counted.
        var body = critter.Require<Body>();
        int turns = 0;
        float last = body.Velocity.X;
        float end = pen.Now + seconds;
        while (pen.Now < end)
        {
            pen.Runner.Step();
            if (MathF.Sign(body.Velocity.X) != MathF.Sign(last)) turns++;
            last = body.Velocity.X;
        }
        return turns;
    }

    [Fact]
    public void A_bat_flies_its_rhythm_out_and_back_turned_the_way_it_flies()
    {
        var (pen, _, body) = Bat();

        // At speed 2, half a second gives x = 1. The next second flies on to x = 2, turns there at
        // 1 s and comes back to x = 1, now unmirrored.
        pen.Run(Turn * 0.5f);
        Assert.Equal((Speed * 0.5f, true), (body.Position.X, body.IsMirrored), new Near());
        pen.Run(Turn);
        Assert.Equal((Speed * 0.5f, false), (body.Position.X, body.IsMirrored), new Near());
    }

    /// <summary>Positions agree to a tenth of a unit (a frame or two of flight).</summary>
    private sealed class Near : IEqualityComparer<(float X, bool Mirrored)>
    {
        public bool Equals((float X, bool Mirrored) a, (float X, bool Mirrored) b) => MathF.Abs(a.X - b.X) < 0.1f && a.Mirrored == b.Mirrored;

        /// <summary>
        /// Pairs that are equal within the tolerance must share a hash, so it is a constant.
        /// </summary>
        public int GetHashCode((float X, bool Mirrored) obj) => 0;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_bat_switched_off_and_on_flies_with_one_flight(int times)
    {
        var (pen, bat, body) = Bat();
        pen.Run(0.3f);
        for (int i = 0; i < times; i++)
        {
            bat.Enabled = false;
            pen.Run(0.2f);
            bat.Enabled = true;
            pen.Run(0.2f);
        }

        // Never switched off, the bat is 0.3 s into a leg and turns 0.7, 1.7 and 2.7 s into this
        // 2.9 s window. A second flight running beside the first would add turns.
        Assert.Equal(3, Turns(pen, body, 3f * Turn - 0.1f));
    }

    [Fact]
    public void A_bat_switched_off_holds_still()
    {
        var (pen, bat, body) = Bat();
        pen.Run(0.3f);
        bat.Enabled = false;
        var at = body.Position;

        pen.Run(2f * Turn);

        Assert.Equal(at, body.Position);
    }

    [Fact]
    public void A_soup_fly_turns_on_the_same_rhythm_from_the_start()
    {
        SceneObject fly = null!;
        var pen = new Pen(p =>
        {
            fly = p.Figure("Fly", "Untagged", Vector3.Zero);
            var counter = p.Scene.CreateObject("Counter").Add(new MultipleObjectDestroy { limiteNumber = 99f, objectFolder = fly });
            fly.Add(new SoupFlyController { directionChange = Turn, flySpeed = Speed, flyFly = fly, effectBoom = p.Named("Boom"), countDie = counter });
        });
        pen.Run(0.5f);
        Assert.Equal(Speed * 0.5f, fly.Position.X, 0.1f);

        // From 0.5 s into the first leg, the turns fall 0.5 and 1.5 s into this window.
        Assert.Equal(2, Turns(pen, fly, 2f * Turn));
    }
}
