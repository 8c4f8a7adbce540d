using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// The sin boss, a burrower moving between four holes. One long routine (<see cref="DigDig"/>) plays the
/// fight as four loops, one per phase; each loop looks at its phase flag only at the end of a cycle, so a
/// phase change waits for the cycle to end. The health component writes a request into
/// <see cref="countModeAtt1"/> at exactly 10500, 7000 and 3500, and the frame step takes a request only from
/// the phase before it, so phases come strictly in order and a value jumped over is never taken.
/// </summary>
public class EnemyController_TheBoss_Sin : BossController<EnemyAwake_Mages>, ISinPhases
{
    private const string MediumSound = "SoundMedium";

    /// <summary>Walking force and speed cap of the last phase.</summary>
    private const float FinalSpeed = 5f;

    // Seconds of the phase loops.
    private const float VolleyBeat = 1f, ThrustPause = 1f, SurfaceShort = 2f, SurfaceLong = 3f, SweepPause = 7f, FinalRhythm = 2f;

    /// <summary>Phase 1: what each one-second beat of a cycle does, beat 1 doing nothing.</summary>
    private static readonly (VolleyBeatKind Kind, int Hole, bool Sound)[] Volley =
    [
        (VolleyBeatKind.Rest, 0, false),
        (VolleyBeatKind.Dive, 0, false),
        (VolleyBeatKind.Surface, 1, false),
        (VolleyBeatKind.DiveAndShoot, 0, true),
        (VolleyBeatKind.Surface, 4, false),
        (VolleyBeatKind.DiveAndShoot, 0, false),
        (VolleyBeatKind.Surface, 1, false),
        (VolleyBeatKind.DiveAndShoot, 0, false),
        (VolleyBeatKind.Surface, 3, false),
        (VolleyBeatKind.DiveAndShoot, 0, true),
        (VolleyBeatKind.Surface, 4, false),
        (VolleyBeatKind.DiveAndShoot, 0, false),
        (VolleyBeatKind.Surface, 2, false),
    ];

    /// <summary>Phase 2: the holes the spear comes out of, in order.</summary>
    private static readonly int[] SpearHoles = [3, 4, 1, 2, 1, 2];

    /// <summary>Phase 3: the summoning hole of each quarter.</summary>
    private static readonly int[] SummonHoles = [3, 1, 4, 2];

    /// <summary>Phase 3: within a quarter, where the boss surfaces after each sweep and how long it stays up.</summary>
    private static readonly (int Hole, float Up)[] QuarterSurfaces = [(1, SurfaceShort), (2, SurfaceShort), (4, SurfaceShort), (3, SurfaceLong)];

    /// <summary>
    /// Only Surface reads the row's hole number, so the other kinds carry 0, which is not a valid
    /// hole. Rest changes nothing: from the second cycle on, the boss simply stays up at hole 2,
    /// where the last beat left it.
    /// </summary>
    private enum VolleyBeatKind { Rest, Dive, DiveAndShoot, Surface }

    public Body rb = null!;
    public float moveSpeed = 3f;
    public float maxSpeed = 4f;
    public bool facingRight = true;
    public SceneObject? digHole1, digHole2, digHole3, digHole4;
    public bool Gravt = true;
    public SceneObject? FileDamage;
    public SceneObject? shotPoint;
    /// <summary>
    /// Odd values 1, 3 and 5 are requests; Frame answers by storing the next even number, so one
    /// request is taken once.
    /// </summary>
    public float countModeAtt1;

    /// <summary>Seconds, the rhythm of the spear holes.</summary>
    private readonly float powerStart = 0.2f;

    /// <summary>Seconds, the rhythm of the dust running along the holes.</summary>
    private readonly float effectMax = 0.1f;

    public SceneObject? spearHold;
    public SceneObject? spearAttack;
    public Template[] callBackUp = [];
    private Template? BackUpCall;
    public SceneObject playerPosition = null!;
    /// <summary>
    /// Once Start has run, exactly one of these is true; SetPhase rewrites the four together to
    /// keep it so.
    /// </summary>
    private bool phaseFlag1, phaseFlag2, phaseFlag3, phaseFlag4;
    public Template? reptileAttack;
    public Template? digEffect;
    public Template? magesDeathEffect;

    private SceneObject?[] holes = [];
    private Collider? ownCollider;
    private SpriteRenderer? ownSprite;
    private Routine? digDig;

    /// <summary>
    /// Returned by reference, so a write through the interface lands in the very field Frame tests.
    /// </summary>
    public ref float CountModeAtt1 => ref countModeAtt1;

    /// <summary>The phase now in force, 1 to 4.</summary>
    public int Phase => phaseFlag4 ? 4 : phaseFlag3 ? 3 : phaseFlag2 ? 2 : 1;

    protected override DeathRow Row => BossRows.Sin;

    protected override Routine? RoutineToStop => digDig;

    protected override Template? DeathEffect => magesDeathEffect;

    protected override void Start()
    {
        rb ??= Object.Require<Body>();
        ownCollider = Object.Get<Collider>();
        ownSprite = Object.Get<SpriteRenderer>();
        holes = [digHole1, digHole2, digHole3, digHole4];
        countModeAtt1 = 0f;
        // Must be true before the routine makes its first test; with no flag up, DigDig would fall
        // through its four loops and end.
        phaseFlag1 = true;
        phaseFlag2 = phaseFlag3 = phaseFlag4 = false;
        digDig = StartRoutine(DigDig());
    }

    protected override void Frame()
    {
        if (enemyStart.spellPlayer) EnemyMoviment();
        else ChaseWalk.Hold(rb);
        rb.GravityScale = Gravt ? 1f : 0f;

        if (countModeAtt1 == 1f && phaseFlag1)
        {
            SetPhase(2);
            countModeAtt1 = 2f;
        }
        else if (countModeAtt1 == 3f && phaseFlag2)
        {
            SetPhase(3);
            countModeAtt1 = 4f;
        }
        else if (countModeAtt1 == 5f && phaseFlag3)
        {
            SetPhase(4);
            countModeAtt1 = 6f;
            moveSpeed = FinalSpeed;
            maxSpeed = FinalSpeed;
        }
    }

    public void EnemyMoviment() => ChaseWalk.Step(Object, ref facingRight, rb, playerPosition.Position.X, moveSpeed, maxSpeed);

    public void Flip() => Facing.Turn(Object, ref facingRight);

    /// <summary>
    /// The flags change at once but the routine looks later. If phase 3 is set while a phase 1
    /// cycle still runs, the phase 2 loop finds its flag down and is passed over.
    /// </summary>
    private void SetPhase(int phase)
    {
        phaseFlag1 = phase == 1;
        phaseFlag2 = phase == 2;
        phaseFlag3 = phase == 3;
        phaseFlag4 = phase == 4;
    }

    private IEnumerable<Wait> DigDig()
    {
        while (phaseFlag1)
        {
            // Thirteen beats of one second, so a phase change can wait up to 13 seconds here. Five
            // of the beats shoot, each while the body is hidden.
            foreach (var (kind, hole, sound) in Volley)
            {
                if (sound) AudioManager.PlaySound(MediumSound);
                if (kind is VolleyBeatKind.Dive or VolleyBeatKind.DiveAndShoot)
                {
                    Dive();
                    Dust(Object);
                }
                if (kind == VolleyBeatKind.DiveAndShoot) Shoot();
                if (kind == VolleyBeatKind.Surface) SurfaceAt(hole);
                yield return Wait.Seconds(VolleyBeat);
            }
        }

        while (phaseFlag2)
        {
            Gravt = false;
            SetBodyParts(false);
            Dust(Object);
            spearAttack?.SetShown(false);
            spearHold?.SetShown(false);
            yield return Wait.Seconds(powerStart);
            // A hole takes 0.2 s to surface, 0.2 + 0.2 for the first thrust and 0.2 + 1 for the
            // second, 1.8 s in all. With the opening 0.2 s and five gaps of 0.2 s, six holes make
            // a 12-second cycle.
            for (int i = 0; i < SpearHoles.Length; i++)
            {
                int hole = SpearHoles[i];
                SurfaceAt(hole);
                yield return Wait.Seconds(powerStart);
                for (int thrust = 0; thrust < 2; thrust++)
                {
                    spearAttack?.SetShown(true);
                    spearHold?.SetShown(false);
                    yield return Wait.Seconds(powerStart);
                    spearAttack?.SetShown(false);
                    spearHold?.SetShown(true);
                    yield return Wait.Seconds(thrust == 0 ? powerStart : ThrustPause);
                }
                // After the last hole the boss stays up; the next cycle, or phase 3, opens by
                // hiding it.
                if (i == SpearHoles.Length - 1) break;
                Gravt = false;
                SetBodyParts(false);
                // The dust rises at the hole, not at the boss, which may have walked away from it
                // during the thrusts.
                Dust(Hole(hole));
                FileDamage?.SetShown(false);
                yield return Wait.Seconds(powerStart);
            }
        }

        while (phaseFlag3)
        {
            // A quarter has four dust sweeps of 0.3 + 7 s and 9 s above ground, 38.2 s together;
            // the flag is tested only after four quarters, about 153 s.
            for (int quarter = 0; quarter < SummonHoles.Length; quarter++)
            {
                Dive();
                Dust(Hole(1));
                Summon(SummonHoles[quarter]);
                yield return Wait.Seconds(effectMax);
                for (int h = 2; h <= holes.Length; h++)
                {
                    Dust(Hole(h));
                    yield return Wait.Seconds(h < holes.Length ? effectMax : SweepPause);
                }
                for (int s = 0; s < QuarterSurfaces.Length; s++)
                {
                    var (hole, up) = QuarterSurfaces[s];
                    SurfaceAt(hole);
                    yield return Wait.Seconds(up);
                    // No sweep follows the fourth surfacing, since the next quarter opens with its
                    // own dive and sweep.
                    if (s == QuarterSurfaces.Length - 1) break;
                    Dive();
                    for (int h = 1; h <= holes.Length; h++)
                    {
                        Dust(Hole(h));
                        yield return Wait.Seconds(h < holes.Length ? effectMax : SweepPause);
                    }
                }
            }
        }

        // The earlier loops all end surfaced, so the boss fights this phase above ground. Nothing
        // lowers this flag, so the loop lasts until the routine is stopped.
        while (phaseFlag4)
        {
            Shoot();
            yield return Wait.Seconds(FinalRhythm);
        }
    }

    /// <summary>
    /// Holes are numbered from 1, the array from 0: hole 4 is holes[3], and 0 would throw.
    /// </summary>
    private SceneObject? Hole(int number) => holes[number - 1];

    private void Dive()
    {
        // With its collider off nothing would hold the body up, so gravity goes off along with it.
        Gravt = false;
        SetBodyParts(false);
        FileDamage?.SetShown(false);
    }

    private void SurfaceAt(int number)
    {
        // The move comes before the collider and sprite return, so the boss reappears at the hole.
        // If the hole is unset, it comes up where it already is, without dust.
        var hole = Hole(number);
        if (hole != null)
        {
            var at = hole.Position;
            rb.Position = new Vector2(at.X, at.Y);
        }
        Dust(hole);
        SetBodyParts(true);
        FileDamage?.SetShown(true);
        Gravt = true;
    }

    private void SetBodyParts(bool on)
    {
        if (ownCollider != null) ownCollider.Enabled = on;
        if (ownSprite != null) ownSprite.Enabled = on;
    }

    private void Dust(SceneObject? at)
    {
        if (digEffect != null && at != null) Spawn(digEffect, at.Position, at.Euler);
    }

    private void Shoot()
    {
        if (reptileAttack != null && shotPoint != null) Spawn(reptileAttack, shotPoint.Position, shotPoint.Euler);
    }

    // An empty ally list summons nothing.
    private void Summon(int number)
    {
        var hole = Hole(number);
        if (callBackUp.Length == 0 || hole == null) return;
        BackUpCall = callBackUp[Random.Range(0, callBackUp.Length)];
        Spawn(BackUpCall, hole.Position, hole.Euler);
    }
}
