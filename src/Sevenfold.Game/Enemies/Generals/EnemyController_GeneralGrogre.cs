using Sevenfold.Engine;
using Sevenfold.Game.Audio;
using Sevenfold.Game.Enemies.Chase;
using Sevenfold.Game.Enemies.Health;

namespace Sevenfold.Game.Enemies.Generals;

/// <summary>
/// The burrowing general: a digger on the reptile's 9-second round over two holes, laughing as it goes down
/// while the player is near, attacking only above ground. On a longer timer of its own, rate + 9 seconds of
/// awake time, it roars and calls up reinforcements wherever it is, above ground or not; each call also puts
/// the next basic attack a whole rate away.
/// </summary>
public class EnemyController_GeneralGrogre : DiggingEnemy<EnemyStats_GeneralGrogre>
{
    /// <summary>Seconds the call timer adds to the attack rate.</summary>
    public const float CallAfter = 9f;

    public static readonly DigStep[] Round =
    [
        DigStep.Down(2f, "GeneralLaugh"),
        DigStep.Up(1, 1, 4f),
        DigStep.Down(1f, "GeneralLaugh"),
        DigStep.Up(2, 2, 1f),
    ];

    public SceneObject digHole1 = null!, digHole2 = null!;

    private bool callWarriors;
    private float backupWarriors;

    /// <summary>The reinforcements, and where they appear.</summary>
    public Template backupAttack = null!;

    public SceneObject backupPosition = null!;

    /// <summary>Seconds left until the next call of reinforcements.</summary>
    public float BackupWarriors => backupWarriors;

    protected override DeathRow Row => DeathRows.GeneralGrogre;

    protected override DigStep[] Timetable => Round;

    protected override SceneObject Hole(int number) => number == 1 ? digHole1 : digHole2;

    protected override void Start()
    {
        base.Start();
        backupWarriors = enemyAttackRate + CallAfter;
    }

    protected override void Frame()
    {
        base.Frame();
        if (!enemyStart.spellPlayer) return;
        if (backupWarriors <= 0f && !callWarriors) StrongCall();
        else backupWarriors -= Time.FrameTime;
    }

    /// <summary>The call of reinforcements, all in one frame.</summary>
    private void StrongCall()
    {
        callWarriors = true;
        AudioManager.PlaySound("GeneralRoar");
        Spawn(backupAttack, backupPosition.Position, backupPosition.Euler);
        callWarriors = false;
        enemyReload = enemyAttackRate;
        backupWarriors = enemyAttackRate + CallAfter;
    }
}
