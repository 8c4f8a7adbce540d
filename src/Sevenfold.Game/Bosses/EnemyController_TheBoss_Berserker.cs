using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// The berserker: in its first phase it charges from wall to wall ("Elevator" walls), and after every sixth
/// wall it stops for its long attack sequence (<see cref="BossATT"/>): ten orbs released as shots, then seven
/// skeleton traps rising while it hides behind its spear shield. From the frame its health component has seen
/// health at exactly its phase value once (<see cref="lastCount"/> at 1) it pursues the player at a walk and
/// repeats its spear routine (<see cref="BossEND"/>): a hurricane, then three thrusts. Phases are equality
/// tests, so a hit that jumps over the phase value leaves it charging.
/// </summary>
public class EnemyController_TheBoss_Berserker : BossController<EnemyAwake_Mages>, IBerserkerPhases
{
    /// <summary>Charging speed, units a second.</summary>
    private const float ChargeSpeed = 15f;

    /// <summary>Walking speed of the pursuit, units a second.</summary>
    private const float PursuitSpeed = 3f;

    /// <summary>Walls between two attack sequences.</summary>
    private const float WallsBeforeAttack = 6f;

    /// <summary>What the wall count is set to once the pursuit begins, so no sequence starts again.</summary>
    private const float NoMoreAttacks = 7f;

    // Seconds of the attack sequence.
    private const float StopPause = 1f, AfterOrbs = 1f, AfterShots = 3f, TrapRhythm = 1f, AfterTraps = 5f, BeforeCharge = 1f;

    /// <summary>The spear shield goes up with this trap (counted from 1).</summary>
    private const int ShieldTrap = 3;

    // Seconds of the spear routine.
    private const float HurricaneTime = 5f, AfterThirdThrust = 1f;
    private const int Thrusts = 3;

    public Body rb = null!;
    public bool facingRight = true;
    public bool newMove;
    public float moveSpeed = ChargeSpeed;
    public bool changingDirection;
    public Template? skelletonTrap;
    public SceneObject? trapPosition1, trapPosition2, trapPosition3, trapPosition4, trapPosition5, trapPosition6, trapPosition7;
    public float countIn;
    public SceneObject? power1Position, power2Position, power3Position, power4Position, power5Position,
        power6Position, power7Position, power8Position, power9Position, power10Position;

    /// <summary>Seconds between two orbs, and the length of a thrust.</summary>
    private readonly float powerStart = 0.25f;

    public Template? BossMagicPower;
    public SceneObject? powerShot1, powerShot2, powerShot3, powerShot4, powerShot5,
        powerShot6, powerShot7, powerShot8, powerShot9, powerShot10;

    /// <summary>Seconds between two shots.</summary>
    private readonly float shotPower = 0.5f;

    public float lastCount;
    public SceneObject? hurricaneFolder;
    public SceneObject? spearHold;
    public SceneObject? spearAttack;
    public SceneObject? spearShield;
    public SceneObject playerPosition = null!;
    public Template? BossEffect;
    public SceneObject? BossFile;

    private SceneObject?[] traps = [];
    private SceneObject?[] orbs = [];
    private SceneObject?[] shots = [];
    private Routine? bossAtt;
    private Routine? bossEnd;

    public ref float LastCount => ref lastCount;

    protected override DeathRow Row => BossRows.Berserker;

    protected override Template? DeathEffect => BossEffect;

    protected override SceneObject? SecondHidden => BossFile;

    protected override void Start()
    {
        rb ??= Object.Require<Body>();
        traps = [trapPosition1, trapPosition2, trapPosition3, trapPosition4, trapPosition5, trapPosition6, trapPosition7];
        orbs = [power1Position, power2Position, power3Position, power4Position, power5Position,
            power6Position, power7Position, power8Position, power9Position, power10Position];
        shots = [powerShot1, powerShot2, powerShot3, powerShot4, powerShot5,
            powerShot6, powerShot7, powerShot8, powerShot9, powerShot10];
        countIn = 0f;
        moveSpeed = ChargeSpeed;
        lastCount = 0f;
        BossMovement();
    }

    /// <summary>A push towards +x whatever the boss faces.</summary>
    public void BossMovement() => rb.Velocity = new Vector2(moveSpeed, 0f);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Elevator) return;
        countIn += 1f;
        changingDirection = true;
    }

    protected override void Frame()
    {
        if (changingDirection)
        {
            var e = Object.LocalEuler;
            Object.LocalEuler = new Vector3(e.X, (e.Y + 180f) % 360f, e.Z);
            var facing = Object.Right;
            rb.Velocity = new Vector2(facing.X, facing.Y) * moveSpeed;
            changingDirection = false;
        }

        if (countIn == WallsBeforeAttack) bossAtt = StartRoutine(BossATT());

        if (lastCount == 1f)
        {
            StopRoutine(bossAtt);
            bossEnd = StartRoutine(BossEND());
            newMove = true;
            lastCount += 1f;
            countIn = NoMoreAttacks;
        }
        else if (!newMove) return;

        EnemyMoviment();
        moveSpeed = PursuitSpeed;
    }

    public void EnemyMoviment()
    {
        float playerX = playerPosition.Position.X, bossX = rb.Position.X;
        Facing.Towards(Object, ref facingRight, playerX, bossX);
        if (playerX > bossX) rb.Velocity = new Vector2(moveSpeed, 0f);
        else if (playerX < bossX) rb.Velocity = new Vector2(-moveSpeed, 0f);
    }

    public void Flip() => Facing.Turn(Object, ref facingRight);

    private IEnumerable<Wait> BossATT()
    {
        countIn += 1f;
        rb.Velocity = Vector2.Zero;
        yield return Wait.Seconds(StopPause);

        for (int n = 0; n < orbs.Length; n++)
        {
            orbs[n]?.SetShown(true);
            yield return Wait.Seconds(n < orbs.Length - 1 ? powerStart : AfterOrbs);
        }

        for (int n = 0; n < shots.Length; n++)
        {
            var at = shots[n];
            if (BossMagicPower != null && at != null) Spawn(BossMagicPower, at.Position, at.Euler);
            orbs[n]?.SetShown(false);
            yield return Wait.Seconds(n < shots.Length - 1 ? shotPower : AfterShots);
        }

        for (int n = 0; n < traps.Length; n++)
        {
            var at = traps[n];
            if (skelletonTrap != null && at != null) Spawn(skelletonTrap, at.Position, at.Euler);
            if (n + 1 == ShieldTrap)
            {
                spearHold?.SetShown(false);
                spearShield?.SetShown(true);
            }
            yield return Wait.Seconds(n < traps.Length - 1 ? TrapRhythm : AfterTraps);
        }

        spearHold?.SetShown(true);
        spearShield?.SetShown(false);
        countIn = 0f;
        yield return Wait.Seconds(BeforeCharge);
        BossMovement();
    }

    private IEnumerable<Wait> BossEND()
    {
        while (Enabled)
        {
            hurricaneFolder?.SetShown(true);
            spearHold?.SetShown(false);
            yield return Wait.Seconds(HurricaneTime);
            hurricaneFolder?.SetShown(false);
            spearHold?.SetShown(true);
            yield return Wait.Seconds(powerStart);
            for (int n = 0; n < Thrusts; n++)
            {
                spearAttack?.SetShown(true);
                spearHold?.SetShown(false);
                yield return Wait.Seconds(powerStart);
                spearAttack?.SetShown(false);
                spearHold?.SetShown(true);
                yield return Wait.Seconds(n < Thrusts - 1 ? powerStart : AfterThirdThrust);
            }
            BossMovement();
        }
    }
}
