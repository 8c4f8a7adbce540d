using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Flow;
using Sevenfold.Game.Player;
using Sevenfold.Game.World.Travel;

namespace Sevenfold.Game.World.Map;

/// <summary>
/// The map screen: opening it (its key, or a button) pauses the game, brings the travel map up to date and frames the area the player is in;
/// the region buttons then frame the regions. A travel button closes the map and sends the player, and the game
/// camera with them, to the village.
/// </summary>
public sealed class MapScreen : Behaviour
{
    /// <summary>How much room the opening view leaves round the player's area, as a share of the area's size.</summary>
    private const float AreaMargin = 1.15f;

    /// <summary>The travel operations of the player and of the game camera, in the villages' order.</summary>
    private static readonly (Action<PlayerController> Player, Action<CameraController> Camera)[] Travels =
    [
        (p => p.TravelSomovorEast(), c => c.TravelSomovorEast()),
        (p => p.TravelSomovorWest(), c => c.TravelSomovorWest()),
        (p => p.TravelGromarom(), c => c.TravelGromarom()),
        (p => p.TravelKranice(), c => c.TravelKranice()),
        (p => p.TravelTramatye(), c => c.TravelTramatye()),
        (p => p.TravelVolpumor(), c => c.TravelVolpumor()),
        (p => p.TravelXovurXama(), c => c.TravelXovurXama()),
    ];

    public GameManager manager = null!;

    /// <summary>The screen itself, shown while the map is open.</summary>
    public SceneObject panel = null!;

    public WorldMap map = null!;

    public MapViewController view = null!;

    public FastTravelPoint fastTravel = null!;

    public PlayerController player = null!;

    public CameraController gameCamera = null!;

    /// <summary>Names what the map shows: the player's area on opening, the region a view button chose after.</summary>
    public UiLabel viewName = null!;

    /// <summary>The input action that opens and closes the map.</summary>
    public string toggleAction = "";

    /// <summary>While any of these is shown (the pause panel, the game-over screen) the key does nothing.</summary>
    public SceneObject[] blockers = [];

    /// <summary>Hidden while the map is open, so their keys wait (the pause button).</summary>
    public SceneObject[] hiddenWhileOpen = [];

    public bool IsOpen => panel.ShownSelf;

    protected override void Frame()
    {
        if (!Input.WasPressed(toggleAction)) return;
        foreach (var blocker in blockers)
            if (blocker.ShownInScene) return;
        manager.MenuButtons();
        Toggle();
    }

    public void Open()
    {
        manager.Pause();
        panel.SetShown(true);
        foreach (var hidden in hiddenWhileOpen) hidden.SetShown(false);
        fastTravel.UpdateFastTravel();
        FrameHere();
    }

    public void Close()
    {
        manager.Resume();
        panel.SetShown(false);
        foreach (var hidden in hiddenWhileOpen) hidden.SetShown(true);
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>Travels to the village at <paramref name="village"/> in <see cref="FastTravelPoint"/>'s order.</summary>
    public void Travel(int village)
    {
        Close();
        ActionSounds.Play(ActionSounds.Travel);
        Travels[village].Player(player);
        Travels[village].Camera(gameCamera);
    }

    private void FrameHere()
    {
        if (map.AreaAt(map.PlayerAt) is not { } area) return;
        viewName.Text = area.Name;
        var camera = view.mapCamera;
        var extents = camera.HalfExtents(UiCanvas.ReferenceSize);
        float aspect = extents.Y > 0f ? extents.X / extents.Y : 1f;
        var half = (area.Max - area.Min) / 2f * AreaMargin;
        var centre = (area.Min + area.Max) / 2f;
        camera.Object.Position = new Vector3(centre, 0f);
        camera.OrthographicSize = MathF.Max(half.Y, half.X / aspect);
    }
}
