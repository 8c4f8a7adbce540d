/*
 * Checks how the four chasing kinds turn, walk and stop, using a ChaseYard for each case. A test
 * places the player with MovePlayer, which also runs 0.05 s so that the zone and the controller
 * can respond, then runs on if needed and reads position, facing, angle and speed. The player is
 * held at y 3, still inside the zone around the enemy but above its body.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Chase;

public class ChaseWalkTests
{
    public static TheoryData<Kind> Kinds => new() { Kind.Crawler, Kind.Medium, Kind.Reptile, Kind.Crossroad };

    /// <summary>For each kind, a player to the right, to the left, and exactly level: where the enemy goes and which way it faces.</summary>
    public static TheoryData<Kind, float, int, bool> Sides()
    {
        var data = new TheoryData<Kind, float, int, bool>();
        foreach (var kind in new[] { Kind.Crawler, Kind.Medium, Kind.Reptile, Kind.Crossroad })
        {
            data.Add(kind, 5f, 1, true);
            data.Add(kind, -5f, -1, false);
            // Level with the player there is no side to turn to, so the enemy keeps the right-hand
            // facing it starts with.
            data.Add(kind, 0f, 0, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Sides))]
    public void An_awake_enemy_turns_to_the_player_and_walks_their_way_but_stands_still_level_with_them(Kind kind, float playerX, int direction, bool facingRight)
    {
        var yard = new ChaseYard(kind);
        // Close enough to wake it, too far for a crawler to touch.
        yard.MovePlayer(new Vector3(playerX, 3f, 0f)).Run(0.5f);

        // Rounding to three decimals keeps a tiny drift from counting as a direction; the level
        // case is then also held to exactly 0.
        float moved = yard.Enemy.Position.X;
        Assert.Equal(direction, Math.Sign(MathF.Round(moved, 3)));
        Assert.Equal(facingRight, yard.FacingRight());
        Assert.Equal(new Vector3(0f, facingRight ? 0f : 180f, 0f), yard.Enemy.Euler);
        Assert.InRange(MathF.Abs(yard.Body.Velocity.X), 0f, ChaseYard.MaxSpeed + 0.01f);
        if (direction == 0) Assert.Equal(0f, moved);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void After_many_turns_the_facing_is_exactly_right_or_left(Kind kind)
    {
        var yard = new ChaseYard(kind);
        for (int turn = 0; turn < 41; turn++)
        {
            // Even turns go left and odd ones right. The player is placed relative to the enemy's
            // present x because the enemy walks between turns. Angles are compared exactly, so an
            // error that built up over the 41 turns would fail.
            float side = turn % 2 == 0 ? -1f : 1f;
            yard.MovePlayer(new Vector3(yard.Enemy.Position.X + side * 4f, 3f, 0f));
            Assert.Equal(side > 0f, yard.FacingRight());
            Assert.Equal(new Vector3(0f, side > 0f ? 0f : 180f, 0f), yard.Enemy.Euler);
        }
    }

    [Theory]
    [InlineData(Kind.Crawler, 100f)]
    [InlineData(Kind.Crossroad, 100f)]
    public void Away_from_the_player_a_walker_is_held_still_and_pinned_to_the_ground(Kind kind, float gravity)
    {
        var yard = new ChaseYard(kind);
        yard.MovePlayer(new Vector3(4f, 3f, 0f)).Run(0.5f);
        // Shows that the walker was moving, so the zero speed below is a real stop.
        Assert.NotEqual(0f, yard.Body.Velocity.X);

        yard.MovePlayer(ChaseYard.Away);
        // Read after MovePlayer's 0.05 s, by which time the zone has lost the player; only 0.05 of
        // further drift is allowed.
        float stoppedAt = yard.Enemy.Position.X;
        yard.Run(1f);

        Assert.Equal(Vector2.Zero, yard.Body.Velocity);
        Assert.Equal(stoppedAt, yard.Enemy.Position.X, 0.05f);
        Assert.Equal(gravity, yard.Body.GravityScale);
        Assert.Equal(ChasingEnemy<Sevenfold.Game.Enemies.EnemyAwake>.IdlePose, yard.Pose());
    }
}
