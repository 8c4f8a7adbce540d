/*
 * Checks the player's movement, on-screen joystick, teleports, looks and loading. Tests start from
 * a PlayerWorld that is settled on the floor, in the air or held still, then drive it through the
 * runner's input or by calling the controller, and read the body, joystick and animator. Many
 * cases name fields and methods as strings reached by reflection, so renaming a member matters
 * here too. Looks are flags on the controller, poses are booleans on the animator, and
 * SpriteSelection turns the first into the second.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Xunit;

namespace Sevenfold.Game.Tests.Player;

public class PlayerControllerTests
{
    /// <summary>
    /// One fixed step per frame, so a test can count physics steps exactly.
    /// </summary>
    private const float Fixed = 0.02f;

    [Theory]
    [InlineData(0f)]
    [InlineData(4f)]
    [InlineData(-3f)]
    public void A_jump_zeroes_the_vertical_velocity_before_the_impulse(float verticalBefore)
    {
        var world = Settled();
        world.Controller.ButtonJump();
        world.Runner.Step(Fixed);
        // Written after the first step because the impulse comes in the second; the leftover speed
        // must not add to it.
        world.Body.Velocity = new Vector2(0f, verticalBefore);

        world.Runner.Step(Fixed);

        // The impulse of 10, then one step that still counts as standing: gravity scale 2 and drag 10.
        Assert.Equal((10f - 9.81f * 2f * Fixed) / (1f + Fixed * 10f), world.Body.Velocity.Y, 3);
        Assert.Equal(1, world.Played("JumpSound"));
        Assert.False(world.Controller.jumpButton);
    }

    [Fact]
    public void ButtonJump_in_the_air_does_nothing()
    {
        var world = PlayerWorld.InTheAir();
        world.Runner.Step(Fixed);

        world.Controller.ButtonJump();
        // Several steps are run so that a jump request kept for later would show itself.
        world.Runner.Frames(5, Fixed);

        Assert.False(world.Controller.jumpButton);
        Assert.Equal(0, world.Played("JumpSound"));
    }

    /// <summary>
    /// In the air, falling gives gravity scale 7.5, rising 2 and a vertical velocity of exactly
    /// zero 1, so zero is a case of its own.
    /// </summary>
    public static TheoryData<bool, float, float, float> GravityCases() => new()
    {
        // on the floor, vertical velocity -> gravity scale, drag
        { true, 0f, 2f, 10f },
        { false, -1f, 7.5f, 0.1f },
        { false, 0f, 1f, 0.1f },
        { false, 1f, 2f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(GravityCases))]
    public void Gravity_and_drag_follow_the_ground_and_the_vertical_velocity(bool onFloor, float vertical, float gravityScale, float drag)
    {
        var world = onFloor ? Settled() : PlayerWorld.InTheAir();
        world.Runner.Step(Fixed);
        // Set just before the step under test, so that step picks gravity and drag from this value
        // and not from the fall so far.
        world.Body.Velocity = new Vector2(0f, vertical);

        world.Runner.Step(Fixed);

        Assert.Equal(gravityScale, world.Body.GravityScale, 4);
        Assert.Equal(drag, world.Body.Drag, 4);
    }

    [Fact]
    public void Walking_on_the_floor_drops_the_drag_shows_footsteps_and_respects_the_speed_cap()
    {
        var world = Settled();

        // Long enough for the speed to reach the cap.
        world.Runner.Hold("Horizontal", 1f).Run(1.5f);

        Assert.Equal(0f, world.Body.Drag);
        Assert.True(world.Object("FootSteps").ShownSelf);
        // The cap applies before each step's force, so the speed ends a step's push above it.
        Assert.InRange(world.Body.Velocity.X, 6f, 6f + 40f * Fixed);

        world.Runner.Hold("Horizontal", 0f).Run(1f);
        Assert.Equal(10f, world.Body.Drag);
        Assert.False(world.Object("FootSteps").ShownSelf);
    }

    [Fact]
    public void With_the_controls_off_the_screen_the_keys_walk_no_one()
    {
        var world = Settled();
        // Hiding this object is what makes the controller ignore the held key below.
        world.Controller.joyOff.SetShown(false);
        float x = world.Controller.Object.Position.X;

        world.Runner.Hold("Horizontal", -1f).Run(1f);

        Assert.Equal(x, world.Controller.Object.Position.X, 3);
        Assert.True(world.Controller.facingRight);
        // Drag 10 is the standing value; walking would have brought it to 0.
        Assert.Equal(10f, world.Body.Drag);
    }

    [Fact]
    public void Moving_left_flips_once_and_standing_still_never_flips()
    {
        var world = Settled();
        // Half a second without input comes first, to show that standing still does not turn the
        // player.
        world.Runner.Run(0.5f);
        Assert.True(world.Controller.facingRight);
        Assert.False(world.Controller.Object.IsMirrored);

        world.Runner.Hold("Horizontal", -1f).Run(0.5f);

        Assert.False(world.Controller.facingRight);
        // The flip is a half turn about the vertical axis, which the engine also reports as
        // mirrored.
        Assert.Equal(180f, world.Controller.Object.LocalEuler.Y);
        Assert.True(world.Controller.Object.IsMirrored);
    }

    public static TheoryData<float, float> Touches() => new()
    {
        // touch offset from the base's centre in base widths -> joystick input
        { 0.25f, 0.25f },
        { -0.4f, -0.4f },
        { 1f, 1f },
        { 2.5f, 1f },
        { -1.5f, -1f },
    };

    /// <summary>
    /// Input and knob have different limits: at −0.4 widths the input is −0.4 while the knob stops
    /// at −0.25, and at 2.5 they stop at 1 and 0.25.
    /// </summary>
    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_gives_its_offset_in_base_widths_capped_at_one(float offset, float input)
    {
        var world = PlayerWorld.HeldStill();
        var centre = PlayerWorld.JoystickCentre;
        float width = PlayerWorld.JoystickSize.X;

        world.Runner.PointerDown(centre).PointerDrag(centre + new Vector2(offset * width, 0f));

        Assert.Equal(input, world.Joystick.Horizontal(), 4);
        // The knob sits under the pointer, up to a quarter of the base's width from the centre.
        Assert.Equal(Math.Clamp(offset, -0.25f, 0.25f) * width, world.Joystick.Direcional.Rect!.Center.X, 3);
    }

    /// <summary>
    /// The knob's travel is limited by length, not by axis. (0.3, 0.4) is 0.5 long, so it is halved
    /// to (0.15, 0.2), which is 0.25 long; (0.1, 0.15) is about 0.18 long and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.15f, 0.1f, 0.15f)]
    [InlineData(0.3f, 0.4f, 0.15f, 0.2f)]
    public void The_knob_follows_a_slanted_drag_within_its_travel_while_the_input_stays_across(float x, float y, float knobX, float knobY)
    {
        var world = PlayerWorld.HeldStill();
        var centre = PlayerWorld.JoystickCentre;
        float width = PlayerWorld.JoystickSize.X;

        // Pointer positions are window pixels, y down; the knob's place is a rectangle centre, y down too.
        world.Runner.PointerDown(centre).PointerDrag(centre + new Vector2(x, -y) * width);

        // A vertical drag moves the knob but gives no vertical input.
        Assert.Equal(0f, world.Joystick.inputVector.Y);
        Assert.Equal(knobX * width, world.Joystick.Direcional.Rect!.Center.X, 3);
        Assert.Equal(-knobY * width, world.Joystick.Direcional.Rect!.Center.Y, 3);
    }

    [Fact]
    public void The_centre_and_a_release_give_zero_and_fall_back_to_the_keyboard_axis()
    {
        var world = PlayerWorld.HeldStill();
        var centre = PlayerWorld.JoystickCentre;
        // The key is held so that the axis is not zero; otherwise falling back to it would look
        // the same as a joystick at rest.
        world.Runner.Hold("Horizontal", -1f).Run(0.1f);
        float axis = world.Runner.Input.GetAxis("Horizontal");

        world.Runner.PointerDown(centre + new Vector2(50f, 0f)).PointerUp(centre + new Vector2(50f, 0f));
        Assert.Equal(Vector2.Zero, world.Joystick.inputVector);
        Assert.Equal(Vector2.Zero, world.Joystick.Direcional.Rect!.Center);

        // Pressed, but exactly on the centre: the input is zero, so Horizontal returns the
        // keyboard axis even with the pointer down.
        world.Runner.PointerDown(centre);
        Assert.Equal(0f, world.Joystick.inputVector.X);
        Assert.True(axis < 0f);
        Assert.Equal(world.Runner.Input.GetAxis("Horizontal"), world.Joystick.Horizontal());
    }

    /// <summary>
    /// Pairs a travel method with the field holding its target. The test finds the target by object
    /// name, so the scene's objects must carry these field names.
    /// </summary>
    public static TheoryData<string, string> Teleports() => new()
    {
        { nameof(PlayerController.TravelSomovorEast), nameof(PlayerController.eastPoint) },
        { nameof(PlayerController.TravelSomovorWest), nameof(PlayerController.westPoint) },
        { nameof(PlayerController.TravelGromarom), nameof(PlayerController.gromaPoint) },
        { nameof(PlayerController.TravelKranice), nameof(PlayerController.kranicePoint) },
        { nameof(PlayerController.TravelTramatye), nameof(PlayerController.tramatyePoint) },
        { nameof(PlayerController.TravelVolpumor), nameof(PlayerController.volpPoint) },
        { nameof(PlayerController.TravelXovurXama), nameof(PlayerController.xovurPoint) },
        { nameof(PlayerController.startNewGame), nameof(PlayerController.newGameStart) },
        { nameof(PlayerController.EndGame), nameof(PlayerController.myRoomPoint) },
    };

    [Theory]
    [MemberData(nameof(Teleports))]
    public void A_teleport_moves_to_its_target_with_depth_zero(string operation, string target)
    {
        var world = PlayerWorld.HeldStill();
        // The depth of 7 is there to be dropped: the player must arrive at 0 and not at the
        // target's depth.
        world.Object(target).Position = new Vector3(12f, 3f, 7f);

        typeof(PlayerController).GetMethod(operation)!.Invoke(world.Controller, null);

        Assert.Equal(new Vector3(12f, 3f, 0f), world.Controller.Object.Position);
    }

    /// <summary>
    /// The order of preference does not simply follow the numbers: paladino2 wins over sombrio2,
    /// and sombrio2 wins over paladino3. The winning flag is the only one left set.
    /// </summary>
    public static TheoryData<string[], string, string[]> Looks() => new()
    {
        // flags set -> pose shown, flags left set
        { ["basic1"], "lvl1b", ["basic1"] },
        { ["basic1", "paladino2"], "lvl2p", ["paladino2"] },
        { ["paladino2", "sombrio2"], "lvl2p", ["paladino2"] },
        { ["sombrio2", "paladino3"], "lvl2s", ["sombrio2"] },
        { ["basic1", "sombrio2", "sombrio3"], "lvl3s", ["sombrio3"] },
        { ["paladino2", "paladino3", "pecado1"], "lvl4p", ["pecado1"] },
        { ["sombrio3", "pecado2"], "lvl4s", ["pecado2"] },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void SpriteSelection_shows_the_most_advanced_look_and_clears_the_rest(string[] set, string pose, string[] left)
    {
        var world = PlayerWorld.HeldStill();
        // Writes every flag, the false ones too, because Start has already set basic1.
        foreach (string flag in LookFlags) SetLook(world.Controller, flag, set.Contains(flag));

        world.Controller.SpriteSelection();

        // Filters all the poses, so a second pose left on would fail the test as well.
        Assert.Equal([pose], Poses.Where(world.Animator.GetBool));
        Assert.Equal(left, LookFlags.Where(flag => GetLook(world.Controller, flag)));
    }

    [Fact]
    public void Start_sets_the_basic_look_without_posing_the_animator()
    {
        var world = PlayerWorld.HeldStill();

        // The flag is set but the animator has no pose until SpriteSelection runs or a record with
        // a look is loaded.
        Assert.Equal(["basic1"], LookFlags.Where(flag => GetLook(world.Controller, flag)));
        Assert.DoesNotContain(Poses, world.Animator.GetBool);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Loading_copies_the_looks_and_position_and_poses_the_animator(int slotNumber)
    {
        var world = PlayerWorld.HeldStill();
        var values = RecordValues.Zeros().ToArray();
        // The record's numbering differs from the controller's: MainSombrio1 loads into sombrio2,
        // which shows as lvl2s.
        Set(values, "MainSombrio1", true);
        Set(values, "PositionX", 40f);
        Set(values, "PositionY", -2f);

        Load(world.Controller, Slot.Numbered(slotNumber), values);

        Assert.True(world.Animator.GetBool("lvl2s"));
        Assert.Equal(["sombrio2"], LookFlags.Where(flag => GetLook(world.Controller, flag)));
        Assert.Equal(new Vector3(40f, -2f, 0f), world.Controller.Object.Position);
    }

    [Fact]
    public void Loading_a_record_without_looks_leaves_the_pose_unchanged()
    {
        var world = PlayerWorld.HeldStill();
        // Gives the animator the lvl1b pose first, so there is one to keep when the load below
        // clears all the flags.
        world.Controller.SpriteSelection();

        Load(world.Controller, Slot.Numbered(1), RecordValues.Zeros().ToArray());

        Assert.Equal(["lvl1b"], Poses.Where(world.Animator.GetBool));
        Assert.DoesNotContain(LookFlags, flag => GetLook(world.Controller, flag));
    }

    [Fact]
    public void Entering_a_Poow_area_shows_powPow_until_leaving_it()
    {
        var world = PlayerWorld.HeldStill((scene, w) =>
            PlayerWorld.AddBox(scene, "Poow area", new Vector3(0f, 5f, 0f), new Vector2(2f, 2f), trigger: true, tag: "Poow"));
        var powPow = world.Object("powPow");
        // Hidden beforehand, so that being shown can only come from entering the area.
        powPow.SetShown(false);

        world.Runner.Step(Fixed);
        // Kept in a variable because the player leaves the area before the checks.
        bool inside = powPow.ShownSelf;
        world.Controller.Object.Position = new Vector3(10f, 5f, 0f);
        world.Runner.Frames(2, Fixed);

        Assert.True(inside);
        Assert.False(powPow.ShownSelf);
    }

    /// <summary>
    /// These are field names on PlayerController; filtering keeps this order, which the expected
    /// lists must follow.
    /// </summary>
    private static readonly string[] LookFlags = ["basic1", "paladino2", "paladino3", "sombrio2", "sombrio3", "pecado1", "pecado2"];
    private static readonly string[] Poses = ["lvl1b", "lvl2p", "lvl2s", "lvl3p", "lvl3s", "lvl4p", "lvl4s"];

    /// <summary>A player that has landed on the floor.</summary>
    private static PlayerWorld Settled()
    {
        var world = PlayerWorld.OnFloor();
        // Gives the player 0.4 s to land. The check below stops a test at once if it has not,
        // before it measures the wrong state.
        world.Runner.Frames(20, Fixed);
        Assert.True(world.Controller.onGround);
        return world;
    }

    /// <summary>
    /// GetField finds only public fields when given just a name, and a wrong name fails here with a
    /// null reference.
    /// </summary>
    private static void SetLook(PlayerController c, string flag, bool value) => typeof(PlayerController).GetField(flag)!.SetValue(c, value);

    private static bool GetLook(PlayerController c, string flag) => (bool)typeof(PlayerController).GetField(flag)!.GetValue(c)!;

    /// <summary>
    /// Puts the value at the member's position in the record list; the value's type must match what
    /// that member expects.
    /// </summary>
    private static void Set(object[] values, string member, object value) =>
        values[PlayerRecordMembers.All.Select(m => m.Name).ToList().IndexOf(member)] = value;

    private static void Load(PlayerController controller, Slot slot, object[] values)
    {
        // The slot decides the save type, and the type decides which of the three load methods
        // runs.
        switch (slot.NewRoot(values))
        {
            case SaveData d: controller.LoadPlayerController(d); break;
            case SaveData2 d: controller.LoadPlayerController2(d); break;
            case SaveData3 d: controller.LoadPlayerController3(d); break;
        }
    }
}
