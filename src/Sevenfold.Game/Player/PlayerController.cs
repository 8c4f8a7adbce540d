using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Save;

namespace Sevenfold.Game.Player;

/// <summary>
/// Moves the player: joystick forces with a speed cap, facing by a 0/180° turn about y, two ground rays,
/// the jump with its request window, and drag and gravity that make the jump rise softly and fall fast.
/// Also keeps the seven look flags and the animator pose they select, teleports, and the death sequence.
/// </summary>
public class PlayerController : Behaviour, IKeepsNothingTouched
{
    /// <summary>Drag on the ground while the player stops, per second.</summary>
    private const float StoppingDrag = 10f;

    /// <summary>Drag in the air is the base drag times this.</summary>
    private const float AirDragFactor = 0.025f;

    /// <summary>Gravity scale on the ground.</summary>
    private const float GroundGravity = 2f;

    /// <summary>Added to the base gravity before the fall multiplier (7.5 with the defaults).</summary>
    private const float FallGravityBias = 0.5f;

    /// <summary>Horizontal speed in units a second above which footsteps show.</summary>
    private const float FootstepSpeed = 0.15f;

    /// <summary>How far beyond the side of the player's box a wall still counts as touched, in units.</summary>
    private const float WallSkin = 0.05f;

    /// <summary>
    /// A surface is a wall when its normal lies within about 20° of level (|x| of the unit normal at least this),
    /// steeper than any slope the walk could climb.
    /// </summary>
    private const float WallSteepness = 0.94f;

    /// <summary>
    /// How far beyond the feet and the top of the box its lowest and highest side rays run, in units. Solids
    /// touch with a skin between them: a box resting on the ground floats 0.015 above it, and a ledge whose
    /// top lies nearer the feet than that still meets the box's side. So the lowest ray reaches a little way
    /// into that skin, and still passes over the floor the player stands on.
    /// </summary>
    private const float EdgeReach = 0.0125f;

    /// <summary>
    /// The side rays: a height as a fraction of the box's height from its feet, and how far beyond the box it
    /// reaches. Feet, middle and top, so a tile the side touches anywhere meets one.
    /// </summary>
    private static readonly (float Height, float Beyond)[] WallRays = [(0f, -EdgeReach), (0.5f, 0f), (1f, EdgeReach)];

    /// <summary>How far before a face found by a side ray its seam test looks, in units.</summary>
    private const float SeamProbe = 0.001f;

    private static readonly Look[] Looks =
    [
        new(c => ref c.basic1, "lvl1b", 0),
        new(c => ref c.paladino2, "lvl2p", LookBit.Basic | LookBit.Sombrio2 | LookBit.Sombrio3 | LookBit.Pecado2),
        new(c => ref c.sombrio2, "lvl2s", LookBit.Basic | LookBit.Paladino2 | LookBit.Paladino3 | LookBit.Pecado1),
        new(c => ref c.paladino3, "lvl3p", LookBit.Basic | LookBit.Paladino2 | LookBit.Sombrio2 | LookBit.Sombrio3 | LookBit.Pecado2),
        new(c => ref c.sombrio3, "lvl3s", LookBit.Basic | LookBit.Paladino2 | LookBit.Paladino3 | LookBit.Sombrio2 | LookBit.Pecado1),
        new(c => ref c.pecado1, "lvl4p",
            LookBit.Basic | LookBit.Paladino2 | LookBit.Paladino3 | LookBit.Sombrio2 | LookBit.Sombrio3 | LookBit.Pecado2),
        new(c => ref c.pecado2, "lvl4s",
            LookBit.Basic | LookBit.Paladino2 | LookBit.Paladino3 | LookBit.Sombrio2 | LookBit.Sombrio3 | LookBit.Pecado1),
    ];

    /// <summary>Force per unit of joystick input.</summary>
    public float moveSpeed;

    /// <summary>Cap on the horizontal speed, units a second.</summary>
    public float maxSpeed;

    /// <summary>Base drag; the air drag is this times 0.025.</summary>
    public float linearDrag = 4f;

    /// <summary>Upward impulse of a jump.</summary>
    public float jumpforce;

    /// <summary>Seconds a jump request stays valid.</summary>
    public float jumpDelay = 0.5f;

    private float jumpTimer;

    /// <summary>Base gravity scale in the air.</summary>
    private readonly float gravity = 1f;

    /// <summary>Gravity factor while falling.</summary>
    public float fallMultiplier = 5f;

    /// <summary>Divides the fall multiplier into the gravity scale while rising.</summary>
    public float jumpDownForce;

    public bool jumpButton;
    public LayerMask groundLayer;

    /// <summary>Length of the two ground rays, in units.</summary>
    public float groundLength;

    /// <summary>Offset of the two ground rays from the player's position, one to each side.</summary>
    public Vector3 colliderOffset;

    public bool onGround;

    /// <summary>Raw values of the "Horizontal" and "Vertical" axes.</summary>
    public Vector2 moveDirection;

    public bool facingRight = true;

    public Animator animator = null!;
    public SceneObject FootSteps = null!;
    public JoyButtons joystickDirecional = null!;

    /// <summary>The player's body, found on the player object at start.</summary>
    [Optional] public Body MyRigidbody = null!;

    /// <summary>The player's box, found on the player object at start; the wall rays run out from its middle.</summary>
    [Optional] public BoxCollider MyCollider = null!;

    public bool basic1, paladino2, paladino3, sombrio2, sombrio3, pecado1, pecado2;

    /// <summary>The villages' arrival points; a village the world does not have yet has none, and travel there does nothing.</summary>
    [Optional] public SceneObject eastPoint = null!, westPoint = null!, gromaPoint = null!, kranicePoint = null!;
    [Optional] public SceneObject tramatyePoint = null!, volpPoint = null!, xovurPoint = null!;
    public SceneObject myRoomPoint = null!, newGameStart = null!;

    /// <summary>Shown while the player stands in an area tagged "Poow".</summary>
    public SceneObject powPow = null!;

    public SceneObject hudOff = null!;
    public SceneObject joyOff = null!;
    public SceneObject gameEnd = null!;

    /// <summary>The music switch the death mutes.</summary>
    public AudioOstSettings audioSetup = null!;

    protected override void Start()
    {
        MyRigidbody = Object.Require<Body>();
        MyCollider = Object.Require<BoxCollider>();
        SpriteSelection();
        for (int i = 0; i < Looks.Length; i++) Looks[i].Flag(this) = i == 0;
    }

    protected override void Frame()
    {
        moveDirection = new Vector2(Input.GetAxisRaw(InputState.Horizontal), Input.GetAxisRaw(InputState.Vertical));
        onGround = GroundRay(1f) != null || GroundRay(-1f) != null;
        if (jumpButton) jumpTimer = Time.Now + jumpDelay;
    }

    /// <summary>Whether either ground ray finds <paramref name="ground"/> under the player's feet.</summary>
    public bool StandsOn(SceneObject ground) =>
        GroundRay(1f)?.Collider.Object == ground || GroundRay(-1f)?.Collider.Object == ground;

    /// <summary>Both ground rays find ground: the player stands with both feet on it, not hanging over an edge.</summary>
    public bool StandsFirm => GroundRay(1f) != null && GroundRay(-1f) != null;

    /// <summary>A ground ray: straight down from one side of the feet (<paramref name="side"/> 1 or -1).</summary>
    private RaycastHit? GroundRay(float side)
    {
        var position = Object.Position;
        var from = new Vector2(position.X + side * colliderOffset.X, position.Y + side * colliderOffset.Y);
        return Scene.Physics.Raycast(from, -Vector2.UnitY, groundLength, groundLayer);
    }

    protected override void FixedStep()
    {
        Move();
        if (jumpTimer > Time.Now && onGround) Jump();
        AdjustPhysics();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Poow) powPow.SetShown(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Poow) powPow.SetShown(false);
    }

    /// <summary>The jump button: only accepted on the ground.</summary>
    public void ButtonJump()
    {
        if (onGround) jumpButton = true;
    }

    private void Move()
    {
        float h = Walk();
        // Pushing on into a wall the player already touches only presses him against it, and its friction then
        // holds him up in mid-air; he leans on nothing from the side, so he slides down the wall and lands.
        float push = AgainstWall(h) ? 0f : h;
        MyRigidbody.AddForce(new Vector2(push * moveSpeed * Time.Scale, 0f));
        animator.SetFloat("horizontal", MathF.Abs(h));
        if (!onGround) animator.SetFloat("vertical", MyRigidbody.Velocity.Y);
        if ((h > 0f && !facingRight) || (h < 0f && facingRight)) Flip();
        var v = MyRigidbody.Velocity;
        if (MathF.Abs(v.X) > maxSpeed) MyRigidbody.Velocity = new Vector2((v.X >= 0f ? 1f : -1f) * maxSpeed, v.Y);
    }

    /// <summary>
    /// The joystick's input (the keys' and a pad's when it gives none), and nothing while the controls are off the
    /// screen (a death, the shop, the credits), so no key walks the player where a tap could not either.
    /// </summary>
    private float Walk() => joyOff.ShownInScene ? joystickDirecional.Horizontal() : 0f;

    /// <summary>
    /// True when a solid the player collides with lies against the side of his box that <paramref name="h"/>
    /// pushes towards, as a wall: a face near upright, not the slope of a floor.
    /// </summary>
    private bool AgainstWall(float h)
    {
        if (h == 0f) return false;
        var position = Object.Position;
        var offset = MyCollider.Offset;
        var size = MyCollider.Size;
        float x = position.X + (Object.IsMirrored ? -offset.X : offset.X);
        float feet = position.Y + offset.Y - size.Y / 2f;
        var direction = new Vector2(h > 0f ? 1f : -1f, 0f);
        float reach = size.X / 2f + WallSkin;
        var solids = Scene.Physics.LayersMeeting(Object.Layer);
        foreach (var (height, beyond) in WallRays)
        {
            var hit = Scene.Physics.Raycast(new Vector2(x, feet + height * size.Y + beyond), direction, reach, solids);
            if (hit is { } face && MathF.Abs(face.Normal.X) >= WallSteepness && !IsSeam(face, direction, solids)) return true;
        }
        return false;
    }

    /// <summary>
    /// A face with solid ground just before it is the side of one block of a floor against the next (the lowest
    /// ray runs a hair inside the floor when the player lands hard), not a wall.
    /// </summary>
    private bool IsSeam(in RaycastHit face, Vector2 direction, LayerMask solids)
    {
        var before = Scene.Physics.OverlapPoint(face.Point - direction * SeamProbe, solids);
        return before != null && before != MyCollider;
    }

    /// <summary>Every jump starts from the same upward speed: the vertical velocity is zeroed before the impulse.</summary>
    private void Jump()
    {
        AudioManager.PlaySound("JumpSound");
        MyRigidbody.Velocity = new Vector2(MyRigidbody.Velocity.X, 0f);
        MyRigidbody.AddImpulse(new Vector2(0f, jumpforce));
        jumpButton = false;
    }

    private void AdjustPhysics()
    {
        var v = MyRigidbody.Velocity;
        bool reversing = (moveDirection.X > 0f && v.X < 0f) || (moveDirection.X < 0f && v.X > 0f);
        if (onGround)
        {
            if (Walk() != 0f || reversing)
            {
                MyRigidbody.Drag = 0f;
                if (MathF.Abs(v.X) > FootstepSpeed) FootSteps.SetShown(true);
            }
            else
            {
                MyRigidbody.Drag = StoppingDrag;
                FootSteps.SetShown(false);
            }
            MyRigidbody.GravityScale = GroundGravity;
            return;
        }

        FootSteps.SetShown(false);
        MyRigidbody.GravityScale = gravity;
        MyRigidbody.Drag = linearDrag * AirDragFactor;
        if (v.Y < 0f) MyRigidbody.GravityScale = fallMultiplier * (gravity + FallGravityBias);
        else if (v.Y > 0f) MyRigidbody.GravityScale = gravity * (fallMultiplier / jumpDownForce);
    }

    private void Flip() => Facing.Turn(Object, ref facingRight);

    // ---- looks ----------------------------------------------------------------------------------

    /// <summary>
    /// Shows the pose of the most advanced look along each line and clears the flags it supersedes; a mix of
    /// the two lines is settled by the order of the table (light before shadow at each tier).
    /// </summary>
    public void SpriteSelection()
    {
        foreach (var look in Looks)
        {
            if (!look.Flag(this)) continue;
            SetPose(look.Pose);
            for (int i = 0; i < Looks.Length; i++)
                if ((look.Clears & (LookBit)(1 << i)) != 0) Looks[i].Flag(this) = false;
        }
    }

    private void SetPose(string pose)
    {
        foreach (var look in Looks) animator.SetBool(look.Pose, look.Pose == pose);
    }

    // ---- teleports ------------------------------------------------------------------------------

    public void TravelSomovorEast() => TeleportTo(eastPoint);

    public void TravelSomovorWest() => TeleportTo(westPoint);

    public void TravelGromarom() => TeleportTo(gromaPoint);

    public void TravelKranice() => TeleportTo(kranicePoint);

    public void TravelTramatye() => TeleportTo(tramatyePoint);

    public void TravelVolpumor() => TeleportTo(volpPoint);

    public void TravelXovurXama() => TeleportTo(xovurPoint);

    public void startNewGame() => TeleportTo(newGameStart);

    public void EndGame() => TeleportTo(myRoomPoint);

    private void TeleportTo(SceneObject? target)
    {
        if (target == null) return;
        var p = target.Position;
        Object.Position = new Vector3(p.X, p.Y, 0f);
    }

    // ---- death ----------------------------------------------------------------------------------

    /// <summary>Called once per death by the statistics: the HUD goes, the game-over panel shows and the music stops.</summary>
    public void Die()
    {
        hudOff.SetShown(false);
        joyOff.SetShown(false);
        gameEnd.SetShown(true);
        AudioManager.PlaySound("PlayerIsDead");
        audioSetup.MudoOST();
    }

    // ---- loading --------------------------------------------------------------------------------

    public void LoadPlayerController(SaveData data) => Load(data.MyPlayerData);

    public void LoadPlayerController2(SaveData2 data) => Load(data.MyPlayerData2);

    public void LoadPlayerController3(SaveData3 data) => Load(data.MyPlayerData3);

    private void Load(PlayerRecord? record)
    {
        ArgumentNullException.ThrowIfNull(record);
        PlayerRecordMembers.Distribute(RecordSource.Controller, record, this);
        SpriteSelection();
    }

    /// <summary>One look: its flag, the animator pose it selects and the flags it clears.</summary>
    private sealed record Look(FieldRef<PlayerController, bool> Flag, string Pose, LookBit Clears);

    [Flags]
    private enum LookBit
    {
        Basic = 1 << 0,
        Paladino2 = 1 << 1,
        Sombrio2 = 1 << 2,
        Paladino3 = 1 << 3,
        Sombrio3 = 1 << 4,
        Pecado1 = 1 << 5,
        Pecado2 = 1 << 6,
    }
}
