/*
 * Tests the rest period of the fire button after a shot, and the share of it still left. Each test
 * presses through a WeaponRig, most let time run, and the result is read from the button, the
 * cooldown or what was fired.
 */
using Xunit;

namespace Sevenfold.Game.Tests.World.Weapon;

public class Bullet_DelayTests
{
    [Theory]
    [InlineData(0.75f, false)]
    [InlineData(0.85f, true)]
    public void The_fire_button_rests_for_the_attack_delay_after_a_shot(float after, bool ready)
    {
        var rig = new WeaponRig(0, 0f, delay: 0.8f);

        rig.Press();
        rig.Runner.Run(after);

        Assert.Equal(ready, rig.Button.Interactable);
    }

    [Fact]
    public void Presses_while_cooling_fire_nothing()
    {
        var rig = new WeaponRig(0, 0f);

        rig.Press().Press().Press();

        Assert.Equal(["Bullet 1", "Effect 1"], rig.Spawned());
    }

    [Fact]
    public void The_delay_is_read_when_the_cool_down_starts()
    {
        var rig = new WeaponRig(0, 0f, delay: 0.8f);

        rig.Press();
        rig.Stats.delayTime = 0.3f;
        // 0.5 seconds is past the new delay of 0.3 but short of 0.8, so a button still resting
        // shows that the old delay counts.
        rig.Runner.Run(0.5f);

        Assert.False(rig.Button.Interactable);
    }

    [Fact]
    public void The_cool_down_can_be_ended_at_once()
    {
        var rig = new WeaponRig(0, 0f);
        rig.Press();

        rig.Cooldown.InteractableOnPower();
        rig.Press();

        Assert.Equal(2, rig.AttackSounds);
    }

    /// <summary>
    /// With a delay of 0.8, 0.4 seconds leaves half; at 0.9 the share stops at 0 instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.4f, 0.5f)]
    [InlineData(0.9f, 0f)]
    public void The_share_of_the_cool_down_left_falls_from_one_to_zero(float after, float left)
    {
        var rig = new WeaponRig(0, 0f, delay: 0.8f);

        rig.Press();
        rig.Runner.Run(after);

        Assert.Equal(left, rig.Cooldown.CooldownLeft, 1);
    }
}
