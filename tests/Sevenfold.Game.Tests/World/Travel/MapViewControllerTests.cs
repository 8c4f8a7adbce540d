/*
 * Checks that choosing a region on the map and then calling UpdateMap places the map camera and
 * sets its size. MapRig builds a player and a camera carrying the MapViewController, steps once,
 * and exposes x, y and size together as Framing. A selection method leaves the camera where it is;
 * the camera moves when UpdateMap runs, and that is also when a zoom view reads the player's x.
 */
using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.World.Travel;
using Xunit;

namespace Sevenfold.Game.Tests.World.Travel;

public class MapViewControllerTests
{
    /// <summary>
    /// Differs from the x of each fixed region, so a row expecting it shows that x came from the
    /// player.
    /// </summary>
    private const float PlayerX = 37.5f;
    private static readonly Vector3 CameraStart = new(5f, 6f, 0f);
    private const float SizeStart = 5f;

    private sealed class MapRig
    {
        public MapRig()
        {
            Runner = HeadlessRunner.With(scene =>
            {
                var player = scene.CreateObject("Player");
                player.Position = new Vector3(PlayerX, -3f, 0f);
                var camera = scene.CreateObject("Map Camera");
                camera.Position = CameraStart;
                camera.Add(new Body { Kind = BodyKind.Kinematic });
                Camera = camera.Add(new Camera { OrthographicSize = SizeStart });
                View = camera.Add(new MapViewController { playerAxis = player, mapCamera = Camera });
            });
            Runner.Step();
        }

        public HeadlessRunner Runner { get; }

        public MapViewController View { get; private set; } = null!;

        public Camera Camera { get; private set; } = null!;

        public (float X, float Y, float Size) Framing => (Camera.Object.Position.X, Camera.Object.Position.Y, Camera.OrthographicSize);
    }

    /// <summary>
    /// Columns are the selection method, then the expected camera x, y and orthographic size; the
    /// two zoom rows expect the player's x.
    /// </summary>
    public static TheoryData<string, float, float, float> Framings => new()
    {
        { nameof(MapViewController.SomovorIn), -1148f, -156f, 245f },
        { nameof(MapViewController.GromaromIn), -855f, -279f, 370f },
        { nameof(MapViewController.GromaromZoom), PlayerX, -279f, 180f },
        { nameof(MapViewController.KraniceIn), -1599f, -242f, 145f },
        { nameof(MapViewController.TramatyeIn), -638f, -190f, 190f },
        { nameof(MapViewController.VolpumorIn), -735f, -420f, 350f },
        { nameof(MapViewController.VolpumorZoom), PlayerX, -470f, 150f },
        { nameof(MapViewController.XovurXamaIn), -1198f, -580f, 190f },
    };

    [Theory]
    [MemberData(nameof(Framings))]
    public void Each_selection_frames_its_region_whatever_was_selected_before(string selection, float x, float y, float size)
    {
        var rig = new MapRig();
        // Frames Kranice first so that the tested selection has to replace an earlier one; a
        // leftover selection would keep x at -1599.
        rig.View.KraniceIn();
        rig.View.UpdateMap();

        typeof(MapViewController).GetMethod(selection)!.Invoke(rig.View, null);
        rig.View.UpdateMap();

        Assert.Equal((x, y, size), rig.Framing);
        Assert.Equal(0f, rig.Camera.Object.Position.Z);
    }

    [Fact]
    public void A_zoom_view_takes_the_player_x_when_the_map_is_updated_and_not_after()
    {
        var rig = new MapRig();
        rig.View.GromaromZoom();
        var player = rig.View.playerAxis;

        player.Position = new Vector3(-400f, 0f, 0f);
        Assert.Equal((CameraStart.X, CameraStart.Y, SizeStart), rig.Framing);

        rig.View.UpdateMap();
        // Moves the player after the update: the camera must stay at -400 through three more
        // frames, so it does not follow.
        player.Position = new Vector3(-100f, 0f, 0f);
        rig.Runner.Frames(3);
        Assert.Equal((-400f, -279f, 180f), rig.Framing);
    }

    [Fact]
    public void With_nothing_selected_updating_the_map_moves_nothing()
    {
        var rig = new MapRig();
        rig.View.UpdateMap();
        Assert.Equal((CameraStart.X, CameraStart.Y, SizeStart), rig.Framing);
    }
}
