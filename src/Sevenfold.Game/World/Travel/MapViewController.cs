using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.World.Travel;

/// <summary>
/// Frames a region of the world in the map camera. A selection sets the view flags; <see cref="UpdateMap"/> walks
/// the framings in a fixed order and applies every one whose flag is set, so a zoom view, which keeps the Somovor
/// flag beside its own, ends at its own framing. The zoom views take the player's x at the moment the map is updated.
/// </summary>
public sealed class MapViewController : Behaviour
{
    public SceneObject playerAxis = null!;

    /// <summary>The map camera's body; its object is what moves.</summary>
    [Optional] public Body cameraRb = null!;

    public Camera mapCamera = null!;

    private bool somovorMap, gromaromMap, gromaromZoomIn, kraniceMap, tramatyeMap, volpumorMap, volpumorZoomIn, xovurXama;

    /// <summary>One framing: its flag, its centre (x null for the player's x) and its orthographic size, in world units.</summary>
    private readonly record struct Framing(FieldRef<MapViewController, bool> Flag, float? X, float Y, float Size);

    private static readonly Framing[] Framings =
    [
        new(m => ref m.somovorMap, -1148f, -156f, 245f),
        new(m => ref m.gromaromMap, -855f, -279f, 370f),
        new(m => ref m.gromaromZoomIn, null, -279f, 180f),
        new(m => ref m.kraniceMap, -1599f, -242f, 145f),
        new(m => ref m.tramatyeMap, -638f, -190f, 190f),
        new(m => ref m.volpumorMap, -735f, -420f, 350f),
        new(m => ref m.volpumorZoomIn, null, -470f, 150f),
        new(m => ref m.xovurXama, -1198f, -580f, 190f),
    ];

    protected override void Start() => cameraRb = Object.Require<Body>();

    public void SomovorIn() => Select(somovor: true);

    public void GromaromIn() => Select(gromarom: true);

    public void KraniceIn() => Select(kranice: true);

    public void TramatyeIn() => Select(tramatye: true);

    public void VolpumorIn() => Select(volpumor: true);

    public void XovurXamaIn() => Select(xovur: true);

    public void GromaromZoom() => Select(somovor: true, gromaromZoom: true);

    public void VolpumorZoom() => Select(somovor: true, volpumorZoom: true);

    private void Select(bool somovor = false, bool gromarom = false, bool gromaromZoom = false, bool kranice = false,
        bool tramatye = false, bool volpumor = false, bool volpumorZoom = false, bool xovur = false) =>
        (somovorMap, gromaromMap, gromaromZoomIn, kraniceMap, tramatyeMap, volpumorMap, volpumorZoomIn, xovurXama) =
        (somovor, gromarom, gromaromZoom, kranice, tramatye, volpumor, volpumorZoom, xovur);

    public void UpdateMap()
    {
        foreach (var framing in Framings)
        {
            if (!framing.Flag(this)) continue;
            float x = framing.X ?? playerAxis.Position.X;
            cameraRb.Object.Position = new Vector3(x, framing.Y, 0f);
            mapCamera.OrthographicSize = framing.Size;
        }
    }
}
