using System.Numerics;
using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Bosses;

/// <summary>
/// The ancient mage, the last fight. Shown, it waits, speaks for twenty seconds behind its barrier, opens the
/// barrier and starts its fight: a 31-second cycle of staff poses with three volleys of shots and a charged
/// fire blast it stands still for, repeated until it falls. While the player is in its activation zone it
/// turns to face the player and walks towards them under <see cref="maxSpeed"/>; outside, it stands. Its
/// defeat shows <see cref="EndGameCredits"/>, the ending, then plays its sound and effect and hides
/// <see cref="BossFile"/>, all in one frame.
/// </summary>
public sealed class EnemyController_TheBoss_AncientMage : EnemyController<EnemyAwake_Mages>
{
    /// <summary>Seconds from being shown to the speech box.</summary>
    private const float TalkDelay = 2f;

    /// <summary>Seconds the speech box stays up.</summary>
    private const float TalkLength = 20f;

    /// <summary>Seconds from the end of the speech to the barrier opening and the fight.</summary>
    private const float BarrierDelay = 1f;

    /// <summary>Walking force while the fight says walk.</summary>
    private const float WalkForce = 5f;

    /// <summary>The defeat's sound, no reward, and the whole mage hidden rather than destroyed.</summary>
    private static readonly DeathRow Defeat = new("SubBossLady", RewardPoint.None, EnemyRemoval.HideGroupThenFile, false);

    private static readonly Func<EnemyController_TheBoss_AncientMage, SceneObject> Hold = m => m.cajadoHold,
        Attack = m => m.cajadoAttack, Load = m => m.cajadoLoad, Blast = m => m.cajadoFireBlast;

    /// <summary>The fight cycle, 31 seconds and nine shots a turn.</summary>
    private static readonly AncientMageStep[] Fight =
    [
        new(WalkForce, null, null, false, 1f),
        new(null, Attack, Hold, false, 1f),
        new(null, null, null, true, 2f),
        new(null, null, null, true, 2f),
        new(null, null, null, true, 1f),
        new(null, Hold, Attack, false, 3f),
        new(null, Attack, Hold, false, 1f),
        new(null, null, null, true, 2f),
        new(null, null, null, true, 2f),
        new(null, null, null, true, 1f),
        new(0f, Load, Attack, false, 2f),
        new(null, Blast, Load, false, 5f),
        new(WalkForce, Hold, Blast, false, 1f),
        new(null, Attack, Hold, false, 1f),
        new(null, null, null, true, 1f),
        new(null, null, null, true, 1f),
        new(null, null, null, true, 1f),
        new(null, Hold, Attack, false, 3f),
    ];

    [Optional] public Body rb = null!;

    /// <summary>Force of the walk towards the player; zero or less stands still.</summary>
    public float moveSpeed;

    /// <summary>Cap on the horizontal speed, units a second.</summary>
    public float maxSpeed;

    public bool facingRight = true;

    public SceneObject cajadoHold = null!;

    /// <summary>Where shots appear, with their direction.</summary>
    public SceneObject shootingPosition = null!;

    /// <summary>Seconds between opening the barrier and the end of the speech routine.</summary>
    private readonly float delayShot = 0.2f;

    public SceneObject cajadoAttack = null!, cajadoLoad = null!, cajadoFireBlast = null!;

    public SceneObject talkFolder = null!;

    /// <summary>Closes the arena while the mage speaks.</summary>
    public SceneObject barrerInitial = null!;

    public SceneObject playerPosition = null!;

    /// <summary>The ending played after this fight.</summary>
    public SceneObject EndGameCredits = null!;

    public Template magesAttack = null!;

    public Template BossEffect = null!;

    /// <summary>The whole mage, its health included.</summary>
    public SceneObject BossFile = null!;

    private Routine? fight;

    protected override DeathRow Row => Defeat;

    protected override Routine? RoutineToStop => fight;

    protected override Template? DeathEffect => BossEffect;

    protected override SceneObject? SecondHidden => BossFile;

    protected override void OnDefeat() => EndGameCredits.SetShown(true);

    protected override void Start() => rb = Object.Require<Body>();

    protected override void OnShown() => StartRoutine(AncientTalk());

    private IEnumerable<Wait> AncientTalk()
    {
        yield return Wait.Seconds(TalkDelay);
        talkFolder.SetShown(true);
        yield return Wait.Seconds(TalkLength);
        talkFolder.SetShown(false);
        yield return Wait.Seconds(BarrierDelay);
        barrerInitial.SetShown(false);
        fight = StartRoutine(AncientFight());
        yield return Wait.Seconds(delayShot);
    }

    private IEnumerable<Wait> AncientFight()
    {
        while (true)
        {
            foreach (var step in Fight)
            {
                if (step.MoveSpeed is { } speed) moveSpeed = speed;
                step.Show?.Invoke(this).SetShown(true);
                step.Hide?.Invoke(this).SetShown(false);
                if (step.Shot) Emit(magesAttack, shootingPosition.Position, shootingPosition.Euler);
                yield return Wait.Seconds(step.Wait);
            }
        }
    }

    protected override void Frame()
    {
        if (enemyStart.spellPlayer)
        {
            Facing.Towards(Object, ref facingRight, playerPosition.Position.X, rb.Position.X);
            return;
        }
        ChaseWalk.Hold(rb);
        moveSpeed = 0f;
    }

    protected override void FixedStep() => ChaseWalk.PushOrStand(rb, playerPosition.Position.X, moveSpeed, maxSpeed);

    /// <summary>Turns to the other side: 0 degrees about the vertical axis faces right, 180 left.</summary>
    public void Flip() => Facing.Turn(Object, ref facingRight);
}
