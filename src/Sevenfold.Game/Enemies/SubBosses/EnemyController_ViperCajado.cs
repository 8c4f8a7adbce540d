using System.Numerics;
using Sevenfold.Engine;

namespace Sevenfold.Game.Enemies.SubBosses;

/// <summary>
/// The viper's flying staff. Its loop: back at <see cref="startPosition"/>, upright and still, for a second;
/// then three legs flying back and forth at <see cref="flySpeed"/>, each turning it round first; a stop to
/// spin; a last leg firing its shots; a stop. Each leg and stop lasts <see cref="directionChange"/> seconds.
/// The spin and the shots of one pass end at the top of the next, and the spin ends by itself after 360
/// steps. Hiding the staff ends all of it; the viper starts the loop again at the end of each blast.
/// Hidden with its arena (a load), the staff would come back frozen mid-pass, or still flying off with its
/// last leg's speed until the next blast; so a staff shown again starts its loop from the top.
/// </summary>
public class EnemyController_ViperCajado : Behaviour
{
    /// <summary>Seconds the staff stands still at the top of the loop.</summary>
    public const float TopWait = 1f;

    /// <summary>Steps of one spin.</summary>
    public const int SpinSteps = 360;

    /// <summary>Degrees a spin step turns, per unit of <see cref="flySpeed"/>.</summary>
    private const float SpinDegreesPerSpeed = 2f;

    public Body rb = null!;

    public SceneObject startPosition = null!;

    /// <summary>Not read: the loop runs whenever the staff is out.</summary>
    public bool activeMovement;

    public Template fireBall = null!;

    public SceneObject shotPosition = null!;

    /// <summary>Seconds of each leg of the loop.</summary>
    public float directionChange;

    /// <summary>Seconds between two shots while firing.</summary>
    public float shotSequence;

    /// <summary>Flight speed in world units a second; also sets how far each spin step turns.</summary>
    public float flySpeed;

    /// <summary>Seconds between two spin steps.</summary>
    public float rotateSpeed;

    private Routine? loop;
    private Routine? spin;
    private Routine? shots;
    private float yaw;
    private float angle;

    /// <summary>True while a spin is under way.</summary>
    public bool Spinning => spin is { IsRunning: true };

    /// <summary>True while the shots are being fired.</summary>
    public bool Firing => shots is { IsRunning: true };

    /// <summary>The spin angle in degrees, about the view axis.</summary>
    public float SpinAngle => angle;

    protected override void Start()
    {
        rb = Object.Require<Body>();
        CajadoMovement();
    }

    protected override void OnShown()
    {
        if (rb != null) CajadoMovement();
    }

    /// <summary>Starts the staff's loop from its top, unless it is already going round.</summary>
    public void CajadoMovement()
    {
        if (loop is { IsRunning: true }) return;
        loop = StartRoutine(CajadoAttack());
    }

    /// <summary>The staff's loop, until it is hidden.</summary>
    public IEnumerable<Wait> CajadoAttack()
    {
        while (true)
        {
            StopRoutine(spin);
            StopRoutine(shots);
            spin = shots = null;
            Turn(yaw, 0f);
            var top = startPosition.Position;
            Object.Position = new Vector3(top.X, top.Y, 0f);
            rb.Velocity = Vector2.Zero;
            yield return Wait.Seconds(TopWait);
            TurnAndFly();
            yield return Wait.Seconds(directionChange);
            TurnAndFly();
            yield return Wait.Seconds(directionChange);
            TurnAndFly();
            yield return Wait.Seconds(directionChange);
            rb.Velocity = Vector2.Zero;
            spin = StartRoutine(DoRotate());
            yield return Wait.Seconds(directionChange);
            shots = StartRoutine(SequenceFire());
            TurnAndFly();
            yield return Wait.Seconds(directionChange);
            rb.Velocity = Vector2.Zero;
            yield return Wait.Seconds(directionChange);
        }
    }

    /// <summary>The spin: 360 steps, one every <see cref="rotateSpeed"/> seconds, then it stops by itself.</summary>
    public IEnumerable<Wait> DoRotate()
    {
        for (int i = 0; i < SpinSteps; i++)
        {
            Turn(yaw, SpinDegreesPerSpeed * flySpeed * i);
            yield return Wait.Seconds(rotateSpeed);
        }
    }

    /// <summary>The shots, one every <see cref="shotSequence"/> seconds, until the loop's top stops them.</summary>
    public IEnumerable<Wait> SequenceFire()
    {
        while (true)
        {
            Spawn(fireBall, shotPosition.Position, shotPosition.Euler);
            yield return Wait.Seconds(shotSequence);
        }
    }

    /// <summary>Turns round about the vertical axis (the spin angle back to 0) and flies along the new right-hand direction.</summary>
    private void TurnAndFly()
    {
        Turn((yaw + 180f) % 360f, 0f);
        var right = Object.Right;
        rb.Velocity = new Vector2(right.X, right.Y) * flySpeed;
    }

    private void Turn(float newYaw, float newAngle)
    {
        yaw = newYaw;
        angle = newAngle;
        Object.Euler = new Vector3(0f, yaw, angle);
    }
}
