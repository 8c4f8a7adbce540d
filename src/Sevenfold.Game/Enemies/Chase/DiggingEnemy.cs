using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.Player;

namespace Sevenfold.Game.Enemies.Chase;

/// <summary>
/// What both diggers share: a dig routine that runs for the digger's whole life, awake or not, burrowing
/// and resurfacing at its hole points by its kind's timetable (<see cref="Timetable"/>, after a first wait at
/// the top of each round); chasing while the player is near; and attacks only while above ground. The reload
/// keeps running down underground, so a digger that comes up overdue attacks in its first awake frame.
/// Underground it is invisible, its capsule is off and it floats without gravity.
/// </summary>
public abstract class DiggingEnemy<THealth> : ChasingEnemy<EnemyAwake_Mages> where THealth : EnemyHealth
{
    /// <summary>The wait at the top of every round of the timetable, seconds.</summary>
    private const float RoundWait = 1f;

    /// <summary>Seconds between attacks.</summary>
    public float enemyAttackRate;

    protected float enemyReload;

    [Optional] public THealth enemyInfo = null!;

    /// <summary>True while above ground.</summary>
    public bool Gravt = true;

    /// <summary>Two attached objects shown only while above ground.</summary>
    public SceneObject FileDamage = null!, FilePoow = null!;

    [Optional] public PlayerStats lifeStats = null!;

    [Optional] public PlayerController objectPlayer = null!;

    /// <summary>Where the reward appears.</summary>
    public SceneObject coinDrop = null!;

    /// <summary>The attack spawned at the digger.</summary>
    public Template reptileAttack = null!;

    /// <summary>The spray of earth at every burrow and every resurfacing.</summary>
    public Template digEffect = null!;

    public Template magesDeathEffect = null!;

    private Routine? digging;
    private CapsuleCollider capsule = null!;
    private SpriteRenderer look = null!;

    /// <summary>Seconds left until the next attack; below zero while an attack is overdue.</summary>
    public float EnemyReload => enemyReload;

    /// <summary>This kind's timetable, run round and round.</summary>
    protected abstract DigStep[] Timetable { get; }

    /// <summary>The hole point numbered <paramref name="number"/> from 1.</summary>
    protected abstract SceneObject Hole(int number);


    protected override SceneObject? DropPoint => coinDrop;

    protected override Template? DeathEffect => magesDeathEffect;

    protected override Routine? RoutineToStop => digging;

    protected override void Start()
    {
        base.Start();
        capsule = Object.Require<CapsuleCollider>();
        look = Object.Require<SpriteRenderer>();
        enemyReload = enemyAttackRate;
        digging = StartRoutine(DigDig());
    }

    protected override void Frame()
    {
        TickPose();
        if (enemyStart.spellPlayer)
        {
            EnemyMoviment();
            if (enemyReload <= 0f && Gravt)
            {
                Strike(reptileAttack);
                enemyReload = enemyAttackRate;
            }
            else
            {
                enemyReload -= Time.FrameTime;
            }
        }
        else ChaseWalk.Hold(rb);
        rb.GravityScale = Gravt ? 1f : 0f;
    }

    /// <summary>The dig routine: the timetable round and round, for the digger's whole life.</summary>
    public IEnumerable<Wait> DigDig()
    {
        var steps = Timetable;
        while (true)
        {
            yield return Wait.Seconds(RoundWait);
            foreach (var step in steps)
            {
                if (step.Sound != null && enemyStart.spellPlayer) AudioManager.PlaySound(step.Sound);
                if (step.Burrow) Burrow();
                else Resurface(new Vector2(Hole(step.XHole).Position.X, Hole(step.YHole).Position.Y));
                yield return Wait.Seconds(step.WaitAfter);
            }
        }
    }

    private void Burrow()
    {
        Gravt = false;
        capsule.Enabled = false;
        look.Enabled = false;
        FileDamage.SetShown(false);
        FilePoow.SetShown(false);
        Emit(digEffect, Object.Position, Object.Euler);
    }

    private void Resurface(Vector2 at)
    {
        rb.Position = at;
        Emit(digEffect, Object.Position, Object.Euler);
        capsule.Enabled = true;
        look.Enabled = true;
        FileDamage.SetShown(true);
        FilePoow.SetShown(true);
        Gravt = true;
    }
}
