/*
 * Checks the viper's blast cycle and the loop its staff flies, each through interruptions. The
 * blast tests use a short rate, run until Blasting turns true, and compare all six visible parts
 * at once through Looks. The staff tests set the rate to 100 s so that the viper's own blast stays
 * out of the way, and show the group without waking the fight. Timings are built from the
 * constants of the controllers and the yard.
 */
using System.Numerics;
using Sevenfold.Game.Enemies.SubBosses;
using Xunit;

namespace Sevenfold.Game.Tests.Enemies.SubBosses;

public class ViperTests
{
    /// <summary>
    /// Seconds from waking to the first blast; RunUntil gets one second more as its limit.
    /// </summary>
    private const float Rate = 3f;

    /// <summary>What shows, in order: normal look, blasting look, idle fire, charging fire, blast, staff.</summary>
    private static (bool, bool, bool, bool, bool, bool) Looks(FightYard y) =>
        (y.NormalMode.ShownSelf, y.AttackMode.ShownSelf, y.FireIdle.ShownSelf, y.FireLoading.ShownSelf, y.FireBlast.ShownSelf, y.Staff.ShownSelf);

    [Fact]
    public void Its_first_blast_comes_a_rate_after_waking_charges_blasts_and_gives_the_staff_back()
    {
        var yard = new FightYard(Fighter.Viper, Rate);
        var viper = yard.As<EnemyController_Viper>();
        float woke = yard.Wake();

        yard.Runner.RunUntil(() => viper.Blasting, Rate + 1f);
        Assert.InRange(yard.Now - woke, Rate, Rate + 0.05f);
        // Blasting is already true while the fire still charges: the normal look stays, and the
        // staff is gone from the start.
        Assert.Equal((true, false, false, true, false, false), Looks(yard));

        yard.Run(EnemyController_Viper.ChargeSeconds);
        Assert.Equal((false, true, false, false, true, false), Looks(yard));

        yard.Run(EnemyController_Viper.BlastSeconds);
        Assert.Equal((true, false, true, false, false, true), Looks(yard));
        Assert.False(viper.Blasting);
    }

    [Fact]
    public void A_viper_that_loses_the_player_mid_blast_finishes_it_and_sends_the_staff_out_again()
    {
        var yard = new FightYard(Fighter.Viper, Rate);
        var viper = yard.As<EnemyController_Viper>();
        yard.Wake();
        yard.Runner.RunUntil(() => viper.Blasting, Rate + 1f);
        yard.Run(1f).MovePlayer(FightYard.Away);

        // With the 1 s before the player left, 6.1 s have passed since the charge began, enough
        // for the blast to end.
        yard.Run(5.1f);

        Assert.Equal((true, false, true, false, false, true), Looks(yard));
        Assert.Equal(FightYard.StaffTop, new Vector2(yard.Staff.Position.X, yard.Staff.Position.Y));
        // Away, its timer stands still: no second blast however long the player stays away.
        yard.Run(10f);
        Assert.False(viper.Blasting);
    }

    [Fact]
    public void A_viper_hidden_mid_blast_comes_back_with_its_staff_and_its_normal_look()
    {
        var yard = new FightYard(Fighter.Viper, Rate);
        var viper = yard.As<EnemyController_Viper>();
        yard.Wake();
        yard.Runner.RunUntil(() => viper.Blasting, Rate + 1f);
        yard.Run(4f).MovePlayer(FightYard.Away);
        yard.Group.SetShown(false);
        // Hidden, the blast cannot finish by itself, so the looks checked below must be put right
        // by the new showing.
        yard.Run(1f);

        yard.Group.SetShown(true);
        yard.Run(0.1f);

        Assert.Equal((true, false, true, false, false, true), Looks(yard));
        Assert.False(viper.Blasting);
    }

    [Fact]
    public void A_viper_hidden_and_shown_again_sends_its_staff_round_from_the_top_once()
    {
        var yard = new FightYard(Fighter.Viper, 100f);
        var staff = yard.Staff.Get<EnemyController_ViperCajado>()!;
        yard.Group.SetShown(true);
        // Hidden on its first leg, flying.
        yard.Run(EnemyController_ViperCajado.TopWait + FightYard.StaffLeg / 2f);
        yard.Group.SetShown(false);
        yard.Run(2f);

        yard.Group.SetShown(true);
        // Half a second is still within the wait at the top, so a staff that resumed its old leg
        // would be found elsewhere.
        yard.Run(0.5f);
        Assert.Equal(FightYard.StaffTop, Plane(yard.Staff.Position));

        // One loop, not two: the first shot comes on the sixth leg, and the next a shot's time later.
        yard.Runner.RunUntil(() => yard.All("Fire Ball").Any(), 10f);
        float first = yard.Now;
        // One and a half shot intervals leave room for exactly one more shot, making two; a second
        // loop running alongside would add others.
        yard.Run(FightYard.StaffShots * 1.5f);
        Assert.Equal(2, yard.All("Fire Ball").Count());
        Assert.InRange(first - yard.All("Fire Ball").First().At, 0f, 0.05f);
    }

    [Fact]
    public void At_every_top_of_its_loop_the_staff_stands_at_its_start_upright_with_nothing_left_running()
    {
        var yard = new FightYard(Fighter.Viper, 100f);
        var staff = yard.Staff.Get<EnemyController_ViperCajado>()!;
        yard.Group.SetShown(true);
        yard.Run(0.05f);
        float start = yard.Now;
        // One pass is the wait at the top plus six legs.
        float pass = EnemyController_ViperCajado.TopWait + 6f * FightYard.StaffLeg;

        for (int round = 1; round <= 3; round++)
        {
            // Late in the pass the spin (3.6 s long) and the shots are still going.
            yard.Runner.RunUntil(() => yard.Now - start >= round * pass - 0.1f);
            Assert.True(staff.Spinning && staff.Firing);
            Assert.NotEqual(0f, staff.SpinAngle);

            // Starting 0.1 s before the end of the pass, this lands about 0.2 s into the next one,
            // while the staff still waits at the top.
            yard.Run(0.3f);
            Assert.Equal(FightYard.StaffTop, Plane(yard.Staff.Position));
            Assert.Equal((0f, false, false), (yard.Staff.PlaneAngle, staff.Spinning, staff.Firing));
            Assert.Equal(Vector2.Zero, yard.Staff.Get<Sevenfold.Engine.Body>()!.Velocity);
        }
        Assert.NotEmpty(yard.All("Fire Ball"));
    }

    [Fact]
    public void The_spin_ends_by_itself_after_360_steps_before_the_loop_comes_round()
    {
        // Legs of 10 s leave the spin (360 steps of at least 0.015 s, each one frame or more) to run out well
        // before the loop comes back to its top.
        const float step = 0.015f, frame = 0.01f;
        // The 360 steps take at least 5.4 s, and at most 9.01 s when each overruns by a frame,
        // which is less than a single 10 s leg.
        var yard = new FightYard(Fighter.Viper, 100f, staffLeg: 10f, staffSpinStep: step);
        var staff = yard.Staff.Get<EnemyController_ViperCajado>()!;
        yard.Group.SetShown(true);
        yard.Runner.RunUntil(() => staff.Spinning, 40f, frame);
        float began = yard.Now;

        yard.Runner.RunUntil(() => !staff.Spinning, 20f, frame);

        Assert.InRange(yard.Now - began, 360 * step, 360 * (step + frame) + frame);
        // Steps count from 0, so the last one is 359, and each is worth twice the staff's speed.
        Assert.Equal(2f * FightYard.StaffSpeed * 359f, staff.SpinAngle);
        // Away from the top, the spin cannot have been ended by the loop starting over.
        Assert.NotEqual(FightYard.StaffTop, Plane(yard.Staff.Position));
    }

    private static Vector2 Plane(Vector3 at) => new(at.X, at.Y);
}
