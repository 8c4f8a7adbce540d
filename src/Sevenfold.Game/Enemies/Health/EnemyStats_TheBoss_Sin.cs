namespace Sevenfold.Game.Enemies.Health;

/// <summary>
/// The sin boss's health, full again every time it is shown. While health stands at exactly one of the
/// phase values, every frame sets the controller's <c>countModeAtt1</c> to that phase's attack mode; values
/// in between, and values a hit jumps over, change nothing.
/// </summary>
public class EnemyStats_TheBoss_Sin : EnemyHealth
{
    /// <summary>Health at which each phase begins, with the attack mode it asks for.</summary>
    public static readonly IReadOnlyList<(int Health, float Mode)> Phases = [(10500, 1f), (7000, 3f), (3500, 5f)];

    public ISinPhases controllerReptile = null!;

    protected override IEnemyController Controller => controllerReptile;

    protected override bool RefillsOnShowing => true;

    protected override void AfterDeathCheck(int health)
    {
        for (int i = 0; i < Phases.Count; i++)
            if (health == Phases[i].Health) controllerReptile.CountModeAtt1 = Phases[i].Mode;
    }
}
