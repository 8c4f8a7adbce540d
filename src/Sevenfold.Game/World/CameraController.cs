using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Save;

namespace Sevenfold.Game.World;

/// <summary>
/// The game camera: follows the player with a dead zone, at least as fast as the player moves, in the fixed
/// step so it keeps pace with the player's body. It jumps to travel points, the new-game start and the room at
/// the end, and to the saved position one fixed step after a load. <see cref="ResetCamera"/> switches every
/// fight camera off and opens the fight gates again.
/// <para>
/// The dead zone follows the player on a rig point; the view sits <see cref="lookAhead"/> units ahead of the
/// rig in the way the player last ran, easing across when the player turns, so more is seen ahead than
/// behind. The view then stays inside the camera bounds of the room nearest the player, so a fall into a
/// pit leaves the room's floor on screen instead of following the body below the level.
/// </para>
/// </summary>
public sealed class CameraController : Behaviour
{
    /// <summary>Units taken off the horizontal dead zone's half-width.</summary>
    private const double HorizontalSlack = 4.5;

    /// <summary>Units taken off the vertical dead zone's half-height.</summary>
    private const float VerticalSlack = 5f;

    /// <summary>Units below the player from which the vertical distance is measured.</summary>
    private const float VerticalProbeDrop = 2f;

    /// <summary>Units a second the view eases across the rig when the player turns.</summary>
    private const float LeadEaseSpeed = 6f;

    /// <summary>Units a second across a player must run before the camera takes it as the running direction.</summary>
    private const float TurnSpeed = 0.5f;

    /// <summary>The fight cameras, in the order they are switched off.</summary>
    private static readonly Func<CameraController, SceneObject?>[] FightCameras =
    [
        c => c.viperCamera1, c => c.viperCamera2, c => c.viperCamera3, c => c.viperCamera4,
        c => c.viperCamera5, c => c.viperCamera6, c => c.viperCamera7,
        c => c.fireLadyCamera1, c => c.fireLadyCamera2, c => c.fireLadyCamera3, c => c.fireLadyCamera4,
        c => c.fireLadyCamera5, c => c.fireLadyCamera6, c => c.fireLadyCamera7,
        c => c.TheEndBossCamera7,
    ];

    /// <summary>The fight gates matching those cameras, in the order they are reset.</summary>
    private static readonly Func<CameraController, SubBossSpawn?>[] FightGates =
    [
        c => c.Viper1, c => c.Viper2, c => c.Viper3, c => c.Viper4, c => c.Viper5, c => c.Viper6, c => c.Viper7,
        c => c.FireLady1, c => c.FireLady2, c => c.FireLady3, c => c.FireLady4,
        c => c.FireLady5, c => c.FireLady6, c => c.FireLady7,
        c => c.TheEndBoss,
    ];

    public SceneObject myPlayer = null!;

    /// <summary>Subtracted from the view's half-size to form the dead zone, in units.</summary>
    public Vector2 playerOffset;

    private Vector2 threshold;

    /// <summary>Least follow speed in units a second.</summary>
    public float speed = 3f;

    private Body rb = null!;

    /// <summary>The camera's own body, found on the camera object at start.</summary>
    [Optional] public Body cameraRb = null!;

    /// <summary>Units above the player the camera aims at when it re-centres vertically.</summary>
    private readonly float correctionAxisY = 2.5f;

    /// <summary>Units the view sits ahead of the dead zone's rig, in the running direction; 0 centres it.</summary>
    public float lookAhead;

    /// <summary>
    /// Units from the view's centre across that the look-ahead may leave the player at most, so the player
    /// keeps clear of what sits at the screen's sides; 0 sets no limit.
    /// </summary>
    public float playerReach;

    /// <summary>The stretches of the world the view may show, one a room; none leaves the view unbounded.</summary>
    [Optional] public WorldArea[] cameraBounds = [];

    /// <summary>Where the dead zone's centre is across, and how far the view sits ahead of it now.</summary>
    private float rigX, lead;

    private float facing = 1f;

    /// <summary>A loaded position waits to be applied at the next fixed step.</summary>
    public bool isLoaded;

    private float newX, newY;

    /// <summary>The villages' arrival points; a village the world does not have yet has none, and travel there does nothing.</summary>
    [Optional] public SceneObject eastPoint = null!, westPoint = null!, gromaPoint = null!, kranicePoint = null!;
    [Optional] public SceneObject tramatyePoint = null!, volpPoint = null!, xovurPoint = null!;
    public SceneObject myRoomPoint = null!, newGameStart = null!;

    // Fight cameras and gates: an arena not yet in the world leaves its pair empty.
    [Optional] public SceneObject? viperCamera1, viperCamera2, viperCamera3, viperCamera4, viperCamera5, viperCamera6, viperCamera7;
    [Optional] public SceneObject? fireLadyCamera1, fireLadyCamera2, fireLadyCamera3, fireLadyCamera4;
    [Optional] public SceneObject? fireLadyCamera5, fireLadyCamera6, fireLadyCamera7;
    [Optional] public SceneObject? TheEndBossCamera7;

    public SceneObject myGameCamera = null!;

    [Optional] public SubBossSpawn? Viper1, Viper2, Viper3, Viper4, Viper5, Viper6, Viper7;
    [Optional] public SubBossSpawn? FireLady1, FireLady2, FireLady3, FireLady4, FireLady5, FireLady6, FireLady7;
    [Optional] public SubBossSpawn? TheEndBoss;

    /// <summary>
    /// The gates of every other fight (the bosses' arenas, the practice arena): a load or a walk out of an arena
    /// closes their fights too, so no fight camera is left showing over a player who is somewhere else.
    /// </summary>
    [Optional] public SubBossSpawn[] otherGates = [];

    protected override void Start()
    {
        var t = CalculateTreshold();
        threshold = new Vector2(t.X, t.Y);
        rb = myPlayer.Require<Body>();
        cameraRb = Object.Require<Body>();
        lead = lookAhead * facing;
        rigX = cameraRb.Object.Position.X - lead;
        Show(cameraRb.Object.Position.Y);
    }

    /// <summary>The dead zone's half-size: the main camera's half view less <see cref="playerOffset"/>.</summary>
    public Vector3 CalculateTreshold()
    {
        // The host draws the world into the letterboxed canvas, so the canvas gives the view's aspect.
        var half = Object.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
        return new Vector3(half.X - playerOffset.X, half.Y - playerOffset.Y, 0f);
    }

    protected override void FixedStep()
    {
        if (isLoaded)
        {
            Place(newX, newY);
            isLoaded = false;
            return;
        }
        Follow();
    }

    private void Follow()
    {
        var p = myPlayer.Position;
        var c = new Vector2(rigX, cameraRb.Object.Position.Y);
        float dx = MathF.Abs(c.X - p.X);
        float dy = MathF.Abs(c.Y - (p.Y - VerticalProbeDrop));
        var target = new Vector2(
            dx >= threshold.X - HorizontalSlack ? p.X : c.X,
            dy >= threshold.Y - VerticalSlack ? p.Y + correctionAxisY : c.Y);
        float followSpeed = MathF.Max(speed, rb.Velocity.Length());
        var moved = MoveTowards(c, target, followSpeed * Time.FixedStep);
        rigX = moved.X;

        float run = rb.Velocity.X;
        if (MathF.Abs(run) > TurnSpeed) facing = MathF.Sign(run);
        lead = MoveTowards(lead, lookAhead * facing, LeadEaseSpeed * Time.FixedStep);
        Show(moved.Y);
    }

    /// <summary>Puts the view ahead of the rig, within reach of the player, then inside the bounds of the room nearest the player.</summary>
    private void Show(float y)
    {
        var camera = cameraRb.Object;
        float x = rigX + lead;
        if (playerReach > 0f) x = Math.Clamp(x, myPlayer.Position.X - playerReach, myPlayer.Position.X + playerReach);
        var view = new Vector2(x, y);
        if (cameraBounds.Length > 0)
        {
            var half = camera.Require<Camera>().HalfExtents(UiCanvas.ReferenceSize);
            view = Bounded(view, half, Nearest(new Vector2(myPlayer.Position.X, myPlayer.Position.Y)));
        }
        camera.Position = new Vector3(view, camera.Position.Z);
    }

    /// <summary>The stretches by column, made again whenever <see cref="cameraBounds"/> is given new ones.</summary>
    private StretchIndex? stretchIndex;

    private WorldArea Nearest(Vector2 point)
    {
        if (!ReferenceEquals(stretchIndex?.Stretches, cameraBounds)) stretchIndex = new StretchIndex(cameraBounds);
        // Standing in a stretch is the nearest there is; the first that holds the point is the one the walk below finds.
        int holding = stretchIndex.FirstHolding(point);
        if (holding >= 0) return cameraBounds[holding];
        var best = cameraBounds[0];
        float bestDistance = float.MaxValue;
        foreach (var area in cameraBounds)
        {
            var inside = Vector2.Clamp(point, area.Min, area.Max);
            float distance = Vector2.DistanceSquared(point, inside);
            if (distance < bestDistance)
            {
                best = area;
                bestDistance = distance;
            }
        }
        return best;
    }

    /// <summary>
    /// The view's centre moved so the view stays inside the area; a stretch narrower than the view centres it
    /// across, one lower than the view keeps the view's bottom on the stretch's floor.
    /// </summary>
    private static Vector2 Bounded(Vector2 center, Vector2 half, WorldArea area)
    {
        float x = area.Width <= half.X * 2f
            ? (area.Min.X + area.Max.X) / 2f
            : Math.Clamp(center.X, area.Min.X + half.X, area.Max.X - half.X);
        float y = area.Height <= half.Y * 2f
            ? area.Min.Y + half.Y
            : Math.Clamp(center.Y, area.Min.Y + half.Y, area.Max.Y - half.Y);
        return new Vector2(x, y);
    }

    private static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.Sign(to - from) * maxStep;

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var delta = to - from;
        float distance = delta.Length();
        return distance <= maxStep || distance == 0f ? to : from + delta / distance * maxStep;
    }

    // ---- point placements -----------------------------------------------------------------------

    public void TravelSomovorEast() => PlaceAt(eastPoint);

    public void TravelSomovorWest() => PlaceAt(westPoint);

    public void TravelGromarom() => PlaceAt(gromaPoint);

    public void TravelKranice() => PlaceAt(kranicePoint);

    public void TravelTramatye() => PlaceAt(tramatyePoint);

    public void TravelVolpumor() => PlaceAt(volpPoint);

    public void TravelXovurXama() => PlaceAt(xovurPoint);

    public void EndGame() => PlaceAt(myRoomPoint);

    public void startNewGame() => PlaceAt(newGameStart);

    private void PlaceAt(SceneObject? point)
    {
        if (point == null) return;
        var p = point.Position;
        Place(p.X, p.Y);
    }

    /// <summary>The dead zone's centre goes to the point; the view shows ahead of it as always.</summary>
    private void Place(float x, float y)
    {
        rigX = x;
        Show(y);
    }

    // ---- fights ---------------------------------------------------------------------------------

    /// <summary>
    /// Back to the game camera after any fight: fight cameras off, and each enabled gate reset, the fixed fight
    /// slots first, then the other fights' gates.
    /// </summary>
    public void ResetCamera()
    {
        foreach (var fightCamera in FightCameras) fightCamera(this)?.SetShown(false);
        myGameCamera.SetShown(true);
        foreach (var fightGate in FightGates) Reset(fightGate(this));
        foreach (var gate in otherGates) Reset(gate);
    }

    private static void Reset(SubBossSpawn? gate)
    {
        if (gate != null && gate.Enabled) gate.ResetSubBossState();
    }

    // ---- loading --------------------------------------------------------------------------------

    public void LoadCameraPosition(SaveData data) => Load(data.MyPlayerData);

    public void LoadCameraPosition2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadCameraPosition3(SaveData3 data) => Load(data.MyPlayerData3);

    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        isLoaded = true;
        newX = record.PositionX;
        newY = record.PositionY;
        ResetCamera();
    }
}
