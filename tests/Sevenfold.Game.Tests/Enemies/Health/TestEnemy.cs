using Sevenfold.Engine;
using Sevenfold.Game.Enemies;
using Sevenfold.Game.Enemies.Health;
using Sevenfold.Game.World.Items;

namespace Sevenfold.Game.Tests.Enemies.Health;

/// <summary>
/// The smallest controller a health component drives: it dies by whatever row it is given, counts into its
/// group counter <see cref="countDie"/> as the kamikaze crawler does when it has one, and runs a routine that ticks every frame until its death stops it.
/// </summary>
public sealed class TestEnemy : EnemyController<EnemyAwake_Mages>, IBerserkerPhases, ISinPhases
{
    public DeathRow row;
    public SceneObject? dropPoint;
    public Template? deathEffect;
    public SceneObject? subBossFile;
    public MultipleObjectDestroy? countDie;

    public float lastCount;
    public float countModeAtt1;
    public int Ticks;

    private Routine? ticking;

    public ref float LastCount => ref lastCount;

    public ref float CountModeAtt1 => ref countModeAtt1;

    protected override DeathRow Row => row;

    protected override Routine? RoutineToStop => ticking;

    protected override SceneObject? DropPoint => dropPoint;

    protected override Template? DeathEffect => deathEffect;

    protected override SceneObject? SecondHidden => subBossFile;

    protected override void CountRemoval()
    {
        if (countDie != null) countDie.countDestroy += 1f;
    }

    protected override void Start() => ticking = StartRoutine(Tick());

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            Ticks++;
            yield return Wait.Frame;
        }
    }
}
