/*
 * Tests how the game camera follows the player, keeps within room bounds, jumps to saved or named
 * places and gives way to fight cameras. Each test of CameraController builds a Rig, which sets up
 * a small scene in a HeadlessRunner, then drives it with Step, Run or direct calls and checks the
 * outcome. The last test builds its own scene for CameraSupportBossFight. Rig looks fields up by
 * name, so the names listed here must match public fields of CameraController.
 */
using System.Numerics;
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Save;
using Sevenfold.Game.Tests.Save;
using Sevenfold.Game.World;
using Xunit;

namespace Sevenfold.Game.Tests.World;

public class CameraControllerTests
{
    /// <summary>With the canvas's 16:9 view, a half-height of 9 gives a half-width of 16.</summary>
    private const float ViewHalfHeight = 9f;
    private const float ViewHalfWidth = 16f;
    private const float Depth = -10f;

    /// <summary>Threshold (10, 7): the camera keeps still while |dx| &lt; 5.5 and |dy from 2 below the player| &lt; 2.</summary>
    private static readonly Vector2 Offset = new(6f, 2f);

    private static readonly float Step = GameTime.FixedStepLength;

    /// <summary>
    /// A weightless player tagged "Player" and the game camera (camera, kinematic body, view trigger and
    /// controller), with every point, fight camera and gate the controller names.
    /// </summary>
    private sealed class Rig
    {
        public Rig(Vector3 playerAt, Vector2 velocity, Vector2 offset, float lookAhead = 0f, WorldArea[]? bounds = null, float reach = 0f)
        {
            Runner = HeadlessRunner.With(scene =>
            {
                Player = scene.CreateObject("Player");
                Player.Tag = "Player";
                Player.Position = playerAt;
                Player.Add(new Body { Kind = BodyKind.Dynamic, GravityScale = 0f, Velocity = velocity });
                Player.Add(new BoxCollider { Size = Vector2.One });

                Camera = scene.CreateObject("Main Camera");
                Camera.Tag = "MainCamera";
                Camera.Position = new Vector3(0f, 0f, Depth);
                Camera.Add(new Engine.Camera { OrthographicSize = ViewHalfHeight });
                Camera.Add(new Body { Kind = BodyKind.Kinematic });
                // Doubling the half sizes makes the trigger 32 by 18, the size of the view.
                Camera.Add(new BoxCollider { Size = new Vector2(ViewHalfWidth, ViewHalfHeight) * 2f, IsTrigger = true });
                Controller = Camera.Add(new CameraController
                {
                    myPlayer = Player, playerOffset = offset, myGameCamera = Camera, lookAhead = lookAhead, cameraBounds = bounds ?? [], playerReach = reach,
                });
                // Fills the public fields the initializer left empty, so the controller has an
                // object behind each name. The null test keeps myPlayer and myGameCamera, which
                // are already set. Each new object is named after its field.
                foreach (var field in typeof(CameraController).GetFields())
                {
                    if (field.FieldType == typeof(SceneObject) && field.GetValue(Controller) == null)
                        field.SetValue(Controller, scene.CreateObject(field.Name));
                    else if (field.FieldType == typeof(SubBossSpawn))
                        field.SetValue(Controller, Gate(scene, field.Name));
                }
            });
        }

        public HeadlessRunner Runner { get; }
        public SceneObject Player { get; private set; } = null!;
        public SceneObject Camera { get; private set; } = null!;
        public CameraController Controller { get; private set; } = null!;

        public Vector3 CameraAt => Camera.Position;

        public SceneObject Named(string field) => (SceneObject)typeof(CameraController).GetField(field)!.GetValue(Controller)!;

        public SubBossSpawn GateNamed(string field) => (SubBossSpawn)typeof(CameraController).GetField(field)!.GetValue(Controller)!;

        /// <summary>An opened gate far from the player: barrier and fighter shown.</summary>
        private static SubBossSpawn Gate(Scene scene, string name)
        {
            var gate = scene.CreateObject(name);
            gate.Position = new Vector3(0f, 500f, 0f);
            return gate.Add(new SubBossSpawn { barreira = scene.CreateObject(name + " Barrier"), subBoss = scene.CreateObject(name + " Boss") });
        }
    }

    private static readonly string[] FightCameras =
        [.. Numbered("viperCamera"), .. Numbered("fireLadyCamera"), "TheEndBossCamera7"];

    private static readonly string[] FightGates = [.. Numbered("Viper"), .. Numbered("FireLady"), "TheEndBoss"];

    private static IEnumerable<string> Numbered(string family) => Enumerable.Range(1, 7).Select(i => family + i);

    [Fact]
    public void Dead_zone_is_the_half_view_less_the_player_offset()
    {
        var rig = new Rig(Vector3.Zero, Vector2.Zero, Offset);

        Assert.Equal(new Vector3(10f, 7f, 0f), rig.Controller.CalculateTreshold());
    }

    [Theory]
    [InlineData(3f, 1f)]
    [InlineData(-5.4f, 3.5f)]
    [InlineData(5.4f, 0.5f)]
    public void Player_standing_in_the_dead_zone_leaves_the_camera_still(float x, float y)
    {
        // The cases sit just inside the limits. Horizontally 5.4 is under 5.5; vertically the
        // point 2 below the player is at 1.5 for y 3.5 and at -1.5 for y 0.5, both less than 2
        // from the camera.
        var rig = new Rig(new Vector3(x, y, 0f), Vector2.Zero, Offset);

        rig.Runner.Run(1f);

        Assert.Equal(new Vector3(0f, 0f, Depth), rig.CameraAt);
    }

    [Fact]
    public void Player_below_the_vertical_dead_zone_gets_the_camera_two_and_a_half_units_above_it()
    {
        // At y -3 the point 2 below the player is 5 units from the camera, outside the limit of 2.
        // The camera comes to rest at -3 + 2.5 = -0.5; the comparison is exact, so the run must be
        // long enough to get there.
        var rig = new Rig(new Vector3(0f, -3f, 0f), Vector2.Zero, Offset);

        rig.Runner.Run(3f);

        Assert.Equal(new Vector3(0f, -0.5f, Depth), rig.CameraAt);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(7.5f)]
    [InlineData(20f)]
    public void Player_faster_than_three_units_a_second_is_followed_at_its_own_speed(float playerSpeed)
    {
        // A gap of 8 is outside the 5.5 limit, so the camera has to follow from the start, while y
        // 1 puts the point 2 below the player at -1 and keeps the vertical axis still.
        const float gap = 8f;
        var rig = new Rig(new Vector3(gap, 1f, 0f), new Vector2(playerSpeed, 0f), Offset);
        // This step is not measured, but the player moves in it, which is why the last assertion
        // counts 51 steps and not 50.
        rig.Runner.Step(Step);

        float widest = 0f;
        for (int i = 0; i < 50; i++)
        {
            rig.Runner.Step(Step);
            widest = MathF.Max(widest, rig.Player.Position.X - rig.CameraAt.X);
        }

        Assert.InRange(widest, gap - 0.01f, gap + 0.01f);
        Assert.Equal(gap + 51 * Step * playerSpeed, rig.Player.Position.X, 2);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(3f, true)]
    [InlineData(-2f, true)]
    [InlineData(5f, false)]
    public void Threshold_of_four_and_a_half_or_less_re_centres_on_the_player_every_step(float thresholdX, bool everyStep)
    {
        const float playerSpeed = 1f;
        // Solves the threshold formula for the offset: a threshold of 4.5 needs 16 - 4.5 = 11.5,
        // and -2 needs 18, more than the half view.
        var offset = new Vector2(ViewHalfWidth - thresholdX, Offset.Y);
        var rig = new Rig(new Vector3(0f, 1f, 0f), new Vector2(playerSpeed, 0f), offset);
        Assert.Equal(thresholdX, rig.Controller.CalculateTreshold().X);

        float widest = 0f;
        for (int i = 0; i < 50; i++)
        {
            rig.Runner.Step(Step);
            widest = MathF.Max(widest, rig.Player.Position.X - rig.CameraAt.X);
        }

        // Re-centring leaves at most the distance covered in one step, plus a little for rounding.
        // At threshold 5 a dead zone of 5 - 4.5 = 0.5 remains, so the gap grows past 0.4 before
        // the camera follows.
        if (everyStep) Assert.InRange(widest, 0f, playerSpeed * Step + 1e-4f);
        else Assert.True(widest > 0.4f, $"widest gap {widest}");
    }

    /// <summary>
    /// Running, the player holds the dead zone's edge, 5.5 units from the rig; the view sits the look-ahead
    /// further on, so the player is that much nearer the back of the view.
    /// </summary>
    [Theory]
    [InlineData(0f, 6f, 5.5f)]
    [InlineData(4f, 6f, 1.5f)]
    [InlineData(4f, -6f, -1.5f)]
    public void A_running_player_is_kept_the_look_ahead_nearer_the_back_of_the_view(float lookAhead, float run, float playerFromCentre)
    {
        var rig = new Rig(new Vector3(0f, 1f, 0f), new Vector2(run, 0f), Offset, lookAhead);

        rig.Runner.Run(4f);

        // The look-ahead comes off the edge distance: 5.5 - 4 = 1.5 running right, and the mirror
        // image, -1.5, running left.
        Assert.InRange(rig.Player.Position.X - rig.CameraAt.X, playerFromCentre - 0.15f, playerFromCentre + 0.15f);
    }

    [Fact]
    public void Turning_round_swings_the_view_ahead_the_other_way()
    {
        var rig = new Rig(new Vector3(0f, 1f, 0f), new Vector2(6f, 0f), Offset, lookAhead: 4f);
        rig.Runner.Run(3f);
        // The first run brings the view ahead to the right, so the turn has to carry it across to
        // -1.5, where a player who only ran left would have it.
        rig.Player.Require<Body>().Velocity = new Vector2(-6f, 0f);

        rig.Runner.Run(4f);

        Assert.InRange(rig.Player.Position.X - rig.CameraAt.X, -1.65f, -1.35f);
    }

    /// <summary>A player standing near the dead zone's back edge (5.4 units behind its centre), the view looking 4 units ahead.</summary>
    [Theory]
    [InlineData(0f, -9.4f)]
    [InlineData(6f, -6f)]
    [InlineData(12f, -9.4f)]
    public void The_look_ahead_leaves_the_player_within_reach_of_the_view_s_centre(float reach, float playerFromCentre)
    {
        // The camera at 0 looks 4 ahead of a dead zone centred on -4, and -9.4 is 5.4 behind that,
        // so following moves nothing. Reach 6 pulls the view to 6 units from the player; reach 12
        // exceeds 9.4 and changes nothing; reach 0 sets no limit.
        var rig = new Rig(new Vector3(-9.4f, 1f, 0f), Vector2.Zero, Offset, lookAhead: 4f, reach: reach);

        rig.Runner.Run(1f);

        Assert.Equal(playerFromCentre, rig.Player.Position.X - rig.CameraAt.X, 3);
    }

    /// <summary>A player falling from y 0; the view's half-height is 9.</summary>
    [Theory]
    [InlineData(-5f, 30f, 4f)]
    [InlineData(-5f, 5f, 4f)]
    [InlineData(-100f, 30f, -27.5f)]
    public void A_fall_leaves_the_view_on_the_floor_of_the_stretch_it_may_show(float floor, float ceiling, float cameraY)
    {
        // The view's centre goes no lower than floor + 9, so a floor of -5 stops it at 4. With a
        // ceiling of 5 the stretch is 10 high, less than the view's 18, and the floor still
        // decides. With the floor at -100 the camera stays 2.5 above a player who has fallen 10 *
        // 3 = 30 units, at -27.5.
        var bounds = new[] { new WorldArea(new Vector2(-50f, floor), new Vector2(50f, ceiling)) };
        var rig = new Rig(new Vector3(0f, 0f, 0f), new Vector2(0f, -10f), Offset, bounds: bounds);

        rig.Runner.Run(3f);

        Assert.True(rig.Player.Position.Y < -29f);
        Assert.InRange(rig.CameraAt.Y, cameraY - 0.5f, cameraY + 0.5f);
    }

    [Fact]
    public void The_view_keeps_to_the_stretch_of_the_room_nearest_the_player()
    {
        // Half a view has to fit between centre and edge, so the first room allows x from -24 to
        // -6 and y from 9 to 11, the second x from 26 to 84 and y from -21 to -19. Starting at (0,
        // 0), the camera is brought to (-6, 9).
        WorldArea[] rooms = [new(new Vector2(-40f, 0f), new Vector2(10f, 20f)), new(new Vector2(10f, -30f), new Vector2(100f, -10f))];
        var rig = new Rig(new Vector3(0f, 10f, 0f), Vector2.Zero, Offset, bounds: rooms);
        rig.Runner.Run(0.5f);
        Assert.Equal(new Vector2(-6f, 9f), new Vector2(rig.CameraAt.X, rig.CameraAt.Y));

        // This makes the second room the nearest one; coming from above, the camera stops at that
        // room's upper limit, -19.
        rig.Player.Position = new Vector3(60f, -20f, 0f);
        rig.Runner.Run(0.1f);

        Assert.True(rig.CameraAt.X >= 26f && rig.CameraAt.Y == -19f, $"camera at {rig.CameraAt}");
    }

    public static TheoryData<int, float, float> Loads() => new()
    {
        { 1, 3f, -2f }, { 2, 2500f, 40f }, { 3, -90000f, -7000f }, { 1, 0.25f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void After_a_load_the_camera_is_at_the_saved_position_after_exactly_one_fixed_step(int slotNumber, float x, float y)
    {
        // At (40, 1) the player is outside the dead zone around each saved position, so following
        // moves the camera as soon as the load is over. The last assertion depends on that.
        var rig = new Rig(new Vector3(40f, 1f, 0f), Vector2.Zero, Offset);
        rig.Runner.Step(Step);
        var slot = Slot.Numbered(slotNumber);
        var record = slot.NewRecord(RecordValues.Distinct());
        record.PositionX = x;
        record.PositionY = y;
        var before = rig.CameraAt;

        switch (slot.NewRoot(record))
        {
            case SaveData one: rig.Controller.LoadCameraPosition(one); break;
            case SaveData2 two: rig.Controller.LoadCameraPosition2(two); break;
            case SaveData3 three: rig.Controller.LoadCameraPosition3(three); break;
        }
        Assert.True(rig.Controller.isLoaded);
        // Loading only sets the flag; the camera moves in the next fixed step, and that step
        // clears the flag.
        Assert.Equal(before, rig.CameraAt);
        long steps = rig.Runner.Time.FixedStepCount;
        rig.Runner.Step(Step);

        Assert.Equal(steps + 1, rig.Runner.Time.FixedStepCount);
        Assert.Equal(new Vector3(x, y, Depth), rig.CameraAt);
        Assert.False(rig.Controller.isLoaded);
        rig.Runner.Step(Step);
        Assert.NotEqual(new Vector3(x, y, Depth), rig.CameraAt);
    }

    [Theory]
    [InlineData(nameof(CameraController.TravelSomovorEast), "eastPoint")]
    [InlineData(nameof(CameraController.TravelSomovorWest), "westPoint")]
    [InlineData(nameof(CameraController.TravelGromarom), "gromaPoint")]
    [InlineData(nameof(CameraController.TravelKranice), "kranicePoint")]
    [InlineData(nameof(CameraController.TravelTramatye), "tramatyePoint")]
    [InlineData(nameof(CameraController.TravelVolpumor), "volpPoint")]
    [InlineData(nameof(CameraController.TravelXovurXama), "xovurPoint")]
    [InlineData(nameof(CameraController.EndGame), "myRoomPoint")]
    [InlineData(nameof(CameraController.startNewGame), "newGameStart")]
    public void Placement_puts_the_camera_on_its_point_keeping_the_depth(string operation, string point)
    {
        var rig = new Rig(Vector3.Zero, Vector2.Zero, Offset);
        rig.Runner.Step(Step);
        // Depth 3 differs from the camera's -10, so a copy of the whole position would show. No
        // step follows the call, so the move must be immediate.
        rig.Named(point).Position = new Vector3(123f, -45f, 3f);

        typeof(CameraController).GetMethod(operation)!.Invoke(rig.Controller, null);

        Assert.Equal(new Vector3(123f, -45f, Depth), rig.CameraAt);
    }

    [Fact]
    public void Reset_switches_every_fight_camera_off_and_the_game_camera_on()
    {
        var rig = new Rig(Vector3.Zero, Vector2.Zero, Offset);
        rig.Runner.Step(Step);
        rig.Camera.SetShown(false);

        rig.Controller.ResetCamera();

        Assert.True(rig.Camera.ShownSelf);
        Assert.All(FightCameras, name => Assert.False(rig.Named(name).ShownSelf, name));
    }

    public enum GateState { Alive, BossDestroyed, GateDisabled }

    /// <summary>
    /// Only in the Alive state does the reset hide both parts. In the other two it leaves the gate
    /// alone, so the barrier stays shown; a destroyed boss is not shown because it is gone, not
    /// because of the reset.
    /// </summary>
    [Theory]
    [InlineData(GateState.Alive, false, false)]
    [InlineData(GateState.BossDestroyed, true, false)]
    [InlineData(GateState.GateDisabled, true, true)]
    public void Reset_closes_each_enabled_gate_whose_sub_boss_still_exists(GateState state, bool barrierShown, bool bossShown)
    {
        var rig = new Rig(Vector3.Zero, Vector2.Zero, Offset);
        rig.Runner.Step(Step);
        var gates = FightGates.Select(rig.GateNamed).ToArray();
        foreach (var gate in gates)
        {
            if (state == GateState.BossDestroyed) rig.Runner.Scene.Destroy(gate.subBoss);
            if (state == GateState.GateDisabled) gate.Enabled = false;
        }
        rig.Runner.Step(Step);

        rig.Controller.ResetCamera();

        Assert.All(gates, gate => Assert.Equal((barrierShown, bossShown), (gate.barreira.ShownSelf, gate.subBoss.ShownInScene)));
    }

    [Fact]
    public void Fight_camera_replaces_the_main_camera_while_its_support_object_is_shown()
    {
        CameraSupportBossFight support = null!;
        SceneObject main = null!, fight = null!;
        var runner = HeadlessRunner.With(scene =>
        {
            main = scene.CreateObject("Main Camera");
            fight = scene.CreateObject("Fight Camera");
            fight.SetShown(false);
            var holder = scene.CreateObject("Fight Support");
            // The support object starts hidden, so both calls below are real changes of state. The
            // cameras must switch at once, as no step runs after either call.
            holder.SetShown(false);
            support = holder.Add(new CameraSupportBossFight { mainCamera = main, subBossCamera = fight });
        });
        runner.Step();

        support.Object.SetShown(true);
        Assert.Equal((false, true), (main.ShownSelf, fight.ShownSelf));

        support.Object.SetShown(false);
        Assert.Equal((true, false), (main.ShownSelf, fight.ShownSelf));
    }
}
