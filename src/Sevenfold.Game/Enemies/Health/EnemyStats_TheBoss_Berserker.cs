namespace Sevenfold.Game.Enemies.Health;

/// <summary>
/// The berserker boss's health, full again every time it is shown. On every frame that health stands at
/// exactly <see cref="PhaseHealth"/> the controller's <c>lastCount</c> grows by one; a hit that jumps over the
/// value never counts.
/// </summary>
public class EnemyStats_TheBoss_Berserker : EnemyHealth
{
    public const int PhaseHealth = 2100;

    public IBerserkerPhases controllerMages = null!;

    protected override IEnemyController Controller => controllerMages;

    protected override bool RefillsOnShowing => true;

    protected override void AfterDeathCheck(int health)
    {
        if (health == PhaseHealth) controllerMages.LastCount += 1f;
    }
}
