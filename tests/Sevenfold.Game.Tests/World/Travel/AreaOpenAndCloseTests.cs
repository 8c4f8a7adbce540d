using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Tests.Enemies;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Game.Tests.World.Travel;

public class AreaOpenAndCloseTests
{
    private static readonly Vector2 ZoneSize = new(10f, 4f);
    private static readonly Vector3 LeftZone = new(0f, 0f, 0f);
    private static readonly Vector3 RightZone = new(6f, 0f, 0f);

    /// <summary>One area with two overlapping zones (x −5…5 and 1…11), its stand-in, and one map zone over the left one.</summary>
    private sealed class AreaYard
    {
        public AreaYard()
        {
            Yard = TriggerYard.With((scene, _) =>
            {
                Area = scene.CreateObject("Area");
                Area.SetShown(false);
                StandIn = scene.CreateObject("Stand-in");
                Select = scene.CreateObject("Map Select");
                Select.SetShown(false);
                TriggerYard.Zone(scene, "Left Zone", LeftZone, ZoneSize, new AreaOpenAndClose { area = Area, DisableFull = StandIn });
                TriggerYard.Zone(scene, "Right Zone", RightZone, ZoneSize, new AreaOpenAndClose { area = Area, DisableFull = StandIn });
                TriggerYard.Zone(scene, "Map Zone", LeftZone, ZoneSize, new AreaOpenAndClose_Maps { MapSelect = Select });
                TriggerYard.Figure(scene, "Stranger", "Enemy", TriggerYard.Away);
            });
        }

        public TriggerYard Yard { get; }

        public SceneObject Area { get; private set; } = null!;

        public SceneObject StandIn { get; private set; } = null!;

        public SceneObject Select { get; private set; } = null!;

        /// <summary>Area shown, stand-in shown, map selection shown.</summary>
        public (bool Area, bool StandIn, bool Select) State => (Area.ShownSelf, StandIn.ShownSelf, Select.ShownSelf);
    }

    public static TheoryData<float[], (bool, bool, bool)> Walks => new()
    {
        // Into the left zone only.
        { [-3f], (true, false, true) },
        // In and out again.
        { [-3f, -20f], (false, true, false) },
        // Into the overlap, then out of the left zone while still inside the right one: the area sleeps.
        { [-3f, 3f, 8f], (false, true, false) },
        // Straight into the right zone, which has no map zone.
        { [9f], (true, false, false) },
        // Left, then back into the right zone from outside: it wakes again.
        { [-3f, 3f, 8f, -20f, 9f], (true, false, false) },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_area_follows_the_zone_the_player_last_entered_or_left(float[] walk, (bool, bool, bool) expected)
    {
        var yard = new AreaYard();
        foreach (float x in walk) yard.Yard.MovePlayer(new Vector3(x, 0f, 0f));
        Assert.Equal(expected, yard.State);
    }

    [Fact]
    public void Only_the_player_opens_an_area()
    {
        var yard = new AreaYard();
        yard.Yard.Move(yard.Yard.Runner.Find("Stranger"), new Vector3(-3f, 0f, 0f));
        Assert.Equal((false, true, false), yard.State);
    }
}
