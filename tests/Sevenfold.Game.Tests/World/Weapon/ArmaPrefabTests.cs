/*
 * Tests what one press of the fire button does: it is paid from Stats.maxDamage, and when paid it
 * starts the attack animation, rests the button and spawns a bullet and an effect for each shot
 * type set in the shop. Each test builds a WeaponRig with a damage and a power, presses, and reads
 * the result from the rig. The cost is the same with no, one or two shot types, and a press that
 * cannot be paid leaves power and button unchanged.
 */
using System.Numerics;
using Xunit;

namespace Sevenfold.Game.Tests.World.Weapon;

public class ArmaPrefabTests
{
    /// <summary>
    /// The cost is damage / 5 rounded down: 14 costs 2, so power 10 falls to 8, exactly 2 is enough
    /// and 1.5 is refused. Damage 4 costs 0 and fires even with no power.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, true, 0f)]
    [InlineData(4, 0f, true, 0f)]
    [InlineData(4, 3f, true, 3f)]
    [InlineData(14, 2f, true, 0f)]
    [InlineData(14, 1.5f, false, 1.5f)]
    [InlineData(14, 10f, true, 8f)]
    [InlineData(500, 99.5f, false, 99.5f)]
    public void A_press_costs_a_fifth_of_the_damage_in_whole_points_and_fires_only_when_paid(int damage, float power, bool fires, float powerAfter)
    {
        var rig = new WeaponRig(damage, power);

        rig.Press();

        Assert.Equal(powerAfter, rig.Stats.maxDamage);
        Assert.Equal(fires ? ["Bullet 1", "Effect 1"] : [], rig.Spawned());
        Assert.Equal(fires ? 1 : 0, rig.AttackSounds);
        Assert.Equal(fires, rig.Animator.GetBool("AttackBool"));
        Assert.Equal(!fires, rig.Button.Interactable);
        Assert.False(rig.Weapon.shot);
    }

    [Fact]
    public void Without_a_shot_type_a_press_is_paid_animated_and_cooled_down_but_fires_nothing()
    {
        var rig = new WeaponRig(10, 5f);
        rig.Shop.typeShot1 = false;

        rig.Press();

        Assert.Equal(3f, rig.Stats.maxDamage);
        Assert.Empty(rig.Spawned());
        Assert.Equal(0, rig.AttackSounds);
        Assert.True(rig.Animator.GetBool("AttackBool"));
        Assert.False(rig.Button.Interactable);
    }

    [Fact]
    public void Two_shot_types_fire_both_for_one_cost_type_1_first()
    {
        var rig = new WeaponRig(10, 5f);
        rig.Shop.typeShot4 = true;

        rig.Press();

        // Damage 10 costs 2, so 5 falls to 3 once, not to 1 for two shots.
        Assert.Equal(3f, rig.Stats.maxDamage);
        Assert.Equal(["Bullet 1", "Effect 1", "Bullet 4", "Effect 4"], rig.Spawned());
        Assert.Equal(2, rig.AttackSounds);
    }

    /// <summary>
    /// Facing 180 turns the player round, so the local x offsets of both points change sign while y
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(180f, -1f)]
    public void Shots_leave_from_the_fire_point_facing_the_way_the_player_faces(float facingY, float side)
    {
        var rig = new WeaponRig(0, 0f, facingY);
        rig.Shop.typeShot1 = false;
        rig.Shop.typeShot3 = true;

        rig.Press();

        var bullet = rig.Find("Bullet 3");
        var effect = rig.Find("Effect 3");
        AssertNear(WeaponRig.PlayerAt + new Vector3(side * WeaponRig.FirePointLocal.X, WeaponRig.FirePointLocal.Y, 0f), bullet.Position);
        AssertNear(WeaponRig.PlayerAt + new Vector3(side * WeaponRig.EffectPointLocal.X, WeaponRig.EffectPointLocal.Y, 0f), effect.Position);
        Assert.Equal(side, bullet.Right.X, 3);
    }

    /// <summary>
    /// The two times lie on either side of 0.3 seconds, leaving room for the length of a frame.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.35f, false)]
    public void The_attack_look_lasts_three_tenths_of_a_second(float after, bool attacking)
    {
        var rig = new WeaponRig(0, 0f);

        rig.Press();
        rig.Runner.Run(after);

        Assert.Equal(attacking, rig.Animator.GetBool("AttackBool"));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, was {actual}");
    }
}
