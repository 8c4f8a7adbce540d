/*
 * Checks the two digging enemies, Kind.Medium and Kind.Reptile, which switch between standing
 * above ground and being burrowed. With the player left far off, a table of rows is replayed
 * against the sprite, hitbox, file object and gravity scale, and the "Dig" spray shows which hole
 * was used. With the player near, the tests look at the attack that falls due underground and at
 * the burrowing sounds. The sprite's Enabled flag serves throughout as the sign of being up.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies.Chase;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.Chase;

public class DiggerTests
{
    /// <summary>
    /// A round and the start of the next as (seconds from start, the hole whose x it comes up at, the hole
    /// whose y, above ground): hole 0 is where it was placed, a burrow has no hole.
    /// </summary>
    public static TheoryData<Kind, (float At, int XHole, int YHole, bool Up)[]> Timetables => new()
    {
        {
            Kind.Medium,
            [
                (0f, 0, 0, true), (1f, 0, 0, false), (2f, 1, 1, true), (3f, 0, 0, false), (4f, 4, 2, true), (5f, 0, 0, false),
                (6f, 1, 1, true), (7f, 0, 0, false), (8f, 3, 1, true), (9f, 0, 0, false), (10f, 4, 2, true), (11f, 0, 0, false),
                (12f, 2, 1, true), (13f, 2, 1, true), (14f, 0, 0, false), (15f, 1, 1, true),
            ]
        },
        {
            Kind.Reptile,
            [
                (0f, 0, 0, true), (1f, 0, 0, false), (2f, 0, 0, false), (3f, 1, 1, true), (4f, 1, 1, true), (5f, 1, 1, true),
                (6f, 1, 1, true), (7f, 0, 0, false), (8f, 2, 2, true), (9f, 2, 2, true), (10f, 0, 0, false), (11f, 0, 0, false),
                (12f, 1, 1, true),
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Timetables))]
    public void A_far_digger_keeps_its_timetable_silently_and_never_attacks(Kind kind, (float At, int XHole, int YHole, bool Up)[] rows)
    {
        var yard = new ChaseYard(kind);
        var picture = yard.Enemy.Get<SpriteRenderer>()!;
        var hitbox = yard.Enemy.Get<CapsuleCollider>()!;
        var file = yard.Enemy.FindChild("File Damage")!;
        float start = yard.Runner.Time.Now;
        bool wasUp = true;

        foreach (var (at, xHole, yHole, up) in rows)
        {
            // Looks half a second past the row's time, the middle of a one-second slot, so a few
            // frames of drift in the timers can't move the check into a neighbouring row.
            yard.Runner.RunUntil(() => yard.Runner.Time.Now - start >= at + 0.5f);
            // The row's time sits on both sides only so that a failure says which row it was.
            Assert.Equal((at, up), (at, picture.Enabled));
            Assert.Equal(up, hitbox.Enabled);
            Assert.Equal(up, file.ShownSelf);
            Assert.Equal(up ? 1f : 0f, yard.Body.GravityScale);
            // Only a change from down to up sprays. Starting with wasUp true skips the opening
            // row, and burrow rows are skipped too, so hole 0 never reaches the 1-based lookup
            // below. For Medium's row (4, 4, 2) the spray must be at the x of Holes[3] and the y
            // of Holes[1], at a time that rounds to 4.
            bool cameUp = up && !wasUp;
            wasUp = up;
            if (!cameUp) continue;
            // The earth sprays where it came up, before it settles on the floor.
            var (_, spray, sprayedAt) = yard.Made.Last(m => m.Name == "Dig");
            Assert.Equal((at, new Vector3(ChaseYard.Holes[xHole - 1].X, ChaseYard.Holes[yHole - 1].Y, 0f)), (MathF.Round(sprayedAt - start), spray.Position));
        }

        Assert.Empty(yard.Runner.Sounds);
        Assert.Empty(yard.All("Attack"));
    }

    [Theory]
    [InlineData(Kind.Medium)]
    [InlineData(Kind.Reptile)]
    public void A_digger_whose_reload_ran_out_underground_attacks_in_its_first_frame_back_up(Kind kind)
    {
        // Due half a second after it goes down for the first time.
        var yard = new ChaseYard(kind, attackRate: 1.5f);
        yard.MovePlayer(new Vector3(0.5f, 3f, 0f));
        var picture = yard.Enemy.Get<SpriteRenderer>()!;
        // Waiting for down first matters, since the digger starts above ground and the second wait
        // would otherwise end at once. The run stops on the frame it is back up, with no attack
        // yet; exactly one more step must bring it.
        yard.Runner.RunUntil(() => !picture.Enabled);
        yard.Runner.RunUntil(() => picture.Enabled);

        Assert.Empty(yard.All("Attack"));
        yard.Runner.Step();

        var attack = Assert.Single(yard.All("Attack"));
        Assert.Equal(yard.Enemy.Position, attack.Position);
        Assert.Equal(ChasingEnemy<Sevenfold.Game.Enemies.EnemyAwake_Mages>.AttackPose, yard.Pose());
    }

    [Theory]
    [InlineData(Kind.Medium, "EnemyMedium")]
    [InlineData(Kind.Reptile, "EnemyHellVampire")]
    public void A_near_digger_sounds_its_burrows(Kind kind, string sound)
    {
        var yard = new ChaseYard(kind);
        yard.MovePlayer(new Vector3(0.5f, 3f, 0f)).Run(kind == Kind.Medium ? 4f : 8f);

        Assert.Contains(sound, yard.Runner.Sounds);
    }
}
